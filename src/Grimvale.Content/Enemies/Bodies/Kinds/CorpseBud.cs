/*
 * Draws a closed flower on the Plant skeleton and gives it a voice, leaving its motion to the base
 * class. Bud works upwards from the roots to the stem and the head, whose bone carries bulb,
 * sepals and eye together.
 */
using static Grimvale.Content.Gore;

namespace Grimvale.Content;

/// <summary>The flower before it opens: a fat violet bulb that watches from between its sepals.</summary>
internal sealed class CorpseBud() : Plant(height: 3.4f, neck: 1.5)
{
    private static readonly Pigment Teal = 0x2C9480, Bulb = 0x9848C0, Pollen = Pigment.Glow(0xD0FF48);

    protected override Action<MeshBuilder>[] Looks => [Bud];

    protected override (string, Sfx)[] Sounds => Cries.Plant(new Voice("Bud", 180, Rasp: .9f, Size: 1.4f));

    private void Bud(MeshBuilder model)
    {
        Undergrowth(model, Teal, Pollen);
        Leaf(model.On(Roots).Around(5).At((0, .4, .5)), 1.6, 1.2, Teal.Darker(.15));
        model.On(Stem).Rod(0, (0, .8, 0), .7, Teal, .5);

        MeshBuilder bulb = model.On(Head).Sphere((0, .2, 0), (1.15, 1.1, 1.15), Bulb, 12)
            .Lathe((0, 1, 0), 8, Bulb.Lighter(.2), (.72, 0), (.25, .5), (.4, .75), (0, .6));
        Leaf(bulb.Around(6).At((0, -.75, .55), (-32, 0, 0)), 1.3, 1, Teal);
        bulb.Around(3).Rod((0, 1.55, 0), (0, 2, -.4), .04, Ivory, sides: 3).Sphere((0, 2.05, -.43), .14, Pollen, 5);
        // Spots are centred at 1.07, just inside the bulb's 1.15, so with a radius of .17 they
        // stand out by about .09.
        bulb.At((0, .2, 0), (0, 36, 0)).Around(5).At(0, (-32, 25, 0)).Sphere((0, 0, 1.07), .17, Pollen, 5);

        // Bulges by about .16: the centre at .95 plus a half-depth of .36 gives 1.31, against 1.15
        // for the bulb.
        MeshBuilder eye = bulb.At((0, .2, 0), (-28, 0, 0)).At((0, 0, .95)).Sphere(0, (.58, .48, .36), Ivory, 10);
        eye.Front(.35).Spot(0, .5, Pigment.Glow(0xFF9020), 10).Spot(0, (.13, .44), Pitch);
        eye.Mirrored().Beam((0, .3, .28), (.62, .46, .05), (.22, .26), Bulb.Darker(.35));
    }
}

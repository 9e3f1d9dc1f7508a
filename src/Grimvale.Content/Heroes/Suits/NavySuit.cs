/*
 * Builds a sailor in white and blue, with one Blue shared by the collar, stripes, cap band and
 * trousers.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A sailor in dress whites.</summary>
internal sealed class NavySuit : Suit
{
    private static readonly Pigment Hair = 0xD8702A, Blue = 0x2350B0;

    public override void Head(HeadKit head)
    {
        head.Bare(Fair).Hair(Hair);
        head.Face.Eyes(0x2D6FB0).Brows(Hair, 4).Grin().Mirrored().Spot((.2, -.125), (.08, .045), 0xEE9078, 6);
    }

    public override void Hat(HeadKit head)
    {
        // The white crown starts at .09, just under the band's top of .095, so they overlap. The
        // builder is kept in a variable because the ribbons must share the cap's offset and tilt.
        MeshBuilder hat = head.Middle.At((.02, .31, -.02), (-10, 0, -8))
            .Cylinder((0, .04, 0), .34, .11, Blue, sides: 10)
            .Lathe(0, 12, White, (.33, .09), (.45, .14), (.44, .2), (0, .23))
            .Sphere((0, .26, 0), .09, Red, 6);
        hat.Mirrored().Beam((.04, .04, -.33), (.12, -.24, -.5), (.08, .02), Blue);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(White).Arms(White, Fair, Fair).Legs(Blue, Black).BootTops(Blue).Belt(White, Gold);
        // Four stripes step down by .1, which puts them at .11, .01, -.09 and -.19.
        body.Front.Row(4, (0, -.1, 0)).Patch((0, .11), (.44, .04), Blue);
        body.Chest.Box((0, .15, -.22), (.56, .3, .04), Blue, turn: (12, 0, 0)).Box((0, .28, 0), (.66, .04, .42), Blue);
        body.Chest.Mirrored().Beam((.18, .26, .21), (-.06, 0, .23), (.08, .03), Red);
        body.Shoulders.Box((0, -.2, 0), (.215, .05, .225), Blue);
    }
}

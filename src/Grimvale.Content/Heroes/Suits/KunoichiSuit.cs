/*
 * Builds hair, sash and bow from plain shapes; there is no Hat override, so the fringe and
 * ponytail come with the head itself.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A swift ninja in rose silk, with a flying ponytail and a great bow.</summary>
internal sealed class KunoichiSuit : Suit
{
    private static readonly Pigment Silk = 0xF0568E, Hair = 0x34284E;

    public override void Head(HeadKit head)
    {
        head.Bare(Pale).Hair(Hair, .5).Middle
            .Box((0, -.2, .03), (.68, .22, .6), Silk, .07)
            .Prism((0, .2, .31), .05, Hair, (-.33, .1), (-.33, -.16), (-.2, -.04), (.05, -.07), (.12, .02), (.33, -.14), (.33, .1))
            .Sphere((0, .42, -.2), .12, Silk, 6)
            .Tube(.15, .03, Hair.Lighter(.06), (0, .44, -.22), (0, .6, -.42), (0, .42, -.66), (0, 0, -.7), (0, -.3, -.82));
        head.Face.Eyes(0x7A3AB8, 1.05).Front(.008).Mirrored().Stroke(.03, Black, (.06, .05), (.14, .085), (.24, .08));
        head.Sides.Rod((-.1, .38, -.2), (.36, .58, -.14), .015, Gold, sides: 4).Sphere((.36, .58, -.14), .045, White, 5);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Silk).Arms(Pale, Hair, Pale).Legs(Pale, Hair, Hair).BootTops(Silk).Skirt(Silk, .22).Wrap(White, Hair);
        // The gold band is .595 by .455 against the sash's .58 by .44, so it stands .0075 proud on
        // each side instead of sharing a surface with it.
        body.Chest.Box((0, -.17, 0), (.58, .17, .44), Hair, .03).Box((0, -.17, 0), (.595, .03, .455), Gold);
    }

    public override void Gear(BodyKit body)
    {
        // The knot comes before Mirrored and is made once; the loop and the tail come after it and
        // are made for both sides.
        body.Chest.At((0, -.15, -.27)).Box(0, .13, Gold, .03).Mirrored()
            .Prism(0, .1, White, (0, 0), (.34, .2), (.4, -.1)).Beam(0, (.2, -.42, -.14), (.1, .03), White, taper: (1.6, 1));
    }
}

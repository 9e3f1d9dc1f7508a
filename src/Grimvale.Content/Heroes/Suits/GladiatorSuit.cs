/*
 * Arms the figure in four steps, with the crest and cheek guards added to the helmet in Hat and
 * the shield kept apart in Gear.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A champion of the arena, crested in red, with a round shield on his back.</summary>
internal sealed class GladiatorSuit : Suit
{
    private static readonly Pigment Bronze = 0xE8B040;

    public override void Head(HeadKit head)
    {
        head.Bare(Brown).Nape(Black).Face.Eyes(size: .9).Brows(Black, 22).Grin(.2).Scar((.19, -.11), .12, 70, 0xD89878);
    }

    public override void Hat(HeadKit head)
    {
        // The red crest is .17 thick against .09 for its gold holder and starts at height .5,
        // below the holder's top of .52, so the two overlap.
        head.Helmet(Bronze, .5).Middle
            .Prism((0, .17, .36), .04, Gold, (-.36, 0), (-.04, 0), (0, -.16), (.04, 0), (.36, 0), (0, .2))
            .Profile(0, .09, Gold, (.24, .38), (.2, .52), (-.3, .52), (-.46, .2), (-.3, .3))
            .Profile(0, .17, Red, (.2, .5), (.42, .66), (.14, .8), (-.2, .8), (-.52, .62), (-.68, .22), (-.45, .18), (-.28, .5));
        head.Sides.Box((.33, -.1, .22), (.08, .38, .12), Bronze, top: (1, 2));
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Bronze).Arms(Brown, Brown, Brown).Cuffs(Bronze).Legs(Brown, Leather, Bronze).Skirt(Red, .28).Belt(Leather, Gold);
        body.Front.Mirrored().Stroke(.025, Leather, (.22, .06), (.12, .01), (0, .05), (0, -.2))
            .Patch((.05, -.1), (.12, .02), Leather);
        body.Hips.Around(8).Beam((0, .08, .25), (0, -.15, .35), (.11, .025), Leather);
        body.LeftShoulder.Dome((-.03, -.02, 0), .2, Steel, 8, (0, 0, 25)).Cone((-.1, .12, 0), (-.2, .32, 0), .05, Gold);
    }

    public override void Gear(BodyKit body)
    {
        // The -80 degree turn lays the lathe's axis almost flat, so profile heights become
        // distance out from the back. Gold and red share the point (.35, .06), which closes the
        // seam, and the four bars run from the central dome to that same point.
        body.Chest.At((0, -.04, -.22), (-80, 0, 0))
            .Lathe(0, 12, Gold, (0, 0), (.42, 0), (.42, .04), (.35, .06)).Lathe(0, 12, Red, (.35, .06), (0, .11))
            .Dome((0, .09, 0), .11, Gold, 8).Around(4).Beam((0, .1, .1), (0, .06, .35), (.05, .02), Gold);
    }
}

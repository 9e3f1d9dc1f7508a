/*
 * Dresses the head and body kits as an old-fashioned dandy, with the monocle built in Head so that
 * it does not depend on the hat.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A gentleman in a top hat, a monocle and a plum tailcoat.</summary>
internal sealed class GentlemanSuit : Suit
{
    private static readonly Pigment Hair = 0xE2E0DC, Plum = 0x6E3480;

    public override void Head(HeadKit head)
    {
        head.Bare(Fair).Nape(Hair).Moustache(Hair, -16);
        // Both spots share the centre (.135, 0), so the .2 lens leaves the .25 gold disc showing
        // as a rim; Front(.004) then puts the eyes ahead of the glass.
        head.Face.Spot((.135, 0), .25, Gold, 10).Spot((.135, 0), .2, 0xCDEAF5, 10).Front(.004).Eyes(size: .8).Brows(Hair, -10, .06);
        head.Middle.Rod((.25, -.05, .3), (.3, -.36, .25), .008, Gold, sides: 4);
    }

    public override void Hat(HeadKit head)
    {
        head.BrimmedHat(0x34303E, Plum.Lighter(.15), .5, .56, .39).Sphere((.26, .11, .29), .07, Red, 6);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Plum).Arms(Plum, Plum, White).Cuffs(White, .2).Legs(0x77747E, Black, soles: White).CoatTails(Plum, .4);
        body.ShirtFront(White).BowTie(Red).Buttons(Gold, .11).Back.Mirrored().Spot((.09, -.17), .05, Gold, 6);
    }
}

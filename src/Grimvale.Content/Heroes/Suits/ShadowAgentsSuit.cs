/*
 * Dresses an agent in a long coat, shaping the raised collar and the lapels from thin beams in
 * Body.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A secret agent in a pale trench coat and a black fedora.</summary>
internal sealed class ShadowAgentsSuit : Suit
{
    private static readonly Pigment Coat = 0xCFC4A8, Felt = 0x343444;

    public override void Head(HeadKit head)
    {
        head.Bare(Brown).Nape(Black).Shades(Black, 0x14141C).Face.Mouth(-.012);
        // The white wire is placed through Middle at positive x without Mirrored, so it runs from
        // one ear only.
        head.Middle.Tube(.014, .014, White, (.38, -.04, .04), (.36, -.17, .16), (.18, -.21, .32));
    }

    public override void Hat(HeadKit head)
    {
        // Before its turn, each box spans x .01 to .19, so the mirrored pair leaves a narrow
        // crease down the crown.
        head.BrimmedHat(Felt, White, .56, .25, .29).Mirrored()
            .Box((.1, .26, 0), (.18, .1, .46), Felt, .045, turn: (0, -8, 0));
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Coat).Arms(Coat, Coat, Black).Legs(Black, Black).CoatTails(Coat, .46).Belt(Coat.Darker(.35), Steel);
        body.ShirtFront(White, Red).Buttons(Black, .15);
        body.Chest.Mirrored().Beam((.26, .2, 0), (.43, .43, -.04), (.04, .46), Coat.Lighter(.1))
            .Beam((.17, .25, .21), (.04, -.08, .21), (.11, .03), Coat.Lighter(.15), taper: (.3, 1));
        body.Chest.Beam((0, .2, -.2), (0, .44, -.36), (.6, .04), Coat, taper: (1.35, 1));
    }
}

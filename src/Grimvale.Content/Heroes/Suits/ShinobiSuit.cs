/*
 * Makes the straw hat part of Head, there being no Hat override, and builds the throwing star in
 * Gear from one blade repeated around a ring.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A night-blue shadow under a straw hat, with a great throwing star.</summary>
internal sealed class ShinobiSuit : Suit
{
    private static readonly Pigment Indigo = 0x30388A, Straw = 0xE2C274;

    public override void Head(HeadKit head)
    {
        head.Masked(Indigo, Fair).Face.Front(.004).Eyes(size: .8).Brows(Black, 22);
        // Neighbouring profiles share the points (.6, .05) and (.2, .25), so the hat's rings meet
        // without a gap.
        head.Middle.At((0, .24, -.03), (-12, 0, 0))
            .Lathe(0, 12, Straw.Darker(.2), (0, .04), (.66, 0), (.6, .05)).Lathe(0, 12, Straw, (.6, .05), (.2, .25))
            .Lathe(0, 12, Red, (.2, .25), (0, .36)).Around(6).Beam((0, .25, .2), (0, .04, .62), .02, Straw.Darker(.35));
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Indigo).Arms(Indigo, Steel, Black).Legs(Indigo, Black, Steel).Wrap(Steel, Black).Collar(Red, .66);
        body.Chest.Mirrored().Beam((.12, .26, -.22), (.34, .16, -.8), (.16, .03), Red, taper: (.5, 1));
    }

    public override void Gear(BodyKit body)
    {
        MeshBuilder star = body.Chest.At((0, -.06, -.27), (-82, 0, 0)).Ring(0, .1, .04, Black, 8).At(0, (0, 45, 0));
        // The earlier 45 degree turn puts the four blades on the diagonals; the 90 degree turn
        // here lays each upright outline flat in the ring's plane.
        star.Around(4).At(0, (90, 0, 0)).Prism(0, .035, Steel, (0, .08), (.12, .2), (0, .56), (-.08, .2));
    }
}

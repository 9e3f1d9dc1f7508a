/*
 * Builds a brawler whose head and shoulder spikes are each one cone repeated in a row, with the
 * mohawk cut from a single jagged outline.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A brawler from the wastes, all spikes and shocking pink.</summary>
internal sealed class ViolenceFrSuit : Suit
{
    private static readonly Pigment Pink = 0xFF3E9A;

    public override void Head(HeadKit head)
    {
        head.Bare(Fair).Sides.Ring((.39, -.15, .02), .05, .013, Gold, 6, (0, 0, 90));
        head.Face.Patch((0, .01), (.5, .17), Pink.Darker(.3)).Eyes(0xB01818, .9).Brows(Black, 28).Grin(.3)
            .Scar((.17, .19), .14, 60, Red);
    }

    public override void Hat(HeadKit head)
    {
        head.Middle.Profile(0, .17, Pink,
            (.28, .28), (.5, .56), (.2, .48), (.24, .84), (.02, .54), (-.1, .88), (-.17, .52), (-.46, .74),
            (-.34, .38), (-.66, .36), (-.37, .16), (-.56, -.06), (-.27, -.02), (-.25, .28));
        // At sets the first spike's base, so the cone itself starts from 0; the bases then lie at
        // z .13, -.01 and -.15.
        head.Sides.At((.2, .3, .13)).Row(3, (0, 0, -.14)).Cone(0, (.06, .12, 0), .04, Steel, 4);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Black).Arms(Fair, Fair, Black).Cuffs(Pink, .23).Legs(0x7A2C8E, Black, Black, Pink)
            .Belt(Steel, Pink).Pauldrons(Iron, .36);
        body.Front.Mark(Fair, (-.17, .24), (-.08, -.24), (.08, -.24), (.17, .24)).Star((0, .06), .16, Pink.Darker(.3));
        // The pink skull and jaw come before Mirrored and are made once; the eye sockets come
        // after it, at x .065 and -.065, lifted by .006.
        body.Back.Spot((0, .04), .3, Pink).Patch((0, -.12), (.16, .12), Pink).Mirrored().Front(.006)
            .Spot((.065, .03), .08, Black, 6);
        body.Chest.Mirrored().At((.45, .28, -.11)).Row(3, (0, 0, .11)).Cone(0, (.14, .2, 0), .05, White, 5);
    }
}

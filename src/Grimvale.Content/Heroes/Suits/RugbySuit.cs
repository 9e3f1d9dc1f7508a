/*
 * Builds a padded player, with the face cage in Hat and the same pair of shirt panels put on front
 * and back by one loop.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A line-breaker in a green helmet and enormous pads.</summary>
internal sealed class RugbySuit : Suit
{
    private static readonly Pigment Jersey = 0x22A848;

    public override void Head(HeadKit head)
    {
        head.Bare(Brown).Face.Eyes().Brows(Black, 20).Grin(.2).Mirrored().Patch((.15, -.11), (.12, .03), Black);
    }

    public override void Hat(HeadKit head)
    {
        head.Helmet(Jersey, .54).Middle.Profile(0, .16, White,
            (.365, .16), (.365, .32), (.25, .44), (-.26, .44), (-.385, .31), (-.385, -.15), (-.2, .1));
        head.Sides.Row(2, (0, -.11, 0)).Tube(.02, .02, White, (.38, -.13, .12), (.26, -.16, .4), (0, -.17, .44));
        // The upright spans -.16 to -.28 and so ties together the two cage bars, which are .11
        // apart.
        head.Sides.Rod((.13, -.16, .42), (.13, -.28, .42), .018, White, sides: 4).Side(.395).Star((-.08, .04), .3, White);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Jersey).Arms(Jersey, Brown, White).Cuffs(White).Legs(White, Black, Jersey, White).Belt(Black)
            .Pauldrons(Jersey, .44);
        body.Chest.Mirrored().At((.434, .21, 0), (0, 0, -20)).Top(.132).Patch((.04, 0), (.14, .3), White);
        // The cast gives the collection expression a type, which foreach needs. The small green
        // marks land at .04 and -.08, evenly about the panel's centre of -.02.
        foreach (MeshBuilder side in (MeshBuilder[])[body.Front, body.Back])
            side.Mirrored().Patch((.11, -.02), (.17, .3), White).Row(2, (0, -.12, 0)).Front(.002).Patch((.11, .04), .065, Jersey);
    }
}

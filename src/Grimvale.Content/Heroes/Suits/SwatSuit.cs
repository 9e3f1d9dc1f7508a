/*
 * Builds a helmeted officer whose markings and lamp glass are positioned from the sizes of the
 * parts they sit on, so resizing one means moving the other.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A riot officer in a visored helmet and a plate vest.</summary>
internal sealed class SwatSuit : Suit
{
    private static readonly Pigment Cloth = 0x4668A8, Plate = 0x28324A, Marking = 0xFFD83A;

    public override void Head(HeadKit head)
    {
        head.Masked(Black, Fair);
        head.Face.Front(.004).Eyes(size: .85).Brows(Leather, 18);
    }

    public override void Hat(HeadKit head)
    {
        head.Helmet(Cloth, .46).Middle
            .Box((0, .27, .33), (.62, .2, .12), 0x7FD4F2, .04, turn: (-28, 0, 0))
            .Box((0, .43, -.06), (.14, .02, .42), Marking);
        head.Sides.Rod((.38, .1, .05), (.44, .1, .05), .1, Plate);
        // The glass uses Front(.26) because the lamp's rod ends at z .26.
        head.Middle.Rod((.44, .26, -.05), (.44, .26, .26), .05, Plate).Front(.26).Spot((.44, .26), .08, Pigment.Glow(White), 6);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Cloth).Arms(Cloth, Cloth, Black).Legs(Cloth, Black).Belt(Black, Iron).Pauldrons(Plate, .26);
        // The vest is .5 deep, hence the Front(.25) and Back(.25) used for its markings. The
        // pouches land at x -.15, 0 and .15.
        body.Chest.Box((0, 0, 0), (.5, .46, .5), Plate, .05).Row(3, (.15, 0, 0)).Box((-.15, -.13, .27), (.12, .16, .07), Iron);
        body.Chest.Front(.25).Patch((0, .09), (.34, .08), Marking);
        body.Chest.Back(.25).Patch((0, .06), (.38, .13), Marking);
        body.Shins.Box((0, 0, .12), (.18, .18, .08), Plate, top: (.8, .8));
    }
}

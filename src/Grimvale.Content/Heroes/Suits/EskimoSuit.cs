/*
 * Models the hunter with a bare face in the head mesh, the fur-lined hood as the hat mesh, and a
 * parka with a harpoon on its back.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A polar hunter deep inside a fur-lined parka.</summary>
internal sealed class EskimoSuit : Suit
{
    private static readonly Pigment Parka = 0x48A8E8, Fur = 0xF6F2E6;

    public override void Head(HeadKit head)
    {
        head.Bare(Tan).Face.Eyes().Brows(Black, 0, .035).Mouth(.035).Mirrored().Spot((.19, -.125), (.1, .06), 0xE8705C, 6);
    }

    public override void Hat(HeadKit head)
    {
        // Around works about the upright axis, so the frame is first tipped by 90 degrees to make
        // the ten tufts circle the face.
        head.Helmet(Parka, .58).Middle.Sphere((0, .46, -.2), .11, Fur, 6)
            .At((0, 0, .28), (90, 0, 0), (1.04, 1, 1)).Around(10).Sphere((0, 0, .37), (.15, .12, .105), Fur, 5);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Parka).Arms(Parka, Parka, Red).Cuffs(Fur, .25).Legs(0x8A6A4C, 0x8A6A4C).BootTops(Fur).Skirt(Parka, .2);
        body.Hips.Box((0, -.1, 0), (.74, .11, .6), Fur, .05);
        foreach (MeshBuilder side in (MeshBuilder[])[body.Front, body.Back])
            side.Patch((0, -.05), (.44, .14), Fur).Stroke(.04, Red, (-.2, -.08), (-.1, -.02), (0, -.08), (.1, -.02), (.2, -.08));
        // The point starts at .68, inside the shaft that ends at .7, so no gap shows at the joint.
        body.Chest.At((0, 0, -.25), (0, 0, 50)).Rod((0, -.5, 0), (0, .7, 0), .025, Leather, sides: 4)
            .Cone((0, .68, 0), (0, .95, 0), .07, Fur, 4);
    }
}

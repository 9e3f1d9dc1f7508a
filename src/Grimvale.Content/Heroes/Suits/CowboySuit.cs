/*
 * Models the gunslinger as a head with a moustache, a separate hat mesh and a body whose poncho is
 * laid over the torso in bands.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A gunslinger in a wide hat and a striped poncho.</summary>
internal sealed class CowboySuit : Suit
{
    private static readonly Pigment Hair = 0x6E4420, Felt = 0xE2B878, Poncho = 0xC4522A;

    public override void Head(HeadKit head)
    {
        head.Bare(Tan).Nape(Hair).Moustache(Hair, 38);
        head.Face.Eyes(0x2D5F8A, .85).Brows(Hair, 20);
        head.Middle.Rod((.04, -.21, .29), (.24, -.15, .46), .012, Gold, sides: 4);
    }

    public override void Hat(HeadKit head)
    {
        MeshBuilder hat = head.BrimmedHat(Felt, Leather, .44, .3, .27);
        // The outline runs out along the underside to a radius of .6 and back along the top, which
        // gives the brim two faces. The scale widens it sideways only, to .69.
        hat.At(0, scale: (1.15, 1, 1)).Lathe(0, 12, Felt, (.36, -.03), (.5, -.01), (.6, .11), (.57, .12), (.48, .03), (.3, .02));
        hat.Mirrored().Box((.12, .31, 0), (.2, .12, .44), Felt, .05);
        hat.Front(.37).Star((0, .1), .16, Steel);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(0xE8D8B0).Arms(Poncho, 0xE8D8B0, Leather).Legs(Denim, Leather, Leather).Belt(Leather, Gold).Collar(Red, .54);
        // Each band starts at the radius and height where the last one ended, such as (.47, .07).
        // Change both together, or a gap opens between the stripes.
        body.Chest.Lathe(0, 8, Poncho, (0, -.02), (.5, -.04), (.47, .07)).Lathe(0, 8, White, (.47, .07), (.44, .13))
            .Lathe(0, 8, 0x2FA39A, (.44, .13), (.41, .18)).Lathe(0, 8, Poncho, (.41, .18), (.26, .29));
        body.Thighs.Box((.12, -.08, 0), (.07, .24, .14), Leather);
        body.Feet.Cylinder((0, 0, -.17), .055, .02, Gold, sides: 5, turn: (0, 0, 90));
    }
}

/*
 * Dresses a mechanic whose heavier props, the raised mask and the wrench, are each modelled
 * upright around a local origin and then tilted into place by At.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A mechanic in orange overalls, welding mask pushed up.</summary>
internal sealed class MechanicSuit : Suit
{
    private static readonly Pigment Overalls = 0xF2701E, Hair = 0x3A2418, Grease = 0x5A4034;

    public override void Head(HeadKit head)
    {
        head.Bare(Tan).Hair(Hair).Beard(Hair, .15);
        head.Face.Eyes().Brows(Hair, 6, .065).Patch((.2, -.1), (.09, .025), Grease, 20);
    }

    public override void Hat(HeadKit head)
    {
        head.Sides.Rod((.35, .2, 0), (.41, .2, 0), .07, Gold);
        // With the mask .16 deep, Front(.08) is its face, and the window and flame shape inherit
        // the -66 degree tilt. The glass is smaller than the black patch behind it, which stays
        // visible as a frame.
        head.Middle.At((0, .41, .1), (-66, 0, 0)).Box(0, (.7, .62, .16), 0x3E7A8C, .07, top: (.85, 1))
            .Front(.08).Patch((0, .04), (.42, .2), Black).Patch((0, .04), (.34, .12), Pigment.Glow(0x6AE0C0))
            .Mark(Overalls, (-.18, -.24), (-.12, -.1), (-.06, -.19), (0, -.09), (.06, -.19), (.12, -.1), (.18, -.24));
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Overalls).Arms(Overalls, Tan, Gold).Cuffs(Gold).Legs(Overalls, Leather).Belt(Leather, Steel).BootTops(Steel);
        body.Front.Patch((0, -.1), (.44, .06), White).Patch(0, (.02, .46), Grease).Patch((-.13, .08), (.13, .07), White);
        body.Hips.Mirrored().Box((.3, .03, .04), (.09, .18, .2), Leather);
        // The handle is .8 long and ends at .4, while the wrench head starts at .38 - .06 = .32,
        // so they overlap and leave no gap; both take the same slant.
        body.Chest.At((0, 0, -.25), (-10, 0, -42)).Box(0, (.1, .8, .05), Steel)
            .Prism((0, .38, 0), .07, Steel, (0, -.06), (.16, .06), (.14, .26), (.06, .28), (.06, .11), (-.06, .11), (-.06, .28),
                (-.14, .26), (-.16, .06));
    }
}

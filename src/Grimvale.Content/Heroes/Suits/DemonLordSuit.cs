/*
 * Models the demon with horns and maw in the single head mesh, since Hat is not overridden, while
 * the wings go into Gear as the body's second mesh.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A horned lord of the pit, winged and cracked with fire.</summary>
internal sealed class DemonLordSuit : Suit
{
    private static readonly Pigment Hide = 0xC42A26, Basalt = 0x38242C, Horn = 0xF0DDB0, Lava = Pigment.Glow(0xFFA020);

    public override void Head(HeadKit head)
    {
        head.Skull(Hide).Middle.Cone((0, -.28, .22), (0, -.5, .32), .09, Basalt, 4)
            .Profile(0, .2, Basalt, (.31, .16), (.24, .37), (-.2, .38), (-.42, .24), (-.3, -.1));
        head.Face.FierceEyes(0xFFE040).Brows(Basalt, 26, .06).Maw((0, -.17), (.32, .12), 5);
        head.Sides.Tube(.12, .01, Horn, (.22, .22, .04), (.46, .34, .04), (.56, .56, .06), (.44, .82, .12))
            .Cone((.3, -.03, 0), (.54, .08, -.1), .09, Hide, 4);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Basalt).Arms(Hide, Basalt, Hide).Cuffs(Lava, .19).Legs(Basalt, Basalt, Hide, Lava)
            .Belt(Gold, Lava).Pauldrons(Basalt, .34);
        body.Front.Spot((0, .04), (.14, .2), Lava, 4).Mirrored().Stroke(.03, Lava, (0, .04), (.12, .08), (.2, .2))
            .Stroke(.025, Lava, (0, 0), (.12, -.08), (.1, -.2));
        body.Chest.Mirrored().Cone((.46, .27, 0), (.66, .5, 0), .07, Lava, 5);
        // The tail's barb starts at the tube's last point, (0, 0, -.75), so a longer tail needs
        // both moved.
        body.Hips.Tube(.06, .02, Hide, (0, .04, -.15), (0, -.14, -.48), (0, 0, -.75))
            .Cone((0, 0, -.75), (0, .16, -.9), .08, Lava, 4);
    }

    public override void Gear(BodyKit body)
    {
        // The wing's bones follow the corners of the membrane. The tube runs along the upper edge
        // and ends at .98, a little past the tip at .95, and both glowing beams leave the peak
        // (.42, .52) for corners of the lower edge. A change to the outline must be carried over
        // to them.
        body.Chest.Mirrored().At((.08, .05, -.24), (-28, 24, 0))
            .Prism(0, .025, Hide.Darker(.2), (0, 0), (.42, .52), (.95, .2), (.72, .14), (.68, -.14), (.46, -.02), (.3, -.3))
            .Tube(.045, .015, Basalt, 0, (.42, .52, 0), (.98, .2, 0))
            .Beam((.42, .52, 0), (.68, -.14, 0), (.03, .04), Lava).Beam((.42, .52, 0), (.3, -.3, 0), (.03, .04), Lava);
    }
}

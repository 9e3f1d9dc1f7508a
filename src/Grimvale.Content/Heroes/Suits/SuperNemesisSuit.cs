/*
 * Seals the head inside a helmet in Head, with no Hat override, and runs one glowing colour
 * through visor, belt, cuffs, chest and back fins.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A sealed suit of white battle armour, veined with pulsing light.</summary>
internal sealed class SuperNemesisSuit : Suit
{
    private static readonly Pigment Shell = 0xE4E8F4, Core = 0x4A3A9C, Light = Pigment.Glow(0x3AF0FF);

    public override void Head(HeadKit head)
    {
        head.Skull(Core).Helmet(Shell, .52).Middle
            .Box((0, -.22, .22), (.36, .22, .26), Shell, .05, top: (1.7, 1))
            .Profile(0, .07, Light, (.37, .16), (.42, .5), (.1, .45), (-.34, .46), (-.3, .3));
        head.Face.Mark(Light, (-.26, .11), (-.22, -.02), (0, -.09), (.22, -.02), (.26, .11), (0, .04));
        // The side plate is centred at x .42 and is .06 thick, so its outer face is at .45, where
        // the light strip is drawn.
        head.Sides.Profile((.42, 0, 0), .06, Core, (.14, -.1), (.14, .16), (-.42, .62), (-.14, -.06))
            .Side(.45).Stroke(.045, Light, (.05, .02), (-.24, .38));
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Core).Arms(Core, Shell, Core).Cuffs(Light).Legs(Core, Shell, Shell, Light).Belt(Shell, Light)
            .Pauldrons(Shell, .4);
        // Front(.25) is half the plate's depth of .5. The .17 light disc shares its centre with
        // the .24 dark one, which stays visible as a ring around it.
        body.Chest.Box((0, .08, 0), (.44, .36, .5), Shell, .06, top: (1.3, 1)).Front(.25)
            .Spot((0, .08), .24, Core, 6).Spot((0, .08), .17, Light, 6);
        body.Chest.Mirrored().Box((.46, .33, 0), (.07, .03, .34), Light, turn: (0, 0, -20))
            .Beam((.1, 0, -.26), (.58, .5, -.56), (.22, .05), Shell, taper: (.2, 1))
            .Beam((.1, -.1, -.27), (.62, .12, -.54), (.14, .04), Light, taper: (.15, 1));
    }
}

/*
 * Sets glowing parts against a plain hoodie, beanie and backpack; they share the Screen colour, so
 * changing that field recolours shades, earcups, chest mark and pack together.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A hacker in a violet beanie, headphones and a humming backpack.</summary>
internal sealed class HackerSuit : Suit
{
    private static readonly Pigment Hoodie = 0x1F7A6E, Beanie = 0x8A4BD8, Screen = Pigment.Glow(0x5CFF7A);

    public override void Head(HeadKit head)
    {
        head.Bare(Pale).Nape(0x3CC86A, .5).Shades(Black, Screen);
        head.Face.Mouth(0, .04);
    }

    public override void Hat(HeadKit head)
    {
        head.Middle.Box((0, .34, -.05), (.68, .3, .66), Beanie, .13, turn: (-10, 0, 0))
            .Box((0, .21, 0), (.73, .12, .66), Beanie.Darker(.2), .04)
            .Box((0, .49, 0), (.66, .05, .12), Black);
        // The earcup rod ends at x .47, and Side(.47) places the glowing disc on that end, so the
        // two numbers must move together.
        head.Sides.Beam((.31, .5, 0), (.41, .1, 0), (.05, .12), Black)
            .Rod((.33, -.02, 0), (.47, -.02, 0), .17, Black, .14, 8)
            .Side(.47).Spot((0, -.02), .17, Screen);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Hoodie).Arms(Hoodie, Hoodie, Pale).Cuffs(Beanie).Legs(0x5A6070, White, soles: Beanie)
            .Collar(Hoodie.Lighter(.12));
        body.Front.Stroke(.04, Screen, (.13, .08), (.03, 0), (.13, -.08)).Patch((-.08, -.08), (.13, .04), Screen);
        body.Chest.Box((0, -.02, -.3), (.44, .46, .2), Black, .04)
            .Rod((.17, .2, -.36), (.22, .8, -.5), .012, Steel, sides: 4).Sphere((.22, .8, -.5), .04, Screen, 5);
        // The pack is centred at z -.3 and is .2 deep, so its rear face is at -.4, which Back(.4)
        // matches; the bars fall at heights .09, -.01 and -.11.
        body.Chest.Back(.4).Row(3, (0, -.1, 0)).Patch((0, .09), (.28, .04), Screen);
    }
}

/*
 * Puts cap, mask and head lamp in Head, with no Hat override, and lays apron, blood and
 * stethoscope over the scrubs in Body.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A surgeon in green scrubs, straight from a messy operation.</summary>
internal sealed class SurgeonSuit : Suit
{
    private static readonly Pigment Scrubs = 0x35BFA2, Gloves = 0xBFE6FF, Blood = 0xA81E24;

    public override void Head(HeadKit head)
    {
        head.Bare(Brown).Nape(Black).Headband(White);
        head.Face.Eyes().Brows(Black, -6);
        head.Middle.Box((0, .32, -.02), (.72, .24, .66), Scrubs, .11, top: (1.06, 1.06))
            .Box((0, -.2, .22), (.52, .21, .28), White, .06)
            .Box((0, -.15, 0), (.675, .025, .59), White);
        // The 90 degree turn points the lamp's .04 thickness forward, so its front face is at half
        // of that, .02, where the glow goes.
        head.Middle.At((.14, .27, .36), (-15, 0, 0)).Cylinder(0, .13, .04, Steel, sides: 10, turn: (90, 0, 0))
            .Front(.02).Spot(0, .16, Pigment.Glow(0xFFF8D0));
        // The cap is centred at .32 and is .24 high, giving a top of .44; the two patches cross at
        // its middle.
        head.Middle.Top(.44).Patch(0, (.3, .1), White).Patch(0, (.1, .3), White);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Scrubs).Arms(Scrubs, Brown, Gloves).Cuffs(Gloves).Legs(Scrubs.Darker(.15), White).Skirt(Scrubs);
        body.Front.Patch((0, -.04), (.38, .42), White).Spot((.08, -.1), (.14, .12), Blood).Spot((-.04, -.02), .05, Blood, 6);
        body.Hips.Beam((0, .14, .22), (0, -.22, .3), (.4, .02), White);
        body.Chest.Tube(.02, .02, Black, (-.15, .26, .19), (-.16, .1, .23), (-.09, .02, .23))
            .Sphere((-.09, .01, .23), .05, Steel, 6);
        body.Back.Stroke(.03, White, (-.1, -.2), (.1, -.05), (-.1, .06), (.1, .2));
    }
}

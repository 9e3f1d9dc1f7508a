/*
 * Models the trucker with the cap built into the head mesh, so neither Hat nor Gear is overridden.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A trucker in a red cap and a mustard jacket.</summary>
internal sealed class DriverSuit : Suit
{
    private static readonly Pigment Hair = 0x6A3D20, Jacket = 0xEBA52C;

    public override void Head(HeadKit head)
    {
        head.Bare(Fair).Nape(Hair).Cap(Red, Red.Darker(.15));
        head.Face.Eyes().Brows(Hair).Mouth(.005, .035).Patch((-.19, -.13), (.11, .045), 0xFBE6C4, 25);
        head.Middle.Box((0, .32, .27), (.42, .17, .1), White, .03, turn: (-10, 0, 0)).Box((0, .44, 0), (.08, .03, .08), White);
        // The star repeats the cap panel's tilt of -10 degrees and sits at z = .32, which is the
        // panel's centre at .27 plus half its depth of .1.
        head.Middle.At((0, .325, .32), (-10, 0, 0)).Star(0, .15, Red);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Jacket).Arms(Jacket, Fair, Leather).Legs(Denim, Red, soles: White).Belt(Leather, Steel).Collar(White, .56);
        body.Forearms.Cylinder((0, -.01, 0), .135, .13, Jacket.Lighter(.2));
        body.Front.Patch(0, (.17, .48), White).Mirrored().Front(.004).Patch((.165, .04), (.1, .035), Leather);
        // A jacket-coloured disc inside a larger black one leaves a ring, and the bar and the
        // spoke below it make that a steering wheel.
        body.Back.Spot(0, .34, Black, 12).Spot(0, .25, Jacket, 12).Patch(0, (.28, .05), Black).Patch((0, -.07), (.05, .14), Black);
    }
}

/*
 * Dresses a waiter whose tray and dome are modelled flat and then tipped against his back, in Body
 * rather than in a Gear override.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A head waiter with a pillbox cap, a wine-red waistcoat and a tray on his back.</summary>
internal sealed class WaiterSuit : Suit
{
    private static readonly Pigment Wine = 0xB82850, Hair = 0x2A2638;

    public override void Head(HeadKit head)
    {
        head.Bare(Fair).Hair(Hair).Middle.Box((.05, .37, .24), (.48, .2, .36), Hair.Lighter(.08), .09, turn: (-18, 0, -8));
        head.Face.Eyes(size: .8).Mouth(.025).Mirrored().Stroke(.02, Hair, (.02, -.15), (.1, -.15), (.15, -.11));
    }

    public override void Hat(HeadKit head)
    {
        // The cap is .22 high about .11, so it runs from 0 to .22 and Top(.22) is its lid.
        head.Middle.At((-.1, .33, -.08), (-8, 0, 14)).Cylinder((0, .11, 0), .24, .22, Wine, sides: 10)
            .Cylinder((0, .08, 0), .25, .05, Gold, sides: 10)
            .Top(.22).Spot(0, .12, Gold);
        head.Sides.Ring((.14, -.01, .31), .115, .018, Gold, 8, (90, 0, 0)).Beam((.25, .01, .31), (.35, .02, .22), .02, Gold);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Wine).Arms(White, White, Fair).Cuffs(Black, .19).Legs(Black, Black).Belt(White).ShirtFront(White).BowTie(Black);
        body.Hips.Beam((0, .1, .21), (0, -.32, .3), (.46, .02), White);
        // Turning by -90 degrees sends the tray's upward axis straight out from the back, so the
        // dome and its knob, stacked at .02 and .22, point away from the body.
        body.Chest.At((0, -.02, -.22), (-90, 0, 0)).Lathe(0, 12, Steel, (0, 0), (.33, 0), (.34, .04), (.28, .02), (0, .02))
            .Dome((0, .02, 0), (.22, .18, .22), Steel.Lighter()).Sphere((0, .22, 0), .04, Gold, 5);
    }
}

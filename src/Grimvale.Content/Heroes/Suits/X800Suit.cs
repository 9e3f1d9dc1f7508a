/*
 * Replaces the face with a lit visor on a metal skull, with the antenna in Head and no Hat
 * override, and stacks the reactor and its pipes in Gear.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A chrome combat robot with one sweeping eye and a reactor on its back.</summary>
internal sealed class X800Suit : Suit
{
    private static readonly Pigment Chrome = 0xA9B8C8, Lamp = Pigment.Glow(0xFF3A2A), Hazard = 0xF5B81E;

    public override void Head(HeadKit head)
    {
        head.Skull(Chrome).Middle.Box((0, -.22, .1), (.56, .2, .48), Iron, .03)
            .Box((0, .14, .27), (.68, .08, .14), Chrome).Box((0, .32, -.04), (.22, .08, .5), Hazard, .03)
            .Rod((.4, .05, 0), (.44, .62, -.08), .015, Steel, sides: 4).Sphere((.44, .62, -.08), .045, Lamp, 5);
        head.Face.Patch((0, .01), (.5, .17), Black).Patch((0, .01), (.44, .04), Lamp.Darker(.4)).Spot((0, .01), .16, Lamp)
            .Spot((0, .01), .06, Pigment.Glow(White));
        // The jaw box ends at .1 + .24 = .34, which Front uses. Five teeth step by .09 from -.18
        // to .18, so they are centred.
        head.Middle.Front(.34).Row(5, (.09, 0, 0)).Patch((-.18, -.22), (.055, .11), White);
        head.Sides.Rod((.32, 0, 0), (.42, 0, 0), .16, Iron, .12, 8).Side(.42).Spot(0, .1, Lamp, 6);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Chrome).Arms(Iron, Chrome, Iron).Cuffs(Hazard, .22).Legs(Iron, Chrome, Chrome)
            .Belt(Black, Hazard).Pauldrons(Chrome, .34);
        body.Front.Spot((0, .07), .23, Black).Spot((0, .07), .15, Lamp).Row(2, (0, -.06, 0)).Patch((0, -.11), (.34, .03), Black);
        body.Shins.Rod((-.12, .01, .03), (.12, .01, .03), .11, Black);
    }

    public override void Gear(BodyKit body)
    {
        // Each lamp begins where its pipe ends, at (.24, .42, -.52), and the hazard band lies on
        // the pipe's own line between y .08 and .2, so moving a pipe end means working out the
        // other two rods again.
        body.Chest.Box((0, 0, -.3), (.46, .46, .22), Iron, .05).Mirrored()
            .Rod((.17, -.15, -.42), (.24, .42, -.52), .09, Chrome).Rod((.24, .42, -.52), (.245, .46, -.527), .065, Lamp)
            .Rod((.2, .08, -.462), (.212, .2, -.48), .1, Hazard);
    }
}

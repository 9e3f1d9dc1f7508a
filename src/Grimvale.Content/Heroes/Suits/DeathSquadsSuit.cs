/*
 * Models the trooper from a fully covered head with mask parts, a beret as the hat mesh, and a
 * body with ammunition in front and tanks behind.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A shock trooper in a gas mask and a crimson beret.</summary>
internal sealed class DeathSquadsSuit : Suit
{
    private static readonly Pigment Fatigues = 0x9A8C62, Crimson = 0x9E1C30, Lens = Pigment.Glow(0xFF5230);

    public override void Head(HeadKit head)
    {
        head.Skull(0x3A3E40).Middle.Rod((0, -.15, .26), (0, -.22, .45), .12, Iron, .09, 8);
        // The eyepieces end at z = .32, and Front(.32) lays the glowing lenses on that same plane.
        // Move both together, or the lenses sink in or float.
        head.Sides.Rod((.15, .02, .27), (.15, .02, .32), .115, Steel, sides: 8)
            .Rod((.16, -.2, .26), (.32, -.26, .38), .085, Fatigues, sides: 8)
            .Front(.32).Spot((.15, .02), .16, Lens);
    }

    public override void Hat(HeadKit head)
    {
        head.Middle.Box((0, .23, 0), (.7, .08, .62), Black, .03)
            .Sphere((.08, .34, 0), (.47, .15, .41), Crimson, 10, (0, 0, -12))
            .At((-.15, .36, .34), (-20, -18, 0)).Spot(0, .13, White).Patch((0, -.07), .07, White);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Fatigues).Arms(Fatigues, Black, Black).Legs(Fatigues.Darker(.2), Black, Black)
            .Belt(Black, Steel).Bandolier(Black);
        body.Pauldrons(Crimson, .25).Chest.At((0, 0, .23), (0, 0, 38)).Row(5, (0, .09, 0)).Box((0, -.2, 0), (.15, .05, .04), Gold);
        // The tank is .46 tall and centred at -.02, so its top is at .21, just where the dome of
        // equal radius begins.
        body.Chest.Mirrored().Cylinder((.12, -.02, -.32), .11, .46, 0x55603A).Dome((.12, .21, -.32), .11, Crimson, 8);
    }
}

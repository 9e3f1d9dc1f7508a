/*
 * Dresses a patrolman from three main colours; the cap parts share one placement, and the belt
 * gear is put on opposite hips by the sign of x.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A patrolman with a peaked cap and a proud moustache.</summary>
internal sealed class PolicemanSuit : Suit
{
    private static readonly Pigment Hair = 0x4A2E1C, Shirt = 0x6FA6E8, Serge = 0x27407E;

    public override void Head(HeadKit head)
    {
        head.Bare(Tan).Nape(Hair).Moustache(Hair).Shades(Gold, 0x2B2F3E);
        head.Face.Stroke(.025, 0x6A2A22, (-.05, -.215), (.05, -.215));
    }

    public override void Hat(HeadKit head)
    {
        // The crown's profile begins at height .08, below the band's top of .04 + .055 = .095, so
        // no gap opens between them.
        head.Middle.At((0, .19, 0), (-7, 0, 0))
            .Box((0, .04, 0), (.71, .11, .64), Black, .04)
            .Lathe(0, 8, Serge, (.36, .08), (.49, .2), (.47, .25), (0, .29))
            .Box((0, .01, .39), (.52, .04, .22), Black, .02, turn: (14, 0, 0))
            .Prism((0, .16, .44), .04, Gold, (0, -.09), (.07, -.02), (.07, .08), (-.07, .08), (-.07, -.02));
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Shirt).Arms(Shirt, Tan, Tan).Legs(Serge, Black).Belt(Black, Gold).ShirtFront(Shirt.Lighter(), Serge);
        body.Front.Star((-.15, .06), .16, Gold).Patch((.15, .04), (.11, .09), Serge);
        body.Back.Patch((0, .08), (.42, .11), Serge).Star((0, .08), .1, Gold);
        body.Shoulders.Box((0, .1, 0), (.2, .03, .12), Serge);
        // Without Mirrored, the baton stays on the negative x side and the holster on the positive
        // one.
        body.Hips.Rod((-.31, .2, 0), (-.34, -.25, -.12), .035, Black).Box((.3, .05, 0), (.08, .2, .15), Black);
    }
}

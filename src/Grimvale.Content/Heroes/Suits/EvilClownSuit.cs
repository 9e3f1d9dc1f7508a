/*
 * Builds the clown by chaining shapes onto the head and body kits it is handed; the class itself
 * keeps only fixed colours, so each override can be edited alone.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A clown who enjoys all this far too much.</summary>
internal sealed class EvilClownSuit : Suit
{
    private static readonly Pigment Wig = 0x58D838, Yellow = 0xFFD22E, Violet = 0x8A38C8;

    public override void Head(HeadKit head)
    {
        head.Skull(White).Middle.Sphere((0, -.08, .34), .085, Red);
        head.Face.Mirrored().Mark(Violet, (.135, .22), (.22, 0), (.135, -.16), (.05, 0));
        // Front(.003) sets the red mouth just ahead of the face, and starting again from Face
        // leaves the mirroring of the violet patches behind.
        head.Face.Front(.003).Mark(Red, (-.25, -.07), (-.1, -.13), (.1, -.13), (.25, -.07), (.15, -.25), (-.15, -.25))
            .Grin(.32, 0xFFF0A0).Eyes(0xB01818, .8).Brows(Black, 28, .035);
        head.Sides.Sphere((.39, .16, -.02), .21, Wig, 7).Sphere((.2, .12, -.27), .23, Wig.Darker(.12), 7);
    }

    public override void Hat(HeadKit head)
    {
        // The tiers stack without gaps: the first cylinder is .2 high about .1 and ends at .2, the
        // next spans .2 to .38, and the cone runs from .38 to .58, where the ball sits.
        head.Middle.At((0, .28, 0), (-8, 0, 12))
            .Cylinder((0, .1, 0), .25, .2, Violet, .17).Cylinder((0, .29, 0), .17, .18, Yellow, .09)
            .Cone((0, .38, 0), (0, .58, 0), .09, Violet)
            .Sphere((0, .58, 0), .08, Red, 6);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Yellow).Arms(Violet, Yellow, White).Cuffs(White, .24).Legs(Violet, Red, Yellow);
        body.Hips.Sphere((0, .08, 0), (.37, .22, .31), Violet);
        body.Chest.Lathe(0, 10, White, (.25, .18), (.45, .25), (.25, .31)).Row(2, (0, -.15, 0)).Sphere((0, .08, .22), .06, Red, 5);
        body.Feet.Sphere((0, 0, .22), (.16, .12, .2), Red, 6);
        body.Back.Spot((-.1, .05), .14, Red).Spot((.12, -.07), .14, Wig);
    }
}

/*
 * Leaves the face as a black skull with fierce eyes and lets Hat build the visor in front of it,
 * so the two must agree on where the opening is.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A knight behind a golden visor, with a blue plume and cape.</summary>
internal sealed class MaskKnightSuit : Suit
{
    private static readonly Pigment Blue = 0x2E62D8;

    public override void Head(HeadKit head) => head.Skull(Black).Face.FierceEyes(0x9FE4FF);

    public override void Hat(HeadKit head)
    {
        // The lower plate tops out at -.07 and the brow bar starts at .115, which leaves the
        // opening that the eyes look through.
        head.Helmet(Steel, .56).Middle
            .Box((0, -.2, .24), (.7, .26, .24), Gold, .04)
            .Box((0, .16, .32), (.72, .09, .1), Gold)
            .Box((0, .1, .35), (.06, .5, .06), Gold)
            .Cylinder((0, .46, 0), .06, .1, Gold, sides: 6)
            .Profile(0, .16, Blue, (.08, .48), (.04, .7), (-.2, .78), (-.48, .64), (-.62, .2), (-.4, .46), (-.18, .54));
        // The lower plate's front is at .24 plus half its depth of .24, hence .36; the black bars
        // lie at .08, .16 and .24 on either side.
        head.Middle.Front(.36).Mirrored().Row(3, (.08, 0, 0)).Patch((.08, -.2), (.03, .12), Black);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Steel).Arms(Iron, Steel, Iron).Cuffs(Gold).Legs(Iron, Steel, Steel).Skirt(Blue, .22).Belt(Leather, Gold);
        body.Pauldrons(Steel, .33)
            .Front.Mark(Blue, (-.15, .17), (.15, .17), (.15, -.06), (0, -.21), (-.15, -.06)).Star((0, .02), .22, Gold);
    }

    public override void Gear(BodyKit body) => body.Cape(Blue);
}

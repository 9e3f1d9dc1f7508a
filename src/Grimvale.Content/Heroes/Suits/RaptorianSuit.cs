/*
 * Frames a bare face with a hood whose two jaws are boxes in Hat, and adds belly, claws and tail
 * in Body. Crest returns a new builder on each call and Hat does not add it, so its caller must
 * place it.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A cheerful fan who looks out from the jaws of a raptor costume.</summary>
internal sealed class RaptorianSuit : Suit
{
    private static readonly Pigment Scales = 0x7CC82E, Belly = 0xF6E8A0, Spines = 0xFF7A1E;

    /// <summary>The spines on the hood, which are an object of their own on the head bone.</summary>
    public static MeshBuilder Crest() => new MeshBuilder().Profile((0, .3, 0), .08, Spines,
        (.14, .4), (.02, .64), (-.07, .44), (-.24, .64), (-.28, .38), (-.54, .42), (-.38, .18), (-.58, .06), (-.34, -.08));

    public override void Head(HeadKit head) => head.Bare(Fair).Face.Eyes(size: 1.1).Brows(Leather, -4, .035).Grin();

    public override void Hat(HeadKit head)
    {
        head.Helmet(Scales, .58).Middle
            .Box((0, .3, .4), (.58, .2, .42), Scales, .07, turn: (-10, 0, 0))
            .Box((0, -.32, .22), (.62, .1, .4), Belly, .04);
        // Row comes after the eyes and the first teeth, so it repeats only the last cone, at x .07
        // and .21.
        head.Sides.Sphere((.25, .44, .14), .12, Belly, 7).Sphere((.28, .47, .22), (.035, .06, .05), Black, 5)
            .Box((.11, .42, .52), (.05, .03, .05), Scales.Darker(.6))
            .Cone((.24, .22, .42), (.24, .1, .43), .04, White, 4).Cone((.2, -.28, .37), (.2, -.19, .38), .035, White, 4)
            .Row(2, (.14, 0, 0)).Cone((.07, .25, .56), (.07, .15, .57), .04, White, 4);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Scales).Arms(Scales, Scales, Scales.Darker(.15)).Legs(Scales, Scales.Darker(.15));
        // The bands fall at .08, -.02 and -.12, which centres them on the belly's own middle of
        // -.02.
        body.Front.Spot((0, -.02), (.38, .46), Belly, 10).Row(3, (0, -.1, 0)).Front(.002)
            .Patch((0, .08), (.3, .015), Belly.Darker());
        body.Feet.Row(3, (.075, 0, 0)).Cone((-.075, -.06, .22), (-.075, -.1, .34), .04, White, 4);
        // Each spine moves down .07 and back .22 from the last, following the tail as it sinks;
        // the third starts at z -.76, short of the tail's end at -1.05.
        body.Hips.Tube(.19, .03, Scales, (0, .1, -.08), (0, -.06, -.45), (0, -.1, -.78), (0, .04, -1.05))
            .Row(3, (0, -.07, -.22)).Cone((0, .12, -.32), (0, .32, -.4), .07, Spines, 4);
    }
}

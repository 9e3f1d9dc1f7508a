/*
 * Adds horns and a red crest to a masked ninja head, all in Head since there is no Hat override,
 * and leaves the sword to Gear.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A ninja of the dragon school, in jade and gold.</summary>
internal sealed class NinjalongSuit : Suit
{
    private static readonly Pigment Silk = 0x1B8A62;

    public override void Head(HeadKit head)
    {
        head.Masked(Silk, Tan).Headband(Gold);
        head.Face.Front(.004).Eyes(size: .8).Brows(Black, 24);
        head.Sides.Tube(.055, .01, Gold, (.18, .28, .14), (.27, .48, 0), (.3, .58, -.24))
            .Cone((.26, .45, 0), (.42, .56, .04), .03, Gold, 4);
        // At starts the row at z .1 and each wedge moves back .16, so they stand at .1, -.06 and
        // -.22.
        head.Middle.At((0, .3, .1)).Row(3, (0, 0, -.16)).Wedge((0, .06, 0), (.05, .14, .16), Red);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Silk).Arms(Silk, Black, Black).Cuffs(Gold).Legs(Silk.Darker(.2), Black, White)
            .Wrap(Gold, Red).Pauldrons(Gold, .24);
    }

    public override void Gear(BodyKit body) => body.Sword(Black, Red, 42);
}

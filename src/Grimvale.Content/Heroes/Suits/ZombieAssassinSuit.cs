/*
 * Shapes one costume out of primitives, with two pigments shared by its pieces. Wardrobe runs each
 * method on a kit over a fresh model. None can therefore build on shapes that another has added.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A hooded stalker of the dead, behind a mask of bone.</summary>
internal sealed class ZombieAssassinSuit : Suit
{
    private static readonly Pigment Cloak = 0x7E8E34, Ivory = 0xE6DFC2;

    public override void Head(HeadKit head)
    {
        head.Skull(Black).Helmet(Cloak, .58).Middle
            .Cone((0, .26, -.2), (0, .34, -.72), .24, Cloak, 5)
            .Prism((0, .2, .35), .06, Cloak, (-.32, .06), (0, -.09), (.32, .06), (0, .2));
        // The row is centred by its start: four patches .05 apart from x -.075 end at .075, so
        // another count or step needs another start.
        head.Face.Mark(Ivory, (-.25, .16), (.25, .16), (.25, -.1), (.14, -.14), (.13, -.27), (-.13, -.27), (-.14, -.14), (-.25, -.1))
            .Mark(Black, (0, -.07), (.035, -.14), (-.035, -.14)).Front(.004).FierceEyes(0xB6FF3A)
            .Row(4, (.05, 0, 0)).Patch((-.075, -.22), (.014, .09), Black);
    }

    public override void Body(BodyKit body)
    {
        body.Torso(0x4A4238).Arms(Cloak, Ivory, Black).Legs(0x4A4238, Leather, Ivory).Belt(Leather, Ivory).Bandolier(Leather);
        body.Collar(Cloak, .8).CoatTails(Cloak).Forearms.Row(2, (0, -.1, 0)).Cone((.08, -.06, 0), (.2, .02, 0), .035, Steel, 4);
    }

    public override void Gear(BodyKit body)
    {
        // The box, .26 tall about y -.25, ends at -.12, where the blade's outline begins; move
        // both together.
        body.Chest.Mirrored().At((0, 0, -.26), (-14, 0, -40))
            .Box((0, -.25, 0), (.06, .26, .06), Leather)
            .Prism(0, .03, Steel, (-.04, -.12), (.06, -.12), (.14, .6), (-.04, .85));
    }
}

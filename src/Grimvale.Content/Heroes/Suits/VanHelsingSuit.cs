/*
 * Dresses the hunter in a long coat and sets hat trim, stakes and the steel cross on builders that
 * already carry a position or tilt.
 */
using static Grimvale.Content.Hues;

namespace Grimvale.Content;

/// <summary>A silver-haired monster hunter in a long coat, bristling with stakes.</summary>
internal sealed class VanHelsingSuit : Suit
{
    private static readonly Pigment Coat = 0x8A5634, Hair = 0xBCC6DA, Wood = 0xE0B878;

    public override void Head(HeadKit head)
    {
        head.Bare(Fair).Nape(Hair, .62).Face.Eyes(0x3A8A9A, .85).Brows(Hair.Darker(.3), 22).Mouth(-.015)
            .Scar((.15, 0), .3, 80, 0xB85A50);
        head.Sides.Box((.35, -.06, -.02), (.08, .5, .2), Hair, top: (.6, 1.2));
    }

    public override void Hat(HeadKit head)
    {
        MeshBuilder hat = head.BrimmedHat(0x4A3228, Red.Darker(.25), .64, .44, .23);
        // The buckle is centred at z .365 and is .03 deep, so its front is at .38, where the black
        // patch goes.
        hat.Box((0, .08, .365), (.16, .14, .03), Steel).Front(.38).Patch((0, .08), .07, Black);
        hat.Profile((.35, .08, 0), .03, Red, (.1, 0), (-.08, .26), (-.5, .44), (-.26, .1));
    }

    public override void Body(BodyKit body)
    {
        body.Torso(Coat).Arms(Coat, Coat, Black).Cuffs(Steel).Legs(Black, Leather, Leather).CoatTails(Coat, .52).Belt(Black, Steel);
        body.ShirtFront(Red.Darker(.25)).Bandolier(Black).Chest.Lathe(0, 8, Coat.Lighter(.08), (0, .1), (.52, .08), (.3, .29));
        // The frame is turned -52 degrees first, so the stakes step along the slanted line, at
        // -.06, .04 and .14, and not along the level x axis.
        body.Chest.At((0, -.08, .24), (0, 0, -52)).Row(3, (.1, 0, 0)).Cone((-.06, .12, 0), (-.06, -.1, 0), .03, Wood, 4);
        body.Chest.At((0, -.06, -.36), (-14, 0, 18)).Box(0, (.09, .7, .05), Steel).Box((0, .14, 0), (.4, .09, .055), Steel);
    }
}

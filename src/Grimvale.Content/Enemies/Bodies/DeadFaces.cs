using static Grimvale.Content.Gore;

namespace Grimvale.Content;

/// <summary>The expressions of the dead. Each is painted on a frame in the middle of a face, over the given skin.</summary>
internal static class DeadFaces
{
    private static readonly Pigment Gullet = 0x40141A, Jaundice = Pigment.Glow(0xFFF4B8);

    /// <summary>Blank eyes in sunken sockets over a slack jaw.</summary>
    public static void Vacant(MeshBuilder face, Pigment skin)
    {
        face.Mirrored().Spot((.135, .05), (.24, .25), skin.Darker(.65)).Spot((.135, .06), .15, Jaundice);
        SlackJaw(face.Front(.006));
    }

    /// <summary>One eye staring and the other sewn shut.</summary>
    public static void Stitched(MeshBuilder face, Pigment skin)
    {
        face.Spot((.125, .06), .27, skin.Darker(.5)).Spot((.125, .07), .21, Jaundice).Spot((.14, .08), .065, Blood, 5)
            .Patch((-.14, .06), (.2, .04), Pitch, 40).Patch((-.14, .06), (.2, .04), Pitch, -40);
        SlackJaw(face);
    }

    /// <summary>Burning slits and bared teeth.</summary>
    public static void Snarling(MeshBuilder face, Pigment skin)
    {
        face.Patch((0, .05), (.46, .2), skin.Darker(.4)).At((0, .04, .006)).FierceEyes(0xFFE860);
        face.Patch((0, -.17), (.38, .15), Gullet, -6).At((-.135, -.155, .01), (0, 0, -6)).Row(4, (.09, 0, 0))
            .Patch(0, (.07, .1), Ivory);
    }

    /// <summary>Round glasses, one of them cracked, and a single tooth.</summary>
    public static void Bespectacled(MeshBuilder face, Pigment skin)
    {
        face.Mirrored().Spot((.135, .06), .27, Pitch).Spot((.135, .06), .21, Jaundice).Spot((.1, .05), .055, Pitch, 5);
        face.Front(.008).Stroke(.018, skin.Darker(.6), (-.21, .13), (-.15, .07), (-.18, .03), (-.1, -.03))
            .Spot((0, -.18), (.24, .16), Gullet).Patch((.03, -.135), (.06, .07), Ivory);
    }

    /// <summary>Heavy lids and a lolling tongue.</summary>
    public static void Drooling(MeshBuilder face, Pigment skin)
    {
        face.Mirrored().Spot((.135, .05), .22, Jaundice).Spot((.17, .02), .065, Pitch, 5)
            .Patch((.135, .115), (.24, .12), skin.Darker(.45), -12);
        face.Maw((0, -.17), (.32, .16), 3).Beam((.05, -.18, 0), (.08, -.36, .1), (.12, .04), Brain);
    }

    private static void SlackJaw(MeshBuilder face) => face.Mark(Gullet, (-.17, -.12), (.15, -.1), (.12, -.25), (-.13, -.23))
        .Patch((-.07, -.145), (.06, .065), Ivory).Patch((.04, -.13), (.055, .05), Ivory).Patch((.08, -.22), .045, Ivory);
}

namespace Grimvale.Content;

/// <summary>The colours and the features that the infected have in common.</summary>
internal static class Gore
{
    public static readonly Pigment Rot = 0x8CC05A, Bruise = 0xAE8AD4, Brain = 0xF08CA4, Blood = 0x9C1C22, Ivory = 0xF0E6C8;
    public static readonly Pigment Pitch = 0x1E1A1E, Iron = 0x454C58, Steel = 0xB4C0CC, Brass = 0xE8B030, Leather = 0x5C3C28;

    /// <summary>Odd eyes in sunken sockets over a slack jaw, on a frame in the middle of a face.</summary>
    public static MeshBuilder VacantFace(this MeshBuilder face, Pigment skin)
    {
        Pigment socket = skin.Darker(.5), white = Pigment.Glow(0xFFF4B8);
        return face.Spot((.125, .06), .27, socket).Spot((-.135, .04), (.2, .17), socket, 6)
            .Spot((.125, .07), .21, white).Spot((-.135, .045), (.135, .1), white, 6)
            .Spot((.15, .09), .06, Pitch, 5).Spot((-.15, .03), .045, Pitch, 5)
            .Mark(0x40141A, (-.17, -.12), (.15, -.1), (.12, -.25), (-.13, -.23))
            .Patch((-.07, -.145), (.06, .065), Ivory).Patch((.04, -.13), (.055, .05), Ivory).Patch((.08, -.22), .045, Ivory);
    }

    /// <summary>A jutting lower jaw with tusks, on a frame at the front of the chin.</summary>
    public static MeshBuilder Underbite(this MeshBuilder chin, double width, Pigment skin)
    {
        chin.Box((0, .04, -.08), (width, .2, .36), skin, .05)
            .Mirrored().Cone((width * .33, .12, .05), (width * .4, .33, .09), .055, Ivory, 4)
            .Cone((width * .1, .12, .06), (width * .1, .21, .07), .035, Ivory, 3);
        return chin;
    }

    /// <summary>Two bare lobes, on a frame at the top of a skull.</summary>
    public static MeshBuilder Lobes(this MeshBuilder crown)
    {
        MeshBuilder lobe = crown.Mirrored().Sphere((.09, 0, 0), (.125, .14, .21), Brain, 7);
        lobe.Top(.132).Stroke(.02, Brain.Darker(.4), (.05, -.08), (.13, -.04), (.06, .02), (.12, .07));
        return crown;
    }

    /// <summary>A ragged stain.</summary>
    public static MeshBuilder Stain(this MeshBuilder cloth, Xy at, double size, Pigment colour)
    {
        cloth.At((at.X, at.Y, .012), scale: (size, size, 1))
            .Mark(colour, (-.5, .2), (-.2, .5), (.1, .35), (.45, .4), (.5, -.1), (.25, -.2), (.2, -.7), (0, -.3), (-.35, -.4));
        return cloth;
    }
}

namespace Grimvale.Content;

/// <summary>The colours and the features that the infected have in common.</summary>
internal static class Gore
{
    public static readonly Pigment Rot = 0x8CC05A, Bruise = 0xAE8AD4, Brain = 0xF08CA4, Blood = 0x9C1C22, Ivory = 0xF0E6C8;
    public static readonly Pigment Pitch = 0x1E1A1E, Iron = 0x454C58, Steel = 0xB4C0CC, Brass = 0xE8B030, Leather = 0x5C3C28;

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

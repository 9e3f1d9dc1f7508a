namespace Grimvale.Content;

/// <summary>Eyes, brows, mouths and wounds, painted on a frame whose origin is the middle of a face about 0.6 wide.</summary>
public static class FacePaint
{
    private const int Ink = 0x1C1618, Ivory = 0xFAF6EA, Gum = 0x5A1A20;
    private const double EyeSpacing = .135;

    /// <summary>One eye with its pupil and a glint.</summary>
    public static MeshBuilder Eye(this MeshBuilder face, Xy at, Xy size, Pigment pupil, Pigment? white = null, Xy look = default)
    {
        Vector2 centre = at.Vector + look.Vector * size.Vector;
        return face.Spot(at, size, white ?? Ivory, 10)
            .Spot(centre, size.Vector * new Vector2(.58f, .7f), pupil)
            .Spot(centre + size.Vector * .14f, size.X * .2, Pigment.Glow(0xFFFFFF), 4);
    }

    /// <summary>A pair of eyes that look slightly inwards.</summary>
    public static MeshBuilder Eyes(this MeshBuilder face, Pigment? pupil = null, double size = 1)
    {
        face.Mirrored().Eye((EyeSpacing, 0), (.15 * size, .17 * size), pupil ?? Ink, look: (-.1, -.03));
        return face;
    }

    /// <summary>A pair of slanted, shining slits.</summary>
    public static MeshBuilder FierceEyes(this MeshBuilder face, Pigment colour)
    {
        face.Mirrored()
            .Mark(Ink, (.035, -.045), (.2, -.06), (.245, .085), (.035, .005))
            .Mark(Pigment.Glow(colour), (.06, -.028), (.185, -.038), (.215, .055), (.06, -.005));
        return face;
    }

    /// <summary>A pair of brows; a positive <paramref name="frown"/> in degrees is angry, a negative one worried.</summary>
    public static MeshBuilder Brows(this MeshBuilder face, Pigment colour, double frown = 14, double thickness = .05)
    {
        face.Front(.008).Mirrored().Patch((EyeSpacing, .092), (.19, thickness), colour, frown);
        return face;
    }

    /// <summary>A closed mouth; a positive <paramref name="smile"/> lifts its corners, <paramref name="smirk"/> only one.</summary>
    public static MeshBuilder Mouth(this MeshBuilder face, double smile = .02, double smirk = 0, Pigment? colour = null) =>
        face.Stroke(.026, colour ?? Gum, (-.085, -.18 + smile), (-.035, -.18), (.035, -.18), (.095, -.18 + smile + smirk));

    /// <summary>A wide mouth full of clenched teeth.</summary>
    public static MeshBuilder Grin(this MeshBuilder face, double width = .24, Pigment? teeth = null)
    {
        double x = width / 2;
        return face.Mark(Gum, (-x, -.135), (x, -.135), (x * .65, -.228), (-x * .65, -.228))
            .Mark(teeth ?? Ivory, (-x * .85, -.147), (x * .85, -.147), (x * .62, -.2), (-x * .62, -.2));
    }

    /// <summary>An open mouth with a few pointed teeth.</summary>
    public static MeshBuilder Maw(this MeshBuilder face, Xy at, Xy size, int teeth = 4)
    {
        face.Spot(at, size, Gum, 10);
        float pitch = size.X * .7f / teeth;
        face.At((at.X - pitch * (teeth - 1) / 2, at.Y + size.Y * .36, .02)).Row(teeth, (pitch, 0, 0))
            .Mark(Ivory, (-pitch / 2, 0), (pitch / 2, 0), (0, -size.Y * .4));
        return face;
    }

    /// <summary>A cut with stitches across it.</summary>
    public static MeshBuilder Scar(this MeshBuilder face, Xy at, double length, double tilt, Pigment colour)
    {
        MeshBuilder cut = face.At((at.X, at.Y, .01), (0, 0, tilt)).Patch(default, (length, .018), colour);
        cut.At((-length * .3, 0, 0)).Row(3, (length * .3, 0, 0)).Patch(default, (.014, .06), colour);
        return face;
    }
}

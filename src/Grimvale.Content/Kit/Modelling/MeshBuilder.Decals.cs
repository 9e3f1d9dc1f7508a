namespace Grimvale.Content;

// Flat paint on a frame's x-y plane, facing +z. Each coat on a frame lies just above the one before.
public sealed partial class MeshBuilder
{
    private const float CoatThickness = .0015f;

    private int coats = 1;

    /// <summary>A frame for painting the face that looks along +z at <paramref name="z"/>.</summary>
    public MeshBuilder Front(double z) => At((0, 0, z));

    /// <summary>A frame for painting the face that looks along -z at <paramref name="z"/>.</summary>
    public MeshBuilder Back(double z) => At((0, 0, z), (0, 180, 0));

    /// <summary>A frame for painting the face that looks along +x; its points are (z, y).</summary>
    public MeshBuilder Side(double x) => At((x, 0, 0), (0, 90, 0), (-1, 1, 1));

    /// <summary>A frame for painting the face that looks up; its points are (x, z).</summary>
    public MeshBuilder Top(double y) => At((0, y, 0), (-90, 0, 0), (1, -1, 1));

    /// <summary>A painted rectangle, turned by <paramref name="tilt"/> degrees from +x towards +y.</summary>
    public MeshBuilder Patch(Xy at, Xy size, Pigment colour, double tilt = 0) =>
        Coat(at, size, tilt, colour, [(-1, -1), (1, -1), (1, 1), (-1, 1)]);

    /// <summary>A painted ellipse of the given width and height.</summary>
    public MeshBuilder Spot(Xy at, Xy size, Pigment colour, int sides = 8, double tilt = 0) =>
        Coat(at, size, tilt, colour, Arc(0, 360, sides).AsSpan(1));

    /// <summary>A painted outline, which may be concave.</summary>
    public MeshBuilder Mark(Pigment colour, params ReadOnlySpan<Xy> outline) => Coat(default, 2, 0, colour, outline);

    /// <summary>A painted five-pointed star.</summary>
    public MeshBuilder Star(Xy at, double size, Pigment colour) =>
        Coat(at, size, 90, colour, [.. Arc(0, 360, 10).Skip(1).Select((tip, i) => (Xy)(tip.Vector * (i % 2 == 0 ? .45f : 1)))]);

    /// <summary>A painted line through the points.</summary>
    public MeshBuilder Stroke(double width, Pigment colour, params ReadOnlySpan<Xy> path)
    {
        var surface = new Surface();
        for (int i = 0; i < path.Length; i++)
        {
            Vector2 side = Outwards(path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]) * (float)width / 2;
            int left = surface.Add(new Vector3(path[i].Vector - side, 0), Vector3.UnitZ);
            int right = surface.Add(new Vector3(path[i].Vector + side, 0), Vector3.UnitZ);
            if (i > 0)
                surface.Join(left - 2, right - 2, right, left);
        }
        return Emit(surface, colour, NextCoat(default), shaded: false);
    }

    /// <summary>An ellipse that fades to nothing at its rim, for shadows and pools of light; it needs a blending material.</summary>
    public MeshBuilder Haze(Xy at, Xy size, Pigment colour, double solidShare = 0, int sides = 14)
    {
        var surface = new Surface();
        Xy[] rim = Arc(0, 360, sides);
        int centre = surface.Add(Vector3.Zero, Vector3.UnitZ);
        for (int i = 0; i < rim.Length; i++)
        {
            var edge = new Vector3(rim[i].Vector * size.Vector / 2, 0);
            int inner = surface.Add(edge * (float)solidShare, Vector3.UnitZ);
            int outer = surface.Add(edge, Vector3.UnitZ, colour: colour.Faded(0));
            if (i == 0)
                continue;

            surface.Join(centre, inner - 2, inner);
            surface.Join(inner - 2, outer - 2, outer, inner);
        }
        return Emit(surface, colour, NextCoat(at), shaded: false);
    }

    /// <summary>A rectangle that shows the whole of the material's texture, upright to someone facing it.</summary>
    public MeshBuilder Picture(Xy at, Xy size, Pigment colour)
    {
        var surface = new Surface();
        foreach (Vector2 uv in (Vector2[])[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
            surface.Add(new Vector3((.5f - uv.X) * size.X, (uv.Y - .5f) * size.Y, 0), Vector3.UnitZ, uv);
        surface.Join(0, 1, 2, 3);
        return Emit(surface, colour, NextCoat(at), shaded: false);
    }

    private MeshBuilder Coat(Xy at, Xy size, double tilt, Pigment colour, ReadOnlySpan<Xy> outline)
    {
        var surface = new Surface();
        surface.Fill(outline, 0, 1);
        Matrix4x4 shape = Matrix4x4.CreateScale(size.X / 2, size.Y / 2, 1)
            * Matrix4x4.CreateRotationZ((float)double.DegreesToRadians(tilt));
        return Emit(surface, colour, shape * NextCoat(at), shaded: false);
    }

    private Matrix4x4 NextCoat(Xy at) => Matrix4x4.CreateTranslation(at.X, at.Y, ++coats * CoatThickness);
}

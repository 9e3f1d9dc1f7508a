namespace Grimvale.Content;

// Shapes with flat sides.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A box about its centre: 12 triangles, or 44 with a bevel. <paramref name="top"/> scales the top face's x and z.
    /// </summary>
    public MeshBuilder Box(Xyz at, Xyz size, Pigment colour, double bevel = 0, Xy? top = null, Xyz turn = default) =>
        Emit(BoxSurface(size, (float)bevel, top?.Vector ?? Vector2.One), colour, Frame(at, turn.Rotation));

    /// <summary>A box that stands on <paramref name="foot"/>.</summary>
    public MeshBuilder Block(Xyz foot, Xyz size, Pigment colour, double bevel = 0, Xy? top = null, Xyz turn = default)
    {
        Matrix4x4 frame = Matrix4x4.CreateTranslation(0, size.Y / 2, 0) * Frame(foot, turn.Rotation);
        return Emit(BoxSurface(size, (float)bevel, top?.Vector ?? Vector2.One), colour, frame);
    }

    /// <summary>A box from one point to another; <paramref name="taper"/> scales its far end.</summary>
    public MeshBuilder Beam(Xyz from, Xyz to, Xy section, Pigment colour, double bevel = 0, Xy? taper = null)
    {
        var size = new Vector3(section.X, Vector3.Distance(from, to), section.Y);
        return Emit(BoxSurface(size, (float)bevel, taper?.Vector ?? Vector2.One), colour, Between(from, to));
    }

    /// <summary>A ramp about its centre that is full height at the back (-z) and runs out at the front.</summary>
    public MeshBuilder Wedge(Xyz at, Xyz size, Pigment colour, Xyz turn = default)
    {
        Vector3 half = size.Vector / 2;
        At(at, turn).Profile(default, size.X, colour, (-half.Z, -half.Y), (half.Z, -half.Y), (-half.Z, half.Y));
        return this;
    }

    /// <summary>An outline of (x, y) points, which may be concave, given a thickness along z.</summary>
    public MeshBuilder Prism(Xyz at, double thickness, Pigment colour, params ReadOnlySpan<Xy> outline) =>
        Emit(PrismSurface(outline, (float)thickness), colour, Matrix4x4.CreateTranslation(at));

    /// <summary>A side view of (z, y) points given a width along x: a gun's stock, a car's body, a crest.</summary>
    public MeshBuilder Profile(Xyz at, double width, Pigment colour, params ReadOnlySpan<Xy> outline) =>
        Emit(PrismSurface(outline, (float)width), colour, Frame(at, new Xyz(0, -90, 0).Rotation));

    /// <summary>One flat convex face, seen from the side on which its points run clockwise.</summary>
    public MeshBuilder Polygon(Pigment colour, params ReadOnlySpan<Xyz> corners)
    {
        Vector3[] face = Array.ConvertAll(corners.ToArray(), corner => corner.Vector);
        var surface = new Surface();
        surface.Face(Vector3.Normalize(Vector3.Cross(face[1] - face[0], face[2] - face[0])), face);
        return Emit(surface, colour, Matrix4x4.Identity);
    }

    /// <summary>The frame half-way between two points whose y axis runs from the first to the second.</summary>
    private static Matrix4x4 Between(Vector3 from, Vector3 to)
    {
        Vector3 up = Vector3.Normalize(to - from);
        Vector3 across = MathF.Abs(up.X) < .99f ? Vector3.UnitX : Vector3.UnitY;
        Vector3 forward = Vector3.Normalize(Vector3.Cross(across, up));
        return Matrix4x4.CreateWorld((from + to) / 2, -forward, up);
    }

    private static Surface BoxSurface(Vector3 size, float bevel, Vector2 top)
    {
        Vector3 half = Vector3.Abs(size) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var surface = new Surface();

        // Bit n of a corner's number is its side on axis n. A corner has one vertex for each face that meets there.
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2) * 2 - 1);
            for (int axis = 0; axis < 3; axis++)
                AddBoxVertex(surface, half, sign, axis, bevel, top);
        }

        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 0; axis < 3; axis++)
                JoinBoxCorner(surface, corner, axis);
            surface.Join(corner * 3, corner * 3 + 1, corner * 3 + 2);
        }
        return surface;
    }

    private static void AddBoxVertex(Surface surface, Vector3 half, Vector3 sign, int axis, float bevel, Vector2 top)
    {
        Vector3 normal = Vector3.Zero.WithElement(axis, sign[axis]);
        Vector3 position = sign * (half - new Vector3(bevel)) + normal * bevel;
        float height = MathF.Max(half.Y * 2, 1e-6f);
        Vector2 spread = Vector2.Lerp(Vector2.One, top, position.Y / height + .5f);
        if (axis != 1)
            normal.Y = half[axis] * (1 - top[axis / 2]) / height;
        surface.Add(position * new Vector3(spread.X, 1, spread.Y), Vector3.Normalize(normal));
    }

    // Without a bevel the strips along the edges have no area, and the surface drops them.
    private static void JoinBoxCorner(Surface surface, int corner, int axis)
    {
        int second = (axis + 1) % 3, third = (axis + 2) % 3;
        int along = 1 << axis, u = 1 << second, v = 1 << third;
        if ((corner & (u | v)) == 0)
            surface.Join(corner * 3 + axis, (corner | u) * 3 + axis, (corner | u | v) * 3 + axis, (corner | v) * 3 + axis);
        if ((corner & along) == 0)
            surface.Join(corner * 3 + second, corner * 3 + third, (corner | along) * 3 + third, (corner | along) * 3 + second);
    }

    private static Surface PrismSurface(ReadOnlySpan<Xy> outline, float thickness)
    {
        var surface = new Surface();
        float z = thickness / 2, winding = Surface.Winding(outline);
        surface.Fill(outline, z, 1);
        surface.Fill(outline, -z, -1);
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 a = outline[i].Vector, b = outline[(i + 1) % outline.Length].Vector;
            if (a == b)
                continue;

            Vector3 normal = Vector3.Normalize(new Vector3(b.Y - a.Y, a.X - b.X, 0)) * winding;
            surface.Face(normal, new Vector3(a, z), new Vector3(b, z), new Vector3(b, -z), new Vector3(a, -z));
        }
        return surface;
    }
}

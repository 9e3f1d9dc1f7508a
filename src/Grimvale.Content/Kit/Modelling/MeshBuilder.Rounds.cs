namespace Grimvale.Content;

// Shapes turned about an axis.
public sealed partial class MeshBuilder
{
    /// <summary>An upright cylinder about its centre; <paramref name="top"/> is the radius of its upper end.</summary>
    public MeshBuilder Cylinder(Xyz at, double radius, double height, Pigment colour, double? top = null, int sides = 8,
        Xyz turn = default) =>
        Emit(CylinderSurface(radius, top ?? radius, height, sides), colour, Frame(at, turn.Rotation));

    /// <summary>A cylinder from one point to another; <paramref name="end"/> is the far radius, 0 for a spike.</summary>
    public MeshBuilder Rod(Xyz from, Xyz to, double radius, Pigment colour, double? end = null, int sides = 6) =>
        Emit(CylinderSurface(radius, end ?? radius, Vector3.Distance(from, to), sides), colour, Between(from, to));

    /// <summary>A cone from the centre of its base to its tip.</summary>
    public MeshBuilder Cone(Xyz foot, Xyz tip, double radius, Pigment colour, int sides = 6) =>
        Rod(foot, tip, radius, colour, 0, sides);

    /// <summary>Rods along a path, narrowing from <paramref name="radius"/> to <paramref name="end"/>: horns, tails, hoses.</summary>
    public MeshBuilder Tube(double radius, double end, Pigment colour, params ReadOnlySpan<Xyz> path)
    {
        MeshBuilder even = Shaded(0);
        for (int i = 1; i < path.Length; i++)
        {
            double near = double.Lerp(radius, end, (i - 1.0) / (path.Length - 1));
            double far = double.Lerp(radius, end, (double)i / (path.Length - 1));

            // Each rod starts inside the one before, which closes the gap on the outside of a bend.
            Vector3 overlap = Vector3.Normalize(path[i].Vector - path[i - 1].Vector) * (i > 1 ? (float)near / 2 : 0);
            even.Rod(path[i - 1].Vector - overlap, path[i], near, colour, far, 5);
        }
        return this;
    }

    /// <summary>A ball, or an egg when given three radii.</summary>
    public MeshBuilder Sphere(Xyz at, Xyz radius, Pigment colour, int sides = 8, Xyz turn = default) => Emit(
        LatheSurface(Arc(-90, 90, Math.Max(2, sides * 5 / 8)), sides, smooth: true),
        colour,
        Matrix4x4.CreateScale(radius) * Frame(at, turn.Rotation));

    /// <summary>The upper half of a ball, closed underneath.</summary>
    public MeshBuilder Dome(Xyz foot, Xyz radius, Pigment colour, int sides = 10, Xyz turn = default)
    {
        Matrix4x4 frame = Matrix4x4.CreateScale(radius) * Frame(foot, turn.Rotation);
        Emit(LatheSurface([(0, 0), (1, 0)], sides, smooth: false), colour.Darker(), frame);
        return Emit(LatheSurface(Arc(0, 90, 3), sides, smooth: true), colour, frame);
    }

    /// <summary>A doughnut lying flat.</summary>
    public MeshBuilder Ring(Xyz at, double radius, double thickness, Pigment colour, int sides = 10, Xyz turn = default)
    {
        Xy[] section = Array.ConvertAll(Arc(-180, 180, 4), p => (Xy)(radius + p.X * thickness, p.Y * thickness));
        return Emit(LatheSurface(section, sides, smooth: true), colour, Frame(at, turn.Rotation));
    }

    /// <summary>A profile of (radius, y) points, from the bottom upwards, turned about the y axis.</summary>
    public MeshBuilder Lathe(Xyz at, int sides, Pigment colour, params ReadOnlySpan<Xy> profile) =>
        Emit(LatheSurface(profile, sides, smooth: false), colour, Matrix4x4.CreateTranslation(at));

    private static Xy[] Arc(float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)i / steps))))
            .Select(angle => new Xy(angle.Cos, angle.Sin)),
    ];

    private static Surface CylinderSurface(double bottom, double top, double height, int sides) =>
        LatheSurface([(0, -height / 2), (bottom, -height / 2), (top, height / 2), (0, height / 2)], sides, smooth: false);

    private static Surface LatheSurface(ReadOnlySpan<Xy> profile, int sides, bool smooth)
    {
        var surface = new Surface();
        for (int i = 1; i < profile.Length; i++)
        {
            if (profile[i - 1] == profile[i])
                continue;

            Vector2 flat = Outwards(profile[i - 1], profile[i]);
            Vector2 lowNormal = smooth && i > 1 ? Outwards(profile[i - 2], profile[i]) : flat;
            Vector2 highNormal = smooth && i + 1 < profile.Length ? Outwards(profile[i - 1], profile[i + 1]) : flat;
            int low = AddCircle(surface, profile[i - 1], lowNormal, sides);
            int high = AddCircle(surface, profile[i], highNormal, sides);
            for (int side = 0; side < sides; side++)
            {
                int next = (side + 1) % sides;
                surface.Join(low + side, low + next, high + next, high + side);
            }
        }
        return surface;
    }

    private static Vector2 Outwards(Xy from, Xy to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    private static int AddCircle(Surface surface, Xy point, Vector2 normal, int sides)
    {
        int first = surface.Corners.Count;
        for (int side = 0; side < sides; side++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (side + .5f) / sides);
            surface.Add(new Vector3(point.X * sin, point.Y, point.X * cos), new Vector3(normal.X * sin, normal.Y, normal.X * cos));
        }
        return first;
    }
}

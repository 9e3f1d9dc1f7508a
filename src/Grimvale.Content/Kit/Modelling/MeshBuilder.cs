namespace Grimvale.Content;

/// <summary>Builds one vertex-coloured mesh from simple shapes; its frames are views that add to the same mesh.</summary>
public sealed partial class MeshBuilder
{
    private const float DefaultShading = .22f;

    private readonly List<Point> points;
    private readonly List<int> indices;
    private readonly Placement[] placements;
    private readonly float shading;

    public MeshBuilder()
    {
        points = [];
        indices = [];
        placements = [new Placement(Matrix4x4.Identity, null, false)];
        shading = DefaultShading;
    }

    private MeshBuilder(MeshBuilder parent, IEnumerable<Placement> placements, float? shading = null)
    {
        points = parent.points;
        indices = parent.indices;
        this.placements = [.. placements];
        this.shading = shading ?? parent.shading;
        coats = parent.coats;
    }

    public int TriangleCount => indices.Count / 3;

    /// <summary>A frame moved, turned (Euler degrees) and scaled within this one.</summary>
    public MeshBuilder At(Xyz at, Xyz turn = default, Xyz? scale = null) =>
        Within(Matrix4x4.CreateScale(scale?.Vector ?? Vector3.One) * Frame(at, turn.Rotation));

    /// <summary>A frame at a bone's joint; what is built there moves with the bone.</summary>
    public MeshBuilder On(Bone bone) => new(this, placements.Select(p => new Placement(
        Matrix4x4.CreateTranslation(bone.Position) * Matrix4x4.CreateScale(p.IsMirrored ? -1 : 1, 1, 1),
        p.IsMirrored ? bone.Twin : bone,
        p.IsMirrored)));

    /// <summary>A frame that builds everything twice, at x and at -x. Bones entered afterwards swap sides too.</summary>
    public MeshBuilder Mirrored() => new(this, placements.SelectMany(p => new[]
    {
        p,
        new Placement(Matrix4x4.CreateScale(-1, 1, 1) * p.Frame, p.Bone, !p.IsMirrored),
    }));

    /// <summary>A frame that builds everything <paramref name="count"/> times, each a step on from the last.</summary>
    public MeshBuilder Row(int count, Xyz step) => Repeated(count, i => Matrix4x4.CreateTranslation(step.Vector * i));

    /// <summary>A frame that builds everything <paramref name="count"/> times, spread evenly round the y axis.</summary>
    public MeshBuilder Around(int count) => Repeated(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>A frame in which each shape darkens by another share from its top to its foot; 0 for none.</summary>
    public MeshBuilder Shaded(double amount) => new(this, placements, (float)amount);

    /// <summary>Darkens all that has been built so far towards the ground at y = 0.</summary>
    public MeshBuilder DarkenBelow(double height, double amount = .3) =>
        Recolour((at, colour) => colour.Glows ? colour : colour.Darker(amount * Math.Clamp(1 - at.Y / height, 0, 1)));

    /// <summary>Changes the colour of every vertex built so far, given its place in the model.</summary>
    public MeshBuilder Recolour(Func<Vector3, Pigment, Pigment> change)
    {
        for (int i = 0; i < points.Count; i++)
            points[i] = points[i] with { Colour = change(points[i].Position, points[i].Colour) };
        return this;
    }

    private static Matrix4x4 Frame(Vector3 at, Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(at);

    private MeshBuilder Within(Matrix4x4 frame) => Repeated(1, _ => frame);

    private MeshBuilder Repeated(int count, Func<int, Matrix4x4> frame) =>
        new(this, placements.SelectMany(p => Enumerable.Range(0, count).Select(i => p with { Frame = frame(i) * p.Frame })));

    private MeshBuilder Emit(Surface surface, Pigment colour, Matrix4x4 local, bool shaded = true)
    {
        foreach (Placement placement in placements)
        {
            int first = points.Count;
            Matrix4x4 frame = local * placement.Frame;
            Matrix4x4.Invert(frame, out Matrix4x4 inverse);
            Matrix4x4 normalFrame = Matrix4x4.Transpose(inverse);
            foreach (Surface.Corner corner in surface.Corners)
            {
                Vector3 normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, normalFrame));
                Vector3 position = Vector3.Transform(corner.Position, frame);
                points.Add(new Point(position, normal, corner.Uv, corner.Colour ?? colour, placement.Bone));
            }

            AddTriangles(surface.Indices, first, insideOut: frame.GetDeterminant() < 0);
            if (shaded && !colour.Glows)
                ShadeFrom(first);
        }
        return this;
    }

    private void AddTriangles(List<int> source, int first, bool insideOut)
    {
        int second = insideOut ? 2 : 1;
        for (int i = 0; i < source.Count; i += 3)
            indices.AddRange([first + source[i], first + source[i + second], first + source[i + 3 - second]]);
    }

    // Darkening each shape towards its foot stands in for the shadow in the corners where shapes meet.
    private void ShadeFrom(int first)
    {
        float low = float.MaxValue, high = float.MinValue;
        for (int i = first; i < points.Count; i++)
        {
            low = MathF.Min(low, points[i].Position.Y);
            high = MathF.Max(high, points[i].Position.Y);
        }

        const float Flat = .02f;
        for (int i = first; i < points.Count; i++)
        {
            float depth = (high - points[i].Position.Y) / MathF.Max(high - low, Flat);
            points[i] = points[i] with { Colour = points[i].Colour.Darker(shading * depth) };
        }
    }

    private readonly record struct Placement(Matrix4x4 Frame, Bone? Bone, bool IsMirrored);

    private readonly record struct Point(Vector3 Position, Vector3 Normal, Vector2? Uv, Pigment Colour, Bone? Bone);
}

/*
 * Builds a camera-facing strip from the object's recent positions. Each late update drops expired
 * points from the front of a list and appends the current position at its end, so the list runs
 * from oldest to newest. The mesh build reads that list, computes one edge per point and joins
 * neighbouring edges with quads.
 */
namespace Grimvale.Engine;

/// <summary>A ribbon that faces the camera along the way its object has lately come; the texture's top is at the head.</summary>
public sealed class TrailRenderer : DynamicRenderer
{
    private const float LeastStep = 0.1f;

    private readonly List<(Vector3 Position, float Time)> points = [];

    /// <summary>The seconds of the way that show; setting 0 clears the trail.</summary>
    public float Duration
    {
        get;
        set
        {
            field = value;
            if (value <= 0)
                points.Clear();
        }
    } = 0.1f;

    public float HeadWidth { get; set; } = 0.2f;
    public float TailWidth { get; set; }
    public Color HeadColor { get; set; } = Color.White;
    public Color TailColor { get; set; } = Color.White.WithAlpha(0);

    public override Bounds Bounds
    {
        get
        {
            var width = new Vector3(MathF.Max(HeadWidth, TailWidth));
            var bounds = new Bounds(Transform.Position, width);
            foreach (var point in points)
                bounds = bounds.Including(new Bounds(point.Position, width));
            return bounds;
        }
    }

    protected override void OnDisable() => points.Clear();

    protected override void OnLateUpdate()
    {
        var (position, now) = (Transform.Position, Clock.Time);
        // Points are in time order, so the expired ones are all at the front. An object at rest
        // adds none, and its trail shrinks away.
        while (points.Count > 0 && now - points[0].Time > Duration)
            points.RemoveAt(0);
        if (Duration > 0 && (points.Count == 0 || Vector3.Distance(points[^1].Position, position) >= LeastStep))
            points.Add((position, now));
    }

    protected override void Build(Mesh mesh, in Viewpoint view)
    {
        if (points.Count < 2)
            return;

        // Each edge is shared by two quads, which leaves no gap at bends.
        var older = Edge(0, view);
        for (var i = 1; i < points.Count; i++)
        {
            var newer = Edge(i, view);
            mesh.AddQuad(older.Left, newer.Left, newer.Right, older.Right);
            older = newer;
        }
    }

    private (Vertex Left, Vertex Right) Edge(int index, in Viewpoint view)
    {
        var place = points[index].Position - Transform.Position;
        // The direction spans both neighbours; at either end the point itself replaces the missing
        // one.
        var course = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        // Runs from 0 at the tail to 1 at the head, and needs two points to avoid dividing by
        // zero. With five points, index 1 gives 0.25, so the default width is 0.05.
        var youth = (float)index / (points.Count - 1);
        var side = Vector3.Cross(view.Position - place, course).Normalized() * float.Lerp(TailWidth, HeadWidth, youth) / 2;
        var color = Color.Lerp(TailColor, HeadColor, youth);
        return (Corner(place - side, 0, youth, color), Corner(place + side, 1, youth, color));
    }
}

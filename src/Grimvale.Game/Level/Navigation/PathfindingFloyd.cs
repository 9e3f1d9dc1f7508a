namespace Grimvale.Game;

/// <summary>Routes over the waypoints below its object, from a table of all shortest routes that is baked with the map.</summary>
public sealed class PathfindingFloyd : Component, PathfindingImpl
{
    private const int None = -1;
    private const float EndRadius = 0.5f;
    private const float FarthestSquared = 1e8f;

    public float rayHeight = 0.5f;

    /// <summary>The layers that block sight.</summary>
    public int rayLayer = Layers.ObstacleMask | Layers.WallMask;
    public int N;

    /// <summary>Positions, with the arrival radius as w.</summary>
    public Vector4[] waypoints = [];

    /// <summary>At from * N + to: the waypoint just before "to" on the shortest route from "from", or -1.</summary>
    public int[] paths = [];

    public Vector4[]? lastPath { get; private set; }

    public bool CanSee(Vector3 p1, Vector3 p2) =>
        !Physics.Linecast(p1 + Vector3.Up * rayHeight, p2 + Vector3.Up * rayHeight, out _, rayLayer);

    public Vector4[]? FindPath(Vector3 begin, Vector3 end) =>
        lastPath = (CanSee(begin, end) ? [] : FindRoute(begin, end)) is { } route ? [.. route, new(end, EndRadius)] : null;

    /// <summary>The shortest route from waypoint b to waypoint a, both included.</summary>
    public List<Vector4>? ReversePath(int a, int b)
    {
        if (paths[a * N + b] < 0)
            return null;

        List<Vector4> route = [];
        for (; b != a; b = paths[a * N + b])
            route.Add(waypoints[b]);
        route.Add(waypoints[a]);
        return route;
    }

    /// <summary>Numbers the waypoints and bakes the tables; this also works on a template.</summary>
    public void CalcPath()
    {
        var points = Object.GetComponentsInChildren<WayPoint>();
        foreach (var (index, point) in points.Index())
            (point.index, point.Object.Name) = (index, $"WayPoint{index}");

        N = points.Count;
        waypoints = [.. points.Select(point => new Vector4(point.Transform.Position, point.radius))];
        paths = [.. Enumerable.Range(0, N * N).Select(pair => pair / N)];

        var distances = MeasureEdges(points);
        for (var via = 0; via < N; via++)
            ShortenThrough(via, distances);
        for (var pair = 0; pair < paths.Length; pair++)
        {
            if (float.IsInfinity(distances[pair]))
                paths[pair] = None;
        }
    }

    protected override void OnCreate() => Pathfinding.Instance().SetImpl(this);

    protected override void OnDestroy() => Pathfinding.Instance().SetImpl(null);

    private float[] MeasureEdges(List<WayPoint> points)
    {
        var distances = new float[N * N];
        Array.Fill(distances, float.PositiveInfinity);
        foreach (var point in points)
        {
            distances[point.index * N + point.index] = 0;
            foreach (var other in point.edges)
            {
                distances[point.index * N + other.index] = distances[other.index * N + point.index] =
                    Vector3.Distance(point.Transform.Position, other.Transform.Position);
            }
        }

        return distances;
    }

    private void ShortenThrough(int via, float[] distances)
    {
        for (var from = 0; from < N; from++)
        {
            for (var to = 0; to < N; to++)
            {
                var detour = distances[from * N + via] + distances[via * N + to];
                if (detour < distances[from * N + to])
                    (distances[from * N + to], paths[from * N + to]) = (detour, paths[via * N + to]);
            }
        }
    }

    private List<Vector4>? FindRoute(Vector3 begin, Vector3 end)
    {
        // Without a waypoint in sight there is no way in, and the exit's rays would be spent for nothing.
        var entry = Nearest(begin, mustSee: true);
        if (entry == None)
            return null;

        // A target in a nook that no waypoint sees is approached from the nearest one.
        var exit = Nearest(end, mustSee: true);
        if (exit == None)
            exit = Nearest(end, mustSee: false);
        if (exit == None || ReversePath(exit, entry) is not { } route)
            return null;

        if (route.Count >= 2 && CanSee(begin, route[1].AsVector3()))
            route.RemoveAt(0);
        if (route.Count >= 2 && CanSee(end, route[^2].AsVector3()))
            route.RemoveAt(route.Count - 1);
        return route;
    }

    private int Nearest(Vector3 place, bool mustSee)
    {
        var (nearest, best) = (None, FarthestSquared);
        for (var i = 0; i < N; i++)
        {
            var point = waypoints[i].AsVector3();
            var squared = Vector3.DistanceSquared(point, place);
            if (squared < best && (!mustSee || CanSee(place, point)))
                (nearest, best) = (i, squared);
        }

        return nearest;
    }
}

namespace Grimvale.Content;

/// <summary>Where an actor can walk on a map, and the waypoints and spawn points that follow from it.</summary>
internal sealed class FloorPlan
{
    private const float Step = .5f;
    private const float ActorRoom = .7f;
    private const float WaypointRoom = .95f;
    private const float SpawnRoom = 1.4f;
    private const float CornerMargin = 1.15f;
    private const float CornerSpacing = 3;
    private const float OpenSpacing = 6.5f;
    private const float LongestLink = 12;
    private const float SpawnSpacing = 4.5f;
    private const float PostSize = 1.3f;

    private readonly Area bounds;
    private readonly IReadOnlyList<Obstacle> obstacles;

    // The distance to the nearest obstacle, as far as it matters.
    private readonly Grid<float> room;
    private readonly Grid<bool> reachable;

    public FloorPlan(Area bounds, IReadOnlyList<Obstacle> obstacles, Vector2 start)
    {
        (this.bounds, this.obstacles) = (bounds, obstacles);
        room = new Grid<float>(bounds, Step, _ => SpawnRoom);
        foreach (Obstacle obstacle in obstacles)
            room.Change(obstacle.Reach.Grown(SpawnRoom), (point, free) => MathF.Min(free, obstacle.DistanceTo(point)));

        reachable = new Grid<bool>(bounds, Step);
        Flood(start);
    }

    /// <summary>Points at the corners of obstacles, and then wherever else none would be in easy reach.</summary>
    public List<Vector2> Waypoints()
    {
        List<Vector2> points = [];
        IEnumerable<Vector2> corners = obstacles
            .Where(obstacle => obstacle.Size.Length() > PostSize)
            .SelectMany(obstacle => obstacle.Corners(CornerMargin));
        Spread(corners.Where(corner => HasRoom(corner, WaypointRoom)), CornerSpacing);
        Spread(room.PointsIn(bounds).Where(point => HasRoom(point, SpawnRoom)), OpenSpacing);
        Spread(room.PointsIn(bounds).Where(point => HasRoom(point, WaypointRoom)), OpenSpacing);
        return points;

        void Spread(IEnumerable<Vector2> candidates, float spacing)
        {
            foreach (Vector2 candidate in candidates)
            {
                if (!points.Exists(point => AreLinked(point, candidate, spacing)))
                    points.Add(candidate);
            }
        }
    }

    public List<Vector2> SpawnPoints()
    {
        List<Vector2> points = [];
        foreach (Vector2 candidate in room.PointsIn(bounds))
        {
            if (HasRoom(candidate, SpawnRoom) && !points.Exists(point => Vector2.Distance(point, candidate) < SpawnSpacing))
                points.Add(candidate);
        }
        return points;
    }

    /// <summary>Whether an actor can walk straight from one point to the other.</summary>
    public bool AreLinked(Vector2 from, Vector2 to, float within = LongestLink)
    {
        float length = Vector2.Distance(from, to);
        if (length > within)
            return false;

        for (float along = Step; along < length; along += Step)
        {
            if (room[Vector2.Lerp(from, to, along / length)] < ActorRoom)
                return false;
        }
        return true;
    }

    private bool HasRoom(Vector2 point, float needed) => reachable[point] && room[point] >= needed;

    private void Flood(Vector2 start)
    {
        Stack<Vector2> open = new([start]);
        while (open.TryPop(out Vector2 point))
        {
            if (reachable[point] || room[point] < ActorRoom)
                continue;

            reachable[point] = true;
            foreach (Vector2 way in (ReadOnlySpan<Vector2>)[Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY])
                open.Push(point + way * Step);
        }
    }
}

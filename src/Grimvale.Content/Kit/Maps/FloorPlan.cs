namespace Grimvale.Content;

/// <summary>How much room there is at each place of a map, and where an actor can walk from the start.</summary>
internal sealed class FloorPlan
{
    // Distances from the nearest obstacle: to get through at all, to walk freely, and to appear.
    public const float SqueezingRoom = .4f;
    public const float WalkingRoom = .7f;
    public const float OpenRoom = 1.4f;

    private const float Step = .5f;
    private const float SpawnSpacing = 4.5f;

    private static readonly Vector2[] Steps = [new(Step, 0), new(0, Step), new(-Step, 0), new(0, -Step)];

    private readonly Area bounds;
    private readonly Grid<float> room;
    private readonly Grid<bool> walkable;

    public FloorPlan(Area bounds, IEnumerable<Obstacle> obstacles, Vector2 start)
    {
        (this.bounds, Start) = (bounds, Vector2.Round(start / Step) * Step);
        room = new Grid<float>(bounds, Step, _ => OpenRoom);
        foreach (Obstacle obstacle in obstacles)
            room.Change(obstacle.Reach.Grown(OpenRoom), (point, free) => MathF.Min(free, obstacle.DistanceTo(point)));

        walkable = new Grid<bool>(bounds, Step);
        foreach ((Vector2 place, _) in Walk(WalkingRoom))
            walkable[place] = true;
    }

    public Vector2 Start { get; }

    public bool HasRoom(Vector2 place, float needed) => walkable[place] && room[place] >= needed;

    /// <summary>The places that can be walked to and have so much room.</summary>
    public IEnumerable<Vector2> Places(float needed) => room.PointsIn(bounds).Where(place => HasRoom(place, needed));

    public List<Vector2> SpawnPoints()
    {
        List<Vector2> points = [];
        foreach (Vector2 place in Places(OpenRoom))
        {
            if (!points.Exists(point => Vector2.Distance(point, place) < SpawnSpacing))
                points.Add(place);
        }
        return points;
    }

    /// <summary>Whether two places are within a distance, with so much room all along the line between them.</summary>
    public bool IsClear(Vector2 from, Vector2 to, float within, float needed)
    {
        float length = Vector2.Distance(from, to);
        if (length > within)
            return false;

        for (float along = Step / 2; along < length; along += Step / 2)
        {
            if (room[Vector2.Lerp(from, to, along / length)] < needed)
                return false;
        }
        return true;
    }

    /// <summary>Every place that a body needing so much room gets to, nearest first, and the step that it came from.</summary>
    public IEnumerable<(Vector2 Place, Vector2 Before)> Walk(float needed)
    {
        var seen = new Grid<bool>(bounds, Step);
        Queue<(Vector2 Place, Vector2 Before)> open = new([(Start, Start)]);
        while (open.TryDequeue(out (Vector2 Place, Vector2 Before) next))
        {
            if (seen[next.Place] || room[next.Place] < needed)
                continue;

            seen[next.Place] = true;
            yield return next;
            foreach (Vector2 step in Steps)
                open.Enqueue((next.Place + step, next.Place));
        }
    }
}

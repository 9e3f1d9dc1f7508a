namespace Grimvale.Content;

/// <summary>Waypoints that are all joined to the start, and of which one is in sight wherever a player can stand.</summary>
internal sealed class RouteGraph
{
    private const float WaypointRoom = .95f;
    private const float CornerMargin = 1.15f;
    private const float CornerSpacing = 3;
    private const float OpenSpacing = 6.5f;
    private const float LongestLink = 12;
    private const float PostSize = 1.3f;

    private readonly FloorPlan plan;

    public RouteGraph(FloorPlan plan, IEnumerable<Obstacle> obstacles)
    {
        this.plan = plan;
        List<Vector2> places = [plan.Start];
        IEnumerable<Vector2> corners = obstacles
            .Where(obstacle => obstacle.Size.Length() > PostSize)
            .SelectMany(obstacle => obstacle.Corners(CornerMargin));
        Spread(places, corners.Where(corner => plan.HasRoom(corner, WaypointRoom)), CornerSpacing);
        Spread(places, plan.Places(FloorPlan.OpenRoom), OpenSpacing);
        Spread(places, plan.Places(WaypointRoom), OpenSpacing);
        KeepJoined(places);
        ReachIntoNooks();
    }

    /// <summary>Each waypoint, with the indices of the earlier ones that it is linked to.</summary>
    public List<(Vector2 Point, int[] Links)> Nodes { get; } = [];

    private void Spread(List<Vector2> places, IEnumerable<Vector2> candidates, float spacing)
    {
        foreach (Vector2 candidate in candidates)
        {
            if (!places.Exists(place => plan.IsClear(place, candidate, spacing, FloorPlan.WalkingRoom)))
                places.Add(candidate);
        }
    }

    private void KeepJoined(List<Vector2> places)
    {
        Nodes.Add((places[0], []));
        places.RemoveAt(0);
        for (int i = 0; i < Nodes.Count; i++)
        {
            foreach (Vector2 place in places.FindAll(place => plan.IsClear(Nodes[i].Point, place, LongestLink, FloorPlan.WalkingRoom)))
            {
                Nodes.Add((place, LinksOf(place, FloorPlan.WalkingRoom)));
                places.Remove(place);
            }
        }
    }

    // The step before the first one out of sight is still in sight, so a waypoint there always finds a link.
    private void ReachIntoNooks()
    {
        foreach ((Vector2 place, Vector2 before) in plan.Walk(FloorPlan.SqueezingRoom))
        {
            if (Nodes.Exists(node => plan.IsClear(node.Point, place, LongestLink, FloorPlan.SqueezingRoom)))
                continue;

            int[] wide = LinksOf(before, FloorPlan.WalkingRoom);
            Nodes.Add((before, wide.Length > 0 ? wide : LinksOf(before, FloorPlan.SqueezingRoom)));
        }
    }

    private int[] LinksOf(Vector2 place, float room) =>
        [.. Enumerable.Range(0, Nodes.Count).Where(i => plan.IsClear(Nodes[i].Point, place, LongestLink, room))];
}

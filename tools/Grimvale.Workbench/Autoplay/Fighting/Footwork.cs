namespace Grimvale.Workbench;

/// <summary>Chooses a way to walk by thinking each of them through for a moment, and where one could go from there.</summary>
internal sealed class Footwork(Terrain terrain)
{
    private const int WayCount = 16;
    private const int MomentsPerLeg = 6;
    private const float MomentSeconds = 0.1f;
    private const float AmpleRoom = 3;
    private const float LongWalk = 100;

    // What a moment costs for each thing that is wrong with it.
    private const float CrowdingCost = 4;
    private const float WoundCost = 2;
    private const float BumpCost = 0.5f;
    private const float CrampCost = 0.08f;
    private const float WalkLeftCost = 0.3f;
    private const float TurnCost = 0.15f;
    private const float SecondLegShare = 0.7f;

    private static readonly Vector2[] Ways =
    [
        Vector2.Zero,
        .. Enumerable.Range(0, WayCount).Select(way => MathF.SinCos(way * MathF.Tau / WayCount)).Select(way => new Vector2(way.Cos, way.Sin)),
    ];

    private static readonly Vector2[] SecondWays = [.. Ways.Where((_, index) => index % 2 == 0)];

    /// <summary>The way last chosen; zero to stand.</summary>
    public Vector2 Way { get; private set; }

    public void Choose(Vector2 here, Situation situation) => Way = Ways.MinBy(way =>
    {
        var (cost, end) = Leg(here, way, firstMoment: 1, situation);
        var onward = SecondWays.Min(next => Leg(end, next, firstMoment: MomentsPerLeg + 1, situation).Cost);
        return cost + SecondLegShare * onward + TurnCost * Vector2.Distance(way, Way);
    });

    /// <summary>Walks off anywhere, to get free of something that the terrain does not show.</summary>
    public void Wriggle(Random random) => Way = Ways[1 + random.Next(WayCount)];

    private (float Cost, Vector2 End) Leg(Vector2 place, Vector2 way, int firstMoment, Situation situation)
    {
        var cost = 0f;
        for (var moment = firstMoment; moment < firstMoment + MomentsPerLeg; moment++)
        {
            var next = place + way * situation.Speed * MomentSeconds;
            if (terrain.CanStandAt(next) || !terrain.CanStandAt(place))
                place = next;
            else
                cost += BumpCost;

            cost += Danger(place, moment * MomentSeconds, situation);
            if (situation.Foes.Count > 0)
                cost += CrampCost * MathF.Max(0, AmpleRoom - terrain.RoomAt(place));
            if (situation.WalkLeft is { } walkLeft)
                cost += WalkLeftCost * (walkLeft(place) ?? LongWalk);
        }

        return (cost, place);
    }

    private float Danger(Vector2 place, float after, Situation situation)
    {
        var cost = 0f;
        foreach (var foe in situation.Foes)
        {
            var distance = foe.DistanceFrom(place, after);
            var crowding = MathF.Max(0, 1 - distance / MathF.Max(situation.Caution, foe.Radius + 1));
            cost += CrowdingCost * crowding * crowding + (distance < foe.Radius ? WoundCost : 0);
        }

        foreach (var hazard in situation.Hazards)
        {
            var depth = 1 - hazard.DistanceFrom(place, after) / hazard.Radius;
            cost += depth > 0 ? WoundCost * (1 + depth) : 0;
        }

        return cost;
    }

    /// <param name="Speed">How fast the fighter walks.</param>
    /// <param name="WalkLeft">The length of the walk from a place to where he wants to be; null if he is there.</param>
    /// <param name="Caution">The distance within which an enemy feels too close.</param>
    public sealed record Situation(float Speed, List<Hazard> Foes, List<Hazard> Hazards, Func<Vector2, float?>? WalkLeft, float Caution);
}

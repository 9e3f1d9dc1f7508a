namespace Grimvale.Workbench;

/// <summary>Chooses a way to walk by thinking each of them through for a moment.</summary>
internal sealed class Footwork(Terrain terrain, float caution)
{
    private const int WayCount = 16;
    private const int Moments = 6;
    private const float MomentSeconds = 0.1f;
    private const float AmpleRoom = 3;

    // What things cost, in units of walking.
    private const float CrowdingCost = 14;
    private const float WoundCost = 6;
    private const float CrampCost = 0.5f;
    private const float TurnCost = 0.3f;
    private const float BumpCost = 0.5f;

    private static readonly Vector2[] Ways =
    [
        Vector2.Zero,
        .. Enumerable.Range(0, WayCount).Select(way => MathF.SinCos(way * MathF.Tau / WayCount)).Select(way => new Vector2(way.Cos, way.Sin)),
    ];

    /// <summary>The way last chosen; zero to stand.</summary>
    public Vector2 Way { get; private set; }

    /// <param name="walkLeft">The length of the walk to where the fighter wants to be; null if he is there.</param>
    public void Choose(Vector2 here, float speed, List<Hazard> foes, List<Hazard> hazards, Func<Vector2, float?>? walkLeft)
    {
        var isPressed = foes.Exists(foe => foe.DistanceFrom(here, 0) < Lookout.Sight);
        Way = Ways.MinBy(way =>
        {
            var (place, cost) = (here, TurnCost * Vector2.Distance(way, Way) / 2);
            for (var moment = 1; moment <= Moments; moment++)
            {
                var next = place + way * speed * MomentSeconds;
                if (way == Vector2.Zero || terrain.CanStandAt(next))
                    place = next;
                else
                    cost += BumpCost;

                cost += Danger(place, moment * MomentSeconds, foes, hazards);
                if (walkLeft is not null)
                    cost += 2 * (walkLeft(place) ?? Lookout.Sight * Lookout.Sight) / Moments;
            }

            return isPressed ? cost + CrampCost * MathF.Max(0, AmpleRoom - terrain.RoomAt(place)) : cost;
        });
    }

    /// <summary>Walks off anywhere, to get free of something that the terrain does not show.</summary>
    public void Wriggle(Random random) => Way = Ways[1 + random.Next(WayCount)];

    private float Danger(Vector2 place, float after, List<Hazard> foes, List<Hazard> hazards)
    {
        var cost = 0f;
        foreach (var foe in foes)
        {
            var distance = foe.DistanceFrom(place, after);
            var crowding = MathF.Max(0, 1 - distance / MathF.Max(caution, foe.Radius + 1));
            cost += CrowdingCost * crowding * crowding / Moments * 2 + (distance < foe.Radius ? WoundCost / Moments : 0);
        }

        foreach (var hazard in hazards)
        {
            var depth = 1 - hazard.DistanceFrom(place, after) / hazard.Radius;
            cost += depth > 0 ? WoundCost * (1 + depth) / 4 : 0;
        }

        return cost;
    }
}

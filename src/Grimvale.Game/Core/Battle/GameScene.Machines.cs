namespace Grimvale.Game;

public sealed partial class GameScene
{
    private const float NarrowSweep = 44f;
    private const float WideSweep = 134f;

    private List<SceneObject>? machines;

    /// <summary>The laser machines that guard the energy balls.</summary>
    public List<SceneObject> GetMachine() => machines ?? [];

    /// <summary>A shuffled copy, in which the last template always stays last.</summary>
    public static SceneObject[] RandomMachine(IEnumerable<SceneObject> templates)
    {
        var left = templates.ToList();
        var shuffled = new SceneObject[left.Count];
        for (var slot = 0; slot < shuffled.Length; slot++)
        {
            var index = Rng.Range(0, left.Count - 1);
            shuffled[slot] = left[index];
            left.RemoveAt(index);
        }

        return shuffled;
    }

    /// <summary>Puts a machine on each of the map's marked places on the first call; later calls drop those that are gone.</summary>
    public void RefreshMachine()
    {
        machines ??= CreateMachines();
        machines.RemoveAll(machine => !machine.Exists());
    }

    public void HideAllMachine() => GetMachine().ForEach(machine => machine.SetActiveWithChildren(false));

    /// <summary>An energy ball was destroyed: its machines wake and the other balls toughen.</summary>
    public void unlockNextBallPlaces(EnergyFeedwayScript ball)
    {
        ball.Energy_Laser.ForEach(Wake);
        var balls = GetEnergyFeedways();
        balls.Remove(ball);
        balls.ForEach(other => other.AddBlood());
        if (balls.Count > 0)
            return;

        // With no enemy left to die, nothing else would notice that the map is won.
        Director.StopRefreshEnemies();
        CheckWaveEnd();
    }

    private static void Wake(SceneObject machine) => machine.GetComponent<BaseMachine>()?.m_bIsWork = true;

    /// <summary>The two balls at the ends of one edge of their square.</summary>
    private static string[] BallsOfEdge(string? edge) => edge switch
    {
        "1" => ["Ball1", "Ball2"],
        "2" => ["Ball1", "Ball4"],
        "3" => ["Ball3", "Ball4"],
        "4" => ["Ball2", "Ball3"],
        _ => [],
    };

    private List<SceneObject> CreateMachines()
    {
        var places = Scene.FindAllWithTag(Tags.LaserPosition);
        var templates = RandomMachine(GameApp.Templates.machines.OfType<SceneObject>());
        if (templates.Length == 0)
            return [];

        // Only whole groups are manned, each with one machine of every kind.
        return [.. places.SkipLast(places.Length % templates.Length)
            .Select((place, index) => CreateMachine(templates[index % templates.Length], place))];
    }

    /// <summary>A place is named "anything_edge_number"; number 3 stands on a corner and sweeps wider.</summary>
    private SceneObject CreateMachine(SceneObject template, SceneObject place)
    {
        var nameParts = place.Name.Split('_');
        var machine = Scene.Instantiate(template, place.Transform.Position, place.Transform.Rotation);
        machine.Tag = Tags.EnergyLaser;
        machine.Find("Root_Bone")?.GetComponent<Renderer>()?.Enabled = true;

        var served = BallsOfEdge(nameParts.ElementAtOrDefault(1));
        foreach (var ball in GetEnergyFeedways().Where(ball => served.Contains(ball.Object.Name)))
            ball.Energy_Laser.Add(machine);

        if (machine.GetComponent<BaseMachine>() is { } script)
        {
            script.m_bIsWork = false;
            script.m_RoateAngle = nameParts.ElementAtOrDefault(2) == "3" ? WideSweep : NarrowSweep;
            script.Init();
        }

        return machine;
    }

    /// <summary>Wakes as many of the machines nearest to the player as there are kinds; a tie counts as one.</summary>
    private void WakeNearestMachines()
    {
        var from = player.GetTransform().Position;
        var nearest = Scene.FindAllWithTag(Tags.EnergyLaser)
            .GroupBy(machine => Vector3.Distance(machine.Transform.Position, from))
            .OrderBy(tie => tie.Key)
            .Take(GameApp.Templates.machines.Length);
        foreach (var machine in nearest.SelectMany(tie => tie))
            Wake(machine);
    }
}

namespace Grimvale.Workbench;

/// <summary>What a fighter sees from where he stands, and how fast it has moved since his last look.</summary>
internal sealed class Lookout
{
    /// <summary>About as far as the screen shows.</summary>
    public const float Sight = 11;

    private const float ShotRadius = 1.3f;
    private const float MarkRadius = 1.5f;
    private const float BeamRadius = 1.5f;

    private Dictionary<Transform, Vector2> lastPlaces = [];
    private Dictionary<Transform, Vector2> places = [];
    private float lastTime;
    private float time;

    public Vector3 Feet { get; private set; }

    public Vector2 Here => Terrain.Flat(Feet);

    public void Look(Vector3 feet)
    {
        (lastPlaces, places, lastTime, time, Feet) = (places, lastPlaces, time, Clock.Time, feet);
        places.Clear();
    }

    public float DistanceTo(Foe foe) => Vector2.Distance(Here, foe.Place);

    /// <summary>Zero for a thing that was not there at the last look.</summary>
    public Vector2 VelocityOf(Transform body)
    {
        var place = places[body] = Terrain.Flat(body.Position);
        return lastPlaces.TryGetValue(body, out var before) && time > lastTime ? (place - before) / (time - lastTime) : Vector2.Zero;
    }

    public bool HasClearShotAt(Foe foe) =>
        !Physics.Linecast(Feet + Vector3.Up, foe.Body.Position.WithY(Feet.Y + 1), out var hit, Terrain.Solids)
        || hit.Collider.PartOf<Destructible>() is { } thing && (thing is WormScript || thing.Transform == foe.Body);

    /// <summary>Shots in flight, pods about to burst, the marks of thorns and the lines of beams.</summary>
    public List<Hazard> Hazards()
    {
        List<Hazard> hazards = [];
        foreach (var part in Scene.FindComponents<Component>())
        {
            if (part is CommonEnemyBulletScript or InfecterBulletScript && part.Object.Active)
                hazards.Add(new(Terrain.Flat(part.Transform.Position), VelocityOf(part.Transform), ShotRadius));
            else if (part is SporeChild)
                hazards.Add(new(Terrain.Flat(part.Transform.Position), Vector2.Zero, SporeChild.BlastRadius));
            else if (part is Renderer && part.Object.Active)
                AddWarning(hazards, part.Transform);
        }

        hazards.RemoveAll(hazard => Vector2.Distance(hazard.Place, Here) > Sight);
        return hazards;
    }

    private void AddWarning(List<Hazard> hazards, Transform shown)
    {
        if (shown.Object.Name is LaserBeam.SightName or LaserBeam.LineName && shown.Parent is { } beam)
        {
            var (start, way) = (Terrain.Flat(beam.Position), Terrain.Flat(beam.Forward).Normalized());
            var along = MathF.Max(0, Vector2.Dot(Here - start, way));
            for (var step = -2; step <= 2; step++)
                hazards.Add(new(start + way * (along + step * BeamRadius), Vector2.Zero, BeamRadius));
        }
        else if (GameApp.Templates.SporeParticles02 is { } mark && shown.Root.Object.Name.StartsWith(mark.Name, StringComparison.Ordinal))
        {
            hazards.Add(new(Terrain.Flat(shown.Root.Position), Vector2.Zero, MarkRadius));
        }
    }
}

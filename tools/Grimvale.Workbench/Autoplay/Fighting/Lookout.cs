/*
 * Keeps the fighter's position and the places of watched bodies at two successive looks, and
 * answers questions of distance, speed, line of fire and danger from them. Look must come first in
 * each round of thinking, since everything else measures from Feet and the times it sets.
 * VelocityOf both reads the previous look's places and records the current one, so a body has a
 * speed only if it was also asked about at the look before.
 */
namespace Grimvale.Workbench;

/// <summary>What a fighter sees from where he stands, and how fast it has moved since his last look.</summary>
internal sealed class Lookout
{
    /// <summary>About as far as the screen shows.</summary>
    public const float Sight = 11;

    private const float ShotRadius = 1.3f;
    private const float MarkRadius = 1.5f;
    private const float BeamRadius = 1.5f;
    private const float FlameLength = 6;
    private const float BeamLength = 40;

    private Dictionary<Transform, Vector2> lastPlaces = [];
    private Dictionary<Transform, Vector2> places = [];
    private float lastTime;
    private float time;

    public Vector3 Feet { get; private set; }

    public Vector2 Here => Terrain.Flat(Feet);

    /// <summary>
    /// The right side is read in full before anything is assigned, so the two dictionaries trade
    /// roles and none is allocated.
    /// </summary>
    public void Look(Vector3 feet)
    {
        (lastPlaces, places, lastTime, time, Feet) = (places, lastPlaces, time, Clock.Time, feet);
        // This is now the dictionary from two looks ago, whose entries would otherwise pass for
        // fresh ones at the next swap.
        places.Clear();
    }

    public float DistanceTo(Foe foe) => Vector2.Distance(Here, foe.Place);

    /// <summary>Zero for a thing that was not there at the last look.</summary>
    public Vector2 VelocityOf(Transform body)
    {
        var place = places[body] = Terrain.Flat(body.Position);
        // Two looks at the same clock time give zero rather than a division by zero.
        return lastPlaces.TryGetValue(body, out var before) && time > lastTime ? (place - before) / (time - lastTime) : Vector2.Zero;
    }

    /// <summary>
    /// Both ends lie one unit above the fighter's feet, so the line is level. A destructible target
    /// may itself be the solid that is hit, and that does not count as cover.
    /// </summary>
    public bool HasClearShotAt(Foe foe) =>
        !Physics.Linecast(Feet + Vector3.Up, foe.Body.Position.WithY(Feet.Y + 1), out var hit, Terrain.Solids)
        || hit.Collider.PartOf<Destructible>()?.Transform == foe.Body;

    /// <summary>Shots in flight, pods about to burst, the marks of thorns and the lines of beams and flames.</summary>
    public List<Hazard> Hazards()
    {
        List<Hazard> hazards = [];
        foreach (var shown in Scene.FindComponents<Component>().Where(part => part.Object.Active))
        {
            if (shown is CommonEnemyBulletScript or InfecterBulletScript)
                hazards.Add(new(Terrain.Flat(shown.Transform.Position), VelocityOf(shown.Transform), ShotRadius));
            else if (shown is SporeChild)
                hazards.Add(new(Terrain.Flat(shown.Transform.Position), Vector2.Zero, SporeChild.BlastRadius));
            else if (shown is Renderer)
                AddWarning(hazards, shown.Transform);
        }

        foreach (var pyro in GameApp.Battle.GetEnemies().Values.OfType<Lava>().Where(pyro => pyro.GetState() == pyro.LAVA_ATTACK_STATE))
            AddLine(hazards, pyro.GetPosition(), pyro.GetTransform().Forward, FlameLength);

        // Several renderers under one root yield equal discs, which would each add their cost to a
        // place if they were not merged.
        return [.. hazards.Distinct().Where(hazard => Vector2.Distance(hazard.Place, Here) < Sight)];
    }

    /// <summary>A row of discs along the part of a line that passes the fighter.</summary>
    private void AddLine(List<Hazard> hazards, Vector3 start, Vector3 direction, float length)
    {
        var (from, way) = (Terrain.Flat(start), Terrain.Flat(direction).Normalized());
        // How far along the line the point nearest to the fighter lies; negative if he is behind
        // its start.
        var abreast = Vector2.Dot(Here - from, way);
        // Discs one radius apart overlap and leave no gap. For a length of 40 and a fighter
        // abreast at 20, they run from 14.5 to 25, eight in all.
        for (var along = MathF.Max(0, abreast - Sight / 2); along < MathF.Min(length, abreast + Sight / 2); along += BeamRadius)
            hazards.Add(new(from + way * along, Vector2.Zero, BeamRadius));
    }

    private void AddWarning(List<Hazard> hazards, Transform shown)
    {
        if (GameApp.Templates.zombieLaserLine is { } laser && shown.Root.Object.Name.StartsWith(laser.Name))
            AddLine(hazards, shown.Root.Position, shown.Root.Forward, BeamLength);
        else if (shown is { Object.Name: TrapBeam.OriginName or TrapBeam.FireOriginName, Parent: { Object.Name: not TrapBeams.CatchName } ray })
            AddLine(hazards, ray.Position, -ray.Right, BeamLength);
        else if (GameApp.Templates.SporeParticles02 is { } mark && shown.Root.Object.Name.StartsWith(mark.Name))
            hazards.Add(new(Terrain.Flat(shown.Root.Position), Vector2.Zero, MarkRadius));
    }
}

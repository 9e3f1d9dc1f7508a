namespace Grimvale.Workbench;

/// <summary>The thumb on the fire stick: it trails after its target, and never quite steadily.</summary>
internal sealed class Aim(FighterStyle style, Random random)
{
    /// <summary>The most that the aim turns aside for a muzzle that is not where the fighter stands.</summary>
    private const float MostAside = 0.5f;

    private Transform? target;
    private Vector2 lead;

    // Radians, counter-clockwise from the east.
    private float offset;
    private float angle;

    // How far the chosen bullet's line passes beside the fighter's feet, to the right of its flight.
    private float beside;

    /// <param name="barrel">Where the gun's bullets leave from: so far to the right of the fighter and so far ahead of him.</param>
    public void Choose(Foe? foe, Lookout lookout, GunTraits gun, Vector2 barrel)
    {
        target = foe?.Body;
        if (foe is not { } chosen)
            return;

        var flight = gun.Speed > 0 ? lookout.DistanceTo(chosen) / gun.Speed : 0;
        lead = lookout.VelocityOf(chosen.Body) * flight * style.Lead;

        // Some fans have no bullet in their middle.
        var bullet = gun.Fan.MinBy(MathF.Abs);
        var wobble = (random.NextSingle() - random.NextSingle()) * style.WobbleDegrees;
        offset = float.DegreesToRadians(wobble + bullet);

        // A bullet flies parallel to its heading from a muzzle off to one side, and would pass its target by as much.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bullet));
        beside = sin * barrel.Y - cos * barrel.X;
    }

    /// <summary>Swings on for one frame, and gives the stick's direction; zero without a target.</summary>
    public Vector2 Follow(Vector2 here)
    {
        if (target is null || !target.Object.Exists())
            return Vector2.Zero;

        var line = Terrain.Flat(target.Position) + lead - here;
        var aside = MathF.Asin(Math.Clamp(beside / MathF.Max(line.Length(), float.Epsilon), -MostAside, MostAside));
        var miss = MathF.IEEERemainder(MathF.Atan2(line.Y, line.X) + offset - aside - angle, MathF.Tau);
        var swing = float.DegreesToRadians(style.TurnDegrees) / HostClock.FramesPerSecond;
        angle += Math.Clamp(miss / style.AimLagFrames, -swing, swing);
        return new(MathF.Cos(angle), MathF.Sin(angle));
    }
}

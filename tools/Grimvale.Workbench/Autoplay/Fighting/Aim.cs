namespace Grimvale.Workbench;

/// <summary>The thumb on the fire stick: it trails after its target, and never quite steadily.</summary>
internal sealed class Aim(FighterStyle style, Random random)
{
    private Transform? target;
    private Vector2 lead;

    // Radians, counter-clockwise from the east.
    private float offset;
    private float angle;

    public void Choose(Foe? foe, Lookout lookout, GunTraits gun)
    {
        target = foe?.Body;
        if (foe is not { } chosen)
            return;

        var flight = gun.Speed > 0 ? lookout.DistanceTo(chosen) / gun.Speed : 0;
        lead = lookout.VelocityOf(chosen.Body) * flight * style.Lead;

        // Some fans have no bullet in their middle.
        var wobble = (random.NextSingle() - random.NextSingle()) * style.WobbleDegrees;
        offset = float.DegreesToRadians(wobble + gun.Fan.MinBy(MathF.Abs));
    }

    /// <summary>Swings on for one frame, and gives the stick's direction; zero without a target.</summary>
    public Vector2 Follow(Vector2 here)
    {
        if (target is null || !target.Object.Exists())
            return Vector2.Zero;

        var line = Terrain.Flat(target.Position) + lead - here;
        var miss = MathF.IEEERemainder(MathF.Atan2(line.Y, line.X) + offset - angle, MathF.Tau);
        var swing = float.DegreesToRadians(style.TurnDegrees) / HostClock.FramesPerSecond;
        angle += Math.Clamp(miss / style.AimLagFrames, -swing, swing);
        return new(MathF.Cos(angle), MathF.Sin(angle));
    }
}

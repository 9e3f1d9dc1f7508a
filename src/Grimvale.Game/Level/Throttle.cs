namespace Grimvale.Game;

/// <summary>Lets a step run only once enough frame time has gathered.</summary>
internal struct Throttle
{
    /// <summary>Seconds: every second frame.</summary>
    public const float Tick = 0.03f;
    public const float FineTick = 0.02f;

    private float gathered;

    /// <summary>Call once a frame; <paramref name="elapsed"/> is the time since the last step.</summary>
    public bool IsDue(float interval, out float elapsed)
    {
        elapsed = gathered += Clock.Delta;
        if (gathered < interval)
            return false;

        gathered = 0;
        return true;
    }

    public bool IsDue(float interval = Tick) => IsDue(interval, out _);
}

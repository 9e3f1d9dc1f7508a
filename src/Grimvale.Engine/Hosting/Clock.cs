namespace Grimvale.Engine;

/// <summary>The current host's clocks.</summary>
public static class Clock
{
    public const float FixedDelta = HostClock.FixedStep;

    /// <summary>Scaled seconds since the host started; a scene load does not reset it.</summary>
    public static float Time => Host.Current.Clock.Time;

    /// <summary>The scaled length of this frame, or of the fixed step inside one.</summary>
    public static float Delta => Host.Current.Clock.Delta;

    /// <summary>Unscaled seconds since the host started.</summary>
    public static float RealTime => (float)Host.Current.Clock.RealTime;

    public static int FrameCount => Host.Current.Clock.FrameCount;
    public static DateTime UtcNow => Host.Current.Clock.Now.UtcDateTime;
    public static DateTime LocalNow => Host.Current.Clock.Now.DateTime;

    public static float Scale
    {
        get => Host.Current.Clock.Scale;
        set => Host.Current.Clock.Scale = value;
    }
}

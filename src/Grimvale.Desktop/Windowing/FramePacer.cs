namespace Grimvale.Desktop;

/// <summary>Turns the time that passes into a count of whole game frames, so that play is the same at any refresh rate.</summary>
public sealed class FramePacer
{
    private const double FrameSeconds = 1.0 / 60;
    private const int MostFramesAtOnce = 5;

    // A frame may start this early, or jitter on a 60 Hz screen would alternate between no frame and two.
    private const double SlackSeconds = 0.002;

    private double owedSeconds;

    public TimeSpan UntilNextFrame =>
        TimeSpan.FromMilliseconds(Math.Ceiling((FrameSeconds - SlackSeconds - owedSeconds) * 1000));

    /// <summary>The frames to run now. After a long stall the rest is dropped and not caught up with.</summary>
    public int FramesDue(TimeSpan elapsed)
    {
        owedSeconds += elapsed.TotalSeconds;
        int frames = (int)((owedSeconds + SlackSeconds) / FrameSeconds);
        owedSeconds = frames > MostFramesAtOnce ? 0 : owedSeconds - (frames * FrameSeconds);
        return Math.Min(frames, MostFramesAtOnce);
    }
}

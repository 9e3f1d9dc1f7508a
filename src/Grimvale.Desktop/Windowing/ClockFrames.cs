namespace Grimvale.Desktop;

/// <summary>A player's frames: those that the clock says are due, on a host with a seed of chance and the clock's calendar.</summary>
/// <param name="clock">The system's clock for a player.</param>
/// <param name="sleep">How the loop waits between polls: the thread sleeps, for a player.</param>
public sealed class ClockFrames(TimeProvider clock, Action<TimeSpan> sleep) : FrameSource
{
    // The library keeps only the last of the wheel's turns that came since its previous poll, so the wait for the next
    // frame polls every so often: the notches of a quickly turned wheel then reach the game each on its own, and add up.
    // Notches that come while a frame is stepped and drawn still count as one.
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(2);

    private readonly FramePacer pacer = new();
    private long last = clock.GetTimestamp();

    public ClockFrames()
        : this(TimeProvider.System, Thread.Sleep)
    {
    }

    public override HostOptions Seeded(HostOptions options) =>
        options with { Seed = Random.Shared.Next(), Calendar = clock };

    public override void Begin(Host host, Window window, Func<bool> paintsAhead) => last = clock.GetTimestamp();

    public override int FramesDue()
    {
        var now = clock.GetTimestamp();
        var frames = pacer.FramesDue(clock.GetElapsedTime(last, now));
        last = now;
        return frames;
    }

    public override void Idle() => sleep(pacer.UntilNextFrame < PollInterval ? pacer.UntilNextFrame : PollInterval);
}

namespace Grimvale.Desktop;

/// <summary>
/// Where the desktop game's frames come from, and its host's seed and calendar: for a player the clock's
/// (<see cref="ClockFrames"/>); for a tool that plays the window itself, the same on a clock of its own, or frames of its
/// own choosing.
/// </summary>
public abstract class FrameSource
{
    /// <summary>Gives the host that is about to start its random seed and its calendar.</summary>
    public abstract HostOptions Seeded(HostOptions options);

    /// <summary>The game has run its first frame and its window is open; the loop begins.</summary>
    /// <param name="paintsAhead">
    /// Whether the game is painting pictures in the background, which a frame draws once they are done, and paints itself
    /// at the window's detail until then: for a frame that draws the same however fast the background goes.
    /// </param>
    public virtual void Begin(Host host, Window window, Func<bool> paintsAhead)
    {
    }

    /// <summary>The frames to run now, after which the window's input is polled first and the game drawn once; 0 for none.</summary>
    public abstract int FramesDue();

    /// <summary>Waits a little while no frame is due, before the window's input is polled again.</summary>
    public abstract void Idle();
}

using System.Globalization;

namespace Grimvale.Workbench;

/// <summary>
/// Holds the desktop game's loop to the clock that it runs on, by the figures that a player's game keeps: 60 frames a
/// second, each of which may start 2 ms early; at most 5 run at once to catch up with a slow frame, and the rest of a
/// longer stall let go; a poll every 2 ms at most while it waits, and no wait past the next frame's due time but for
/// the rounding up to a whole millisecond; each poll that has frames due runs them all, then draws once (none while the
/// window is minimised), and a poll with none due neither steps nor draws, and waits before the next. A loop that does
/// otherwise is a fault, in words that say which. Its pace, the steps and draws of a poll and its longest wait before them, is written where it
/// changes, and with each stall let go.
/// </summary>
/// <remarks>The figures are the ledger's own, so that a pacer whose figures move is seen to.</remarks>
internal sealed class LoopLedger(long now, int frame, long drawn)
{
    private const int FramesPerSecond = 60;
    private const int MostAtOnce = 5;
    private static readonly long Slack = TimeSpan.FromMilliseconds(2).Ticks;
    private static readonly long PollEvery = TimeSpan.FromMilliseconds(2).Ticks;
    private static readonly long Rounding = TimeSpan.FromMilliseconds(1).Ticks;

    // The pacer counts in floating point, which parts from these whole ticks by far less than this.
    private static readonly long Leeway = TimeSpan.FromMicroseconds(1).Ticks;

    // The time owed is counted in sixtieths of a tick, so that a frame is a whole number of them: a second's ticks.
    private static readonly long DueAt = TimeSpan.TicksPerSecond - (Slack * FramesPerSecond);

    private long since = now;
    private int sinceFrame = frame;
    private int frame = frame;
    private long drawn = drawn;
    private int due;
    private long longestWait = -1;
    private string? lastPace;
    private bool letGo;

    // The loop polls, finds no frame due, waits, and polls again: it begins as if it had just waited.
    private bool waited = true;

    /// <summary>The loop waits so long while the script plays on; a fault, or null.</summary>
    public string? Waits(long now, TimeSpan length)
    {
        waited = true;
        var owed = Owed(now);
        if (Due(owed) is { } fault)
            return string.Concat("waits ", Milliseconds(length.Ticks * FramesPerSecond), " ms ", fault);
        if (length < TimeSpan.Zero)
            return $"waits {Milliseconds(length.Ticks * FramesPerSecond)} ms, which a player's thread takes for ever or refuses";
        var past = owed + (length.Ticks * FramesPerSecond) - DueAt;
        if (past > (Rounding + Leeway) * FramesPerSecond)
            return $"waits {Milliseconds(length.Ticks * FramesPerSecond)} ms, past the next frame's due time by {Milliseconds(past)} ms";
        if (length.Ticks > PollEvery)
            return $"waits {Milliseconds(length.Ticks * FramesPerSecond)} ms between polls, longer than the {Milliseconds(PollEvery * FramesPerSecond)} ms at which it polls";

        longestWait = Math.Max(longestWait, length.Ticks);
        return null;
    }

    /// <summary>The loop waits while the script waits for an event, and is let go at once; a fault, or null.</summary>
    public string? LetGo(long now)
    {
        waited = true;
        return Due(Owed(now)) is { } fault ? "polls " + fault : null;
    }

    /// <summary>The loop polls for the frames due; a fault, or null, and its pace where that changed.</summary>
    public string? Polled(int frame, long drawn, bool minimised, long now, out string? pace)
    {
        pace = null;
        var (steps, draws) = (frame - this.frame, drawn - this.drawn);
        (this.frame, this.drawn) = (frame, drawn);
        var hadWaited = waited;
        waited = false;
        if (due <= 0 && !hadWaited)
            return "polls again without waiting, after a poll that had no frame due, and so keeps a core busy while nothing is due";
        if (due <= 0)
        {
            return steps == 0 && draws == 0
                ? null
                : $"steps {Count(steps, "frame")} and draws {Count(draws, "picture")} after a poll that had no frame due";
        }

        if (steps != due)
            return $"steps {Count(steps, "frame")} where {Count(due, "frame")} {(due == 1 ? "was" : "were")} due";
        var meant = minimised ? 0 : 1;
        if (draws != meant)
            return $"draws {Count(draws, "picture")} for a poll with {Count(due, "frame")} due, where {Number(meant)} is meant{(minimised ? " while minimised" : "")}";
        if (steps > MostAtOnce)
            return $"steps {Count(steps, "frame")} at once, more than the most, {Number(MostAtOnce)}";

        var owed = Owed(now);
        var played = $"{Count(frame - sinceFrame, "frame")} in {Milliseconds((now - since) * FramesPerSecond)} ms of the clock";
        if (owed < -(Slack + Leeway) * FramesPerSecond)
        {
            return $"steps faster than the clock: {played}, {Milliseconds(-owed)} ms ahead of it"
                + (letGo ? ", catching up with the stall that it let go" : "");
        }

        string? drops = null;
        if (owed >= DueAt - (Leeway * FramesPerSecond))
        {
            if (steps < MostAtOnce)
                return $"steps slower than the clock: {played}, {Milliseconds(owed)} ms behind it";

            drops = $" drops {Milliseconds(owed)} ms";
            (since, sinceFrame) = (now, frame);
        }

        letGo = drops is not null;
        var current = $"steps {Number(steps)} draws {Number(draws)} waits {(longestWait < 0 ? "none" : Milliseconds(longestWait * FramesPerSecond) + " ms")}";
        longestWait = -1;
        if (current != lastPace || drops is not null)
            pace = current + drops;
        lastPace = current;
        return null;
    }

    /// <summary>What the poll found due.</summary>
    public void Due(int frames) => due = frames;

    private long Owed(long now) => ((now - since) * FramesPerSecond) - ((frame - sinceFrame) * TimeSpan.TicksPerSecond);

    private static string? Due(long owed) =>
        owed >= DueAt + (Leeway * FramesPerSecond) ? $"while a frame is due, {Milliseconds(owed - DueAt)} ms after its due time" : null;

    private static string Milliseconds(long sixtieths) =>
        (sixtieths / (double)(FramesPerSecond * TimeSpan.TicksPerMillisecond)).ToString("0.#", CultureInfo.InvariantCulture);

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Count(long count, string what) => string.Concat(Number(count), " ", what, count == 1 ? "" : "s");
}

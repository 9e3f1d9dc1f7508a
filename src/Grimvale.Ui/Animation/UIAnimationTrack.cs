/*
 * Steps a value through the states doing, wait_end and end, then back to doing or to none. Update
 * moves the value while doing; Read returns it and carries the state on past wait_end, so the
 * final value is read before the leg ends.
 */
using static Grimvale.Ui.UIAnimations;

namespace Grimvale.Ui;

/// <summary>A value that changes evenly by <paramref name="change"/> over a leg of <paramref name="seconds"/>.</summary>
public sealed class UIAnimationTrack(float seconds, Vector2 change)
{
    private Vector2 start;
    private Vector2 current;
    private float elapsed;
    private bool runsBack;

    /// <summary>Comes back at the end.</summary>
    public bool Restore { get; init; }

    public bool Loop { get; init; }

    /// <summary>Comes back by running the leg backwards instead of jumping.</summary>
    public bool Reverse { get; init; }

    public TrackState State { get; internal set; }

    internal void Reset() => (State, start, current, elapsed, runsBack) = (TrackState.none, default, default, 0, false);

    internal void Update(float deltaTime)
    {
        if (State != TrackState.doing)
            return;

        elapsed += deltaTime;
        if (elapsed > seconds)
            (elapsed, State) = (seconds, TrackState.wait_end);
        // Halfway through a leg, half of the change is added to start; a leg of zero seconds jumps
        // to the full change.
        current = start + (runsBack ? -change : change) * (seconds > 0 ? elapsed / seconds : 1);
    }

    internal Vector2 Read()
    {
        if (State == TrackState.wait_end)
            State = TrackState.end;
        else if (State == TrackState.end)
            EndLeg();
        return current;
    }

    /// <summary>
    /// With Restore and Reverse but no Loop, the first call sets runsBack and starts the way back;
    /// the second clears it and stops.
    /// </summary>
    private void EndLeg()
    {
        elapsed = 0;
        if (Reverse && (Loop || Restore))
            (start, runsBack) = (current, !runsBack);
        else if (Restore && !Loop)
            current = start;
        State = Loop || runsBack ? TrackState.doing : TrackState.none;
    }
}

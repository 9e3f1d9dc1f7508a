/*
 * Drives an iterator of waits. ResumeIfDue, called by RoutineRunner at the start and then in its
 * frame passes, returns early until the last wait's deadlines and condition are met, then runs the
 * iterator to its next wait, from which Begin sets new ones.
 */
namespace Grimvale.Engine;

/// <summary>Work of a component that is spread over several frames.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly HostClock clock;
    private int waitingSinceFrame = -1;
    private float gameDeadline;
    private double realDeadline;
    private Func<bool>? condition;

    internal Routine(Component owner, IEnumerable<Wait> steps, HostClock clock) =>
        (Owner, this.steps, this.clock) = (owner, steps.GetEnumerator(), clock);

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    internal void ResumeIfDue()
    {
        IsDone |= !Owner.IsAlive || !Owner.Object.Active;
        // Even a wait of zero seconds begun in frame 7 holds until another frame.
        if (IsDone || clock.FrameCount == waitingSinceFrame || clock.Time < gameDeadline || clock.RealTime < realDeadline)
            return;

        try
        {
            // A false condition is asked again next time; one that throws ends the routine.
            if (condition?.Invoke() == false)
                return;

            if (steps.MoveNext())
                Begin(steps.Current);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void Begin(Wait wait)
    {
        waitingSinceFrame = clock.FrameCount;
        gameDeadline = clock.Time + wait.GameSeconds;
        realDeadline = clock.RealTime + wait.UnscaledSeconds;
        condition = wait.Condition;
    }
}

namespace Grimvale.Engine;

/// <summary>The routines of a scene, resumed once a frame in the order in which they were started.</summary>
internal sealed class RoutineRunner(HostClock clock)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, clock);
        routines.Add(routine);
        routine.ResumeIfDue();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue();
        routines.RemoveAll(static routine => routine.IsDone);
    }
}

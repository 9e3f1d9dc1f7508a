namespace Grimvale.Game;

/// <summary>Polls one request, and stops it once: when told to, or when its time is up.</summary>
public sealed class RunCallback : Component
{
    public const float DefaultTimeOut = 20f;

    private float runTime;
    private float totalTime;

    /// <summary>What the callbacks are given; while it is null the poller does nothing.</summary>
    public object? ServiceObj { get; set; }
    public object? OtherParam { get; set; }
    public WorkDone? StopMethod { get; set; }
    public WorkDone2? StopMethod2 { get; set; }
    public WorkDone? Callback { get; set; }
    public WorkDone2? Callback2 { get; set; }

    /// <summary>In seconds of game time.</summary>
    public float TimeOut { get; set; } = DefaultTimeOut;

    /// <summary>Seconds between two polls; with 0 it polls in every frame.</summary>
    public float CallbackTime { get; set; }
    public bool DontDestroy { get; set; } = true;

    public void StopNow()
    {
        if (ServiceObj is not { } service)
        {
            CallBackManager.Instance().RemoveCallBack(Object.Name);
            return;
        }

        // The object lingers until the frame ends, and must not touch a successor of the same name.
        ServiceObj = null;
        try
        {
            Call(StopMethod, StopMethod2, service);
        }
        finally
        {
            CallBackManager.Instance().RemoveCallBack(Object.Name);
        }
    }

    public void ClearRunTime() => (runTime, totalTime) = (0, 0);

    protected override void OnStart() => Object.SurvivesLoad |= DontDestroy;

    protected override void OnUpdate()
    {
        if (ServiceObj is not { } service)
            return;

        runTime += Clock.Delta;
        totalTime += Clock.Delta;
        if (totalTime >= TimeOut && (StopMethod is not null || StopMethod2 is not null))
        {
            totalTime = 0;
            StopNow();
        }
        else if (runTime >= CallbackTime)
        {
            runTime = 0;
            Call(Callback, Callback2, service);
        }
    }

    private void Call(WorkDone? single, WorkDone2? paired, object service)
    {
        if (single is not null)
            single(service);
        else
            paired?.Invoke(service, OtherParam);
    }
}

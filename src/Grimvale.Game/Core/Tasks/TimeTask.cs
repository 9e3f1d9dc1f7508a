namespace Grimvale.Game;

/// <summary>Calls back once a period and, after its maximum of calls, once more as finished.</summary>
public sealed class TimeTask : CallbackTask
{
    private float m_fDuringTime;

    /// <summary>The period, in seconds.</summary>
    public float CallbackTime { private get; set; }

    /// <summary>0 or less for no limit.</summary>
    public int MaxCallTimes { private get; set; }

    protected override void OnUpdate()
    {
        if (State != enTaskState.kDoing)
            return;

        m_fDuringTime += Clock.Delta;
        if (m_fDuringTime < CallbackTime)
            return;

        var finished = MaxCallTimes > 0 && CallTimes >= MaxCallTimes;
        ExecuteCallback(finished);
        if (!finished)
            (m_fDuringTime, State) = (0, enTaskState.kDoing);
    }
}

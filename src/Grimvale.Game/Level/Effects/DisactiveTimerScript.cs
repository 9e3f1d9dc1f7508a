namespace Grimvale.Game;

/// <summary>Switches a pooled object off after some seconds.</summary>
public sealed class DisactiveTimerScript : Component
{
    public float activeTime;

    private float createdTime;

    /// <summary>Restarts the timer, for each reuse.</summary>
    public void Init() => createdTime = Clock.Time;

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        if (Clock.Time - createdTime > activeTime)
            Object.SetActiveWithChildren(false);
    }
}

namespace Grimvale.Game;

/// <summary>A named component that calls back; the base of <see cref="TimeTask"/>.</summary>
public class CallbackTask : Component
{
    public enTaskState State { get; set; } = enTaskState.kDoing;
    public object? AttachParam { private get; set; }
    public object? CallbackParam { private get; set; }
    public CallbackFunc? Callback { private get; set; }
    public int CallTimes { get; private set; }

    /// <summary>Whether the task outlives its scene.</summary>
    public bool Global { get; set; }

    public void ExecuteCallback(bool finished)
    {
        if (Callback != null)
        {
            Callback(CallbackParam, AttachParam, finished);
            CallTimes++;
        }

        State = enTaskState.kFinish;
    }
}

namespace Grimvale.Game;

/// <summary>Timed tasks by name, each on a scene object of its own.</summary>
public sealed class TaskMangager
{
    private readonly PropUtils m_TaskMap = new();

    public static TaskMangager Instance() => Host.Current.Singleton<TaskMangager>();

    /// <summary>Starts a task; false if a living task has that name.</summary>
    public bool AddTimeTask(
        string name, float period, int maxCallTimes, CallbackFunc? callback, object? param, object? attach, bool global)
    {
        if (GetTask(name) != null)
            return false;

        var holder = Scene.Create(name);
        holder.SurvivesLoad = global;
        m_TaskMap.SetProp(name, holder);
        holder.Add(new TimeTask
        {
            Callback = callback,
            CallbackParam = param,
            AttachParam = attach,
            Global = global,
            CallbackTime = period,
            MaxCallTimes = maxCallTimes,
        });
        return true;
    }

    public CallbackTask? GetTask(string name) => m_TaskMap.GetSceneObject(name).OrNull()?.GetComponent<CallbackTask>();

    /// <summary>Stops a task and frees its name.</summary>
    public void RemoveTask(string name)
    {
        if (m_TaskMap.GetSceneObject(name) is not { } holder)
        {
            Log.Message($"dont fint the Task = {name} : {Host.Current.EffectsRandom.Next(1000)}");
            return;
        }

        m_TaskMap.RemoveProp(name);
        holder.Destroy();
    }
}

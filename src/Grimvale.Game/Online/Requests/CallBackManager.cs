namespace Grimvale.Game;

public delegate void WorkDone(object service);

public delegate void WorkDone2(object service, object? otherParam);

/// <summary>The registry of request pollers, of which there is at most one to a name.</summary>
public sealed class CallBackManager
{
    private readonly PropUtils m_Props = new();
    private readonly SceneObject m_CallBackManagerObj = Scene.Create(nameof(CallBackManager));

    private CallBackManager() => m_CallBackManagerObj.SurvivesLoad = true;

    public static CallBackManager Instance() => Host.Current.Singleton(static () => new CallBackManager());

    /// <summary>Starts a poller, or returns null if one of that name is still running.</summary>
    public RunCallback? CreateCallBack(string objName, WorkDone? callbackMethod, WorkDone? stopMethod, object? m_service) =>
        Register(objName, new RunCallback { Callback = callbackMethod, StopMethod = stopMethod, ServiceObj = m_service });

    public RunCallback? CreateCallBack2(
        string objName, WorkDone2? callbackMethod, WorkDone2? stopMethod, object? m_service, object? other_param) =>
        Register(objName, new RunCallback
        {
            Callback2 = callbackMethod,
            StopMethod2 = stopMethod,
            ServiceObj = m_service,
            OtherParam = other_param,
        });

    public RunCallback? GetCallBack(string name) => m_Props.GetSceneObject(name)?.GetComponent<RunCallback>();

    public void RemoveCallBack(string objName)
    {
        m_Props.GetSceneObject(objName)?.Destroy();
        m_Props.RemoveProp(objName);
    }

    public void Working(WorkDone callBack, object paramObject) => callBack(paramObject);

    public void Working2(WorkDone2 callBack, object paramObject, object? param2) => callBack(paramObject, param2);

    private RunCallback? Register(string name, RunCallback poller)
    {
        if (m_Props.GetSceneObject(name) is not null)
            return null;

        var carrier = Scene.Create(name);
        carrier.Transform.SetParent(m_CallBackManagerObj.Transform);
        m_Props.SetProp(name, carrier);
        return carrier.Add(poller);
    }
}

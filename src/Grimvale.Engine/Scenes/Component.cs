namespace Grimvale.Engine;

/// <summary>Behaviour or data attached to a scene object. Components of a template get no callbacks.</summary>
public abstract class Component : SceneItem
{
    [Cloned]
    private bool enabled = true;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Created, enabled and alive on an active object of a scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }

    /// <summary>One bit for each <see cref="RunningList{T}"/> that holds this component.</summary>
    internal int ListMask { get; set; }

    internal override SceneGraph? Graph => Object.Graph;

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();

    /// <summary>Runs a routine up to its first wait. It ends early if the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) =>
        (Graph ?? throw new InvalidOperationException("A template cannot run routines.")).Routines.Start(this, steps);

    public void StopRoutines() => Graph?.Routines.StopAll(this);

    /// <summary>Called inside the call that adds or instantiates it, whether or not it is active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, before its first update or fixed step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>Called between the routines and the late updates, to pose bones and move particles.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnBackground(bool inBackground) { }

    protected virtual void OnQuit() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    internal void Create()
    {
        if (IsCreated)
            return;

        IsCreated = true;
        Invoke(Callback.Create);
        Refresh();
    }

    internal void Refresh()
    {
        var running = IsCreated && enabled && IsAlive && Object.Active;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            Graph!.Scheduler.Add(this);
            if (this is Renderer renderer)
                Graph.Watcher?.Shows(renderer);
        }

        Invoke(running ? Callback.Enable : Callback.Disable);
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.FixedUpdate: OnFixedUpdate(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Suspend or Callback.Resume: OnBackground(callback == Callback.Suspend); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void Invoke(ContactEvent what, Collision collision)
    {
        try
        {
            switch (what)
            {
                case ContactEvent.TriggerEnter: OnTriggerEnter(collision.Other); break;
                case ContactEvent.TriggerStay: OnTriggerStay(collision.Other); break;
                case ContactEvent.TriggerExit: OnTriggerExit(collision.Other); break;
                case ContactEvent.CollisionEnter: OnCollisionEnter(collision); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

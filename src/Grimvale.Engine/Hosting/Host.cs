namespace Grimvale.Engine;

/// <summary>One running game: it owns all state and advances it a frame at a time.</summary>
public sealed class Host : IDisposable
{
    public const int ScreenWidth = 960;
    public const int ScreenHeight = 640;

    private static readonly AsyncLocal<Host?> Ambient = new();

    private readonly Dictionary<Type, object> singletons = [];
    private bool hasQuit;

    /// <summary>Creates a host and makes it the current one.</summary>
    public Host(HostOptions options)
    {
        DataFolder = options.DataFolder;
        Directory.CreateDirectory(DataFolder);
        Clock = new HostClock(options.Calendar, options.StartDate);
        Log = new HostLog(options.LogFile, Clock, options.Notices);

        // Before any file is read: a step that a stop left half done is finished first.
        Files = new FileCommit(DataFolder, Log);
        Random = new Random(options.Seed);
        EffectsRandom = new Random(~options.Seed);
        Resources = new HostResources(options.Catalog, Log);
        Preferences = new Preferences(Path.Combine(DataFolder, "preferences.json"), Log, Files);
        Steps = new StepScope(Files, Preferences);
        Scene = new SceneGraph(this);
        Physics = new PhysicsWorld();
        MakeCurrent();
    }

    /// <summary>The host that the static facades (<see cref="Engine.Scene"/>, <see cref="Engine.Clock"/>, ...) act on.</summary>
    public static Host Current => Ambient.Value ?? throw new InvalidOperationException("No host is current.");

    public string DataFolder { get; }

    /// <summary>Lands each frame's changes to the files all together.</summary>
    public FileCommit Files { get; }
    public HostClock Clock { get; }
    public HostLog Log { get; }
    public HostResources Resources { get; }
    public Preferences Preferences { get; }

    /// <summary>Runs the steps of play that must change the state and the files whole or not at all.</summary>
    public StepScope Steps { get; }
    public SceneGraph Scene { get; }
    public PhysicsWorld Physics { get; }
    public InputState Input { get; } = new();
    public Random Random { get; }

    /// <summary>Randomness for looks and sound alone, so that they never change how a battle goes.</summary>
    public Random EffectsRandom { get; }

    /// <summary>Set by the game when it wants its window closed.</summary>
    public bool QuitRequested { get; set; }

    public Host MakeCurrent()
    {
        Ambient.Value = this;
        return this;
    }

    /// <summary>This host's one <typeparamref name="T"/>, made on first use. Holds what would otherwise be static.</summary>
    public T Singleton<T>() where T : class, new() => Singleton(static () => new T());

    /// <summary>This host's one <typeparamref name="T"/>; a destroyed component is made anew.</summary>
    public T Singleton<T>(Func<T> create) where T : class =>
        Find<T>() is { } found and not SceneItem { IsAlive: false } ? found : Provide(create());

    /// <summary>The registered <typeparamref name="T"/>, even if it is a destroyed component, or null.</summary>
    public T? Find<T>() where T : class => singletons.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Registers a singleton or a platform service, replacing any earlier one.</summary>
    public T Provide<T>(T instance) where T : class
    {
        singletons[typeof(T)] = instance;
        return instance;
    }

    public void Forget<T>() where T : class => singletons.Remove(typeof(T));

    /// <summary>Runs one frame of exactly 1/60 s.</summary>
    public void Step()
    {
        MakeCurrent();
        Files.Begin();
        try
        {
            Clock.BeginFrame();
            Input.BeginFrame();
            Scene.Scheduler.RunStarts();
            while (Clock.BeginFixedStep())
            {
                Scene.Scheduler.Run(Callback.FixedUpdate);
                Physics.Step(HostClock.FixedStep);
            }

            Physics.SettleNewcomers();
            Scene.Scheduler.Run(Callback.Update);
            Scene.Routines.Resume();
            Scene.Scheduler.Run(Callback.Animate);
            Scene.Scheduler.Run(Callback.LateUpdate);
            Scene.EndFrame();
        }
        finally
        {
            // A step of play changes its files in one frame: they land together, or not at all.
            Files.End();
        }
    }

    /// <summary>Tells the game that it was suspended or resumed. Losing the window's focus is neither.</summary>
    public void SetBackground(bool inBackground) =>
        MakeCurrent().Scene.Broadcast(inBackground ? Callback.Suspend : Callback.Resume);

    /// <summary>Quits: tells every component, then releases the singletons that hold something.</summary>
    public void Dispose()
    {
        if (hasQuit)
            return;

        hasQuit = true;
        Files.Begin();
        try
        {
            MakeCurrent().Scene.Broadcast(Callback.Quit);
        }
        finally
        {
            // Quitting lands what it saves, and what waits from earlier, once more.
            Files.End(retry: true);
        }

        foreach (var disposable in singletons.Values.OfType<IDisposable>().Distinct().ToList())
            disposable.Dispose();
    }
}

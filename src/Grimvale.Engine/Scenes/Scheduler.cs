/*
 * Queues added components for their start callback and files them by the passes their type
 * overrides, so a frame calls only those that need it. Add fills the queue and lists; Run first
 * drains the queue through RunStarts, then walks one pass's list. Reflection over a type happens
 * once, and its result is shared by all schedulers.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Grimvale.Engine;

/// <summary>Starts components and calls them in the passes of a frame whose callbacks they override.</summary>
internal sealed class Scheduler
{
    /// <summary>
    /// Run and Add index lists by a pass's numeric value, so this order must match those values,
    /// counting from 0.
    /// </summary>
    private static readonly Callback[] Passes = [Callback.FixedUpdate, Callback.Update, Callback.Animate, Callback.LateUpdate];
    private static readonly ConcurrentDictionary<Type, Callback[]> PassesByType = new();

    private readonly RunningList<Component>[] lists = [.. Passes.Select(pass => new RunningList<Component>((int)pass))];
    private readonly Queue<Component> unstarted = [];

    public RunningList<Renderer> Renderers { get; } = new(Passes.Length);
    public RunningList<Camera> Cameras { get; } = new(Passes.Length + 1);
    public RunningList<SoundSource> SoundSources { get; } = new(Passes.Length + 2);

    public void Add(Component component)
    {
        switch (component)
        {
            case Renderer renderer: Renderers.Add(renderer); break;
            case Camera camera: Cameras.Add(camera); break;
            case SoundSource source: SoundSources.Add(source); break;
        }

        if (!component.IsStarted)
            unstarted.Enqueue(component);
        foreach (var pass in PassesByType.GetOrAdd(component.GetType(), OverriddenPasses))
            lists[(int)pass].Add(component);
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // A component not running here leaves the queue unstarted, and only another Add queues
            // it again.
            if (component.IsStarted || !component.IsRunning)
                continue;

            // Set before the call, so adding the component again from its own start callback does
            // not queue it twice.
            component.IsStarted = true;
            component.Invoke(Callback.Start);
        }
    }

    public void Run(Callback pass)
    {
        RunStarts();
        var components = lists[(int)pass].Current();
        for (int i = 0, count = components.Count; i < count; i++)
        {
            // Checked at each step, since an earlier callback in this pass may have stopped the
            // component.
            if (components[i] is { IsRunning: true, IsStarted: true } component)
                component.Invoke(pass);
        }
    }

    /// <summary>Drops stopped components from the lists that only a window reads, so that a headless run keeps none.</summary>
    public void Prune()
    {
        Renderers.Current();
        Cameras.Current();
        SoundSources.Current();
    }

    /// <summary>
    /// A type overriding just OnUpdate gives [Update]; an override inherited from a class between
    /// it and Component counts too.
    /// </summary>
    private static Callback[] OverriddenPasses(Type type) => Array.FindAll(Passes, pass =>
        type.GetMethod($"On{pass}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));
}

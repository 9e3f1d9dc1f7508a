/*
 * Holds the live objects and keeps the name and tag indexes in step with them. Admit brings trees
 * in and Bury takes them out, while Destroy and Load only record a request for EndFrame to carry
 * out. EndFrame turns due delays into doomed items, buries those, and only then swaps in a
 * requested scene. Doomed objects thus stay alive, with their components, until the frame ends.
 */
namespace Grimvale.Engine;

/// <summary>The live objects of a host, their destruction, and the loading of scenes.</summary>
public sealed class SceneGraph
{
    private readonly Host host;
    private readonly List<SceneObject> objects = [];
    private readonly Queue<SceneItem> doomed = [];
    private readonly List<(SceneItem Item, float Time)> timed = [];
    private SceneDefinition? pendingLoad;

    internal SceneGraph(Host host)
    {
        this.host = host;
        Routines = new RoutineRunner(host.Clock);
    }

    /// <summary>The loaded scene's name; empty before the first load.</summary>
    public string Name { get; private set; } = "";

    public int Index { get; private set; } = -1;
    public float LoadedAt { get; private set; }
    public bool IsLoading => pendingLoad is not null;

    /// <summary>Every live object, in the order of creation.</summary>
    public IReadOnlyList<SceneObject> Objects => objects;

    public IReadOnlyList<Renderer> Renderers => Scheduler.Renderers.Current();
    public IReadOnlyList<Camera> Cameras => Scheduler.Cameras.Current();
    public IReadOnlyList<SoundSource> SoundSources => Scheduler.SoundSources.Current();

    /// <summary>Told of each renderer that begins to draw and each emitter that bursts; none by default.</summary>
    public ISceneWatcher? Watcher { get; set; }

    internal Scheduler Scheduler { get; } = new();
    internal RoutineRunner Routines { get; }
    internal ObjectIndex Names { get; } = new();
    internal ObjectIndex Tags { get; } = new(ignoredKey: SceneObject.Untagged);

    /// <summary>Replaces the scene at the end of this frame; of several requests the last holds.</summary>
    public void Load(string name) => Request(host.Resources.Catalog.Scenes.FirstOrDefault(scene => scene.Name == name), name);

    public void Load(int index) => Request(host.Resources.Catalog.Scenes.FirstOrDefault(scene => scene.Index == index), $"#{index}");

    internal static bool IsFindable(SceneObject member) => member.Active && !member.IsDoomed;

    /// <summary>Brings template trees to life: all their objects exist before the first creation callback.</summary>
    internal void Admit(params ReadOnlySpan<SceneObject> roots)
    {
        List<Component> newcomers = [];
        foreach (var root in roots)
        {
            foreach (var member in root.WithDescendants())
            {
                member.Join(this);
                objects.Add(member);
                Names.Add(member, member.Name);
                Tags.Add(member, member.Tag);
                newcomers.AddRange(member.Components);
            }
        }

        // Components that a creation callback adds to an admitted object are absent from this
        // list, since SceneObject.Add creates them at once.
        foreach (var component in newcomers)
            component.Create();
    }

    internal void Destroy(SceneItem item, float delay)
    {
        if (item.IsDoomed || !item.IsAlive)
            return;

        if (delay > 0f)
        {
            timed.Add((item, host.Clock.Time + delay));
            return;
        }

        // The mark keeps a second request from queuing the item again.
        item.IsDoomed = true;
        doomed.Enqueue(item);
    }

    internal void Broadcast(Callback callback)
    {
        // Walks a snapshot, because a callback may add objects or components.
        foreach (var component in objects.SelectMany(member => member.Components).ToList())
            component.Invoke(callback);
    }

    internal void EndFrame()
    {
        // Goes backwards so that RemoveAt shifts only entries already seen. A delay of 0.5 asked
        // for at time 10 falls due at the first frame end with a time of 10.5 or more; entries of
        // dead items go too, as Destroy ignores those.
        for (var i = timed.Count - 1; i >= 0; i--)
        {
            if (timed[i].Item.IsAlive && timed[i].Time > host.Clock.Time)
                continue;

            Destroy(timed[i].Item, 0f);
            timed.RemoveAt(i);
        }

        BuryDoomed();
        if (pendingLoad is { } scene)
            Replace(scene);
        if (host.Clock.FrameCount % HostClock.FramesPerSecond == 0)
            Scheduler.Prune();
    }

    private void Request(SceneDefinition? scene, string label)
    {
        if (scene is null)
            host.Log.Write(LogLevel.Defect, $"Missing scene: {label}");
        else
            pendingLoad = scene;
    }

    private void Replace(SceneDefinition scene)
    {
        // Cleared first, so that a load requested by a callback during the swap waits for the next
        // EndFrame instead of being lost.
        pendingLoad = null;
        // Only roots count: children are buried with their root, whatever their own SurvivesLoad
        // says.
        foreach (var member in objects.Where(member => member.Transform.Parent is null && !member.SurvivesLoad))
            Destroy(member, 0f);
        // Buried before the name changes, so destruction callbacks still read the old scene's Name
        // and Index.
        BuryDoomed();

        (Name, Index, LoadedAt) = (scene.Name, scene.Index, host.Clock.Time);
        var roots = host.Resources.Catalog.Open(scene).Clone().Transform.Children.Select(child => child.Object).ToArray();
        foreach (var root in roots)
            root.Transform.Link(null);
        Admit(roots);
    }

    private void BuryDoomed()
    {
        if (doomed.Count == 0)
            return;

        // Items that destruction callbacks doom join the queue and are buried in this same loop.
        while (doomed.TryDequeue(out var item))
        {
            if (item is Component component)
            {
                Bury(component);
                component.Object.Remove(component);
            }
            else if (item is SceneObject { IsAlive: true } root)
            {
                foreach (var member in root.WithDescendants())
                    Bury(member);
                root.Transform.SetParent(null);
            }
        }

        objects.RemoveAll(static member => !member.IsAlive);
    }

    private void Bury(SceneObject member)
    {
        // By index, as OnDestroy may add a component here; the object is still alive, so the
        // newcomer is created and then buried by this loop.
        for (var i = 0; i < member.Components.Count; i++)
            Bury(member.Components[i]);
        Names.Remove(member, member.Name);
        Tags.Remove(member, member.Tag);
        (member.IsAlive, member.IsDoomed) = (false, true);
    }

    private static void Bury(Component component)
    {
        if (!component.IsAlive)
            return;

        // Cleared before Refresh, which then finds the component unable to run, so a running one
        // gets OnDisable before OnDestroy.
        component.IsAlive = false;
        component.Refresh();
        component.Invoke(Callback.Destroy);
    }
}

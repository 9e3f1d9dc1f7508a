namespace Grimvale.Engine;

/// <summary>The current host's scene. Searches find active objects that are not about to be destroyed.</summary>
public static class Scene
{
    public static string Name => Graph.Name;
    public static int Index => Graph.Index;
    public static float TimeSinceLoad => Clock.Time - Graph.LoadedAt;

    private static SceneGraph Graph => Host.Current.Scene;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => Graph.Load(name);

    public static void Load(int index) => Graph.Load(index);

    /// <summary>A new, empty, live root object.</summary>
    public static SceneObject Create(string name) => Admit(SceneObject.Template(name));

    /// <summary>A live root copy, of the same name, of a template or of a live object.</summary>
    public static SceneObject Instantiate(SceneObject original) => original.Transform.Parent is null
        ? Admit(original.Clone())
        : Instantiate(original, original.Transform.Position, original.Transform.Rotation);

    public static SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation)
    {
        var copy = original.Clone();
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (position, rotation);
        return Admit(copy);
    }

    /// <summary>The oldest object of a name; names after a "/" lead on to its descendants, active or not.</summary>
    public static SceneObject? Find(string path) => path.Split('/', 2, StringSplitOptions.RemoveEmptyEntries) switch
    {
        [var name] => Graph.Names[name].FirstOrDefault(),
        [var name, var rest] => Graph.Names[name].Select(parent => parent.Find(rest)).FirstOrDefault(found => found is not null),
        _ => null,
    };

    public static SceneObject? FindWithTag(string tag) => Graph.Tags[tag].FirstOrDefault();

    /// <summary>The objects of a tag, in the order in which they got it.</summary>
    public static SceneObject[] FindAllWithTag(string tag) => [.. Graph.Tags[tag]];

    public static T? FindComponent<T>() where T : class => Components<T>().FirstOrDefault();

    public static T[] FindComponents<T>() where T : class => [.. Components<T>()];

    private static IEnumerable<T> Components<T>() => Graph.Objects
        .Where(SceneGraph.IsFindable)
        .SelectMany(member => member.Components)
        .Where(component => !component.IsDoomed)
        .OfType<T>();

    private static SceneObject Admit(SceneObject root)
    {
        Graph.Admit(root);
        return root;
    }
}

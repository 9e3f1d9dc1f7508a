namespace Grimvale.Engine;

/// <summary>The live objects by name or by tag, in the order in which they got it.</summary>
internal sealed class ObjectIndex(string? ignoredKey = null)
{
    private readonly Dictionary<string, List<SceneObject>> objects = [];

    /// <summary>The active objects under a key that are not about to be destroyed.</summary>
    public IEnumerable<SceneObject> this[string key] =>
        objects.TryGetValue(key, out var list) ? list.Where(SceneGraph.IsFindable) : [];

    public void Add(SceneObject member, string key)
    {
        if (key == ignoredKey)
            return;

        if (!objects.TryGetValue(key, out var list))
            objects[key] = list = [];
        list.Add(member);
    }

    public void Remove(SceneObject member, string key)
    {
        if (objects.TryGetValue(key, out var list) && list.Remove(member) && list.Count == 0)
            objects.Remove(key);
    }

    public void Move(SceneObject member, string from, string to)
    {
        if (from == to)
            return;

        Remove(member, from);
        Add(member, to);
    }
}

namespace Grimvale.Engine;

/// <summary>Running components in the order in which they began to run. Stopped ones drop out at the next read.</summary>
internal sealed class RunningList<T>(int slot) where T : Component
{
    private readonly int bit = 1 << slot;
    private readonly List<T> items = [];

    public void Add(T component)
    {
        if ((component.ListMask & bit) != 0)
            return;

        component.ListMask |= bit;
        items.Add(component);
    }

    /// <summary>The list itself: walk it by index, since it may grow meanwhile.</summary>
    public List<T> Current()
    {
        var kept = 0;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].IsRunning)
                items[kept++] = items[i];
            else
                items[i].ListMask &= ~bit;
        }

        if (kept < items.Count)
            items.RemoveRange(kept, items.Count - kept);
        return items;
    }
}

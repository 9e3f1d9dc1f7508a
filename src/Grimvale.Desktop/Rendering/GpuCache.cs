namespace Grimvale.Desktop;

/// <summary>Keeps a copy of each resource on the graphics card for as long as it is drawn now and then.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, Func<TSource, int> idleFrames) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 60;

    private readonly Dictionary<TSource, (TCopy Copy, int LastUsed)> entries = [];
    private int frame;

    public int Count => entries.Count;

    public IEnumerable<(TSource Source, TCopy Copy)> Entries => entries.Select(entry => (entry.Key, entry.Value.Copy));

    public bool Contains(TSource source) => entries.ContainsKey(source);

    public TCopy Get(TSource source)
    {
        var copy = entries.TryGetValue(source, out var entry) ? entry.Copy : upload(source);
        entries[source] = (copy, frame);
        return copy;
    }

    /// <summary>Makes a new copy of a source that has one, as if it had changed.</summary>
    public void Refresh(TSource source)
    {
        var (copy, lastUsed) = entries[source];
        copy.Dispose();
        entries[source] = (upload(source), lastUsed);
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (source, (copy, lastUsed)) in entries)
        {
            if (frame - lastUsed > idleFrames(source) && entries.Remove(source))
                copy.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var (copy, _) in entries.Values)
            copy.Dispose();
        entries.Clear();
    }
}

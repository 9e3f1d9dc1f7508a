namespace Grimvale.Content;

/// <summary>
/// The texts that the lettering of one picture painted the last time it was painted, as they were painted: the lint spells
/// them. A picture is painted on one thread at a time, but may be read from another.
/// </summary>
public sealed class Lettering : IReadOnlyCollection<string>
{
    private readonly List<string> texts = [];

    public int Count
    {
        get
        {
            lock (texts)
                return texts.Count;
        }
    }

    internal void Add(string text)
    {
        lock (texts)
            texts.Add(text);
    }

    /// <summary>Takes the texts of a new painting in place of those of the last one, all at once.</summary>
    internal void Replace(Lettering painted)
    {
        var fresh = painted.ToList();
        lock (texts)
        {
            texts.Clear();
            texts.AddRange(fresh);
        }
    }

    public IEnumerator<string> GetEnumerator()
    {
        lock (texts)
            return ((IEnumerable<string>)[.. texts]).GetEnumerator();
    }

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}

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

    /// <summary>Forgets what the last painting lettered, before the picture is painted again.</summary>
    internal void Clear()
    {
        lock (texts)
            texts.Clear();
    }

    public IEnumerator<string> GetEnumerator()
    {
        lock (texts)
            return ((IEnumerable<string>)[.. texts]).GetEnumerator();
    }

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}

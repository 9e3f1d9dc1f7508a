namespace Grimvale.Net;

/// <summary>Holds the header key that client and server share; an empty key turns the cipher off.</summary>
public sealed class KeyHolder(string key)
{
    public const int KeyLength = 12;

    private const int MapSize = 128;

    /// <summary>Odd, so that stepping by it visits every 7-bit code once.</summary>
    private const int MapStride = 37;

    public static bool IsValidKey(string text) => text.Length == 0 || (text.Length == KeyLength && text.All(char.IsAscii));

    /// <summary>All 7-bit codes, shuffled: a key can be spelled as positions in it and so never stand in a build as text.</summary>
    public static char[] GetKeyMap() => [.. Enumerable.Range(1, MapSize).Select(i => (char)(i * MapStride % MapSize))];

    /// <summary>Logs the expression that spells the text from the key map.</summary>
    public static void Create(string text, Action<string> log)
    {
        char[] map = GetKeyMap();
        log("ret = \"\"" + string.Concat(text.Select(c => $" + map[{Array.IndexOf(map, c)}]")));
    }

    public string GetKey() => key;
}

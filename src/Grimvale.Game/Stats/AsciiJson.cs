namespace Grimvale.Game;

/// <summary>
/// Writes JSON with the escapes that the statistics server is sent: short ones where JSON has them, and \u for all else
/// outside printable ASCII. None of the base library's encoders gives both.
/// </summary>
internal static class AsciiJson
{
    /// <summary>An object of members whose values are JSON already.</summary>
    public static string Object(IEnumerable<(string Name, string Json)> members) =>
        "{" + string.Join(',', members.Select(member => $"{Quote(member.Name)}:{member.Json}")) + "}";

    public static string Quote(string text) => $"\"{string.Concat(text.Select(Escape))}\"";

    private static string Escape(char character) => character switch
    {
        '"' or '\\' => $"\\{character}",
        '\b' => "\\b",
        '\f' => "\\f",
        '\n' => "\\n",
        '\r' => "\\r",
        '\t' => "\\t",
        < ' ' or > '~' => $"\\u{(int)character:X4}",
        _ => character.ToString(),
    };
}

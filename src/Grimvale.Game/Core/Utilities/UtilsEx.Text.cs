using System.Globalization;

namespace Grimvale.Game;

// What a text holds, and the room it takes.
public static partial class UtilsEx
{
    public static bool IsNumeric(string text) => long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);

    public static bool IsNumberLetter(string text) => text.All(char.IsAsciiLetterOrDigit);

    public static bool IsChineseLetter(string text) => Utils.IsChineseLetter(text);

    /// <summary>Splits a text, keeping empty parts except a last one.</summary>
    public static List<string> Split(string text, string separator) =>
        text.Split(separator) is var parts && parts[^1].Length == 0 ? [.. parts[..^1]] : [.. parts];

    /// <summary>The room that a text takes in a font, when only its own line breaks end a line.</summary>
    public static Vector2 calcTextSize(string text, Font font)
    {
        var lines = text.Split('\n');
        return new Vector2(lines.Max(line => font.GetTextWidth(line)), lines.Length * font.CellHeight);
    }
}

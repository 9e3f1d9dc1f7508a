using System.Globalization;

namespace Grimvale.Game;

/// <summary>Writes and reads the numbers, flags and lists of the save files, the same in every locale.</summary>
internal static class RecordText
{
    public const string BadPowerUpMessage = "ERROE: PowerUPS info wrong!!!";

    private const string SevenDigits = "G7";

    public static string Write<T>(T number) where T : INumber<T> =>
        number.ToString(number is float ? SevenDigits : null, CultureInfo.InvariantCulture);

    public static string Flag(bool value) => value ? "1" : "0";

    /// <summary>Blanks the characters that would end a value or begin a line of its own.</summary>
    public static string OneLine(string? text) => (text ?? "").Replace('\t', ' ').Replace('\r', ' ').Replace('\n', ' ');

    public static string Join<T>(char separator, IEnumerable<T> numbers) where T : INumber<T> =>
        string.Join(separator, numbers.Select(Write));

    /// <summary>The entries joined by the separator, or null when there are none, which leaves their line out.</summary>
    public static string? Entries<T>(IReadOnlyCollection<T> entries, Func<T, string> write, char separator = ';') =>
        entries.Count == 0 ? null : string.Join(separator, entries.Select(write));

    /// <summary>A table as "key,count" entries, or null when it is empty.</summary>
    public static string? Counts<TKey>(OrderedDictionary<TKey, int> table) where TKey : notnull =>
        Entries(table, entry => $"{Key(entry.Key)},{Write(entry.Value)}");

    public static string Key<TKey>(TKey key) where TKey : notnull =>
        key is string text ? OneLine(text) : Write(Convert.ToInt32(key, CultureInfo.InvariantCulture));

    public static bool TryRead<T>(string text, out T number) where T : struct, INumber<T>
    {
        var style = typeof(T) == typeof(float) ? NumberStyles.Float : NumberStyles.Integer;
        return T.TryParse(text, style, CultureInfo.InvariantCulture, out number) && T.IsFinite(number);
    }

    public static T ReadOr<T>(string text, T fallback) where T : struct, INumber<T> =>
        TryRead(text, out T number) ? number : fallback;

    /// <summary>The number, or the fallback, which marks the line that it is read from as mended.</summary>
    public static T ReadOr<T>(string text, T fallback, ref bool mended) where T : struct, INumber<T>
    {
        if (TryRead(text, out T number))
            return number;

        mended = true;
        return fallback;
    }

    /// <summary>Whether a flag is written as the game writes it; any other text is mended.</summary>
    public static bool IsFlag(string text) => text is "0" or "1";

    /// <summary>Ends a line that was read as far as it goes, yet with a part that fell back or was dropped.</summary>
    /// <exception cref="FormatException">The line was mended.</exception>
    public static void ThrowIfMended(bool mended, string key)
    {
        if (mended)
            throw new FormatException($"A part of the line {key} did not read and was mended.");
    }

    /// <summary>An amount that the game keeps from <paramref name="least"/> to <paramref name="most"/>.</summary>
    /// <exception cref="FormatException">The text is no such amount, or one outside the range, which the game never writes.</exception>
    public static int ReadAmount(string text, int least, int most, string key)
    {
        var amount = Read<long>(text);
        if (amount >= least && amount <= most)
            return (int)amount;

        throw new FormatException($"The amount {key} is {text}, which the game never writes.");
    }

    /// <exception cref="FormatException">The text is no number of that type.</exception>
    public static T Read<T>(string text) where T : struct, INumber<T> =>
        TryRead(text, out T number) ? number : throw new FormatException($"'{text}' is not a number.");

    /// <exception cref="FormatException">The text has too few parts.</exception>
    public static string At(this string[] parts, int index) =>
        index < parts.Length ? parts[index] : throw new FormatException($"Field {index} is missing.");

    public static string AtOrEmpty(this string[] parts, int index) => index < parts.Length ? parts[index] : "";

    /// <exception cref="FormatException">The part is missing or no integer.</exception>
    public static int IntAt(this string[] parts, int index) => Read<int>(parts.At(index));

    /// <summary>The ","-parts of each ";"-entry of a value.</summary>
    public static IEnumerable<string[]> SplitEntries(string value) => value.Split(';').Select(entry => entry.Split(','));

    /// <summary>The TAB-separated fields of each line that has a key and a value.</summary>
    public static IEnumerable<string[]> SplitLines(string text) =>
        text.Split('\r', '\n').Select(line => line.Split('\t')).Where(fields => fields.Length >= 2);

    /// <exception cref="FormatException">The table holds the key already.</exception>
    public static void AddOnce<TKey>(OrderedDictionary<TKey, int> table, TKey key, int count) where TKey : notnull
    {
        if (!table.TryAdd(key, count))
            throw new FormatException($"'{key}' is listed twice.");
    }
}

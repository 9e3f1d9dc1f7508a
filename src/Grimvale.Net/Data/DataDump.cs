/*
 * Renders a value recursively by its runtime type, with containers calling back into Describe for
 * their entries, byte arrays as hexadecimal and plain arrays on one line in either format.
 */
using System.Globalization;

namespace Grimvale.Net;

/// <summary>Writes data objects and arrays as text for the log.</summary>
internal static class DataDump
{
    /// <summary>One entry to a line with <paramref name="format"/>, else all on one line.</summary>
    public static string Describe(object? value, bool format) => value switch
    {
        null => "null",
        LinkaDataObject map => Join("{", map.GetKeys().Select(key => $"{key}: {Entry(map.GetData(key)!, format)}"), "}", format),
        LinkaDataArray list =>
            Join("[", Enumerable.Range(0, list.Size()).Select(i => Entry(list.GetWrappedElementAt(i), format)), "]", format),
        ByteArray bytes => Convert.ToHexString(bytes.Bytes),
        Array items => Join("[", items.Cast<object>().Select(item => Describe(item, format)), "]", format: false),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private static string Entry(LinkaDataWrapper value, bool format) => $"({value.Type}) {Describe(value.Data, format)}";

    /// <summary>
    /// Indenting replaces every line break in the joined entries, so nested containers move two
    /// spaces further in per level: an entry of an inner object ends up four spaces deep.
    /// </summary>
    private static string Join(string open, IEnumerable<string> entries, string close, bool format) => format
        ? open + string.Concat(entries.Select(entry => "\n" + entry)).Replace("\n", "\n  ") + "\n" + close
        : open + string.Join(", ", entries) + close;
}

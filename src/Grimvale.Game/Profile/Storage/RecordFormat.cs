using System.Runtime.CompilerServices;
using System.Text;

namespace Grimvale.Game;

/// <summary>The "key TAB value" lines of one kind of save file: a single table that both writes and reads it.</summary>
internal sealed class RecordFormat<T>
{
    private readonly OrderedDictionary<string, (Func<T, string?> Write, Action<T, string[]> Read)> lines = [];

    /// <summary>The keys of the lines that are written whatever the record holds.</summary>
    private readonly HashSet<string> alwaysWritten = [];

    public delegate ref TValue Field<TValue>(T record);

    /// <summary>
    /// Adds a line that is left out when it is written as null, unless <paramref name="always"/> says that it never is; its
    /// reader gets all fields, the key first.
    /// </summary>
    public RecordFormat<T> Fields(string key, Func<T, string?> write, Action<T, string[]> read, bool always = false)
    {
        lines.Add(key, (write, read));
        if (always)
            alwaysWritten.Add(key);
        return this;
    }

    public RecordFormat<T> Line(string key, Func<T, string?> write, Action<T, string> read, bool always = false) =>
        Fields(key, write, (record, fields) => read(record, fields[1]), always);

    public RecordFormat<T> Number<TNumber>(string key, Field<TNumber> field) where TNumber : struct, INumber<TNumber> =>
        Line(key, record => RecordText.Write(field(record)), (record, value) => field(record) = RecordText.Read<TNumber>(value), always: true);

    /// <summary>Adds a line for an amount that the game keeps from <paramref name="least"/> to <paramref name="most"/>; one outside them is not read.</summary>
    public RecordFormat<T> Amount(string key, Field<int> field, int least = 0, int most = int.MaxValue) =>
        Line(key, record => RecordText.Write(field(record)), (record, value) => field(record) = RecordText.ReadAmount(value, least, most, key), always: true);

    public RecordFormat<T> Int(string key, Func<T, int> get, Action<T, int> set) =>
        Line(key, record => RecordText.Write(get(record)), (record, value) => set(record, RecordText.Read<int>(value)), always: true);

    /// <summary>Adds a line for a flag, which is on unless it is 0; a number other than 0 or 1 is read so, and mended.</summary>
    public RecordFormat<T> Flag(string key, Field<bool> field) =>
        Int(key, record => field(record) ? 1 : 0, (record, value) =>
        {
            field(record) = value != 0;
            if (value is not (0 or 1))
                throw new FormatException($"The flag {key} is {value}, neither 0 nor 1.");
        });

    public RecordFormat<T> Text(string key, Func<T, string?> get, Action<T, string> set) =>
        Line(key, record => RecordText.OneLine(get(record)), set, always: true);

    public RecordFormat<T> Text(string key, Field<string> field) =>
        Text(key, record => field(record), (record, value) => field(record) = value);

    /// <summary>Adds a line for a list of ";"-entries.</summary>
    public RecordFormat<T> Collection<TEntry>(
        string key, Func<T, List<TEntry>> list, Func<TEntry, string> writeEntry, Action<List<TEntry>, string[]> readEntry) =>
        Line(key, record => RecordText.Entries(list(record), writeEntry), (record, value) =>
            Refill<List<TEntry>, TEntry>(list(record), value, readEntry));

    /// <summary>Adds a line for a table of "key,count" entries.</summary>
    public RecordFormat<T> Counts<TKey>(
        string key, Func<T, OrderedDictionary<TKey, int>> table, Action<OrderedDictionary<TKey, int>, string[]> readEntry)
        where TKey : notnull =>
        Line(key, record => RecordText.Counts(table(record)), (record, value) =>
            Refill<OrderedDictionary<TKey, int>, KeyValuePair<TKey, int>>(table(record), value, readEntry));

    public RecordFormat<T> EnumCounts<TKey>(string key, Func<T, OrderedDictionary<TKey, int>> table) where TKey : struct, Enum =>
        Counts(key, table, (counts, parts) =>
        {
            RecordText.AddOnce(counts, Unsafe.BitCast<int, TKey>(parts.IntAt(0)), parts.IntAt(1));
            if (parts.Length > 2)
                throw new FormatException($"'{string.Join(',', parts)}' has more than a key and a count.");
        });

    /// <summary>Adds a line for a list of integers or enumeration values.</summary>
    public RecordFormat<T> NumberList<TItem>(string key, Func<T, List<TItem>> list, char separator) where TItem : struct =>
        Line(key, record => RecordText.Entries(list(record), RecordText.Key, separator), (record, value) =>
        {
            list(record).Clear();
            foreach (var part in value.Split(separator))
                list(record).Add(Unsafe.BitCast<int, TItem>(RecordText.Read<int>(part)));
        });

    /// <summary>The key and value of each line that the record has, in file order.</summary>
    public IEnumerable<(string Key, string Value)> Values(T record)
    {
        foreach (var (key, line) in lines)
        {
            if (line.Write(record) is { } value)
                yield return (key, value);
        }
    }

    public string Write(T record)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in Values(record))
            text.Append(key).Append('\t').Append(value).Append('\n');

        return text.ToString();
    }

    /// <summary>The keys of the format, in file order.</summary>
    public IEnumerable<string> Keys => lines.Keys;

    /// <summary>Applies each known line on its own; a malformed one keeps what it had stored before it failed.</summary>
    /// <returns>False when a line was malformed.</returns>
    public bool Read(T record, string text) => ReadLines(record, text, []);

    /// <summary>
    /// Whether the text is all that the game writes: each line that is not blank one of this format, with a key that it
    /// knows and that no other line has, every line that is always written among them, and the last one ended. A text cut
    /// short, inside a line or at a line end, fails one of these.
    /// </summary>
    public bool IsWhole(string text) => Judge(text, []);

    /// <summary>
    /// Applies each known line on its own, as <see cref="Read"/> does, and tells what did not read whole: the keys of the
    /// lines that were malformed, that are there twice, or that are always written and are missing. A text cut short,
    /// which lacks a line that is always written or ends inside a line, may have lost any line after its last whole one,
    /// so each key that comes after that line in the format is counted lost too, and so is the key of the line it ends in.
    /// </summary>
    /// <returns>
    /// Null when the text read whole; else the keys lost, in the format's order, which are none where the fault is a line
    /// of no key that the format knows.
    /// </returns>
    public IReadOnlyList<string>? ReadLost(T record, string text)
    {
        var lost = new HashSet<string>(StringComparer.Ordinal);
        var wellFormed = ReadLines(record, text, lost);
        var isWhole = Judge(text, lost);
        return wellFormed && isWhole ? null : [.. lines.Keys.Where(lost.Contains)];
    }

    /// <summary>Whether the keys lost, as <see cref="ReadLost"/> gives them, are all that the format has: nothing of the text read.</summary>
    public bool IsAll(IReadOnlyList<string> lost) => lost.Count == lines.Count;

    /// <param name="lost">Gets the key of each line that was malformed.</param>
    private bool ReadLines(T record, string text, HashSet<string> lost)
    {
        var wellFormed = true;
        foreach (var fields in RecordText.SplitLines(text))
        {
            try
            {
                if (lines.TryGetValue(fields[0], out var line))
                    line.Read(record, fields);
            }
            catch (FormatException)
            {
                wellFormed = false;
                lost.Add(fields[0]);
            }
        }

        return wellFormed;
    }

    /// <summary>Whether the text is whole, as <see cref="IsWhole"/> says.</summary>
    /// <param name="lost">Gets the keys that the text lacks or holds twice, and those that a cut may have taken.</param>
    private bool Judge(string text, HashSet<string> lost)
    {
        var keys = new HashSet<string>(StringComparer.Ordinal);
        var isWhole = true;
        var lastWhole = -1;
        var ended = text.LastIndexOf('\n') + 1;
        foreach (var line in text[..ended].Split('\r', '\n'))
        {
            if (string.IsNullOrWhiteSpace(line))
                continue;

            var fields = line.Split('\t');
            if (!lines.ContainsKey(fields[0]))
            {
                isWhole = false;
                continue;
            }

            if (fields.Length < 2 || !keys.Add(fields[0]))
            {
                isWhole = false;
                lost.Add(fields[0]);
            }

            lastWhole = lines.IndexOf(fields[0]);
        }

        var cut = text[ended..];
        if (cut.Length > 0)
        {
            isWhole = false;
            var key = cut.Split('\t')[0];
            if (lines.ContainsKey(key))
                lost.Add(key);
        }

        var missing = alwaysWritten.Where(key => !keys.Contains(key)).ToList();
        lost.UnionWith(missing);
        if (cut.Length > 0 || missing.Count > 0)
        {
            lost.UnionWith(lines.Keys.Skip(lastWhole + 1));
            isWhole = false;
        }

        return isWhole;
    }

    /// <summary>Whether the text has content, yet not one line of this format.</summary>
    public bool IsGarbage(string text) =>
        !string.IsNullOrWhiteSpace(text) && !RecordText.SplitLines(text).Any(fields => lines.ContainsKey(fields[0]));

    private static void Refill<TCollection, TEntry>(TCollection collection, string value, Action<TCollection, string[]> readEntry)
        where TCollection : ICollection<TEntry>
    {
        collection.Clear();
        foreach (var parts in RecordText.SplitEntries(value))
            readEntry(collection, parts);
    }
}

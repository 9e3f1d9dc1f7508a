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

    /// <summary>Applies each known line on its own; a malformed one keeps what it had stored before it failed.</summary>
    /// <returns>False when a line was malformed.</returns>
    public bool Read(T record, string text)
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
            }
        }

        return wellFormed;
    }

    /// <summary>
    /// Whether the text is all that the game writes: each line that is not blank one of this format, with a key that it
    /// knows and that no other line has, every line that is always written among them, and the last one ended. A text cut
    /// short, inside a line or at a line end, fails one of these.
    /// </summary>
    public bool IsWhole(string text)
    {
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var line in text.Split('\r', '\n'))
        {
            if (string.IsNullOrWhiteSpace(line))
                continue;
            if (line.Split('\t') is not [var key, _, ..] || !lines.ContainsKey(key) || !keys.Add(key))
                return false;
        }

        return text.EndsWith('\n') && keys.IsSupersetOf(alwaysWritten);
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

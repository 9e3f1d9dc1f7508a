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
    public bool IsWhole(string text) => Judge(text).IsWhole;

    /// <summary>
    /// Applies each known line on its own, as <see cref="Read"/> does, and tells what did not read whole, judged from what
    /// the text held against what the record holds once it is read. A line that did not read is lost where the record does
    /// not hold its value as the text had it, and so is an always-written one that is missing from a text that is whole
    /// but for it. A key given more than once with values that differ is repeated where the record holds one of them: the
    /// later line's, as each line is applied in turn, or an earlier one's where the later did not read; else it is lost. A text cut short, which lacks an always-written line after
    /// its last whole one or ends inside a line, may have held any line after that one in the format's order: those that it
    /// does not hold, the line it ends in and the always-written lines that it lacks before it are unknown, since nothing
    /// of them can be known.
    /// </summary>
    /// <returns>Null when the text read whole.</returns>
    public ReadDamage? ReadLost(T record, string text)
    {
        var failed = new HashSet<string>(StringComparer.Ordinal);
        var wellFormed = ReadLines(record, text, failed);
        var judged = Judge(text);
        if (wellFormed && judged.IsWhole)
            return null;

        var now = Values(record).ToDictionary(line => line.Key, line => line.Value, StringComparer.Ordinal);
        // A text cut short has lost the lines that it lacks before its cut as it has those after it: nothing is known of
        // what they held, and the player may have had nothing there.
        var unknown = judged.IsCut ? new HashSet<string>([.. judged.Unknown, .. judged.Missing], StringComparer.Ordinal) : judged.Unknown;
        var lost = new HashSet<string>(judged.IsCut ? [] : judged.Missing, StringComparer.Ordinal);
        var repeated = new List<ReadDamage.Repeat>();
        foreach (var (key, values) in judged.Held)
        {
            var kept = now.GetValueOrDefault(key);
            if (judged.Unknown.Contains(key))
                continue;
            // A key given more than once stands as the last of its lines that read: the later, or, where that did not
            // read, the one before it.
            if (values.Count > 1 && values.Distinct().Count() > 1 && kept is not null && values.Contains(kept))
                repeated.Add(new(key, values, kept));
            else if ((failed.Contains(key) || values.Count > 1) && kept != values[^1])
                lost.Add(key);
        }

        lost.UnionWith(judged.Broken.Where(key => !judged.Held.ContainsKey(key)));
        var all = new HashSet<string>([.. failed, .. lost, .. unknown, .. judged.Broken], StringComparer.Ordinal);
        all.UnionWith(judged.Held.Where(held => held.Value.Count > 1).Select(held => held.Key));
        return new()
        {
            Lost = InFileOrder(lost),
            Unknown = InFileOrder(unknown),
            Repeated = [.. repeated.OrderBy(repeat => lines.IndexOf(repeat.Key))],
            HasUnnamed = judged.HasStrangeLine,
            Keys = InFileOrder(all),
        };
    }

    /// <summary>Whether the damage, as <see cref="ReadLost"/> tells it, is to every line that the format has: nothing of the text read.</summary>
    public bool IsAll(ReadDamage damage) => damage.Keys.Count == lines.Count;

    private List<string> InFileOrder(IReadOnlySet<string> keys) => [.. lines.Keys.Where(keys.Contains)];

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

    /// <summary>What a text holds of each line of the format, and what a cut may have taken of it.</summary>
    /// <param name="Held">The values of each key's ended lines, in the order of the text.</param>
    /// <param name="Broken">The keys of lines that have no value.</param>
    /// <param name="Missing">The always-written keys that the text lacks, though no cut took them.</param>
    /// <param name="Unknown">The keys that a cut may have taken: those after the last whole line, and the one it ends in.</param>
    /// <param name="HasStrangeLine">A line of no key that the format knows.</param>
    private sealed record Judgement(
        Dictionary<string, List<string>> Held, HashSet<string> Broken, HashSet<string> Missing, HashSet<string> Unknown,
        bool HasStrangeLine, bool IsCut)
    {
        public bool IsWhole =>
            !HasStrangeLine && !IsCut && Broken.Count == 0 && Missing.Count == 0 && Held.Values.All(values => values.Count == 1);
    }

    private Judgement Judge(string text)
    {
        var held = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        var broken = new HashSet<string>(StringComparer.Ordinal);
        var hasStrangeLine = false;
        var lastWhole = -1;
        var ended = text.LastIndexOf('\n') + 1;
        foreach (var line in text[..ended].Split('\r', '\n'))
        {
            if (string.IsNullOrWhiteSpace(line))
                continue;

            var fields = line.Split('\t');
            if (!lines.ContainsKey(fields[0]))
            {
                hasStrangeLine = true;
                continue;
            }

            if (fields.Length < 2)
                broken.Add(fields[0]);
            else
                (held.TryGetValue(fields[0], out var values) ? values : held[fields[0]] = []).Add(string.Join('\t', fields[1..]));
            lastWhole = lines.IndexOf(fields[0]);
        }

        var there = new HashSet<string>([.. held.Keys, .. broken], StringComparer.Ordinal);
        var after = lines.Keys.Skip(lastWhole + 1).Where(key => !there.Contains(key)).ToHashSet(StringComparer.Ordinal);
        var cut = text[ended..];
        var isCut = cut.Length > 0 || after.Any(alwaysWritten.Contains);
        var unknown = isCut ? after : [];
        if (cut.Length > 0 && lines.ContainsKey(cut.Split('\t')[0]))
            unknown.Add(cut.Split('\t')[0]);

        var missing = alwaysWritten.Where(key => !there.Contains(key) && !unknown.Contains(key)).ToHashSet(StringComparer.Ordinal);
        return new(held, broken, missing, unknown, hasStrangeLine, isCut);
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

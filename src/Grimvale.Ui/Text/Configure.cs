/*
 * Keeps sections in a list, each with its own list of values, and finds both by exact name with a
 * linear search. The typed getters and setters go through Find, which hides a value of another
 * type; the setters then write through Change. New values go through Add, which needs the section
 * to exist already, so AddSection comes first. The sections and values handed out are the stored
 * objects, so a change to them changes the content.
 */
namespace Grimvale.Ui;

/// <summary>A sectioned text of keyed values, arrays and arrays of arrays, whose comments survive a load and save.</summary>
/// <remarks>Look-ups answer null or -1, and changes answer false, when a value is missing or of another type.</remarks>
public partial class Configure
{
    /// <summary>
    /// The type is fixed when a value is added: SetSingle on an array changes nothing.
    /// </summary>
    public enum ValueType
    {
        Single,
        Array,
        Array2,
    }

    /// <summary>
    /// List order is the order in which Save writes.
    /// </summary>
    private readonly List<Section> m_configure = [];

    public Section? GetSection(string section) => m_configure.Find(candidate => candidate.section == section);

    public Value? GetValue(string section, string key) => GetSection(section)?.values.Find(value => value.key == key);

    public string? GetSingle(string section, string key) => Find(section, key, ValueType.Single)?.val_single;

    /// <summary>
    /// An empty array counts 0, which sets it apart from -1.
    /// </summary>
    public int CountArray(string section, string key) => Find(section, key, ValueType.Array)?.val_array.Count ?? -1;

    public string? GetArray(string section, string key, int i) =>
        Find(section, key, ValueType.Array)?.val_array.ElementAtOrDefault(i);

    public int CountArray2(string section, string key) => Find(section, key, ValueType.Array2)?.val_array2.Count ?? -1;

    public int CountArray2(string section, string key, int i) => Row(section, key, i)?.Count ?? -1;

    public string? GetArray2(string section, string key, int i, int j) => Row(section, key, i)?.ElementAtOrDefault(j);

    public bool SetSingle(string section, string key, string val) => Change(section, key, ValueType.Single, v => v.val_single = val);

    /// <summary>
    /// The caller's list itself is stored, so later changes to it show here; the value's comments
    /// stay.
    /// </summary>
    public bool SetArray(string section, string key, List<string> val) =>
        Change(section, key, ValueType.Array, v => v.val_array = val);

    public bool SetArray2(string section, string key, List<List<string>> val) =>
        Change(section, key, ValueType.Array2, v => v.val_array2 = val);

    public bool AddSection(string section, string comment1 = "", string comment2 = "")
    {
        if (GetSection(section) is not null)
            return false;

        m_configure.Add(new Section(section, comment1, comment2));
        return true;
    }

    public bool AddValueSingle(string section, string key, string value, string comment1 = "", string comment2 = "") =>
        Add(section, new Value(key, ValueType.Single, comment1, comment2) { val_single = value });

    public bool AddValueArray(string section, string key, string line, string comment1 = "", string comment2 = "") =>
        Add(section, new Value(key, ValueType.Array, comment1, comment2) { val_array = Elements(line) });

    public bool AddValueArray2(string section, string key, IEnumerable<string> lines, string comment1 = "", string comment2 = "") =>
        Add(section, new Value(key, ValueType.Array2, comment1, comment2) { val_array2 = [.. lines.Select(Elements)] });

    /// <summary>
    /// Runs of spaces and tabs count as one gap, so "a  b" gives two elements and a blank line
    /// gives an empty list.
    /// </summary>
    private static List<string> Elements(string line) => [.. line.Trim().Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)];

    private Value? Find(string section, string key, ValueType type) =>
        GetValue(section, key) is { } value && value.type == type ? value : null;

    private List<string>? Row(string section, string key, int i) =>
        Find(section, key, ValueType.Array2)?.val_array2.ElementAtOrDefault(i);

    private bool Change(string section, string key, ValueType type, Action<Value> change)
    {
        if (Find(section, key, type) is not { } value)
            return false;

        change(value);
        return true;
    }

    /// <summary>
    /// Keys are kept unique in a section across the types, so a single value blocks an array of the
    /// same key. The value already there stays as it is.
    /// </summary>
    private bool Add(string section, Value value)
    {
        if (GetSection(section) is not { } target || GetValue(section, value.key) is not null)
            return false;

        target.values.Add(value);
        return true;
    }

    /// <summary>A named list of values, with the comments above and after its header.</summary>
    public sealed record Section(string section, string comment1, string comment2)
    {
        public List<Value> values { get; } = [];
    }

    /// <summary>A keyed value, with the comments above and after it; its type says which content counts.</summary>
    public sealed record Value(string key, ValueType type, string comment1, string comment2)
    {
        /// <summary>
        /// The Add methods fill only the property that matches the type; the others keep these
        /// empty defaults.
        /// </summary>
        public string val_single { get; set; } = "";
        public List<string> val_array { get; set; } = [];
        public List<List<string>> val_array2 { get; set; } = [];
    }
}

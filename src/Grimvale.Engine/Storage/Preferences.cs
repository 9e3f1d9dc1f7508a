using System.Globalization;
using System.Text.Json;

namespace Grimvale.Engine;

/// <summary>Small named values that outlive the process; every change is written at once.</summary>
public sealed class Preferences
{
    private readonly string path;
    private readonly FileCommit files;
    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);

    internal Preferences(string path, HostLog log, FileCommit files)
    {
        this.path = path;
        this.files = files;
        bool isWhole;
        try
        {
            isWhole = !File.Exists(path) || Read(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileFailure(exception))
        {
            log.Write(LogLevel.Error, $"Could not read {path}: {exception.Message}");
            isWhole = false;
        }

        // What did not read whole is kept aside before anything can write over it; where it cannot be, it is not written.
        if (!isWhole)
        {
            var isCopy = values.Count > 0;
            var kept = SafeFile.KeepAside(path, isCopy, out var failure);
            if (failure is not null)
                log.Write(LogLevel.Error, $"Could not set {path} aside: {failure.Message}");
            Damage = new Keeping(isCopy, kept, failure);
        }
    }

    public static Preferences Current => Host.Current.Preferences;

    public string Path => path;

    /// <summary>Null when the file read whole or was not there; else how it was kept aside as the host started.</summary>
    public Keeping? Damage { get; }

    /// <summary>The values of each name that the file gave more than once as the host started, in the file's order.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>> Repeated => repeated;

    private readonly Dictionary<string, IReadOnlyList<string>> repeated = new(StringComparer.Ordinal);

    /// <summary>Whether the file is left alone until the next start: it did not read whole and could not be kept aside.</summary>
    private bool IsHeld => Damage is { KeptAs: null };

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key) == value)
            return;

        values[key] = value;
        Save();
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            Save();
    }

    /// <summary>The values as they stand, for <see cref="Restore"/> to put back.</summary>
    internal KeyValuePair<string, string>[] Copy() => [.. values];

    /// <summary>Puts back the values of a <see cref="Copy"/>, in memory alone: the step that changed them wrote nothing that lands.</summary>
    internal void Restore(KeyValuePair<string, string>[] copy)
    {
        values.Clear();
        foreach (var (key, value) in copy)
            values[key] = value;
    }

    // The file is one object of texts. It is read and written by hand: the general serializer takes a tenth of a second
    // to get ready, and the first host of the process reads this file before the first frame.
    /// <returns>False when a name is given twice, of which the later value is taken.</returns>
    private bool Read(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        if (root.ValueKind == JsonValueKind.Null)
            return true;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("The preferences are not an object.");

        var read = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var entry in root.EnumerateObject())
        {
            var value = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Null => "",
                _ => throw new JsonException($"The preference '{entry.Name}' is not a text."),
            };
            (read.TryGetValue(entry.Name, out var given) ? given : read[entry.Name] = []).Add(value);
        }

        foreach (var (key, given) in read)
        {
            values[key] = given[^1];
            if (given.Count > 1)
                repeated[key] = given;
        }

        return repeated.Count == 0;
    }

    private void Save()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }

        // A failed write is said where every failed write of the files is: FileCommit.Failed.
        if (!IsHeld)
            files.Write(path, buffer.ToArray());
    }

    /// <summary>How a file that did not read whole was kept: a copy, as the values read from it go on, or the file itself.</summary>
    /// <param name="KeptAs">The path it is kept under; null when it could not be kept.</param>
    /// <param name="Failure">Why it could not be kept, where it could not.</param>
    public sealed record Keeping(bool IsCopy, string? KeptAs, Exception? Failure = null);
}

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
        try
        {
            if (File.Exists(path))
            {
                Read(File.ReadAllText(path));
            }
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileFailure(exception))
        {
            log.Write(LogLevel.Error, $"Could not read {path}: {exception.Message}");
        }
    }

    public static Preferences Current => Host.Current.Preferences;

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

    // The file is one object of texts. It is read and written by hand: the general serializer takes a tenth of a second
    // to get ready, and the first host of the process reads this file before the first frame.
    private void Read(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        if (root.ValueKind == JsonValueKind.Null)
            return;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("The preferences are not an object.");

        var read = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in root.EnumerateObject())
        {
            read[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Null => "",
                _ => throw new JsonException($"The preference '{entry.Name}' is not a text."),
            };
        }

        foreach (var (key, value) in read)
            values[key] = value;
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

        files.Write(path, buffer.ToArray());
    }
}

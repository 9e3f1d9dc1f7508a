using System.Globalization;
using System.Text.Json;

namespace Grimvale.Engine;

/// <summary>Small named values that outlive the process; every change is written at once.</summary>
public sealed class Preferences
{
    private readonly string path;
    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);

    internal Preferences(string path, HostLog log)
    {
        this.path = path;
        try
        {
            if (File.Exists(path))
            {
                foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path)) ?? [])
                    values[key] = value ?? "";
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

    private void Save() => SafeFile.TryWrite(path, JsonSerializer.Serialize(values));
}

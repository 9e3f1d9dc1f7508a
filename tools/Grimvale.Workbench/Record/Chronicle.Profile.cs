namespace Grimvale.Workbench;

// The profile: read each frame as the text that the game saves, so that every saved value is seen without a list to keep,
// and each key that changed written with its old and new value. The purple crystals, kept in the preferences, beside it.
public sealed partial class Chronicle
{
    private const string DarkPreference = "dark";

    private void ObserveProfile(Host host, GameApp app, Watched seen)
    {
        var text = app.GetGameState().DataToString();
        if (!string.Equals(text, seen.ProfileText, StringComparison.Ordinal))
        {
            var values = Values(text);
            if (seen.ProfileText is not null)
            {
                foreach (var (key, value) in values)
                {
                    if (!seen.Profile.TryGetValue(key, out var old))
                        Write(seen, $"profile {key} {Quoted(value)} (new)");
                    else if (!string.Equals(old, value, StringComparison.Ordinal))
                        Write(seen, $"profile {key} {Quoted(old)} -> {Quoted(value)}");
                }

                foreach (var key in seen.Profile.Keys.Where(key => !values.ContainsKey(key)))
                    Write(seen, $"profile {key} {Quoted(seen.Profile[key])} (gone)");
            }

            (seen.ProfileText, seen.Profile) = (text, values);
        }

        var dark = host.Preferences.GetString(DarkPreference);
        if (!string.Equals(dark, seen.Dark, StringComparison.Ordinal))
        {
            if (seen.Dark is not null)
                Write(seen, $"profile {DarkPreference} {Quoted(seen.Dark)} -> {Quoted(dark)}");
            seen.Dark = dark;
        }
    }

    /// <summary>The values of a saved profile by key, a line being a key, a tab and the rest.</summary>
    internal static Dictionary<string, string> Values(string saved)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in saved.Split('\n'))
        {
            var row = line.TrimEnd('\r');
            if (row.Length == 0)
                continue;

            var tab = row.IndexOf('\t');
            var (key, value) = tab < 0 ? (row, "") : (row[..tab], row[(tab + 1)..]);
            values.TryAdd(key, value);
        }

        return values;
    }

    private sealed partial class Watched
    {
        /// <summary>The profile's saved text in the last frame; null before the first.</summary>
        public string? ProfileText { get; set; }

        public Dictionary<string, string> Profile { get; set; } = [];

        public string? Dark { get; set; }
    }
}

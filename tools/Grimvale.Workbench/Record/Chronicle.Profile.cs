namespace Grimvale.Workbench;

// The profile: read each frame as the text that the game saves, so that every saved value is seen without a list to keep,
// and each key that changed written with its old and new value; of a long list, such as the achievements' slots, only
// the entries that changed. Each achievement unlocked by its number and name. The purple crystals, kept in the
// preferences, beside it.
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
                        WriteChange(seen, key, old, value);
                }

                foreach (var key in seen.Profile.Keys.Where(key => !values.ContainsKey(key)))
                    Write(seen, $"profile {key} {Quoted(seen.Profile[key])} (gone)");
            }

            (seen.ProfileText, seen.Profile) = (text, values);
            ObserveAchievements(app.GetGameState(), seen);
        }

        var dark = host.Preferences.GetString(DarkPreference);
        if (!string.Equals(dark, seen.Dark, StringComparison.Ordinal))
        {
            if (seen.Dark is not null)
                Write(seen, $"profile {DarkPreference} {Quoted(seen.Dark)} -> {Quoted(dark)}");
            seen.Dark = dark;
        }
    }

    private void WriteChange(Watched seen, string key, string old, string value)
    {
        foreach (var change in Changes(key, old, value))
            Write(seen, change);
    }

    /// <summary>A list of many entries, as "0;0;1;0", by each entry that changed and its number from 1; else the whole value.</summary>
    internal static IEnumerable<string> Changes(string key, string old, string value)
    {
        const int Long = 4;
        var (before, after) = (old.Split(';'), value.Split(';'));
        if (before.Length < Long || before.Length != after.Length)
        {
            yield return $"profile {key} {Quoted(old)} -> {Quoted(value)}";
            yield break;
        }

        for (var i = 0; i < before.Length; i++)
        {
            if (!string.Equals(before[i], after[i], StringComparison.Ordinal))
                yield return $"profile {key} #{Number(i + 1)} {Quoted(before[i])} -> {Quoted(after[i])}";
        }
    }

    private void ObserveAchievements(GameState state, Watched seen)
    {
        var slots = state.m_GameCenterUnlockListInfo;
        var first = seen.Achievements is null;
        seen.Achievements ??= new int[slots.Length];
        for (var slot = 0; slot < slots.Length && slot < seen.Achievements.Length; slot++)
        {
            if (!first && seen.Achievements[slot] < 1 && slots[slot] >= 1)
            {
                var name = GameApp.Tables.GetGCArchievementCfg(GameCenterArchievements.Id(slot + 1))?.name ?? "";
                Write(seen, $"achievement {Number(slot + 1)} {Quoted(name)}");
            }

            seen.Achievements[slot] = slots[slot];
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

        /// <summary>The achievements' slots when the profile last changed; null before the first.</summary>
        public int[]? Achievements { get; set; }
    }
}

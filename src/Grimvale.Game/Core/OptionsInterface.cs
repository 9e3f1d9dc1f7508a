/*
 * Keeps three on/off flags in one Flags object per host and mirrors them in a text file of
 * key:value lines, where 1 means on. Each setter changes its flag through a reference, then
 * rewrites the whole file. Load puts the stored values back without saving, so it must run before
 * the first setter, which would otherwise write the defaults over them.
 */
using System.Globalization;

namespace Grimvale.Game;

/// <summary>The three flags of the options file. The switches that the player sees are the profile's, not these.</summary>
public static class OptionsInterface
{
    private const string m_filename = "/Options.dat";

    private static Flags Current => Host.Current.Singleton<Flags>();

    public static bool IsOpenMusic() => Current.m_bOpenMusic;

    public static bool IsOpenSound() => Current.m_bOpenSound;

    public static bool IsRevertYAris() => Current.m_bRevertYAris;

    public static void SetMusic(bool on) => Change(ref Current.m_bOpenMusic, on);

    public static void SetSound(bool on) => Change(ref Current.m_bOpenSound, on);

    public static void SetRevertYAris(bool on) => Change(ref Current.m_bRevertYAris, on);

    public static void Save() => Utils.FileSaveString(
        m_filename, Line("music", IsOpenMusic()) + Line("sound", IsOpenSound()) + Line("Yaris", IsRevertYAris()));

    public static void Load()
    {
        var text = "";
        Utils.FileGetString(m_filename, ref text);
        foreach (var line in text.Split('\n'))
        {
            if (line.Split(':', 2) is not [("music" or "sound" or "Yaris") and var key, var value])
                continue;

            // A bad number ends the load: flags from earlier lines keep their new values, and
            // later lines are not applied.
            if (!int.TryParse(value, CultureInfo.InvariantCulture, out var number))
            {
                Log.Error($"{m_filename}: '{key}' is not a number.");
                return;
            }

            Flag(key) = number == 1;
        }
    }

    /// <summary>
    /// Any key but music and sound yields m_bRevertYAris, so the caller must filter keys first, as
    /// Load's pattern does.
    /// </summary>
    private static ref bool Flag(string key) =>
        ref key == "music" ? ref Current.m_bOpenMusic : ref key == "sound" ? ref Current.m_bOpenSound : ref Current.m_bRevertYAris;

    private static string Line(string key, bool on) => $"{key}:{(on ? 1 : 0)}\n";

    private static void Change(ref bool flag, bool on)
    {
        flag = on;
        Save();
    }

    private sealed class Flags
    {
        public bool m_bOpenMusic = true;
        public bool m_bOpenSound = true;
        public bool m_bRevertYAris;
    }
}

using System.Text.RegularExpressions;

namespace Grimvale.Game;

/// <summary>The names of the profile's side files, and reading that tells a missing file from an unreadable one.</summary>
public static partial class SaveFiles
{
    public const string ExchangeInfo = "ExchangeInfoN";
    public const string OldExchangeInfo = "ExchangeInfo";
    public const string ExchangePoints = "ExchangePoints";
    public const string PlayerState = "pLAYERsTATE";
    public const string PassData = "passdatas";
    public const string CoopData = "coopdatas";
    public const string VersionMarker = Constant.NewVersionFlagFileName;
    public const string CameraSetting = "Abc.txt";
    public const string DailyCounters = Constant.CollectionsFileName;

    private const string PhotoFolder = "Avatar";
    private const string PreferencesFile = "preferences.json";
    private const string PlayRecordFile = "UserData.txt";

    private static string[] ReservedNames =>
    [
        Constant.UserDataFileName, Constant.TransmogrifyFileName, PhotoFolder, ExchangeInfo, OldExchangeInfo,
        ExchangePoints, PlayerState, PassData, CoopData, VersionMarker, DailyCounters,
    ];

    /// <summary>Whether a name from outside stays inside the save folder and is none of the game's own files.</summary>
    public static bool IsFreeName(string name) =>
        PlainName().IsMatch(name)
        && !DayFileName().IsMatch(name)
        && !ReservedNames.Contains(name, StringComparer.OrdinalIgnoreCase);

    public static string PathOf(string name) => Utils.SavePath() + "/" + name;

    /// <summary>What a file of the data folder holds for the player, so that a notice of it can say what is at stake.</summary>
    public static SaveKind KindOf(string path) => Path.GetFileName(path) switch
    {
        Constant.UserDataFileName or PassData or CoopData => SaveKind.Progress,
        ExchangeInfo or PlayerState => SaveKind.Takings,
        DailyCounters => SaveKind.DailyCounters,
        Constant.TransmogrifyFileName => SaveKind.Looks,
        PreferencesFile => SaveKind.PurpleCrystals,
        PlayRecordFile => SaveKind.PlayRecord,
        var name when DayFileName().IsMatch(name) => SaveKind.Statistics,
        var name when IsFreeName(name) => SaveKind.Hire,
        _ => SaveKind.Other,
    };

    /// <summary>The text of a file in the save folder; empty when it is missing or unreadable.</summary>
    public static string Read(string name) => TryRead(PathOf(name), out var text) ? text : "";

    /// <summary>Reads a whole file, a missing one as empty; false when it is there but cannot be read.</summary>
    public static bool TryRead(string path, out string text)
    {
        text = "";
        try
        {
            text = SafeFile.ReadAllText(path);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// Keeps a file that could not be read whole as the first unused of "name.unreadable1", "name.unreadable2" and so on,
    /// and tells the player which: a copy of it when <paramref name="copy"/> is set, else the file itself. Where it cannot be
    /// kept, the player is told that too: the caller then leaves the file alone, unless <paramref name="overwritten"/> says
    /// that it goes on to write over it.
    /// </summary>
    public static bool TrySetAside(string path, bool copy = false, bool overwritten = false)
    {
        if (!File.Exists(path))
            return true;

        var kept = SafeFile.KeepAside(path, copy, out var failure);
        if (failure is not null)
            Log.Error($"Could not set {path} aside: {failure.Message}");
        TellKept(path, kept, copy, overwritten, failure);
        return kept is not null;
    }

    /// <summary>
    /// Says what became of a file that could not be read whole: kept as <paramref name="kept"/>, or, where that is null,
    /// not kept aside, for the reason of <paramref name="failure"/>.
    /// </summary>
    public static void TellKept(string path, string? kept, bool copy, bool overwritten, Exception? failure = null)
    {
        if (kept is not null)
        {
            SaveNotices.Current.Tell(
                copy
                    ? "A line of the save {0} could not be read; the save as it was is kept as {1}. The game goes on with what it could read."
                    : "The save {0} could not be read; it is kept as {1}, and the game begins afresh.",
                path,
                kept);
            return;
        }

        SaveNotices.Current.Tell(
            (copy ? "A line of the save {0} could not be read" : "The save {0} could not be read")
            + (overwritten
                ? ", and no copy of it could be made aside; the game goes on with what it could read, and its next save writes over it."
                : ", and no copy of it could be made aside; it is left as it was, and progress is not kept until the next start."),
            path);
    }

    /// <summary>
    /// Says what became of the preferences, which hold the purple crystals, if they did not read whole as the game started,
    /// as the host started.
    /// </summary>
    public static void WatchPreferences()
    {
        var preferences = Preferences.Current;
        if (preferences.Damage is { } damage)
            TellKept(preferences.Path, damage.KeptAs, damage.IsCopy, overwritten: false, damage.Failure);
    }

    /// <summary>
    /// Copies a side file that did not read whole, before the game writes over it, unless a copy of it as it is now is kept
    /// already: a file that is read again before it is written is copied and told once.
    /// </summary>
    public static void KeepCopy(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (SafeFile.KeptNames(path).TakeWhile(File.Exists).Any(kept => File.ReadAllBytes(kept).AsSpan().SequenceEqual(bytes)))
                return;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            // What cannot be compared is copied, or said to be beyond copying.
        }

        TrySetAside(path, copy: true, overwritten: true);
    }

    [GeneratedRegex(@"\A[A-Za-z0-9_-]{1,128}\z")]
    private static partial Regex PlainName();

    /// <summary>A statistics file is named by its day number, which has six digits until the year 2738.</summary>
    [GeneratedRegex(@"\A[0-9]{6}\z")]
    private static partial Regex DayFileName();
}

using System.Text.RegularExpressions;

namespace Grimvale.Game;

/// <summary>The names of the profile's side files, and reading that tells a missing file from an unreadable one.</summary>
internal static partial class SaveFiles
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
    public const string LevelUpReward = "LevelUpReward";

    /// <summary>The folder of the play record, which no other file may take the place of.</summary>
    public const string PlayRecordFolder = "Marlow";

    private const string PhotoFolder = "Avatar";
    private const string PreferencesFile = "preferences.json";
    private const string PlayRecordFile = "UserData.txt";

    private static string[] ReservedNames =>
    [
        Constant.UserDataFileName, Constant.TransmogrifyFileName, PhotoFolder, PlayRecordFolder, ExchangeInfo, OldExchangeInfo,
        ExchangePoints, PlayerState, PassData, CoopData, VersionMarker, DailyCounters, LevelUpReward,
    ];

    /// <summary>Whether a name from outside stays inside the save folder and is none of the game's own files.</summary>
    public static bool IsFreeName(string name) =>
        PlainName().IsMatch(name)
        && !IsDayFileName(name)
        && !ReservedNames.Contains(name, StringComparer.OrdinalIgnoreCase);

    public static string PathOf(string name) => Utils.SavePath() + "/" + name;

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
    /// that it goes on to write over it. What of it did not read, where that is known, names what was lost.
    /// </summary>
    /// <param name="whole">Nothing of a copied file goes on in the game, and it is said as a file set aside whole is.</param>
    public static bool TrySetAside(
        string path, bool copy = false, bool overwritten = false, ReadDamage? lost = null, bool whole = false)
    {
        if (!File.Exists(path))
            return true;

        var kept = SafeFile.KeepAside(path, copy, out var failure);
        if (failure is not null)
            Log.Error($"Could not set {path} aside: {failure.Message}");
        TellKept(path, kept, copy, overwritten, failure, lost, whole);
        return kept is not null;
    }

    /// <summary>
    /// Says what became of a file that could not be read whole: kept as <paramref name="kept"/>, or, where that is null,
    /// not kept aside, for the reason of <paramref name="failure"/>. A copy names what <paramref name="lost"/> says, unless
    /// <paramref name="whole"/> says that nothing of it goes on in the game.
    /// </summary>
    public static void TellKept(
        string path, string? kept, bool copy, bool overwritten, Exception? failure = null, ReadDamage? lost = null,
        bool whole = false)
    {
        whole |= !copy;
        if (kept is not null)
            SaveNotices.Current.Tell(whole ? SaveCatalog.SetAside(path) : SaveCatalog.CopiedAside(path, lost), path, kept);
        else
            SaveNotices.Current.Tell(
                SaveCatalog.CouldNotSetAside(path, whole, overwritten, SaveCatalog.ReasonOf(failure, path), lost), path);
    }

    /// <summary>
    /// Says what became of the preferences, which hold the purple crystals, if they did not read whole as the host started.
    /// A failed write of them is said as every file's is.
    /// </summary>
    public static void TellOfPreferences()
    {
        var preferences = Preferences.Current;
        if (preferences.Damage is not { } damage)
            return;

        // A name given more than once is said with its values; of the purple crystals, as balances.
        var repeated = preferences.Repeated.Where(name => name.Value.Distinct().Skip(1).Any())
            .Select(name => name.Key == GameState.DarkPreference
                ? new ReadDamage.Repeat(name.Key, [.. name.Value.Select(SaidDark)], SaidDark(GameState.StoredDark()))
                : new ReadDamage.Repeat(name.Key, name.Value, name.Value[^1]))
            .ToList();
        var lost = preferences.Repeated.Count > 0 ? new ReadDamage { Repeated = repeated, Keys = [.. preferences.Repeated.Keys] } : null;
        TellKept(preferences.Path, damage.KeptAs, damage.IsCopy, overwritten: false, damage.Failure, lost);
    }

    private static string SaidDark(string stored) => GameState.DarkIn(stored) is { } balance ? RecordText.Write(balance) : stored;

    /// <summary>
    /// Copies a side file that did not read whole, before the game writes over it, unless a copy of it as it is now is kept
    /// already: a file that is read again before it is written is copied and told once. The notice names what
    /// <paramref name="lost"/> says was lost, where that is known; where <paramref name="whole"/> says that nothing of the file goes on in
    /// the game (it is empty, none of it read, or what it holds is dropped), it says what becomes of all of it instead.
    /// </summary>
    public static void KeepCopy(string path, ReadDamage? lost = null, bool whole = false)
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

        TrySetAside(path, copy: true, overwritten: true, lost, whole);
    }

    [GeneratedRegex(@"\A[A-Za-z0-9_-]{1,128}\z")]
    private static partial Regex PlainName();

    /// <summary>A statistics file is named by its day number, which has six digits until the year 2738.</summary>
    public static bool IsDayFileName(string name) => DayFileName().IsMatch(name);

    [GeneratedRegex(@"\A[0-9]{6}\z")]
    private static partial Regex DayFileName();
}

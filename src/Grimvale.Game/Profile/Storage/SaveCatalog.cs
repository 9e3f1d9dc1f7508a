namespace Grimvale.Game;

/// <summary>
/// What each file that the game keeps holds for the player, and the words of every notice about one: what is at stake,
/// what was kept and what was not, the reason where it is known, and last the file. A notice is a format whose {0} is
/// the file and {1} the copy kept aside, for <see cref="SaveNotices.Tell"/>.
/// </summary>
public static class SaveCatalog
{
    /// <summary>What a file holds, in the player's words: it starts a sentence, as in "{Stake} could not be saved."</summary>
    /// <param name="Stake">What the player would lose, as the subject of a sentence.</param>
    /// <param name="Afresh">What becomes of it when the file is set aside whole.</param>
    public sealed record Kind(string Stake, string Afresh);

    public static readonly Kind Progress = new(
        "Your progress (level, guns, suits and stars)", "the game begins afresh");

    public static readonly Kind Takings = new("The takings of your last battle", "they are not paid");

    public static readonly Kind Statistics = new("Today's statistics", "today's count begins afresh");

    public static readonly Kind Crystals = new("Your purple crystals and settings", "the crystals begin at 0");

    public static readonly Kind Hire = new("Your hired friend", "the hire is gone");

    private static readonly Dictionary<string, Kind> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        [Constant.UserDataFileName] = Progress,
        [SaveFiles.ExchangeInfo] = Takings,
        [SaveFiles.OldExchangeInfo] = Takings,
        [SaveFiles.PlayerState] = Takings,
        [SaveFiles.ExchangePoints] = Takings,
        [SaveFiles.PassData] = new("The maps you have finished", "they are to be finished again"),
        [SaveFiles.CoopData] = new("Your co-op unlocks", "they are locked again"),
        [SaveFiles.VersionMarker] = new("The news of this version", "it is shown again"),
        [SaveFiles.DailyCounters] = new("Today's counts toward your daily reward", "they begin afresh"),
        [SaveFiles.LevelUpReward] = new("Your level-up reward", "it is not paid"),
        [Constant.TransmogrifyFileName] = new("The looks of your suits", "they look as they came"),
        [SaveFiles.CameraSetting] = new("Your camera setting", "it is as it came"),
        [GameApp.PromotionMarker] = new("The offers you were shown", "they are shown again"),
        ["Options.dat"] = new("Your sound and control options", "they are as they came"),
        ["UserData.txt"] = new("Your play record (battles won and lost)", "it begins afresh"),
        ["preferences.json"] = Crystals,
    };

    private static readonly Kind AnyFile = new("A file of the game", "it begins afresh");

    /// <summary>The files that the catalog knows by name; a day's statistics and a hire are known by the form of theirs.</summary>
    public static IReadOnlyCollection<string> NamedFiles => Named.Keys;

    /// <summary>The kind of a file of the game, by its name: a six-digit name is a day's statistics, another a hire.</summary>
    public static Kind Of(string path)
    {
        var name = Path.GetFileName(path);
        if (Named.TryGetValue(name, out var kind))
            return kind;
        if (SaveFiles.IsDayFileName(name))
            return Statistics;
        return SaveFiles.IsFreeName(name) ? Hire : AnyFile;
    }

    /// <summary>A file that could not be written: the one before it stands, and what changed since is lost if the game ends.</summary>
    public static string CouldNotWrite(string path, string? reason) =>
        $"{Of(path).Stake} could not be saved{Because(reason)}. The last save is kept; what changed since is not, until a save succeeds. File: {{0}}";

    /// <summary>A file that did not read at all, moved aside to {1}.</summary>
    public static string SetAside(string path) =>
        $"{Of(path).Stake} could not be read, so {Of(path).Afresh}. The file is kept as it was: {{1}}";

    /// <summary>A file of which a part did not read, copied aside to {1}; the game goes on with the rest.</summary>
    public static string CopiedAside(string path) =>
        $"Part of {Lower(Of(path).Stake)} could not be read; the game goes on with the rest. The file as it was is kept: {{1}}";

    /// <summary>A file that did not read, and of which no copy could be kept aside.</summary>
    /// <param name="whole">Nothing of it read, rather than a part.</param>
    /// <param name="overwritten">The game goes on to write over it; else it is left alone until the next start.</param>
    public static string CouldNotSetAside(string path, bool whole, bool overwritten, string? reason)
    {
        var stake = whole ? Of(path).Stake : "Part of " + Lower(Of(path).Stake);
        var then = overwritten
            ? "The game goes on with what it read and saves over it"
            : "Nothing is saved over it until the next start";
        return $"{stake} could not be read, and no copy could be kept{Because(reason)}. {then}: {{0}}";
    }

    /// <summary>
    /// Why a file could not be written or made, in the player's words, where it is known: a file where a folder of its
    /// path should be or a folder where the file should be, a full disk, a disk or folder that the game may not write.
    /// </summary>
    public static string? ReasonOf(Exception? failure, string path)
    {
        if (FileInPlaceOfFolder(path) is { } file)
            return $"a file named {Path.GetFileName(file)} stands where a folder should be";

        // A file is written beside itself first, under a name of its own with ".tmp" added.
        if (Directory.Exists(path) || Directory.Exists(path + ".tmp"))
            return "a folder stands where the file should be";
        return failure switch
        {
            _ when IsDiskFull(failure) => "the disk is full",
            IOException { HResult: ReadOnlyErrno or WindowsWriteProtect } => "the disk is read-only",
            UnauthorizedAccessException => "the game may not write there",
            _ => null,
        };
    }

    /// <summary>Whether a write failed for want of room on the disk.</summary>
    public static bool IsDiskFull(Exception? failure) =>
        failure is IOException { HResult: DiskFullErrno or WindowsDiskFull or WindowsHandleDiskFull };

    private const int DiskFullErrno = 28;
    private const int ReadOnlyErrno = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtect = unchecked((int)0x80070013);

    /// <summary>The nearest of the path's folders that is there as a file instead, if any.</summary>
    private static string? FileInPlaceOfFolder(string path)
    {
        for (var folder = Path.GetDirectoryName(Path.GetFullPath(path)); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(folder))
                return folder;
            if (Directory.Exists(folder))
                return null;
        }

        return null;
    }

    /// <summary>The reason as the end of a sentence, or nothing where it is not known.</summary>
    public static string As(string? reason) => reason is null ? "" : ", as " + reason;

    /// <summary>The same in a notice's format, where a brace of a file's name must not be read as a place.</summary>
    private static string Because(string? reason) =>
        As(reason).Replace("{", "{{", StringComparison.Ordinal).Replace("}", "}}", StringComparison.Ordinal);

    private static string Lower(string stake) => char.ToLowerInvariant(stake[0]) + stake[1..];
}

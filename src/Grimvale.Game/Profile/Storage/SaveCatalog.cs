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
    public sealed record Kind(string Stake, string Afresh)
    {
        /// <summary>What each line of the file holds, in the player's words, by its key; for the takings, by its field.</summary>
        public IReadOnlyDictionary<string, string> Parts { get; init; } = new Dictionary<string, string>();
    }

    /// <summary>What the player never looks for in a file, as ids, times and the marks of what he was shown.</summary>
    private const string Settings = "some settings";

    private const string Record = "the statistics and achievements";

    private const string Belongings = "the note of your level and belongings";

    /// <summary>The longest list of parts lost that a notice's dialog has room for, beside the rest of its words.</summary>
    private const int MostWords = 105;

    /// <summary>The words after the list of parts lost in a notice of a copy kept, which has room for the longest list.</summary>
    private const string CopiedRest = ". The game goes on with the rest; a copy is kept: ";

    private const string More = "more";

    /// <summary>The parts that a list too long for the dialog leaves out first.</summary>
    private static readonly string[] Minor = [Settings, Record, Belongings];

    public static readonly Kind Progress = new("Your progress (level, guns, suits and stars)", "the game begins afresh")
    {
        Parts = Words(
            (Settings, ["LastSaveTime", "LastLoginTime", "ActiveUserIAPShown", "SendGiftGoldDollor_1_3_2", "DeviceId", "uuid",
                "UserId", "FacebookID", "FacebookName", "GameCenterID", "GameCenterName", "Gift", "Review", "MusicOn", "SoundOn",
                "UserDiscountIAPType", "UserDiscountIAPNotificationStartTime", "MapsCDTime", "FirstLoginTime", "ShareWithTwitter",
                "CameraTypeInfo", "NetworkName", "BoughtProPack", "ActiveUserIAPTimes", "ShowFirstBuffPresentation", "Version"]),
            ("the daily reward", ["DailyBonusGetTime", "DailyBonusLevel"]),
            ("the takings boost", ["ExchangeUpgradeEndTime"]),
            ("the cash", ["Gold"]),
            ("the voltgems", ["Dollor"]),
            ("the level and experience", ["Exp", "Level", "RoleIsLevelUp"]),
            ("the guns", ["WeaponList"]),
            ("the suits", ["AvatarList"]),
            ("the power-ups", ["PowerUPSList"]),
            ("the stars", ["MapPointBattleStar"]),
            ("the hired friends", ["LastHireOutTime", "HiredFriendsInfo"]),
            ("the skills", ["Skilles", "CurSkillType"]),
            ("the buffs", ["NBattleBuff", "PropsAdditionsList", "OwnBuffMaxCount"]),
            (Record, ["BattleCount", "GCUnlockList", "GCTotalBattleTime", "GCKilledAll", "GCBoomerAttackTimes", "GCDeadTimes",
                "GCIapTimes", "GCIapSpendDollor", "GCPlayWithFriendTimes", "GCFriendPlayerDeadTimes", "TotalExp", "TotalGameTime",
                "TotalGoldGet", "TotalDollorGet", "NBattleStatistics", "PVPWinTimes", "PVPKillPlayerCount", "PVPDoubleKillCount",
                "PVPThreeKillCount", "PVPFourKillCount", "PVPFiveKillCount", "PVPBestKillerCount", "WearShinobiToPlayTimes",
                "FirstBloodCount", "PVPNoUseFastRunCount", "PVPKillMoreTenPlayersOnceWar", "IsNoHeartToWinOneGame",
                "BuyNBattleShop", "WearAvatarTimes"])),
    };

    public static readonly Kind Takings = new("The takings of your last battle", "they are not paid")
    {
        Parts = Words(
            ("the cash", ["CashCollected", "Cash", "CashShare"]),
            ("the experience", ["ExpCollected", "Exp", "ExpShare"]),
            ("the battle's record", ["Collected", "Map", "Time", "Waves", "PerfectWaves", "Kills", "KillsByKind", "Stars",
                "Survival", "PassStage", "FastPass", "NoBruise"])),
    };

    public static readonly Kind Statistics = new("Today's statistics", "today's count begins afresh")
    {
        Parts = Words(
            (Belongings, ["Level", "Gold", "Crystal", "FirstLoginTime", "TotalExp", "TotalGameTime", "TotalGoldGet",
                "TotalDollorGet", "WeaponList", "CurAvatarHave", "PowerUPSList"]),
            ("the hires", ["HireoutSelfTimes", "HireOtherTimes"]),
            ("the experience and time of the day", ["TodayExp", "TodayGameTime", "GameActiveTime"]),
            ("the cash and voltgems earned and spent", ["TodayGoldGet", "TodayGoldLose", "TodayVoltgemGet", "TodayVoltgemLose"]),
            ("the purchases", ["TodayIapInfo", "BuyNoviceGiftBag"]),
            ("what was bought and used", ["TodayWeaponsBuy", "TodayAvatarBuy", "TodayPowerUPSBuy", "TodayPowerUPSUsed"]),
            ("the pages visited", ["UIEnterInfo", "UILastId"]),
            ("the deaths by stage", ["LH1Info", "LH2Info", "LH3Info", "CH1Info", "CH2Info", "CH3Info", "NP1Info", "NP2Info"]),
            ("the stages played", ["LH1PointsInfo", "LH2PointsInfo", "CH1PointsInfo", "CH2PointsInfo", "NP1PointsInfo",
                "NP2PointsInfo", "LastGamePointsInfo"]),
            ("the online games", ["NetPlayTimes"])),
    };

    public static readonly Kind DailyCounts = new("Today's counts toward your daily reward", "they begin afresh")
    {
        Parts = Words(
            ("the logins", ["times"]),
            ("the purchases", ["iap"]),
            ("the stages played", ["tollGate"]),
            ("the time played", ["playingTime"]),
            (Belongings, ["level", "gold", "dollar", "weaponAccouter", "avatarAccouter", "powerUpsAccount"])),
    };

    public static readonly Kind Crystals = new("Your purple crystals and settings", "the crystals begin at 0");

    public static readonly Kind Hire = new("Your hired friend", "the hire is gone")
    {
        Parts = Words(
            ("the account", ["DeviceID", "UUID", "FacebookID", "GameCenterID"]),
            ("the level", ["Level"]),
            ("the suits", ["AvatarHeadSuiteType", "AvatarBodySuiteType"]),
            ("the name", ["Name"]),
            ("the guns", ["BattleWeapons"])),
    };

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
        [SaveFiles.DailyCounters] = DailyCounts,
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
    public static string CouldNotWrite(string path, string? reason) => Unsaved(path, Because(reason));

    /// <summary>
    /// The files of a step that could not be written, named by <paramref name="path"/>, as the write of
    /// <paramref name="failed"/> failed. Where the reason is that a folder stands in the failed file's place, and that
    /// file is another, and not the named one's place too, the reason names it as {1}; the others hold for the whole step,
    /// or name their place already.
    /// </summary>
    public static string CouldNotWrite(string path, string failed, Exception? failure)
    {
        var reason = ReasonOf(failure, failed);
        var isOther = !string.Equals(Path.GetFullPath(path), Path.GetFullPath(failed), StringComparison.Ordinal)
            && ReasonOf(null, path) != FolderInPlaceOfFile;
        return isOther && reason == FolderInPlaceOfFile
            ? Unsaved(path, ", as a folder stands where the file {1} should be")
            : CouldNotWrite(path, reason);
    }

    /// <summary>A file that did not read at all, moved aside to {1}.</summary>
    public static string SetAside(string path) =>
        $"{Of(path).Stake} could not be read, so {Of(path).Afresh}. The file is kept as it was: {{1}}";

    /// <summary>
    /// A file of which a part did not read, copied aside to {1}; the game goes on with the rest. The part is named where
    /// the keys of the lines that did not read are known.
    /// </summary>
    public static string CopiedAside(string path, IEnumerable<string>? lost = null) =>
        PartsOf(path, lost) is { } parts
            ? $"Part of {Lower(Bare(Of(path).Stake))} could not be read: {parts}{CopiedRest}{{1}}"
            : $"Part of {Lower(Of(path).Stake)} could not be read; the game goes on with the rest. The file as it was is kept: {{1}}";

    /// <summary>A file that did not read, and of which no copy could be kept aside.</summary>
    /// <param name="whole">Nothing of it read, rather than a part.</param>
    /// <param name="overwritten">
    /// The game goes on to write over it, or, where nothing of it read, may; else it is left alone until the next start.
    /// </param>
    /// <param name="lost">The keys of the lines of a part that did not read, where they are known.</param>
    public static string CouldNotSetAside(string path, bool whole, bool overwritten, string? reason, IEnumerable<string>? lost = null)
    {
        var then = overwritten
            ? "The game goes on with what it read and saves over it"
            : "Nothing is saved over it until the next start";
        var rest = $". No copy could be kept{Because(reason)}. {then}: ";
        if (!whole && PartsOf(path, lost, MostWordsBeside(rest)) is { } parts)
            return $"Part of {Lower(Bare(Of(path).Stake))} could not be read: {parts}{rest}{{0}}";

        if (whole && overwritten)
        {
            return $"{Of(path).Stake} could not be read, so {Of(path).Afresh}, and no copy could be kept{Because(reason)}. "
                + "The game may save over it: {0}";
        }

        var stake = whole ? Of(path).Stake : "Part of " + Lower(Of(path).Stake);
        return $"{stake} could not be read, and no copy could be kept{Because(reason)}. {then}: {{0}}";
    }

    /// <summary>
    /// What the keys of a file's lines, given in the order of the file, hold: each part once, as "a, b and c"; null where
    /// none of them is known. A list too long for the notice's dialog leaves out what the player never looks for first, then
    /// its last parts, and ends "and more".
    /// </summary>
    public static string? PartsOf(string path, IEnumerable<string>? keys, int most = MostWords)
    {
        var parts = Of(path).Parts;
        List<string> named = [.. (keys ?? []).Select(key => parts.GetValueOrDefault(key)).OfType<string>().Distinct()];
        if (named.Count == 0)
            return null;
        if (Listed(named).Length <= most)
            return Listed(named);

        named.RemoveAll(Minor.Contains);
        while (named.Count > 1 && Listed([.. named, More]).Length > most)
            named.RemoveAt(named.Count - 1);
        return Listed([.. named, More]);
    }

    /// <summary>
    /// The keys of the files that are read by key, and the fields of the takings, that the catalog has no words for, each
    /// after its file's stake: none, so that each loss can be named.
    /// </summary>
    public static IEnumerable<string> Unworded =>
        new (Kind Kind, IEnumerable<string> Keys)[]
        {
            (Progress, GameState.FileKeys),
            (Takings, GameState.TakingsFieldNames),
            (Statistics, GameCollectionInfo.FileKeys),
            (DailyCounts, DailyCounters.FileKeys),
            (Hire, FriendUserData.FileKeys),
        }.SelectMany(file => file.Keys.Where(key => !file.Kind.Parts.ContainsKey(key)).Select(key => $"{file.Kind.Stake}: {key}"));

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
            return FolderInPlaceOfFile;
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

    private const string FolderInPlaceOfFile = "a folder stands where the file should be";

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

    private static string Unsaved(string path, string because) =>
        $"{Of(path).Stake} could not be saved{because}. The last save is kept; what changed since is not, until a save succeeds. File: {{0}}";

    /// <summary>The reason as the end of a sentence, or nothing where it is not known.</summary>
    public static string As(string? reason) => reason is null ? "" : ", as " + reason;

    /// <summary>The same in a notice's format, where a brace of a file's name must not be read as a place.</summary>
    private static string Because(string? reason) =>
        As(reason).Replace("{", "{{", StringComparison.Ordinal).Replace("}", "}}", StringComparison.Ordinal);

    private static string Lower(string stake) => char.ToLowerInvariant(stake[0]) + stake[1..];

    /// <summary>The stake without the parts in brackets that it lists, for a notice that names the parts lost.</summary>
    private static string Bare(string stake) => stake.Split(" (")[0];

    /// <summary>
    /// The room for a list of parts lost beside other words than those of a notice of a copy kept, whose file's name is
    /// longer by the copy's mark.
    /// </summary>
    private static int MostWordsBeside(string rest) =>
        Math.Min(MostWords, MostWords + CopiedRest.Length + ".unreadable1".Length - rest.Length);

    private static string Listed(List<string> parts) =>
        parts.Count == 1 ? parts[0] : string.Join(", ", parts[..^1]) + " and " + parts[^1];

    /// <summary>Each key's words, from the keys that each part gathers.</summary>
    private static Dictionary<string, string> Words(params (string Part, string[] Keys)[] parts) =>
        parts.SelectMany(part => part.Keys.Select(key => (key, part.Part))).ToDictionary(word => word.key, word => word.Part, StringComparer.Ordinal);

    /// <summary>
    /// A step of play whose own code failed part way, of which nothing was kept: not the files, nor what the game holds.
    /// It names no file, since the fault is not the disk's.
    /// </summary>
    public static string StepUndone(string step) =>
        $"{step} did not go through, as the game ran into an error. Nothing of it was kept: your balances and progress are as they were before it.";

    /// <summary>The steps of play that land whole or not at all, as a notice that one did not go through names them.</summary>
    public static class Steps
    {
        public const string Collecting = "Collecting your takings";
        public const string Purchase = "Your purchase";
        public const string Pack = "The pack you earned";
        public const string Sale = "Your sale";
        public const string Hire = "Your hire";
        public const string DailyReward = "Today's login reward";
        public const string LevelUpReward = "Your level-up reward";
        public const string NetworkRewards = "The rewards of the network battle";
        public const string StageEnd = "Recording the stars and the pass of the stage";
    }
}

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
        /// <summary>
        /// What each line of the file holds, in the player's words, by its key; for the takings, by its field. A line that
        /// holds nothing of the player's, as the version that wrote the file, has none.
        /// </summary>
        public IReadOnlyDictionary<string, string> Parts { get; init; } = new Dictionary<string, string>();

        /// <summary>The keys of the lines that hold an amount alone, whose words name it, so that its value can be said as it is.</summary>
        public IReadOnlySet<string> Amounts { get; init; } = new HashSet<string>();

        /// <summary>Whether the stake names several things, as "Today's statistics" does.</summary>
        public bool IsPlural { get; init; }

        /// <summary>What a notice says of a file that the game does not write so, before what is so of it.</summary>
        public string NotAsSaved => IsPlural ? $"{Bare(Stake)} are not as the game saves them" : $"{Bare(Stake)} is not as the game saves it";
    }

    /// <summary>What the player never looks for in a file, as ids, times and the marks of what he was shown.</summary>
    private const string Settings = "some settings";

    private const string Record = "the statistics";

    /// <summary>The words of a line that holds nothing of the player's.</summary>
    private const string Nothing = "";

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
            (Settings, ["LastSaveTime", "LastLoginTime", "ActiveUserIAPShown", "SendGiftGoldDollor_1_3_2", "uuid", "UserId",
                "FacebookID", "FacebookName", "GameCenterID", "GameCenterName", "Gift", "Review", "MusicOn", "SoundOn",
                "UserDiscountIAPType", "UserDiscountIAPNotificationStartTime", "MapsCDTime", "RoleIsLevelUp", "LastHireOutTime",
                "FirstLoginTime", "ShareWithTwitter", "CameraTypeInfo", "NetworkName", "BoughtProPack", "ActiveUserIAPTimes",
                "ShowFirstBuffPresentation"]),

            // The id is always the device's own, and the version the game's own.
            (Nothing, ["DeviceId", "Version"]),
            ("the daily reward", ["DailyBonusGetTime", "DailyBonusLevel"]),
            ("the takings boost", ["ExchangeUpgradeEndTime"]),
            ("the cash", ["Gold"]),
            ("the voltgems", ["Dollor"]),
            ("the experience", ["Exp"]),
            ("the level", ["Level"]),
            ("the guns", ["WeaponList"]),
            ("the suits", ["AvatarList"]),
            ("the power-ups", ["PowerUPSList"]),
            ("the achievements", ["GCUnlockList"]),
            ("the stars of the stages", ["MapPointBattleStar"]),
            ("the hired friends", ["HiredFriendsInfo"]),
            ("the skills learnt", ["Skilles"]),
            ("the skill in use", ["CurSkillType"]),
            ("the props for network battles", ["NBattleBuff"]),
            ("the buffs", ["PropsAdditionsList"]),
            (Record, ["BattleCount", "GCTotalBattleTime", "GCKilledAll", "GCBoomerAttackTimes", "GCDeadTimes", "GCIapTimes",
                "GCIapSpendDollor", "GCPlayWithFriendTimes", "GCFriendPlayerDeadTimes", "TotalExp", "TotalGameTime",
                "TotalGoldGet", "TotalDollorGet", "NBattleStatistics", "PVPWinTimes", "PVPKillPlayerCount", "PVPDoubleKillCount",
                "PVPThreeKillCount", "PVPFourKillCount", "PVPFiveKillCount", "PVPBestKillerCount", "WearShinobiToPlayTimes",
                "FirstBloodCount", "PVPNoUseFastRunCount", "PVPKillMoreTenPlayersOnceWar", "IsNoHeartToWinOneGame",
                "BuyNBattleShop", "WearAvatarTimes", "OwnBuffMaxCount"])),
        Amounts = new HashSet<string>(["Gold", "Dollor", "Exp", "Level"]),
    };

    public static readonly Kind Takings = new("The takings of your last battle", "they are not paid")
    {
        IsPlural = true,
        Parts = Words(
            ("the cash", ["CashCollected", "Cash", "CashShare"]),
            ("the experience", ["ExpCollected", "Exp", "ExpShare"]),
            ("the battle's record", ["Collected", "Map", "Time", "Waves", "PerfectWaves", "Kills", "KillsByKind", "Stars",
                "Survival", "PassStage", "FastPass", "NoBruise"])),
    };

    public static readonly Kind Statistics = new("Today's statistics", "today's count begins afresh")
    {
        IsPlural = true,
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
        IsPlural = true,
        Parts = Words(
            ("the logins", ["times"]),
            ("the purchases", ["iap"]),
            ("the stages played", ["tollGate"]),
            ("the time played", ["playingTime"]),
            (Belongings, ["level", "gold", "dollar", "weaponAccouter", "avatarAccouter", "powerUpsAccount"])),
        Amounts = new HashSet<string>(["times", "tollGate"]),
    };

    public static readonly Kind Crystals = new("Your purple crystals and settings", "the crystals begin at 0")
    {
        IsPlural = true,
        Parts = Words(
            ("the crystals", [GameState.DarkPreference]),
            (Settings, [GameState.LoginTypePreference, UtilsEx.DiffTimeKey, ExchangeUIScript.ElitePreference, "ProPackageShow"])),
        Amounts = new HashSet<string>([GameState.DarkPreference]),
    };

    public static readonly Kind Hire = new("Your hired friend", "the hire is gone")
    {
        Parts = Words(
            ("the account", ["DeviceID", "UUID", "FacebookID", "GameCenterID"]),
            ("the level", ["Level"]),
            ("the suits", ["AvatarHeadSuiteType", "AvatarBodySuiteType"]),
            ("the name", ["Name"]),
            ("the guns", ["BattleWeapons"])),
        Amounts = new HashSet<string>(["Level"]),
    };

    public static readonly Kind LevelUp = new("Your level-up reward", "it is not paid")
    {
        Parts = Words(("the level it counts from", ["fromLevel"])),
        Amounts = new HashSet<string>(["fromLevel"]),
    };

    private static readonly Dictionary<string, Kind> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        [Constant.UserDataFileName] = Progress,
        [SaveFiles.ExchangeInfo] = Takings,
        [SaveFiles.OldExchangeInfo] = Takings,
        [SaveFiles.PlayerState] = Takings,
        [SaveFiles.ExchangePoints] = Takings,
        [SaveFiles.PassData] = new("The maps you have finished", "they are to be finished again") { IsPlural = true },
        [SaveFiles.CoopData] = new("Your co-op unlocks", "they are locked again") { IsPlural = true },
        [SaveFiles.VersionMarker] = new("The news of this version", "it is shown again"),
        [SaveFiles.DailyCounters] = DailyCounts,
        [SaveFiles.LevelUpReward] = LevelUp,
        [Constant.TransmogrifyFileName] = new("The looks of your suits", "they look as they came") { IsPlural = true },
        [SaveFiles.CameraSetting] = new("Your camera setting", "it is as it came"),
        [GameApp.PromotionMarker] = new("The offers you were shown", "they are shown again") { IsPlural = true },
        ["Options.dat"] = new("Your sound and control options", "they are as they came") { IsPlural = true },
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
    /// A file of which a part did not read, copied aside to {1}; the game goes on with the rest. What it lost is named
    /// where <paramref name="lost"/> tells it.
    /// </summary>
    public static string CopiedAside(string path, ReadDamage? lost = null) =>
        Told(path, lost, MostWords) switch
        {
            { LosesNothing: false } told => $"{told.Head}{CopiedRest}{{1}}",
            { } told => $"{told.Head}. The file as it was is kept: {{1}}",
            null => $"Part of {Lower(Of(path).Stake)} could not be read; the game goes on with the rest. The file as it was is kept: {{1}}",
        };

    /// <summary>A file that did not read, and of which no copy could be kept aside.</summary>
    /// <param name="whole">Nothing of it read, rather than a part.</param>
    /// <param name="overwritten">
    /// The game goes on to write over it, or, where nothing of it read, may; else it is left alone until the next start.
    /// </param>
    /// <param name="lost">What of a part did not read, where it is known.</param>
    public static string CouldNotSetAside(string path, bool whole, bool overwritten, string? reason, ReadDamage? lost = null)
    {
        var then = overwritten
            ? "The game goes on with what it read and saves over it"
            : "Nothing is saved over it until the next start";
        var rest = $". No copy could be kept{Because(reason)}. {then}: ";
        if (!whole && Told(path, lost, MostWordsBeside(rest)) is { } told)
            return $"{told.Head}{rest}{{0}}";

        if (whole && overwritten)
        {
            return $"{Of(path).Stake} could not be read, so {Of(path).Afresh}, and no copy could be kept{Because(reason)}. "
                + "The game may save over it: {0}";
        }

        var stake = whole ? Of(path).Stake : "Part of " + Lower(Of(path).Stake);
        return $"{stake} could not be read, and no copy could be kept{Because(reason)}. {then}: {{0}}";
    }

    /// <summary>The first sentence of a notice of a file that read in part, without its stop.</summary>
    /// <param name="LosesNothing">The file held nothing for the player that the game does not hold now.</param>
    private sealed record Telling(string Head, bool LosesNothing);

    /// <summary>
    /// What a file that read in part lost, in the player's words, within <paramref name="most"/> characters after the
    /// words that begin it; null where nothing can be named, as of a line of no key that the game knows.
    /// </summary>
    private static Telling? Told(string path, ReadDamage? damage, int most)
    {
        if (damage is null)
            return null;

        var kind = Of(path);
        var stake = Bare(kind.Stake);
        var lost = NamesOf(kind, damage.Lost);

        // A cut leaves unknown what came after it: of a part whose keys lie on both sides of it, the rest. What the player
        // may have none of, and of which nothing shows that he had any, is left to "more".
        var unsigned = NamesOf(kind, damage.Unsigned);
        var unknown = NamesOf(kind, damage.Unknown.Except(damage.Unsigned))
            .Select(part => part != Settings && kind.Parts.Any(key => key.Value == part && !damage.Unknown.Contains(key.Key)) ? SomeOf + part : part)
            .ToList();
        var partOpening = $"Part of {Lower(stake)} could not be read: ";
        var isMore = unsigned.Except(unknown).Any();
        if (lost.Count == 0 && unknown.Count == 0 && !isMore && damage.Repeated.Count == 0)
        {
            if (damage.HasUnnamed)
                return null;
            var allRead = $"All of {Lower(stake)} {(kind.IsPlural ? "were" : "was")} read";
            var asSaved = $"{allRead}, though not as the game saves {(kind.IsPlural ? "them" : "it")}";
            return new(asSaved.Length <= partOpening.Length + most ? asSaved : allRead, true);
        }

        var opening = lost.Count == 0 && unknown.Count == 0 && !isMore ? $"{kind.NotAsSaved}: " : partOpening;
        var room = most - Math.Max(0, opening.Length - partOpening.Length);
        return Lost(kind, lost, damage.Repeated, unknown, isMore, room) is { } said ? new(opening + said, false) : null;
    }

    /// <summary>The words of the parts that the keys hold, each once, in the order of the keys.</summary>
    private static List<string> NamesOf(Kind kind, IEnumerable<string> keys) =>
        [.. keys.Select(key => kind.Parts.GetValueOrDefault(key)).OfType<string>().Where(part => part != Nothing).Distinct()];

    /// <summary>
    /// What was lost, as "a, b and c", then each amount given more than once with its values and the one the game goes on
    /// with, then the others so given, then what a cut left unknown; null where that does not fit in <paramref name="most"/>
    /// characters. A list too long leaves out what the player never looks for first, then its last parts, and ends "and
    /// more"; then the cut goes without what it left unknown, and last the amounts go without their values.
    /// </summary>
    /// <param name="isMore">The cut may have taken more than <paramref name="unknown"/> names.</param>
    private static string? Lost(Kind kind, List<string> lost, IReadOnlyList<ReadDamage.Repeat> repeated, List<string> unknown, bool isMore, int most)
    {
        List<ReadDamage.Repeat> amounts = [.. repeated.Where(repeat => kind.Amounts.Contains(repeat.Key) && repeat.Values.All(IsShort))];
        List<ReadDamage.Repeat> others = [.. repeated.Except(amounts)];

        // Of the others, those whose last value stands, and those of which an earlier one does, as where the later line did
        // not read.
        var later = NamesOf(kind, others.Where(repeat => repeat.IsLater).Select(repeat => repeat.Key));
        var earlier = NamesOf(kind, others.Where(repeat => !repeat.IsLater).Select(repeat => repeat.Key));
        var laterTwice = others.Where(repeat => repeat.IsLater).All(repeat => repeat.Values.Count == 2);
        var earlierTwice = others.Where(repeat => !repeat.IsLater).All(repeat => repeat.Values.Count == 2);
        var lists = new[] { new Shortened(lost), new Shortened(later), new Shortened(unknown, isMore), new Shortened(earlier) };
        var isCutNamed = true;

        string Given(Shortened list, bool onlyTwice, bool isLater)
        {
            var which = (isLater ? onlyTwice ? "the later" : "the last" : onlyTwice ? "the earlier" : "an earlier one")
                + (list.Parts.Count > 1 || list.IsShort ? " of each" : "");
            return $"the file gives {list.Text} {(onlyTwice ? "twice" : "more than once")}, and the game keeps {which}";
        }

        string Said()
        {
            var clauses = new List<string>();
            if (lost.Count > 0)
                clauses.Add(lists[0].Text);
            foreach (var amount in amounts)
                clauses.Add($"the file gives {kind.Parts[amount.Key]} as {Listed([.. amount.Values], " and then ")}, and the game keeps {amount.Kept}");

            if (later.Count > 0)
                clauses.Add(Given(lists[1], laterTwice, isLater: true));
            if (earlier.Count > 0)
                clauses.Add(Given(lists[3], earlierTwice, isLater: false));

            if (unknown.Count > 0 || isMore)
                clauses.Add(CutShort + (isCutNamed ? ", and nothing is known of " + lists[2].Text : ""));
            return string.Join("; ", clauses);
        }

        while (Said().Length > most)
        {
            if (lists.FirstOrDefault(list => list.CanLeaveOutMinor) is { } withMinor)
                withMinor.LeaveOutMinor();
            else if (lists.Where(list => list.Parts.Count > 1).MaxBy(list => list.Parts.Count) is { } longest)
                longest.LeaveOutLast();
            else if ((unknown.Count > 0 || isMore) && isCutNamed)
                isCutNamed = false;
            else if (amounts.Count > 0)
            {
                var amount = amounts[^1];
                var isTwice = amount.Values.Count == 2;
                if (amount.IsLater)
                {
                    later.Insert(0, kind.Parts[amount.Key]);
                    laterTwice &= isTwice;
                }
                else
                {
                    earlier.Insert(0, kind.Parts[amount.Key]);
                    earlierTwice &= isTwice;
                }

                amounts.RemoveAt(amounts.Count - 1);
            }
            else
                return null;
        }

        return Said();
    }

    private const string CutShort = "the file is cut short";

    private const string SomeOf = "the rest of ";

    private static bool IsMinor(string part) => Minor.Contains(part.StartsWith(SomeOf, StringComparison.Ordinal) ? part[SomeOf.Length..] : part);

    /// <summary>Whether a value can be said as it is: an amount as the game writes it, or a few characters in its place.</summary>
    private static bool IsShort(string value) => value.Length <= ShortValue;

    private const int ShortValue = 12;

    private static string Times(int count) => count == 2 ? "twice" : $"{count} times";

    /// <summary>A list of parts that may be shortened to fit, and then ends "and more".</summary>
    /// <param name="isShort">It leaves out some parts already.</param>
    private sealed class Shortened(List<string> parts, bool isShort = false)
    {
        public List<string> Parts => parts;

        public bool IsShort { get; private set; } = isShort;

        public string Text => parts.Count == 0 ? "what came after it" : Listed(IsShort ? [.. parts, More] : parts);

        /// <summary>Whether it names what the player never looks for beside what he does.</summary>
        public bool CanLeaveOutMinor => parts.Any(IsMinor) && !parts.All(IsMinor);

        public void LeaveOutMinor()
        {
            parts.RemoveAll(IsMinor);
            IsShort = true;
        }

        public void LeaveOutLast()
        {
            parts.RemoveAt(parts.Count - 1);
            IsShort = true;
        }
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
            (LevelUp, OwedLevelUp.FileKeys),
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
    /// longer by the copy's mark, less what more lines lose at their ends, as the dialog breaks them only between words.
    /// </summary>
    private static int MostWordsBeside(string rest) =>
        Math.Min(MostWords, MostWords + CopiedRest.Length + ".unreadable1".Length - rest.Length - WrapLoss);

    private const int WrapLoss = 20;

    private static string Listed(List<string> parts, string last = " and ") =>
        parts.Count == 1 ? parts[0] : string.Join(", ", parts[..^1]) + last + parts[^1];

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
        public const string FollowReward = "Your reward for following";
        public const string Sale = "Your sale";
        public const string Hire = "Your hire";
        public const string DailyReward = "Today's login reward";
        public const string LevelUpReward = "Your level-up reward";
        public const string NetworkRewards = "The rewards of the network battle";
        public const string StageEnd = "Recording the stars and the pass of the stage";
    }
}

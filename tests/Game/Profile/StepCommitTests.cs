using static Grimvale.Game.ExchangeUIScript.Controls;
using static Grimvale.Game.ShopUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

/// <summary>
/// A step of play that changes several files lands whole or not at all. For each file operation of the step in turn, that
/// operation fails, or the game stops there as a kill stops it, or the disk is full from there until just before the
/// window closes; the next start holds each amount once, and its files agree with one another.
/// </summary>
public sealed class StepCommitTests
{
    private const int Cash = 20_000;
    private const int TakingsCash = 1_000;
    private const int TakingsExp = 300;
    private const int Me = 7;
    private const int DailyCash = 500;
    private const int BattleSeconds = 120;

    /// <summary>The carbine's price in cash.</summary>
    private const int Price = 600;

    public enum Fault
    {
        Fail,
        Kill,
        FullDisk,
    }

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Kill)]
    [InlineData(Fault.FullDisk)]
    public void CollectingABattlePaysItsHalvedTakingsOnce(Fault fault)
    {
        var (ops, paid) = Collect(new FaultyDisk());
        Assert.True(ops > 6, $"{ops} operations");

        // The player went down: half of the takings, and only once; the battle's time and the battle itself count once.
        Assert.Equal((Cash + (TakingsCash / 2), TakingsExp / 2, new Counted(BattleSeconds, BattleSeconds, 1)), paid);
        for (var at = 1; at <= ops; at++)
            Assert.Equal((at, paid), (at, Collect(new FaultyDisk(fault, at)).Paid));
    }

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Kill)]
    [InlineData(Fault.FullDisk)]
    public void AWonStageKeepsItsRatesAndItsPassFromTheFrameItEnds(Fault fault)
    {
        var (ops, before, ended, (cashShare, expShare)) = WinTheNinthStage(new FaultyDisk());
        Assert.True(ops > 6, $"{ops} operations");

        // Three stars: a bonus of 0.2 on both rates, beside the suit's shares and, on the experience, the waves'.
        Assert.Equal((3, true, 1.2f + cashShare, 1.2f + expShare), (ended.Stars, ended.MapPassed, ended.CashRate, ended.ExpRate));
        Assert.True(expShare >= 3 * 0.02f, $"a share of {expShare}");
        // A kill before the commit of the frame that ends the stage loses that frame whole: the stage is not won.
        HoldsWholeOrNone(fault, ops, before, ended, disk => WinTheNinthStage(disk).Ended);
    }

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Kill)]
    [InlineData(Fault.FullDisk)]
    public void AGunIsBoughtWithItsPriceOrNotAtAll(Fault fault)
    {
        var (ops, bought) = Buy(new FaultyDisk());
        Assert.True(ops > 3, $"{ops} operations");
        Assert.Equal((Cash - Price, true), bought);

        // A kill before the commit's record stands loses the purchase whole; one at the last operation comes after it.
        HoldsWholeOrNone(fault, ops, (Cash, false), bought, disk => Buy(disk).Bought);
    }

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Kill)]
    [InlineData(Fault.FullDisk)]
    public void ANetworkResultPaysAllItsRewardsOrNone(Fault fault)
    {
        var (ops, before, after) = ShowResults(new FaultyDisk());
        Assert.True(ops > 3, $"{ops} operations");
        Assert.Equal((before.Cash + 400, before.Gems + 10, before.Grenades + 2), after);

        HoldsWholeOrNone(fault, ops, before, after, disk => ShowResults(disk).After);
    }

    /// <summary>
    /// Plays a step with the fault at each of its operations in turn: the next start holds it whole, or, after a kill
    /// before its last operation, as it was before the step.
    /// </summary>
    private static void HoldsWholeOrNone<T>(Fault fault, int ops, T before, T whole, Func<FaultyDisk, T> play)
    {
        for (var at = 1; at <= ops; at++)
        {
            var outcome = play(new FaultyDisk(fault, at));
            if (fault == Fault.Kill && EqualityComparer<T>.Default.Equals(outcome, before) && at < ops)
                continue;
            Assert.Equal((at, whole), (at, outcome));
        }
    }

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Kill)]
    [InlineData(Fault.FullDisk)]
    public void TheDailyRewardIsPaidOnce(Fault fault)
    {
        var (ops, paid) = ComeBackTheNextDay(new FaultyDisk());
        Assert.True(ops > 6, $"{ops} operations");
        Assert.Equal(Cash + DailyCash, paid);

        for (var at = 1; at <= ops; at++)
            Assert.Equal((at, paid), (at, ComeBackTheNextDay(new FaultyDisk(fault, at)).Paid));
    }

    /// <summary>
    /// Starts on the day after a reward was taken, through the map page that pays the next; a start after the stop pays
    /// what did not land, and no more.
    /// </summary>
    private static (int Ops, int Paid) ComeBackTheNextDay(FaultyDisk disk)
    {
        using var game = GameDriver.Start(static profile =>
        {
            (profile.Level, profile.gold) = (60, Cash);
            profile.GetDailyBonus();
        });
        game.WaitForPage(SceneUI.ChoosePointsUI).Restart(TimeSpan.FromDays(1));

        game.Host.Files.Ops = disk;
        game.WaitForPage(SceneUI.ChoosePointsUI);
        var ops = disk.Count;
        GoOnUntilTheWindowCloses(game, disk, SceneUI.ChoosePointsUI);

        var paid = game.WaitForPage(SceneUI.ChoosePointsUI).Profile.gold;
        Assert.Equal(paid, game.Restart().WaitForPage(SceneUI.ChoosePointsUI).Profile.gold);
        return (ops, paid);
    }

    /// <summary>
    /// Wins the ninth stage of the first map, from the frame in which its last enemy falls to the report, then collects
    /// at the next start what the report owes.
    /// </summary>
    /// <returns>
    /// Also what the files held before, and the shares that the player's suit and the waves add to the rates, as the
    /// battle ended in memory.
    /// </returns>
    private static (int Ops, Ended Before, Ended Ended, (float Cash, float Exp) Shares) WinTheNinthStage(FaultyDisk disk)
    {
        using var game = GameDriver.Start(static profile => (profile.Level, profile.gold) = (60, Cash));
        game.WaitForPage(SceneUI.ChoosePointsUI);
        var fight = new Skirmish(game, setUp: static profile => profile.SetGameTriggerInfo(1, 9, 1)).Begin().KeepAlive();
        fight.SlayUntil(() => fight.World.OzuTrigger is { WaveIndex: 3, WaveRefreshEnd: true } && fight.Living.Count > 0);

        var before = Ended.Of(game.Profile);
        game.Host.Files.Ops = disk;
        fight.KillAll();
        var shares = (fight.Player.CalcGoldAdditive(), fight.Player.CalcExpAdditive());
        game.WaitUntil(() => game.Page == SceneUI.ExchangeUI);
        shares.Item2 += game.Profile.m_BattlePerfectWaves * 0.05f + (game.Profile.m_BattleWaves - game.Profile.m_BattlePerfectWaves) * 0.02f;
        game.WaitForPage(SceneUI.ExchangeUI);
        var ops = disk.Count;
        GoOnUntilTheWindowCloses(game, disk, SceneUI.ExchangeUI);

        var profile = game.WaitForPage(SceneUI.ExchangeUI).Profile;
        var ended = Ended.Of(profile);
        var seconds = (int)profile.m_BattleTime;
        if (profile.GetBattleStar() > 1)
            game.Click(kIDDialogBattleStarOK);
        game.Click(kIDExchangeUINext, kIDExchangeCollect).WaitForPage(SceneUI.ChoosePointsUI);
        Assert.Equal(new Counted(seconds, seconds, 1), Counted.Of(game));
        return (ops, before, ended, shares);
    }

    /// <summary>What the end of a stage leaves: its stars, the pass of its map, and the rates of its takings.</summary>
    private readonly record struct Ended(int Stars, bool MapPassed, float CashRate, float ExpRate)
    {
        public static Ended Of(GameState profile) => new(
            profile.GetBattleStarByMapPointIndex(1, 8),
            profile.passDatas[0] == GameState.MapPassed,
            profile.m_BattleGoldExchangePercent,
            profile.m_BattleExpExchangePercent);
    }

    /// <summary>Collects the takings of a lost battle, then the next start collects what is still owed.</summary>
    private static (int Ops, (int Cash, int Exp, Counted Counted) Paid) Collect(FaultyDisk disk)
    {
        using var game = GameDriver.Start(static profile =>
        {
            (profile.Level, profile.gold) = (60, Cash);
            profile.GetDailyBonus();
            profile.InitExchangeInfo();
            (profile.m_bExchanged, profile.m_BattleGold, profile.m_BattleExp, profile.isDead) = (false, TakingsCash, TakingsExp, true);
            profile.m_BattleTime = BattleSeconds;
            profile.SaveExchangeInfo();
            profile.SavePlayerState();
        });
        var exp = game.Profile.TotalExp;
        game.WaitForPage(SceneUI.ExchangeUI).Click(kIDExchangeUINext);

        game.Host.Files.Ops = disk;
        game.Click(kIDExchangeCollect);
        var ops = disk.Count;
        GoOnUntilTheWindowCloses(game, disk, SceneUI.ChoosePointsUI);

        var page = game.WaitUntil(() => game.Page is SceneUI.ExchangeUI or SceneUI.ChoosePointsUI).Page;
        if (page == SceneUI.ExchangeUI)
            game.Click(kIDExchangeUINext, kIDExchangeCollect).WaitForPage(SceneUI.ChoosePointsUI);
        var paid = (game.Profile.gold, game.Profile.TotalExp - exp, Counted.Of(game));

        Assert.Equal(paid.gold, game.Restart().WaitForPage(SceneUI.ChoosePointsUI).Profile.gold);
        return (ops, paid);
    }

    private static (int Ops, (int Cash, bool Owned) Bought) Buy(FaultyDisk disk)
    {
        using var game = GameDriver.Empty();
        var shop = new ShopVisit(game, profile => profile.gold = Cash).Open(WeaponType.GrewCar_15);
        Settle(game);

        game.Host.Files.Ops = disk;
        shop.Click(kIDWeaponItemBuy);
        var ops = disk.Count;
        GoOnUntilTheWindowCloses(game, disk, SceneUI.ShopUI);
        return (ops, (game.Profile.gold, game.Profile.GetWeapons().Contains(WeaponType.GrewCar_15)));
    }

    private static (int Ops, (int Cash, int Gems, int Grenades) Before, (int Cash, int Gems, int Grenades) After) ShowResults(FaultyDisk disk)
    {
        using var game = GameDriver.Empty();
        var profile = game.Profile;
        profile.gold = Cash;
        Settle(game);
        var before = Amounts(profile);
        profile.m_eGameMode.m_PlaersStatistics[Me] = new NetworkPlayerStatistics
        {
            m_strName = "Me" + NetWorkMessageInfo.NameDistinguish + Me,
            m_iNGroup = 1,
            m_iKillCount = 4,
            m_iDeathCount = 3,
            m_bIsOline = true,
            m_lsReward = [(-1, 10), (3, 2)],
        };
        (profile.m_eGameMode.m_ePlayMode, profile.m_eGameMode.LocalUserId) = (PlayMode.E_DeathMatch, Me);
        Scene.Load(SceneNames.MainUI);

        game.Host.Files.Ops = disk;
        SceneUIManager.Instance().ChangeSceneUI(SceneUI.NExchangUI, bFadeOut: true);
        game.WaitForPage(SceneUI.NExchangUI);
        var ops = disk.Count;
        GoOnUntilTheWindowCloses(game, disk, SceneUI.NExchangUI);
        return (ops, before, Amounts(game.Profile));
    }

    /// <summary>
    /// What today's statistics and the profile count of the battles played: the seconds in the daily counters and in
    /// today's day file, as the next start reads them, and the profile's count of battles.
    /// </summary>
    private readonly record struct Counted(int DailySeconds, int TodaySeconds, int Battles)
    {
        public static Counted Of(GameDriver game)
        {
            var documents = Path.Combine(game.Host.DataFolder, "Documents");
            game.Restart().WaitForPage(SceneUI.ChoosePointsUI);
            var counters = File.ReadAllLines(Path.Combine(documents, "Misc")).Select(line => line.Split('\t')).ToDictionary(line => line[0], line => line[1]);
            return new(int.Parse(counters["playingTime"]), GameCollectionInfoManager.Instance().GetCurrentInfo().m_TodayGameTime, game.Profile.m_BattleCount);
        }
    }

    private static (int, int, int) Amounts(GameState profile) =>
        (profile.gold, profile.dollor, profile.GetPowerUPS().GetValueOrDefault(ItemType.FragGrenade));

    /// <summary>Puts what the set-up changed on the disk, with its daily counters, so that the step starts from a whole save.</summary>
    private static void Settle(GameDriver game)
    {
        game.Profile.AddDailyCollectionInfo(0, 0, 0, 0);
        GameApp.GetInstance().Save();
        Assert.False(game.Host.Files.IsWaiting);
    }

    /// <summary>
    /// Plays on to the page, unless the game was killed; the disk frees just before the window closes. A failed write is
    /// said. The files left are then looked at as the next start finds them.
    /// </summary>
    private static void GoOnUntilTheWindowCloses(GameDriver game, FaultyDisk disk, SceneUI page)
    {
        if (disk.Fault != Fault.Kill)
        {
            // A notice holds the battle report until the player closes it, as he would.
            if (page == SceneUI.ChoosePointsUI)
            {
                game.WaitUntil(() => game.Page == page || UIInspector.FindButton(kIDSaveNoticeOK) is not null);
                if (game.Page != page)
                    game.Click(kIDSaveNoticeOK);
            }

            game.WaitForPage(page).Step(10);
            disk.Free();
        }

        // A failed write is said, with its reason where the disk gives one.
        var said = disk.Fault == Fault.FullDisk
            ? " could not be saved, as the disk is full. The last save is kept; what changed since is not, until a save succeeds. File: "
            : " could not be saved. The last save is kept; what changed since is not, until a save succeeds. File: ";
        var failed = game.Host.Log.Recent.Any(line => line.StartsWith("Could not write ", StringComparison.Ordinal));
        Assert.Equal(disk.Fault == Fault.Fail || failed, game.Host.Log.Recent.Any(line => line.Contains(said, StringComparison.Ordinal)));

        var folder = game.Host.DataFolder;
        game.Restart(inspect: () => AssertFilesAgree(folder, disk.At, quitWhole: disk.Fault != Fault.Kill));
    }

    /// <summary>A start on the folder leaves no file half written, and the daily counters hold the profile's balances.</summary>
    /// <param name="quitWhole">The game quit on a disk that had freed: it left nothing half done for a start to clear.</param>
    private static void AssertFilesAgree(string folder, int at, bool quitWhole)
    {
        if (quitWhole)
            AssertNothingHalfDone(folder, at);
        using var host = new Host(new HostOptions(folder, GameDriver.Catalog));
        AssertNothingHalfDone(folder, at);

        var documents = Path.Combine(folder, "Documents");
        var profilePath = Path.Combine(documents, Constant.UserDataFileName);
        if (!File.Exists(profilePath))
            return;

        var saved = new GameState();
        saved.Init();
        saved.LoadData(File.ReadAllText(profilePath), isFriendData: true);
        var counters = File.ReadAllLines(Path.Combine(documents, "Misc")).Select(line => line.Split('\t')).ToDictionary(line => line[0], line => line[1]);
        Assert.Equal((at, saved.gold, saved.dollor), (at, int.Parse(counters["gold"]), int.Parse(counters["dollar"])));
    }

    private static void AssertNothingHalfDone(string folder, int at)
    {
        Assert.Equal((at, 0), (at, Directory.GetFiles(folder, "*" + FileCommit.TemporarySuffix, SearchOption.AllDirectories).Length));
        Assert.Equal((at, false), (at, File.Exists(Path.Combine(folder, FileCommit.RecordName))));
    }
}

/// <summary>
/// A disk whose operations are counted, and where the one numbered <see cref="At"/> fails, or stops all from there on
/// as a kill would (a write stopped half way), or begins a full disk that lasts until <see cref="Free"/>.
/// </summary>
internal sealed class FaultyDisk(StepCommitTests.Fault? fault = null, int at = 0) : FileOps
{
    /// <summary>The error number of a full disk, as the system gives it.</summary>
    private const int DiskFull = 28;

    private bool isFull;

    public StepCommitTests.Fault? Fault => fault;

    public int At => at;

    public int Count { get; private set; }

    private bool IsStopped => fault == StepCommitTests.Fault.Kill && Count >= at;

    public void Free() => isFull = false;

    public override Stream Create(string path) => IsStopped ? Stream.Null : base.Create(path);

    public override void Write(Stream stream, ReadOnlySpan<byte> bytes)
    {
        if (IsStopped)
            return;
        if (Next(canBeFull: true))
        {
            base.Write(stream, bytes[..(bytes.Length / 2)]);
            return;
        }

        base.Write(stream, bytes);
    }

    public override void Flush(Stream stream)
    {
        if (!IsStopped && !Next(canBeFull: true))
            base.Flush(stream);
    }

    public override void Move(string from, string to)
    {
        if (!IsStopped && !Next(canBeFull: false))
            base.Move(from, to);
    }

    public override void Delete(string path)
    {
        if (!IsStopped && !Next(canBeFull: false))
            base.Delete(path);
    }

    /// <summary>Counts an operation; true when it is where the game stops, and is not done.</summary>
    /// <exception cref="IOException">It fails, or the disk is full.</exception>
    private bool Next(bool canBeFull)
    {
        Count++;
        if (Count == at)
        {
            switch (fault)
            {
                case StepCommitTests.Fault.Fail:
                    throw new IOException("The disk failed.");
                case StepCommitTests.Fault.Kill:
                    return true;
                case StepCommitTests.Fault.FullDisk:
                    isFull = true;
                    break;
            }
        }

        if (isFull && canBeFull)
            throw new IOException("No space left on device.", DiskFull);
        return false;
    }
}

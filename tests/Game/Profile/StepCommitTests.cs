using static Grimvale.Game.ExchangeUIScript.Controls;
using static Grimvale.Game.ShopUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

/// <summary>
/// A step of play that changes several files lands whole or not at all. For each file operation of the step in turn, that
/// operation fails, or the game stops there as a kill stops it, or the disk is full from there until just before the
/// window closes; or, for each write that the step asks for in turn, its own code throws there. The next start holds each
/// amount once, and its files agree with one another.
/// </summary>
public sealed class StepCommitTests
{
    private const int Cash = 20_000;
    private const int TakingsCash = 1_000;
    private const int TakingsExp = 300;

    /// <summary>Halved, the experience of levels 4 and 5, and 40 more.</summary>
    private const int LevelUpExp = 1_300;

    /// <summary>The reward of levels 5 and 6: the step from 4 pays the cash of level 6, the step from 5 a voltgem.</summary>
    private const int RewardCash = 320;
    private const int RewardGems = 1;
    private const int Me = 7;
    private const int DailyCash = 500;
    private const int BattleSeconds = 120;

    /// <summary>The carbine's price in cash.</summary>
    private const int Price = 600;

    /// <summary>A merc's price, in cash as a multiple of ten.</summary>
    private const int HirePrice = 100;

    public enum Fault
    {
        Fail,
        Kill,
        FullDisk,

        /// <summary>The step's own code throws as it asks for a write: what it did before is undone, and it is told.</summary>
        Throw,
    }

    /// <summary>
    /// With <paramref name="levelsUp"/>, the takings raise the level from 4 to 6, and the reward of the two levels is paid
    /// once at the next shop entry: a collection that landed owes it on the disk, and one that did not lands again and owes
    /// it then.
    /// </summary>
    [Theory]
    [InlineData(Fault.Fail, false)]
    [InlineData(Fault.Kill, false)]
    [InlineData(Fault.FullDisk, false)]
    [InlineData(Fault.Throw, false)]
    [InlineData(Fault.Fail, true)]
    [InlineData(Fault.Kill, true)]
    [InlineData(Fault.FullDisk, true)]
    [InlineData(Fault.Throw, true)]
    public void CollectingABattlePaysItsHalvedTakingsOnce(Fault fault, bool levelsUp)
    {
        var (ops, paid) = Collect(FaultyDisk.Counting(fault), levelsUp);
        Assert.True(ops > 6, $"{ops} operations");

        // The player went down: half of the takings, and only once; the battle's time and the battle itself count once.
        var (takingsExp, level, rewardCash, rewardGems) = levelsUp ? (LevelUpExp, 6, RewardCash, RewardGems) : (TakingsExp, GameState.MaxLevel, 0, 0);
        Assert.Equal(
            new Paid(Cash + (TakingsCash / 2) + rewardCash, rewardGems, takingsExp / 2, level, new Counted(BattleSeconds, BattleSeconds, 1)),
            paid);
        for (var at = 1; at <= ops; at++)
            Assert.Equal((at, paid), (at, Collect(new FaultyDisk(fault, at), levelsUp).Paid));
    }

    /// <summary>
    /// A game that ends after the collection that raised the level and before the shop's payment pays the reward at the
    /// next start's shop entry, once; one that ends after the payment does not pay it again.
    /// </summary>
    [Fact]
    public void ALevelUpRewardOwedWhenTheGameEndsIsPaidAtTheNextShopEntryOnce()
    {
        using var game = GameDriver.Start(profile => OweTakings(profile, levelsUp: true));
        game.WaitForPage(SceneUI.ExchangeUI).Click(kIDExchangeUINext, kIDExchangeCollect);

        // Killed from the frame after the collection: the level check, the page's way on and a shop's payment are lost.
        game.Host.Files.Ops = new FaultyDisk(Fault.Kill, at: 1);
        game.WaitForPage(SceneUI.ChoosePointsUI);
        new ShopVisit(game);
        Assert.Equal((Cash + (TakingsCash / 2) + RewardCash, RewardGems), (game.Profile.gold, game.Profile.dollor));
        game.Restart().WaitForPage(SceneUI.ChoosePointsUI);
        Assert.Equal((6, Cash + (TakingsCash / 2), 0), (game.Profile.Level, game.Profile.gold, game.Profile.dollor));

        var shop = new ShopVisit(game);
        Assert.Contains("Ding, you leveled! You've received a well-earned 1 voltgem reward. Reach level 11", string.Join(' ', UIInspector.VisibleTexts()), StringComparison.Ordinal);
        Assert.Equal((Cash + (TakingsCash / 2) + RewardCash, RewardGems), (game.Profile.gold, game.Profile.dollor));

        // Entered again in the same run, the shop has nothing more to pay.
        shop.Reopen();
        Assert.Equal((Cash + (TakingsCash / 2) + RewardCash, RewardGems), (game.Profile.gold, game.Profile.dollor));

        // Killed just after the payment's frame.
        game.Host.Files.Ops = new FaultyDisk(Fault.Kill, at: 1);
        game.Restart().WaitForPage(SceneUI.ChoosePointsUI);
        new ShopVisit(game);
        Assert.Equal((false, Cash + (TakingsCash / 2) + RewardCash, RewardGems), (game.Profile.LEVEL_UP, game.Profile.gold, game.Profile.dollor));
        Assert.DoesNotContain(UIInspector.VisibleTexts(), text => text.StartsWith("Ding", StringComparison.Ordinal));
    }

    /// <summary>
    /// The shop's payment of an owed level-up reward lands with the deletion of what it owed: the next start's shop pays
    /// what did not land, and no more.
    /// </summary>
    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Kill)]
    [InlineData(Fault.FullDisk)]
    [InlineData(Fault.Throw)]
    public void AnOwedLevelUpRewardIsPaidOnce(Fault fault)
    {
        var (ops, paid) = PayTheLevelUpReward(FaultyDisk.Counting(fault));
        Assert.True(ops > 3, $"{ops} operations");
        Assert.Equal((Cash + RewardCash, RewardGems), paid);

        for (var at = 1; at <= ops; at++)
            Assert.Equal((at, paid), (at, PayTheLevelUpReward(new FaultyDisk(fault, at)).Paid));
    }

    /// <summary>Enters the shop at level 6 with the reward of levels 5 and 6 owed; then the next start enters it again.</summary>
    private static (int Ops, (int Cash, int Gems) Paid) PayTheLevelUpReward(FaultyDisk disk)
    {
        using var game = GameDriver.Start(static profile =>
        {
            (profile.Level, profile.gold) = (6, Cash);
            profile.GetDailyBonus();
            File.WriteAllText(Path.Combine(Utils.SavePath(), "LevelUpReward"), "fromLevel\t4\n");
        });
        game.WaitForPage(SceneUI.ChoosePointsUI);
        Settle(game);

        disk.Install(game);
        new ShopVisit(game);
        var ops = disk.Count;
        GoOnUntilTheWindowCloses(game, disk, SceneUI.ShopUI);

        new ShopVisit(game.WaitForPage(SceneUI.ChoosePointsUI));
        return (ops, (game.Profile.gold, game.Profile.dollor));
    }

    /// <summary>
    /// A results page that opens while a level-up reward is still owed keeps it, on the disk too, and the next shop entry
    /// pays it from the level it was owed from: a battle played before the shop does not drop it.
    /// </summary>
    [Fact]
    public void AResultsPageThatOpensKeepsARewardStillOwed()
    {
        using var game = GameDriver.Start(profile =>
        {
            OweTakings(profile, levelsUp: false);
            File.WriteAllText(Path.Combine(Utils.SavePath(), "LevelUpReward"), "fromLevel\t49\n");
        });
        game.WaitForPage(SceneUI.ExchangeUI);
        Assert.Equal((true, 49, true), (game.Profile.LEVEL_UP, game.Profile.m_iPlayerLastLevel, File.Exists(Path.Combine(Utils.SavePath(), "LevelUpReward"))));

        game.Click(kIDExchangeUINext, kIDExchangeCollect).WaitForPage(SceneUI.ChoosePointsUI);
        new ShopVisit(game);

        // Level 49 to 50 is one cash step at the rate of level 50: 50 x 20 + 200.
        Assert.Equal((50, Cash + (TakingsCash / 2) + 1200, 0), (game.Profile.Level, game.Profile.gold, game.Profile.dollor));
        Assert.False(File.Exists(Path.Combine(Utils.SavePath(), "LevelUpReward")));
    }

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Kill)]
    [InlineData(Fault.FullDisk)]
    [InlineData(Fault.Throw)]
    public void AWonStageKeepsItsRatesAndItsPassFromTheFrameItEnds(Fault fault)
    {
        var (ops, before, ended, (cashShare, expShare)) = WinTheNinthStage(FaultyDisk.Counting(fault));
        Assert.True(ops > 6, $"{ops} operations");

        // Three stars: a bonus of 0.2 on both rates, beside the suit's shares and, on the experience, the waves'.
        Assert.Equal((3, true, 1.2f + cashShare, 1.2f + expShare), (ended.Stars, ended.MapPassed, ended.CashRate, ended.ExpRate));
        Assert.True(expShare >= 3 * 0.02f, $"a share of {expShare}");
        // A kill before the commit of the frame that ends the stage loses that frame whole: the stage is not won. So it is
        // where the stage's end threw; the battle then ends with the rates of a stage without stars.
        HoldsWholeOrNone(fault, ops, before, ended, disk => WinTheNinthStage(disk).Ended is var outcome && fault == Fault.Throw
            ? outcome with { CashRate = before.CashRate, ExpRate = before.ExpRate }
            : outcome);
    }

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Kill)]
    [InlineData(Fault.FullDisk)]
    [InlineData(Fault.Throw)]
    public void AGunIsBoughtWithItsPriceOrNotAtAll(Fault fault)
    {
        var (ops, bought) = Buy(FaultyDisk.Counting(fault));
        Assert.True(ops > 3, $"{ops} operations");
        Assert.Equal((Cash - Price, true), bought);

        // A kill before the commit's record stands loses the purchase whole; one at the last operation comes after it.
        HoldsWholeOrNone(fault, ops, (Cash, false), bought, disk => Buy(disk).Bought);
    }

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Kill)]
    [InlineData(Fault.FullDisk)]
    [InlineData(Fault.Throw)]
    public void AGunIsSoldForItsRefundOrNotAtAll(Fault fault)
    {
        var (ops, sold) = Sell(FaultyDisk.Counting(fault));
        Assert.True(ops > 3, $"{ops} operations");
        Assert.Equal((Cash - Price + (Price / 10), false), sold);

        HoldsWholeOrNone(fault, ops, (Cash - Price, true), sold, disk => Sell(disk).Sold);
    }

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Kill)]
    [InlineData(Fault.FullDisk)]
    [InlineData(Fault.Throw)]
    public void AMercIsHiredWithItsPriceOrNotAtAll(Fault fault)
    {
        var (ops, hired) = Hire(FaultyDisk.Counting(fault));
        Assert.True(ops > 3, $"{ops} operations");
        Assert.Equal((Cash - HirePrice, 1), hired);

        HoldsWholeOrNone(fault, ops, (Cash, 0), hired, disk => Hire(disk).Hired);
    }

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Kill)]
    [InlineData(Fault.FullDisk)]
    [InlineData(Fault.Throw)]
    public void ANetworkResultPaysAllItsRewardsOrNone(Fault fault)
    {
        var (ops, before, after) = ShowResults(FaultyDisk.Counting(fault));
        Assert.True(ops > 3, $"{ops} operations");
        Assert.Equal((before.Cash + 400, before.Gems + 10, before.Grenades + 2), after);

        HoldsWholeOrNone(fault, ops, before, after, disk => ShowResults(disk).After);
    }

    /// <summary>The steps of the shop, its bank and the skills, each of which pays and then gives what was paid for.</summary>
    public enum Purchase
    {
        SkillLearnt,
        SkillUpgraded,
        OrbelsForVoltgems,
        PackEarned,
        CashForVoltgems,
        PowerUp,
        Look,
        CoolDown,
    }

    /// <summary>
    /// Played whole, a purchase changes a balance and what it pays for, another balance or a holding; with its own code
    /// throwing at each write it asks for in turn, from its payment to its last mark, it keeps neither, in memory or at the
    /// next start.
    /// </summary>
    [Theory]
    [InlineData(Purchase.SkillLearnt)]
    [InlineData(Purchase.SkillUpgraded)]
    [InlineData(Purchase.OrbelsForVoltgems)]
    [InlineData(Purchase.PackEarned)]
    [InlineData(Purchase.CashForVoltgems)]
    [InlineData(Purchase.PowerUp)]
    [InlineData(Purchase.Look)]
    [InlineData(Purchase.CoolDown)]
    public void APurchaseWhoseCodeThrowsKeepsNeitherItsPriceNorWhatItBuys(Purchase purchase)
    {
        var (ops, before, whole) = Make(purchase, FaultyDisk.Counting(Fault.Throw));
        Assert.True(ops > 1, $"{ops} writes");
        Assert.True(before.Changed(whole) >= 2, $"{before} and then {whole}");

        for (var at = 1; at <= ops; at++)
            Assert.Equal((at, before), (at, Make(purchase, new FaultyDisk(Fault.Throw, at)).After));
    }

    /// <summary>Each try of a step whose code throws is told, not the first alone: a player who tries again hears why again.</summary>
    [Fact]
    public void EachTryOfAStepWhoseCodeThrowsIsTold()
    {
        using var game = GameDriver.Start(static profile => profile.gold = Cash).WaitForPage(SceneUI.ChoosePointsUI);
        SceneUIManager.Instance().ChangeSceneUI(SceneUI.BoostUI, bFadeOut: false);
        game.Step(3).Click(BoostUIScript.Controls.kIDBoostItemBegin + (int)enSkillType.BuildCannon);
        (game.Host.Files.Ops, game.ToleratesDefects) = (new ThrowingSteps(), true);

        var said = SaveCatalog.StepUndone(SaveCatalog.Steps.Purchase);
        var defects = game.Host.Log.DefectCount;
        for (var time = 1; time <= 2; time++)
        {
            game.Click(BoostUIScript.Controls.kIDSkillLearn, BoostUIScript.Controls.kIDSkillLearnOK).Step(3);
            Assert.Equal((time, true), (time, UIInspector.VisibleTexts().Contains(said)));
            game.Click(BoostUIScript.Controls.kIDNotificationDialogOK);
            Assert.DoesNotContain(said, UIInspector.VisibleTexts());
        }

        Assert.Equal((2, FaultyDisk.CodeFault), (game.Host.Log.DefectCount - defects, Assert.Single(game.Host.Log.TakeDefects()).Split('\n')[0]));
        game.ToleratesDefects = false;
        Assert.Equal((Cash, 1), (game.Profile.gold, game.Profile.GetPlayerSkilles().Count));
    }

    /// <summary>Where each step's own code throws as it asks for its first write.</summary>
    private sealed class ThrowingSteps : FileOps
    {
        public override void Ask(string path)
        {
            if (Host.Current.Steps.IsOpen)
                throw new InvalidOperationException("A fault of the step's own code.");
        }
    }

    /// <summary>Opens the purchase's page up to its last tap, makes it on the disk given, and looks at the next start.</summary>
    private static (int Ops, Holdings Before, Holdings After) Make(Purchase purchase, FaultyDisk disk)
    {
        using var game = GameDriver.Start(static profile =>
        {
            (profile.Level, profile.gold, profile.dollor) = (60, Cash, 200);
            profile.GetDailyBonus();
        }).WaitForPage(SceneUI.ChoosePointsUI);
        var profile = game.Profile;
        profile.AddDark(2_000);
        var (page, make) = Open(game, purchase);
        Settle(game);

        var before = Holdings.Of(profile);
        disk.Install(game);
        make();
        var ops = disk.Count;
        GoOnUntilTheWindowCloses(game, disk, page);
        return (ops, before, Holdings.Of(game.Profile));
    }

    /// <summary>Brings the purchase up to its last tap, which it gives back to be made.</summary>
    private static (SceneUI Page, Action Make) Open(GameDriver game, Purchase purchase)
    {
        var profile = game.Profile;
        switch (purchase)
        {
            case Purchase.SkillLearnt or Purchase.SkillUpgraded or Purchase.OrbelsForVoltgems:
                var skill = purchase == Purchase.SkillLearnt ? enSkillType.BuildCannon : enSkillType.FastRun;
                if (purchase == Purchase.OrbelsForVoltgems)
                {
                    // Cardio at level 6 costs 270 orbel, which 9 voltgems make up.
                    profile.UpdateSkill(skill, 5);
                    profile.LoseDark(profile.dark - 100);
                }

                SceneUIManager.Instance().ChangeSceneUI(SceneUI.BoostUI, bFadeOut: false);
                game.Step(3).Click(BoostUIScript.Controls.kIDBoostItemBegin + (int)skill);
                if (purchase == Purchase.SkillLearnt)
                    return (SceneUI.BoostUI, () => game.Click(BoostUIScript.Controls.kIDSkillLearn, BoostUIScript.Controls.kIDSkillLearnOK));
                game.Click(BoostUIScript.Controls.kIDSkillUpgrade);
                if (purchase == Purchase.SkillUpgraded)
                    return (SceneUI.BoostUI, () => game.Click(BoostUIScript.Controls.kIDSkillUpgradeOK));
                game.Click(BoostUIScript.Controls.kIDSkillUpgradeOK);
                return (SceneUI.BoostUI, () => game.Click(BoostUIScript.Controls.kIDDoToDarkConfirm));

            case Purchase.PackEarned:
                // The gift bag, which a player takes a set number of times, as an ad earns it.
                new ShopVisit(game, tab: ShopUIScript.ShopType.Bank);
                return (SceneUI.ShopUI, () => MoneyPacks.Grant(GameApp.Tables.iapCfgs.First(MoneyPacks.IsGiftBag)));

            case Purchase.CashForVoltgems:
                var bank = new ShopVisit(game, tab: ShopUIScript.ShopType.Bank).Open(6);
                return (SceneUI.ShopUI, () => bank.Click(kIDBankGameDollerToGoldBuy));

            case Purchase.PowerUp:
                // A bandage, for cash.
                var powerUps = new ShopVisit(game, tab: ShopUIScript.ShopType.PowerUPS).Open(5);
                return (SceneUI.ShopUI, () => powerUps.Click(kIDPowerUPSItemBuy));

            case Purchase.CoolDown:
                // The third map cools down for an hour, which a voltgem ends.
                profile.UpdateCDEndTime(3, UtilsEx.getNowDateSeconds() + 3_600);
                SceneUIManager.Instance().ChangeSceneUI(SceneUI.ChoosePointsUI, bFadeOut: false);
                game.Step(3).WaitForPage(SceneUI.ChoosePointsUI).Wait(1.5f).Tap(292, 125);
                return (SceneUI.ChoosePointsUI, () => game.Tap(716, 70));

            default:
                // The body of the SWAT suit takes the cowboy's look, for orbel.
                profile.BuyAvatar(Avatar.AvatarSuiteType.Swat, Avatar.AvatarType.Body);
                profile.BuyAvatar(Avatar.AvatarSuiteType.Swat, Avatar.AvatarType.Head);
                profile.BuyAvatar(Avatar.AvatarSuiteType.Cowboy, Avatar.AvatarType.Body);
                new ShopVisit(game, tab: ShopUIScript.ShopType.Armor).Open(1).Click(kIDTransmogrify);
                game.Tap(598, 375).Tap(637, 116);
                return (SceneUI.ShopUI, () => game.Tap(567, 266));
        }
    }

    /// <summary>
    /// The balances, and what a purchase gives: the skills, power-ups, packs and gift bags taken, the looks lent and the
    /// ends of the maps' cool-downs.
    /// </summary>
    private readonly record struct Holdings(int Cash, int Gems, int Dark, string Bought)
    {
        /// <summary>How many of the balances, and of what was bought as one, differ in the other.</summary>
        public int Changed(Holdings other) =>
            new[] { Cash != other.Cash, Gems != other.Gems, Dark != other.Dark, Bought != other.Bought }.Count(changed => changed);

        public static Holdings Of(GameState profile)
        {
            var skills = string.Join(' ', profile.GetPlayerSkilles().Select(skill => $"{skill.SkillType}:{skill.Level}"));
            var powerUps = string.Join(' ', profile.GetPowerUPS().OrderBy(item => item.Key).Select(item => $"{item.Key}:{item.Value}"));
            var looks = string.Join(' ', (DbUtils.ReadFromXMLStream() ?? []).OrderBy(look => look.Key, StringComparer.Ordinal).Select(look => $"{look.Key}={look.Value}"));
            return new(profile.gold, profile.dollor, profile.dark, $"{skills} | {powerUps} | {profile.NoviceGiftBag} {profile.m_GCIapTimes} | {looks} | {string.Join(',', profile.m_MapsCDEndTime)}");
        }
    }

    /// <summary>
    /// Plays a step with the fault at each of its operations in turn: the next start holds it whole, or, after a kill
    /// before its last operation, as it was before the step; a step whose own code threw did not happen.
    /// </summary>
    private static void HoldsWholeOrNone<T>(Fault fault, int ops, T before, T whole, Func<FaultyDisk, T> play)
    {
        for (var at = 1; at <= ops; at++)
        {
            var outcome = play(new FaultyDisk(fault, at));
            if (fault == Fault.Kill && EqualityComparer<T>.Default.Equals(outcome, before) && at < ops)
                continue;
            Assert.Equal((at, fault == Fault.Throw ? before : whole), (at, outcome));
        }
    }

    [Theory]
    [InlineData(Fault.Fail)]
    [InlineData(Fault.Kill)]
    [InlineData(Fault.FullDisk)]
    [InlineData(Fault.Throw)]
    public void TheDailyRewardIsPaidOnce(Fault fault)
    {
        var (ops, paid) = ComeBackTheNextDay(FaultyDisk.Counting(fault));
        Assert.True(ops > (fault == Fault.Throw ? 3 : 6), $"{ops} operations");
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

        disk.Install(game);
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
        disk.Install(game);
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

    /// <summary>The takings of a lost battle, at the top level or, with <paramref name="levelsUp"/>, at level 4 with enough experience for two more.</summary>
    private static void OweTakings(GameState profile, bool levelsUp)
    {
        (profile.Level, profile.gold) = (levelsUp ? 4 : 60, Cash);
        profile.GetDailyBonus();
        profile.InitExchangeInfo();
        (profile.m_bExchanged, profile.m_BattleGold, profile.m_BattleExp, profile.isDead) = (false, TakingsCash, levelsUp ? LevelUpExp : TakingsExp, true);
        profile.m_BattleTime = BattleSeconds;
        profile.SaveExchangeInfo();
        profile.SavePlayerState();
    }

    /// <summary>
    /// Collects the takings of a lost battle, then the next start collects what is still owed, and the next shop entry pays
    /// the reward of the levels gained; a start after that, and its shop, pay nothing more.
    /// </summary>
    private static (int Ops, Paid Paid) Collect(FaultyDisk disk, bool levelsUp)
    {
        using var game = GameDriver.Start(profile => OweTakings(profile, levelsUp));
        var (exp, level) = (game.Profile.TotalExp, game.Profile.Level);
        game.WaitForPage(SceneUI.ExchangeUI).Click(kIDExchangeUINext);

        disk.Install(game);
        game.Click(kIDExchangeCollect);
        var ops = disk.Count;
        GoOnUntilTheWindowCloses(game, disk, SceneUI.ChoosePointsUI, levelBefore: level);

        var page = game.WaitUntil(() => game.Page is SceneUI.ExchangeUI or SceneUI.ChoosePointsUI).Page;
        if (page == SceneUI.ExchangeUI)
            game.Click(kIDExchangeUINext, kIDExchangeCollect).WaitForPage(SceneUI.ChoosePointsUI);
        new ShopVisit(game);
        var profile = game.Profile;
        var paid = new Paid(profile.gold, profile.dollor, profile.TotalExp - exp, profile.Level, Counted.Of(game));

        new ShopVisit(game.Restart().WaitForPage(SceneUI.ChoosePointsUI));
        Assert.Equal((paid.Cash, paid.Gems), (game.Profile.gold, game.Profile.dollor));
        return (ops, paid);
    }

    /// <summary>The balances, the experience gained and the level once a battle is collected and the shop has been entered.</summary>
    private readonly record struct Paid(int Cash, int Gems, int Exp, int Level, Counted Counted);

    private static (int Ops, (int Cash, bool Owned) Bought) Buy(FaultyDisk disk)
    {
        using var game = GameDriver.Empty();
        var shop = new ShopVisit(game, profile => profile.gold = Cash).Open(WeaponType.GrewCar_15);
        Settle(game);

        disk.Install(game);
        shop.Click(kIDWeaponItemBuy);
        var ops = disk.Count;
        GoOnUntilTheWindowCloses(game, disk, SceneUI.ShopUI);
        return (ops, (game.Profile.gold, game.Profile.GetWeapons().Contains(WeaponType.GrewCar_15)));
    }

    /// <summary>Hires a merc for cash at the hire camp; the next start finds him hired as his record file holds him.</summary>
    private static (int Ops, (int Cash, int Hired) Hired) Hire(FaultyDisk disk)
    {
        using var game = GameDriver.Start(static profile => profile.gold = Cash).WaitForPage(SceneUI.ChoosePointsUI);
        game.Profile.AddHireFriend(new FriendUserData { m_UUID = "merc", m_BattleWeapons = [WeaponType.UZI_E] });
        GameClient.HireFriendListResult.Add(new() { uuid = "merc", money = HirePrice });
        Settle(game);
        SceneUIManager.Instance().ChangeSceneUI(SceneUI.FriendsHireUI, bFadeOut: false);
        game.Step(3).Click(FriendsHireUIScript.Controls.kIDFriendListHireBegin);

        disk.Install(game);
        game.Click(FriendsHireUIScript.Controls.kIDHireMercOK);
        var ops = disk.Count;
        GoOnUntilTheWindowCloses(game, disk, SceneUI.FriendsHireUI);
        return (ops, (game.Profile.gold, game.Profile.GetHiredFriends().Count));
    }

    /// <summary>Sells the carbine, bought at its price, for a tenth of it.</summary>
    private static (int Ops, (int Cash, bool Owned) Sold) Sell(FaultyDisk disk)
    {
        using var game = GameDriver.Empty();
        var shop = new ShopVisit(game, profile => profile.gold = Cash).Open(WeaponType.GrewCar_15).Click(kIDWeaponItemBuy, kIDWeaponItemSell);
        Settle(game);

        disk.Install(game);
        shop.Click(kIDSellsDialogOK);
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

        disk.Install(game);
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
    /// <param name="levelBefore">The level before the step, which a level-up reward that it owes counts from.</param>
    private static void GoOnUntilTheWindowCloses(GameDriver game, FaultyDisk disk, SceneUI page, int? levelBefore = null)
    {
        if (disk.Throws)
        {
            AssertUndone(game, disk);
        }
        else if (disk.Fault != Fault.Kill)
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
        game.Restart(inspect: () => AssertFilesAgree(folder, disk.At, quitWhole: disk.Fault != Fault.Kill, levelBefore));
    }

    /// <summary>
    /// After the step's own code threw, the game holds nothing of it, in memory or in its files; the error was logged, once,
    /// and the player told that the step did not go through.
    /// </summary>
    private static void AssertUndone(GameDriver game, FaultyDisk disk)
    {
        game.Step(10);
        Assert.NotNull(disk.After);
        Assert.Equal((disk.At, disk.Before), (disk.At, disk.After));
        Assert.Equal((disk.At, FaultyDisk.CodeFault), (disk.At, Assert.Single(game.Host.Log.TakeDefects()).Split('\n')[0]));
        Assert.Contains(game.Host.Log.Recent, line => line.Contains(" did not go through, as the game ran into an error. ", StringComparison.Ordinal));

        // The page says so in the words of one of the steps.
        var said = typeof(SaveCatalog.Steps).GetFields().Select(step => SaveCatalog.StepUndone((string)step.GetValue(null)!));
        Assert.Contains(UIInspector.VisibleTexts(), said.Contains);
        game.ToleratesDefects = false;
    }

    /// <summary>
    /// What a step may change: the profile in memory, with its takings, level-up and purple crystals, today's statistics,
    /// the looks lent, and the files of the save folder, as they are to become.
    /// </summary>
    internal readonly record struct HeldState(string Memory, string Files)
    {
        public static HeldState Of(GameDriver game)
        {
            var (profile, today) = (game.Profile, GameCollectionInfoManager.Instance().GetCurrentInfo());
            var memory = string.Join('\n', profile.DataToString(), today.ToJsonString(), string.Join(' ', profile.m_bExchanged,
                profile.m_bExchangeGold, profile.m_bExchangeExp, profile.m_BattleGold, profile.m_BattleExp, profile.LEVEL_UP, profile.dark),
                string.Join(' ', DbUtils.grifyDictionary.OrderBy(look => look.Key, StringComparer.Ordinal)));
            var documents = Path.Combine(game.Host.DataFolder, "Documents");
            var files = Directory.GetFiles(documents, "*", SearchOption.AllDirectories)
                .Select(Path.GetFileName)
                .Concat(SaveCatalog.NamedFiles)
                .Append(GameCollectionInfo.DayFileName(today.m_CurDays))
                .Select(name => Path.Combine(documents, name!))
                .Append(game.Host.Preferences.Path)
                .Distinct()
                .Where(SafeFile.Exists)
                .Order(StringComparer.Ordinal)
                .Select(path => $"{Path.GetFileName(path)}\t{SafeFile.ReadAllText(path)}");
            return new(memory, string.Join('\n', files));
        }
    }

    /// <summary>
    /// A start on the folder leaves no file half written, the daily counters hold the profile's balances, and a level-up
    /// reward is owed from the level before the step exactly when the profile's level has risen above it.
    /// </summary>
    /// <param name="quitWhole">The game quit on a disk that had freed: it left nothing half done for a start to clear.</param>
    private static void AssertFilesAgree(string folder, int at, bool quitWhole, int? levelBefore)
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

        var rewardPath = Path.Combine(documents, "LevelUpReward");
        var owed = File.Exists(rewardPath) ? File.ReadAllText(rewardPath) : null;
        if (levelBefore is { } level)
            Assert.Equal((at, saved.Level > level ? $"fromLevel\t{level}\n" : null), (at, owed));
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
    /// <summary>What the step's own code throws.</summary>
    public const string CodeFault = "System.InvalidOperationException: A fault of the step's own code.";

    /// <summary>The error number of a full disk, as the system gives it.</summary>
    private const int DiskFull = 28;

    private bool isFull;
    private int operations;
    private int asked;

    public StepCommitTests.Fault? Fault => fault;

    public int At => at;

    /// <summary>The operations so far, or, where the step's code throws, the writes that steps asked for.</summary>
    public int Count => fault == StepCommitTests.Fault.Throw ? asked : operations;

    /// <summary>What the game held as the step whose code threw began, and as it ended.</summary>
    public StepCommitTests.HeldState? Before { get; private set; }

    /// <inheritdoc cref="Before"/>
    public StepCommitTests.HeldState? After { get; private set; }

    /// <summary>Whether the step's own code throws at a write that it asks for.</summary>
    public bool Throws => fault == StepCommitTests.Fault.Throw && at > 0;

    private bool IsStopped => fault == StepCommitTests.Fault.Kill && operations >= at;

    /// <summary>A disk without a fault that counts where the fault could be.</summary>
    public static FaultyDisk Counting(StepCommitTests.Fault fault) => new(fault == StepCommitTests.Fault.Throw ? fault : null);

    public void Free() => isFull = false;

    /// <summary>Puts the disk under the game; a step's code that throws is a defect that the check counts itself.</summary>
    public void Install(GameDriver game)
    {
        game.Host.Files.Ops = this;
        if (!Throws)
            return;

        game.ToleratesDefects = true;
        StepCommitTests.HeldState? opened = null;
        game.Host.Steps.Opening += () => opened = asked < at ? StepCommitTests.HeldState.Of(game) : opened;
        game.Host.Steps.Closing += undone =>
        {
            if (undone && asked == at && After is null)
                (Before, After) = (opened, StepCommitTests.HeldState.Of(game));
        };
    }

    /// <summary>Counts a write or delete that a step asks for, and throws at the one where its code fails.</summary>
    public override void Ask(string path)
    {
        if (fault == StepCommitTests.Fault.Throw && Host.Current.Steps.IsOpen && ++asked == at && Throws)
            throw new InvalidOperationException("A fault of the step's own code.");
    }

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
        operations++;
        if (operations == at)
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

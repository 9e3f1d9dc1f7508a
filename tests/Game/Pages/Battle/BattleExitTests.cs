/*
 * Plays battles until they end by a win, a surrender, a declined revive or the reactor's clock,
 * and follows the takings to the shop. A test builds a Skirmish, brings it to its end in its own
 * way and hands it to AssertPays, which waits for the exchange page, collects and compares the
 * gold after a restart. The share passed there is the rule under test: 1 for a win, 0.5 for a
 * battle lost or left. Clock.Scale is watched too, because pause, items and death stop or slow
 * time and the shop must open at 1.
 */
using static Grimvale.Game.BattleUIScript.Controls;
using static Grimvale.Game.ExchangeUIScript.Controls;
using static Grimvale.Game.GamePauseUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

/// <summary>Every way out of a battle leads on with time running, and pays the right share once.</summary>
public sealed class BattleExitTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFirstBattleGoesFromTheCameraChoiceThroughItsBannersToTheShop()
    {
        // With camera mode 0 the battle waits for a choice, so the taps below go through it by
        // hand where other tests call Begin.
        var fight = new Skirmish(game, setUp: profile => profile.m_iCameraModeType = 0);
        game.Tap(480, 320).Tap(595, 180).Tap(496, 91);
        Assert.False(game.Profile.m_bBattleIsBegin);

        game.Tap(365, 173).Tap(496, 91).Wait(0.2f);
        Assert.Contains("1/3", UIInspector.VisibleTexts());
        var saved = "";
        // Reading the file back, not the profile in memory, shows that the choice was saved.
        Utils.FileGetString(Constant.UserDataFileName, ref saved);
        Assert.Contains("CameraTypeInfo\t1", saved, StringComparison.Ordinal);

        fight.SlayUntil(() => game.Profile.m_IsPassStage).Click(kIDDialogBattleStarOK);
        Assert.Equal(3, game.Profile.m_BattleStar);
        AssertPays(fight, share: 1);
    }

    [Fact]
    public void GivingUpPaysHalf() => AssertPays(Earn(new Skirmish(game)).Die().Click(kIDPlayerResurrectionNo), share: 0.5f);

    [Fact]
    public void SurrenderAsksFirstAndPaysHalf()
    {
        var fight = Earn(new Skirmish(game)).Click(BattleUIScript.Controls.kIDGamePause, kIDGameSurrender, kIDGameSurrenderNo);
        // Answering No leaves the pause page open and time stopped, so surrender can be asked for
        // again below.
        Assert.Equal((SceneUI.GamePauseUI, 0f), (game.Page, Clock.Scale));

        AssertPays(fight.Click(kIDGameSurrender, kIDGameSurrenderYes), share: 0.5f);
    }

    [Fact]
    public void RunningOutOfTimePaysHalf()
    {
        var fight = Earn(new Skirmish(game, MapKinds.Reactor, scene: 10));
        fight.World.BeginCalculagraph();
        fight.World.UpdateCalculagraph(175);
        game.Step(3);
        Assert.Contains("00:01:05", UIInspector.VisibleTexts());

        // The counts add up: 175 + 65 = 240 seconds, all that this point allows, so the overtime
        // check ends the battle.
        fight.World.UpdateCalculagraph(65);
        fight.World.BattleEndByOverTime();

        AssertPays(fight, share: 0.5f);
    }

    [Fact]
    public void ABossWinCannotBePausedAwayAndPaysInFull()
    {
        var fight = new Skirmish(game, map: 3, scene: 3).Begin();
        // isDead going false marks the boss's fall here, not the player's health: the next test
        // waits for the same while the player lies dead.
        fight.SlayUntil(() => !game.Profile.isDead);

        game.TapKey(Key.Escape);
        Assert.Equal(SceneUI.BattleUI, game.Page);

        AssertPays(fight.Click(kIDMap3RewardOK), share: 1);
    }

    [Fact]
    public void ABossThatFallsWhileThePlayerIsDownWithdrawsTheReviveAndPaysInFull()
    {
        var fight = new Skirmish(game, map: 3, scene: 3, setUp: profile => profile.AddPowerUPS(ItemType.Pacemaker)).Begin();
        // An enemy must be alive when the player dies, or nothing would be left to fall
        // afterwards.
        game.WaitUntil(() => fight.Living.Count > 0 && Clock.Time - game.Profile.m_BattleStartTime > 6);
        fight.Die().SlayUntil(() => !game.Profile.isDead);

        Assert.Null(UIInspector.FindButton(kIDPlayerResurrectionYes));
        fight.WaitFor(kIDMap3RewardOK);
        // The Pacemaker given at the start is still held: the withdrawn revive spent nothing.
        Assert.Equal((1, false), (game.Profile.GetPowerUPS()[ItemType.Pacemaker], fight.World.OzuTrigger!.Playing));
        AssertPays(fight.Click(kIDMap3RewardOK), share: 1);
    }

    [Fact]
    public void AStageWhoseLastEnemyFallsWhileThePlayerIsDownIsWonAfterThePauseAndPaysInFull()
    {
        var fight = new Skirmish(game, setUp: profile => profile.AddPowerUPS(ItemType.Pacemaker)).Begin();
        var epinephrine = game.Profile.GetPowerUPS()[ItemType.Pacemaker];
        // Wave 3 is the last, and WaveRefreshEnd with enemies still living means that killing them
        // ends the stage.
        fight.SlayUntil(() => fight.World.OzuTrigger is { WaveIndex: 3, WaveRefreshEnd: true } && fight.Living.Count > 0);
        // The player dies first; the other way round the stage would be won with him on his feet.
        fight.Die().KillAll();

        fight.Click(kIDDialogBattleStarOK);
        Assert.Equal((3, true), (game.Profile.m_BattleWaves, game.Profile.m_IsPassStage));
        Assert.Equal(epinephrine, game.Profile.GetPowerUPS()[ItemType.Pacemaker]);
        AssertPays(fight, share: 1);
    }

    [Fact]
    public void WithoutTakingsTheShopOpensAtFullSpeed()
    {
        // Begin without Earn leaves no takings, so the way out goes straight to the shop and skips
        // the exchange page.
        var fight = new Skirmish(game).Begin();
        fight.Player.OnHit(1e7f, -1);
        game.Step(4);
        Assert.True(Clock.Scale < 1);

        // The dialog is opened while time still runs slowly, so leaving through it has to restore
        // the speed.
        fight.Page.SetupPlayerDeadUI(true);
        fight.Click(kIDPlayerResurrectionNo).Game.WaitForPage(SceneUI.ShopUI);

        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData(BattleUIScript.Controls.kIDGamePause)]
    [InlineData(kIDBattleItem)]
    public void AStageThatEndsInTheFrameInWhichTimeIsStoppedStillLeadsOn(BattleUIScript.Controls button)
    {
        var fight = Earn(new Skirmish(game));

        // No step lies between the two calls, so the stage passes in the very frame in which the
        // button stopped time.
        fight.Page.HandleEvent(UIInspector.FindButton(button)!, 0, 0, 0);
        SceneUIManager.Instance().GetPage<BattleUIScript>()?.StagePassed();

        AssertPays(fight, share: 1);
    }

    /// <summary>
    /// Three kills bring in gold, without which the check in AssertPays that something is due would
    /// fail.
    /// </summary>
    private static Skirmish Earn(Skirmish fight) => fight.Begin().SlayUntil(() => fight.Profile.Killed >= 3);

    private void AssertPays(Skirmish fight, float share)
    {
        game.WaitForPage(SceneUI.ExchangeUI);
        var profile = game.Profile;
        // The cast cuts the fraction off: 101 gold at a share of 0.5 and a percent of 1 gives 50,
        // not 50.5.
        var due = (int)(profile.m_BattleGold * share * profile.m_BattleGoldExchangePercent);
        var before = profile.gold;

        fight.Click(kIDExchangeUINext, kIDExchangeCollect, kIDExchangeCollect).Game.WaitForPage(SceneUI.ShopUI);

        // Without this, a battle that earned nothing would pass for any share.
        Assert.True(due > 0);
        Assert.Equal((1f, 1), (Clock.Scale, profile.m_BattleCount));
        // The expected sum is worked out before Restart runs, as arguments are evaluated left to
        // right. The gold is then read from the restarted game, so a payment that was not saved,
        // or was made twice, fails.
        Assert.Equal(before + due + LevelUpReward.Current.Cash, game.Restart().Profile.gold);
    }
}

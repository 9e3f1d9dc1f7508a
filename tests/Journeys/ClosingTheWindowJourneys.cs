using static Grimvale.Game.BattleUIScript.Controls;
using static Grimvale.Game.ExchangeUIScript.Controls;
using static Grimvale.Game.GamePauseUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

/// <summary>Wherever the window is closed, the next start pays what the battle had earned, and the one after it nothing.</summary>
public sealed class ClosingTheWindowJourneys : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(RuleOutOtherIncome).WaitForPage(SceneUI.ChoosePointsUI);
    private float suitBonus;

    public void Dispose() => game.Dispose();

    [Fact]
    public void InTheCloseUpNothingIsOwed()
    {
        Enter();
        AssertNothingMoreIsPaid(gold: 0);
    }

    [Fact]
    public void InTheFightHalfIsPaid()
    {
        Earn(Enter());
        AssertNextStartPays(share: 0.5f);
    }

    [Fact]
    public void OnThePausePageHalfIsPaidAndTheSwitchesAreKept()
    {
        Earn(Enter()).Click(BattleUIScript.Controls.kIDGamePause, kIDGameMusicSwitch, kIDGameSFXSwitch);
        AssertNextStartPays(share: 0.5f);
        Assert.Equal((false, false), (game.Profile.MusicOn, game.Profile.SoundOn));
    }

    [Fact]
    public void OverTheOfferOfAReviveHalfIsPaid()
    {
        Earn(Enter()).Die();
        AssertNextStartPays(share: 0.5f);
    }

    [Fact]
    public void DuringTheBannerOfAWonStageAllIsPaidWithItsStarBonus()
    {
        Enter().Begin().SlayUntil(() => game.Profile.m_IsPassStage);
        AssertNextStartPays(share: 1, starBonus: 0.2f);
    }

    [Fact]
    public void OverABossRewardAllIsPaid()
    {
        Enter(map: 3, scene: 3).Begin().SlayUntil(() => !game.Profile.isDead).WaitFor(kIDMap3RewardOK);
        AssertNextStartPays(share: 1);
    }

    [Fact]
    public void BehindASurvivalDoorATenthIsPaid()
    {
        var fight = Enter(Constant.SURVIVALMODE_MAPINDEX, scene: 5).Begin().SlayUntil(() => game.Profile.m_BattleWaves == 1);
        fight.World.ChangeToNextSurvivalModeScene();
        game.Step(2);
        AssertNextStartPays(share: 0.1f);
    }

    [Fact]
    public void OnTheExchangeViewTheTakingsAreNotHalvedTwice()
    {
        LoseAndSeeTheTakings();
        AssertNextStartPays(share: 1);
    }

    [Fact]
    public void WhileTheIconsFlyNothingMoreIsOwed()
    {
        LoseAndSeeTheTakings().Click(kIDExchangeCollect);
        AssertNothingMoreIsPaid(game.Profile.gold);
    }

    [Fact]
    public void WhatWaitsForTheNextSaveIsKeptAndAnUnchangedProfileIsNotWrittenAgain()
    {
        var file = Path.Combine(Utils.SavePath(), Constant.UserDataFileName);
        var experience = game.Profile.TotalExp;
        game.Profile.AddExp(35);
        Assert.Equal(experience + 35, game.Restart().WaitForPage(SceneUI.ChoosePointsUI).Profile.TotalExp);

        var written = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(file, written);
        game.Restart(inspect: () => Assert.Equal(written, File.GetLastWriteTimeUtc(file)));
    }

    private static void RuleOutOtherIncome(GameState profile)
    {
        (profile.Level, profile.gold) = (60, 0);
        profile.GetDailyBonus();
    }

    private static Skirmish Earn(Skirmish fight) => fight.Begin().SlayUntil(() => fight.Profile.Killed >= 3);

    private Skirmish Enter(int map = 1, int scene = 1)
    {
        SceneUIManager.Instance().ChangeSceneUI(SceneUI.BattleUI, bFadeOut: true);
        var fight = new Skirmish(game, map, scene);
        suitBonus = fight.Player.CalcGoldAdditive();
        return fight;
    }

    private GameDriver LoseAndSeeTheTakings() =>
        Earn(Enter()).Die().Click(kIDPlayerResurrectionNo).Game.WaitForPage(SceneUI.ExchangeUI).Click(kIDExchangeUINext);

    private void AssertNextStartPays(float share, float starBonus = 0)
    {
        var due = game.Profile.m_BattleGold * share * (1 + suitBonus + starBonus);
        game.Restart().WaitForPage(SceneUI.ExchangeUI);
        if (game.Profile.m_BattleStar >= 2)
            game.Click(kIDDialogBattleStarOK);
        game.Click(kIDExchangeUINext, kIDExchangeCollect).WaitForPage(SceneUI.ChoosePointsUI);

        Assert.Equal(1, Clock.Scale);
        Assert.InRange(game.Profile.gold, Math.Max(1, due - 1), due + 0.01f);
        AssertNothingMoreIsPaid(game.Profile.gold);
    }

    private void AssertNothingMoreIsPaid(int gold) => Assert.Equal(gold, game.Restart().WaitForPage(SceneUI.ChoosePointsUI).Profile.gold);
}

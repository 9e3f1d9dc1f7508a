/*
 * Brings the game to some point of a battle or its aftermath, restarts it there, and checks the
 * notice, the results page and the gold paid. Most tests go through Enter, which also notes the
 * suit's bonus, and end in AssertNextStartPays. That method works out the due before the restart,
 * collects the takings after it, and then restarts again to see that nothing more is paid. The
 * profile starts with no gold, so the final purse can be compared with the due directly.
 */
using static Grimvale.Game.BattleUIScript.Controls;
using static Grimvale.Game.ExchangeUIScript.Controls;
using static Grimvale.Game.GamePauseUIScript.Controls;
using System.Globalization;
using System.Text.RegularExpressions;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

/// <summary>
/// Wherever the window is closed, the next start pays what the battle had earned, and the one after it nothing; what the
/// game says as it closes names the figures that the results page then shows, and COLLECT pays them.
/// </summary>
public sealed class ClosingTheWindowJourneys : IDisposable
{
    /// <summary>
    /// Each of these openings ends in a comma and a space, because FiguresOf takes the words up to
    /// and including the last such pair before the cash.
    /// </summary>
    private const string Lost = "The game closed during a battle, which counts as lost: the results page at the next start offers half of what the battle took in, ";
    private const string Won = "The game closed after the battle was won: the results page at the next start offers all that the battle took in, ";
    private const string Survival = "The game closed during a survival run, which ends there: the results page at the next start offers a tenth of the run's cash and all of its experience, ";
    private const string Elsewhere = "The game closed with the last battle's takings not yet collected: the results page shows them at the next start, ";
    private const string Uncollected = "The game closed before the battle's takings were collected: the results page shows them again at the next start, ";

    private readonly GameDriver game = GameDriver.Start(RuleOutOtherIncome).WaitForPage(SceneUI.ChoosePointsUI);
    /// <summary>
    /// Stays 0 in a test that never calls Enter.
    /// </summary>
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
        AssertNextStartPays(share: 0.5f, Lost);
    }

    [Fact]
    public void OnThePausePageHalfIsPaidAndTheSwitchesAreKept()
    {
        Earn(Enter()).Click(BattleUIScript.Controls.kIDGamePause, kIDGameMusicSwitch, kIDGameSFXSwitch);
        AssertNextStartPays(share: 0.5f, Lost);
        // Read after two restarts, so the switches must have come from the saved profile.
        Assert.Equal((false, false), (game.Profile.MusicOn, game.Profile.SoundOn));
    }

    [Fact]
    public void OverTheOfferOfAReviveHalfIsPaid()
    {
        Earn(Enter()).Die();
        AssertNextStartPays(share: 0.5f, Lost);
    }

    [Fact]
    public void DuringTheBannerOfAWonStageAllIsPaidWithItsStarBonus()
    {
        Enter().Begin().SlayUntil(() => game.Profile.m_IsPassStage);
        AssertNextStartPays(share: 1, Won, starBonus: 0.2f);
    }

    [Fact]
    public void OverABossRewardAllIsPaid()
    {
        // The win shows here as isDead turning false, so the flag has to be true while the boss
        // still lives.
        Enter(map: 3, scene: 3).Begin().SlayUntil(() => !game.Profile.isDead).WaitFor(kIDMap3RewardOK);
        AssertNextStartPays(share: 1, Won);
    }

    [Fact]
    public void BehindASurvivalDoorATenthIsPaid()
    {
        var fight = Enter(Constant.SURVIVALMODE_MAPINDEX, scene: 5).Begin().SlayUntil(() => game.Profile.m_BattleWaves == 1);
        // The change of scene is begun and given only two frames, so the window closes between two
        // survival scenes.
        fight.World.ChangeToNextSurvivalModeScene();
        game.Step(2);
        AssertNextStartPays(share: 0.1f, Survival);
    }

    [Fact]
    public void OnTheExchangeViewTheTakingsAreNotHalvedTwice()
    {
        LoseAndSeeTheTakings();
        // The share is 1 because m_BattleGold is already halved once the takings are shown; a
        // second halving would pay too little.
        AssertNextStartPays(share: 1, Uncollected);
    }

    [Fact]
    public void OnTheReportBeforeItsTakingsAreShownHalfIsPaid()
    {
        Earn(Enter()).Die().Click(kIDPlayerResurrectionNo).Game.WaitForPage(SceneUI.ExchangeUI);
        // The report is open but its takings are not yet shown, so m_BattleGold is still whole and
        // the share is 0.5.
        AssertNextStartPays(share: 0.5f, Uncollected);
    }

    [Fact]
    public void AfterTheBattlesEndAndBeforeItsReportHalfIsPaid()
    {
        // Stops in the gap where the battle's scene is gone and the report's page has not yet
        // come.
        Earn(Enter()).Die().Click(kIDPlayerResurrectionNo).Game.WaitUntil(() => GameApp.GetInstance().GetGameScene() is null);
        Assert.NotEqual(SceneUI.ExchangeUI, game.Page);
        AssertNextStartPays(share: 0.5f, Lost);
    }

    [Fact]
    public void TheTripleLootTakenOnTheReportIsNotKeptNorIsItsCrystalSpent()
    {
        LoseAndSeeTheTakings().Click(kIDExchange3xLoot).Wait(1);
        AssertNextStartPays(share: 1, Uncollected, andThen: " The 3x loot must be taken again; its crystal was not spent.");
    }

    [Fact]
    public void TheTweetsBonusTakenOnTheReportIsNotKept()
    {
        Enter().Begin().SlayUntil(() => game.Profile.m_IsPassStage).Game.WaitForPage(SceneUI.ExchangeUI)
            .Click(kIDDialogBattleStarOK, kIDExchangeUINext, kIDExchangeTweet, kIDExchangeTweenSend);
        // The due counts the star bonus of 0.2 but nothing for the tweet, so a bonus that outlived
        // the restart would overshoot it.
        AssertNextStartPays(share: 1, Uncollected, starBonus: 0.2f, andThen: " The tweet's bonus must be taken again.");
    }

    [Fact]
    public void OnTheMapAfterABattleWithNoExperienceItsCashIsStillOwed()
    {
        // Without a battle there is no suit bonus: 83 at a share of 0.5 makes a due of 41.5, and
        // the 41 paid lies within the allowed 40.5 to 41.51.
        var profile = game.Profile;
        (profile.m_BattleGold, profile.m_BattleExp, profile.m_bExchanged) = (83, 0, false);
        profile.SaveExchangeInfo();

        // Half of 83 is written as its whole part.
        AssertNextStartPays(share: 0.5f, Elsewhere, cashOffered: 41);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnTheWayFromTheLoginToTheReportShownAgainItsFiguresAreSaid(bool won)
    {
        var fight = Enter().Begin();
        if (won)
            fight.SlayUntil(() => game.Profile.m_IsPassStage);
        else
            Earn(fight);
        // Worked out before the first restart, while m_BattleGold is whole, and handed on, because
        // the report shown again may already have changed that figure.
        var due = game.Profile.m_BattleGold * (won ? 1 : 0.5f) * (1 + suitBonus + (won ? StageRating.BonusOf(game.Profile.m_BattleStar) : 0));
        // Catches the change of pages halfway: the manager already names the report as its page,
        // but the page itself does not exist yet, as the next assertion confirms.
        game.Restart().WaitUntil(() => game.Host.Find<SceneUIManager>() is { IsChanging: true } pages && pages.GetSceneUIMode() == SceneUI.ExchangeUI);
        Assert.Null(SceneUIManager.Instance().GetPage<ExchangeUIScript>());
        AssertNextStartPays(share: 1, Uncollected, due: due);
    }

    [Fact]
    public void WhileTheIconsFlyNothingMoreIsOwed()
    {
        LoseAndSeeTheTakings().Click(kIDExchangeCollect);
        // The gold is read before the restart, so it must have been paid at the click and not when
        // the icons land.
        AssertNothingMoreIsPaid(game.Profile.gold);
    }

    [Fact]
    public void WhatWaitsForTheNextSaveIsKeptAndAnUnchangedProfileIsNotWrittenAgain()
    {
        var file = Path.Combine(Utils.SavePath(), Constant.UserDataFileName);
        var experience = game.Profile.TotalExp;
        game.Profile.AddExp(35);
        Assert.Equal(experience + 35, game.Restart().WaitForPage(SceneUI.ChoosePointsUI).Profile.TotalExp);

        // An old time is stamped on the file, so that any write during the restart would show as a
        // newer one.
        var written = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(file, written);
        game.Restart(inspect: () => Assert.Equal(written, File.GetLastWriteTimeUtc(file)));
    }

    private static void RuleOutOtherIncome(GameState profile)
    {
        // A crystal, for the 3x loot.
        (profile.Level, profile.gold, profile.dollor) = (60, 0, 1);
        // Claimed in advance, so that the daily bonus cannot arrive in a test and pass for
        // takings.
        profile.GetDailyBonus();
    }

    /// <summary>
    /// Three kills give the battle something to pay, since a due of nothing would prove nothing.
    /// </summary>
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

    /// <summary>
    /// Closes the window, and holds what the game said as it closed to the next start: its figures are the ones the
    /// results page shows, and COLLECT pays them times the page's bonuses.
    /// </summary>
    private void AssertNextStartPays(float share, string words, float starBonus = 0, string? andThen = null, int? cashOffered = null, float? due = null)
    {
        // Must come before the restart, which replaces the profile. With 100 gold, a share of 0.5
        // and a suit bonus of 0.1, the due is 55.
        due ??= game.Profile.m_BattleGold * share * (1 + suitBonus + starBonus);
        var (cash, exp) = FiguresOf(RestartAndHear(), words, andThen);
        // Without an expected figure the cash is compared with itself, which passes.
        Assert.Equal(cashOffered ?? cash, cash);
        game.WaitForPage(SceneUI.ExchangeUI);
        // From two stars up a dialog lies over the page and has to be dismissed first.
        if (game.Profile.m_BattleStar >= 2)
            game.Click(kIDDialogBattleStarOK);
        game.Click(kIDExchangeUINext);
        var shown = game.TextsAlong(new Rect(100, 420, 860, 60));
        Assert.Equal(($"{cash}", $"{exp}"), (shown[0], shown[2]));

        var (gold, total, crystals) = (game.Profile.gold, game.Profile.TotalExp, game.Profile.dollor);
        var (cashTimes, expTimes) = (game.Profile.m_BattleGoldExchangePercent, game.Profile.m_BattleExpExchangePercent);
        game.Click(kIDExchangeCollect).WaitForPage(SceneUI.ChoosePointsUI);

        // The page converts the takings before they were written as whole figures.
        Assert.InRange(game.Profile.gold - gold, Floor(cash * cashTimes), Floor((cash + 1) * cashTimes));
        // A range, because the notice drops fractions: 41 at 1.2 times may pay from 49 to 50.
        Assert.InRange(game.Profile.TotalExp - total, Floor(exp * expTimes), Floor((exp + 1) * expTimes));
        Assert.Equal(crystals, game.Profile.dollor);
        Assert.Equal(1, Clock.Scale);
        // Rounding down may cost up to 1, but at least 1 gold must arrive, so a tiny due cannot
        // pass with no payment.
        Assert.InRange(game.Profile.gold, Math.Max(1, due.Value - 1), due.Value + 0.01f);
        AssertNothingMoreIsPaid(game.Profile.gold);
    }

    private void AssertNothingMoreIsPaid(int gold)
    {
        Assert.Null(RestartAndHear());
        Assert.Equal(gold, game.WaitForPage(SceneUI.ChoosePointsUI).Profile.gold);
    }

    private static int Floor(float amount) => (int)MathF.Floor(amount);

    /// <summary>Closes the window and starts again; what the game said of the battle as it closed, if anything.</summary>
    private string? RestartAndHear()
    {
        // Notices pile up over restarts, so only those added after this count belong to this
        // closing.
        var told = game.Notices.Count;
        game.Restart();
        var said = game.Notices.Skip(told).Where(notice => notice.StartsWith("The game closed", StringComparison.Ordinal)).ToList();
        Assert.True(said.Count <= 1, $"The game said as it closed: {string.Join(" | ", said)}");
        return said.SingleOrDefault();
    }

    private static (int Cash, int Exp) FiguresOf(string? notice, string words, string? andThen)
    {
        Assert.NotNull(notice);
        var figures = Regex.Match(notice, @"^(?<words>.*, )(?<cash>\d+) cash and (?<exp>\d+) experience, before its bonuses\.(?<rest>.*)$");
        // The rest is empty when no further sentence follows, which is what a null andThen stands
        // for.
        Assert.Equal((words, andThen ?? ""), (figures.Groups["words"].Value, figures.Groups["rest"].Value));
        return (int.Parse(figures.Groups["cash"].Value, CultureInfo.InvariantCulture), int.Parse(figures.Groups["exp"].Value, CultureInfo.InvariantCulture));
    }
}

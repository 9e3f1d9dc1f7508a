/*
 * Drives the results page by screen taps, from the battle's record to the balances it pays into
 * the profile. Open writes a record, lets the test adjust it, saves the game and shows the page;
 * the taps then go through the report and the exchange to collecting. Cash and experience are
 * scaled by a multiplier that starts at the profile's percentage and grows by 3 for triple loot
 * and by a share for the stars. Because the record is saved before the page appears, a restart can
 * bring back a report that was not collected.
 */
using static Grimvale.Game.ExchangeUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class ResultsPageTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Of 2000 cash and 40 experience, a loss halves both, while survival leaves a tenth of the
    /// cash and the whole experience, even to a dead player.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2000, 40)]
    [InlineData(true, false, 1000, 20)]
    [InlineData(true, true, 200, 40)]
    public void TakingsAreReducedOnceHoweverOftenTheViewIsBuilt(bool died, bool survival, int cash, int exp)
    {
        Open(profile => (profile.isDead, profile.m_bIsSurvivalMode) = (died, survival));

        // The triple loot spot is tapped twice, yet only one of the two dollor goes and the factor
        // stays 1 + 3: a lost battle pays 4 × 1000, not 4 × 500.
        game.Tap(784, 94).Tap(478, 378).Tap(478, 378).Tap(478, 101).WaitForPage(SceneUI.ShopUI);

        Assert.Equal((4 * cash, 4 * exp, 1, 0), (game.Profile.gold, game.Profile.exp, game.Profile.dollor, game.Profile.dark));
    }

    [Fact]
    public void AReportLeftUncollectedIsPaidInFullAtTheNextStartAndThenIsGone()
    {
        Preferences.Current.SetInt(ExchangeUIScript.ElitePreference, 1);
        Open(profile => (profile.m_IsPassStage, profile.m_BattleStar, profile.m_BattleGoldExchangePercent) = (true, 3, 1.25f));
        // The restart drops the state in memory, so the report can only come from what Open saved.
        game.Restart().Profile.LoadExchangeInfo();
        Assert.False(game.Profile.m_bExchanged);

        game.Profile.m_bGameLoginExchange = true;
        ShowPage();
        game.Wait(3.5f).Tap(480, 183).Tap(784, 94).Tap(478, 378).Tap(478, 240).Tap(713, 221).Wait(0.5f);
        // Cash and the elite stage's dark currency share one rate, 1.25 + 3 + 0.2 for three stars,
        // so the text appears twice.
        Assert.Equal(2, UIInspector.VisibleTexts().Count(text => text == "x445%"));
        game.Tap(478, 101).WaitForPage(SceneUI.ChoosePointsUI);

        var profile = game.Restart().Profile;
        profile.LoadExchangeInfo();
        // 2000 × 4.45 is 8900; the dark takings are 2000 / 1000 × 4.45 = 8.9, cut to 8.
        Assert.Equal((8900, 8, 1), (profile.gold, profile.dark, profile.dollor));
        Assert.Equal((true, 0f, 0), (profile.m_bExchanged, profile.m_BattleGold, Preferences.Current.GetInt("m_bIsElite")));
    }

    // In floats, 1.2 + 3 + 0.2 falls just short of 4.4.
    [Fact]
    public void TheBonusesAddUpToTheirSumAndCostNoCoin()
    {
        Open(profile => (profile.m_IsPassStage, profile.m_BattleStar, profile.m_BattleGoldExchangePercent) = (true, 3, 1.2f));
        game.Wait(3.5f).Tap(480, 183).Tap(784, 94).Tap(478, 378).Tap(478, 240).Tap(713, 221).Wait(0.5f);
        Assert.Contains("x440%", UIInspector.VisibleTexts());
        game.Tap(478, 101).WaitForPage(SceneUI.ShopUI);
        Assert.Equal(8800, game.Profile.gold);
    }

    [Theory]
    [InlineData(1.2345f, "x123.45%", "x423%")]
    [InlineData(1.2375f, "x123.75%", "x423%")] // cut off, where rounding would read x424%
    [InlineData(1.45f, "x145%", "x445%")] // 4.45f × 100 is 444.99997 in floats
    public void AMultiplierReadsInFullAsTheViewIsBuiltAndInWholePercentsAsItCountsUp(float cash, string built, string counted)
    {
        Open(profile => profile.m_BattleGoldExchangePercent = cash);

        game.Tap(784, 94);
        Assert.Equal([built, "x100%"], UIInspector.VisibleTexts().Where(text => text.EndsWith('%')));

        game.Tap(478, 378).Tap(478, 378).Wait(1);
        Assert.Equal([counted, "x400%"], UIInspector.VisibleTexts().Where(text => text.EndsWith('%')));
    }

    [Fact]
    public void ASlowFrameCostsNoStarAndNextWaitsForTheBonusDialog()
    {
        Open(profile => (profile.m_IsPassStage, profile.m_BattleStar, profile.m_IsNoBruisePassBattle) = (true, 2, true));

        // One step at 120 times the speed stands for a long hitch; the scale goes back at once so
        // that the later waits run at normal speed.
        Clock.Scale = 120;
        game.Step();
        Clock.Scale = 1;

        Assert.Contains("Untouched", UIInspector.VisibleTexts());
        Assert.Null(UIInspector.FindButton(kIDExchangeUINext));
        game.Wait(1);
        Assert.Contains("Your 2 star rating gives 10% extra rewards!", UIInspector.VisibleTexts());
        game.Tap(480, 183).Tap(784, 94);
        Assert.False(UIInspector.FindButton(kIDExchangeTweet)?.Enable ?? false);
    }

    [Fact]
    public void ALevelUpHoldsThePageUntilItsOverlayIsOver()
    {
        Open(profile => profile.m_BattleExp = 100_000);

        game.Tap(784, 94).Tap(478, 101).Wait(4);
        Assert.Equal((SceneUI.ExchangeUI, true), (game.Page, game.Profile.LEVEL_UP));

        game.WaitForPage(SceneUI.ShopUI, seconds: 4);
    }

    /// <summary>
    /// The adjustment runs after the defaults and before the save, so it can override any of them
    /// and still reach the saved game.
    /// </summary>
    private void Open(Action<GameState> adjust)
    {
        var profile = game.Profile;
        profile.InitExchangeInfo();
        profile.IncreaseKills(EnemyType.E_ZOMBIE, 5);
        (profile.Level, profile.exp, profile.gold, profile.dollor) = (20, 0, 0, 2);
        (profile.m_BattleGold, profile.m_BattleExp, profile.isDead) = (2000, 40, false);
        adjust(profile);
        profile.SavePlayerState();
        GameApp.GetInstance().Save();
        ShowPage();
    }

    private void ShowPage()
    {
        SceneUIManager.Instance().ChangeSceneUI(SceneUI.ExchangeUI, bFadeOut: false);
        game.Step(2);
    }
}

/*
 * Opens the results page on a chosen battle record and compares the texts, pictures and bar it
 * draws with that record and with the profile. Open fills the profile from a ReportRow, saves it
 * and switches to the page. The report test reads the first view; the exchange test goes on
 * through NEXT, reads the takings and rates, collects, and checks the change in the profile
 * against the amounts it read. AssertStatusBar serves both, before and after the payment.
 */
using System.Globalization;
using static Grimvale.Game.ExchangeUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

// What the results page draws, read back through its controls and held to the battle's record and the profile.
public sealed class ResultsReadingTests : IDisposable
{
    // The experience bar is 174 wide; half a unit either way is less than a unit of its fill.
    private const float BarSlack = 0.5f / 174;

    private readonly GameDriver game = GameDriver.Empty();

    private GameState Profile => game.Profile;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Seconds are cut, not rounded, so 125.7 reads 00:02:05 and 59.9 reads 00:00:59. The rows also
    /// cover an empty bar, one a single point short of full, and a survival battle whose three
    /// stars are not shown.
    /// </summary>
    public static TheoryData<ReportRow> Reports =>
    [
        // Level 20 needs 4100 to pass, level 7 590 and level 3 190.
        new(Map: 1, Seconds: 125.7f, Kills: 9, Waves: 3, Perfect: 1, Stars: 3, Fast: true, Unhurt: true, Passed: true, Survival: false,
            Level: 20, Exp: 2050, Gold: 1_234_567, Dark: 8, Gems: 42,
            Time: "00:02:05", Fill: 0.5f, StarsShown: 3),
        new(Map: 2, Seconds: 3725, Kills: 1, Waves: 2, Perfect: 0, Stars: 2, Fast: false, Unhurt: true, Passed: true, Survival: false,
            Level: 7, Exp: 441, Gold: 999, Dark: 0, Gems: 1000,
            Time: "01:02:05", Fill: 441 / 590f, StarsShown: 2),
        new(Map: 4, Seconds: 59.9f, Kills: 30, Waves: 4, Perfect: 2, Stars: 1, Fast: false, Unhurt: false, Passed: true, Survival: false,
            Level: 3, Exp: 0, Gold: 0, Dark: 12_345, Gems: 0,
            Time: "00:00:59", Fill: 0, StarsShown: 1),
        new(Map: 6, Seconds: 301, Kills: 14, Waves: 1, Perfect: 0, Stars: 0, Fast: false, Unhurt: false, Passed: false, Survival: false,
            Level: 3, Exp: 189, Gold: 5, Dark: 5, Gems: 5,
            Time: "00:05:01", Fill: 189 / 190f, StarsShown: 0),
        new(Map: 101, Seconds: 600, Kills: 77, Waves: 5, Perfect: 4, Stars: 3, Fast: true, Unhurt: true, Passed: true, Survival: true,
            Level: 7, Exp: 59, Gold: 10, Dark: 20, Gems: 30,
            Time: "00:10:00", Fill: 59 / 590f, StarsShown: 0),
    ];

    [Theory]
    [MemberData(nameof(Reports))]
    public void TheReportShowsTheBattlesFiguresStarsAndTheBalances(ReportRow row)
    {
        Open(row);
        // The report is read after 3.7 seconds, when the stars and the rating dialog must have
        // appeared.
        game.Wait(0.85f * 4 + 0.3f);

        Assert.Equal(["BATTLE TIME: ", row.Time], Line(410));
        Assert.Equal(["TARGETS DESTROYED: ", $"{row.Kills}"], Line(380));
        // Maps 3, 4 and 5 have no wave lines at all; the row with map 4 covers this, though its
        // record holds 4 waves.
        var wavesShown = row.Map is not (3 or 4 or 5);
        Assert.Equal(wavesShown ? [$"{row.Waves}", " WAVES CLEARED!"] : [], Line(320));
        Assert.Equal(wavesShown ? ["PERFECT WAVES: ", $"{row.Perfect}"] : [], Line(290));
        Assert.Equal(row.StarsShown, game.Shown<UIImage>().Count(image => game.IsDrawn(image) && game.Draws(image, ExchangeAtlas.Star)));
        // The first star earns nothing: two give 10%, three give 20%, and below two the dialog's
        // place must hold no text.
        Assert.Equal(
            row.StarsShown >= 2 ? $"Your {row.StarsShown} star rating gives {(row.StarsShown - 1) * 10}% extra rewards!" : null,
            game.TextAt(472, 275));
        // The dialog has to be dismissed before the NEXT button is looked for.
        if (row.StarsShown >= 2)
            game.Click(kIDDialogBattleStarOK);
        Assert.True(game.IsDrawn(game.Control(kIDExchangeUINext)), "The report shows no NEXT button.");

        // The kill list opens on the one kind killed.
        Assert.Equal(GameApp.Tables.GetEnemyCfg((int)EnemyType.E_ZOMBIE)!.name, game.TextAt(340, 305));
        Assert.Equal(["KILLED: ", $"{row.Kills}"], game.TextsAlong(new Rect(0, 245, 430, 44)));
        AssertStatusBar(row.Level, row.Fill, row.Gold, row.Dark, row.Gems);
    }

    // Cash and experience of 1200 and 300 at 125% and 150%; a loss halves both and survival leaves a tenth of the cash. The
    // elite stages pay a thousandth of the cash in dark currency, at the rate of the cash.
    [Theory]
    [InlineData(false, false, false, false, "1200", "x125%", "300", "x150%", 1500, 450, 0)]
    [InlineData(true, false, false, true, "600", "x425%", "150", "x450%", 2550, 675, 1)]
    [InlineData(false, true, true, false, "120", "x125%", "300", "x150%", 150, 450, 0)]
    [InlineData(false, false, true, true, "1200", "x425%", "300", "x450%", 5100, 1350, 1)]
    public void TheExchangeShowsTheTakingsAndCollectingPaysWhatItShows(
        bool died, bool survival, bool elite, bool tripleLoot,
        string cash, string cashTimes, string exp, string expTimes, int paid, int gained, int crystalsSpent)
    {
        // The elite flag lives in the preferences and not in the profile, so Open cannot set it
        // through its adjustment.
        Preferences.Current.SetInt(ExchangeUIScript.ElitePreference, elite ? 1 : 0);
        Open(new(Map: survival ? 101 : 1, Seconds: 200, Kills: 6, Waves: 3, Perfect: 0, Stars: 1, Fast: false, Unhurt: false,
            Passed: !died, Survival: survival, Level: 20, Exp: 0, Gold: 50, Dark: 7, Gems: 3, Time: "", Fill: 0, StarsShown: 0),
            profile => (profile.isDead, profile.m_BattleGold, profile.m_BattleExp, profile.m_BattleGoldExchangePercent, profile.m_BattleExpExchangePercent)
                = (died, 1200, 300, 1.25f, 1.5f));
        // The record has a single star, so no rating dialog stands before NEXT and no star bonus
        // enters the rates.
        game.Click(kIDExchangeUINext);
        if (tripleLoot)
        {
            // The offer's price stands beside the crystal.
            Assert.Equal("1", game.TextAt(330, 377));
            game.Click(kIDExchange3xLoot).Wait(1);
        }

        // Whole-number division, as the page shows it: 1200 gives 1 and 120 gives 0.
        var darkAmount = Amount(cash) / 1000;
        // The texts come in the order cash, dark, experience, and the dark amount repeats the cash
        // rate.
        string[] shown = elite ? [cash, cashTimes, $"{darkAmount}", cashTimes, exp, expTimes] : [cash, cashTimes, exp, expTimes];
        Assert.Equal(shown, game.TextsAlong(new Rect(100, 420, 860, 60)));

        // The balances are noted after triple loot was chosen but before collecting, so the
        // crystal must be charged by the collecting itself.
        var (gold, dark, gems, total) = (Profile.gold, Profile.dark, Profile.dollor, Profile.TotalExp);
        game.Click(kIDExchangeCollect);
        // The fraction is dropped: 1 at 425% pays 4.
        var darkPaid = elite ? darkAmount * Percent(cashTimes) / 100 : 0;
        // The payment is worked out from the texts read off the page, such as 600 × 425 / 100 =
        // 2550. The paid figure stands in both tuples and only labels a failure; the status bar
        // below holds the balance to it.
        Assert.Equal((Amount(cash) * Percent(cashTimes) / 100, paid), (Profile.gold - gold, paid));
        Assert.Equal((Amount(exp) * Percent(expTimes) / 100, gained), (Profile.TotalExp - total, gained));
        Assert.Equal((darkPaid, crystalsSpent), (Profile.dark - dark, gems - Profile.dollor));

        // The view built after collecting shows the new balances.
        game.Step(3);
        // Open gave 50 gold, 7 dark and 3 gems at level 20 with no experience, so the gains are
        // added to those; 1350 experience fills 1350 / 4100 of the bar.
        AssertStatusBar(20, (0 + gained) / 4100f, 50 + paid, 7 + darkPaid, 3 - crystalsSpent);
    }

    /// <summary>
    /// The balances carry thousands separators, so 1234567 reads 1,234,567; the takings are shown
    /// without them.
    /// </summary>
    private static string Grouped(int amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    private static int Amount(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Drops the leading x and the closing percent sign, so "x425%" gives 425. A rate with decimals
    /// would fail to parse.
    /// </summary>
    private static int Percent(string text) => int.Parse(text.AsSpan(1, text.Length - 2), CultureInfo.InvariantCulture);

    private IReadOnlyList<string> Line(float y) => game.TextsIn(new Rect(500, y, 460, 25));

    /// <summary>
    /// The fill is compared within BarSlack because it is measured from the drawn picture; the
    /// texts must match exactly.
    /// </summary>
    private void AssertStatusBar(int level, float fill, int gold, int dark, int gems)
    {
        var drawn = game.FillOf(CommonAtlas.ExperienceFill);
        if (MathF.Abs(drawn - fill) > BarSlack)
            Assert.Fail($"The results page's experience bar is filled to {drawn:0.####} of its width, for {fill:0.####} of level {level}.");

        string[] balances = [$"LV {level}", Grouped(gold), Grouped(dark), Grouped(gems)];
        Assert.Equal(balances, new[] { game.TextAt(50, 615), game.TextAt(500, 617), game.TextAt(660, 617), game.TextAt(830, 617) });
    }

    /// <summary>
    /// Makes the profile match the row, with takings of 2000 and 40 and a dead player wherever the
    /// stage was not passed. The adjustment comes last and may replace these before the profile is
    /// saved and the page built.
    /// </summary>
    private void Open(ReportRow row, Action<GameState>? adjust = null)
    {
        var profile = Profile;
        profile.InitExchangeInfo();
        for (var kill = 0; kill < row.Kills; kill++)
            profile.IncreaseKills(EnemyType.E_ZOMBIE, 1);
        (profile.Level, profile.exp, profile.gold, profile.dark, profile.dollor) = (row.Level, row.Exp, row.Gold, row.Dark, row.Gems);
        (profile.m_BattleMapId, profile.m_BattleTime, profile.m_BattleWaves, profile.m_BattlePerfectWaves) =
            (row.Map, row.Seconds, row.Waves, row.Perfect);
        (profile.m_BattleStar, profile.m_IsFastPassBattle, profile.m_IsNoBruisePassBattle, profile.m_IsPassStage) =
            (row.Stars, row.Fast, row.Unhurt, row.Passed);
        (profile.m_bIsSurvivalMode, profile.isDead, profile.m_BattleGold, profile.m_BattleExp) = (row.Survival, !row.Passed, 2000, 40);
        adjust?.Invoke(profile);
        profile.SavePlayerState();
        GameApp.GetInstance().Save();
        SceneUIManager.Instance().ChangeSceneUI(SceneUI.ExchangeUI, bFadeOut: false);
        game.Step(2);
    }

    /// <summary>
    /// Time, Fill and StarsShown are what the page should show; the other values go into the
    /// profile. The exchange test leaves those three blank, as it does not read them.
    /// </summary>
    public sealed record ReportRow(
        int Map, float Seconds, int Kills, int Waves, int Perfect, int Stars, bool Fast, bool Unhurt, bool Passed, bool Survival,
        int Level, int Exp, int Gold, int Dark, int Gems, string Time, float Fill, int StarsShown);
}

/*
 * Checks what the map page pays out or offers on arrival: the daily bonus, earnings from being
 * hired, and a timed offer of voltgems. Time is moved by restarting with a shift, as ComeBack does
 * in whole days, or by shifting the calendar of the running game. Totals are mostly read after
 * another restart or page entry, to show that a payment was kept and made only once.
 */
using Controls = Grimvale.Game.ChoosePointsUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class MapRewardTests : MenuTest
{
    [Fact]
    public void TheDailyBonusComesOnceADayAndIsAVoltgemEveryThird()
    {
        // The tuple is evaluated from left to right, so the page is open before the second value
        // is read.
        var (cash, voltgems) = (OpenMapPage().Profile.gold, Game.Profile.dollor);

        ComeBack(days: 0);
        Assert.Contains("You have logged in 1 days in a row.\nDaily Login Reward: 500 cash.", Texts);
        // The reward dialog covers the map, so the tap on the first marker must do nothing.
        Game.Tap(194, 270);
        Assert.False(Shows("Luxury Heights"));
        Game.Tap(505, 247);
        Assert.Contains(DbUtils.FormatToString(cash + 500), Texts);

        ComeBack(days: 0);
        Assert.False(Shows("Daily Login Reward"));
        ComeBack(days: 1);
        ComeBack(days: 1);
        Assert.True(Shows("3 days in a row.\nDaily Login Reward: 1 crystal."));
        // The first two days pay 500 cash each and the third pays a voltgem instead. The last two
        // bonuses count although their dialogs were never tapped.
        Assert.Equal((cash + 1000, voltgems + 1), (Game.Restart().Profile.gold, Game.Profile.dollor));
    }

    [Fact]
    public void WhatTheCharacterEarnedForOthersIsPaidOnce()
    {
        var profile = OpenMapPage().Profile;
        (profile.gold, profile.ExternExp, profile.BeHiredMoney) = (0, 60, 120);

        Reenter(SceneUI.ChoosePointsUI);
        Assert.True(Shows("hired out for 120 cash"));
        Click(Controls.kIDNotificationDialogOK);
        Click(Controls.kIDDayAwardYes);
        Assert.Contains("You received 60 for assisting your friend in battle!", Texts);
        Reenter(SceneUI.ChoosePointsUI);

        // The 620 is 120 for the hire plus the 500 of the daily bonus; entering the page again
        // must add nothing.
        Assert.Equal((620, 60, 0), (profile.gold, profile.exp, profile.ExternExp));
    }

    [Fact]
    public void AReminderStartsAnOfferThatSurvivesARestartAndPaysOut()
    {
        var voltgems = OpenMapPage().TapKey(Key.O).Step(4).Profile.dollor;
        Assert.All(["30", "$4.99", "$2.99", "40%"], text => Assert.Contains(text, Texts));
        Game.Tap(857, 570);
        Assert.False(Shows("$2.99"));

        Game.Restart(TimeSpan.FromMinutes(5)).WaitForPage(SceneUI.ChoosePointsUI).Tap(505, 247).Tap(74, 538);
        // Five of the offer's ten minutes have passed, and both clocks that show it must read
        // between 04:50 and 04:59.
        Assert.Equal(2, Texts.Count(text => text.StartsWith("04:5", StringComparison.Ordinal)));
        Game.Tap(483, 75).Step(4);

        Assert.False(Shows("04:5") || Shows("NOW LOADING"));
        var saved = Game.Restart().Profile;
        Assert.Equal((voltgems + 30, 1, 0L),
            (saved.dollor, saved.GetUserDiscountIAPType(), saved.GetUserDiscountIAPNotificationStartTime()));
    }

    [Fact]
    public void AnOfferRunsOutAfterTenMinutes()
    {
        OpenMapPage().TapKey(Key.O).Step(4);

        // Skips 598 of the 600 seconds, so only the very end has to be played through.
        Game.Host.Clock.CalendarShift += TimeSpan.FromSeconds(598);
        Game.WaitUntil(() => Shows("00:01")).Wait(1.1f);

        Assert.False(Shows("$2.99") || Offers(Controls.kIDDiscountSideBarClick));
        Assert.Equal(0, Game.Profile.GetUserDiscountIAPNotificationStartTime());
    }

    [Fact]
    public void AnAdThatBreaksPaysNothingAndLeavesTheOfferOnTop()
    {
        var world = new AdWorld();
        var voltgems = OpenMapPage().Profile.dollor;
        world.Connect("""{"adsType":3,"useRewardGlobalAndroid":1}""");
        Game.TapKey(Key.O).Step(4);
        world.Ads[0].Raise("load");

        // The last tap falls where the offer is otherwise closed; while the ad is out it must
        // change nothing.
        Game.Tap(483, 75).Wait(1).Tap(857, 570);
        Assert.True(Shows("NOW LOADING") && Shows("$2.99"));
        world.Ads[0].Raise("break");
        Game.Step(4).Tap(857, 595);

        Assert.False(Shows("NOW LOADING") || Shows("$2.99"));
        Assert.Equal((voltgems, SceneUI.ChoosePointsUI), (Game.Profile.dollor, Game.Page));
    }

    private void ComeBack(int days) => Game.Restart(TimeSpan.FromDays(days)).WaitForPage(SceneUI.ChoosePointsUI);
}

/*
 * Takes the bank's packs and the timed offers, and checks what reaches the profile. The
 * constructor empties the purse, connects a staged ad world and reports its ad as loaded; a test
 * then opens a pack, clicks it and uses Answer to play the ad's events. A reward pays and a close
 * without one pays nothing. The words lettered on the pack pictures are read through PictureWords
 * and compared with the payment as well.
 */
using System.Globalization;
using static Grimvale.Game.ShopUIScript;
using static Grimvale.Game.ShopUIScript.Controls;

namespace Grimvale.Tests;

public class ShopBankTests : ShopTest
{
    private readonly AdWorld world = new();

    /// <summary>
    /// With both balances at 0, the tests can state plain totals instead of differences. The ad has
    /// to report its load before a pack can be taken.
    /// </summary>
    public ShopBankTests()
    {
        (Profile.gold, Profile.dollor) = (0, 0);
        world.Connect("""{"adsType":3,"useRewardGlobalAndroid":1}""");
        Game.Wait(0.1f);
        world.Ads[^1].Raise("load");
    }

    [Fact]
    public void ANewPlayerFollowsTakesTheGiftBagOnceAndExchanges()
    {
        var shop = Enter(ShopType.Bank);
        Game.Tap(480, 336).Tap(264, 167).Tap(264, 167).Tap(800, 610);
        Assert.Equal((5, false), (Profile.dollor, shop.Figure.IsShown));

        // The gift bag's card is stamped sold out once the bag is taken, and not before.
        Game.Tap(498, 68);
        Assert.False(Drawn(BankAtlas.SoldOut));
        Game.Tap(480, 165);
        AssertSays("CASH 32000");
        Game.Tap(630, 108);
        Answer("reward", "close");
        Assert.True(Drawn(BankAtlas.SoldOut));
        Assert.Equal(["SOLD OUT"], PictureWords.Of(BankAtlas.SoldOut));
        Game.Tap(480, 165);
        Assert.False(ShopVisit.Offers(kIDBankItemBuy));

        // The purse holds 5 + 30 voltgems and 32,000 cash here. The first exchange is turned down
        // with the offer of the bank put off, and the second takes 5 voltgems for 10,000 cash,
        // which leaves 42,000 and 30.
        shop.Open(6).Click(kIDBankGameDollerToGoldBuy, kIDGotoBankLater).Open(7).Click(kIDBankGameDollerToGoldBuy);
        var saved = Game.Restart().Profile;
        Assert.Equal((42_000, 30), (saved.gold, saved.dollor));
        Assert.Equal((1, false, 1), (saved.NoviceGiftBag, saved.ShareWithTwitter, saved.m_GCIapTimes));
    }

    [Fact]
    public void ThePageCannotBeLeftDuringAnAdAndACancelledOnePaysNothing()
    {
        // The clicks on the levels and the weapons come while the ad is up, and neither may move
        // the player.
        var shop = Enter(ShopType.Bank).Open(2).Click(kIDBankItemBuy, kIDLevels, kIDWeapons);
        Assert.Equal((SceneUIManager.SceneUI.ShopUI, ShopType.Bank), (Game.Page, shop.Page.shopType));

        // A close with no reward before it is a cancelled ad: nothing is paid, but the page has to
        // be uncovered again.
        Answer("close");
        Assert.Equal((0, false), (Profile.dollor, shop.Page.IsCovered));
    }

    /// <summary>
    /// No error means that the test passes and the pack's ad starts, so its reward pays 450. After
    /// a failure the same reward event belongs to no pack and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(null, "NOW LOADING", 450)]
    [InlineData("Timed out", "Unable to connect", 0)]
    public void TheConnectionTestStartsThePackOnlyIfItPasses(string? error, string shown, int voltgems)
    {
        world.WebError = error;
        var shop = Enter(ShopType.Bank).Open(2);
        shop.Page.StartRoutine(shop.Page.TestAppCom("https://example.org/"));
        Game.Step(3);
        AssertSays(shown);
        Answer("reward");
        Assert.Equal(voltgems, Profile.dollor);
    }

    [Fact]
    public void TheLateCloseOfOneAdDoesNotFailTheNextPack()
    {
        var shop = Enter(ShopType.Bank).Open(2).Click(kIDBankItemBuy);
        Answer("reward");
        // Readies a second ad while the first has been rewarded but not closed, so that the late
        // close can arrive in the middle of the next pack.
        AndroidAdmobNexoPlugin.CacheRewardedAd();
        Answer("load");

        shop.Open(3).Click(kIDBankItemBuy);
        var (first, second) = (world.Ads[0], world.Ads[^1]);
        first.Raise("close");
        second.Raise("reward");
        Game.Step(3);
        // 450 from the second pack and 160 from the third: the first ad's close must not cancel
        // the third pack.
        Assert.Equal(450 + 160, Profile.dollor);
    }

    [Fact]
    public void EveryBonusOnAPackIsAddedInEachOfItsCurrencies()
    {
        var promotions = new StagedPromotions();
        promotions.Bonus(row: 1, 5);
        promotions.Bonus(row: 1, 2);
        promotions.Bonus(row: 2, 100);
        Enter(ShopType.Bank).Open(1).Click(kIDBankItemBuy);
        Answer("reward");
        // Both bonuses of row 1 go on each currency, 32,000 + 5 + 2 and 30 + 5 + 2, while the 100
        // on row 2 stays out.
        Assert.Equal((32_007, 37), (Profile.gold, Profile.dollor));
    }

    [Theory]
    [InlineData(true, 70)]
    [InlineData(false, 30)]
    public void ASaleRecordReplacesAPackOnlyOnItsDay(bool isToday, int voltgems)
    {
        var shop = Enter(ShopType.Bank);
        var id = GameApp.Tables.GetIAPCfg(5).iapID;
        // Tomorrow is always another weekday, so in the second case the sale's 70 must not replace
        // the pack's own 30.
        var day = (int)Clock.UtcNow.AddDays(isToday ? 0 : 1).DayOfWeek;
        shop.Page.CheckIAPSalesOK([new() { _iapID = id, _iapCfg = new() { iapID = id, gameDollor = 70 } }], [day]);
        shop.Open(5).Click(kIDBankItemBuy);
        Answer("reward");
        Assert.Equal(voltgems, Profile.dollor);
    }

    [Fact]
    public void AReturningPlayersOfferOutlivesItsDialogAndThePage()
    {
        var shop = Enter();
        Game.TapKey(Key.O).Step(3);
        Array.ForEach(["$4.99", "$2.99", "40%", "10:00"], AssertSays);
        Game.Tap(857, 570);
        LetSecondsPass(125);
        shop.Reopen();
        // Ten minutes less 125 seconds is 07:55. The last digit is left open for the time that the
        // steps around it take.
        AssertSays("07:5");

        Game.Tap(75, 538).Tap(483, 75);
        Answer("reward");
        // Taking the pack clears the offer's start time, and with it the side bar's button.
        Assert.Equal((30, 0L, true), (Profile.dollor, Profile.GetUserDiscountIAPNotificationStartTime(), shop.Figure.IsShown));
        Assert.False(ShopVisit.Offers(kIDDiscountSideBarClick));
    }

    [Fact]
    public void AnActivePlayersOfferThatRunsOutDuringItsAdStillPaysItsOwnPack()
    {
        (Profile.m_iPlayGameTimes, Profile.m_lastLoginTime) = (1, UtilsEx.getNowDateSeconds_LocalTime() - 86_400);
        var shop = Enter().Click(kIDDiscountNotificationDialogOK);
        // The offer runs out while its ad is still up, and only then comes the reward, which must
        // still pay the offer's own pack.
        LetSecondsPass(700);
        Answer("reward");
        Assert.Equal((160, true, false), (Profile.dollor, Profile.IsActiveUserIAPPackageBought(), shop.Page.IsCovered));
    }

    /// <summary>
    /// The bank's cards have no text: each pack's picture carries its amounts and what it takes, and taking the pack pays
    /// those amounts, for an ad or for the voltgems that its picture names.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void EachPacksPictureSaysWhatTakingItPays(int row)
    {
        var pack = GameApp.Tables.GetIAPCfg(row);
        var said = PictureWords.Of(row == 1 ? BankAtlas.GiftBag : BankAtlas.PictureOf(pack.iapID));
        // Enough to take the packs that cost voltgems. The 100 is taken off again before the
        // comparison.
        Profile.dollor = 100;
        var shop = Enter(ShopType.Bank).Open(row);
        // The picture's own words decide how the pack is taken, so a picture with the wrong terms
        // fails too.
        if (said.Contains("WATCH AD"))
        {
            shop.Click(kIDBankItemBuy);
            Answer("reward");
        }
        else
        {
            shop.Click(kIDBankGameDollerToGoldBuy);
        }

        Assert.Equal(Promised(said), (Profile.gold, Profile.dollor - 100));
    }

    /// <summary>
    /// The cash and the voltgems that a picture's words promise: its amount in the currency that it names, less a price
    /// "for" voltgems; a picture that names no currency shows cash, then voltgems, by their icons.
    /// </summary>
    private static (long Cash, long Voltgems) Promised(List<string> said)
    {
        // Drops the thousands separators, so "32,000" reads as 32000 whatever the machine's
        // culture.
        static long Figure(string word) => long.Parse(word.Replace(",", ""), CultureInfo.InvariantCulture);
        // Only words made up of digits and commas count as amounts, which keeps "FOR 5" out of
        // them.
        var figures = said.Where(word => word.All(letter => char.IsAsciiDigit(letter) || letter == ',')).Select(Figure).ToList();
        var price = said.SingleOrDefault(word => word.StartsWith("FOR ", StringComparison.Ordinal)) is { } terms ? Figure(terms[4..]) : 0;
        // For example "10,000", "CASH" and "FOR 5" give (10000, -5). Without a named currency the
        // order of the two figures decides, cash first.
        return said.Contains("CASH") ? (figures.Single(), -price)
            : said.Contains("VOLTGEMS") ? (0, figures.Single() - price)
            : (figures[0], figures[1] - price);
    }

    /// <summary>
    /// An overlap with the cell on the same material is enough, so a sprite that shows only part of
    /// the cell counts as drawn.
    /// </summary>
    private static bool Drawn(Cell cell) => UIInspector.DrawnSprites()
        .Any(sprite => sprite.Material == cell.Material && AutoUI.AutoRect(cell.Rect).Overlaps(sprite.TextureRect));

    /// <summary>
    /// Raises the events in order on the newest ad; an older one has to be raised directly. The
    /// steps after it give the page time to act.
    /// </summary>
    private void Answer(params string[] events)
    {
        Array.ForEach(events, world.Ads[^1].Raise);
        Game.Step(3);
    }
}

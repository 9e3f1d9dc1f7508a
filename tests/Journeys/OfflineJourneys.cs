using Hire = Grimvale.Game.FriendsHireUIScript.Controls;
using Map = Grimvale.Game.ChoosePointsUIScript.Controls;
using Options = Grimvale.Game.OptionUIScript.Controls;
using Results = Grimvale.Game.ExchangeUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;
using Shop = Grimvale.Game.ShopUIScript.Controls;

namespace Grimvale.Tests;

/// <summary>
/// The README's list of what the game doesn't do, with the game's own settings: the buttons of the services that are not
/// there reach no browser and send nothing out of the game, and those that pay pay at once.
/// </summary>
public sealed class OfflineJourneys : MenuTest
{
    private readonly Outward outward = new();

    /// <summary>Each button, reached where a player finds it, with what the page then says, if anything.</summary>
    private static readonly Dictionary<string, (Func<OfflineJourneys, Action> Reach, string? Says)> DoNothing = new()
    {
        ["the map's CORSAIR COVE billboard"] = (static journey => journey.OnTheMap(PromotionType.TypeA, Map.kIDPublish2), null),
        ["the map's MOON BLADE billboard"] = (static journey => journey.OnTheMap(PromotionType.TypeB, Map.kIDPublish2), null),
        ["GET IT NOW under the RAPTORIAN billboard"] = (static journey => journey.OnTheMap(PromotionType.TypeA, Map.kIDPublish, Map.kIDPublishStore), null),
        ["AWARDS"] = (static journey => journey.OnTheMapsFrame(FrameLink.Cup), PageFrame.LoginNotice),
        ["RANKS"] = (static journey => journey.OnTheMapsFrame(FrameLink.TopList), PageFrame.LoginNotice),
        ["OK under the shop's request for a rating"] = (static journey => journey.InTheShop(Shop.kIDReviewDialogOK), null),
        ["FREE VOLTGEMS beside FOLLOW"] = (static journey => journey.InTheBank(Shop.kIDTapjoyFreeCrystal), null),
        ["TO BE CONTINUED"] = (static journey => journey.InTheOptions(Options.kIDOptionStory, Options.kIDOptionStory2), null),
        ["the merc camp's REFRESH"] = (static journey => journey.InTheMercCamp(), null),
    };

    public static TheoryData<string> Buttons => [.. DoNothing.Keys];

    /// <summary>
    /// The button opens no page, asks the browser for none, sends nothing, pays and changes nothing, and says nothing
    /// but what the README says it says.
    /// </summary>
    [Theory]
    [MemberData(nameof(Buttons))]
    public void AButtonOfAServiceThatIsNotThereDoesNothing(string button)
    {
        var (reach, says) = DoNothing[button];
        var press = reach(this);
        var (page, texts, controls, held) = (Game.Page, Texts, Controls(), Held(Game.Profile));
        var pages = new HashSet<SceneUI?>();
        Game.AfterFrame = () => pages.Add(Game.Page);
        outward.Forget();

        press();
        Game.Wait(1);

        Assert.Equal([page], pages);
        Assert.Equal(held, Held(Game.Profile));
        outward.AssertNothingLeft();
        Assert.Equal(says is null ? [] : [says], Texts.Except(texts));
        if (says is null)
            Assert.Empty(Controls().Except(controls));
        if (page == SceneUI.FriendsHireUI)
            Assert.Equal((false, 0), (Offers(Hire.kIDFriendListHireBegin), Game.Profile.GetHireFriends().Count));
    }

    /// <summary>The README's "open nothing" is said of the game's own settings, as the rows above hold it; a settings file may name the pages.</summary>
    [Fact]
    public void TheReadmeSaysThatASettingsFileMayNameThePages()
    {
        Assert.Contains("open nothing, while the data folder has no `settings.json` that names a site or store page.", Readme.Text);
        InTheShop(Shop.kIDReviewDialogOK, settings: new GameSettings { WebHost = "https://example.org" })();
        Assert.Equal(["https://example.org/twinvolley/review/"], outward.Opened);
    }

    /// <summary>FOLLOW gives its bonus and sends nothing; WATCH AD, with no ad service, gives its pack at once.</summary>
    [Fact]
    public void FollowAndWatchAdPayAtOnceAndNothingLeavesTheGame()
    {
        InTheBank(Shop.kIDIsShareTwitter, setUp: profile => (profile.gold, profile.dollor) = (0, 0))();
        Assert.Equal(5, Game.Profile.dollor);

        var pack = GameApp.Tables.iapCfgs[2];
        new ShopVisit(Game, tab: ShopUIScript.ShopType.Bank).Open(2).Click(Shop.kIDBankItemBuy);
        Game.Step(3);
        Assert.Equal((5 + pack.gameDollor, false), (Game.Profile.dollor, Shows("NOW LOADING")));
        outward.AssertNothingLeft();
    }

    /// <summary>
    /// SEND after TWEET on a three-star report raises each multiplier by the tweet's bonus and sends nothing; COLLECT then
    /// pays with the bonus.
    /// </summary>
    [Fact]
    public void SendAfterTweetGivesItsBonusAndNothingLeavesTheGame()
    {
        OpenMapPage(configure: outward.Provide);
        var profile = Game.Profile;
        Preferences.Current.SetInt(ExchangeUIScript.ElitePreference, 1);
        profile.InitExchangeInfo();
        (profile.gold, profile.dark, profile.exp) = (0, 0, 0);
        (profile.m_BattleGold, profile.m_BattleExp, profile.m_BattleGoldExchangePercent) = (2000, 50, 1.25f);
        (profile.m_IsPassStage, profile.m_BattleStar, profile.isDead) = (true, 3, false);
        profile.SavePlayerState();
        Reenter(SceneUI.ExchangeUI).WaitUntil(() => Offers(Results.kIDDialogBattleStarOK), seconds: 10);
        Press(Results.kIDDialogBattleStarOK, Results.kIDExchangeUINext);
        Assert.Equal(["x125%", "x100%", "x125%"], Multipliers());
        outward.Forget();

        Press(Results.kIDExchangeTweet, Results.kIDExchangeTweenSend);
        Game.Wait(1);
        Assert.Equal(["x145%", "x120%", "x145%"], Multipliers());
        Press(Results.kIDExchangeCollect);

        Assert.Equal((2900, 2, 60L), (Game.Profile.gold, Game.Profile.dark, Game.Profile.exp));
        outward.AssertNothingLeft();

        static List<string> Multipliers() => Texts.FindAll(text => text.StartsWith('x') && text.EndsWith('%'));
    }

    /// <summary>WATCH AD TO CLAIM in the offer that a returning player meets in the shop shows no ad and gives the pack at once.</summary>
    [Fact]
    public void WatchAdToClaimInAnOfferGivesThePackAtOnceAndNothingLeavesTheGame()
    {
        OpenMapPage(configure: outward.Provide);
        var now = UtilsEx.getNowDateSeconds_LocalTime();
        _ = new ShopVisit(Game, setUp: profile => (profile.m_iPlayGameTimes, profile.m_lastLoginTime, profile.dollor) = (1, now - 86_400, 0));
        Assert.True(Offers(Shop.kIDDiscountNotificationDialogOK));
        outward.Forget();

        Press(Shop.kIDDiscountNotificationDialogOK);
        Game.Step(3);

        var pack = OfferTerms.Of(OfferTerms.ActiveUser).Pack!;
        Assert.Equal((pack.gameDollor, true), (Game.Profile.dollor, Game.Profile.IsActiveUserIAPPackageBought()));
        Assert.Equal((false, false), (Shows("NOW LOADING"), Offers(Shop.kIDDiscountNotificationDialogOK)));
        outward.AssertNothingLeft();
    }

    private static List<(string, int)> Controls() => [.. UIInspector.VisibleControls().Select(shown => (shown.GetType().Name, shown.Id))];

    private static (int, int, int, int, long, string) Held(GameState profile) =>
        (profile.gold, profile.dollor, profile.dark, profile.Level, profile.exp, string.Join(',', profile.GetPowerUPS()));

    // What the map greets a new player with, answered as he would before he looks around.
    private static readonly ControlId[] Greetings =
    [
        Map.kIDNotificationDialogOK, Map.kIDDayAwardYes, Map.kIDExternExpYes, Map.kIDNewVersionFeatureYes,
        Map.kIDNewVersionFeatureYes_1_2, Map.kIDNewVersionFeatureYes_1_3, Map.kIDSendGiftGoldDollorOK,
        Map.kIDDiscountNotificationDialogClose,
    ];

    /// <summary>A tap on the button, which must be within reach and uncovered, so that the tap cannot miss it.</summary>
    private Action Pressing(ControlId button) => () => Press(button);

    private void Press(params ControlId[] buttons)
    {
        foreach (var button in buttons)
        {
            Game.WaitUntil(() => Reach.Buttons().Exists(found => found.Id == button.Value), seconds: 3);
            Game.Tap(Reach.SpotOf(Reach.Buttons().Find(found => found.Id == button.Value)!)).Wait(0.5f);
        }
    }

    private new GameDriver OpenMapPage(Action<GameState>? setUp = null, Action<Host>? configure = null)
    {
        base.OpenMapPage(setUp, configure);
        return AnswerGreetings();
    }

    private GameDriver AnswerGreetings()
    {
        Game.Wait(2);
        while (Reach.Buttons().Find(found => Array.Exists(Greetings, greeting => greeting.Value == found.Id)) is { } greeting)
            Game.Tap(Reach.SpotOf(greeting)).Wait(1);
        return Game;
    }

    private Action OnTheMap(PromotionType promotion, params ControlId[] buttons)
    {
        OpenMapPage(configure: outward.Provide);
        GameState.m_enPromotionType = promotion;
        Reenter(SceneUI.ChoosePointsUI);
        AnswerGreetings();
        for (var drag = 0; drag < 4 && !Reach.Buttons().Exists(found => found.Id == buttons[0].Value); drag++)
            Game.Drag(800, 300, 200, 300).Wait(1);
        Press(buttons[..^1]);
        return Pressing(buttons[^1]);
    }

    private Action OnTheMapsFrame(FrameLink link)
    {
        OpenMapPage(configure: outward.Provide);
        return () => Game.Tap(FrameStyle.Map.AreaOf(link).Center);
    }

    private Action InTheShop(ControlId button, GameSettings? settings = null)
    {
        OpenMapPage(profile => (profile.m_ReviewCount, profile.m_BattleCount) = (0, 5), configure: outward.Provide);
        if (settings is not null)
            Game.Host.Provide(settings);
        _ = new ShopVisit(Game);
        return Pressing(button);
    }

    private Action InTheBank(ControlId button, Action<GameState>? setUp = null)
    {
        OpenMapPage(setUp, configure: outward.Provide);
        new ShopVisit(Game, tab: ShopUIScript.ShopType.Bank).Open(0);
        return Pressing(button);
    }

    private Action InTheOptions(params ControlId[] buttons)
    {
        OpenMapPage(configure: outward.Provide);
        Reenter(SceneUI.OptionUI);
        Game.Drag(700, 80, 700, 480).Wait(1).Drag(700, 80, 700, 480).Wait(2);
        Press(buttons[..^1]);
        return Pressing(buttons[^1]);
    }

    private Action InTheMercCamp()
    {
        OpenMapPage(configure: outward.Provide);
        Reenter(SceneUI.FriendsHireUI).Wait(0.2f);
        return Pressing(Hire.kIDHireFriendListRefresh);
    }

    /// <summary>Whatever would leave the game: the pages asked of the browser, and the requests that would go out to the web.</summary>
    private sealed class Outward : IBrowser, IWeb
    {
        public List<string> Opened { get; } = [];

        public List<string> Sent { get; } = [];

        public void Provide(Host host)
        {
            host.Provide<IBrowser>(this);
            host.Provide<IWeb>(this);
        }

        public void Forget()
        {
            Opened.Clear();
            Sent.Clear();
        }

        public void AssertNothingLeft()
        {
            Assert.Empty(Opened);
            Assert.Empty(Sent);
        }

        public void Open(Uri address) => Opened.Add(address.AbsoluteUri);

        public Task<WebReply> Send(string url, byte[]? body, string? contentType, CancellationToken cancel)
        {
            // An address that is not a whole web address is refused before anything goes out, as the real web does.
            if (Web.Address(url) is not null)
                Sent.Add(url);
            return Task.FromResult(new WebReply(0, [], "offline"));
        }
    }
}

/*
 * Drives the ad code from configuration to outcome against an AdWorld, which stands in for the
 * web, the device, the ad network, the web view and the browser. Connect hands over a
 * configuration and starts the ads; a test then raises ad or page events by hand and reads the
 * purchase status, the ads created or the calls logged. Run lets game time pass, which the retry
 * delay and the fading toast depend on.
 */
namespace Grimvale.Tests;

public class AdTests : OnlineTest
{
    private const string Links = """{"google":"https://store.example/g","taptap":"https://tap.example/t"}""";
    private const string RewardsOn = """{"adsType":3,"useRewardGlobalAndroid":1,"admobTestDeviceIds":"a,b"}""";

    private readonly AdWorld world = new();

    /// <summary>
    /// A pack is granted without a video when the configuration cannot be read, does not set
    /// rewards to 1, or the language is ChineseTraditional. Being offline fails it even with the
    /// unreadable configuration that is granted online.
    /// </summary>
    [Theory]
    [InlineData("oops", "English", true, IAPPlugin.Granted, null)]
    [InlineData("""{"useRewardGlobalAndroid":2}""", "English", true, IAPPlugin.Granted, null)]
    [InlineData(RewardsOn, "ChineseTraditional", true, IAPPlugin.Granted, null)]
    [InlineData(RewardsOn, "French", true, IAPPlugin.Failed, "No video")]
    [InlineData("oops", "English", false, IAPPlugin.Failed, "No internet")]
    public void WithNoAdInStockAPackIsAnsweredAtOnce(string config, string language, bool online, int status, string? toast)
    {
        (world.Language, world.IsOnline) = (language, online);
        Connect(config);
        IAPPlugin.NowPurchaseProduct("pack", "1");

        Assert.Equal(status, IAPPlugin.GetPurchaseStatus());
        // Only the beginning of the toast is compared. With no toast shown, the null-conditional
        // skips the slice, so a null expectation never reaches toast.Length.
        Assert.Equal(toast, HalvexTextTip.Instance.Shown?[..toast!.Length]);
        Run(3);
        Assert.Null(HalvexTextTip.Instance.Shown);
    }

    /// <summary>
    /// In the first case the reward has already granted the pack, so the close that follows must
    /// not turn it into a failure.
    /// </summary>
    [Theory]
    [InlineData("reward close", IAPPlugin.Granted)]
    [InlineData("close", IAPPlugin.Failed)]
    [InlineData("break", IAPPlugin.Failed)]
    public void TheFirstAnswerOfAVideoDecidesAndAnotherIsStocked(string events, int status)
    {
        Connect(RewardsOn);
        world.Ads[0].Raise("load");
        IAPPlugin.NowPurchaseProduct("pack", "1");
        Assert.Equal(IAPPlugin.Pending, IAPPlugin.GetPurchaseStatus());

        Array.ForEach(events.Split(' '), world.Ads[0].Raise);
        Assert.Equal(status, IAPPlugin.GetPurchaseStatus());
        // Waiting past the retry delay covers a replacement made at once as well as a delayed one.
        // The new ad is never told to load, and the count must stay at two.
        Run(AndroidAdmobNexoPlugin.RetryDelay + 1);
        Assert.Equal(2, world.Ads.Count);
        Assert.Equal(["a", "b"], world.Ads[1].TestDevices);
    }

    [Fact]
    public void AFailedLoadIsRetriedOnlyAfterADelay()
    {
        Connect(RewardsOn);
        world.Ads[0].Raise("fail");
        Run(1);
        Assert.Single(world.Ads);
        Run(AndroidAdmobNexoPlugin.RetryDelay);
        Assert.Equal(2, world.Ads.Count);
    }

    [Fact]
    public void TheHouseAdWaitsForItsPageShowsOnceAndOpensOnlyWebAddresses()
    {
        Connect("""{"adsType":0}""");
        FennixEasy.instance!.Show();
        Run(0.1f);
        var view = HalvexWebViewWrapper.Instance;
        view.OnFinishLoading("");
        Run(0.1f);
        // Only the first command may reach the browser: its objc: prefix is stripped and its space
        // arrives as %20. The others must leave no entry in the log.
        foreach (var command in new[] { "objc:https://example.org/a b", "file:///etc/passwd", "/bin/sh", "objc:--help", "" })
            view.OnJsCallback(command);

        Assert.Equal(["load", "show", "https://example.org/a%20b"], world.Calls);
    }

    [Fact]
    public void AHouseAdPageThatFailedToLoadIsNeverShown()
    {
        Connect("""{"adsType":0}""");
        FennixEasy.instance!.Show();
        HalvexWebViewWrapper.Instance.OnFailLoading("");
        HalvexWebViewWrapper.Instance.OnFinishLoading("");
        Run(0.1f);
        // Asking again after the failure must neither load the page a second time nor show it, so
        // the log keeps its single entry.
        FennixEasy.instance.Show();

        Assert.Equal(["load"], world.Calls);
    }

    [Fact]
    public void AnInterstitialOfTheAdNetworkIsShownOnceLoadedAndAFailedOneIsReplacedAtTheNextAsk()
    {
        Connect("""{"adsType":3}""");
        FennixEasy.instance!.Show();
        var failed = world.Ads[^1];
        failed.Raise("fail");
        // This second ask is what destroys the failed ad and requests another, which then appears
        // as soon as it loads, without a third ask.
        FennixEasy.instance.Show();
        world.Ads[^1].Raise("load");

        Assert.Equal((true, false, true), (failed.IsDestroyed, failed.IsShown, world.Ads[^1].IsShown));
        Assert.Empty(world.Calls);
    }

    /// <summary>
    /// Visibility and opening are separate: a missing taptap link or a javascript one still shows
    /// the button but opens nothing, while a number in place of a link hides it.
    /// </summary>
    [Theory]
    [InlineData("", Links, true, "https://store.example/g")]
    [InlineData("leadpals", Links, true, "https://tap.example/t")]
    [InlineData("leadpals", """{"google":"https://store.example/g"}""", true, null)]
    [InlineData("", """{"google":"javascript:alert(1)"}""", true, null)]
    [InlineData("", """{"google":5}""", false, null)]
    [InlineData("", "", false, null)]
    public void TheStoreButtonAppearsWithItsLinksAndOpensOnlyAWebAddress(string keyword, string links, bool shown, string? opened)
    {
        world.Provide(links);
        var button = Spawn(new HalvexAdButton { taptapKeyword = keyword, confUrl = "https://links.example/conf" });
        Run(0.1f);
        button.uiButton.Click();

        Assert.Equal(shown, button.uiButton.Visible);
        Assert.Equal(opened is null ? [] : [opened], world.Calls);
    }

    private void Connect(string config)
    {
        world.Connect(config);
        Run(0.1f);
    }
}

namespace Grimvale.Tests;

public class AdTests : OnlineTest
{
    private const string RewardsOn = """{"adsType":3,"useRewardGlobalAndroid":1,"admobTestDeviceIds":"a,b"}""";

    private readonly AdWorld world = new();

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
        Assert.Equal(toast, HalvexTextTip.Instance.Shown?[..toast!.Length]);
        Run(3);
        Assert.Null(HalvexTextTip.Instance.Shown);
    }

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
        foreach (var command in new[] { "objc:https://example.org/a b", "file:///etc/passwd", "/bin/sh", "objc:--help", "" })
            view.OnJsCallback(command);

        Assert.Equal(["load", "show", "https://example.org/a%20b"], world.Calls);
    }

    private void Connect(string config)
    {
        world.Connect(config);
        Run(0.1f);
    }
}

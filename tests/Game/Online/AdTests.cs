using System.Text;

namespace Grimvale.Tests;

public class AdTests : OnlineTest
{
    private const string RewardsOn = """{"adsType":3,"useRewardGlobalAndroid":1,"admobTestDeviceIds":"a,b"}""";

    private readonly World world = new();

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
        world.Config = config;
        Host.Provide<IWeb>(world);
        Host.Provide<IDevice>(world);
        Host.Provide<IAdService>(world);
        Host.Provide<IWebView>(world);
        Host.Provide<IBrowser>(world);
        Spawn(new FennixEasy());
        Run(0.1f);
    }

    private sealed class World : IWeb, IDevice, IAdService, IWebView, IBrowser
    {
        public string Config { get; set; } = "";
        public bool IsOnline { get; set; } = true;
        public string Language { get; set; } = "English";
        public List<Ad> Ads { get; } = [];
        public List<string> Calls { get; } = [];

        public Task<WebReply> Send(string url, byte[]? body, string? contentType, CancellationToken cancel) =>
            Task.FromResult(new WebReply(200, Encoding.UTF8.GetBytes(Config)));

        public void Start(string appId) { }

        public IAd CreateInterstitial(string unitId) => CreateRewarded(unitId);

        public IRewardedAd CreateRewarded(string unitId)
        {
            Ads.Add(new Ad());
            return Ads[^1];
        }

        public void WebViewLoad(string url) => Calls.Add("load");

        public void WebViewShow() => Calls.Add("show");

        public void WebViewHide() => Calls.Add("hide");

        public void WebViewClose() => Calls.Add("close");

        public void Open(Uri address) => Calls.Add(address.AbsoluteUri);
    }

    private sealed class Ad : IRewardedAd
    {
        public event Action? Loaded, EarnedReward, Closed;

        public event Action<string>? FailedToLoad, FailedToShow;

        public IReadOnlyList<string> TestDevices { get; private set; } = [];

        public void Load(IReadOnlyList<string> testDevices) => TestDevices = testDevices;

        public void Show() { }

        public void Destroy() { }

        public void Raise(string name) => (name switch
        {
            "load" => Loaded,
            "reward" => EarnedReward,
            "close" => Closed,
            "break" => () => FailedToShow?.Invoke(name),
            _ => () => FailedToLoad?.Invoke(name),
        })?.Invoke();
    }
}

/*
 * Plays five outside services in one object, so a test can set what the game receives and read
 * back what it asked for. Connect registers the object with the current host and then starts
 * FennixEasy; Provide does the registering alone. Web view and browser calls share one log, which
 * therefore also proves their order, while ads collect in the order they were created.
 */
using System.Text;

namespace Grimvale.Tests;

/// <summary>An ad network whose ads do only what a test tells them to.</summary>
internal sealed class AdWorld : IWeb, IDevice, IAdService, IWebView, IBrowser
{
    public string Config { get; set; } = "";
    public string? WebError { get; set; }
    public bool IsOnline { get; set; } = true;
    public string Language { get; set; } = "English";
    public List<Ad> Ads { get; } = [];
    public List<string> Calls { get; } = [];

    /// <summary>Becomes the current host's outside world and starts its ads.</summary>
    public void Connect(string config)
    {
        Provide(config);
        // Comes after Provide so that the component never starts against a host without these
        // services.
        Scene.Create("Ads").Add(new FennixEasy());
    }

    /// <summary>Becomes the current host's outside world, where every download gives this text.</summary>
    public void Provide(string download)
    {
        Config = download;
        Host.Current.Provide<IWeb>(this);
        Host.Current.Provide<IDevice>(this);
        Host.Current.Provide<IAdService>(this);
        Host.Current.Provide<IWebView>(this);
        Host.Current.Provide<IBrowser>(this);
    }

    /// <summary>
    /// The address is ignored and Config is read at the time of the call, so a test can change the
    /// reply between downloads.
    /// </summary>
    public Task<WebReply> Send(string url, byte[]? body, string? contentType, CancellationToken cancel) =>
        Task.FromResult(new WebReply(200, Encoding.UTF8.GetBytes(Config), WebError));

    public void Start(string appId) { }

    /// <summary>
    /// Interstitials are the same Ad objects and join the same list, so an index into Ads counts
    /// both kinds.
    /// </summary>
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

    internal sealed class Ad : IRewardedAd
    {
        public event Action? Loaded, EarnedReward, Closed;

        public event Action<string>? FailedToLoad, FailedToShow;

        public IReadOnlyList<string> TestDevices { get; private set; } = [];

        public bool IsShown { get; private set; }

        public bool IsDestroyed { get; private set; }

        /// <summary>
        /// Raises no event: the ad stays unloaded until a test calls Raise.
        /// </summary>
        public void Load(IReadOnlyList<string> testDevices) => TestDevices = testDevices;

        public void Show() => IsShown = true;

        public void Destroy() => IsDestroyed = true;

        /// <summary>
        /// Any name not listed, such as "fail", raises FailedToLoad with that name as its message.
        /// An event without subscribers is passed over.
        /// </summary>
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

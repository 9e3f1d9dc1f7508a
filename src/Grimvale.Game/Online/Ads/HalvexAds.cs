/*
 * Downloads the configuration that decides where interstitials come from and whether rewarded ads
 * are on, and loads the house-ad page if that is selected. Initialize starts GetConfigure, which
 * sets Config and then calls LoadHalvexAds. The web view wrapper's events later set _isReady or
 * _isError, and Show does nothing unless these allow it. The queries about the configuration
 * answer false as long as Config is null.
 */
namespace Grimvale.Game;

/// <summary>The downloaded ad configuration, and the web page with our own ads.</summary>
public sealed class HalvexAds : Component
{
    private const string CommandPrefix = "objc:";

    private bool _isReady;
    private bool _isError;
    private bool isListening;

    public static HalvexAds Instance => Host.Current.Singleton(static () => Lasting.Create<HalvexAds>());

    /// <summary>Null until one was downloaded and read.</summary>
    public Configure? Config { get; private set; }

    public void Initialize()
    {
        _isReady = false;
        StartRoutine(GetConfigure());
    }

    public bool IsConfigReady() => Config is not null;

    public bool IsUseHalvexAds() => Config?.adsType == 0;

    public bool IsAdsReady() => _isReady && !_isError;

    /// <summary>
    /// The device language picks which of the two Android switches counts. Without a configuration
    /// the comparison is null with 1, which is false.
    /// </summary>
    public bool IsOpenRewardedAds() => (_IsCN() ? Config?.useRewardChinaAndroid : Config?.useRewardGlobalAndroid) == 1;

    public bool _IsCN() => Outside.Device.SpeaksChinese;

    public void Show()
    {
        if (IsAdsReady())
            HalvexWebViewWrapper.Instance.Show();
    }

    public void Hide() => HalvexWebViewWrapper.Instance.Hide();

    /// <summary>
    /// Removes the prefix and opens what is left in the browser: "objc:shop/1" opens "shop/1", and
    /// text without the prefix is opened unchanged.
    /// </summary>
    private static void OnJsCallback(string param)
    {
        var link = param.Replace(CommandPrefix, "", StringComparison.Ordinal);
        Log.Message("go to url " + link);
        Browser.Open(link);
    }

    private IEnumerable<Wait> GetConfigure()
    {
        var download = new Download(GameSettings.Current.AdServer + "/static/halvex/HalvexAds.txt");
        yield return download.Finished;

        // The text is parsed only if the download reported no error. On failure Config is left as
        // it was, so after a failed first download it is still null.
        if (download.Error is not null || JsonReply.ReadRecord<Configure>(download.Text) is not { } config)
        {
            if (download.IsOffline)
                Log.Message("Offline: no ad configuration, so no ads are shown.");
            else
                Log.Error($"HalvexAds::GetConfigure::Error:{download.Error ?? "The file is faulty"}");
            _isError = true;
            yield break;
        }

        Config = config;
        Log.Message($"HalvexAds::Type:{config.adsType}");
        if (IsUseHalvexAds())
            LoadHalvexAds();
    }

    private void LoadHalvexAds()
    {
        var view = HalvexWebViewWrapper.Instance;
        // The wrapper is shared and Initialize can run again. Subscribing a second time would run
        // each handler twice, and one click on the page would open its link twice.
        if (!isListening)
        {
            isListening = true;
            view.EventFinishLoading += OnFinishLoading;
            view.EventFailLoading += OnFailLoading;
            view.EventJsCallback += OnJsCallback;
        }

        var settings = GameSettings.Current;
        view.Load($"{settings.HouseAdPage}?lang={Outside.Device.Language}&packet={settings.ProductId}"
            + $"&screenW={Host.ScreenWidth}&screenH={Host.ScreenHeight}");
    }

    private void OnFinishLoading() => _isReady = true;

    private void OnFailLoading()
    {
        _isError = true;
        Log.Error("HalvexAds Load Error!");
    }

    /// <summary>The ad configuration file. A switch for rewarded ads is on only when it is 1.</summary>
    public sealed class Configure : StoreLinks
    {
        /// <summary>With 0 interstitials are the house-ad page, and otherwise the ad network's.</summary>
        public int adsType;
        public int useRewardChinaiOS;
        public int useRewardGlobaliOS;
        public int useRewardChinaAndroid;
        public int useRewardGlobalAndroid;

        /// <summary>Separated by commas.</summary>
        public string? admobTestDeviceIds = "";
    }
}

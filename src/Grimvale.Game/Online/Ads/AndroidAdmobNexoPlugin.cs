/*
 * Keeps loaded rewarded ads in a queue and creates interstitials on demand, both through
 * Outside.Ads. Initialize has to come first, since it stores the unit ids that later loads read
 * from the shared Stock, and it begins the first rewarded load. A load for the stock ends with the
 * ad in the queue or, on failure, with a wait and another try. ShowRewardedAd takes from that
 * queue, and closing the ad loads the next one. A rewarded callback can be called more than once,
 * so callers have to settle on the first answer.
 */
namespace Grimvale.Game;

/// <summary>Loads and shows the ad network's ads, and keeps a rewarded one in stock.</summary>
public static class AndroidAdmobNexoPlugin
{
    /// <summary>Real seconds before a rewarded ad that failed is asked for again.</summary>
    public const float RetryDelay = 15f;

    private const string LogTag = "RewardAd";

    private static Stock Shared => Host.Current.Singleton<Stock>();

    public static void Initialize(string appKey, string adKey, string rewardedAdKey)
    {
        Outside.Ads?.Start(appKey);
        (Shared.UnitId, Shared.RewardedUnitId) = (adKey, rewardedAdKey);
        CacheRewardedAd();
    }

    public static bool IsReady() => Shared.RewardedAds.Count > 0;

    /// <summary>Loads an interstitial, and shows it as soon as it is there.</summary>
    public static void Show()
    {
        Shared.Interstitial?.Destroy();
        Shared.Interstitial = _CreateInterstitialAd(Shared.UnitId, ad =>
        {
            Log.Message(LogTag + "显示插入广告视频");
            ad.Show();
        });
    }

    public static void CacheRewardedAd()
    {
        // Without an ad service _CreateRewardedAd would answer null at once, and the retry below
        // would then repeat every 15 seconds with nothing to gain.
        if (Outside.Ads is null)
            return;

        _CreateRewardedAd(Shared.RewardedUnitId, ad =>
        {
            // Null also arrives when an ad that was already queued fails to show, so that case
            // restocks too, after the same delay.
            if (ad is not null)
                Shared.RewardedAds.Enqueue(ad);
            else
                HalvexAds.Instance.StartRoutine(CacheLater());
        });
    }

    public static void ShowRewardedAd(Action<bool> callback)
    {
        if (Shared.RewardedAds.TryDequeue(out var cached))
        {
            Log.Message(LogTag + "显示缓存广告视频");
            // The handlers attached at load time report a failed show to the stock and not to this
            // caller, who therefore needs a handler of its own.
            cached.FailedToShow += _ => callback(false);
            _ShowRewardedAdInternal(cached, callback, CacheRewardedAd);
            return;
        }

        Log.Message(LogTag + "显示广告视频");
        // With nothing in stock the ad is loaded for this caller and shown on arrival. It did not
        // come from the queue, so its closing triggers no refill.
        _CreateRewardedAd(Shared.RewardedUnitId, ad =>
        {
            if (ad is not null)
                _ShowRewardedAdInternal(ad, callback, null);
            else
                callback(false);
        });
    }

    private static IEnumerable<Wait> CacheLater()
    {
        yield return Wait.RealSeconds(RetryDelay);
        CacheRewardedAd();
    }

    private static IAd? _CreateInterstitialAd(string unitId, Action<IAd> onLoaded)
    {
        if (Outside.Ads?.CreateInterstitial(unitId) is not { } ad)
            return null;

        Log.Message($"{LogTag}插入广告开始缓存... {unitId}");
        ad.Loaded += () => onLoaded(ad);
        ad.FailedToLoad += message => Log.Error($"{LogTag}插入广告加载失败 {message}");
        ad.Load(_CreateAdRequest());
        return ad;
    }

    /// <summary>Answers with the ad once it is loaded, and with null if it fails to load or, later, to show.</summary>
    private static void _CreateRewardedAd(string unitId, Action<IRewardedAd?> onLoaded)
    {
        Log.Message($"{LogTag}广告视频开始缓存... {unitId}");
        if (Outside.Ads?.CreateRewarded(unitId) is not { } ad)
        {
            onLoaded(null);
            return;
        }

        ad.Loaded += () =>
        {
            Log.Message($"{LogTag}广告视频加载成功 {unitId}");
            onLoaded(ad);
        };
        ad.FailedToLoad += message => Fail("广告视频加载失败 " + message);
        ad.FailedToShow += message => Fail("广告视频显示失败 " + message);
        ad.Load(_CreateAdRequest());

        void Fail(string reason)
        {
            Log.Error(LogTag + reason);
            onLoaded(null);
        }
    }

    private static void _ShowRewardedAdInternal(IRewardedAd ad, Action<bool> callback, Action? onClosed)
    {
        ad.EarnedReward += () =>
        {
            callback(true);
            Log.Message(LogTag + "视频奖励成功");
        };
        ad.Closed += () =>
        {
            Log.Message(LogTag + "广告视频关闭");
            // An ad watched to its reward has answered true by then and now adds false; one closed
            // early answers false alone.
            callback(false);
            onClosed?.Invoke();
        };
        ad.Show();
    }

    /// <summary>A request is no more than the devices that are to get test ads.</summary>
    private static string[] _CreateAdRequest()
    {
        var ids = HalvexAds.Instance.Config?.admobTestDeviceIds ?? "";
        Log.Message(ids.Length == 0 ? "正式设备" : "测试设备 " + ids);
        Log.Message("identifier = " + GameSettings.Current.ProductId);
        // Splitting a string of length zero would give one blank id instead of none, hence the
        // separate case; "a,b" gives two ids.
        return ids.Length == 0 ? [] : ids.Split(',');
    }

    private sealed class Stock
    {
        public readonly Queue<IRewardedAd> RewardedAds = [];
        public IAd? Interstitial;
        public string UnitId = "";
        public string RewardedUnitId = "";
    }
}

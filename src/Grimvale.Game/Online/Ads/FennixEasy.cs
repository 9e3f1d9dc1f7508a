namespace Grimvale.Game;

/// <summary>What pages know of ads: interstitials, and videos that earn a reward.</summary>
public sealed class FennixEasy : Component
{
    public bool auto_connect = true;
    public bool auto_show;
    public string iOSFennix3To1Key = "";
    public string AndroidAdmobAppId = "";
    public string AndroidAdmobAdId = "";
    public string AndroidAdmobRewardedAdId = "";
    public string IOSAdmobRewardedAdId = "";

    private bool m_wait_to_show;

    public static FennixEasy? instance => Host.Current.Find<FennixEasy>().OrNull();

    /// <summary>The key is the application id, the interstitial unit and the rewarded unit, joined by commas.</summary>
    public void Init(string key)
    {
        FennixNexoPlugin.Init(key);
        FennixNexoPlugin.Request(FennixNexoPlugin.ENUM_REQUEST_TYPE.INTERSTITIAL);
        m_wait_to_show = false;
        if (auto_show)
            Show();
    }

    /// <summary>Shows an interstitial now, or as soon as one is ready.</summary>
    public void Show()
    {
        m_wait_to_show = !FennixNexoPlugin.IsAdReady();
        if (!m_wait_to_show)
            FennixNexoPlugin.Show(FennixNexoPlugin.ENUM_REQUEST_TYPE.INTERSTITIAL);
    }

    public void Hide() => m_wait_to_show = false;

    /// <summary>The first answer says whether the reward is earned. While rewarded ads are off, it is at once.</summary>
    public void ShowRewardedAd(Action<bool> callback)
    {
        if (!Outside.Device.IsOnline || HalvexAds.Instance.IsOpenRewardedAds())
            FennixNexoPlugin.ShowRewardedAd(callback);
        else
            callback(true);
    }

    protected override void OnCreate()
    {
        Object.SurvivesLoad = true;
        if (instance is null)
            Host.Current.Provide(this);
        else
            Log.Error("同时存在多个FennixEasy！");
    }

    protected override void OnStart()
    {
        if (auto_connect)
            Init($"{AndroidAdmobAppId},{AndroidAdmobAdId},{AndroidAdmobRewardedAdId}");
    }

    protected override void OnUpdate()
    {
        if (m_wait_to_show)
            Show();
    }
}

/*
 * Routes interstitials to the house-ad page when the configuration selects it and otherwise to the
 * ad network, while rewarded ads go to the network in both cases. Init has to run first, as it
 * starts the network and the download of the configuration. Until that has arrived, IsAdReady is
 * false and Fenix_Show does nothing. A rewarded ad that cannot be played is refused with a toast
 * and an immediate false, so the caller still gets an answer.
 */
namespace Grimvale.Game;

/// <summary>Sends each request for an ad to the house-ad page or to the ad network, as the ad configuration says.</summary>
public static class FennixNexoPlugin
{
    public enum ENUM_REQUEST_TYPE
    {
        BANNER_BOTTOM,
        INTERSTITIAL,
        BANNER_TOP,
        ICON_TOP_LEFT,
        ICON_TOP_RIGHT,
        ICON_BOTTOM_LEFT,
        ICON_BOTTOM_RIGHT,
    }

    private static HalvexAds House => HalvexAds.Instance;

    public static void Init(string key)
    {
        Log.Message("fennix init " + key);
        Fenix_InitializeEx(key);
    }

    public static void Fenix_InitializeEx(string key)
    {
        // The two blanks guarantee three entries for the indexing below: "a,b" becomes a, b and
        // two blanks, so the rewarded unit is blank instead of out of range.
        string[] ids = [.. key.Split(','), "", ""];
        AndroidAdmobNexoPlugin.Initialize(ids[0], ids[1], ids[2]);
        House.Initialize();
    }

    public static void Request(ENUM_REQUEST_TYPE type = ENUM_REQUEST_TYPE.INTERSTITIAL) =>
        Log.Message($"fennix request {type} {(int)type}");

    public static bool IsAdReady() => Fenix_IsAdReady();

    /// <summary>
    /// For the network the configuration alone is enough, because its Show loads the interstitial
    /// first and displays it on arrival. The house page must already have finished loading.
    /// </summary>
    public static bool Fenix_IsAdReady() => House.IsConfigReady() && (!House.IsUseHalvexAds() || House.IsAdsReady());

    public static void Show(ENUM_REQUEST_TYPE type)
    {
        Log.Message($"fennix show {type} {(int)type}");
        Fenix_Show(type);
    }

    public static void Fenix_Show(ENUM_REQUEST_TYPE type)
    {
        // This is also false while there is no configuration, so the other branch has to check for
        // one before it turns to the network.
        if (House.IsUseHalvexAds())
            House.Show();
        else if (House.IsConfigReady())
            AndroidAdmobNexoPlugin.Show();
    }

    public static void ShowRewardedAd(Action<bool> callback)
    {
        if (Outside.Device.IsOnline)
            Fenix_ShowRewardAd(callback);
        else
            Refuse(HalvexTextTip.MsgName.NotInternet, callback);
    }

    public static void Fenix_ShowRewardAd(Action<bool> callback)
    {
        if (AndroidAdmobNexoPlugin.IsReady())
            AndroidAdmobNexoPlugin.ShowRewardedAd(callback);
        else
            Refuse(HalvexTextTip.MsgName.RewardedAdNotReady, callback);
    }

    public static void Hide() => Log.Message("fennix hide");

    public static bool Share()
    {
        Log.Message("fennix share");
        return Fenix_Share();
    }

    public static bool IsVisible() => Fenix_IsVisible();

    public static void Update(float deltaTime) => Fenix_Update(deltaTime);

    // Banners and sharing, which the operations below would drive, do not exist on this platform.
    public static bool Fenix_IsVisible() => false;

    public static bool Fenix_Share() => false;

    public static void Fenix_Update(float deltaTime) { }

    public static void Fenix_Request(ENUM_REQUEST_TYPE type) { }

    public static void Fenix_Hide() { }

    private static void Refuse(HalvexTextTip.MsgName reason, Action<bool> callback)
    {
        HalvexTextTip.Instance.Show(reason);
        callback(false);
    }
}

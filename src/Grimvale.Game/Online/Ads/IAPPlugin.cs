namespace Grimvale.Game;

/// <summary>Money packs are not sold: asking for one plays a rewarded ad, and the page polls whether it was earned.</summary>
public static class IAPPlugin
{
    public const int Pending = 0;
    public const int Granted = 1;
    public const int Failed = -1;

    private static Purchase Current => Host.Current.Singleton<Purchase>();

    public static void NowPurchaseProduct(string productId, string productCount)
    {
        Current.Status = Pending;
        Log.Message("ShowRewardedAd start. ");
        if (FennixEasy.instance is { } ads)
            ads.ShowRewardedAd(Answer);
        else
            Answer(true); // As with no ad configuration: there is nothing to watch.
    }

    public static int GetPurchaseStatus() => Current.Status;

    // A watched ad answers twice: true at its reward, and false when it is closed.
    private static void Answer(bool earned)
    {
        Log.Message($"ShowRewardedAd finished. {earned}");
        if (Current.Status == Pending)
            Current.Status = earned ? Granted : Failed;
    }

    private sealed class Purchase
    {
        public int Status;
    }
}

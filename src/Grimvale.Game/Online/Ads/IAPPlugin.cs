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
        // A record of its own, so that a late answer of the previous ad cannot settle this one.
        var purchase = new Purchase();
        Host.Current.Provide(purchase);
        Log.Message("ShowRewardedAd start. ");
        if (FennixEasy.instance is { } ads)
            ads.ShowRewardedAd(purchase.Answer);
        else
            purchase.Answer(true); // As with no ad configuration: there is nothing to watch.
    }

    public static int GetPurchaseStatus() => Current.Status;

    private sealed class Purchase
    {
        public int Status { get; private set; }

        // A watched ad answers twice: true at its reward, and false when it is closed.
        public void Answer(bool earned)
        {
            Log.Message($"ShowRewardedAd finished. {earned}");
            if (Status == Pending)
                Status = earned ? Granted : Failed;
        }
    }
}

namespace Grimvale.Game;

/// <summary>Asks for a money pack, and destroys its object once there is an answer.</summary>
public sealed class IAP : Component
{
    public void PurchaseProduct(string productId, string productCount) => IAPPlugin.NowPurchaseProduct(productId, productCount);

    public void CheckPurchaseStatus()
    {
        if (IAPPlugin.GetPurchaseStatus() != IAPPlugin.Pending)
            Object.Destroy();
    }

    protected override void OnUpdate() => CheckPurchaseStatus();
}

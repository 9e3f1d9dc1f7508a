namespace Grimvale.Game;

public partial class ShopUIScript
{
    /// <summary>The shop's tabs.</summary>
    public enum ShopType
    {
        Weapon,
        Armor,
        PowerUPS,
        Bank,
    }

    /// <summary>The tab that another page wants the shop to open at.</summary>
    public static ShopType externalShopType
    {
        get => Host.Current.Singleton<TabRequest>().Tab;
        set => Host.Current.Singleton<TabRequest>().Tab = value;
    }

    private sealed class TabRequest
    {
        public ShopType Tab { get; set; }
    }
}

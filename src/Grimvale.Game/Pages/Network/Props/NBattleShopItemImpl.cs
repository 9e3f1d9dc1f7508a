namespace Grimvale.Game;

/// <summary>A prop of the death-match shop. One purchase lasts for several matches, each of which takes one use.</summary>
public class NBattleShopItemImpl
{
    public const int NotBought = -1;

    private NBattleShopItem m_NBShopItem = new();

    public int PriceGold { get; protected init; }

    public int PriceDollor { get; protected init; }

    /// <summary>The matches after this one in which it works, or <see cref="NotBought"/>.</summary>
    public int NumberOfUse { get; private set; } = NotBought;

    public string Introduc { get; set; } = "";

    public bool IsActive => NumberOfUse >= 0;

    /// <summary>Whether buying it would give anything.</summary>
    public virtual bool IsInStock => true;

    protected Player m_Player { get; private set; } = null!;

    protected int m_iMaxNumberOfUse { get; init; } = 5;

    public NBattleShopItem GetItem() => m_NBShopItem;

    public virtual void Init(Player player, NBattleShopItem item, int UseCount) =>
        (m_Player, m_NBShopItem, NumberOfUse) = (player, item, UseCount);

    public bool CanBuy() => IsInStock && GameApp.Profile.GetGold() >= PriceGold && GameApp.Profile.GetDollor() >= PriceDollor;

    /// <summary>Takes the price without looking at the balance; ask <see cref="CanBuy"/> first.</summary>
    public virtual void Buy()
    {
        if (PriceDollor > 0)
            GameApp.Profile.LoseDollor(PriceDollor);
        if (PriceGold > 0)
            GameApp.Profile.LoseGold(PriceGold);
        StoreUses(m_iMaxNumberOfUse);
    }

    /// <summary>Gives back the uses it had before a purchase that was undone, as the profile has them again.</summary>
    public void PutBackUses(int uses) => NumberOfUse = uses;

    /// <summary>Takes one use, and tells whether there was one.</summary>
    public virtual bool CanDo()
    {
        var hasUse = NumberOfUse > 0;
        StoreUses(hasUse ? NumberOfUse - 1 : NotBought);
        return hasUse;
    }

    /// <summary>Spends a use on this match and applies the effect.</summary>
    public virtual void Do()
    {
    }

    private void StoreUses(int uses)
    {
        NumberOfUse = uses;
        GameApp.Profile.m_eGameMode.m_PlaersNBattleBuff[m_NBShopItem.BattlefieldProps] = uses;
        GameApp.GetInstance().Save();
    }
}

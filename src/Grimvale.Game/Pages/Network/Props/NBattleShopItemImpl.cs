namespace Grimvale.Game;

public partial class NBattleShopItemImpl // PENDING
{
    public int m_iNumberOfUse = -1; // PENDING
    public virtual void Init(Player player, NBattleShopItem item, int UseCount) => m_iNumberOfUse = UseCount; // PENDING
    public virtual void Do() { } // PENDING
}

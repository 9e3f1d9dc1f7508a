namespace Grimvale.Game;

public sealed partial class ItemTenacity : NBattleShopItemImpl // PENDING
{
}

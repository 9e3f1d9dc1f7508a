namespace Grimvale.Game;

public sealed partial class ItemQuickRevive : NBattleShopItemImpl // PENDING
{
}

namespace Grimvale.Game;

public sealed partial class ItemBestRunner : NBattleShopItemImpl // PENDING
{
}

namespace Grimvale.Game;

public sealed partial class ItemStrongWeapon : NBattleShopItemImpl // PENDING
{
}

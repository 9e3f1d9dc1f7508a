/*
 * Lets ItemDetail draw its buttons once for both kinds of gear: it takes Weapon or Armor by the
 * gear's type, and the ids in that set keep a touch on a weapon apart from one on armor.
 */
using static Grimvale.Game.ShopUIScript.Controls;
using Controls = Grimvale.Game.ShopUIScript.Controls;

namespace Grimvale.Game;

/// <summary>The ids that the buttons of the details carry for one kind of gear.</summary>
internal sealed record GearButtons(
    Controls TryOn, Controls Buy, Controls Equip, Controls Close, Controls Sell, Controls UseBuff, Controls RenewBuff)
{
    public static readonly GearButtons Weapon = new(kIDWeaponItemTryOn, kIDWeaponItemBuy, kIDWeaponItemArms,
        kIDWeaponItemDetailClose, kIDWeaponItemSell, kIDTurnOnBestWeapon, kIDWantToBuyBestWeapon);

    public static readonly GearButtons Armor = new(kIDAvatarItemTryOn, kIDAvatarItemBuy, kIDAvatarItemArms,
        kIDAvatarItemDetailClose, kIDAvatarItemSell, kIDTurnOnBestAvatar, kIDWantToBuyBestAvatar);
}

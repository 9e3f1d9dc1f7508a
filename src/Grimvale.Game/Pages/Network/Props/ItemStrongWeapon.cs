/*
 * Picks a random class 7 weapon that the player does not carry, and puts it into his weapon list
 * when Do takes the use. Init makes the draw, so it has to run before the other members mean
 * anything.
 */
namespace Grimvale.Game;

/// <summary>"Shiny New Gun": lends a strong gun, drawn when the match starts, for that match only.</summary>
public sealed class ItemStrongWeapon : NBattleShopItemImpl
{
    private const int _StrongWeaponClass = 7;

    private WeaponType drawn = WeaponType.NoGun;

    public ItemStrongWeapon()
    {
        (PriceGold, m_iMaxNumberOfUse) = (2000, 1);
        Introduc = "Gain use of a powerful weapon in weapon slot 1 for the rest of the match.";
    }

    public override bool IsInStock => drawn != WeaponType.NoGun;

    public WeaponType GetWeaponType() => drawn;

    public override void Init(Player player, NBattleShopItem item, int UseCount)
    {
        // UseCount is passed over, so no earlier purchase carries into this match.
        base.Init(player, item, NotBought);
        var shopItemList = GameApp.Tables.weapons.FindAll(
            row => row.mClass == _StrongWeaponClass && !player.WeaponList.Contains(row.type));
        // With nothing to draw, NoGun makes IsInStock false, and CanBuy with it.
        drawn = shopItemList.Count > 0 ? shopItemList[Rng.Range(0, shopItemList.Count)].type : WeaponType.NoGun;
    }

    public override void Do()
    {
        if (CanDo() && IsInStock)
            m_Player.ModificationWeaponList(drawn, bNeedChange: true, index: 0);
    }
}

/*
 * Lists the guns, lets the player try one on the preview figure, and puts the chosen one into one
 * of two battle slots. OpenItem sets weaponWantToBuy, and the details, trying on, arming and
 * trading all read the gun through it. A single button shows the current slot and switches to the
 * other.
 */
namespace Grimvale.Game;

// The weapon tab.
public partial class ShopUIScript
{
    private readonly CardList m_WeaponPageView = new(dotsX: 430, dotPitch: 30);
    private WeaponType weaponWantToBuy = WeaponType.Beretta_33;

    /// <summary>The battle slot, 0 or 1, that the next gun is put into.</summary>
    private int m_CurBattleWeaponIndex;

    private UIClickButton? slotButton;

    /// <summary>
    /// Built anew on each read from the selected type, so it follows the selection; a method that
    /// needs one object throughout keeps it in a local.
    /// </summary>
    private WeaponGear SelectedWeapon => new(Tables.GetWeaponCfg(weaponWantToBuy)!);

    public static void UnLockCoopWeapons() => WeaponGear.UnlockOwnedCoopWeapons();

    public void SetupWeaponShopUI(bool bShow)
    {
        if (ReplaceTab(bShow) is not { } tab)
            return;

        AddSlotButton(tab);
        SetupWeaponPageView(tab);
        MyFlurry.EnterUI_ShopWeapon();
    }

    public void SetupBuyWeaponDetail(bool bShow)
    {
        m_uiShopItemDetail.Close();
        if (bShow)
            m_uiShopItemDetail.Show(SelectedWeapon);
    }

    private void SetupWeaponPageView(uiGroup tab) =>
        m_WeaponPageView.Build(tab, Tables.weapons.ConvertAll(row => new WeaponGear(row)), ShopCards.DrawGear);

    /// <summary>
    /// Each picture carries the id that leads to the other slot: at index 0 the button is
    /// kIDWeaponEquipped01, which GearAction answers with ChooseSlot(1).
    /// </summary>
    private void AddSlotButton(uiGroup tab) => slotButton = m_CurBattleWeaponIndex == 0
        ? tab.Button(Controls.kIDWeaponEquipped01, ShopAtlas.FirstSlot, at: (55, 58))
        : tab.Button(Controls.kIDWeaponEquipped02, ShopAtlas.SecondSlot, at: (55, 58));

    private void ChooseSlot(int slot)
    {
        m_CurBattleWeaponIndex = slot;
        // The var pattern only names the list. With one gun carried, slot 1 fails 1 < 1 and the
        // figure keeps the gun it holds.
        if (Profile.GetBattleWeapons() is var carried && slot < carried.Count)
            playerShow?.ChangeWeapon(carried[slot]);
        if (m_uiGroup.Group is not { } tab)
            return;

        // The old button has to go before AddSlotButton overwrites the field, or the reference
        // needed to remove it would be lost.
        tab.Remove(slotButton);
        AddSlotButton(tab);
    }

    private void TryWeaponOn()
    {
        m_uiShopItemDetail.Close();
        playerShow?.ChangeWeapon(weaponWantToBuy);
    }

    private void ArmWeapon(bool withBuff)
    {
        var weapon = SelectedWeapon;
        weapon.Buff.Switch(withBuff);
        weapon.Arm(m_CurBattleWeaponIndex);
        playerShow?.ChangeWeapon(weapon.Type);
        // Comes last, so the list and the bars are drawn from the switched buff and the filled
        // slot.
        Refresh();
    }
}

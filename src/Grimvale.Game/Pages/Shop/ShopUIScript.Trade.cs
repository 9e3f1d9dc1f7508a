/*
 * Changes the profile through purchases, sales and buff renewals, and shows the outcome. A
 * purchase first asks Refuses whether the player can pay, then runs the change as a named step,
 * and at the end rebuilds the list and the bars. Sales and renewals put a question first; its
 * dialog keeps no record of the item, so the answer is worked out again from the present tab and
 * selection. The power-up tab follows the same path with its own goods.
 */
namespace Grimvale.Game;

// Buying, selling and renewing buffs, which guns and armour have in common, and the power-up tab.
public partial class ShopUIScript
{
    private static readonly Rect QuestionArea = new(290, 295, 420, 150);

    private readonly CardList m_PowerUPSPageView = new(dotsX: 530, dotPitch: 30);
    private GroupSlot m_DialogSellsUIGroup = null!;
    private GroupSlot m_BuyBuffUIGroup = null!;
    private int powerUpsSelectedIndex;

    /// <summary>
    /// Null on the power-up and bank tabs, where AskToSell therefore does nothing. Each read wraps
    /// the selected table row anew.
    /// </summary>
    private Gear? SelectedGear => shopType switch
    {
        ShopType.Weapon => SelectedWeapon,
        ShopType.Armor => SelectedArmor,
        _ => null,
    };

    private PowerUpGoods SelectedPowerUp => new(Tables.GetPowerUPSCfg(powerUpsSelectedIndex));

    public void SetupSellsDialog(bool bShow, int price)
    {
        m_DialogSellsUIGroup.Close();
        if (!bShow)
            return;

        var dialog = m_DialogSellsUIGroup.OpenDialog();
        dialog.CenteredParagraph($"Are you sure you want to sell this for {price} cash?", QuestionArea);
        dialog.Answers(Controls.kIDSellsDialogLater, Controls.kIDSellsDialogOK);
    }

    public void SellWeapon(WeaponType type, int gold) => Sell(new WeaponGear(Tables.GetWeaponCfg(type)!), gold);

    public void SellAvatar(FixedConfig.AvatarCfg avatar_cfg, int gold) => Sell(new ArmorGear(avatar_cfg), gold);

    /// <summary>
    /// btnOKID becomes the id of the confirming button, and it alone decides whether the weapon's
    /// or the armour's buff is renewed.
    /// </summary>
    public void SetupBuyBuffDialog(bool bShow, int btnOKID)
    {
        m_BuyBuffUIGroup.Close();
        if (!bShow)
            return;

        var dialog = m_BuyBuffUIGroup.OpenDialog();
        dialog.CenteredParagraph("Spend 1 voltgems to use the buff for another 1 day? ", QuestionArea);
        dialog.Answers(Controls.kIDBuyBuffDiagloLater, btnOKID);
    }

    public void SetupPowerUpsShopUI(bool bShow)
    {
        if (ReplaceTab(bShow) is { } tab)
            SetupPowerUpsPageView(tab);
    }

    public void SetupBuyPowerUPSDetail(bool bShow)
    {
        m_uiShopItemDetail.Close();
        if (bShow)
            m_uiShopItemDetail.Show(SelectedPowerUp);
    }

    private void SetupPowerUpsPageView(uiGroup tab) =>
        m_PowerUPSPageView.Build(tab, Tables.powerUpsCfgs.ConvertAll(row => new PowerUpGoods(row)), ShopCards.DrawPowerUp);

    private void Buy(Gear gear)
    {
        if (Refuses(gear.Price))
            return;

        // The step's result is not looked at: the page is redrawn from the profile either way, so
        // it shows what the player really has.
        GameApp.RunStep(SaveCatalog.Steps.Purchase, gear.Buy);
        RefreshWithDetails(gear);
    }

    private void AskToSell()
    {
        if (SelectedGear is not { } gear)
            return;

        // This only logs; the question opens in either case.
        if (gear is WeaponGear { Price.Currency: not (PriceType.Gold or PriceType.Dollor) })
            Log.Message("weapon price is wrong!!!");
        SetupSellsDialog(true, gear.Price.Refund);
    }

    private void ConfirmSale()
    {
        m_DialogSellsUIGroup.Close();
        // The refund is read again from the selected item, as AskToSell did for the question. A
        // tab other than these two sells nothing.
        if (shopType == ShopType.Weapon)
            SellWeapon(weaponWantToBuy, SelectedWeapon.Price.Refund);
        else if (shopType == ShopType.Armor)
            SellAvatar(Tables.GetAvatarCfg(avatarSelectedIndex), SelectedArmor.Price.Refund);
    }

    private void Sell(Gear gear, int cash)
    {
        GameApp.RunStep(SaveCatalog.Steps.Sale, () => gear.Sell(cash));
        RefreshWithDetails(gear);
    }

    private void RenewArmorBuff()
    {
        // Closed before the price is checked, so a refusal leaves the hint without these two
        // dialogs around it.
        m_uiShopItemDetail.Close();
        m_BuyBuffUIGroup.Close();
        RenewBuff(SelectedArmor);
    }

    private void RenewBuff(Gear gear)
    {
        // The renewal price is checked only for a buff that already has a record; without one the
        // step runs with no balance check here.
        if (gear.Buff.Record is not null && Refuses(GearBuff.RenewalPrice))
            return;

        GameApp.RunStep(SaveCatalog.Steps.Purchase, () => gear.Buff.Renew(gear.Purpose));
        m_BuyBuffUIGroup.Close();
        RefreshWithDetails(gear);
    }

    private void RefreshWithDetails(Gear gear)
    {
        // Must come before Show, because it closes the details. They are opened again so that
        // their contents match the changed gear.
        Refresh();
        m_uiShopItemDetail.Show(gear);
    }

    private void BuyPowerUp()
    {
        m_uiShopItemDetail.Close();
        if (Refuses(SelectedPowerUp.Price))
            return;

        GameApp.RunStep(SaveCatalog.Steps.Purchase, SelectedPowerUp.Buy);
        Refresh();
    }
}

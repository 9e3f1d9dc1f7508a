namespace Grimvale.Game;

public partial class ShopUIScript
{
    private const float DragThreshold = 10;

    private static readonly (ShopType Tab, Controls Id, float X)[] TabButtons =
    [
        (ShopType.Weapon, Controls.kIDWeapons, 360),
        (ShopType.Armor, Controls.kIDArmor, 482),
        (ShopType.Bank, Controls.kIDBank, 610),
    ];

    private GroupSlot m_uiGroup = null!;
    private ItemDetail m_uiShopItemDetail = null!;

    /// <summary>The shop's tabs.</summary>
    public enum ShopType
    {
        Weapon,
        Armor,
        PowerUPS,
        Bank,
    }

    /// <summary>The tab that another page wants the shop to open at.</summary>
    public static ShopType externalShopType
    {
        get => Host.Current.Singleton<TabRequest>().Tab;
        set => Host.Current.Singleton<TabRequest>().Tab = value;
    }

    public ShopType shopType { get; private set; }

    /// <summary>Builds the whole page for the present tab.</summary>
    public void SetupShopUI(bool bShow)
    {
        CloseDialogs();
        SetupShopCommonBarUI(bShow);
        SetupTab(bShow);
        SetupAroundUI(bShow);
    }

    public void SetupShopCommonBarUI(bool bShow)
    {
        frame.SetupCommonBarUI(bShow);
        if (frame.CommonBar is not { } bar)
            return;

        bar.Image(ShopAtlas.TabStrip, at: (300, 450));
        foreach (var ((tab, id, x), chosen) in TabButtons.Zip(ShopAtlas.ChosenTabs))
            bar.PushButton(id, new ButtonCells(ShopAtlas.Sheet.Blank, chosen), at: (x, 451)).Set(tab == shopType);
    }

    /// <summary>The chosen tab lights itself, so there is no bar to build.</summary>
    public void SetupShopHighlightBarUI(int type)
    {
    }

    private void OpenTab(ShopType tab)
    {
        shopType = tab;
        SetupShopUI(true);
    }

    // The new background would bury them, out of reach but still open.
    private void CloseDialogs()
    {
        foreach (var dialog in (GroupSlot[])[m_uiShopItemDetail, m_uiHintDialog, lookDialog, .. modals])
            dialog.Close();
        offer.Close();
        SetupJunjieUI(false);
    }

    private void SetupTab(bool bShow)
    {
        Action<bool> setUp = shopType switch
        {
            ShopType.Weapon => SetupWeaponShopUI,
            ShopType.Armor => SetupAvatarShopUI,
            ShopType.PowerUPS => SetupPowerUpsShopUI,
            _ => SetupBankShopUI,
        };
        setUp(bShow);
    }

    /// <summary>Removes the tab's content and, if asked to, begins another with the list's ground and the figure's drag area.</summary>
    private uiGroup? ReplaceTab(bool bShow)
    {
        m_uiGroup.Close();
        if (!bShow)
            return null;

        var tab = m_uiGroup.Open();
        tab.Image(ShopAtlas.ListGround, at: (340, 70, 560, 363));
        tab.Add(UIUtils.BuildUIMoveOuter(
            (int)Controls.kIDPlayerRotateShowControl, new Rect(0, 0, 393, 575), DragThreshold, DragThreshold));
        return tab;
    }

    /// <summary>Shows a change of the profile in the list and the status bar, and closes what lay over the list.</summary>
    private void Refresh()
    {
        m_uiShopItemDetail.Close();
        m_uiHintDialog.Close();
        SetupJunjieUI(false);
        SetupTab(true);
        SetupAroundUI(true);
    }

    private void OpenItem(int row)
    {
        switch (shopType)
        {
            case ShopType.Weapon:
                weaponWantToBuy = Tables.GetWeaponCfg(row).type;
                SetupBuyWeaponDetail(true);
                break;
            case ShopType.Armor:
                avatarSelectedIndex = row;
                SetupBuyAvatarDetail(true);
                break;
            case ShopType.PowerUPS:
                powerUpsSelectedIndex = row;
                SetupBuyPowerUPSDetail(true);
                break;
            case ShopType.Bank:
                OpenPack(row);
                break;
        }
    }

    private sealed class TabRequest
    {
        public ShopType Tab { get; set; }
    }
}

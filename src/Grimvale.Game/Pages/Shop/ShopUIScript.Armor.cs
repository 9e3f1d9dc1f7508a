/*
 * Builds the armour tab from the avatar table and carries out the actions on the selected piece.
 * SelectedArmor wraps the row at avatarSelectedIndex anew on each use, so that index must be valid
 * before a detail or an action is opened.
 */
namespace Grimvale.Game;

// The armour tab.
public partial class ShopUIScript
{
    private readonly CardList m_AvatarPageView = new(dotsX: 350, dotPitch: 20);
    private int avatarSelectedIndex;

    private ArmorGear SelectedArmor => new(Tables.GetAvatarCfg(avatarSelectedIndex));

    public void SetupAvatarShopUI(bool bShow)
    {
        if (ReplaceTab(bShow) is not { } tab)
            return;

        SetupAvatarPageView(tab);
        MyFlurry.EnterUI_ShopAvatar();
    }

    public void SetupBuyAvatarDetail(bool bShow)
    {
        m_uiShopItemDetail.Close();
        if (bShow)
            m_uiShopItemDetail.Show(SelectedArmor);
    }

    private void SetupAvatarPageView(uiGroup tab) =>
        m_AvatarPageView.Build(tab, Tables.avatarCfgs.ConvertAll(row => new ArmorGear(row)), ShopCards.DrawGear);

    /// <summary>
    /// Changes only the displayed figure; the profile is untouched until WearArmor.
    /// </summary>
    private void TryArmorOn()
    {
        m_uiShopItemDetail.Close();
        playerShow?.ChangeFAvatar(SelectedArmor.Suite, SelectedArmor.Part);
    }

    private void BuyArmor()
    {
        m_uiShopItemDetail.Close();
        Buy(SelectedArmor);
    }

    private void BuySiblingGameArmor()
    {
        if (InstalledAppPlugin.Check(GameSettings.Current.SiblingPackageId))
            BuyArmor();
    }

    private void WearArmor(bool withBuff)
    {
        // The buff is switched and the piece worn before Refresh, so that the redrawn page reads
        // the new state.
        var piece = SelectedArmor;
        piece.Buff.Switch(withBuff);
        piece.Wear();
        playerShow?.ChangeAvatar(piece.Suite, piece.Part);
        Refresh();
    }
}

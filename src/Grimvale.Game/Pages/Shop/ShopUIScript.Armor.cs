using static Grimvale.Game.Avatar;

namespace Grimvale.Game;

// The armour tab, with the transmogrification of worn pieces.
public partial class ShopUIScript
{
    private readonly CardList m_AvatarPageView = new(dotsX: 350, dotPitch: 20);
    private LookPicker lookPicker = null!;
    private LookDialog lookDialog = null!;
    private int avatarSelectedIndex;

    private ArmorGear SelectedArmor => new(Tables.GetAvatarCfg(avatarSelectedIndex));

    public static List<Avatar> GetSameKindAvatar(FixedConfig.AvatarCfg avatar_cfg) =>
        Transmogrification.Candidates(avatar_cfg.avtType);

    public void SetupAvatarShopUI(bool bShow)
    {
        if (ReplaceTab(bShow) is not { } tab)
            return;

        m_AvatarPageView.Build(tab, Tables.avatarCfgs.ConvertAll(row => new ArmorGear(row)), ShopCards.DrawGear);
        MyFlurry.EnterUI_ShopAvatar();
    }

    public void SetupBuyAvatarDetail(bool bShow)
    {
        m_uiShopItemDetail.Close();
        if (bShow)
            m_uiShopItemDetail.Show(SelectedArmor);
    }

    /// <summary>Opens the list of looks in place of the piece's details, or goes back to those.</summary>
    public void SetupTransmogrifyDetailsUI(bool bShow)
    {
        lookPicker.Close();
        SetupBuyAvatarDetail(!bShow);
        if (!bShow)
            return;

        DbUtils.avtarList.Clear();
        DbUtils.avtarList.AddRange(GetSameKindAvatar(Tables.GetAvatarCfg(avatarSelectedIndex)));
        lookPicker.Show(DbUtils.avtarList);
    }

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
        var piece = SelectedArmor;
        piece.Buff.Switch(withBuff);
        piece.Wear();
        playerShow?.ChangeAvatar(piece.Suite, piece.Part);
        Refresh();
    }

    private void AskToUndoLook()
    {
        m_uiShopItemDetail.Close();
        lookDialog.AskToUndo();
    }

    private void PayForLook(int price, Action change)
    {
        if (!Transmogrification.TryPay(price))
        {
            lookDialog.SendToBank(HintDialog.InsufficientCrystals);
            return;
        }

        lookDialog.Close();
        SetupAroundUI(true);
        change();
    }

    private void TransmogrifyVatar() => ChangeLook(lookPicker.Choice.Suite);

    private void UnTransmogrifyVatar() => ChangeLook(null);

    private void ChangeLook(AvatarSuiteType? look)
    {
        var worn = SelectedArmor;
        Transmogrification.SetLook(worn.Suite, worn.Part, look);
        playerShow?.ChangeAvatar(worn.Suite, worn.Part);
        SetupTransmogrifyDetailsUI(false);
    }
}

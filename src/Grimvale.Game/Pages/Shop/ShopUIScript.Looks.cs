using static Grimvale.Game.Avatar;

namespace Grimvale.Game;

// The transmogrification of worn pieces.
public partial class ShopUIScript
{
    private LookPicker lookPicker = null!;
    private LookDialog lookDialog = null!;

    public static List<Avatar> GetSameKindAvatar(FixedConfig.AvatarCfg avatar_cfg) =>
        Transmogrification.Candidates(avatar_cfg.avtType);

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

    public void SetupTransmogrifyConfrimUI(bool bShow) =>
        LookQuestion(bShow)?.AskToTransmogrify(SelectedArmor.Icon, lookPicker.Choice.Icon);

    public void SetupDonnotHaveEnoughDarkDialog(bool bShow) => LookQuestion(bShow)?.AskToTopUp();

    public void SetupDissTransmogrifyConfrimUI(bool bShow) => LookQuestion(bShow)?.AskToUndo();

    public void SetupUnTransmogrifyDonnotHaveEnoughDarkDialog(bool bShow) => LookQuestion(bShow)?.AskToTopUpForUndo();

    public void SetupDonnotHaveEnoughDollorDialog(bool bShow, string dialog_content) =>
        LookQuestion(bShow)?.SendToBank(dialog_content);

    /// <summary>Closes the open question, and gives the dialog if another is to be shown.</summary>
    private LookDialog? LookQuestion(bool bShow)
    {
        lookDialog.Close();
        return bShow ? lookDialog : null;
    }

    private void AskToUndoLook()
    {
        m_uiShopItemDetail.Close();
        SetupDissTransmogrifyConfrimUI(true);
    }

    /// <summary>
    /// Pays for a look and gives it to the worn piece in one step: when its code fails, neither the price nor the look
    /// is kept.
    /// </summary>
    private void PayForLook(int price, Func<AvatarSuiteType?> look)
    {
        var worn = SelectedArmor;
        var paid = false;
        var done = GameApp.RunStep(SaveCatalog.Steps.Purchase, () =>
        {
            paid = Transmogrification.TryPay(price);
            if (paid)
                Transmogrification.SetLook(worn.Suite, worn.Part, look());
        });
        if (done && !paid)
        {
            SetupDonnotHaveEnoughDollorDialog(true, HintDialog.InsufficientCrystals);
            return;
        }

        lookDialog.Close();
        SetupAroundUI(true);
        if (!done)
            return;

        playerShow?.ChangeAvatar(worn.Suite, worn.Part);
        SetupTransmogrifyDetailsUI(false);
    }

    private AvatarSuiteType? LentLook() => lookPicker.Choice.Suite;
}

/*
 * Carries a purchase from question to payment. AskToPay shows the next level's price, and the
 * player's yes comes back through React to Learn or Upgrade, which pay and change the profile
 * inside one GameApp.RunStep and redraw only on success. When Pay finds too little, it opens a
 * dialog that leads to the bank or to BuyMissingDark. The selected skill and the profile are read
 * afresh at each stage, so no price is kept between question and payment.
 */
using static Grimvale.Game.BoostUIScript.Controls;

namespace Grimvale.Game;

// Learning, upgrading and choosing a skill, and the dialogs on the way.
public sealed partial class BoostUIScript
{
    private const string Insufficient = "Insufficient cash/crystals! Visit the bank now to get more.";

    private HintDialog m_uiHintDialog = null!;
    private HintDialog moneyDialog = null!;
    private DarkShortfallDialog m_DialogUIGroup = null!;

    private bool IsSelectedOwned => Profile.OwnedSkill(m_SelectedSkillType) is not null;

    /// <summary>Null at the highest level.</summary>
    private SkillPrice? NextPrice => SkillCatalogue.PriceOf(m_SelectedSkillType, SelectedLevel + 1);

    /// <summary>
    /// Closes both hint dialogs first, so that a question and a money notice are not open together.
    /// </summary>
    public void SetupHintDialog(bool bShow, ControlId okId, ControlId yesId, ControlId noId, string dialog_content)
    {
        CloseHints();
        m_uiHintDialog.Set(bShow, okId, yesId, noId, dialog_content);
    }

    public void SetupDonnotHaveEnoughMoneyDialog(bool bShow, string dialog_content)
    {
        CloseHints();
        if (bShow)
            moneyDialog.ShowNotEnoughMoney(dialog_content, kIDGotoBankLater, kIDGotoBank);
    }

    public void SetupDonnotHaveEnoughDarkDialog(bool bShow, int Dvalue) =>
        m_DialogUIGroup.Set(bShow, Dvalue, KIDDarkLater, kIDDoToDarkConfirm);

    private void CloseHints()
    {
        m_uiHintDialog.Close();
        moneyDialog.Close();
    }

    private void AskToPay(Controls yes, Controls no)
    {
        // The pattern does not match a null price, so at the highest level no question appears.
        if (NextPrice is var (cash, crystals, dark))
            SetupHintDialog(true, default, yes, no, $"Upgrade this skill for {cash} cash and {dark} orbel and {crystals} voltgems?");
    }

    /// <summary>Takes the next level's price, or says what is missing and takes nothing.</summary>
    private bool Pay(string purpose)
    {
        if (NextPrice is not var (cash, crystals, dark))
            return false;

        // Both balance checks come before the first deduction, so a refusal costs nothing. Dark is
        // tested first and its dialog gets the difference: a price of 270 with 100 in hand reports
        // 170.
        if (dark > Profile.dark)
        {
            SetupDonnotHaveEnoughDarkDialog(true, dark - Profile.dark);
            return false;
        }

        if (cash > Profile.gold || crystals > Profile.dollor)
        {
            SetupDonnotHaveEnoughMoneyDialog(true, Insufficient);
            return false;
        }

        Profile.LoseGold(cash);
        Profile.LoseDollor(crystals);
        Profile.LoseDark(dark);
        // Only currencies really spent are logged; a free level logs nothing.
        if (cash > 0)
            MyFlurry.UseGold(purpose);
        if (crystals > 0)
            MyFlurry.UseVoltgem(purpose);
        return true;
    }

    private void Learn()
    {
        CloseHints();
        // Set only after payment and AddSkill. If Pay refuses, the page is not redrawn and the
        // shortage dialog stays in view.
        var learned = false;
        GameApp.RunStep(SaveCatalog.Steps.Purchase, () =>
        {
            if (!Pay("Skill"))
                return;

            Profile.AddSkill(new Skill(m_SelectedSkillType));
            learned = true;
        });
        if (learned)
            ShowPurchase();
    }

    private void Upgrade()
    {
        CloseHints();
        var upgraded = false;
        GameApp.RunStep(SaveCatalog.Steps.Purchase, () =>
        {
            // Ownership is tested before Pay, so a skill that is not owned is never charged for.
            if (!IsSelectedOwned || !Pay("SkillUpgrade"))
                return;

            Profile.UpdateSkill(m_SelectedSkillType, 1);
            upgraded = true;
        });
        if (upgraded)
            ShowPurchase();
    }

    /// <summary>
    /// The detail panel is rebuilt after the list it lies over, and now shows the price of the
    /// level after the one just bought.
    /// </summary>
    private void ShowPurchase()
    {
        SetupSkillPageView();
        SetupSkillDetail(true);
        SetupAroundUI(true);
    }

    private void Activate()
    {
        Profile.m_CurSkillType = m_SelectedSkillType;
        GameApp.GetInstance().Save();
        MyFlurry.UseSkill((int)m_SelectedSkillType);
        // Rebuilding the list moves the current-skill marker to the new card.
        SetupSkillPageView();
        SetupSkillDetail(false);
    }

    // This only tops the balance up: the player presses Upgrade again.
    private void BuyMissingDark()
    {
        m_DialogUIGroup.Close();
        // The shortfall is worked out again from the current balance, and is 0 if there is no next
        // level or enough dark. The player then receives what the whole number of voltgems is
        // worth, which need not equal the shortfall.
        var crystals = DarkShortfallDialog.VoltgemsFor(Math.Max((NextPrice?.Dark ?? 0) - Profile.dark, 0));
        if (crystals > Profile.dollor)
        {
            SetupDonnotHaveEnoughMoneyDialog(true, Insufficient);
            return;
        }

        GameApp.RunStep(SaveCatalog.Steps.Purchase, () =>
        {
            Profile.LoseDollor(crystals);
            Profile.AddDark(crystals * DbUtils.DollorToDarkRate);
        });
        SetupAroundUI(true);
    }
}

/*
 * Runs the skills page: OnStart builds the frame, slots, dialogs and preview, and OnLateUpdate
 * feeds in the touches. A touch that neither the frame nor the notice dialog handles arrives in
 * React, which maps the control's id to a selection, a question, a purchase or a dialog to close.
 * m_SelectedSkillType is the state that links these steps: a card tap sets it, and the detail
 * panel, prices and purchases all read it.
 */
using static Grimvale.Game.BoostUIScript.Controls;

namespace Grimvale.Game;

/// <summary>The skills page, where the player learns and upgrades skills and chooses the one to trigger in battle.</summary>
public sealed partial class BoostUIScript : SocialPage
{
    private enSkillType m_SelectedSkillType = enSkillType.FastRun;

    /// <summary>The page's tabs.</summary>
    public enum BoostType
    {
        Skill,
    }

    public BoostType m_BoostType { get; private set; }

    /// <summary>
    /// SocialPage reads this after each event and each touch pass, and hides the figure while it is
    /// true.
    /// </summary>
    protected override bool CoversPreview => base.CoversPreview || m_DialogUIGroup.IsOpen || m_uiHintDialog.IsOpen;

    private int SelectedLevel => LevelOf(m_SelectedSkillType);

    public static Rect GetSkillIconTexture(enSkillType skill_type) => SkillsAtlas.IconOf(skill_type);

    /// <summary>The price of reaching a level; for no such skill or level the three amounts stay as they are.</summary>
    public static void GetSkillUpgradePrice(enSkillType skill_type, int level, ref float gold, ref float dollor, ref float dark)
    {
        if (SkillCatalogue.PriceOf(skill_type, level) is { } price)
            (gold, dollor, dark) = (price.Cash, price.Crystals, price.Dark);
    }

    /// <summary>
    /// SetupAroundUI gets true even when the rest of the page is being hidden.
    /// </summary>
    public void SetupBoostUI(bool bShow)
    {
        // The new background would bury them, out of reach but still open.
        CloseHints();
        SetupJunjieUI(false);
        SetupShopCommonBarUI(bShow);
        SetupBoostSkillUI(bShow);
        SetupAroundUI(true);
    }

    public void SetupShopCommonBarUI(bool bShow)
    {
        SetupCommonBarUI(bShow);
        // CommonBar may be null, in which case the strip, the tab and its pushed state are all
        // skipped.
        Frame.CommonBar?.Image(SkillsAtlas.TabStrip, at: (300, 445));
        Frame.CommonBar?.PushButton(kIDSkills, SkillsAtlas.Tab, at: (357, 445, 130, 50), SkillsAtlas.Tab.Size)
            .Set(m_BoostType == BoostType.Skill);
    }

    protected override void OnStart()
    {
        // Must come first: it creates Manager, which the slots and dialogs below are built on.
        // SetupBoostUI uses all of them, so it has to wait until they exist.
        CreateFrame(FrameStyle.Skills, kIDNotificationDialogOK);
        skillList = new GroupSlot(Manager);
        m_uiShopItemDetail = new GroupSlot(Manager);
        m_uiHintDialog = new HintDialog(Manager, new Vector2(360, 107)) { Dim = DetailArea };
        moneyDialog = HintDialog.OverShopDetails(Manager);
        m_DialogUIGroup = new DarkShortfallDialog(Manager);
        CreatePreview();
        SetupBoostUI(true);
        Statistics.AddUIEnterLog(enUIEnterIndex.BoostUI_Skill);
    }

    protected override void OnLateUpdate() => HandleTouches();

    protected override void Trace(UIControl control) => Log.Message($"Controls.{(Controls)control.Id}");

    protected override void React(UIControl control, float drag)
    {
        var id = (Controls)control.Id;
        switch (id)
        {
            case kIDSkills:
                m_BoostType = BoostType.Skill;
                SetupBoostUI(true);
                break;
            case kIDPlayerRotateShowControl:
                Preview?.Turn(drag);
                break;
            // Undoes the id built in AddCard, kIDBoostItemBegin plus the skill's number: an offset
            // of 3 selects skill number 3. The range admits numbers 1 to Count, so the skills must
            // be numbered from 1 without gaps, and no other control may use these ids.
            case > kIDBoostItemBegin and <= kIDBoostItemBegin + SkillCatalogue.Count:
                m_SelectedSkillType = (enSkillType)(id - kIDBoostItemBegin);
                SetupSkillDetail(true);
                break;
            case kIDSkillItemDetailClose:
                SetupSkillDetail(false);
                break;
            case kIDSkillLearn:
                // A free level is confirmed too, with a question that names three zero amounts.
                AskToPay(kIDSkillLearnOK, kIDSkillLearnLater);
                break;
            // If the skill is not owned, the guard fails and the event is ignored.
            case kIDSkillUpgrade when IsSelectedOwned:
                AskToPay(kIDSkillUpgradeOK, kIDSkillUpgradeLater);
                break;
            case kIDSkillLearnOK:
                Learn();
                break;
            case kIDSkillUpgradeOK:
                Upgrade();
                break;
            case kIDSkillActive:
                Activate();
                break;
            case kIDDoToDarkConfirm when IsSelectedOwned:
                BuyMissingDark();
                break;
            case KIDDarkLater:
                m_DialogUIGroup.Close();
                break;
            // The range depends on the order of the members in Controls: whatever stands between
            // these two ids only closes the hints. kIDGotoBank has its own case and must stay
            // outside it.
            case kIDSkillLearnLater or kIDSkillUpgradeLater or (>= kIDHintDialogOK and <= kIDGotoBankLater):
                CloseHints();
                break;
            case kIDGotoBank:
                CloseHints();
                Frame.LeaveForBank();
                break;
        }
    }

    /// <summary>0 for a skill that is not learned.</summary>
    private static int LevelOf(enSkillType type) => (int)(Profile.OwnedSkill(type)?.Level ?? 0);
}

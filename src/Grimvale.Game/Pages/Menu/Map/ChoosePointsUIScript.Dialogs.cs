/*
 * Builds the map page's small dialogs and handles the closing of some of them. The notes go
 * through OpenNote, which renews a slot and draws everything but the button; the setup method then
 * adds a button with its own control id. Notes that share m_DialogUI replace one another, while
 * the daily bonus and the gift note have slots of their own. The crystal hint uses a HintDialog
 * instead.
 */
namespace Grimvale.Game;

// The map page's small dialogs.
public sealed partial class ChoosePointsUIScript
{
    private const int LongestShortMessage = 49;

    private static readonly Vector2 HighPanel = new(242, 232);
    private static readonly Vector2 HighButton = new(410, 216);
    private static readonly Vector2 LowPanel = new(236, 173);
    private static readonly Vector2 LowButton = new(393, 149);

    private GroupSlot m_Dialog01UI = null!;
    private GroupSlot m_SendGoldDollorUI = null!;
    private HintDialog m_uiHintDialog = null!;

    public void SetupDailyBonusDialogUI(bool bShow, string context)
    {
        // OpenNote gives null when bShow is false, after removing the old dialog, so no button is
        // added.
        if (OpenNote(m_Dialog01UI, bShow, HighPanel, context, at: MessageArea(context, yWhenLong: 390)) is { } dialog)
            dialog.Button(Controls.kIDDayAwardYes, DialogAtlas.Ok, HighButton);
    }

    public void SetupExternExpDialogUI(bool bShow)
    {
        // Reads ExternExp as it is now, so the dialog has to be set up before the value is
        // cleared.
        var text = $"You received {gameState.ExternExp} for assisting your friend in battle!";
        if (OpenNote(m_DialogUI, bShow, HighPanel, text, at: (333, 414, 340, 30), Color.Yellow) is { } dialog)
            dialog.Button(Controls.kIDExternExpYes, DialogAtlas.Ok, HighButton);
    }

    public void SetupNotHaveEnoughCrystalDialog(bool bShow)
    {
        m_uiHintDialog.Close();
        if (bShow)
            m_uiHintDialog.ShowNotEnoughMoney(HintDialog.InsufficientCrystals, Controls.kIDHintDialogYes, Controls.kIDGotoBank);
    }

    public void SetupNewVersionFeatureDialogUI(bool bShow, string context)
    {
        if (OpenNote(m_DialogUI, bShow, HighPanel, context, at: MessageArea(context, yWhenLong: 420)) is { } dialog)
            dialog.Button(Controls.kIDNewVersionFeatureYes, DialogAtlas.Ok, HighButton);
    }

    public void SetupNewVersionFeatureDialog02UI(bool bShow)
    {
        const string Text = "Daily login rewards are now EVEN BETTER!";
        if (OpenNote(m_DialogUI, bShow, LowPanel, Text, at: (340, 217, 308, 50)) is not { } dialog)
            return;

        dialog.Image(MapDetailAtlas.DailyRewards, at: (258, 268));
        dialog.Button(Controls.kIDNewVersionFeatureYes_1_2, DialogAtlas.Ok, LowButton);
    }

    public void SetupNewVersionFeatureDialog_1_3_UI(bool bShow)
    {
        const string Text = "Check out the new Merc Camp to hire other player's characters as your sidekick!";
        if (OpenNote(m_DialogUI, bShow, LowPanel, Text, at: (300, 350, 368, 25)) is not { } dialog)
            return;

        // The button is blank until pressed, so the flipbook placed before it at the same spot
        // stays visible.
        var shownWhilePressed = new ButtonCells(MapDetailAtlas.Sheet.Blank, MapDetailAtlas.VisitMercCampPressed);
        dialog.Flipbook(MapDetailAtlas.VisitMercCamp, LowButton, interval: 0.1f);
        dialog.Button(Controls.kIDNewVersionFeatureYes_1_3, shownWhilePressed, LowButton);
    }

    public void SetupSendGiftGoldDollor_1_3_2(bool bShow)
    {
        const string Text = "Emergency Update! We've fixed a number of crash bugs to make the game more stable and added a gift "
            + "of 10,000 Cash and 5 voltgems to thank you for your patience and understanding. Happy hunting!";
        if (OpenNote(m_SendGoldDollorUI, bShow, LowPanel, Text, at: (300, 375, 368, 25)) is { } dialog)
            dialog.Button(Controls.kIDSendGiftGoldDollorOK, DialogAtlas.Ok, LowButton);
    }

    /// <summary>
    /// Short messages sit at y 350: 49 characters still do, while 50 move to yWhenLong.
    /// </summary>
    private static Placement MessageArea(string message, float yWhenLong) =>
        (333, message.Length > LongestShortMessage ? yWhenLong : 350, 340, 30);

    /// <summary>Removes a dialog and, if it is to be shown, builds all of it but its button.</summary>
    private static uiGroup? OpenNote(GroupSlot slot, bool bShow, Vector2 panel, string text, Placement at, Color? color = null)
    {
        if (slot.Renew(bShow) is not { } dialog)
            return null;

        // Built from back to front: the shade and the panel come before the text, and the caller's
        // button comes last.
        dialog.Block();
        dialog.Shade(CommonAtlas.Shade);
        dialog.Image(DialogAtlas.Panel, panel);
        dialog.Text(text, Fonts.Size18, color ?? Constant.TextCommonColor, at);
        return dialog;
    }

    private void CloseNotification()
    {
        m_DialogUI.Close();
        // Opens the store page only if that was asked for; the flag is then cleared, so the next
        // notification does not open it again.
        if (m_bNeedShowAppStore)
            Browser.Open(GameSettings.Current.StorePage);
        m_bNeedShowAppStore = false;
    }

    private void CloseDailyBonus()
    {
        SetupDailyBonusDialogUI(false, "");
        if (gameState.ExternExp >= 1)
        {
            // The dialog comes first because its text holds the amount. With 30 waiting it shows
            // 30 and AddExp gets 30; the 0 is set before Save and SetUserData, so the same amount
            // is not kept for a second award.
            SetupExternExpDialogUI(true);
            gameState.AddExp(gameState.ExternExp);
            gameState.ExternExp = 0;
            GameApp.GetInstance().Save();
            GameClient.SetUserData();
        }

        SetupAroundUI(true);
    }
}

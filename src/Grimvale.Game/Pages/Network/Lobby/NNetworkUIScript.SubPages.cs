/*
 * Builds the name, mode, introduction, lobby and room-creation pages, and the overlays above them.
 * SetupNetworkUIGroup reaches the page methods through NetworkUIShow, first with false for the old
 * state and then with true for the new one. The pages share subPage with the room, so a new one
 * takes the place of the last; when hiding, Renew gives no group and the method returns early. The
 * wait notice, the message box and the dialog have holders of their own, so they outlive a change
 * of page and are brought to the front after it.
 */
namespace Grimvale.Game;

// The sub-pages before the room, of which one shows at a time, and the overlays.
public sealed partial class NNetworkUIScript
{
    /// <summary>
    /// Counted in characters, not measured on the screen.
    /// </summary>
    private const int OneLineMessage = 49;

    private static readonly Color PlayerTextColor = Color.Hex(0xDF9A22);
    private static readonly Color IntroductionColor = Color.Hex(0xCF8617);
    private static readonly Vector2 BackCorner = new(55, 15);

    /// <summary>
    /// Listed from the top down, 34 apart; Key picks the number that is read from the profile.
    /// </summary>
    private static readonly (string Label, NBattleStatistics Key, float Y)[] RecordRows =
    [
        ("GAMES: ", NBattleStatistics.E_NBATTLETIMES, 218),
        ("KILLS: ", NBattleStatistics.E_NBATTLEKILLS, 184),
        ("DEATHS: ", NBattleStatistics.E_NBATTLEDEATHS, 150),
    ];

    /// <summary>
    /// Made in OnCreate, like the two below, so no setup method may run before that.
    /// </summary>
    private GroupSlot subPage = null!;
    private GroupSlot m_Dialog01UI = null!;
    private LoadingOverlay m_WaittingServerMsgGroup = null!;
    /// <summary>
    /// Null while no dialog is open; OnUpdate relies on this to know whether the name field may be
    /// drawn.
    /// </summary>
    private NotificationDialog? m_DialogUI;

    public static void SetupNBackGroundAround(uiGroup group)
    {
        group.Decal(LobbyAtlas.LeftColumn, at: (0, 0));
        group.Decal(LobbyAtlas.RightColumn, at: (880, 0));
        group.Decal(LobbyAtlas.TopBar, at: (0, 574));
    }

    public void SetupNCreateNameUI(bool bShow)
    {
        // Cleared on hiding too, so a typed name has to be read before the page is switched.
        m_strName = "";
        if (RenewFramed(bShow) is not { } page)
            return;

        AddTitle(page);
        page.Image(LobbyAtlas.NamePanel, at: (150, 180));
        page.Image(LobbyAtlas.NameBanner, at: (280, 470));
        page.Button(Controls.kIDSave, LobbyAtlas.Save, at: (679, 15));
        // Only an area to touch: EditName draws the text itself, frame by frame, while no wait
        // notice or dialog is open.
        page.Hotspot(Controls.kIDInputOpen, at: (415, 402, 237, 44));
        AddBack(page);
    }

    public void SetupNSelectModeUI(bool bShow)
    {
        if (RenewFramed(bShow) is not { } page)
            return;

        AddTitle(page);
        page.Image(LobbyAtlas.ModePanel, at: (34, 280));
        page.Button(Controls.kIDDeathMatch_Team, LobbyAtlas.Team, at: (180, 300));
        page.Button(Controls.kIDDeathMatch_Solo, LobbyAtlas.Solo, at: (600, 300));
        AddBack(page);
        page.Button(Controls.kIDEditName, LobbyAtlas.EditName, at: (635, 15));
        page.Image(LobbyAtlas.PlayerPanel, at: (240, 130));
        page.Fitted(GearIcons.Head(gameState.GetAvatarHeadID()), at: (305, 176, 90, 80));
        // The name held by the connection goes first; the profile's stands in when there is no
        // connection or no user on it yet.
        var name = LinkaConnection.Connection?.Myself?.Name ?? gameState.NetPlayerName;
        page.CenteredText(gameState.GetNName(name), Fonts.Size22, PlayerTextColor, at: (270, 145, 160, 30));
        foreach (var (label, key, y) in RecordRows)
        {
            // Labels end at x 590 and values start at 606, so the rows line up whatever their
            // length.
            page.RightText(label, Fonts.Size22, PlayerTextColor, at: (440, y, 150, 30));
            page.Text($"{gameState.GetNBattleStatistics(key)}", Fonts.Size22, PlayerTextColor, at: (606, y, 110, 30));
        }
    }

    public void SetupNModeIntroduce(bool bShow)
    {
        // Renews the slot directly, since this page has a frame of its own instead of the lobby's
        // columns and top bar.
        if (subPage.Renew(bShow) is not { } page)
            return;

        var isVersus = Mode.IsVersus;
        // Both conditions are needed: a mode that is not versus is shown as Team even when its
        // cooperation mode is E_Simple.
        var isSolo = isVersus && Mode.m_eCooperaMode == NetworkCooperationMode.E_Simple;
        var (title, picture) = isSolo ? ("Solo", LobbyAtlas.Solo) : ("Team", LobbyAtlas.Team);
        var body = Mode.m_ePlayMode == PlayMode.E_DeathMatch ? "Death Match" : "Last Stand";
        page.Shade(CommonAtlas.Background);
        page.Image(ChestAtlas.Frame, at: (99, 57));
        page.CenteredText(title, Fonts.Size22, IntroductionColor, at: (284, 455, 400, 30));
        // Borrows the mode button's normal look as a plain picture, with no control id.
        page.Decal(picture.Normal, at: (352, 208, 266, 188));
        page.CenteredText(body, Fonts.Size27, IntroductionColor, at: (205, 115, 560, 40));
        AddBack(page);
        page.Button(Controls.kIDSureModeOK, DialogAtlas.Ok, at: (659, 15, 187, 68));
    }

    public void SetupNLobbyUI(bool bShow)
    {
        if (RenewFramed(bShow) is not { } page)
            return;

        AddTitle(page);
        page.Button(Controls.kIDNCreateRoom, LobbyAtlas.CreateRoom, at: (455, 15));
        AddBack(page);
    }

    public void SetupNCreateRoomUI(bool bShow)
    {
        if (RenewFramed(bShow) is not { } page)
            return;

        AddTitle(page);
        page.Button(Controls.kIDNTeamPlay, LobbyAtlas.Team, at: (197, 270, 266, 188));
        page.Button(Controls.kIDNSimplePlay, LobbyAtlas.Solo, at: (495, 270, 266, 188));
        AddBack(page);
    }

    public void SetupNWaitServerMsgUI(bool bShow, string msg)
    {
        // The message matters only when showing; closing ignores it.
        if (bShow)
            m_WaittingServerMsgGroup.Show(msg);
        else
            m_WaittingServerMsgGroup.Close();
    }

    public void SetupLostNetDialogUI(bool bShow, string strContent, Controls control_Id)
    {
        // The old dialog is closed before its reference is replaced, or it would stay open with
        // nothing left to close it. With bShow false the field ends up null.
        m_DialogUI?.Close();
        m_DialogUI = bShow ? new NotificationDialog(m_UIManager, control_Id) : null;
        m_DialogUI?.Show(strContent);
    }

    public void SetupMessageBoxUI(bool bShow, string context)
    {
        if (m_Dialog01UI.Renew(bShow) is not { } box)
            return;

        box.Shade(CommonAtlas.Shade);
        box.Image(DialogAtlas.Panel, at: (242, 232));
        // Heights count from the bottom of the screen, so a longer text starts higher to leave
        // room for its further lines: 49 characters start at 350, 50 at 390.
        box.Text(context, Fonts.Size18, Constant.TextCommonColor, at: (333, context.Length <= OneLineMessage ? 350 : 390, 340, 30));
        box.Button(Controls.kIDNMessageBoxOK, DialogAtlas.Ok, at: (410, 216));
    }

    private static void AddTitle(uiGroup page) =>
        page.Decal(IsBossRush ? LobbyAtlas.BossRushTitle : LobbyAtlas.VersusTitle, at: (330, 592));

    private static void AddBack(uiGroup page) => page.Button(Controls.kIDNBack, CommonAtlas.Back, BackCorner);

    /// <summary>
    /// Draws the shade first and the frame over it, so that what the caller adds lies on top. Null
    /// means the page was hidden, and the caller must stop.
    /// </summary>
    private uiGroup? RenewFramed(bool bShow)
    {
        if (subPage.Renew(bShow) is not { } page)
            return null;

        page.Shade(CommonAtlas.Background);
        SetupNBackGroundAround(page);
        return page;
    }
}

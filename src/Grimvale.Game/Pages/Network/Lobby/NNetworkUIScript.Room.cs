/*
 * Builds the room page and runs the countdown shown on it. SetupNRoomUI renews the shared
 * sub-page, draws the background for the mode, then the waiting strip, the countdown and the seats
 * from the session's current room. m_iReadyStartGameTimer outlives the page, so a rebuild in the
 * middle of a countdown shows the right second, while the text and strip references belong to one
 * page and are cleared at each build. BeginStartGameTimer has to come before
 * UpdateReadyStartGameTimer, which ignores the time while no countdown runs.
 */
namespace Grimvale.Game;

// The room: its seats, the countdown to the battle and the way back out.
public sealed partial class NNetworkUIScript
{
    /// <summary>
    /// Lies outside the range 0 to 5 of a running countdown, so that 0 still counts as running.
    /// </summary>
    private const int NoCountdown = -1;
    private const int LongestCountdown = 5;
    private const int SeatsPerRow = 4;
    private const float SeatPitch = 218;
    private const float RowDrop = 248;

    private static readonly Vector2 FirstPanel = new(37, 336);
    private static readonly Vector2 FirstSeat = new(73, 362);
    private static readonly Vector2 WaitingAtTop = new(244, 590);
    private static readonly Vector2 WaitingBelowSeats = new(244, 40);

    private static readonly string[] Tips =
        ["Every time you kill a boss you'll get a treasure chest!", "The more damage you deal, the better the rewards you'll get!"];

    private UIText? m_textPVEReadyBeginCountdown;
    private UIImage? waitingStrip;
    private int m_iReadyStartGameTimer = NoCountdown;

    /// <summary>Whether the next build of the room has a back button.</summary>
    public bool m_bShowRoomBackBtn { get; set; }

    /// <summary>
    /// Set only while NRoomUISeat draws the player's own seat; until then it is 0, and later it
    /// keeps the last seat found.
    /// </summary>
    public int m_iMyRoomSeatIndex { get; private set; }

    /// <summary>
    /// Null while another sub-page shows, so countdown calls that come then change the state but
    /// draw nothing.
    /// </summary>
    private uiGroup? m_RoomGroup => m_eNState == NUIState.E_ROOM ? subPage.Group : null;

    private bool IsCountingDown => m_iReadyStartGameTimer != NoCountdown;

    /// <summary>Whether the room has two rows of seats, one for each team; the others have one row and tips.</summary>
    private static bool HasTeams => !IsBossRush && Mode.m_eCooperaMode != NetworkCooperationMode.E_Simple;

    public void SetupNRoomUI(bool bShow)
    {
        (m_textPVEReadyBeginCountdown, waitingStrip) = (null, null);
        // Hiding ends here, after the references to the old page's controls have been dropped.
        if (RenewFramed(bShow) is not { } page)
            return;

        if (HasTeams)
            NRoomUIBackGround(page);
        else
            NRoomUIBackGround_PVE(page);
        if (m_bShowRoomBackBtn)
            AddBack(page);

        // Without a room there are no seats to draw, so the session is closed and the build stops.
        if (m_nLogin.linka?.CurRoom is not { } room)
        {
            m_nLogin.DisConnect();
            return;
        }

        // With two rows the room goes on showing that it waits for players, even once the countdown has begun;
        // the countdown then stands in the strip's place, and the strip below the seats.
        if (room.UserCount < room.MaxUsers && (HasTeams || !IsCountingDown))
            waitingStrip = page.Image(RoomAtlas.Waiting, IsCountingDown ? WaitingBelowSeats : WaitingAtTop);
        // The text reference was cleared above, so this makes a new text. It relies on
        // SetupNetworkUIGroup having set the state before the build, or m_RoomGroup would be null.
        if (IsCountingDown)
            ShowCountdown();
        foreach (var user in room.UserList.Where(user => user.SitIndex is >= 0 and < 2 * SeatsPerRow))
            NRoomUISeat(page, user);
    }

    public void RoomVariableIsChanged() => SetupNetworkUIGroup(NUIState.E_ROOM);

    /// <summary>The session picks the room, so no list of rooms is kept.</summary>
    public void RoomListIsChanged()
    {
    }

    public void SetRoomList(bool bShow)
    {
    }

    public void BeginStartGameTimer()
    {
        m_iReadyStartGameTimer = LongestCountdown;
        // Keeps a rebuild during the countdown from bringing back the button that is removed next.
        m_bShowRoomBackBtn = false;
        m_RoomGroup?.Remove((int)Controls.kIDNBack);
        if (!HasTeams)
            m_RoomGroup?.Remove(waitingStrip);
        ShowCountdown();
    }

    public void UpdateReadyStartGameTimer(float time)
    {
        // The fraction is cut off: 3.9 and 3.2 both give 3, so the second leaves the text alone,
        // and 7.5 gives 5.
        var seconds = Math.Clamp((int)time, 0, LongestCountdown);
        if (!IsCountingDown || seconds == m_iReadyStartGameTimer)
            return;

        m_iReadyStartGameTimer = seconds;
        ShowCountdown();
    }

    /// <summary>Goes back to waiting, for a countdown that nobody is left to finish.</summary>
    public void CancelStartGameTimer()
    {
        // Has to come first, since ShowBackBtn reads it to decide on the button; the rebuild there
        // also drops the countdown text.
        m_iReadyStartGameTimer = NoCountdown;
        ShowBackBtn();
    }

    /// <summary>Lets the player leave the room, unless the countdown has begun.</summary>
    public void ShowBackBtn()
    {
        m_bShowRoomBackBtn = !IsCountingDown;
        // Without a room, a rebuild would run into the branch of SetupNRoomUI that disconnects.
        if (m_eNState == NUIState.E_ROOM && m_nLogin.linka?.CurRoom is not null)
            SetupNetworkUIGroup(NUIState.E_ROOM);
    }

    /// <summary>
    /// Seats 0 to 3 fill the upper row and 4 to 7 the lower. Seat 5 is column 1 of row 1: (73 +
    /// 218, 362 - 248) = (291, 114).
    /// </summary>
    private static Vector2 SeatCorner(int seat) =>
        FirstSeat + new Vector2(SeatPitch * (seat % SeatsPerRow), -RowDrop * (seat / SeatsPerRow));

    private static void AddSeatRow(uiGroup page, int row, Cell label)
    {
        var panel = FirstPanel - new Vector2(0, RowDrop * row);
        page.Image(RoomAtlas.SeatPanel, panel);
        page.Image(label, panel + new Vector2(24, 186));
        for (var seat = 0; seat < SeatsPerRow; seat++)
            page.Image(RoomAtlas.Seat, SeatCorner(row * SeatsPerRow + seat));
    }

    private static void NRoomUIBackGround(uiGroup page)
    {
        // A label's place in the list is its row, the first being the upper one.
        foreach (var (row, label) in RoomAtlas.TeamLabels.Index())
            AddSeatRow(page, row, label);
    }

    private static void NRoomUIBackGround_PVE(uiGroup page)
    {
        AddSeatRow(page, 0, IsBossRush ? RoomAtlas.BossRushLabel : RoomAtlas.SoloLabel);
        page.Image(RoomAtlas.Tips, at: (47, 140));
        page.Text("Tips:", Fonts.Size18, Constant.TextCommonColor, at: (177, 215, 700, 25));
        // Drawn at every build, so the tip can change when the room is rebuilt.
        page.Text("    " + Tips[Rng.Range(0, Tips.Length)], Fonts.Size18, Constant.TextCommonColor, at: (177, 183, 720, 25));
    }

    private void NRoomUISeat(uiGroup page, LinkaUser user)
    {
        var (corner, gear) = (SeatCorner(user.SitIndex), PlayerInfo.Of(user));
        var (x, y) = (corner.X, corner.Y);
        page.Decal(RoomAtlas.TakenSeat, corner);
        page.Fitted(GearIcons.Head(gear.Head), at: (x + 32, y + 38, 90, 80));
        if (user.Id == m_nLogin.linka?.Myself?.Id)
        {
            m_iMyRoomSeatIndex = user.SitIndex;
            page.Decal(RoomAtlas.OwnSeat, at: (x - 9, y - 9));
        }

        page.CenteredText(gameState.GetNName(user.Name), Fonts.Size18, Constant.TextCommonColor, at: (x + 5, y + 118, 145, 25));
        page.Decal(RoomAtlas.GearBadge, at: (x + 7, y + 4));
        // Until the user carries this variable, the badge stays without a number.
        if (user.ContainsVariable(LinkaUserVarType.E_PlayerInfo))
            page.CenteredText($"{gear.GearScore}", Fonts.Size18, Constant.TextCommonColor, at: (x + 48, y + 9, 90, 25));
    }

    private void ShowCountdown()
    {
        // Made once for each page and then only given new words.
        m_textPVEReadyBeginCountdown ??=
            m_RoomGroup?.CenteredText("", Fonts.Size27, Constant.TextCommonColor, at: (180, 596, 600, 30));
        m_textPVEReadyBeginCountdown?.SetText($"The battle will start in {m_iReadyStartGameTimer} seconds.");
    }
}

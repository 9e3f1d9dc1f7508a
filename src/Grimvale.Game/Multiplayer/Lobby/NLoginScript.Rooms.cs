/*
 * Matchmaking runs as a chain of requests and server replies. ReqAutoJoinRoom turns mode and gear
 * score into a group number and asks for its open rooms; OnGetRoomList joins the first one or
 * creates a room, and both routes lead to OnJoinRoom. From then on, events about members redraw
 * the room, and the master tries to start the battle whenever someone enters or the master role
 * passes to this player. Leaving is also answered by an event: OnLeftRoom reads m_iLeaveroomReason
 * to choose between a new search, the map and the lobby.
 */
using static Grimvale.Game.NetWorkMessageInfo;
using static Grimvale.Game.NNetworkUIScript;

namespace Grimvale.Game;

// Finding a room, and who comes and goes in it.
public sealed partial class NLoginScript
{
    /// <summary>A value of <see cref="m_iLeaveroomReason"/>: the player pressed Back.</summary>
    public const int LeftByChoice = 0;

    /// <summary>
    /// Set when the master dissolves a room that did not fill; OnLeftRoom then searches again
    /// instead of ending the visit.
    /// </summary>
    private const int LeftToSearchAgain = 1;
    private const int RoomsPerPage = 10;
    private const int SoloSeats = 4;
    private const int TeamSeats = 8;
    private const float BackButtonDelay = 5f;

    /// <summary>
    /// Must be set before ReqLeaveroom, because OnLeftRoom reads it when the server confirms the
    /// exit. Any value other than LeftToSearchAgain, the initial -1 included, counts as an ordinary
    /// departure.
    /// </summary>
    public int m_iLeaveroomReason = -1;

    /// <summary>
    /// The group number of the latest list request, kept because the reply handler needs it to
    /// create a room and SearchAgain to repeat the search.
    /// </summary>
    private int m_strJoinedGroupID;

    /// <summary>The room groups, counted from the server's first one.</summary>
    public enum GroupID
    {
        /// <summary>
        /// The order is part of the protocol, since NumberOf adds the position to the begin index:
        /// were that 10, E_Default would be 10 and E_PVEBossRush 15. The three levels must stay
        /// adjacent, as SearchAgain tests them as a range.
        /// </summary>
        E_Default,
        E_LastStand_Team,
        E_LastStand_Solo,
        E_DeathMatch_Team,
        E_DeathMatch_Solo,
        E_PVEBossRush,
        E_PVEBossRush_LevelA,
        E_PVEBossRush_LevelB,
        E_PVEBossRush_LevelC,
    }

    private bool IsMaster => LastJoinRoom is { } room && room.RoomMasterID == MineSelf?.Id;

    /// <summary>The server's number for the group in which players of a mode and gear score meet.</summary>
    public static int GetGroupID(PlayMode playMode, NetworkCooperationMode cooperationMode, int score)
    {
        var isSolo = cooperationMode == NetworkCooperationMode.E_Simple;
        // The first matching arm wins, so the bounds run from high to low: in a boss rush 700
        // gives LevelB, 650 gives LevelA, and -1 the group without a level. A score of 0 matches
        // none of these and falls to E_Default.
        return NumberOf((playMode, score) switch
        {
            (PlayMode.E_DeathMatch, _) => isSolo ? GroupID.E_DeathMatch_Solo : GroupID.E_DeathMatch_Team,
            (PlayMode.E_LastStand, _) => isSolo ? GroupID.E_LastStand_Solo : GroupID.E_LastStand_Team,
            (PlayMode.E_PVE_BossRush, > 1500) => GroupID.E_PVEBossRush_LevelC,
            (PlayMode.E_PVE_BossRush, > 650) => GroupID.E_PVEBossRush_LevelB,
            (PlayMode.E_PVE_BossRush, > 0) => GroupID.E_PVEBossRush_LevelA,
            (PlayMode.E_PVE_BossRush, -1) => GroupID.E_PVEBossRush,
            _ => GroupID.E_Default,
        });
    }

    public static int NumberOf(GroupID group) => Profile.groupBeginIndex + (int)group;

    /// <summary>
    /// Inverse of NumberOf. The cast checks nothing, so a number outside the groups yields an
    /// undefined enum value.
    /// </summary>
    public static GroupID GroupOf(int number) => (GroupID)(number - Profile.groupBeginIndex);

    public void ReqAutoJoinRoom() =>
        ReqGetRoomList(GetGroupID(Mode.m_ePlayMode, Mode.m_eCooperaMode, Profile.GetHireOutSelfPrice()));

    public void PVE_Doing() => ReqAutoJoinRoom();

    public void ReqLeaveroom()
    {
        // This merely asks; timers and pages are dealt with in OnLeftRoom once the server reports
        // this player's exit.
        linka?.Send(new LeaveRoomRequest());
        ErrorMsg = "[ReqLeaveroom] -";
    }

    /// <summary>The server deals out the seats, so there is nothing to publish.</summary>
    public void UpdateRoomVariableOfRoomseats(LinkaRoom room)
    {
    }

    private void ReqGetRoomList(int group)
    {
        // Stored before the reply arrives, because OnGetRoomList creates its room in this group
        // when the list is empty.
        m_strJoinedGroupID = group;
        linka?.Send(new GetRoomListRequest(group, 0, RoomsPerPage, RoomDragListCmd.ListType.not_full_not_game));
        ErrorMsg = $"[ReqGetRoomList] -{group}";
    }

    private void OnGetRoomList(LinkaEventData evt)
    {
        ErrorMsg = "[OnGetRoomList]";
        // Matches a list with at least one room; a null or empty list falls through to creating
        // one.
        if (evt.Get<List<LinkaRoom>>("roomList") is [var first, ..])
        {
            ReqJoinRoom(first.Id);
            return;
        }

        // The conditional binds last, so a boss rush gets 4 seats whatever the cooperation mode,
        // while a versus room gets 4 or 8.
        var seats = IsBossRush || Mode.m_eCooperaMode == NetworkCooperationMode.E_Simple ? SoloSeats : TeamSeats;
        ReqCreateRoom(Profile.GetNName(MineSelf?.Name ?? ""), m_strJoinedGroupID, seats, "");
    }

    private void ReqJoinRoom(int id)
    {
        linka?.Send(new JoinRoomRequest(id, ""));
        ErrorMsg = $"[ReqJoinRoom] -{id}";
    }

    private void ReqCreateRoom(string name, int group, int capacity, string password)
    {
        if (linka is null)
        {
            ErrorMsg = "ReqCreateRoom Failed!!! Because the linka is null";
            return;
        }

        if (IsBossRush)
            linka.Send(new SetRoomVariableRequest(LinkaRoomVarType.E_PVE_MSG, FloorRecord.Create(0, new LinkaDataObject())));
        linka.Send(new CreateRoomRequest(
            name + "'s Room", password, group, capacity, RoomCreateCmd.RoomType.open, RoomCreateCmd.RoomSwitchMasterType.Auto, ""));
    }

    // A creation that succeeds is followed by a join reply.
    private void OnCreateRoom(LinkaEventData evt)
    {
        // A refused creation brings no join reply to wait for, so the session is ended here.
        if (evt.Get<RoomCreateResCmd.Result>("result") != RoomCreateResCmd.Result.ok)
            TimeOut();
    }

    private void OnJoinRoom(LinkaEventData evt)
    {
        var result = evt.Get<RoomJoinResCmd.Result>("result");
        // An ok result without a current room is treated as a refusal too, since the steps below
        // need the room.
        if (result != RoomJoinResCmd.Result.ok || LastJoinRoom is not { } room)
        {
            OnJoinRefused(result);
            return;
        }

        Report($"[OnJoinRoom]  |RoomID:{room.Id}|MasterID:{room.RoomMasterID}|Result:{result}");
        // The Back button stays hidden until the countdown started below shows it after 5 seconds;
        // OnLeftRoom stops that countdown.
        Page?.m_bShowRoomBackBtn = false;
        ShowRoom();
        Page?.ServerSuccessed(NSuccessedCMD.E_JoinRoom);
        Restart(E_CalculagraphID.E_RoomCanBackTime, BackButtonDelay, "E_RoomCanBackTime", () => Page?.ShowBackBtn());
        InitUserInfo();
        CheckPVERoomIsTimeOutToBegin();
    }

    private void OnJoinRefused(RoomJoinResCmd.Result result)
    {
        ErrorMsg = $"Join Room Error:{result}";
        // A versus player is sent back to the map and disconnected, whereas a boss rush searches
        // again with the group worked out afresh from the current score.
        if (!IsBossRush)
        {
            TimeOut();
            return;
        }

        ReqAutoJoinRoom();
        // Set after the request, which writes its own line to ErrorMsg.
        ErrorMsg = "Join PVE Room Error: So ReqAutoJoinRoom again";
    }

    private void InitUserInfo()
    {
        linka?.Send(new SetUserVariableRequest(LinkaUserVarType.E_PlayerInfo, PlayerInfo.Of(Profile).ToObject()));
        linka?.Send(new SetUserVariableRequest(LinkaUserVarType.E_StatisticsInfo, BattleCounts.Create()));
        // Together with the zero counts published above, this keeps an earlier battle's figures
        // out of the new room.
        Mode.m_PlaersStatistics.Clear();
    }

    private void OnUserVariableUpdate(LinkaEventData evt)
    {
        if (evt.Get<LinkaUserVarType?>("key") == LinkaUserVarType.E_PlayerInfo)
            ShowRoom();
    }

    private void OnRoomVariablesUpdate(LinkaEventData evt) => ErrorMsg = LinkaConnection.Connection == linka
        ? $"[OnRoomVariablesUpdate]{evt.Get<object>("key")}"
        : "[Receive OnRoomVariablesUpdate] -  LinkaConnection.Connection  !=  linka";

    private void OnUserEnterRoom(LinkaEventData evt)
    {
        Report($"[OnUserEnterRoom]  |RoomID:{LastJoinRoom?.Id}|UserID:{evt.User?.Id}");
        // Tried at each entry: StartGame returns false until the last seat is taken, so the
        // ignored result needs no handling.
        if (IsMaster)
            StartGame(LastJoinRoom);
        ShowRoom();
    }

    private void OnUserLeaveRoom(LinkaEventData evt)
    {
        Report($"[OnUserLeaveRoom]  |UserID:{evt.User?.Id}");
        // The server reports this player's own exit through the same event as everyone else's.
        if (evt.User is { IsItMe: true })
            OnLeftRoom();
        ShowRoom();
    }

    private void OnLeftRoom()
    {
        CancelCountdownToStart();
        Stop(E_CalculagraphID.E_RoomCanBackTime);
        if (m_iLeaveroomReason == LeftToSearchAgain)
        {
            // The master waits 0 seconds and the others 1, so that the master's new room can exist
            // before they look for one.
            Restart(E_CalculagraphID.E_JoinRoom, searchDelay, nameof(SearchAgain), SearchAgain);
        }
        else if (IsBossRush)
        {
            Page?.SetupNWaitServerMsgUI(false, "");
            Page?.SetupNetworkUIGroup(NUIState.E_NONE);
            ReturnToMap();
            Mode.m_ePlayMode = PlayMode.E_Console;
            // Listeners go before the connection does; otherwise the deliberate disconnect could
            // raise the lost-connection dialog.
            StopListening();
            DisConnect();
        }
        else
        {
            Page?.ServerSuccessed(NSuccessedCMD.E_PVPLeaveRoom);
            // A versus player stays connected, so just the remembered group is reset.
            m_strJoinedGroupID = NumberOf(GroupID.E_Default);
        }
    }

    private void SearchAgain()
    {
        Page?.SetupNWaitServerMsgUI(false, "");
        // A search within a level that failed is widened: LevelB becomes E_PVEBossRush, where
        // players of all three levels can meet. ReqGetRoomList stores the wider group, so a room
        // created next belongs to it as well.
        var isBand = GroupOf(m_strJoinedGroupID) is >= GroupID.E_PVEBossRush_LevelA and <= GroupID.E_PVEBossRush_LevelC;
        ReqGetRoomList(isBand ? NumberOf(GroupID.E_PVEBossRush) : m_strJoinedGroupID);
    }

    private void OnMasterChanged(LinkaEventData evt)
    {
        Report($"[OnMasterChanged]  |UserID:{evt.User?.Id}");

        // Only the old master's countdown would have started the battle.
        if (TimeManager.Instance.CheckTimeCalculaIsOwn(E_CalculagraphID.E_ReadyForStartGame))
        {
            CancelCountdownToStart();
            Page?.CancelStartGameTimer();
        }

        if (!IsMaster)
            return;

        // The wait was cancelled above or ran on the old master, so the new one starts it afresh;
        // if the room is already full, the start message stops it again.
        CheckPVERoomIsTimeOutToBegin();
        StartGame(LastJoinRoom);
    }

    private void ShowRoom()
    {
        if (LastJoinRoom is not null)
            Page?.SetupNetworkUIGroup(NUIState.E_ROOM);
    }
}

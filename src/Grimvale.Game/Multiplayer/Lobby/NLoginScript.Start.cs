/*
 * The room master drives the start of a battle by broadcasting commands, which the members, the
 * master included, carry out in OnObjectMessage. A full room makes StartGame announce a countdown,
 * and when the master's own countdown ends, RequireStartGame broadcasts the level and modes that
 * ReceiveStartGame checks and adopts. A boss-rush room that does not fill in time is dissolved
 * instead: the members leave and search again. Both endings depend on countdowns that run on the
 * master alone, so a change of master has to set them up again.
 */
using static Grimvale.Game.NetWorkMessageInfo;
using static Grimvale.Game.NNetworkUIScript;

namespace Grimvale.Game;

// The lobby messages by which the room master starts the battle or dissolves the room.
public sealed partial class NLoginScript
{
    /// <summary>
    /// ReceiveStartGame accepts levels from this one to BossRushLevel, both included, so a level
    /// outside 201 to 204 is dropped as bad data.
    /// </summary>
    public const int FirstVersusLevel = 201;
    public const int BossRushLevel = 204;

    private const string CommandKey = "RoomCMD";
    private const string SecondsKey = "T";
    private const string LevelKey = "SceneLevel";
    private const string PlayModeKey = "PlayMode";
    private const string CooperationModeKey = "CooperationMode";
    private const string CreateTimeKey = "RoomCreateTime";
    private const string ReadyCountdown = "ReadyForStartGame";
    private const float ShownCountdown = 5f;
    /// <summary>
    /// One second longer than the countdown the members see, so theirs can reach zero before the
    /// start message arrives.
    /// </summary>
    private const float MastersCountdown = 6f;
    private const float BossRushWait = 20f;

    /// <summary>If all searched again at once, each would find no room and make one of its own.</summary>
    private const float MastersHeadStart = 1f;

    /// <summary>
    /// Seconds before the next search, set as the room is dissolved and read by OnLeftRoom.
    /// </summary>
    private float searchDelay;

    /// <summary>The master's countdown to the battle; false while the room is not full.</summary>
    public bool StartGame(LinkaRoom? room)
    {
        // With 3 of 4 seats taken nothing is sent; the next entry tries again.
        if (room is null || room.UserCount < room.MaxUsers)
            return false;

        linka?.Send(new RoomStartRequest());
        ReqStartCountDownTimer(ShownCountdown);
        // This countdown alone carries the callback that starts the battle; the other members'
        // countdowns are for display.
        CountDownToStart(MastersCountdown, RequireStartGame);
        return true;
    }

    public void ReqStartCountDownTimer(float seconds) =>
        Broadcast(E_NetCMD.E_ReadyBeginGameCountDownStart, message => message.PutFloat(SecondsKey, seconds));

    public void RequireStartGame()
    {
        var versusLevel = Rng.Range(FirstVersusLevel, BossRushLevel);
        // The master chooses and broadcasts the level, so that the members do not each draw a
        // different one.
        ReqStartGame(IsBossRush ? BossRushLevel : versusLevel);
    }

    public void ReqStartGame(int level) => Broadcast(E_NetCMD.E_StartGame, message =>
    {
        message.PutInt(LevelKey, level);
        message.PutInt(PlayModeKey, (int)Mode.m_ePlayMode);
        message.PutInt(CooperationModeKey, (int)Mode.m_eCooperaMode);
    });

    /// <summary>Gives a boss-rush room, on its master, a limited time to fill.</summary>
    public void CheckPVERoomIsTimeOutToBegin()
    {
        // Callers need not check first: outside a boss rush, on an ordinary member or without a
        // room, this does nothing.
        if (!IsBossRush || !IsMaster || linka is not { CurRoom: { } room })
            return;

        // Written once per room, so a later master keeps the first time, although the wait below
        // starts again at its full 20 seconds.
        if (!room.ContainsVariable(LinkaRoomVarType.E_RoomCreateTime))
        {
            var created = new LinkaDataObject();
            created.PutDouble(CreateTimeKey, linka.TimeManager.NetworkTime);
            linka.Send(new SetRoomVariableRequest(LinkaRoomVarType.E_RoomCreateTime, created));
        }

        const E_CalculagraphID Wait = E_CalculagraphID.E_PVERoomWaitBeginTimeOut;
        Restart(Wait, BossRushWait, $"{Wait}", RequirUserRestFindRoomToJoin);
    }

    /// <summary>
    /// The master leaves no sooner than the others: it too acts on the broadcast when it comes in.
    /// </summary>
    public void RequirUserRestFindRoomToJoin() => Broadcast(E_NetCMD.E_TimeOutBeginGame);

    private static void CancelCountdownToStart()
    {
        Stop(E_CalculagraphID.E_ReadyForStartGame);
        Stop(E_CalculagraphID.E_PVERoomWaitBeginTimeOut);
    }

    private void Broadcast(E_NetCMD command, Action<LinkaDataObject>? fill = null)
    {
        var message = new LinkaDataObject();
        message.PutInt(CommandKey, (int)command);
        // A command without arguments, such as the time-out, passes no fill and travels with its
        // number alone.
        fill?.Invoke(message);
        linka?.Send(new BroadcastMessageRequest(message));
    }

    private void OnObjectMessage(LinkaEventData evt)
    {
        // The LinkaError thrown here or by a check below is caught by PeerData.Guard, which drops
        // the message and lets the game go on.
        if (evt is not { User: { } sender, Message: { } message })
            throw new LinkaError("It is not from a member.");

        PeerData.RequireMaster(sender, LastJoinRoom);
        // An unknown number passes the cast and ends in the default case, which leaves the message
        // unaccounted for because it does not call Handled.
        switch ((E_NetCMD)message.Int(CommandKey))
        {
            case E_NetCMD.E_Kick:
                PeerData.Handled();
                ReqLeaveroom();
                Page?.SetupNetworkUIGroup(NUIState.E_LOBBY);
                break;
            case E_NetCMD.E_ReadyBeginGameCountDownStart:
                PeerData.Handled();
                // The master already runs its own countdown under the same id; restarting it
                // without a callback would destroy the one that starts the battle.
                if (!sender.IsItMe)
                    CountDownToStart(message.Float(SecondsKey), end: null);
                // The room has filled, so it must no longer be dissolved for lack of players.
                Stop(E_CalculagraphID.E_PVERoomWaitBeginTimeOut);
                break;
            case E_NetCMD.E_StartGame:
                ReceiveStartGame(message);
                break;
            case E_NetCMD.E_TimeOutBeginGame:
                ReceiveUserRestFindRoomToJoin(sender);
                break;
            default:
                ErrorMsg = "No CMD, Please Check It!";
                break;
        }
    }

    private void CountDownToStart(float seconds, Calculagraph_CallBack? end)
    {
        Page?.BeginStartGameTimer();
        Restart(E_CalculagraphID.E_ReadyForStartGame, seconds, ReadyCountdown, end, left => Page?.UpdateReadyStartGameTimer(left));
    }

    private void ReceiveUserRestFindRoomToJoin(LinkaUser master)
    {
        PeerData.Handled();
        searchDelay = master.IsItMe ? 0 : MastersHeadStart;
        // Reason and delay must be in place before the leave request, because OnLeftRoom reads
        // both.
        m_iLeaveroomReason = LeftToSearchAgain;
        Stop(E_CalculagraphID.E_RoomCanBackTime);
        ReqLeaveroom();
        Page?.SetupNWaitServerMsgUI(true, "");
    }

    private void ReceiveStartGame(LinkaDataObject message)
    {
        PeerData.Handled();
        var level = message.Int(LevelKey);
        // Every value is read and checked before any state changes, so a bad message leaves the
        // game's modes untouched.
        var playMode = PeerData.Known<PlayMode>(message.Int(PlayModeKey));
        var cooperation = PeerData.Known<NetworkCooperationMode>(message.Int(CooperationModeKey));
        PeerData.Require(level is >= FirstVersusLevel and <= BossRushLevel, "It names no network level.");
        PeerData.Require(playMode != PlayMode.E_Console, "It names no network mode.");

        Log.Message(nameof(ReceiveStartGame));
        Report($"[Receive OnObjectMessage_StartGame]  |iLevel:{level}|Mode:{(int)playMode}|CoopMode:{(int)cooperation}");
        // The room cannot be null here: RequireMaster has already thrown if there was none.
        Report(string.Concat(LastJoinRoom!.UserList.Select(user => $"  |UserID:{user.Id}")));
        Adopt(PlayModeKey, playMode, ref Mode.m_ePlayMode);
        Adopt(CooperationModeKey, cooperation, ref Mode.m_eCooperaMode);

        // A faster peer's battle messages may be next in line; they wait there for the battle's controller.
        StopListening();
        linka?.InterruptPump();

        Page?.StartGame(level);
        // Judged after the master's modes were adopted, so a member whose own mode differed
        // follows the master's.
        if (IsBossRush)
            Mode.PVE_FLOOR = 0;
        else
            Profile.AddNBattleStatisticsOnce(NBattleStatistics.E_NBATTLETIMES);
        GameCollectionInfoManager.Instance().GetCurrentInfo().AddPlayNetTimes(playMode, cooperation);
    }

    private void Adopt<T>(string key, T received, ref T own) where T : Enum
    {
        // A mismatch is noted but does not stop the start; the master's value wins.
        if (!received.Equals(own))
            ErrorMsg = $"Start Game Error: The {key} Is Not Same As The GameState |{received:D}|{own}";
        own = received;
    }
}

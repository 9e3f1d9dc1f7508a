using static System.FormattableString;
using static Grimvale.Game.NetWorkMessageInfo;

namespace Grimvale.Game;

// The start of the fight, the death match's clock, and the ways in which a battle ends.
public sealed partial class GameSetup
{
    /// <summary>The value of <see cref="m_fCountDownTimer"/> until the clock starts.</summary>
    public const float NotStarted = -2;

    /// <summary>The value of <see cref="m_fCountDownTimer"/> once time is up.</summary>
    public const float Finished = -1;

    private const float ClockSyncInterval = 5f;
    private const float FloorHealShare = 0.1f;
    private const string BeginTimeKey = "BeginBattleTime";

    /// <summary>The seconds of the death match that have passed.</summary>
    public float m_fCountDownTimer = NotStarted;

    /// <summary>The length of a death match in seconds.</summary>
    public float m_fCountDownTime = 180;

    private float lastSendMsgTime;

    public bool m_bIsSendBattleEndMsg { get; private set; }

    public bool m_bIsReceiveBattleEndMsg { get; private set; }

    private bool KeepsMatchClock => Mode.m_ePlayMode == PlayMode.E_DeathMatch && RoomOwnerIsMe;

    public void ReqStartbattle()
    {
        if (!RoomOwnerIsMe)
            return;

        if (KeepsMatchClock)
            ReqSyncPlayerInfo(NPlayerDataType.E_BattleStart, m_fCountDownTime, Everybody);
        else
            ReqSyncPlayerData(NPlayerDataType.E_BattleStart);

        var begun = new LinkaDataObject();
        begun.PutDouble(BeginTimeKey, linka!.TimeManager.NetworkTime);
        Send(new SetRoomVariableRequest(LinkaRoomVarType.E_BeginBattleTime, begun));
    }

    /// <summary>Tells the room the master's clock, and starts that clock if need be.</summary>
    public void ReqSyncBattleTimer()
    {
        if (!KeepsMatchClock || m_bIsSendBattleEndMsg)
            return;

        m_fCountDownTimer = Math.Max(m_fCountDownTimer, 0);
        ReqSyncPlayerInfo(NPlayerDataType.E_GamerTimer, m_fCountDownTimer, Everybody);
    }

    public void ReqDeathMatchBattleEnd()
    {
        if (KeepsMatchClock)
            ReqBattleEnd(Players.CalWinner(Mode.m_eCooperaMode), "[Require DeathMatchBattleEnd]");
    }

    public void JudgeGameTimeOver()
    {
        if (m_fCountDownTimer == Finished)
            ReqDeathMatchBattleEnd();
    }

    /// <summary>Ends a battle between players when the local side is the only one left in the room.</summary>
    public void JudgeWinnerOfUserLeave()
    {
        const string Reason = "JudgeWinnerOfUserLeave To Require E_BattleEnd";
        var users = GetRoomUserList();
        if (IsSolo)
        {
            DebugMsg = $"[JudgeWinnerOfUserLeave] -Simple|{users.Count}";
            if (users.Count == 1)
                ReqBattleEnd(MyId, Reason);
        }
        else if (RoomOwnerIsMe)
        {
            // Seats decide, not copies: an opponent who is still loading has no copy yet.
            var team = LocalPlayer.m_iNGroupID;
            var hasOpponent = users.Exists(user => GetGroupId(user.Id) != team);
            DebugMsg = $"bHaveEnemy|{hasOpponent}";
            if (!hasOpponent)
                ReqBattleEnd(team, Reason);
        }
    }

    public void ReqCompleteThisLevel()
    {
        if (m_bIsSendBattleEndMsg)
            return;

        Broadcast(E_NetCMD.E_PVEBossPass);
        m_bIsSendBattleEndMsg = true;
        DebugMsg = "Require | ReqCompleteThisLevel --  ";
    }

    /// <summary>Adds a boss rush's experience and cash to the player's rewards, unless they are there already.</summary>
    public void ExchangeRewardByConnectLost()
    {
        if (!IsBossRush || MyRecord is not { } record)
            return;

        foreach (var (kind, rate) in new[] { ((int)ItemType.Exp, expRate), ((int)ItemType.Gold, cashRate) })
        {
            if (record.LsRewardContainsKey(kind).Kind == NetworkPlayerStatistics.NoReward)
                record.AddlsReward(kind, record.m_iMyDamage / rate);
        }
    }

    /// <summary>Announces the end, once. The value is the winning user or team, or the boss that won.</summary>
    internal void ReqBattleEnd(int value, string reason)
    {
        ReqSyncPlayerInfo(NPlayerDataType.E_BattleEnd, value, Everybody);
        m_bIsSendBattleEndMsg = true;
        DebugMsg = reason;
    }

    /// <summary>Freezes the statistics for the results; false when an earlier end has done so.</summary>
    internal bool CloseBattle()
    {
        if (m_bIsReceiveBattleEndMsg)
        {
            DebugMsg = "Receive E_BattleEnd More Times";
            return false;
        }

        m_bIsReceiveBattleEndMsg = true;
        StopSendingPose();
        foreach (var (id, record) in Mode.m_PlaersStatistics)
            record.m_bIsOline = UserIsJoinInRoom(id);
        UnsubscribeDelegates(LinkaEventRoom.USER_VARIABLES_UPDATE, OnUserVariableUpdate);
        return true;
    }

    /// <summary>Completes the local player's rewards and shows them to the room.</summary>
    internal void PublishRewards()
    {
        ExchangeRewardByConnectLost();
        if (MyRecord is { } record)
            ReqSyncPlayerInfoListIntValue(NPlayerDataType.E_BattleEndReward, record.m_lsReward, record.m_iMyDamage, Everybody);
    }

    private static void StopSendingPose() => LocalPlayer.PlayerObject.GetComponent<NetworkTransformSender>()?.StopSendTransform();

    private void StartIfReady()
    {
        if (MineRoom?.ContainsVariable(LinkaRoomVarType.E_BeginBattleTime) == false)
            Players.JudgeGameStart();
    }

    private void RunMatchClock()
    {
        if (m_fCountDownTimer < 0)
            return;

        m_fCountDownTimer += Clock.Delta;
        if (Clock.Time - lastSendMsgTime >= ClockSyncInterval)
        {
            ReqSyncBattleTimer();
            lastSendMsgTime = Clock.Time;
        }

        if (m_fCountDownTimer < m_fCountDownTime)
            return;

        m_fCountDownTimer = Finished;
        Page?.IsCoundDownOver(0);
        ReqDeathMatchBattleEnd();
    }

    private void ReceiveCompleteThisLevel()
    {
        PeerData.Handled();
        if (!CloseBattle())
            return;

        PublishRewards();
        Log.Message($"gameState.m_eGameMode.m_PlaersStatistics[MineUser.Id].m_lsReward ==>> {MyRecord?.m_lsReward.Count}");
        Page?.StageShowEnd_PVE();
        Page?.SetupControlCoverUI(true);
        Page?.RestJoystick();
        MyFlurry.EndPVEMode();
        if (Enemies.GetBossEnemyList(true) is [var boss, ..])
            MyFlurry.Battle_PVEMode_Win(GameApp.Profile.Level, (int)boss.EnemyType);
        Enemies.ClearAllEnemy();
        DebugMsg = "[ ReceiveCompleteThisLevel ] |Send RewadList and Show PVE_END";
    }

    private void ReceiveShowFloorBalance(LinkaDataObject message)
    {
        PeerData.Handled();
        var (floor, seconds) = (message.Arguments().Int(1), message.Arguments().Float(2));
        Enemies.ClearAllEnemy();
        DebugMsg = Invariant($"[ReceiveShowFloorBalance] |Floor:{floor}Time|{Clock.Time}");
        if (Page is { } page)
        {
            page.SetupControlCoverUI(true);
            page.SetupFloorbalance(true, seconds, floor);
            page.RestJoystick();
            TimeManager.Instance.Init(
                E_CalculagraphID.E_FloorBalance, seconds, page.FloorbalanceTimeout, page.UpdateFloorbalanceTimer, "FloorBalance");
        }

        if (LocalPlayer.HP <= 0)
            return;

        LocalPlayer.HP += LocalPlayer.CalcMaxHp() * FloorHealShare;
        ReqSyncPlayerInfo(NPlayerDataType.E_HP, LocalPlayer.HP, Everybody);
    }
}

/*
 * Handles members who leave, a change of master, and the end of the local connection. The first
 * two meet in CarryOnWithThoseLeft, which may start the fight or judge whether it is over. When
 * the connection ends, ForgetConnection reads isLeaving to tell a chosen exit from a lost server.
 * A silent server instead leads from a notice, through HeartBeatTimeOutEvent and a countdown, to
 * TimeOut.
 */
using static System.FormattableString;
using static Grimvale.Game.NetWorkMessageInfo;

namespace Grimvale.Game;

// Members who leave, and the loss of the local player's own connection.
public sealed partial class GameSetup
{
    private const float LostConnectionTime = 5f;

    /// <summary>The player closes the connection himself: its end is his leaving, not the server's going.</summary>
    private bool isLeaving;

    /// <summary>Releases the rescue locks and closes the connection, which leads to the results.</summary>
    public void DisConnect()
    {
        // The unlock requests need the connection, so they go out before it is closed.
        m_lsLockedIdList.ForEach(SendUnLock);
        isLeaving = true;
        LinkaConnection.DisConnect();
        DebugMsg = "[ReqDisConnect] -";
    }

    /// <summary>The player has confirmed the notice that the server no longer answers.</summary>
    public void HeartBeatTimeOutEvent()
    {
        Report("[OnHeartBeatTimeOut]  |");
        ShowTimeOutUI();
    }

    public void ShowTimeOutUI()
    {
        DebugMsg = "ShowTimeOutUI function";
        // While the loading display is up, neither the notice nor the countdown to TimeOut begins.
        if (Page?.m_GameLoadingUI is not null)
            return;

        Page?.SetupControlCoverUI(true);
        Page?.SetupLoseConnectUI(true);
        TimeManager.Instance.Init(E_CalculagraphID.E_LoseConnect, LostConnectionTime, TimeOut, null, "E_LoseConnect");
    }

    public void TimeOut()
    {
        DebugMsg = "TimeOut Function";
        // Nothing has ended the connection yet, so it is closed here; ForgetConnection passes
        // false because its events report an end that has already come.
        LinkaConnection.LoseServer(close: true);
        StopSendingPose();
        Page?.StageDefeat();
        ExchangeRewardByConnectLost();
    }

    private static void OnHeartBeatTimeOut(LinkaEventData evt) => ShowConnectionNotice(NBattleUIScript.Controls.kIDBeatTimeOut);

    private static void ShowConnectionNotice(NBattleUIScript.Controls button) =>
        Page?.SetupNotificationDialogUI(true, NLoginScript.UnableToConnect, button);

    private void OnConnectionLost(LinkaEventData evt)
    {
        ForgetConnection(nameof(OnConnectionLost));
        Page?.SetupLoadingToExchangeUI();
        Page?.SetStagePassedGotoNextSceneUITimer(0);
    }

    private void OnConnectionKilled(LinkaEventData evt)
    {
        ForgetConnection(nameof(OnConnectionKilled));
        ShowConnectionNotice(NBattleUIScript.Controls.kIDNetKilled);
    }

    private void ForgetConnection(string cause)
    {
        Report(Invariant($"[Receive {cause}]  ||Time:{Clock.Time}"));
        UnsubscribeDelegates();
        if (isLeaving)
            LinkaConnection.Reset();
        else
            LinkaConnection.LoseServer(close: false);
        // May follow a TimeOut that has already done this; a reward that is already recorded is
        // not added twice.
        ExchangeRewardByConnectLost();
    }

    private void OnUserLeaveRoom(LinkaEventData evt)
    {
        if (evt.User is not { Id: var id })
            return;

        Report($"[OnUserLeaveRoom]  |UserID:{id}");
        Players.DestroyEnemy(id);
        Page?.ResetPlayersUIMsg();
        // A user who has left can no longer answer the rescue, so his lock is given back here.
        if (m_lsLockedIdList.Contains(id))
            SendUnLock(id);
        CarryOnWithThoseLeft();
    }

    private void OnMasterChanged(LinkaEventData evt)
    {
        Report($"[OnMasterChanged]  |UserID:{evt.User?.Id}");
        CarryOnWithThoseLeft();
        // Only the master announces the end of a death match. If time ran out under the old one,
        // the new master repeats the announcement.
        if (!IsBossRush)
            JudgeGameTimeOver();
        else if (RoomOwnerIsMe)
            Enemies.TakeOverFloor();
    }

    private void CarryOnWithThoseLeft()
    {
        // Has an effect only while the room has no begin time, so a running fight is not started
        // again.
        StartIfReady();
        if (!IsBossRush)
        {
            JudgeWinnerOfUserLeave();
            return;
        }

        PeerData.Guard(() => Enemies.CheckEnemyHasOwner(MineRoom));
        Players.CheckPVEEnd();
    }
}

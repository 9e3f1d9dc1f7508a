/*
 * Turns presses and network notices in the lobby into actions. HandleEvent maps a control id to a
 * method, which switches the sub-page or sends a request through m_nLogin, often behind a spinner.
 * Before the player leaves by choice, the listener for disconnects is taken off. What going back
 * means depends on m_eNState.
 */
namespace Grimvale.Game;

public sealed partial class NNetworkUIScript
{
    public void HandleEvent(UIControl control, int command, float wparam, float lparam)
    {
        PageSounds.Click(control);
        // An id that isn't listed gives null, so it only passes through the click sound and
        // nothing is invoked.
        Action? action = (Controls)control.Id switch
        {
            Controls.kIDNBack => GoBack,
            Controls.kIDSave => SaveName,
            Controls.kIDEditName => ChangeName,
            Controls.kIDSureModeOK => ShowSpinner,
            Controls.kIDLastStandingModel_Team => () => FindRoom(PlayMode.E_LastStand, NetworkCooperationMode.E_Team),
            Controls.kIDLastStandingModel_Solo => () => FindRoom(PlayMode.E_LastStand, NetworkCooperationMode.E_Simple),
            Controls.kIDDeathMatch_Team => () => FindRoom(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Team),
            Controls.kIDDeathMatch_Solo => () => FindRoom(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple),
            Controls.kIDNCreateRoom => () => SetupNetworkUIGroup(NUIState.E_CREATEROOM),
            Controls.kIDNStartGame => () => m_nLogin.ReqStartGame(FirstLevel + Rng.Range(0, 2)),
            Controls.kIDNMessageBoxOK => m_Dialog01UI.Close,
            Controls.kIDLostNet => m_nLogin.ConnectionLostEvent,
            Controls.kIDKilledNet => m_nLogin.ConnectionKilledEvent,
            Controls.kIDTimeOut => m_nLogin.ConnectionTimeOut,
            Controls.kIDBeatTimeOut => m_nLogin.ConectionBeatTimeOut,
            _ => null,
        };
        action?.Invoke();
    }

    private void ShowSpinner() => SetupNWaitServerMsgUI(true, "");

    private void Connect()
    {
        ShowSpinner();
        m_nLogin.Connect();
    }

    /// <summary>A disconnect that the player asks for must raise no dialog.</summary>
    private void WatchForDisconnect(bool watch)
    {
        // Removing first keeps a second call with true from registering the handler twice. Without
        // a connection object both steps are skipped.
        m_nLogin.linka?.RemoveEventListener(LinkaEventSystem.DISCONNECT, m_nLogin.OnConnectionLost);
        if (watch)
            m_nLogin.linka?.AddEventListener(LinkaEventSystem.DISCONNECT, m_nLogin.OnConnectionLost);
    }

    private void SaveName()
    {
        // An empty name is neither saved nor used to connect, and the player stays on the name
        // page.
        if (m_strName.Length == 0)
            return;

        gameState.NetPlayerName = m_strName;
        GameApp.GetInstance().Save();
        Connect();
    }

    private void ChangeName()
    {
        // The flag and the removed listener have to be in place before DisConnect, or the closing
        // link could be reported as a loss.
        m_nLogin.shuttingDown = true;
        WatchForDisconnect(false);
        m_nLogin.DisConnect();
        SetupNetworkUIGroup(NUIState.E_CREATENAME);
    }

    private void FindRoom(PlayMode mode, NetworkCooperationMode cooperation)
    {
        (Mode.m_ePlayMode, Mode.m_eCooperaMode) = (mode, cooperation);
        ShowSpinner();
        m_nLogin.ReqAutoJoinRoom();
    }

    private void GoBack()
    {
        // The first matching case wins: on the name page a player with a name connects again, as
        // ChangeName had cut the link, while one without a name leaves the lobby. The empty state
        // does nothing.
        switch (m_eNState)
        {
            case NUIState.E_CREATENAME when HasName:
                WatchForDisconnect(false);
                Connect();
                break;
            case NUIState.E_CREATENAME or NUIState.E_SELECTMODE:
                LeaveLobby();
                break;
            case NUIState.E_MODEINTRODUCE or NUIState.E_LOBBY:
                SetupNetworkUIGroup(NUIState.E_SELECTMODE);
                break;
            case NUIState.E_CREATEROOM:
                SetupNetworkUIGroup(NUIState.E_LOBBY);
                break;
            case NUIState.E_ROOM:
                LeaveRoom();
                break;
        }
    }

    /// <summary>
    /// Only asks to leave and shows the spinner; the room's page isn't changed here.
    /// </summary>
    private void LeaveRoom()
    {
        WatchForDisconnect(false);
        m_nLogin.ReqLeaveroom();
        m_nLogin.m_iLeaveroomReason = NLoginScript.LeftByChoice;
        ShowSpinner();
    }

    private void LeaveLobby()
    {
        WatchForDisconnect(false);
        SetupNetworkUIGroup(NUIState.E_NONE);
        SceneUIManager.Instance().ChangeSceneUI(SceneUIManager.SceneUI.ChoosePointsUI, bFadeOut: true);
        // The lobby shares the game's mode, so it is set back from the network mode that FindRoom
        // may have chosen.
        Mode.m_ePlayMode = PlayMode.E_Console;
        m_nLogin.DisConnect();
    }
}

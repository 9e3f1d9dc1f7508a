/*
 * Takes the player from the versus or boss rush marker into network play. Both entries leave
 * survival mode and call CheckVersion, which hands three callbacks to a checker. CheckVersionOK
 * picks a server, copies its details to gameState and changes the page. An outdated game or a
 * failed check ends in StayOffline, which resets the mode and gives the reason.
 */
using System.Globalization;

namespace Grimvale.Game;

// The way into network play: the version check, which also names the room server.
public sealed partial class ChoosePointsUIScript
{
    private bool m_bNeedShowAppStore;

    public void CheckVersion()
    {
        SetupLoadingUI(true, "");
        var check = Scene.Create("CheckVersion").AddComponent<VersionValidationScript>();
        check.m_DownLoadErrorEvent = CheckVersionError;
        check.m_DownLoadOKEvent = CheckVersionOK;
        check.m_defaultEvent = DefaultEvent;
    }

    /// <summary>A game ahead of the published version plays on the list's second server.</summary>
    public void CheckVersionOK(float _version, List<VersionValidationScript.ServerInfo> serverInfo)
    {
        // The invariant culture reads the dot as the decimal point, whatever the device's
        // language.
        var ownVersion = float.Parse(Constant.AppVersion, CultureInfo.InvariantCulture);
        if (_version > ownVersion)
        {
            m_bNeedShowAppStore = true;
            StayOffline("There's a new version available. Download now!");
            return;
        }

        gameState.m_bIsRightVersion = _version == ownVersion;
        // Equal versions take entry 0 and a game that is ahead takes entry 1. The pattern also
        // asks for at least one port, so a missing entry or an empty port list ends as a
        // connection error.
        if (serverInfo.ElementAtOrDefault(gameState.m_bIsRightVersion ? 0 : 1) is not { m_iServerPort: [var port, ..] } server)
        {
            CheckVersionError();
            return;
        }

        gameState.serverAddress = server.m_strServerAddress;
        gameState.reserveIP = server.m_strServerReserveIP;
        gameState.m_lsPortList = server.m_iServerPort;
        gameState.serverPort = port;
        gameState.groupBeginIndex = server.m_iGroupBeginIndex;
        MenuPage.GoTo(SceneUIManager.SceneUI.NNetworkUI);
        SetupLoadingUI(false, "");
    }

    public void CheckVersionError() => StayOffline("Unable to connect to the server! Please try again later.");

    /// <summary>Follows either answer.</summary>
    public void DefaultEvent(bool b)
    {
        DbUtils.blockInput = false;
        SetupLoadingUI(false, "");
    }

    private static void SetPlayMode(PlayMode mode) =>
        (gameState.m_eGameMode.m_ePlayMode, gameState.m_eGameMode.m_eCooperaMode) = (mode, NetworkCooperationMode.E_Team);

    private void EnterVersus()
    {
        DbUtils.blockInput = true;
        gameState.m_bIsSurvivalMode = false;
        CheckVersion();
    }

    private void EnterBossRush()
    {
        gameState.m_bIsSurvivalMode = false;
        SetPlayMode(PlayMode.E_PVE_BossRush);
        CheckVersion();
    }

    private void StayOffline(string reason)
    {
        gameState.m_bIsRightVersion = false;
        // EnterBossRush sets its play mode before the check, so a failure has to put it back.
        SetPlayMode(PlayMode.E_Console);
        // Lifts the input block set by EnterVersus and closes the loading display before the
        // message appears.
        DefaultEvent(false);
        m_DialogUI.Show(reason);
    }
}

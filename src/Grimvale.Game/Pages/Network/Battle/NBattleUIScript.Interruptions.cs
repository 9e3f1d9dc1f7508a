using static Grimvale.Game.NetWorkMessageInfo;

namespace Grimvale.Game;

// What takes the player out of the fight while it goes on: death, the pause menu and trouble with the connection.
public sealed partial class NBattleUIScript
{
    private const int CommonTextMode = 2;

    private GroupSlot m_NBattleDeathUIGroup = null!;
    private ReviveDialog reviveDialog = null!;
    private PauseMenu m_NPaushGroup = null!;
    private HintDialog m_uiHintDialog = null!;
    private GroupSlot m_LostConnectGroup = null!;
    private NotificationDialog? m_DialogUI;

    /// <summary>The offer of a revive, while it is shown.</summary>
    public uiGroup? m_DeadShowDialog => reviveDialog.Group;

    private static ItemType ReliveItem => GameSetup.Instance?.m_reliveItem ?? ItemType.Pacemaker;

    /// <summary>Lets a player who waits to respawn go shopping.</summary>
    public void SetupNBattleDeathUI(bool bShow)
    {
        if (m_NBattleDeathUIGroup.Renew(bShow) is { } view && IsDeathMatch)
            AddShopButton(view);
    }

    /// <summary>Offers a revive; an Epinephrine works only while a team mate is still standing.</summary>
    public void SetupPlayerDeadUI(bool bShow)
    {
        reviveDialog.Close();
        if (!bShow)
            return;

        var (pacemakerCount, bHaveAlive) = (CountOf(ReliveItem), RemotePlayers.Exists(mate => mate.HP > 0));
        LinkaConnection.DebugMsg($"SetupPlayerDeadUI() |  pacemakerCount {pacemakerCount} | bHaveAlive {bHaveAlive}");
        RestJoystick();
        reviveDialog.Show(pacemakerCount, bHaveAlive);

        // A notice of a lost server stays in reach: its button is the way out of a battle that cannot go on.
        m_DialogUI?.BringToFront();
    }

    public void SetupPaushUI(bool bShow)
    {
        if (bShow)
            m_NPaushGroup.Show(
                Controls.kIDGameResume, Controls.kIDGameSurrender, Controls.kIDGameMusicSwitch, Controls.kIDGameSFXSwitch);
        else
            m_NPaushGroup.Close();
    }

    public void SetupHintDialog(bool bShow, int okId, int yesId, int noId, string dialog_content, int textMode)
    {
        (m_uiHintDialog.Font, m_uiHintDialog.TextColor, m_uiHintDialog.MessageArea) = textMode == CommonTextMode
            ? (Fonts.Size18, Constant.TextCommonColor, new Rect(40, 40, 420, 130))
            : (HintFont, Color.White, new Rect(40, 40, 420, 173));
        m_uiHintDialog.Set(bShow, okId, yesId, noId, dialog_content);
    }

    public void SetupLoseConnectUI(bool bShow) => m_LostConnectGroup.Renew(bShow)?.Flipbook(
        [NetworkBannerAtlas.Reconnecting, NetworkBannerAtlas.Sheet.Blank], at: (246, 261), interval: 0.2f);

    public void SetupNotificationDialogUI(bool bShow, string strContent, Controls control_Id)
    {
        m_DialogUI?.Close();
        m_DialogUI = bShow ? new NotificationDialog(m_UIManager, control_Id) : null;
        m_DialogUI?.Show(strContent);
    }

    private void ReviveOnTheSpot()
    {
        player.NResurrectionAtCurrentPos(true);
        SetupPlayerDeadUI(false);
    }

    private void CancelReconnecting()
    {
        TimeManager.Instance.DestroyAllCalculagraph(E_CalculagraphID.E_LoseConnect);
        SetupLoseConnectUI(false);
    }

    // Closing an open connection leads to the results by way of its event; one that is gone sends none.
    private void LeaveBattle()
    {
        var isConnected = LinkaConnection.Connection?.GetStatus() is { } status && status != LinkaObject.STATUS.kClosed;
        GameSetup.Instance?.DisConnect();
        if (!isConnected)
            LeaveForResults();
    }
}

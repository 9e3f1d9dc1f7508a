/*
 * OnStart builds the pause menu, the question dialog and the save notice, and each frame then
 * handles touches before showing pending notices. Events arrive in HandleEvent, where the save
 * notice has first claim and the switch takes the rest. Resuming restarts the clock and changes
 * back to the battle page. Surrendering first asks, and on a yes ends the battle before the clock
 * runs again.
 */
namespace Grimvale.Game;

/// <summary>The page of a paused single-player battle. Time stands still until either way out of it is taken.</summary>
public sealed class GamePauseUIScript : Component, UIHandler, IBattleHud
{
    public enum Controls
    {
        /// <summary>
        /// The ids count up from here, so kIDGameResume is 1001 and kIDSaveNoticeOK is 1010; a
        /// member put in between shifts those after it.
        /// </summary>
        kIDGamePause = 1000,
        kIDGameResume,
        kIDGameSurrender,
        kIDGameMusicSwitch,
        kIDGameMusicSwitchImg,
        kIDGameSFXSwitch,
        kIDGameSFXSwitchImg,
        kIDGameSurrenderYes,
        kIDGameSurrenderNo,
        kIDLast,
        kIDSaveNoticeOK,
    }

    private const string SurrenderQuestion = "Quitting now will bring you straight to the battle report. Proceed?";

    private UIManager m_UIManager = null!;
    private PauseMenu m_uiGroup = null!;
    private HintDialog m_uiHintDialog = null!;
    private NotificationDialog m_SaveNotice = null!;

    /// <summary>
    /// Read from the current battle's player at each call, so it needs a battle that has one.
    /// </summary>
    public Vector3 PlayerPosition => GameApp.Battle.GetPlayer().GetTransform().Position;

    public static Material? LoadUIMaterial(string name) => SceneUIManager.LoadUIMaterial(name);

    /// <summary>The pause key goes one step back: it closes a save notice, declines the question, or resumes.</summary>
    public Rect? PlaceOf(HudControl control) => control != HudControl.Pause ? null
        : (m_SaveNotice.Group?.GetControl((int)Controls.kIDSaveNoticeOK)
            ?? m_uiHintDialog.Group?.GetControl((int)Controls.kIDGameSurrenderNo)
            ?? m_uiGroup.Group?.GetControl((int)Controls.kIDGameResume))?.Rect;

    /// <summary>
    /// Every point counts as taken, so a click on this page never becomes a shot.
    /// </summary>
    public bool HasOtherButtonAt(Vector2 point) => true;

    public void SetupGamePauseUI(bool bShow)
    {
        if (bShow)
            m_uiGroup.Show(Controls.kIDGameResume, Controls.kIDGameSurrender, Controls.kIDGameMusicSwitch, Controls.kIDGameSFXSwitch);
        else
            m_uiGroup.Close();
    }

    public void SetupHintDialog(bool bShow, int okId, int yesId, int noId, string dialog_content) =>
        m_uiHintDialog.Set(bShow, okId, yesId, noId, dialog_content);

    public void HandleEvent(UIControl control, int command, float wparam, float lparam)
    {
        PageSounds.Click(control);
        // An event the notice has handled must not reach the menu's cases below.
        if (m_SaveNotice.HandleEvent(control))
            return;

        switch ((Controls)control.Id)
        {
            case Controls.kIDGameResume:
                Clock.Scale = 1;
                SceneUIManager.Instance().ChangeSceneUI(SceneUIManager.SceneUI.BattleUI, bFadeOut: false);
                break;
            case Controls.kIDGameSurrender:
                // The yes and no ids given here come back as the two last cases of this switch;
                // the OK id is 0 because the question has no use for it.
                SetupHintDialog(true, 0, (int)Controls.kIDGameSurrenderYes, (int)Controls.kIDGameSurrenderNo, SurrenderQuestion);
                break;
            case Controls.kIDGameMusicSwitch:
                PauseMenu.SwitchMusic();
                // Showing the menu again after the switch lets it reflect the new setting.
                SetupGamePauseUI(true);
                break;
            case Controls.kIDGameSFXSwitch:
                PauseMenu.SwitchSound();
                SetupGamePauseUI(true);
                break;
            case Controls.kIDGameSurrenderYes:
                Surrender();
                break;
            case Controls.kIDGameSurrenderNo:
                m_uiHintDialog.Close();
                break;
        }
    }

    protected override void OnStart()
    {
        FennixEasy.instance?.Show();
        m_UIManager = Object.AddOverlayManager(this);
        m_uiGroup = new PauseMenu(m_UIManager);
        m_uiHintDialog = new HintDialog(m_UIManager, new Vector2(215, 167));
        m_SaveNotice = new NotificationDialog(m_UIManager, Controls.kIDSaveNoticeOK);
        SetupGamePauseUI(true);
        // Attached last, because PlaceOf reads all three dialogs and would fail on one that is not
        // yet built.
        DesktopControls.Attach(this);
    }

    protected override void OnUpdate()
    {
        m_UIManager.HandleTouches();
        SaveNotices.Current.ShowIn(m_SaveNotice);
    }

    private void Surrender()
    {
        m_uiHintDialog.Close();
        // The battle ends while time still stands, so none of it passes between the answer and the
        // end.
        GameApp.Battle.BattleEnd();
        Clock.Scale = 1;
    }
}

/*
 * OpenBattle starts the camera's close-up, and UpdateOpening watches each tick for the end of its
 * moves. When the first move ends, the start tap appears, and the tap leads to LeaveCloseUp. That
 * begins the fight at once if a camera mode is already stored, or else goes through the explaining
 * dialog and the chooser to ConfirmCameraMode. BeginFight then sets the second flag, so that
 * UpdateOpening lifts the cover and plays the begin animation when the camera is back.
 */
namespace Grimvale.Game;

// From the camera's close-up, by way of the start tap and the first battle's camera choice, to the call to fight.
public sealed partial class BattleUIScript
{
    /// <summary>
    /// Zero means that no camera has been chosen yet; the modes that can be applied are 1 and 2.
    /// </summary>
    private const int NoCameraMode = 0;
    private const float BeginAnimSeconds = 1.2f;

    private static readonly Color CameraInfoColor = Color.Hex(0xCF8617);

    private GroupSlot startPrompt = null!;
    private GroupSlot m_uiCameraGroup = null!;
    private GroupSlot m_uiCameraDialogGroup = null!;
    /// <summary>
    /// Each of the two flags marks a camera move whose end is still to be acted on. UpdateOpening
    /// clears it at that moment, so that the follow-up runs once and not on every tick.
    /// </summary>
    private bool m_bGameBeginEffectShow;
    private bool m_bGameBeginEffectBack;
    private Countup beginAnimTimer;

    /// <summary>Makes the whole screen a button that starts the battle, and says so.</summary>
    public void SetupGameStartTap()
    {
        if (!GameScene.IsSinglePlayer)
            return;

        var prompt = startPrompt.Open();
        prompt.Decal(BattleAtlas.StartPrompt, at: (120, 24));
        prompt.Hotspot(Controls.kIDGameStartTap, at: (-100, -100, 2000, 2000));
    }

    /// <summary>
    /// The id lets UpdateOpening find the animation again and remove it; without an open HUD
    /// nothing is added.
    /// </summary>
    public void SetupGameBeginEffect() =>
        m_DesktopGroup.Group?.Flipbook(GameStartAtlas.Begin, at: (93, 222), interval: 0.08f, id: Controls.kIDGameBeginAnim);

    /// <summary>
    /// Begins without the start tap and without covering the controls, unlike the two ways that
    /// come from the close-up.
    /// </summary>
    public override void BeginGame() => BeginFight(covered: false);

    public void SetupCameraTypeDialogUI(bool bShow)
    {
        m_uiCameraDialogGroup.Close();
        if (!bShow)
            return;

        var dialog = m_uiCameraDialogGroup.Open();
        dialog.Image(DialogAtlas.Panel, DialogCorner);
        dialog.Text("Tap to switch between two different camera angles.", Fonts.Size18, CameraInfoColor, at: (270, 280, 410, 80));
        dialog.Flipbook(BattleAtlas.BlinkingOk, at: (500, 149), interval: 0.1f);
        dialog.Button(Controls.kIDCameraModeDialogOK, BattleAtlas.BlinkingOkButton, at: (500, 149));
    }

    public void SetupCameraTypeUI(bool bShow)
    {
        m_uiCameraGroup.Close();
        if (!bShow)
            return;

        var chooser = m_uiCameraGroup.Open();
        chooser.Button(Controls.kIDCameraModeTypeOne, BattleAtlas.CameraOne, at: (289, 149));
        chooser.Button(Controls.kIDCameraModeTypeTwo, BattleAtlas.CameraTwo, at: (520, 149));
        // Stays disabled until PreviewCameraMode has stored a mode.
        chooser.Button(Controls.kIDSureCameraMode, BattleAtlas.ConfirmCamera, at: (420, 67)).Enable = false;
    }

    private void OpenBattle()
    {
        // OnCreate calls this method only while the flag is false, so a page made after a pause
        // does not play the opening again.
        gameScene.m_bMapStartZoomShow = true;
        // Later survival maps skip the close-up: with a count of 0 the opening plays, with 1 or
        // more the stored camera is applied and the battle begins at once.
        if (gameState.m_bIsSurvivalMode && gameState.m_SurvivalModeBattledMapCount > 0)
        {
            ApplyCameraMode();
            gameScene.BattleBegin();
            return;
        }

        // The profile still says "begun" from the last battle, but the close-up has no HUD.
        SetupBattleUI(false);
        TopCamera?.ShowGameStartEffect();
        m_bGameBeginEffectShow = true;
        SetupControlCoverUI(true);
    }

    /// <summary>
    /// Returns false for an id that does not belong to the opening, so the caller can tell whether
    /// the event was used.
    /// </summary>
    private bool HandleOpeningEvent(Controls id)
    {
        switch (id)
        {
            case Controls.kIDGameStartTap:
                LeaveCloseUp();
                break;
            case Controls.kIDCameraModeDialogOK:
                SetupCameraTypeDialogUI(false);
                SetupCameraTypeUI(true);
                break;
            case Controls.kIDCameraModeTypeOne:
                PreviewCameraMode(1);
                break;
            case Controls.kIDCameraModeTypeTwo:
                PreviewCameraMode(2);
                break;
            case Controls.kIDSureCameraMode:
                ConfirmCameraMode();
                break;
            default:
                return false;
        }

        return true;
    }

    private void LeaveCloseUp()
    {
        startPrompt.Close();
        TopCamera?.ShowGameStartEffectEnd();
        if (gameState.m_iCameraModeType == NoCameraMode)
        {
            SetupCameraTypeDialogUI(true);
            return;
        }

        ApplyCameraMode();
        BeginFight(covered: true);
    }

    private void PreviewCameraMode(int mode)
    {
        // The camera glides to the previewed mode, and the choice is stored right away, so
        // pressing the other button simply overwrites it.
        TopCamera?.SetCameraLookType(mode, needLerp: true);
        gameState.m_iCameraModeType = mode;
        m_uiCameraGroup.Group?.GetControl((int)Controls.kIDSureCameraMode)?.Enable = true;
    }

    private void ConfirmCameraMode()
    {
        // With mode 0 the chooser is built anew and stays; with 1 or 2 it closes and the fight
        // begins.
        var isChosen = gameState.m_iCameraModeType != NoCameraMode;
        SetupCameraTypeUI(!isChosen);
        if (!isChosen)
            return;

        ApplyCameraMode();
        BeginFight(covered: true);
        GameApp.GetInstance().Save();
    }

    private void ApplyCameraMode()
    {
        // Jumps to the stored mode without a glide. A value other than 1 or 2 leaves the camera as
        // it is and is only logged.
        if (gameState.m_iCameraModeType is 1 or 2)
            TopCamera?.SetCameraLookType(gameState.m_iCameraModeType, needLerp: false);
        else
            Log.Message("Wrong CameraType!!!");
    }

    private void BeginFight(bool covered)
    {
        // Set for both values of covered, because UpdateOpening hangs the lifting of the cover and
        // the begin animation on it.
        m_bGameBeginEffectBack = true;
        SetupBattleUI(true);
        SetupControlCoverUI(covered);
        gameScene.BattleBegin();
    }

    // A camera of another kind has no moves, so that nothing is waited for.
    private void UpdateOpening(float elapsed)
    {
        // The timer is started below, when the camera is back, and takes the animation off the HUD
        // 1.2 seconds later.
        if (beginAnimTimer.Reaches(BeginAnimSeconds, elapsed))
            m_DesktopGroup.Group?.Remove((int)Controls.kIDGameBeginAnim);

        if (m_bGameBeginEffectShow && m_ControlCoverBarGroup.IsOpen && TopCamera?.GetShowGameStartEffect() != true)
        {
            m_bGameBeginEffectShow = false;
            SetupControlCoverUI(true);
            SetupGameStartTap();
        }

        if (m_bGameBeginEffectBack && TopCamera?.GetShowGameStartEndEffect() != true)
        {
            m_bGameBeginEffectBack = false;
            SetupControlCoverUI(false);
            beginAnimTimer.Start();
            SetupGameBeginEffect();
        }
    }
}

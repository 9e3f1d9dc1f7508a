/*
 * Builds the controls that stay up during a fight and answers where each one lies, so that keys
 * can act through the same buttons. SetupBattleUI fills the group afresh and UpdateHud keeps its
 * contents current. PlaceOf returns no place for a control that must not react at the moment,
 * which is decided by TakesBattleInput or, with the items page open, by that page's own buttons.
 */
using static Grimvale.Ui.AutoUIResolution;

namespace Grimvale.Game;

// The controls that stay on screen during the fight, and where keys and the mouse find them.
public sealed partial class BattleUIScript
{
    private bool TakesBattleInput =>
        m_DesktopGroup.IsOpen && !m_bPaused && m_GameLoadingUI is null
        && !m_ControlCoverBarGroup.IsOpen && !m_DeadShowDialog.IsOpen && !m_ItemBarGroup.IsOpen;

    public override Rect? PlaceOf(HudControl control)
    {
        // Over the items page, its own key and the pause key both go one step back.
        if (m_ItemBarGroup.Group is { } items && control is HudControl.Items or HudControl.Pause)
            return PlaceIn(m_uiHintDialog.Group, Controls.kIDBattleItemUseErrorOK) ?? PlaceIn(items, Controls.kIDBattleItemResume);

        // Null means that the key has nothing to press, so a covered or paused fight can't be
        // steered by keyboard.
        return !TakesBattleInput ? null : control switch
        {
            HudControl.Pause => PlaceIn(m_DesktopGroup.Group, Controls.kIDGamePause),
            HudControl.Skill => skillButton?.Rect,
            _ => base.PlaceOf(control),
        };
    }

    public override void SetupBattleUI(bool bShow)
    {
        m_DesktopGroup.Close();
        if (!bShow)
            return;

        var hud = m_DesktopGroup.Open();
        hud.Button(Controls.kIDGamePause, BattleAtlas.Pause, at: (0, 565 + BattleScreen.Margin.Y), shift: Unshifted);
        AddVitalsAndWeapon(hud, gameState.GetBattleWeapons().Count);
        hud.Button(Controls.kIDBattleItem, BattleAtlas.Items, at: (260, 32));
        AddSkillButton(hud);
        AddSticks(hud);
        // The old text went with the closed group. Clearing the field lets UpdateHud add a new one
        // to the group just opened.
        m_LevelCountDownTimer = null;
    }

    private static UIText AddTimeLimit(uiGroup hud)
    {
        hud.Decal(BattleAtlas.TimeLimitPlate, at: (790, 586), shift: RightAnchored);
        return hud.CenteredText("", Fonts.Size22, Color.White, at: (826, 592, 120, 31), shift: RightAnchored);
    }

    private void UpdateHud()
    {
        UpdateVitals();
        UpdateSkillButton();
        // The plate appears when a time limit first runs, and the assignment keeps later updates
        // from adding another.
        if (gameScene.IsTimeLimitRunning && m_DesktopGroup.Group is { } hud)
            m_LevelCountDownTimer ??= AddTimeLimit(hud);
        ShowTimeLeft(gameScene.GetRemainingTimeByTimeMode());
    }
}

using static Grimvale.Ui.AutoUIResolution;

namespace Grimvale.Game;

// The controls that stay on screen during the fight, and where keys and the mouse find them.
public sealed partial class BattleUIScript : IBattleHud
{
    private const int WeaponsToSwap = 2;

    private GroupSlot m_DesktopGroup = null!;
    private VitalBar playerHpProgressBar = null!;
    private VitalBar playerStaminaProgressBar = null!;
    private ThumbStick? m_MoveJoystickBtn;
    private ThumbStick? m_ShootJoystickBtn;
    private UIText? m_LevelCountDownTimer;

    public Vector3 PlayerPosition => player.GetTransform().Position;

    private bool TakesBattleInput =>
        m_DesktopGroup.IsOpen && !m_bPaused && m_GameLoadingUI is null
        && !m_ControlCoverBarGroup.IsOpen && !m_DeadShowDialog.IsOpen && !m_ItemBarGroup.IsOpen;

    public Rect? PlaceOf(HudControl control)
    {
        // Over the items page, its own key and the pause key both go one step back.
        if (m_ItemBarGroup.Group is { } items && control is HudControl.Items or HudControl.Pause)
            return PlaceIn(m_uiHintDialog.Group, Controls.kIDBattleItemUseErrorOK) ?? PlaceIn(items, Controls.kIDBattleItemResume);

        return !TakesBattleInput ? null : control switch
        {
            HudControl.MoveStick => m_MoveJoystickBtn?.Rect,
            HudControl.FireStick => m_ShootJoystickBtn?.Rect,
            HudControl.Swap => PlaceIn(m_DesktopGroup.Group, Controls.kIDSwapWeaponBtn),
            HudControl.Items => PlaceIn(m_DesktopGroup.Group, Controls.kIDBattleItem),
            HudControl.Pause => PlaceIn(m_DesktopGroup.Group, Controls.kIDGamePause),
            _ => skillButton?.Rect,
        };
    }

    public bool HasOtherButtonAt(Vector2 point) => false;

    public void SetupBattleUI(bool bShow)
    {
        m_DesktopGroup.Close();
        if (!bShow)
            return;

        var hud = m_DesktopGroup.Open();
        var margin = BattleScreen.Margin;
        hud.Button(Controls.kIDGamePause, BattleAtlas.Pause, at: (0, 565 + margin.Y), shift: Unshifted);
        hud.Image(BattleAtlas.BarFrame, at: (309, 580 + margin.Y));
        playerHpProgressBar.AddTo(hud, new Vector2(364, 609 + margin.Y));
        playerStaminaProgressBar.AddTo(hud, new Vector2(364, 580 + margin.Y));

        if (gameState.GetBattleWeapons().Count >= WeaponsToSwap)
            hud.Button(Controls.kIDSwapWeaponBtn, BattleAtlas.Swap, at: (600, 32), shift: RightAnchored);
        else
            hud.Image(BattleAtlas.Swap.Disabled, at: (600, 32), shift: RightAnchored);
        hud.Button(Controls.kIDBattleItem, BattleAtlas.Items, at: (260, 32));
        AddSkillButton(hud);

        m_MoveJoystickBtn = new(hud, (Controls.kIDMoveJoystickBg, BattleAtlas.MoveStickBase),
            (Controls.kIDMoveJoystickBtn, BattleAtlas.MoveThumb), new Vector2(15, 28) - margin, Unshifted);
        m_ShootJoystickBtn = new(hud, (Controls.kIDShootJoystickBg, BattleAtlas.FireStickBase),
            (Controls.kIDShootJoystickBtn, BattleAtlas.FireThumb), new Vector2(712 + margin.X, 28 - margin.Y), RightAnchored);
        m_LevelCountDownTimer = null;
    }

    /// <summary>Shows a last time in the time limit's place and stops refreshing it.</summary>
    public void IsCoundDownOver(float seconde)
    {
        ShowTimeLeft(seconde);
        m_LevelCountDownTimer = null;
    }

    private static Rect? PlaceIn(uiGroup? group, Controls id) => group?.GetControl((int)id)?.Rect;

    private static UIText AddTimeLimit(uiGroup hud)
    {
        hud.Decal(BattleAtlas.TimeLimitPlate, at: (790, 586), shift: RightAnchored);
        return hud.CenteredText("", Fonts.Size22, Color.White, at: (826, 592, 120, 31), shift: RightAnchored);
    }

    private void ShowTimeLeft(float seconds) => m_LevelCountDownTimer?.SetText(UtilsEx.TimeToStr_HMS(Math.Max(0, (long)seconds)));

    private void UpdateHud()
    {
        playerHpProgressBar.Show(player.GetHp(), player.GetMaxHp());
        playerStaminaProgressBar.Show(player.GetStamina(), player.GetMaxStamina());
        UpdateSkillButton();
        if (gameScene.IsTimeLimitRunning && m_DesktopGroup.Group is { } hud)
            m_LevelCountDownTimer ??= AddTimeLimit(hud);
        ShowTimeLeft(gameScene.GetRemainingTimeByTimeMode());
    }
}

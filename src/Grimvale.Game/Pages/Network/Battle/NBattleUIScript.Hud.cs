using static Grimvale.Ui.AutoUIResolution;

namespace Grimvale.Game;

// The controls that stay on screen during the fight, and where keys and the mouse find them.
public sealed partial class NBattleUIScript
{
    /// <summary>Who is no further away than this needs no arrow.</summary>
    private const float ArrowDistance = 13;

    private static readonly Vector2 ShopCorner = new(260, 32);

    private GroupSlot m_NQuiteBtn = null!;
    private UIPushButton? m_SpeedUpButton;

    private bool IsUnderNotice => m_GameLoadingUI is not null || m_GameLoadingWaitingPlayerUI is not null || m_DialogUI is not null
        || m_ShowFloorBalanceUIGroup.IsOpen || m_BuffIntroduceGroup.IsOpen || reviveDialog.IsOpen;

    public override Rect? PlaceOf(HudControl control)
    {
        if (IsUnderNotice || !m_NQuiteBtn.IsOpen)
            return null;

        // In the pause menu and the shop, the key that opened them and the pause key both go one step back.
        if (m_NPaushGroup.Group is { } menu)
        {
            var back = PlaceIn(m_uiHintDialog.Group, Controls.kIDGameSurrenderNo) ?? PlaceIn(menu, Controls.kIDGameResume);
            return control == HudControl.Pause ? back : null;
        }

        if (PlaceOfShopExit() is { } exit)
            return control is HudControl.Items or HudControl.Pause ? exit : null;

        return control switch
        {
            HudControl.Pause => PlaceIn(m_NQuiteBtn.Group, Controls.kIDRequite),
            HudControl.Items when m_NBattleDeathUIGroup.Group is { } deathView => PlaceIn(deathView, Controls.kIDBattleItem),
            _ when m_ControlCoverBarGroup.IsOpen => null,
            HudControl.Items when m_RescueClickBtn is { Visible: true } rescue => rescue.Rect,
            HudControl.Skill => m_SpeedUpButton?.Rect,
            _ => base.PlaceOf(control),
        };
    }

    public override void SetupBattleUI(bool bShow)
    {
        m_NQuiteBtn.Close();
        m_LevelCountDownTimer = null;
        (m_RescueClickBtn, m_RescueCountText, m_NoRescueImg) = (null, null, null);
        if (m_DesktopGroup.Renew(bShow) is not { } hud)
            return;

        AddVitalsAndWeapon(hud, (player.WeaponList.Count > 0 ? player.WeaponList : gameState.GetBattleWeapons()).Count);
        m_NQuiteBtn.Open().Button(Controls.kIDRequite, NetworkBattleAtlas.Quit, at: (0, 565 + BattleScreen.Margin.Y), shift: Unshifted);
        m_SpeedUpButton = hud.PushButton(
            Controls.kIDBattleSpeedUp, BattleAtlas.SkillButton(enSkillType.FastRun), SkillButtonCorner, shift: RightAnchored);
        m_SpeedUpButton.Set(player.SpeedUpByStamina);
        AddSticks(hud);
        if (IsDeathMatch)
        {
            AddShopButton(hud);
            AddMatchClock(hud);
        }
        else if (IsBossRush)
        {
            AddRescueButton(hud);
        }

        // A gun bought while waiting to respawn rebuilds the HUD, which must stay out of reach.
        m_ControlCoverBarGroup.BringToFront();
        m_NBattleDeathUIGroup.BringToFront();
        UpdateUIToHeight();
    }

    public void SyncCountDownText()
    {
        // The elapsed time is negative until the match timer runs.
        if (GameSetup.Instance is { } match)
            ShowTimeLeft(match.m_fCountDownTime - MathF.Max(0, match.m_fCountDownTimer));
    }

    public override void SetupEnemiesDirectionUI(bool bShow)
    {
        // Arrows lead from the player, whom the camera leaves during the tour of the bosses.
        if (IsBossRush && m_NQuiteBtn.IsOpen)
        {
            PointAtEnemies(NetworkBattleAtlas.BossArrow, bosses: true);
            PointAtEnemies(BattleAtlas.EnemyArrow, bosses: false);
            PointAt(BattleAtlas.FriendArrow, RemotePlayers);
        }
        else if (IsDeathMatch)
        {
            PointAt(BattleAtlas.EnemyArrow, IsTeamPlay ? GetPlayerInGroup(false) : RemotePlayers);
            PointAt(BattleAtlas.FriendArrow, IsTeamPlay ? GetPlayerInGroup(true) : []);
        }
    }

    private static void AddShopButton(uiGroup group) => group.Button(Controls.kIDBattleItem, NetworkBattleAtlas.Shop, ShopCorner);

    private void AddMatchClock(uiGroup hud)
    {
        hud.Decal(NetworkBattleAtlas.ClockPlate, at: (384, 532));
        m_LevelCountDownTimer = hud.CenteredText(
            "", Fonts.Special, Color.White, at: (384, 545, 192, 30), id: Controls.kIDCountDownText);
        SyncCountDownText();
        GameSetup.Instance?.ReqSyncBattleTimer();
    }

    private void PointAt(Cell arrow, List<Player> players) =>
        ShowDirection(arrow, players.Select(static other => other.GetTransform().Position), ArrowDistance);

    private void PointAtEnemies(Cell arrow, bool bosses)
    {
        var enemies = NEnemyManager.Instance?.GetBossEnemyList(bosses) ?? [];
        ShowDirection(arrow, enemies.Select(static enemy => enemy.GetTransform().Position), ArrowDistance);
    }

    private void UpdateHud()
    {
        UpdateVitals();
        SyncCountDownText();
        UpdateFloorbalanceTimer();

        // Only on a change: setting a button also takes it from the finger that is on it.
        if (m_SpeedUpButton is { } sprint && sprint.Get() != player.SpeedUpByStamina)
            sprint.Set(player.SpeedUpByStamina);
    }
}

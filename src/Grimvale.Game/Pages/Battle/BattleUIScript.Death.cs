/*
 * Leads from the player's death to a revive or to the end of the battle. PlayerDead covers the
 * controls and starts a timer; when it runs out, UpdateDeathAndRevival opens the dialog that fits
 * the mode. The answer arrives through HandleDialogEvent, which calls GiveUp or BeginRevival, and
 * the latter starts a second timer that ends in RevivePlayer. A companion who falls alone has a
 * separate timer, started by UseDefibrillator.
 */
namespace Grimvale.Game;

// The player's death, the offer of a revive, and the revives of player and companion.
public sealed partial class BattleUIScript
{
    private const float DeathDialogDelay = 1;
    private const float ReviveSeconds = 3;
    private const int SurvivalWavesPerPoint = 50;

    private ReviveDialog m_DeadShowDialog = null!;
    private Countup m_PlayerDeadTimer;
    private Countup playerRevival;
    private Countup companionRevival;

    public void PlayerDead()
    {
        // A repeated call while the timer runs does not restart the wait, though it does update
        // the statistics again.
        if (!m_PlayerDeadTimer.IsRunning)
        {
            m_PlayerDeadTimer.Start();
            SetupControlCoverUI(true);
        }

        var (map, point, wave) = (Director.MapIndex, Director.PointsIndex, Director.WaveIndex);
        if (gameState.m_bIsSurvivalMode)
        {
            gameState.GetGameTriggerInfo(out map, out point, out wave);
            // Folds stage and wave into one running number, at 50 waves a stage: stage 3, wave 7
            // gives 7 + 50 * 2 = 107.
            point = wave + SurvivalWavesPerPoint * (point - 1);
        }

        Statistics.UpdateDeadInfo(map, point, wave);
    }

    public void SetupPlayerDeadUI(bool bShow)
    {
        // Closing first lets one method both hide and refresh the dialog, and a reopened one shows
        // the present item count.
        m_DeadShowDialog.Close();
        if (!bShow)
            return;

        Log.Message("dead...");
        // The stakes are shares of the gold and experience gathered in this battle; in survival
        // mode both come to zero.
        var share = gameState.m_bIsSurvivalMode ? 0 : DbUtils.diedPercent;
        m_DeadShowDialog.ShowWithStakes(
            CountOf(ItemType.Pacemaker), (int)(gameState.m_BattleGold * share), (int)(gameState.m_BattleExp * share));
    }

    public void SetupSurvivalModePlayerDeadUI(bool bShow)
    {
        m_DeadShowDialog.Close();
        if (!bShow)
            return;

        Log.Message($"power-ups held: {gameState.GetPowerUPS().Count}");
        m_DeadShowDialog.Show(CountOf(ItemType.Pacemaker));
    }

    private static void ShowReviveEffect(Player fallen) =>
        Resources.Instantiate(PlayerEffects.Revive, fallen.GetTransform().Position, Quaternion.Identity).RemoveIn(ReviveSeconds);

    private void GiveUp()
    {
        SetupPlayerDeadUI(false);
        SetupLoadingToExchangeUI();
        EndBattle();
    }

    private void SpendEpinephrine()
    {
        if (!gameState.GetPowerUPS().ContainsKey(ItemType.Pacemaker))
            return;

        Spend(ItemType.Pacemaker);
        // The unlock comes before the save, so that the spent item and the achievement are stored
        // together.
        gameState.UnlockOnce(Achievement.FirstRevive);
        GameApp.GetInstance().Save();
    }

    private void BeginRevival()
    {
        Clock.Scale = 1;
        SetupPlayerDeadUI(false);
        TopCamera?.ShowPlayerReliveEffect();
        ShowReviveEffect(player);
        if (gameScene.GetFriendPlayer() is { HP: <= 0 } companion)
            ShowReviveEffect(companion);
        // The dialog was opened with the cover off, so the cover returns here to block the
        // controls until RevivePlayer lifts it.
        SetupControlCoverUI(true);
        playerRevival.Start();
    }

    private void UseDefibrillator()
    {
        // Leaves before anything is spent if there is no companion or the companion still stands.
        if (gameScene.GetFriendPlayer() is not { HP: <= 0 } companion)
            return;

        Spend(ItemType.Defibrilator);
        ShowReviveEffect(companion);
        companionRevival.Start();
        SetupBattleItemUI(false);
    }

    /// <summary>
    /// The death timer's test stands before the IsDecided check, so it is still given the elapsed
    /// time when the battle is already decided.
    /// </summary>
    private void UpdateDeathAndRevival(float elapsed)
    {
        // A stray shot may still kill the player once the battle is decided; a revive would then buy nothing.
        if (m_PlayerDeadTimer.Reaches(DeathDialogDelay, elapsed) && !IsDecided)
            OfferRevival();
        if (playerRevival.Exceeds(ReviveSeconds, elapsed))
            RevivePlayer();
        if (companionRevival.Exceeds(ReviveSeconds, elapsed))
            ReviveCompanion();
    }

    private void ReviveCompanion()
    {
        gameScene.GetFriendPlayer()?.ResurrectionAtCurrentPos();
        gameScene.GetFriendPlayer()?.SetState(Player.IDLE_STATE);
    }

    private void OfferRevival()
    {
        // The cover has to go first, since it would otherwise keep input from the dialog's
        // buttons.
        SetupControlCoverUI(false);
        if (gameState.m_bIsSurvivalMode)
            SetupSurvivalModePlayerDeadUI(true);
        else
            SetupPlayerDeadUI(true);
    }

    private void RevivePlayer()
    {
        // The stage may have been passed during the three seconds of the revive; the controls then
        // stay covered.
        SetupControlCoverUI(m_bStagePassed);

        // The cover swallowed the lifting of any finger that was on a stick.
        RestJoystick();
        player.ResurrectionAtCurrentPos();
        if (gameScene.GetFriendPlayer() is { } companion)
        {
            // A companion who is still standing keeps their health and is merely set to idle,
            // along with the player's return.
            if (companion.HP <= 0)
                companion.ResurrectionAtCurrentPos();
            companion.SetState(Player.IDLE_STATE);
        }

        ResumeEnemies();
    }

    private void ResumeEnemies()
    {
        // On the reactor map, enemies stop arriving once no energy feedway is left, so a revive
        // must not start them again there.
        if (Director.MapIndex == MapKinds.Reactor && gameScene.GetEnergyFeedways() is [])
            Director.StopRefreshEnemies();
        else
            Director.Playing = true;

        // An idle corpse would die, and pay, a second time.
        foreach (var enemy in gameScene.GetEnemies().Values.Where(enemy => enemy.GetState() != Enemy.DEAD_STATE))
            enemy.SetState(Enemy.IDLE_STATE);
        gameScene.CheckWaveEnd();
    }
}

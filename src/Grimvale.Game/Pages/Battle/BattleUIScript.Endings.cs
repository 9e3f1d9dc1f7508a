/*
 * Ends a battle in one of two ways, both of which record the outcome before anything is shown.
 * StagePassed and StageLosed go on to a banner, while Map3_Type_Win starts a timer after which
 * UpdateBossReward opens the loot dialog. That dialog's button leads to CloseBossReward, which
 * brings up the loading screen and ends the battle. IsDecided covers this whole stretch, so that a
 * late defeat or an offer of a revive can't interfere.
 */
namespace Grimvale.Game;

// The ways out of a battle: a stage won or lost, a boss's reward, and the next scene of a survival run.
public sealed partial class BattleUIScript
{
    private const float m_Map3WinTime = 2;
    private const float LootSlot = 92;
    private const float LootPitch = 101.2f;
    private const float LootPairPitch = 110.4f;

    private static readonly Vector2 LootCenter = new(460, 325);

    private GroupSlot m_uiMap3WinRewardDialog = null!;
    private GameLoadingUI? m_GameLoadingSurvivalUI;
    private List<KeyValuePair<int, int>>? m_Map3RewardItem;
    private Countup m_Map3WinTimer;

    protected override (Cell Words, Cell Footer) Victory => (WaveBannerAtlas.StageWon, WaveBannerAtlas.StageWonFooter);

    /// <summary>
    /// Three tests are needed because a boss win passes from the timer to the dialog, without
    /// relying on m_bStagePassed.
    /// </summary>
    private bool IsDecided => m_bStagePassed || m_Map3WinTimer.IsRunning || m_uiMap3WinRewardDialog.IsOpen;

    public void StagePassed() => EndStage(lost: false, SetupStagePassedEffect);

    public void StageLosed()
    {
        // The clock of a timed map runs on after its boss has been beaten.
        if (!IsDecided)
            EndStage(lost: true, SetupStageLosedEffect);
    }

    /// <summary>Takes the loot of a won boss map, to show it two seconds later.</summary>
    public void Map3_Type_Win(List<KeyValuePair<int, int>>? giftItem)
    {
        // Recorded now and not when the dialog is closed, so the win is stored even if the player
        // never confirms the loot.
        RecordOutcome(lost: false);
        m_Map3RewardItem = giftItem;
        m_Map3WinTimer.Start();
    }

    public void SetupMap3WinRewardUI(bool bShow, List<KeyValuePair<int, int>>? giftItem)
    {
        m_uiMap3WinRewardDialog.Close();
        if (!bShow)
            return;

        var dialog = m_uiMap3WinRewardDialog.Open();
        dialog.Image(DialogAtlas.Shade, BattleScreen.Whole, shift: AutoUIResolution.Unshifted);
        dialog.Image(DialogAtlas.Panel, DialogCorner);
        // Null means a win without loot and gives a plain message; an empty list gives the loot
        // caption with no pictures.
        if (giftItem is null)
            dialog.CenteredText("Boss defeated!", Fonts.Size22, Constant.TextCommonColor, at: (272, 317, 400, 25));
        else
            AddLoot(dialog, giftItem);
        dialog.Button(Controls.kIDMap3RewardOK, DialogAtlas.Ok, at: (369, 151));
    }

    public void SetupStageLosedEffect() => ShowOneLineBanner(WaveBannerAtlas.StageLost);

    public void SetupLoadingToNextSurvivalUI()
    {
        m_GameLoadingSurvivalUI = ShowLoadingScreen();
        SetupControlCoverUI(true);
    }

    private static void AddLoot(uiGroup dialog, List<KeyValuePair<int, int>> loot)
    {
        var pitch = loot.Count == 2 ? LootPairPitch : LootPitch;
        // Centres the row on LootCenter. Two items are 92 + 110.4 = 202.4 wide, so the first
        // starts at x = 460 - 101.2 = 358.8 and the second at 469.2. A single item starts at 414.
        var first = LootCenter - new Vector2(LootSlot + pitch * (loot.Count - 1), LootSlot) / 2;
        // A negative key stands for voltgems and any other for an ItemType; the pair's second
        // number is not shown.
        foreach (var (slot, (key, _)) in loot.Index())
            dialog.Image(key < 0 ? BattleAtlas.LootVoltgem : PowerUpAtlas.Of((ItemType)key), at: (first.X + slot * pitch, first.Y));
        dialog.CenteredText("Boss defeated! You found some loot.", Fonts.Size15, Constant.TextCommonColor, at: (272, 247, 400, 25));
    }

    private void EndStage(bool lost, Action showBanner)
    {
        RecordOutcome(lost);
        EndStage(showBanner);
    }

    private void RecordOutcome(bool lost)
    {
        GameApp.RunStep(SaveCatalog.Steps.StageEnd, () =>
        {
            // The flag is set before SavePlayerState and RecordStageEnd, so both run with the
            // outcome already known.
            gameState.isDead = lost;
            gameState.SavePlayerState();
            gameScene.RecordStageEnd();
        });

        // A boss can fall while the player is down; a revive would then cost an Epinephrine and buy nothing.
        if (m_DeadShowDialog.IsOpen)
        {
            SetupPlayerDeadUI(false);
            SetupControlCoverUI(true);
        }
    }

    private void UpdateBossReward(float elapsed)
    {
        // False both before a boss win and during the two seconds after it, so the lines below
        // wait for the timer.
        if (!m_Map3WinTimer.Exceeds(m_Map3WinTime, elapsed))
            return;

        SetupControlCoverUI(true);
        SetupMap3WinRewardUI(true, m_Map3RewardItem);
        // A finger may still be on a stick when the cover comes up, and its lifting would not
        // arrive.
        RestJoystick();
    }

    private void CloseBossReward()
    {
        Log.Message("----------------");
        SetupMap3WinRewardUI(false, null);
        // The cover is lifted before the loading screen is set up, and EndBattle comes last.
        SetupControlCoverUI(false);
        SetupLoadingToExchangeUI();
        EndBattle();
    }
}

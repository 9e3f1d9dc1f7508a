namespace Grimvale.Game;

/// <summary>The page of a single-player battle: its HUD, opening, banners and dialogs. Pausing replaces it with a new one.</summary>
public sealed partial class BattleUIScript : BattleHudPage
{
    private bool m_bPaused;

    /// <summary>What stops time at the end of this frame: the pause or the items page.</summary>
    private Action? interruption;

    protected override bool IsBattleOver => base.IsBattleOver || m_GameLoadingSurvivalUI is not null;

    public override void SetupEnemiesDirectionUI(bool bShow)
    {
        var enemies = gameScene.GetEnemies().Values.Select(static enemy => enemy.GetTransform().Position);
        ShowDirection(BattleAtlas.EnemyArrow, enemies, EdgeArrow.NearDistance);
        if (gameScene.GetFriendPlayer() is { } companion)
            ShowDirection(BattleAtlas.FriendArrow, [companion.GetTransform().Position.WithY(PlayerPosition.Y)], EdgeArrow.NearDistance);
    }

    // Not in OnStart: after a pause the battle may call on the new page within the same frame.
    protected override void OnCreate()
    {
        base.OnCreate();
        CreateParts();
        DesktopControls.Attach(this);
        SceneUIManager.Instance().SetMusicPlayerState(SceneUIManager.MusicState_BattleAudioState);
        if (gameState.m_bBattleIsBegin)
            SetupBattleUI(true);
        if (!gameScene.m_bMapStartZoomShow)
            OpenBattle();
        PointAtExitsOfClearedMap();
    }

    protected override void OnUpdate()
    {
        if (m_bPaused)
            return;

        m_UIManager.HandleTouches();
        TickWhenDue();
    }

    // The rest of the frame may still kill the player or end the stage, which needs this page and running time.
    protected override void OnLateUpdate()
    {
        if (interruption is not null && TakesBattleInput)
            interruption();
        interruption = null;
    }

    private void CreateParts()
    {
        m_ItemBarGroup = new(m_UIManager);
        m_uiMap3WinRewardDialog = new(m_UIManager);
        m_uiCameraGroup = new(m_UIManager);
        m_uiCameraDialogGroup = new(m_UIManager);
        startPrompt = new(m_UIManager);
        m_uiHintDialog = new(m_UIManager, DialogCorner) { Font = HintFont, TextColor = Color.White };
        m_DeadShowDialog = new(m_UIManager,
            Controls.kIDPlayerResurrectionYes, Controls.kIDPlayerResurrectionWithCrystalYes, Controls.kIDPlayerResurrectionNo);
    }

    protected override void Tick(float elapsed)
    {
        UpdateCountDown(elapsed);
        UpdateIndicators();
        UpdateOpening(elapsed);
        UpdateHud();
        UpdateBanners();
        UpdateDeathAndRevival(elapsed);
        UpdateBossReward(elapsed);
    }
}

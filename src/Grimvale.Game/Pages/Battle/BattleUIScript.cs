namespace Grimvale.Game;

/// <summary>The page of a single-player battle: its HUD, opening, banners and dialogs. Pausing replaces it with a new one.</summary>
public sealed partial class BattleUIScript : Component, UIHandler
{
    private const float TickSeconds = 0.03f;

    private UIManager m_UIManager = null!;
    private GameState gameState = null!;
    private GameScene gameScene = null!;
    private Player player = null!;
    private GroupSlot m_ControlCoverBarGroup = null!;
    private float lastUpdateTime;
    private bool m_bPaused;

    private static GameCollectionInfo Statistics => GameCollectionInfoManager.Instance().GetCurrentInfo();

    private OzuTriggerScript Director => gameScene.OzuTrigger ?? throw new InvalidOperationException("The map has no wave director.");

    private TopWatchingCameraScript? TopCamera => gameScene.GetCamera() as TopWatchingCameraScript;

    // A page outlives its battle's scene by the length of a fade.
    private bool IsBattleOver => GameApp.GetInstance().GetGameScene() != gameScene || m_GameLoadingSurvivalUI is not null;

    public static Material? LoadUIMaterial(string name) => SceneUIManager.LoadUIMaterial(name);

    /// <summary>Keeps touches from all that is on the page so far.</summary>
    public void SetupControlCoverUI(bool bShow)
    {
        if (bShow)
            m_ControlCoverBarGroup.Open().Block(BattleScreen.Whole);
        else
            m_ControlCoverBarGroup.Close();
    }

    // Not in OnStart: after a pause the battle may call on the new page within the same frame.
    protected override void OnCreate()
    {
        (gameState, gameScene) = (GameApp.Profile, GameApp.Battle);
        player = gameScene.GetPlayer();
        CreateParts();
        DesktopControls.Attach(this);
        SceneUIManager.Instance().SetMusicPlayerState(SceneUIManager.MusicState_BattleAudioState);
        if (gameState.m_bBattleIsBegin)
            SetupBattleUI(true);
        if (!gameScene.m_bMapStartZoomShow)
            OpenBattle();
        if (gameState.m_bIsSurvivalMode && !gameScene.GetEnemies().Values.Any(enemy => enemy.HP > 0))
            ShowSurvivalModeIndicatorUI();
    }

    protected override void OnUpdate()
    {
        if (m_bPaused)
            return;

        m_UIManager.HandleTouches();
        var elapsed = Clock.Time - lastUpdateTime;
        if (elapsed < TickSeconds || IsBattleOver)
            return;

        lastUpdateTime = Clock.Time;
        if (m_GameLoadingUI is null)
            Tick(elapsed);
        else if (m_StagePassedGotoNextSceneUITimer.Exceeds(LoadingSeconds, elapsed))
            EndBattle();
    }

    private void CreateParts()
    {
        m_UIManager = Object.AddOverlayManager(this);
        lastUpdateTime = Clock.Time;

        // First, so that arrows stay under the HUD and its dialogs.
        arrowLayer = m_UIManager.Group(PageBuilding.FullScreen);
        m_DesktopGroup = new(m_UIManager);
        m_ControlCoverBarGroup = new(m_UIManager);
        m_ItemBarGroup = new(m_UIManager);
        m_EnemiesLeftInfoGroup = new(m_UIManager);
        m_EffectGroup = new(m_UIManager);
        m_uiMap3WinRewardDialog = new(m_UIManager);
        m_uiCameraGroup = new(m_UIManager);
        m_uiCameraDialogGroup = new(m_UIManager);
        startPrompt = new(m_UIManager);
        m_uiHintDialog = new(m_UIManager, DialogCorner) { Font = HintFont, TextColor = Color.White };
        m_DeadShowDialog = new(m_UIManager,
            Controls.kIDPlayerResurrectionYes, Controls.kIDPlayerResurrectionWithCrystalYes, Controls.kIDPlayerResurrectionNo);
        playerHpProgressBar = new(BattleAtlas.HpFill, BattleAtlas.HpFlash, player.GetHp());
        playerStaminaProgressBar = new(BattleAtlas.StaminaFill, BattleAtlas.StaminaFlash, player.GetStamina());
    }

    private void Tick(float elapsed)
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

/*
 * Drives the page from its creation to the running battle. OnCreate builds the parts, covers the
 * page with a loading screen and starts JoinBattle, which waits a frame, sets the page up and
 * plays the opening. OnUpdate takes touches from the start but ticks only once uiInited is set,
 * and Tick goes no further than the countdown while the loading screen stands. BeginGame then
 * shows the HUD and starts the scene, while two flags let UpdateOpening follow the camera's
 * effects.
 */
namespace Grimvale.Game;

/// <summary>The page of a network battle, which goes on under all of its dialogs. It is made just before the battle's scene.</summary>
public sealed partial class NBattleUIScript : BattleHudPage
{
    private const int VersusLookType = 1;
    private const int BossRushLookType = 5;

    private static readonly Vector3 LookAtOffset = new(0, 1, -1.5f);

    /// <summary>
    /// While this is set, Tick updates nothing but the countdown, so
    /// ResetLoadingToWaittingBeginGameUI has to run before the HUD comes alive.
    /// </summary>
    private GameLoadingUI? m_GameLoadingWaitingPlayerUI;
    private bool uiInited;
    /// <summary>
    /// Set while the camera's opening effect plays. UpdateOpening clears it when the effect is
    /// over, and BeginGame clears it early if the battle starts first.
    /// </summary>
    private bool m_bGameBeginEffectShow;
    /// <summary>
    /// Set by BeginGame while the closing part of the effect plays; its end gives UpdateOpening
    /// another chance to uncover the controls.
    /// </summary>
    private bool m_bGameBeginEffectBack;

    // A boss rush counts down at its boss's feet, clear of its face and of the banner.
    protected override Vector2 CountDownCorner => IsBossRush ? new(435, 50) : base.CountDownCorner;

    private static PlayMode Mode => gameState.m_eGameMode.m_ePlayMode;

    private static bool IsDeathMatch => Mode == PlayMode.E_DeathMatch;

    private static bool IsBossRush => gameState.m_eGameMode.IsBossRush;

    private static bool IsTeamPlay => gameState.m_eGameMode.m_eCooperaMode == NetworkCooperationMode.E_Team;

    /// <summary>
    /// Without a PlayerManager this is an empty list, so callers can search it without a null
    /// check.
    /// </summary>
    private static List<Player> RemotePlayers => PlayerManager.Instance?.GetRecipientPlayerList() ?? [];

    public void SetupLoadingToWaittingBeginGameUI()
    {
        // The old screen is cleared first, so a repeated call doesn't leave one behind that no
        // field refers to.
        ResetLoadingToWaittingBeginGameUI();
        m_GameLoadingWaitingPlayerUI = ShowLoadingScreen();
    }

    public void ResetLoadingToWaittingBeginGameUI()
    {
        m_GameLoadingWaitingPlayerUI?.m_uiGroup?.Clear();
        m_GameLoadingWaitingPlayerUI = null;
    }

    /// <summary>Nothing follows the loading: the room master starts the battle.</summary>
    public void DoAfterLoading()
    {
    }

    /// <summary>Nobody taps to start a network battle: this only makes sure that the HUD has its group.</summary>
    public void SetupGameStartTap()
    {
        if (!m_DesktopGroup.IsOpen)
            m_DesktopGroup.Open();
    }

    public override void BeginGame()
    {
        if (IsBossRush)
            TopCamera?.ShowLookEnemyTransEnd();
        else
            TopCamera?.ShowGameStartEffectEnd();
        (m_bGameBeginEffectShow, m_bGameBeginEffectBack) = (false, true);
        SetupBattleUI(true);
        UncoverUnlessOutOfPlay();
        gameScene.BattleBegin();
    }

    /// <summary>Gives the controls back, unless a death, the battle's end or a lost link has covered them too.</summary>
    public void UncoverUnlessOutOfPlay()
    {
        if (!m_bStagePassed && !m_NBattleDeathUIGroup.IsOpen && !m_LostConnectGroup.IsOpen)
            SetupControlCoverUI(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The parts come before the loading screen and the routine because their fields hold null
        // until then, and later code uses them unchecked.
        CreateParts();
        SetupLoadingToWaittingBeginGameUI();
        StartRoutine(JoinBattle());
    }

    protected override void OnUpdate()
    {
        // Comes before the uiInited check so that buttons respond even while the page is still
        // joining.
        m_UIManager.HandleTouches();
        if (!uiInited)
            return;

        // A loading screen means that the battle is being left or replaced, so the timer and
        // notice of a lost link are dropped.
        if (m_GameLoadingUI is not null && m_LostConnectGroup.IsOpen)
            CancelReconnecting();
        TickWhenDue();
    }

    protected override void Tick(float elapsed)
    {
        // Stands before the return below so that the countdown runs on under the loading screen.
        UpdateCountDown(elapsed);
        if (m_GameLoadingWaitingPlayerUI is not null)
            return;

        UpdateTeamBars();
        UpdateIndicators();
        UpdateOpening();
        UpdateHud();
        UpdateBanners();
        UpdateBossRushEnd(elapsed);
    }

    private void CreateParts()
    {
        teamLayer = m_UIManager.Group(PageBuilding.FullScreen);
        m_NQuiteBtn = new(m_UIManager);
        m_NBattleMsgAllGroup = new(m_UIManager);
        m_NBattleMsgGroup = new(m_UIManager);
        m_NFastkillMsgInfoGroup = new(m_UIManager);
        m_NBattleDeathUIGroup = new(m_UIManager);
        m_LostConnectGroup = new(m_UIManager);
        m_NPaushGroup = new(m_UIManager) { Panel = NetworkBattleAtlas.MenuPanel };
        m_uiHintDialog = new(m_UIManager, DialogCorner);
        m_ItemBarGroup = new(m_UIManager);
        m_NBattleShopItemDetailGroup = new(m_UIManager);
        m_uiHintDialog_Money = new(m_UIManager);
        m_BuffIntroduceGroup = new(m_UIManager);
        m_ShowFloorBalanceUIGroup = new(m_UIManager);
        reviveDialog = new(m_UIManager,
            Controls.kIDPlayerResurrectionYes, Controls.kIDPlayerResurrectionWithCrystalYes, Controls.kIDPlayerResurrectionNo);
    }

    private IEnumerable<Wait> JoinBattle()
    {
        // Lets OnCreate finish and a frame pass before the setup; uiInited stays false until then.
        yield return Wait.NextFrame;

        // The chests and the results need these two after the connection may have gone.
        gameState.m_eGameMode.LocalUserId = GameSetup.Instance?.MineUser?.Id;
        room = GameSetup.Instance?.MineRoom;

        DesktopControls.Attach(this);
        SceneUIManager.Instance().SetMusicPlayerState(SceneUIManager.MusicState_BattleAudioState);
        uiInited = true;
        // A battle that is already running when the page joins gets its HUD here and doesn't wait
        // for BeginGame.
        if (gameState.m_bBattleIsBegin)
            SetupBattleUI(true);
        if (!gameScene.m_bMapStartZoomShow)
            OpenBattle();
        PointAtExitsOfClearedMap();
        TopCamera?.SetCameraLookType(IsBossRush ? BossRushLookType : VersusLookType, needLerp: false);
        TopCamera?.SetCameraLookAtPosDetalWithTargetTransform(LookAtOffset);
        if (IsBossRush)
            MyFlurry.PlayCoopModeTimes();
    }

    /// <summary>
    /// Marks the opening as done, then picks one of three ways. A survival run with, say, 2 maps
    /// behind it starts fighting at once. The first survival map, and any mode but a boss rush,
    /// plays the camera's effect with the controls covered. A boss rush outside survival does
    /// neither.
    /// </summary>
    private void OpenBattle()
    {
        gameScene.m_bMapStartZoomShow = true;
        if (gameState.m_bIsSurvivalMode && gameState.m_SurvivalModeBattledMapCount > 0)
        {
            gameScene.BattleBegin();
        }
        else if (gameState.m_bIsSurvivalMode || !IsBossRush)
        {
            TopCamera?.ShowGameStartEffect();
            m_bGameBeginEffectShow = true;
            SetupControlCoverUI(true);
            // The cover has just been laid over the page, so an open notification is lifted to
            // keep its button within reach.
            m_DialogUI?.BringToFront();
        }
    }

    private void UpdateOpening()
    {
        // Comparing with true lets a missing camera count as a finished effect, so the opening
        // can't hang on it.
        if (m_bGameBeginEffectShow && TopCamera?.GetShowGameStartEffect() != true)
        {
            m_bGameBeginEffectShow = false;
            SetupGameStartTap();
        }

        if (m_bGameBeginEffectBack && TopCamera?.GetShowGameStartEndEffect() != true)
        {
            m_bGameBeginEffectBack = false;
            UncoverUnlessOutOfPlay();
        }
    }
}

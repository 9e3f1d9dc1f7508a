namespace Grimvale.Game;

/// <summary>What the pages of single-player and network battles share: sticks, bars, arrows, banners and the way out.</summary>
public abstract partial class BattleHudPage : Component, UIHandler
{
    protected const string HintFont = "Grimvale/Font/Arial12_bold";

    private const float TickSeconds = 0.03f;
    private const float LoadingSeconds = 0.2f;
    private const float CountDownSeconds = 4;

    protected static readonly Vector2 DialogCorner = new(215, 167);

    private float lastUpdateTime;
    private UIImage? m_BeginGameCountDownImg;
    private float? m_fBeginGameCountDownTimer;
    private float? m_StagePassedGotoNextSceneUITimer;

    /// <summary>The view shown on the way to the results.</summary>
    public GameLoadingUI? m_GameLoadingUI { get; private set; }

    protected static GameCollectionInfo Statistics => GameCollectionInfoManager.Instance().GetCurrentInfo();

    protected static GameState gameState => GameApp.Profile;

    // Taken at first use, because a network battle's page is there before its scene.
    protected GameScene gameScene => field ??= GameApp.Battle;

    protected Player player => gameScene.GetPlayer();

    protected UIManager m_UIManager { get; private set; } = null!;

    protected GroupSlot m_ControlCoverBarGroup { get; private set; } = null!;

    /// <summary>Set for a lost stage too.</summary>
    protected bool m_bStagePassed { get; private set; }

    protected OzuTriggerScript Director => gameScene.OzuTrigger ?? throw new InvalidOperationException("The map has no wave director.");

    protected TopWatchingCameraScript? TopCamera => gameScene.GetCamera() as TopWatchingCameraScript;

    protected virtual Vector2 CountDownCorner => new(450, 361);

    // A page outlives its battle's scene by the length of a fade.
    protected virtual bool IsBattleOver => GameApp.GetInstance().GetGameScene() != gameScene;

    public static Material? LoadUIMaterial(string name) => SceneUIManager.LoadUIMaterial(name);

    public abstract void HandleEvent(UIControl control, int command, float wparam, float lparam);

    public abstract void BeginGame();

    /// <summary>Begins the game after a count-down.</summary>
    public void BeginGameTimer()
    {
        m_fBeginGameCountDownTimer = 0;
        m_BeginGameCountDownImg ??= (m_DesktopGroup.Group ?? m_DesktopGroup.Open()).Decal(GameStartAtlas.CountDown[^1], CountDownCorner);
    }

    /// <summary>Keeps touches from all that is on the page so far.</summary>
    public void SetupControlCoverUI(bool bShow) => m_ControlCoverBarGroup.Renew(bShow)?.Block(BattleScreen.Whole);

    public void SetupLoadingToExchangeUI() => m_GameLoadingUI ??= ShowLoadingScreen();

    /// <summary>Starts the short wait behind the leaving view, unless it is running already.</summary>
    public void SetStagePassedGotoNextSceneUITimer(float time) => m_StagePassedGotoNextSceneUITimer ??= time;

    protected static int CountOf(ItemType item) => Math.Max(0, gameState.GetPowerUPS().GetValueOrDefault(item));

    protected override void OnCreate()
    {
        m_UIManager = Object.AddOverlayManager(this);
        lastUpdateTime = Clock.Time;

        // First, so that arrows stay under the HUD and its dialogs.
        arrowLayer = m_UIManager.Group(PageBuilding.FullScreen);
        m_DesktopGroup = new(m_UIManager);
        m_ControlCoverBarGroup = new(m_UIManager);
        m_EnemiesLeftInfoGroup = new(m_UIManager);
        m_EffectGroup = new(m_UIManager);
    }

    /// <summary>The page's work while the battle is on, about 30 times a second.</summary>
    protected abstract void Tick(float elapsed);

    protected void TickWhenDue()
    {
        var elapsed = Clock.Time - lastUpdateTime;
        if (elapsed < TickSeconds || IsBattleOver)
            return;

        lastUpdateTime = Clock.Time;
        if (m_GameLoadingUI is null)
            Tick(elapsed);
        else if ((m_StagePassedGotoNextSceneUITimer += elapsed) > LoadingSeconds)
            EndBattle();
    }

    protected void UpdateCountDown(float elapsed)
    {
        if ((m_fBeginGameCountDownTimer += elapsed) is not { } time)
            return;

        var digit = Math.Clamp((int)(CountDownSeconds - time), 0, GameStartAtlas.CountDown.Count - 1);
        m_BeginGameCountDownImg?.SetTexture(GameStartAtlas.CountDown[digit]);
        if (time < CountDownSeconds)
            return;

        (m_fBeginGameCountDownTimer, m_BeginGameCountDownImg) = (null, null);
        BeginGame();
    }

    protected GameLoadingUI ShowLoadingScreen()
    {
        var screen = new GameLoadingUI();
        screen.SetupLoadingUI(true, m_UIManager, CommonAtlas.Background.Material);
        return screen;
    }

    /// <summary>Takes the controls away and shows the banner after which the results follow.</summary>
    protected void EndStage(Action showBanner)
    {
        m_bStagePassed = true;
        RestJoystick();
        showBanner();
        SetupControlCoverUI(true);
    }

    protected void LeaveForResults()
    {
        SetupLoadingToExchangeUI();
        SetStagePassedGotoNextSceneUITimer(0);
    }

    protected void EndBattle()
    {
        // The slow motion of a death may still be running, and its camera is about to go.
        Clock.Scale = 1;
        m_StagePassedGotoNextSceneUITimer = null;
        gameScene.BattleEnd();
    }
}

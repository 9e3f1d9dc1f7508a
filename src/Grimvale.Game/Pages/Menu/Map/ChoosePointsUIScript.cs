/*
 * Runs the map page: it builds the page's dialogs and empty screen slots, opens the choice of
 * maps, and then keeps touches, notices and timers going. OnStart has to call CreateScreens before
 * it shows anything, because the fields for the slots and dialogs stay null until then. Afterwards
 * OnUpdate handles touches and save notices in every frame that is not blocked, but moves the
 * battle start, the cooldowns and the offer on only when the ticker reports a step.
 * DbUtils.blockInput halts all of this at once.
 */
namespace Grimvale.Game;

/// <summary>The map page, from which every single-player battle starts.</summary>
public sealed partial class ChoosePointsUIScript : Component, UIHandler, ITopBarPage
{
    private static readonly Color PanelInk = Color.Hex(0xCF8617);

    private readonly PageTicker ticker = new();
    private UIManager m_UIManager = null!;
    private PageFrame frame = null!;
    private LoadingOverlay m_LoadingUI = null!;

    /// <summary>Also holds the assist experience dialog and the feature notes.</summary>
    private NotificationDialog m_DialogUI = null!;

    /// <summary>Holds the stage screen, the boss stage screen or the publish screen.</summary>
    private GroupSlot m_uiGroup = null!;

    /// <summary>The chosen story map; 0 after the survival entry was clicked.</summary>
    public int mapIndex { get; set; } = 1;

    public int pointsIndex { get; set; } = 1;

    public int waveIndex { get; private set; } = 1;

    private static GameState gameState => GameApp.Profile;

    public static Material? LoadUIMaterial(string name) => MenuPage.LoadMaterial(name);

    public void SetupAroundUI(bool bShow) => frame.SetupAroundUI(bShow);

    public void SetupCommonBarUI(uiGroup group) => frame.SetupCommonBarUI(group);

    public void SetupJunjieUI(bool bShow) => frame.SetupJunjieUI(bShow);

    /// <summary>
    /// Goes through MenuPage.Set, which closes the overlay first, so a second call with true
    /// replaces the text.
    /// </summary>
    public void SetupLoadingUI(bool bShow, string content) => m_LoadingUI.Set(bShow, content);

    public void SetupNotificationDialogUI(bool bShow, string strContent) => m_DialogUI.Set(bShow, strContent);

    protected override void OnStart()
    {
        DbUtils.ReadFromXMLStream();
        CreateScreens(Object.AddPageManager(this));
        DbUtils.avtarList.Clear();
        SetupChooseMapsUI(true);
        PreloadScreens();
        StartMusic();
        // The daily bonus and the hire earnings are handled only on a visit where the check for
        // new version features returns false.
        if (!gameState.CheckNewVersionFeatureShow())
        {
            CheckDailyBonus();
            PayHireEarnings();
        }

        GameCollectionInfoManager.Instance().GetCurrentInfo().AddUIEnterLog(enUIEnterIndex.ChoosePointsUI);
        LeaveLastBattleBehind();
        // OnUpdate returns at once while this is set, so a value left over from an earlier page
        // would leave this one dead to touches.
        DbUtils.blockInput = false;
        if (DbUtils.isFirstEnterChooseUI)
        {
            FennixEasy.instance?.Show();
            DbUtils.isFirstEnterChooseUI = false;
        }

        PassTIPShow();
        Scene.Create("").AddComponent<PromotionValidationScript>();
    }

    protected override void OnUpdate()
    {
        if (DbUtils.blockInput)
            return;
        m_UIManager.HandleTouches();
        // Notices wait until neither loading screen is up, so that the dialog does not appear
        // together with one.
        if (m_GameLoadingUI is null && !m_LoadingUI.IsOpen)
            SaveNotices.Current.ShowIn(m_DialogUI);
        if (!ticker.Tick(out var step))
            return;

        UpdateBattleStart(step);
        UpdateCoolDowns();
        UpdateOffer();
    }

    /// <summary>
    /// Asks for the atlases of the screens that can follow, with map pictures only for maps that
    /// are not locked. If the host has no preloader, the argument is not evaluated and the query
    /// over the maps never runs.
    /// </summary>
    private static void PreloadScreens()
    {
        var pictures = CampaignMap.All
            .Where(map => map.AccessFor(gameState) != CampaignMap.Access.Locked)
            .Select(map => MapPictureAtlas.Pictures[map.Number].Sheet);
        Host.Current.Find<IAtlasPreloader>()?.Preload([MapDetailAtlas.Sheet, .. pictures, StageAtlas.Sheet]);
    }

    /// <summary>The title music plays on after the login page.</summary>
    private static void StartMusic()
    {
        var pages = SceneUIManager.Instance();
        if (pages.GetMusicPlayerState() is not (GameStartFirstPlayState or GameStartNotFirstPlayState))
            pages.SetMusicPlayerState(SceneUIManager.MusicState_ChoosePointsAudioState);
    }

    private static void LeaveLastBattleBehind()
    {
        gameState.m_eGameMode.m_ePlayMode = PlayMode.E_Console;
        if (LinkaConnection.IsInitialized)
            LinkaConnection.DisConnect();
        // The flag and the play mode are set before SavePlayerState, so the save sees the state
        // after the battle and not the one during it.
        gameState.isDead = true;
        gameState.SavePlayerState();
    }

    /// <summary>
    /// The order matters: frame takes m_DialogUI, and offer takes both frame and m_LoadingUI, so
    /// each must exist before it is handed on.
    /// </summary>
    private void CreateScreens(UIManager manager)
    {
        m_UIManager = manager;
        m_DialogUI = new NotificationDialog(manager, Controls.kIDNotificationDialogOK);
        m_LoadingUI = new LoadingOverlay(manager, LoadingCaption.Centered);
        m_uiHintDialog = new HintDialog(manager, corner: new Vector2(215, 167));
        frame = new PageFrame(manager, FrameStyle.Map, m_DialogUI);
        m_uiGroup = new GroupSlot(manager);
        m_MapsGroup = new GroupSlot(manager);
        m_MapDetailGroup = new GroupSlot(manager);
        m_SurvivalModeMapsGroup = new GroupSlot(manager);
        m_Dialog01UI = new GroupSlot(manager);
        m_SendGoldDollorUI = new GroupSlot(manager);
        offer = new DiscountOffer(
            manager, frame, m_LoadingUI, Controls.kIDDiscountNotificationDialogOK, Controls.kIDDiscountNotificationDialogClose)
        {
            FigureColor = Constant.TextCommonColor,
        };
    }
}

namespace Grimvale.Game;

/// <summary>The lobby: it leads from the player's name, by way of a mode and a room, into a network battle.</summary>
public sealed partial class NNetworkUIScript : Component, UIHandler
{
    private const int NameMaxLength = 6;
    private const int FirstLevel = NLoginScript.FirstVersusLevel;
    private const int LastLevel = NLoginScript.BossRushLevel;
    private const int FirstLevelScene = 15;
    private const float LoadingSeconds = 0.1f;

    /// <summary>From the top left of the screen.</summary>
    private static readonly Rect NameField = new(370, 190, 237, 43);

    private UIManager m_UIManager = null!;
    private NLoginScript m_nLogin = null!;
    private GameLoadingUI? m_GameLoadingUI;
    private Countup m_BeginBattleTimer;
    private int mapIndex = 1;
    private string m_strName = "";

    public NUIState m_eNState { get; private set; }

    private static GameState gameState => GameApp.Profile;

    private static NetworkGameMode Mode => gameState.m_eGameMode;

    private static bool IsBossRush => Mode.IsBossRush;

    private static bool HasName => gameState.NetPlayerName.Length > 0;

    public static Material? LoadUIMaterial(string name) => SceneUIManager.LoadUIMaterial(name);

    /// <summary>Takes the next step after one of the session's has succeeded.</summary>
    public void ServerSuccessed(NSuccessedCMD cmd)
    {
        SetupNWaitServerMsgUI(false, "");
        switch (cmd)
        {
            case NSuccessedCMD.E_CONNECTED when HasName:
                m_nLogin.ReqLogin(gameState.NetPlayerName);
                break;
            case NSuccessedCMD.E_CONNECTED:
                SetupNetworkUIGroup(NUIState.E_CREATENAME);
                break;
            case NSuccessedCMD.E_LOGIN when IsBossRush:
                m_nLogin.ReqAutoJoinRoom();
                break;
            case NSuccessedCMD.E_LOGIN:
                SetupNetworkUIGroup(NUIState.E_SELECTMODE);
                break;
            case NSuccessedCMD.E_JoinRoom:
                SetupNetworkUIGroup(NUIState.E_ROOM);
                break;
            case NSuccessedCMD.E_PVPLeaveRoom:
                m_iReadyStartGameTimer = NoCountdown;
                WatchForDisconnect(true);
                SetupNetworkUIGroup(NUIState.E_SELECTMODE);
                break;
        }
    }

    /// <summary>Switches to a sub-page, or builds the present one anew.</summary>
    public void SetupNetworkUIGroup(NUIState state)
    {
        NetworkUIShow(m_eNState, false);
        m_eNState = state;
        NetworkUIShow(state, true);

        // A room is rebuilt at any time, and must not bury what waits for the player.
        m_WaittingServerMsgGroup.BringToFront();
        m_Dialog01UI.BringToFront();
        m_DialogUI?.BringToFront();
        m_GameLoadingUI?.m_uiGroup?.BringToFront();
    }

    public void NetworkUIShow(NUIState state, bool bShow)
    {
        Action<bool>? build = state switch
        {
            NUIState.E_CREATENAME => SetupNCreateNameUI,
            NUIState.E_SELECTMODE => SetupNSelectModeUI,
            NUIState.E_MODEINTRODUCE => SetupNModeIntroduce,
            NUIState.E_LOBBY => SetupNLobbyUI,
            NUIState.E_CREATEROOM => SetupNCreateRoomUI,
            NUIState.E_ROOM => SetupNRoomUI,
            _ => null,
        };
        build?.Invoke(bShow);
    }

    /// <summary>Loads a network map. The level and the mode are a peer's word, so any others are ignored.</summary>
    public void StartGame(int level)
    {
        if (level is < FirstLevel or > LastLevel || Mode.m_ePlayMode is < PlayMode.E_DeathMatch or > PlayMode.E_PVE_BossRush)
        {
            PeerData.Drop($"Ignored the start of level {level} in mode {Mode.m_ePlayMode}");
            return;
        }

        mapIndex = level;
        gameState.SetGameTriggerInfo(level, 1, 1);

        // The map page leaves this set after a survival run.
        gameState.m_bIsSurvivalMode = false;
        m_BeginBattleTimer.Start();
        m_GameLoadingUI ??= new GameLoadingUI();
        m_GameLoadingUI.SetupLoadingUI(true, m_UIManager, CommonAtlas.Background.Material);
    }

    protected override void OnCreate()
    {
        DbUtils.blockInput = false;
        m_UIManager = Object.AddPageManager(this);
        subPage = new(m_UIManager);
        m_Dialog01UI = new(m_UIManager);
        m_WaittingServerMsgGroup = new(m_UIManager, LoadingCaption.Centered);
        m_nLogin = Object.AddComponent<NLoginScript>();
        gameState.m_bBattleIsBegin = false;
        if (HasName)
            Connect();
        else
            SetupNetworkUIGroup(NUIState.E_CREATENAME);
        ReportVisit();
    }

    protected override void OnUpdate()
    {
        m_UIManager.HandleTouches();

        // The field is drawn above all pages, so it has to give way to their overlays by itself.
        if (m_eNState == NUIState.E_CREATENAME && !m_WaittingServerMsgGroup.IsOpen && m_DialogUI is null)
            EditName();
        if (m_BeginBattleTimer.Exceeds(LoadingSeconds, Clock.Delta))
            LoadBattle();
    }

    private static void ReportVisit()
    {
        if (!IsBossRush)
        {
            MyFlurry.EnterUI_PVPMode(gameState.Level);
            return;
        }

        MyFlurry.ClickCoopModeBtnTimes();
        MyFlurry.EnterUI_PVEMode(gameState.Level);
    }

    private void EditName()
    {
        // A tab or a line break would corrupt the name's line in the profile.
        var typed = Overlay.TextField(AutoUI.AutoRect(NameField), m_strName, NameMaxLength);
        if (typed != m_strName)
            m_strName = string.Concat(typed.Where(character => !char.IsControl(character)));
    }

    private void LoadBattle()
    {
        GameCollectionInfoManager.Instance().GetCurrentInfo().UpdatePointsInfo(mapIndex, 1, 1);
        GameApp.GetInstance().SetLoadMap(true);
        Scene.Load(SceneNames.Map(FirstLevelScene + mapIndex - FirstLevel));
        SceneUIManager.Instance().ChangeSceneUI(SceneUIManager.SceneUI.NBattleUI, bFadeOut: false);
    }
}

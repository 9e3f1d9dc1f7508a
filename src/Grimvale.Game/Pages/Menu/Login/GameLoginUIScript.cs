/*
 * Builds the login page one frame after the start, writes a save and reads it back to decide what
 * follows. If the save is readable, Route leaves at once for the map or exchange page; if not, the
 * login choice stays up with the waiting save notices. Button clicks arrive in HandleEvent, while
 * OnUpdate serves touches, notices, the title's wheels and the delayed load of the first battle.
 * The panels share the one slot m_uiGroup, so opening one removes the one before.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Game;

/// <summary>The login page: it shows the title, stamps the start and goes on to the map or to unclaimed takings.</summary>
public sealed partial class GameLoginUIScript : Component, UIHandler
{
    private const float BattleDelay = 0.1f;

    private readonly PageTicker ticker = new();
    /// <summary>
    /// Null until Begin has built the page one frame after the start; OnUpdate does nothing before
    /// that.
    /// </summary>
    private UIManager? m_UIManager;
    private GroupSlot m_uiGroup = null!;
    private LoadingOverlay m_LoadingUI = null!;
    private NotificationDialog m_DialogNoticeUIGroup = null!;

    /// <summary>The login choice is up, and shows the save notices that wait, one after another.</summary>
    private bool showsNotices;
    private TitleScreen? title;
    private GameLoadingUI? m_GameLoadingUI;
    private bool m_bBeginBattle;
    private float m_BeginBattleTimer;

    /// <summary>
    /// The values are the ids of the page's buttons, and HandleEvent casts an id back to them, so
    /// each must stay unique.
    /// </summary>
    public enum Controls
    {
        kIDGameCenter = 1001,
        kIDLocalGame = 1002,
        kIDLoginOK = 1003,
        kIDDownloadUpdate = 1004,
        kIDSkipUpdate = 1005,
        kIDConnect = 1006,
        kIDPlayLocally = 1007,
        kIDNotificationDialogOK = 1009,
    }

    public Controls selectedLoginType { get; private set; } = Controls.kIDLocalGame;

    private static GameState gameState => GameApp.Profile;

    public static Material? LoadUIMaterial(string name) => SceneUIManager.LoadUIMaterial(name);

    /// <summary>Whether the profile file on the disk can be read and is not empty.</summary>
    public static bool CheckAlreadyHaveUserData()
    {
        var path = Path.Combine(Utils.SavePath(), Constant.UserDataFileName);
        try
        {
            // An empty file counts as no save. A file failure gives false too, while other
            // exceptions go on to the caller.
            return File.Exists(path) && File.ReadAllText(path).Length > 0;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Error("ERROR - Login - Read user data file Wrong!!!");
            return false;
        }
    }

    public void HandleEvent(UIControl control, int command, float wparam, float lparam)
    {
        PageSounds.Click(control);
        switch ((Controls)control.Id)
        {
            case Controls.kIDGameCenter:
                Choose(Controls.kIDGameCenter, instead: Controls.kIDLocalGame);
                break;
            case Controls.kIDLocalGame:
                Choose(Controls.kIDLocalGame, instead: Controls.kIDGameCenter);
                break;
            case Controls.kIDLoginOK:
                LogInLocally();
                break;
            case Controls.kIDDownloadUpdate:
                Browser.Open(GameSettings.Current.StorePage);
                break;
            case Controls.kIDConnect:
                Connect();
                break;
            case Controls.kIDSkipUpdate or Controls.kIDPlayLocally:
                PlayLocally();
                break;
            case Controls.kIDNotificationDialogOK:
                SetupNotificationDialogUI(false, "");
                break;
        }
    }

    public void SetupPreLoadingUI(bool bShow)
    {
        // Closing comes first in either case, so whatever panel or question stood in the main
        // group goes too.
        m_uiGroup.Close();
        title = bShow ? new TitleScreen(m_uiGroup.Open()) : null;
    }

    public void SetupGameLoginUI(bool bShow)
    {
        if (OpenPanel(bShow) is not { } screen)
            return;

        var ink = Constant.TextCommonColor;
        screen.Text("LOGIN WITH", Fonts.Size27, ink, at: (371, 405, 250, 36));
        screen.SelectButton(Controls.kIDGameCenter, LoginAtlas.GameCenter, at: (350, 253));
        screen.Text("GAME CENTER", Fonts.Size15, ink, at: (345, 230, 150, 20));
        screen.SelectButton(Controls.kIDLocalGame, LoginAtlas.LocalGame, at: (508, 253)).Set(true);
        screen.Text("LOCAL GAME", Fonts.Size15, ink, at: (505, 230, 150, 20));
        screen.Button(Controls.kIDLoginOK, DialogAtlas.Ok, at: (390, 138));
        // Has to agree with the button that was set above, since a new panel starts with the local
        // game chosen.
        selectedLoginType = Controls.kIDLocalGame;
    }

    /// <summary>Prepares the first battle, whatever the flag says.</summary>
    public void SetupCartoonUI(bool bShow)
    {
        gameState.SetGameTriggerInfo(1, 1, 1);
        // The flag only asks for the battle: OnUpdate adds up the delay and then loads the map.
        m_bBeginBattle = true;
        m_GameLoadingUI = new GameLoadingUI();
        m_GameLoadingUI.SetupLoadingUI(false, m_UIManager!, CommonAtlas.Background.Material);
    }

    public void SetupLoadingUI(bool bShow, string content) => m_LoadingUI.Set(bShow, content);

    public void SetupNotificationDialogUI(bool bShow, string strContent) => m_DialogNoticeUIGroup.Set(bShow, strContent);

    protected override void OnStart() => StartRoutine(Begin());

    protected override void OnUpdate()
    {
        if (m_UIManager is null)
            return;
        // Touches and notices are served every frame; what follows the ticker runs only on frames
        // with a tick.
        m_UIManager.HandleTouches();
        if (showsNotices)
            SaveNotices.Current.ShowIn(m_DialogNoticeUIGroup);
        if (!ticker.Tick(out var step))
            return;

        title?.TurnWheels();
        // The timer grows only while the flag is set, as && skips the addition otherwise. With
        // steps of 0.04 the sums are 0.04, 0.08 and 0.12, so the third tick loads the map.
        if (m_bBeginBattle && (m_BeginBattleTimer += step) > BattleDelay)
        {
            GameApp.GetInstance().SetLoadMap(true);
            Scene.Load(SceneNames.Map(1));
            MenuPage.GoTo(SceneUI.BattleUI);
            m_bBeginBattle = false;
        }
    }

    private static void StampTheStart()
    {
        SaveNotices.Begin();
        // Set before Save, so that the new time is part of what is saved.
        gameState.m_lastLoginTime = UtilsEx.getNowDateSeconds_LocalTime();
        GameApp.GetInstance().Save();
        gameState.AddDailyCollectionInfo(times: 1, 0, 0, 0);

        // Whether the save reads back decides the next page, so it goes to the disk before the frame ends.
        Host.Current.Files.LandNow();
    }

    private static void Route()
    {
        gameState.LoadExchangeInfo();
        gameState.LoadExchagePoint();
        var takingsWait = gameState.IsRecordPending;
        // The |= keeps a flag that was already set, even when nothing waits now.
        gameState.m_bGameLoginExchange |= takingsWait;
        MenuPage.GoTo(takingsWait ? SceneUI.ExchangeUI : SceneUI.ChoosePointsUI);
    }

    private IEnumerable<Wait> Begin()
    {
        yield return Wait.NextFrame;
        m_UIManager = Object.AddPageManager(this);
        m_uiGroup = new GroupSlot(m_UIManager);
        m_LoadingUI = new LoadingOverlay(m_UIManager, LoadingCaption.NowLoading) { Shade = TitleAtlas.Shade };
        m_DialogNoticeUIGroup = new NotificationDialog(m_UIManager, Controls.kIDNotificationDialogOK);

        SceneUIManager.Instance().SetMusicPlayerState(gameState.exp == 0
            ? SceneUIManager.MusicState_GameStartFirstPlayState
            : SceneUIManager.MusicState_GameStartNotFirstPlayState);
        // Read before StampTheStart, which writes a save: afterwards the file would be there and a
        // new player would no longer be recognised.
        isFirstLogin = !CheckAlreadyHaveUserData() || gameState.m_bReLogin;
        StampTheStart();
        SetupPreLoadingUI(true);
        SetupLoadingUI(true, "");
        // Asks the disk again, now for the save just written, so a new player passes too if the
        // write succeeded.
        if (CheckAlreadyHaveUserData())
        {
            Route();
            yield break;
        }

        // The save did not read back, so the login choice stays: it tells why, and each notice after it in turn.
        SetupGameLoginUI(true);
        showsNotices = true;
        SaveNotices.Current.ShowIn(m_DialogNoticeUIGroup);
    }

    /// <summary>Clears the main group and, if it is to be shown, builds the title with an empty panel over it.</summary>
    private uiGroup? OpenPanel(bool bShow)
    {
        SetupPreLoadingUI(bShow);
        m_uiGroup.Group?.Image(LoginAtlas.Panel, at: (234, 156));
        // The group is null when nothing was opened, so callers get null for bShow false and skip
        // their controls.
        return m_uiGroup.Group;
    }

    /// <summary>
    /// The id in instead names the button to switch off, so that one of the two stays chosen.
    /// </summary>
    private void Choose(Controls choice, Controls instead)
    {
        selectedLoginType = choice;
        (m_uiGroup.Group?.GetControl((int)instead) as UISelectButton)?.Set(false);
    }

    private void LogInLocally()
    {
        // What is left to tell waits for the page that comes next.
        showsNotices = false;
        gameState.LoginType = GameLoginType.LoginType_Local;
        if (CheckAlreadyHaveUserData())
            MenuPage.GoTo(SceneUI.ChoosePointsUI);
        else
            SetupCartoonUI(true);
    }
}

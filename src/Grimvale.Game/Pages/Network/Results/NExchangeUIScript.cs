using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Game;

/// <summary>The results of a network battle. Making the page pays the local player's rewards.</summary>
public sealed partial class NExchangeUIScript : Component, UIHandler
{
    /// <summary>What the page says at once when the room server went in the battle or goes while the page is shown.</summary>
    public const string ServerGone =
        "The server is gone, so play with friends ends here. What this battle paid you is kept. NEXT leads back to the map.";

    private UIManager m_UIManager = null!;
    private GroupSlot m_uiGroup = null!;
    private NotificationDialog m_DialogNoticeUIGroup = null!;

    private bool isServerGoneSaid;

    public enum Controls
    {
        kIDLevels = 6000,
        kIDFriends,
        kIDShop,
        kIDOptions,
        kIDCup,
        kIDTopList,
        kIDGlobalBank,
        kIDExchangeUINext,
        kIDBattleReportListView,
        kIDExchangeUpgrade3Days,
        kIDExchangeUpgrade7Days,
        kIDExchangeUpgrade20Days,
        kIDExchangeUpgradeNotHaveEnoughCrystalOK,
        kIDExchangeUpgrade3DaysYes,
        kIDExchangeUpgrade7DaysYes,
        kIDExchangeUpgrade20DaysYes,
        kIDExchangeUpgradeNo,
        kIDLast,
        kIDExchangeChallenge,
        kIDNotificationDialogOK,
    }

    private static GameState gameState => GameApp.Profile;

    private static NetworkGameMode Match => gameState.m_eGameMode;

    private static bool IsBossRush => Match.IsBossRush;

    public static Material? LoadUIMaterial(string name) => SceneUIManager.LoadUIMaterial(name);

    public void HandleEvent(UIControl control, int command, float wparam, float lparam)
    {
        PageSounds.Click(control);
        if (m_DialogNoticeUIGroup.HandleEvent(control))
            return;
        if (control.Id == (int)Controls.kIDExchangeUINext)
            ActiveAwardChangeNextScene();
    }

    public void ActiveAwardChangeNextScene()
    {
        GameSetup.Instance?.DisConnect();
        LinkaConnection.DisConnect();
        var next = IsBossRush || LinkaConnection.IsServerGone ? SceneUI.ChoosePointsUI : SceneUI.NNetworkUI;
        SceneUIManager.Instance().ChangeSceneUI(next, bFadeOut: true);
    }

    protected override void OnCreate()
    {
        Clock.Scale = 1;
        m_UIManager = Object.AddPageManager(this);
        m_uiGroup = new(m_UIManager);
        m_DialogNoticeUIGroup = new(m_UIManager, Controls.kIDNotificationDialogOK);
        KeepConnection();
        GameApp.RunStep(SaveCatalog.Steps.NetworkRewards, PayOut);
        if (IsBossRush)
            SetupPVEExchangeUI(true);
        else
            SetupExchangeUI(true);
    }

    private static void PayOut()
    {
        gameState.IsNetworkPayDue = false;
        gameState.m_BattleCount++;
        GrantRewards();
        RecordBattle();

        // Experience and the lifetime totals are not saved as they are credited: the page must not be left, nor the
        // window closed, with what it shows only in memory.
        GameApp.GetInstance().Save();
    }

    protected override void OnUpdate()
    {
        m_UIManager.HandleTouches();
        if (LinkaConnection.IsServerGone && !isServerGoneSaid && !m_DialogNoticeUIGroup.IsOpen)
        {
            m_DialogNoticeUIGroup.Show(ServerGone);
            isServerGoneSaid = true;
        }

        SaveNotices.Current.ShowIn(m_DialogNoticeUIGroup);
    }

    // The room connection stays open until NEXT; it must go on beating its heart, or the server drops a player who
    // takes his time over the results.
    protected override void OnFixedUpdate() => LinkaConnection.Connection?.Update(Clock.FixedDelta);

    /// <summary>
    /// Takes the room connection over from the battle, whose handlers went with its scene: what members still send
    /// belongs to a battle that is over, and a connection that ends or stops answering is let go, and said.
    /// </summary>
    private static void KeepConnection()
    {
        if (LinkaConnection.Connection is not { } linka)
            return;

        linka.RemoveAllEventListeners();
        linka.AddEventListener(LinkaEventRoom.OBJECT_MESSAGE, message => PeerData.Guard(message, PassOverLateMessage));
        linka.AddEventListener(LinkaEventSystem.DISCONNECT, _ => LetConnectionGo("lost", close: false));
        linka.AddEventListener(LinkaEventSystem.CONNECTION_KILLED, _ => LetConnectionGo("killed", close: false));
        linka.AddEventListener(LinkaEventSystem.REVERSE_HEART_TIMEOUT, _ => LetConnectionGo("silent", close: true));
    }

    private static void PassOverLateMessage()
    {
        PeerData.Handled();
        LinkaConnection.DebugMsg("[NExchangeUI] A member's message came after the battle; it is passed over.");
    }

    /// <summary>
    /// Forgets a connection that has ended, or closes one that no longer answers, to be said on the next frame: NEXT
    /// then has nothing to close, and leads to the map.
    /// </summary>
    private static void LetConnectionGo(string how, bool close)
    {
        LinkaConnection.DebugMsg($"[NExchangeUI] The room connection is {how}.");
        LinkaConnection.LoseServer(close);
    }

    private static void GrantRewards()
    {
        if (Match.LocalUserId is not { } id || gameState.GetPlayerStatistics(id) is not { } mine)
            return;

        if (IsBossRush)
            NetworkRewards.GrantForDamage(mine);
        else
            NetworkRewards.GrantForKills(mine);
    }

    private static void RecordBattle()
    {
        var seconds = (int)gameState.m_BattleTime;
        var today = GameCollectionInfoManager.Instance().GetCurrentInfo();
        today.AddGameTime(seconds);
        today.AddUIEnterLog(enUIEnterIndex.ExchangeUI);
        gameState.AddDailyCollectionInfo(0, 0, 0, seconds);
        gameState.SaveExchangeInfo();
        gameState.m_iPlayGameTimes++;
    }
}

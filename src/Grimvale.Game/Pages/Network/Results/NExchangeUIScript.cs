using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Game;

/// <summary>The results of a network battle. Making the page pays the local player's rewards.</summary>
public sealed partial class NExchangeUIScript : Component, UIHandler
{
    private UIManager m_UIManager = null!;
    private GroupSlot m_uiGroup = null!;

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
    }

    private static GameState gameState => GameApp.Profile;

    private static NetworkGameMode Match => gameState.m_eGameMode;

    private static bool IsBossRush => Match.IsBossRush;

    public static Material? LoadUIMaterial(string name) => SceneUIManager.LoadUIMaterial(name);

    public void HandleEvent(UIControl control, int command, float wparam, float lparam)
    {
        PageSounds.Click(control);
        if (control.Id == (int)Controls.kIDExchangeUINext)
            ActiveAwardChangeNextScene();
    }

    public void ActiveAwardChangeNextScene()
    {
        GameSetup.Instance?.DisConnect();
        LinkaConnection.DisConnect();
        SceneUIManager.Instance().ChangeSceneUI(IsBossRush ? SceneUI.ChoosePointsUI : SceneUI.NNetworkUI, bFadeOut: true);
    }

    protected override void OnCreate()
    {
        Clock.Scale = 1;
        m_UIManager = Object.AddPageManager(this);
        m_uiGroup = new(m_UIManager);
        KeepConnection();
        gameState.m_BattleCount++;
        GrantRewards();
        if (IsBossRush)
            SetupPVEExchangeUI(true);
        else
            SetupExchangeUI(true);
        RecordBattle();

        // Experience and the lifetime totals are not saved as they are credited: the page must not be left, nor the
        // window closed, with what it shows only in memory.
        GameApp.GetInstance().Save();
    }

    protected override void OnUpdate() => m_UIManager.HandleTouches();

    // The room connection stays open until NEXT; it must go on beating its heart, or the server drops a player who
    // takes his time over the results.
    protected override void OnFixedUpdate() => LinkaConnection.Connection?.Update(Clock.FixedDelta);

    /// <summary>
    /// Takes the room connection over from the battle, whose handlers went with its scene: what members still send
    /// belongs to a battle that is over, and a connection that ends or stops answering is let go.
    /// </summary>
    private static void KeepConnection()
    {
        if (LinkaConnection.Connection is not { } linka)
            return;

        linka.RemoveAllEventListeners();
        linka.AddEventListener(LinkaEventRoom.OBJECT_MESSAGE, message => PeerData.Guard(message, PassOverLateMessage));
        linka.AddEventListener(LinkaEventSystem.DISCONNECT, _ => LetConnectionGo("lost", LinkaConnection.Reset));
        linka.AddEventListener(LinkaEventSystem.CONNECTION_KILLED, _ => LetConnectionGo("killed", LinkaConnection.Reset));
        linka.AddEventListener(LinkaEventSystem.REVERSE_HEART_TIMEOUT, _ => LetConnectionGo("silent", LinkaConnection.DisConnect));
    }

    private static void PassOverLateMessage()
    {
        PeerData.Handled();
        LinkaConnection.DebugMsg("[NExchangeUI] A member's message came after the battle; it is passed over.");
    }

    /// <summary>Forgets a connection that has ended, or closes one that no longer answers: NEXT then has nothing to close.</summary>
    private static void LetConnectionGo(string how, Action letGo)
    {
        LinkaConnection.DebugMsg($"[NExchangeUI] The room connection is {how}.");
        letGo();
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

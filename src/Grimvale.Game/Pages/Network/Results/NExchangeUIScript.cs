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

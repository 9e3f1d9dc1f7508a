using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Game;

/// <summary>The results page of a single-player battle: the report, then the exchange of its takings for balances.</summary>
public sealed partial class ExchangeUIScript : Component, UIHandler
{
    /// <summary>The preference that is 1 from the start of an elite stage until its takings are collected.</summary>
    public const string ElitePreference = "m_bIsElite";

    private const float TickSeconds = 0.03f;
    private const float FriendExpShare = 0.03f;

    private static readonly Vector2 DialogCorner = new(215, 167);

    private UIManager m_UIManager = null!;
    private GameState gameState = null!;
    private GroupSlot m_uiGroup = null!;
    private NotificationDialog m_SaveNotice = null!;
    private float lastUpdateTime;
    private bool m_bLeavingSceneUI;

    private static bool IsElite => Preferences.Current.GetInt(ElitePreference) == 1;

    public static Material? LoadUIMaterial(string name) => SceneUIManager.LoadUIMaterial(name);

    /// <summary>Adds the top bar with the present balances; the flag is not used.</summary>
    public static void SetupAroundUI(bool bShow, uiGroup group) => StatusBar.AddTo(group);

    public void HandleEvent(UIControl control, int command, float wparam, float lparam)
    {
        PageSounds.Click(control);
        var id = (Controls)control.Id;
        Log.Message($"control.Id ===>>>  {id}");
        if (m_SaveNotice.HandleEvent(control))
            return;

        switch (id)
        {
            case Controls.kIDEnemiesInfoScroll when command == (int)UIImageScroller.Command.Select:
                SelectKill((int)MathF.Floor(wparam));
                break;
            case Controls.kIDDialogBattleStarOK:
                SetupBattleStarDialog(false);
                m_uiGroup.Group?.GetControl((int)Controls.kIDExchangeUINext)?.Visible = true;
                break;
            case Controls.kIDExchangeUINext:
                m_BattleStarTimer = null;
                SetupExchangeUI(true);
                break;
            case Controls.kIDExchange3xLoot:
                TakeTripleLoot();
                break;
            case Controls.kIDExchangeTweet or Controls.kIDExchangeTweenBack:
                SetupTweetUI(id == Controls.kIDExchangeTweet);
                break;
            case Controls.kIDExchangeTweenSend:
                SendTweet();
                break;
            case Controls.kIDExchangeCollect:
                Collect();
                break;
            default:
                HandleBoostEvent(id);
                break;
        }
    }

    protected override void OnStart()
    {
        Clock.Scale = 1;
        lastUpdateTime = Clock.Time;
        FennixEasy.instance?.Show();
        gameState = GameApp.Profile;
        m_UIManager = Object.AddPageManager(this);
        m_uiGroup = new(m_UIManager);
        m_uiTweetUI = new(m_UIManager);
        m_BattleStarDialog = new(m_UIManager);
        m_LevelUpEffectBlk = new(m_UIManager);
        m_uiHintDialog = new(m_UIManager, DialogCorner);
        m_SaveNotice = new(m_UIManager, Controls.kIDSaveNoticeOK);
        m_ScrollEnemyInfoAudio = PageSounds.Create(ScrollSound);
        SceneUIManager.Instance().SetMusicPlayerState(SceneUIManager.MusicState_ExchangeUIAudioState);
        SceneUIManager.PaintAhead(NextPage);

        TakeOverRecord();
        SetupExchangeReportUI(true);
        GameCollectionInfoManager.Instance().GetCurrentInfo().AddUIEnterLog(enUIEnterIndex.ExchangeUI);
    }

    protected override void OnUpdate()
    {
        m_UIManager.HandleTouches();
        if (!m_bLeavingSceneUI)
            SaveNotices.Current.ShowIn(m_SaveNotice);
        var elapsed = Clock.Time - lastUpdateTime;
        if (m_bLeavingSceneUI || elapsed < TickSeconds)
            return;

        lastUpdateTime = Clock.Time;
        UpdateFlyIns(elapsed);
        UpdatePromotion(elapsed);
        if (m_bGoldEffectOver && m_bExpEffectOver && !m_uiHintDialog.IsOpen && !m_SaveNotice.IsOpen)
            Leave();
        UpdateStars(elapsed);
        foreach (var multiplier in Multipliers)
            multiplier.CountUp();
    }

    /// <summary>A text's width in design units.</summary>
    private static float WidthOf(string text, string font = Fonts.Size18)
    {
        var drawnFont = AutoUI.IsLowDefinition ? Fonts.LowDefinition(font) : font;
        return (mgrFont.Instance().getFont(drawnFont)?.GetTextWidth(text, 1) ?? 0) / AutoUI.AutoDistance(1);
    }

    private void TakeOverRecord()
    {
        m_FrendeExternExp = (int)MathF.Floor(gameState.m_BattleExp * FriendExpShare);
        cashMultiplier.Reset(gameState.m_BattleGoldExchangePercent);
        darkMultiplier.Reset(gameState.m_BattleGoldExchangePercent);
        expMultiplier.Reset(gameState.m_BattleExpExchangePercent);
        m_LastLevel = gameState.GetPlayerLevel();

        // A reward still owed, from a game that ended before its shop paid it, stays owed: this battle's levels add to it.
        if (!gameState.LEVEL_UP)
            gameState.m_iPlayerLastLevel = m_LastLevel;
        gameState.AddExchangeUpgradeTime(0);

        // Written as not exchanged, so that a run that ends before collecting shows this page again at the next login.
        gameState.m_bExchanged = false;
        gameState.SaveExchangeInfo();
    }

    /// <summary>
    /// Counts the battle in the player's statistics as its takings are collected, in the frame that writes them: a page
    /// shown again at the next start, because the game stopped before collecting, counts it then, and only then.
    /// </summary>
    private void CountBattle()
    {
        var seconds = (int)gameState.m_BattleTime;
        var today = GameCollectionInfoManager.Instance().GetCurrentInfo();
        today.AddGameTime(seconds);
        today.Save();
        gameState.AddDailyCollectionInfo(0, 0, 0, seconds);
        gameState.m_BattleCount++;
        gameState.m_iPlayGameTimes++;
    }

    /// <summary>Replaces the current view with the background and the top bar, or with nothing.</summary>
    private uiGroup? OpenView(bool bShow)
    {
        m_uiGroup.Close();
        if (!bShow)
            return null;

        var view = m_uiGroup.Open();
        view.Image(CommonAtlas.Background, Vector2.Zero);
        SetupAroundUI(true, view);
        return view;
    }

    private SceneUI NextPage => gameState.m_bGameLoginExchange ? SceneUI.ChoosePointsUI : SceneUI.ShopUI;

    private void Leave()
    {
        m_UIManager.Block();
        m_bLeavingSceneUI = true;
        Preferences.Current.SetInt(ElitePreference, 0);
        SceneUIManager.Instance().ChangeSceneUI(NextPage, bFadeOut: true);
    }
}

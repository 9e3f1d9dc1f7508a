namespace Grimvale.Game;

public sealed partial class SceneUIManager
{
    private const float FadeSeconds = 0.5f;

    // Each page with the atlases that it shows as it opens. They are painted while the screen fades, so that the new page
    // is not held up by painting them in its first frame.
    private static readonly Dictionary<SceneUI, Page> Pages = new()
    {
        [SceneUI.LoginUI] = new("GUI_LoginUI", () => new GameLoginUIScript(), TitleAtlas.Sheet, SpinnerAtlas.Sheet),
        [SceneUI.ShopUI] = new("GUI_ShopUI", () => new ShopUIScript(), CommonAtlas.Sheet, ShopAtlas.Sheet, ShopPanelAtlas.Sheet,
            WeaponIconAtlas.Sheet, SuitIconAtlas.Sheet, BankAtlas.Sheet, PowerUpAtlas.Sheet, DialogAtlas.Sheet),
        [SceneUI.BattleUI] = new("GUI_BattleUI", () => new BattleUIScript(), BattleAtlas.Sheet, GameStartAtlas.Sheet,
            WaveBannerAtlas.Sheet, PowerUpAtlas.Sheet, DialogAtlas.Sheet),
        [SceneUI.GamePauseUI] = new("GUI_GamePauseUI", () => new GamePauseUIScript(), PauseAtlas.Sheet),
        [SceneUI.ChoosePointsUI] = new("GUI_ChoosePointsUI", () => new ChoosePointsUIScript(), CommonAtlas.Sheet,
            PanoramaAtlas.WestSheet, PanoramaAtlas.EastSheet, StageAtlas.Sheet, MapListAtlas.Sheet, DialogAtlas.Sheet),
        [SceneUI.FriendUI] = new("GUI_FriendsUI", () => new FriendsUIScript(), CommonAtlas.Sheet, FriendsAtlas.Sheet,
            SuitIconAtlas.Sheet),
        [SceneUI.OptionUI] = new("GUI_OptionUI", () => new OptionUIScript(), CommonAtlas.Sheet, OptionsAtlas.Sheet),
        [SceneUI.ExchangeUI] = new("GUI_ExchangeUI", () => new ExchangeUIScript(), ExchangeAtlas.Sheet, LootAtlas.Sheet,
            DialogAtlas.Sheet),
        [SceneUI.GameStartUI] = new("GUI_GameStartUI", () => new GameStartUIScript(), TitleAtlas.Sheet),
        [SceneUI.FriendsHireUI] = new("GUI_FriendsHireUI", () => new FriendsHireUIScript(), CommonAtlas.Sheet,
            FriendsAtlas.Sheet, SuitIconAtlas.Sheet),
        [SceneUI.BoostUI] = new("GUI_BoostUII", () => new BoostUIScript(), CommonAtlas.Sheet, SkillsAtlas.Sheet,
            SkillsAtlas.IconSheet, ShopAtlas.Sheet),
        [SceneUI.NExchangUI] = new("GUI_NExchangUI", () => new NExchangeUIScript(), NetworkResultsAtlas.Sheet),
        [SceneUI.NBattleUI] = new("GUI_NBattleUI", () => new NBattleUIScript(), BattleAtlas.Sheet, NetworkBattleAtlas.Sheet),
        [SceneUI.NNetworkUI] = new("GUI_NNetworkUI", () => new NNetworkUIScript(), LobbyAtlas.Sheet, RoomAtlas.Sheet),
        [SceneUI.OperatorUI] = new("GUI_OperatorUI", () => new OperatorUIScript(), CommonAtlas.Sheet, HubAtlas.Sheet,
            PowerUpAtlas.Sheet),
    };

    private SceneObject? m_SceneUI;
    private SceneUI m_SceneUIBuilt;
    private SceneUI m_NextSceneUI = SceneUI.ShopUI;
    private FadeAnimationScript? m_UIFade;
    private FadePhase fadePhase;

    // When the old page was destroyed, for as long as the new one is still to come.
    private float? m_GCCleanStartTime;

    private sealed record Page(string Name, Func<Component> Create, params Sheet[] Atlases);

    private enum FadePhase
    {
        Idle,
        DarkenRequested,
        Darkening,
        ClearRequested,
        Clearing,
    }

    /// <summary>Whether a faded change is under way.</summary>
    public bool IsChanging => fadePhase != FadePhase.Idle || m_GCCleanStartTime is not null;

    /// <summary>The current page's object; null in the middle of a faded change.</summary>
    public SceneObject? GetSceneUIObject() => m_SceneUI.OrNull();

    /// <summary>A component of the current page, if it has one of that class or interface.</summary>
    public T? GetPage<T>() where T : class => GetSceneUIObject()?.GetComponent<T>();

    /// <summary>The page whose object is there, also while it fades in or out; null in the dark between two pages.</summary>
    public SceneUI? GetBuiltSceneUI() => m_SceneUI.Exists() ? m_SceneUIBuilt : null;

    /// <summary>The page last asked for, even before it is there.</summary>
    public SceneUI GetSceneUIMode() => m_NextSceneUI;

    /// <summary>Opens a page: at once, or after about a second of fading to black and back.</summary>
    public void ChangeSceneUI(SceneUI scene_ui_id, bool bFadeOut)
    {
        m_NextSceneUI = scene_ui_id;
        if (!bFadeOut)
        {
            ChangeNextSceneUI();
            return;
        }

        fadePhase = FadePhase.DarkenRequested;
        GetPage<UIManager>()?.Add(new UIBlock { Rect = WholeScreen() });
        PaintAhead(scene_ui_id);
    }

    /// <summary>
    /// Paints the atlases of a page and renders its tunes in the background, where the host can, so that it opens without a
    /// stall and its music with it.
    /// </summary>
    public static void PaintAhead(SceneUI page)
    {
        if (Pages.TryGetValue(page, out var known))
            Host.Current.Find<IAtlasPreloader>()?.Preload(known.Atlases);
        MusicManager.RenderAhead(TunesOf(page));
    }

    private static Rect WholeScreen() =>
        AutoUIResolution.bIsIphoneResolution ? new Rect(0, 0, 1136, 640)
        : AutoUIResolution.bIsIpadResolution ? new Rect(0, 0, 1024, 768)
        : new Rect(0, 0, UIManager.DesignWidth, UIManager.DesignHeight);

    private void CreateFade()
    {
        if (Resources.Find<SceneObject>(FadeTemplate) is not { } template)
        {
            Log.Error($"The screen fade-out object {FadeTemplate} cannot be found.");
            return;
        }

        var fade = Scene.Instantiate(template, new Vector3(0, 1000, 0), Quaternion.Identity);
        fade.Transform.SetParent(Transform);
        m_UIFade = fade.GetComponent<FadeAnimationScript>();
    }

    private void UpdatePageChange()
    {
        if (m_UIFade is not null)
            UpdateFade(m_UIFade);

        if (Clock.Time - m_GCCleanStartTime > FadeSeconds)
        {
            m_GCCleanStartTime = null;
            ChangeNextSceneUI();
        }
    }

    private void UpdateFade(FadeAnimationScript fade)
    {
        switch (fadePhase)
        {
            case FadePhase.DarkenRequested:
                fade.StartFade(Color.Clear, Color.Black, FadeSeconds);
                fadePhase = FadePhase.Darkening;
                break;
            case FadePhase.Darkening when fade.FadeInComplete():
                DestroyPage();
                m_GCCleanStartTime = Clock.Time;
                fadePhase = FadePhase.ClearRequested;
                break;
            case FadePhase.ClearRequested:
                fade.StartFade(Color.Black, Color.Clear, FadeSeconds);
                fadePhase = FadePhase.Clearing;
                break;
            case FadePhase.Clearing when fade.FadeOutComplete():
                fadePhase = FadePhase.Idle;
                break;
        }
    }

    private void ChangeNextSceneUI()
    {
        Log.Message($"ChangeNextSceneUI - {m_NextSceneUI}");
        if (m_NextSceneUI == SceneUI.ExchangeUI)
            Log.Message("Scene");

        if (Pages.TryGetValue(m_NextSceneUI, out var page))
        {
            DestroyPage();
            (m_SceneUI, m_SceneUIBuilt) = (Scene.Create(page.Name), m_NextSceneUI);
            m_SceneUI.SurvivesLoad = true;
            m_SceneUI.Add(page.Create());
        }

        SetupGameCenterUnlockListInfo();
    }

    private void DestroyPage()
    {
        m_SceneUI?.Destroy();
        m_SceneUI = null;
    }
}

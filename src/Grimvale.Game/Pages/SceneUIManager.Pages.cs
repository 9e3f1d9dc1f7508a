namespace Grimvale.Game;

public sealed partial class SceneUIManager
{
    private const float FadeSeconds = 0.5f;

    private static readonly Dictionary<SceneUI, (string Name, Func<Component> Create)> Pages = new()
    {
        [SceneUI.LoginUI] = ("GUI_LoginUI", () => new GameLoginUIScript()),
        [SceneUI.ShopUI] = ("GUI_ShopUI", () => new ShopUIScript()),
        [SceneUI.BattleUI] = ("GUI_BattleUI", () => new BattleUIScript()),
        [SceneUI.GamePauseUI] = ("GUI_GamePauseUI", () => new GamePauseUIScript()),
        [SceneUI.ChoosePointsUI] = ("GUI_ChoosePointsUI", () => new ChoosePointsUIScript()),
        [SceneUI.FriendUI] = ("GUI_FriendsUI", () => new FriendsUIScript()),
        [SceneUI.OptionUI] = ("GUI_OptionUI", () => new OptionUIScript()),
        [SceneUI.ExchangeUI] = ("GUI_ExchangeUI", () => new ExchangeUIScript()),
        [SceneUI.GameStartUI] = ("GUI_GameStartUI", () => new GameStartUIScript()),
        [SceneUI.FriendsHireUI] = ("GUI_FriendsHireUI", () => new FriendsHireUIScript()),
        [SceneUI.BoostUI] = ("GUI_BoostUII", () => new BoostUIScript()),
        [SceneUI.NExchangUI] = ("GUI_NExchangUI", () => new NExchangeUIScript()),
        [SceneUI.NBattleUI] = ("GUI_NBattleUI", () => new NBattleUIScript()),
        [SceneUI.NNetworkUI] = ("GUI_NNetworkUI", () => new NNetworkUIScript()),
        [SceneUI.OperatorUI] = ("GUI_OperatorUI", () => new OperatorUIScript()),
    };

    private SceneObject? m_SceneUI;
    private SceneUI m_NextSceneUI = SceneUI.ShopUI;
    private FadeAnimationScript? m_UIFade;
    private FadePhase fadePhase;

    // When the old page was destroyed, for as long as the new one is still to come.
    private float? m_GCCleanStartTime;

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
            m_SceneUI = Scene.Create(page.Name);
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

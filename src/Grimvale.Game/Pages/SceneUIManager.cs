namespace Grimvale.Game;

/// <summary>Shows one page at a time, fading through black between them, and holds the music state. It outlives scenes.</summary>
public sealed partial class SceneUIManager : Component
{
    public const string FadeTemplate = "Grimvale/UI/Screen_UIFadeOut";

    /// <summary>The object of the first scene that carries the click sound.</summary>
    public const string ClickSoundName = "UIClickAudio";

    private SoundSource? m_UIClickAudio;
    private AutoLoadFriendDataFromServer? m_LoadFriendFromServer;
    private AutoLoadHireFriendDataFromServer? m_LoadHireFriendFromServer;

    public static SceneUIManager Instance() =>
        Host.Current.Singleton(static () => Scene.Create(nameof(SceneUIManager)).AddComponent<SceneUIManager>());

    /// <summary>A page's material, or its half-size twin on a low-definition screen; null when there is none.</summary>
    public static Material? LoadUIMaterial(string name) => Resources.Find<Material>(AutoUI.IsLowDefinition ? name + "_LOW" : name);

    public void PlayClickAudio()
    {
        if (!m_UIClickAudio.Exists())
            return;

        if (Camera.Main?.Transform is { } camera)
            m_UIClickAudio.Transform.Position = camera.Position - camera.Up;
        m_UIClickAudio.Play();
    }

    public void LoadFriendFromServer()
    {
        m_LoadFriendFromServer = new AutoLoadFriendDataFromServer();
        m_LoadFriendFromServer.StartLoad();
    }

    public void LoadHireFriendFromServer()
    {
        m_LoadHireFriendFromServer = new AutoLoadHireFriendDataFromServer();
        m_LoadHireFriendFromServer.StartLoad();
    }

    /// <summary>Shows one achievement banner on the current page.</summary>
    public void SetupGameCenterUnlockUI(string strContent)
    {
        if (GetPage<UIManager>() is not { } manager)
            return;

        var banner = new GameCenterUnlockOneViewControl();
        banner.SetupGameCenterUnlockUI(true, manager, strContent);
        manager.Add(banner);
    }

    /// <summary>Makes sure that the current page announces the profile's queued achievements.</summary>
    public void SetupGameCenterUnlockListInfo()
    {
        if (GetPage<GameCenterMsgManager>() is null)
            m_SceneUI?.AddComponent<GameCenterMsgManager>();
    }

    /// <summary>Credits voltgems earned on the platform's offer wall.</summary>
    public void Qorva_Tapjoy_GetTapPoints(int tapPoints)
    {
        if (tapPoints < 1)
            return;

        GameApp.Profile.AddDollor(tapPoints);
        GetPage<ITopBarPage>()?.SetupAroundUI(true);
    }

    protected override void OnCreate()
    {
        Object.SurvivesLoad = true;
        CreateFade();
        m_UIClickAudio = Scene.Find(ClickSoundName)?.GetComponent<SoundSource>();
        m_UIClickAudio?.Object.SurvivesLoad = true;
    }

    protected override void OnUpdate()
    {
        UpdatePageChange();
        m_MusicPlayerState?.Update();
        UpdateFriendLoaders();
        if (MiscPlugin.GetActiveSignal() is >= 1 and var activations)
            GameCollectionInfoManager.Instance().GetCurrentInfo().AddGameActiveTimes(activations);
    }

    private void UpdateFriendLoaders()
    {
        if (AutoLoadFriendDataFromServer.LoadFriendDatasOver)
            m_LoadFriendFromServer = null;
        m_LoadFriendFromServer?.Update();

        if (AutoLoadHireFriendDataFromServer.LoadFriendDatasOver)
            m_LoadHireFriendFromServer = null;
        m_LoadHireFriendFromServer?.Update();
    }
}

/*
 * Builds the splash page one frame after the start and shows an image ad with it. OnUpdate then
 * turns the wheels on each tick and, once the game clock has reached ten seconds, changes to the
 * login page and hides the ad. Until Build has set m_UIManager, the update methods do nothing.
 */
namespace Grimvale.Game;

/// <summary>The splash page: the title screen until ten seconds after launch, then the login page.</summary>
public sealed class GameStartUIScript : Component, UIHandler
{
    private const float m_ShowTime = 10f;

    private readonly PageTicker ticker = new();
    private UIManager? m_UIManager;
    private uiGroup? m_uiGroup;
    private TitleScreen? title;
    /// <summary>
    /// Set just before the page change and not reset, so later updates cannot ask for the change
    /// again.
    /// </summary>
    private bool m_bChangeSceneToNext;

    public static Material? LoadUIMaterial(string name) => SceneUIManager.LoadUIMaterial(name);

    /// <summary>No control of this page reacts.</summary>
    public void HandleEvent(UIControl control, int command, float wparam, float lparam) { }

    public void SetupGameStartUI(bool bShow)
    {
        m_uiGroup?.Clear();
        // Without a group there is no title, and the null check in OnUpdate then skips the wheels.
        title = bShow && m_uiGroup is not null ? new TitleScreen(m_uiGroup) : null;
    }

    protected override void OnCreate()
    {
        XAdManagerWrapper.SetVideoAdUrl(GameSettings.Current.SiblingStorePage);
        XAdManagerWrapper.ShowVideoAdLocal();
    }

    protected override void OnStart() => StartRoutine(Build());

    protected override void OnUpdate()
    {
        if (m_bChangeSceneToNext || m_UIManager is null || !ticker.Tick(out _))
            return;

        title?.TurnWheels();
        // The time is not counted from the start of this page: if it opens at second 12, its first
        // tick already leaves it.
        if (Clock.Time < m_ShowTime)
            return;

        m_bChangeSceneToNext = true;
        SceneUIManager.Instance().ChangeSceneUI(SceneUIManager.SceneUI.LoginUI, bFadeOut: true);
        XAdManagerWrapper.HideImageAd();
    }

    protected override void OnLateUpdate() => m_UIManager?.HandleTouches();

    private IEnumerable<Wait> Build()
    {
        yield return Wait.NextFrame;

        m_UIManager = Object.AddPageManager(this);
        m_uiGroup = new uiGroup(m_UIManager);
        SetupGameStartUI(true);
        XAdManagerWrapper.SetImageAdUrl(GameSettings.Current.SiblingStorePage);
        XAdManagerWrapper.ShowImageAd();
        FennixEasy.instance?.Show();
        MyFlurry.InitFlurry();
    }
}

/*
 * Runs the comic as a small state machine: each Update either advances the current page or waits
 * for a fade to black. When a page before the last is over, BeginFadeIn raises the page number and
 * starts the fade; TurnPage then clears the controls, builds the new page and fades back. The end
 * of the last page sets PlayEnd. Touches go to the full-screen skip button, whose event comes back
 * through HandleEvent and from there reaches the page's Skip.
 */
using static Grimvale.Game.ComicAtlas;

namespace Grimvale.Game;

/// <summary>The four-page comic of the outbreak. It covers its page and plays by itself; a tap hurries it along.</summary>
public sealed class UICartoonAnimControl : UIContainerControl, UIHandler
{
    private const int PageCount = 4;
    private const float SkipInterval = 1f;
    private const float FadeToBlackTime = 1f;
    private const float FadeBackTime = 0.5f;

    /// <summary>Set once it has finished; it then shows its last picture until its owner removes it.</summary>
    public bool PlayEnd;

    private readonly UIClickButton m_SkipBtn = new() { Rect = UIUtils.OnScreen(PageBuilding.FullScreen) };
    private ComicPage page = null!;
    private FadeAnimationScript? m_UIFade;
    private bool m_bFadeingIn;
    private float m_LastSkipTime;

    public UICartoonAnimControl()
    {
        Host.Current.Find<IAtlasPreloader>()?.Preload(Sheet07.Sheet, Sheet03.Sheet, Sheet04.Sheet, Sheet05.Sheet, Sheet06.Sheet);
        m_SkipBtn.SetParent(this);
        BeginPage();
    }

    public enum enControls
    {
        kIDLast,
    }

    /// <summary>From 1 to 4.</summary>
    public int m_PageIndex { get; private set; } = 1;

    public override bool Visible
    {
        get => m_Visible;
        set => m_Controls.SetVisible(m_Visible = value);
    }

    public override bool Enable
    {
        get => m_Enable;
        set => m_Controls.SetEnable(m_Enable = value);
    }

    public static Material? LoadUIMaterial(string name) => SceneUIManager.LoadUIMaterial(name);

    /// <summary>
    /// A control added while clipping is on takes over the current clip rectangle.
    /// </summary>
    public override void Add(UIControl control)
    {
        base.Add(control);
        if (m_Clip)
            control.SetClip(m_ClipRect);
    }

    public UIControl? GetControl(int id) => m_Controls.WithId(id);

    public void Clear() => m_Controls.Clear();

    public void InitDatas()
    {
    }

    public override void Draw() => m_Controls.UpdateAndDraw();

    public override void Update()
    {
        if (m_bFadeingIn)
        {
            // Without a fade, as after a scene load, the page simply turns.
            if (m_UIFade.OrNull()?.FadeInComplete() != false)
                TurnPage();
            return;
        }

        page.Update();
        if (page.IsOver && m_PageIndex < PageCount)
            BeginFadeIn();
        else
            PlayEnd = page.IsOver;
    }

    /// <summary>
    /// The button sees each touch first and its answer is dropped, so the base class gets the same
    /// touch too.
    /// </summary>
    public override bool HandleInput(UITouchInner touch)
    {
        m_SkipBtn.HandleInput(touch);
        return base.HandleInput(touch);
    }

    public override void SendEvent(UIControl control, int command, float wparam, float lparam) =>
        HandleEvent(control, command, wparam, lparam);

    public void HandleEvent(UIControl control, int command, float wparam, float lparam)
    {
        // After a skip at 5.0 seconds, one at 5.6 is ignored and one at 6.0 counts.
        if (control != m_SkipBtn || Clock.Time - m_LastSkipTime < SkipInterval)
            return;

        m_LastSkipTime = Clock.Time;
        HandleSkip();
    }

    public void HandleSkip() => page.Skip();

    private void BeginPage()
    {
        // Clearing has to come before the page constructor below, which puts its pictures into
        // this control.
        Clear();
        this.Shade(Veils.Levels[^1]);
        page = m_PageIndex switch
        {
            1 => new LeakPage(this),
            2 => new OutbreakPage(this),
            3 => new AmbushPage(this),
            _ => new FightPage(this),
        };
    }

    /// <summary>
    /// The number moves on before the screen is black, so during the fade m_PageIndex already names
    /// the next page while the old one is still shown. If no fade can be made, the flag alone makes
    /// the next Update turn the page.
    /// </summary>
    private void BeginFadeIn()
    {
        m_PageIndex++;
        m_bFadeingIn = true;
        m_UIFade = Resources.Instantiate(SceneUIManager.FadeTemplate)?.GetComponent<FadeAnimationScript>();
        if (m_UIFade is null)
            Log.Error("Cannot find the screen fade-out object.");
        m_UIFade?.Transform.Position = new Vector3(0, 1000, 0);
        m_UIFade?.FadeInBlack(FadeToBlackTime);
    }

    private void TurnPage()
    {
        m_bFadeingIn = false;
        BeginPage();
        if (m_UIFade.OrNull() is not { } fade)
            return;

        fade.StartFade(Color.Black, Color.Clear, FadeBackTime);
        // One second, twice the length of the fade back, so the object outlives its own fade.
        fade.Object.Destroy(2 * FadeBackTime);
    }
}

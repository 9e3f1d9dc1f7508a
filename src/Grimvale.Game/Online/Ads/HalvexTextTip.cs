/*
 * Shows one short message at a time on a plate that OnCreate builds and leaves hidden. Show picks
 * the text for the device language, resets the clock and activates the object; OnUpdate then
 * advances the clock and the animation until Duration has passed, and hides the toast. A new Show
 * during that time replaces the message and starts the animation again from zero.
 */
namespace Grimvale.Game;

/// <summary>The toast that says why no ad can be shown: it rises above every page, stays a moment and fades.</summary>
public sealed class HalvexTextTip : Component
{
    public const string Template = "HalvexTextTip";

    private const int Depth = 110;
    private const float Duration = 2.6f;
    private const float FadeTime = 0.3f;
    private const float Rise = 24f;

    private static readonly Rect PlatePlace = new(200, 130, 560, 64);
    private static readonly Rect TextPlace = new(264, 146, 480, 30);

    public MsgConfig? MsgConfigEn;
    public MsgConfig? MsgConfigCn;

    private UIImage plate = null!;
    private UIText uiText = null!;
    private float time;

    public enum MsgName
    {
        NotInternet,
        RewardedAdNotReady,
    }

    public static HalvexTextTip Instance =>
        Host.Current.Singleton(static () => Resources.Instantiate(Template)!.GetComponent<HalvexTextTip>()!);

    /// <summary>The message on the screen, or null.</summary>
    public string? Shown { get; private set; }

    public void Show(MsgName name)
    {
        (Shown, time) = (_GetText(name), 0);
        uiText.Set(Fonts.Size18, Shown, Color.Clear);
        Object.SetActiveWithChildren(true);
        // Applied at once, so that the plate does not keep the place and tint in which the
        // previous message left it.
        Animate();
    }

    public void Hide()
    {
        Shown = null;
        Object.SetActiveWithChildren(false);
    }

    /// <summary>
    /// A language whose messages were not set gives a blank text instead of failing.
    /// </summary>
    public string _GetText(MsgName name) => (Outside.Device.SpeaksChinese ? MsgConfigCn : MsgConfigEn, name) switch
    {
        ({ } messages, MsgName.NotInternet) => messages.NotInternet,
        ({ } messages, MsgName.RewardedAdNotReady) => messages.RewardedAdNotReady,
        _ => "",
    };

    protected override void OnCreate()
    {
        Object.SurvivesLoad = true;
        var manager = Object.AddComponent<UIManager>();
        manager.SetParameter(PhysicsLayer.TOAST, Depth, clear: false);
        plate = manager.Decal(BannerAtlas.Toast, PlatePlace);
        uiText = manager.CenteredText("", Fonts.Size18, Color.White, TextPlace);
        Hide();
    }

    protected override void OnUpdate()
    {
        time += HostClock.FrameTime;
        if (InputState.Current.WasPressed(Key.Digit1))
            Show(MsgName.NotInternet);
        else if (time < Duration)
            Animate();
        else
            Hide();
    }

    private void Animate()
    {
        // The offset shrinks from 24 to 0 during the first 0.3 seconds: at 0.15 it is 24 * (1 -
        // 0.5) = 12. The inner minimum keeps it at 0 afterwards.
        var drop = Rise * (1 - Math.Min(time / FadeTime, 1));
        // The smaller of the time since the start and the time left sets the alpha, so one formula
        // fades in and out: 0.15 and 2.45 seconds both give 0.5, and from 0.3 to 2.3 it is capped
        // at 1.
        var tint = Color.White.WithAlpha(Math.Min(Math.Min(time, Duration - time) / FadeTime, 1));
        plate.Rect = UIUtils.OnScreen(PlatePlace with { Y = PlatePlace.Y - drop });
        uiText.Rect = UIUtils.OnScreen(TextPlace with { Y = TextPlace.Y - drop });
        plate.SetColor(tint);
        uiText.SetColor(tint);
    }

    /// <summary>The messages in one language.</summary>
    public sealed record MsgConfig(string NotInternet, string RewardedAdNotReady);
}

/*
 * Fades a sheet through its material, whose colour is itself the current state of the fade. A
 * caller starts a fade and then polls the completion methods, while the updates move the alpha
 * until it meets the target and then switch the animation off. The renderer is fetched at
 * creation, so no colour can be read or set before that.
 */
namespace Grimvale.Game;

/// <summary>Moves the alpha of its renderer's colour steadily from one value to another.</summary>
public sealed class FadeAnimationScript : Component
{
    private const float ShortestStep = 0.02f;

    public Color startColor = Color.Black;
    public Color endColor = Color.Clear;

    /// <summary>Alpha per second.</summary>
    public float animationSpeed = 0.5f;
    public bool enableAlphaAnimation;
    public string colorPropertyName = Material.TintColor;

    private Renderer sheet = null!;
    private float deltaTime;

    private Color Current
    {
        get => sheet.Material.GetColor(colorPropertyName);
        set
        {
            sheet.Material.SetColor(colorPropertyName, value);
            sheet.Enabled = value.A > 0; // A clear sheet would still cost a whole screen of blending.
        }
    }

    public static FadeAnimationScript? GetInstance() => Scene.Find("CameraFade")?.GetComponent<FadeAnimationScript>();

    /// <summary>Starts a fade of <paramref name="time"/> seconds; with 0 the last speed stays.</summary>
    public void StartFade(Color startColor, Color endColor, float time = 0f)
    {
        (this.startColor, this.endColor) = (startColor, endColor);
        Current = startColor;
        enableAlphaAnimation = true;
        // The speed suits a change of alpha by 1: 2 s give 0.5 per second, and a change by only a
        // half would be over in 1 s.
        if (time != 0f)
            animationSpeed = 1f / time;
    }

    public void FadeInBlack(float time = 0f) => StartFade(Color.Clear, Color.Black, time);

    public void FadeOutBlack() => StartFade(Color.Black, Color.Clear);

    public bool FadeInComplete() => Current.A == 1f;

    public bool FadeOutComplete() => Current.A == 0f;

    protected override void OnCreate() =>
        sheet = GetComponent<Renderer>() ?? throw new InvalidOperationException($"'{Object}' has no renderer to fade.");

    protected override void OnStart() => Current = startColor;

    protected override void OnUpdate()
    {
        deltaTime += Clock.Delta;
        if (deltaTime < ShortestStep)
            return;

        if (enableAlphaAnimation)
        {
            // The step uses all the time gathered since the last one, so short frames lose
            // nothing. MoveTowards ends exactly on the target, which the comparisons for equality
            // rely on. Red, green and blue stay those of the start colour.
            Current = Current.WithAlpha(Maths.MoveTowards(Current.A, endColor.A, animationSpeed * deltaTime));
            enableAlphaAnimation = Current.A != endColor.A;
        }

        deltaTime = 0;
    }
}

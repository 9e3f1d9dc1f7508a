/*
 * Reads the colour back from the material on each throttled update, shifts it by animationSpeed
 * times the elapsed time and writes it back, so the material holds the swing's position and this
 * component its direction. With both swings enabled, brightness moves second and follows the
 * direction that alpha has just set.
 */
namespace Grimvale.Game;

/// <summary>Swings a material's opacity, its brightness or both between bounds; they share one direction.</summary>
public sealed class AlphaAnimationScript : Component
{
    public float maxAlpha = 1f;
    public float minAlpha;
    public float maxBright = 1f;
    public float minBright;
    public float animationSpeed = 5.5f;
    public bool enableAlphaAnimation;
    public bool enableBrightAnimation;
    public string colorPropertyName = Material.TintColor;

    private bool increasing = true;
    private Throttle throttle;

    protected override void OnUpdate()
    {
        if (!throttle.IsDue(Throttle.FineTick, out var elapsed))
            return;

        var material = Object.Require<Renderer>().Material;
        var color = material.GetColor(colorPropertyName);
        if (enableAlphaAnimation)
            color = SwingAlpha(color, animationSpeed * elapsed);
        if (enableBrightAnimation)
            color = SwingBrightness(color, animationSpeed * elapsed);
        material.SetColor(colorPropertyName, color);
    }

    private Color SwingAlpha(Color color, float step)
    {
        var alpha = Maths.Clamp(color.A + (increasing ? step : -step), minAlpha, maxAlpha);
        // A rise from 0.95 by 0.1 is clamped to a maxAlpha of 1, which turns the swing downwards.
        increasing = increasing ? alpha < maxAlpha : alpha <= minAlpha;
        return color.WithAlpha(alpha);
    }

    private Color SwingBrightness(Color color, float step)
    {
        color += new Color(1, 1, 1, 0) * (increasing ? step : -step);
        // Turns down when the brightest channel reaches maxBright and up when the darkest falls to
        // minBright; nothing is clamped here, so the colour can pass a bound by part of a step.
        increasing = increasing
            ? MathF.Max(color.R, MathF.Max(color.G, color.B)) < maxBright
            : MathF.Min(color.R, MathF.Min(color.G, color.B)) <= minBright;
        return color;
    }
}

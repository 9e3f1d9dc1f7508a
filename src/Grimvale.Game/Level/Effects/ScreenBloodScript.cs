/*
 * Keeps an opacity that hits set and updates lower, and writes it to the renderer's material on
 * each throttle tick.
 */
namespace Grimvale.Game;

/// <summary>The splash over the view that shows a hit on the player, and fades.</summary>
public sealed class ScreenBloodScript : Component
{
    /// <summary>
    /// Full opacity fades in 2 seconds.
    /// </summary>
    private const float FadePerSecond = 0.5f;

    public string alphaPropertyName = Material.Alpha;

    private Material material = null!;
    private Throttle throttle;
    private float alpha;

    /// <summary>
    /// Replaces the current opacity instead of adding to it; damage of 1 or more gives 1.
    /// </summary>
    public void NewBlood(float damage) => alpha = Maths.Clamp01(damage);

    protected override void OnCreate()
    {
        material = Object.Require<Renderer>().Material;
        alpha = material.GetFloat(alphaPropertyName);
    }

    protected override void OnUpdate()
    {
        if (!throttle.IsDue(Throttle.Tick, out var elapsed))
            return;

        alpha -= FadePerSecond * elapsed;
        material.SetFloat(alphaPropertyName, alpha);
    }
}

/*
 * Adds growth to the scrolling texture of its base class: start draws a random scroll phase and a
 * size, and updates scale the object up to that size.
 */
namespace Grimvale.Game;

/// <summary>A bubble: it grows to one of three sizes while its texture scrolls.</summary>
public sealed class PopoAnimationScript : UVAnimationScript
{
    private const float SmallestScale = 0.01f;
    private const float SizeStep = 0.1f;

    public float scaleSpeed = 0.1f;

    private int rndScale;
    private float currentScale;

    protected override void OnStart()
    {
        phase = Host.Current.EffectsRandom.NextSingle();
        rndScale = Host.Current.EffectsRandom.Next(2, 5);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Draws of 2, 3 and 4 cap the scale at 0.3, 0.4 and 0.5.
        currentScale = Maths.Clamp(currentScale + Clock.Delta * scaleSpeed, SmallestScale, (rndScale + 1) * SizeStep);
        Transform.LocalScale = new Vector3(currentScale);
    }
}

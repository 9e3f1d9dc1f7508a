/*
 * Sums a rate for each frame and, once the interval has run out, publishes their mean in fpsStr
 * and starts again.
 */
namespace Grimvale.Game;

/// <summary>Measures the mean frame rate every two seconds.</summary>
public sealed class SceneUIScript : Component
{
    private const float updateInterval = 2f;

    private float timeLeft = updateInterval;
    private float accum;
    private int frames;

    public string fpsStr { get; private set; } = "";

    protected override void OnUpdate()
    {
        // A frame without elapsed time would divide by zero below.
        if (Clock.Delta <= 0)
            return;

        timeLeft -= Clock.Delta;
        accum += Clock.Scale / Clock.Delta;
        frames++;
        if (timeLeft > 0)
            return;

        fpsStr = FormattableString.Invariant($"FPS:{accum / frames}");
        (timeLeft, accum, frames) = (updateInterval, 0, 0);
    }
}

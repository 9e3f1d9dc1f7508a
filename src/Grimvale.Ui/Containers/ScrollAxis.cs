namespace Grimvale.Ui;

/// <summary>The motion of a list along one axis. Position 0 shows the start of the content and 1 its end.</summary>
internal sealed class ScrollAxis
{
    private const float OverscrollAllowance = 0.5f;
    private const float Deceleration = 0.4f;
    private const float LowPassFactor = 0.0166f / 0.03f;
    private const float TimeUnit = 0.166f;
    private const float Negligible = 0.0001f;

    private float overscroll;

    public float Position { get; private set; }

    /// <summary>The last drag step, or the momentum per frame once the finger is lifted.</summary>
    public float Delta { get; private set; }

    /// <summary>The smoothed drag speed per frame.</summary>
    public float Inertia { get; private set; }

    /// <summary>How far the content has moved towards its end, in UI units.</summary>
    public float Offset { get; private set; }

    /// <summary>
    /// Lets the content be pulled past an end by half the view, taking <paramref name="length"/> as one whole position.
    /// </summary>
    public void AllowOverscroll(float view, float length) => overscroll = length == 0 ? 0 : view / length * OverscrollAllowance;

    /// <param name="position">Ignored when it is not a number.</param>
    /// <param name="range">How much longer the content is than the view.</param>
    public void MoveTo(float position, float range)
    {
        if (float.IsNaN(position))
            return;

        Position = position;
        Offset = MathF.Max(range, 0) * position;
    }

    public void Stop() => Inertia = Delta = 0;

    /// <summary>Follows the finger, against a resistance that grows before position 0 and past <paramref name="end"/>.</summary>
    public void Drag(float travel, float range, float end)
    {
        var step = range == 0 ? 0 : travel / range;
        var target = Position + step;
        Delta = step * Resistance(target > end ? target - end : target < 0 ? -target : 0);
        MoveTo(Position + Delta, range);
    }

    public void SmoothInertia() => Inertia += (Delta - Inertia) * LowPassFactor;

    /// <summary>Turns the smoothed drag speed into momentum.</summary>
    public void Fling()
    {
        if (Inertia != 0)
            Delta = Inertia;
        Inertia = 0;
    }

    /// <summary>
    /// Coasts for one frame, springing back to the resting stretch from <paramref name="min"/> to <paramref name="max"/>.
    /// </summary>
    public void Coast(float seconds, float range, float min, float max)
    {
        // Capped, so that a long frame lands on the target instead of shooting past it.
        var share = MathF.Min(seconds / TimeUnit, 1);
        var rest = Math.Clamp(Position, min, max);
        var position = Position + (rest - Position) * share;
        Delta -= Deceleration * Delta * share;
        Delta *= Resistance(MathF.Abs(position - rest));
        if (MathF.Abs(Delta) < Negligible)
        {
            Delta = 0;
            if (MathF.Abs(position - min) < Negligible)
                position = Math.Clamp(position, min, max);
        }

        MoveTo(position + Delta, range);
    }

    private float Resistance(float excess) => excess == 0 ? 1 : overscroll == 0 ? 0 : Math.Clamp(1 - excess / overscroll, 0, 1);
}

namespace Grimvale.Desktop;

/// <summary>
/// Keeps a stereo signal under a ceiling without bending its waves: it hears each sample a short while ahead, turns its
/// gain down smoothly in time for the loudest one, and eases it back up afterwards. What it gives out is that while late.
/// </summary>
internal sealed class Limiter(int sampleRate, float recoverySeconds)
{
    /// <summary>How many samples late the signal comes out, about 2 ms.</summary>
    public const int LookAhead = 96;

    private const int Window = LookAhead + 1;

    private readonly float recovery = 1f - MathF.Exp(-1f / (recoverySeconds * sampleRate));
    private readonly Vector2[] delayed = new Vector2[Window];

    // The gain that each of the last samples allows, easing back up, and the lowest of those that each sample has seen.
    private readonly float[] allowed = [.. Enumerable.Repeat(1f, Window)];
    private readonly float[] lowest = [.. Enumerable.Repeat(1f, Window)];
    private float allowance = 1f;
    private double lowestSum = Window;
    private int at;

    private static float Lowest(float[] values)
    {
        var lowest = 1f;
        foreach (var value in values)
            lowest = Math.Min(lowest, value);
        return lowest;
    }

    // Summed afresh once a round, so that rounding does not pile up.
    private static double Sum(float[] values)
    {
        var sum = 0.0;
        foreach (var value in values)
            sum += value;
        return sum;
    }

    /// <summary>Limits a block in place, and writes into <paramref name="gains"/> the gain that each sample that comes out got.</summary>
    public void Apply(Span<Vector2> block, float ceiling, Span<float> gains)
    {
        for (var i = 0; i < block.Length; i++)
        {
            var input = block[i];
            var peak = Math.Max(Math.Abs(input.X), Math.Abs(input.Y));
            allowance = Math.Min(peak > ceiling ? ceiling / peak : 1f, allowance + (1f - allowance) * recovery);
            allowed[at] = allowance;

            // Each sample that is still to come out lies within the span of every one of the lowest gains averaged
            // here, so its gain is no more than its own sample allows, and it changes gradually over the span.
            var low = Lowest(allowed);
            lowestSum += low - lowest[at];
            lowest[at] = low;

            var next = (at + 1) % Window;
            gains[i] = (float)Math.Min(1, lowestSum / Window);
            block[i] = delayed[next] * gains[i];
            delayed[at] = input;
            at = next;
            if (at == 0)
                lowestSum = Sum(lowest);
        }
    }
}

namespace Grimvale.Content;

public sealed partial class Signal
{
    /// <summary>
    /// A new signal that loops all but the last <paramref name="overlap"/> seconds of this one: that last stretch is faded
    /// into the start at an even loudness, so that the loop's end runs on into its start. The loop then begins where it
    /// crosses zero most gently, so that its first playing starts without a click.
    /// </summary>
    public Signal Looped(float overlap)
    {
        int fade = (int)(overlap * Rate), length = Samples.Length - fade;
        var (both, head, tail) = (0.0, 0.0, 0.0);
        for (var i = 0; i < fade; i++)
            (both, head, tail) = (both + Samples[i] * Samples[length + i], head + Samples[i] * Samples[i], tail + Samples[length + i] * Samples[length + i]);

        // How alike the two stretches are decides the blend: an even mix of what is alike, even power for what is not.
        var alike = (float)(both / Math.Max(Math.Sqrt(head * tail), 1e-9));
        var loop = new Signal((length + 0.5f) / Rate);
        for (var i = 0; i < length; i++)
        {
            var into = i < fade ? (float)i / fade : 1f;
            var power = into * into + (1f - into) * (1f - into) + 2f * alike * into * (1f - into);
            loop.Samples[i] = i < fade ? (Samples[i] * into + Samples[length + i] * (1f - into)) / MathF.Sqrt(power) : Samples[i];
        }

        return loop.Turned(GentlestZeroCrossing(loop.Samples, 0, loop.Samples.Length));
    }

    /// <summary>
    /// The same loop begun where it crosses zero most gently within <paramref name="within"/> seconds of its start, on
    /// either side: it starts on time still, and its first playing starts without a click.
    /// </summary>
    public Signal TurnedToZeroNearStart(float within)
    {
        var reach = (int)(within * Rate);
        return Turned(GentlestZeroCrossing(Samples, -reach, reach));
    }

    private Signal Turned(int start)
    {
        var before = Samples.ToArray();
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = before[(start + i) % Samples.Length];
        return this;
    }

    /// <summary>Where the samples, read round as a loop from <paramref name="from"/> up to <paramref name="to"/>, rise through zero most gently.</summary>
    private static int GentlestZeroCrossing(float[] samples, int from, int to)
    {
        var (best, steepness, length) = (0, float.MaxValue, samples.Length);
        for (var at = from; at < to; at++)
        {
            var (i, next) = ((at % length + length) % length, samples[((at + 1) % length + length) % length]);
            if (samples[i] <= 0f && next > 0f && next - samples[i] < steepness)
                (best, steepness) = ((i + 1) % length, next - samples[i]);
        }

        return best;
    }
}

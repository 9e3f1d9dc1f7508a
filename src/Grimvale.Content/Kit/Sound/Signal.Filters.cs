namespace Grimvale.Content;

public sealed partial class Signal
{
    private const int SamplesPerRetune = 32;

    /// <summary>Keeps the lows. With <paramref name="to"/>, the cut-off slides there over the signal's length.</summary>
    public Signal LowPass(float cutoff, float? to = null, float resonance = 0.7f) => Filter(cutoff, to, resonance, new(1, 0, 0));

    public Signal BandPass(float center, float? to = null, float resonance = 2f) => Filter(center, to, resonance, new(0, 1, 0));

    public Signal HighPass(float cutoff) => Filter(cutoff, null, 0.7f, new(0, 0, 1));

    public Signal Copy() => new Signal(seconds).Mix(this);

    // A state-variable filter; the mix says how much of its low, band and high outputs is kept.
    private Signal Filter(float from, float? to, float resonance, Vector3 mix)
    {
        float damping = 1f / resonance, tuning = 0f, bandState = 0f, lowState = 0f;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % SamplesPerRetune == 0)
            {
                var cutoff = from * MathF.Pow((to ?? from) / from, (float)i / Samples.Length);
                tuning = MathF.Tan(MathF.PI * MathF.Min(cutoff / Rate, 0.45f));
            }

            var high = (Samples[i] - (damping + tuning) * bandState - lowState) / (1f + tuning * (damping + tuning));
            var band = bandState + tuning * high;
            var low = lowState + tuning * band;
            (bandState, lowState) = (band + tuning * high, low + tuning * band);
            Samples[i] = mix.X * low + mix.Y * band * damping + mix.Z * high;
        }

        return this;
    }
}

namespace Grimvale.Tests;

/// <summary>Loudness as heard, K-weighted and on small speakers, on tones whose loudness is known.</summary>
public sealed class LoudnessTests
{
    private const int Rate = SoundClip.SampleRate;

    private static float[] Tone(double hertz, float seconds = 0.5f, float amplitude = 0.5f) =>
        [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => amplitude * MathF.Sin((float)(i * 2 * Math.PI * hertz / Rate)))];

    // The meters' own coefficients at 48 kHz are what the design gives at that rate, and 1 kHz gains the 0.69 dB that
    // the meters' offset takes off again.
    [Fact]
    public void TheFiltersDesignedFor48KilohertzAreTheMetersOwn()
    {
        var (shelf, lowCut) = (Loudness.Shelf(48000), Loudness.LowCut(48000));

        Assert.Equal(0.69, shelf.GainDb(997, 48000) + lowCut.GainDb(997, 48000), 0.005);
        Assert.Equal([1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585],
            [shelf.B0, shelf.B1, shelf.B2, shelf.A1, shelf.A2], new ToleranceComparer(1e-9));
        Assert.Equal([1, -2, 1, -1.99004745483398, 0.99007225036621],
            [lowCut.B0, lowCut.B1, lowCut.B2, lowCut.A1, lowCut.A2], new ToleranceComparer(1e-9));
    }

    // Designed for the clips' rate, the weighting keeps its curve.
    [Theory]
    [InlineData(20)]
    [InlineData(40)]
    [InlineData(100)]
    [InlineData(1000)]
    [InlineData(1500)]
    [InlineData(4000)]
    [InlineData(10000)]
    public void TheWeightingHoldsItsCurveAtTheClipsRate(double hertz)
    {
        static double Gain(double f, int rate) => Loudness.Shelf(rate).GainDb(f, rate) + Loudness.LowCut(rate).GainDb(f, rate);

        Assert.Equal(Gain(hertz, 48000), Gain(hertz, Rate), 0.05);
    }

    // A tone's mean square lies 3 dB under its peak's square; the weighting's gain at its pitch is added, and on small
    // speakers a fourth-order fall below 150 Hz, and without the fizz one above 4 kHz. It is read once the filters have
    // settled.
    [Theory]
    [InlineData(1000, 0.7, 0.7, 0.7)]
    [InlineData(300, -0.06, -0.08, -0.06)]
    [InlineData(150, -0.5, -3.5, -0.5)]
    [InlineData(60, -2.8, -34.6, -2.8)]
    [InlineData(8000, 4, 4, -23.2)]
    public void ATonesLoudnessIsItsLevelAndTheWeightingsGain_AndSmallSpeakersLoseTheBass(double hertz, double kGain, double smallGain, double belowFizzGain)
    {
        var tone = Tone(hertz);
        var level = 20 * Math.Log10(0.5 / Math.Sqrt(2));

        Assert.Equal(level, Loudness.LoudestDb(tone), 0.05);
        Assert.Equal(level + kGain, Loudness.LoudestDb(Loudness.Weighted(tone).AsSpan(Rate / 4)), 0.1);
        Assert.Equal(level + smallGain, Loudness.LoudestDb(Loudness.Weighted(tone, small: true).AsSpan(Rate / 4)), 0.2);
        Assert.Equal(level + belowFizzGain, Loudness.LoudestDb(Loudness.Weighted(Loudness.Below(tone, Loudness.FizzHz)).AsSpan(Rate / 4)), 0.2);
    }

    // Two bursts of 50 ms, far apart in a second of silence, are as loud as one, wherever they fall; half a burst is
    // 3 dB quieter.
    [Fact]
    public void TheLoudestStretchIsFoundWhereverItFalls_AndAShorterBurstCountsForLess()
    {
        var burst = Tone(1000, 0.05f);
        var two = new float[Rate];
        burst.CopyTo(two, 11);
        burst.CopyTo(two, Rate / 2 + 7);
        var shorter = new float[Rate];
        burst.AsSpan(0, burst.Length / 2).CopyTo(shorter.AsSpan(Rate / 3));

        Assert.Equal(Loudness.LoudestDb(burst), Loudness.LoudestDb(two), 0.01);
        Assert.Equal(Loudness.LoudestDb(burst) - 3.01, Loudness.LoudestDb(shorter), 0.05);
    }

    [Fact]
    public void TheShareBelowAFrequencyIsTheShareOfTheEnergyOfTheTonesUnderIt()
    {
        var (bass, body) = (Tone(100, 1, 0.3f), Tone(1000, 1, 0.3f));
        var both = bass.Zip(body, (a, b) => a + b).ToArray();
        var louderBass = bass.Zip(body, (a, b) => 2 * a + b).ToArray();

        Assert.Equal(0.5, Loudness.ShareBelow(both, 150), 0.01);
        Assert.Equal(0.8, Loudness.ShareBelow(louderBass, 150), 0.01);
        Assert.Equal(0, Loudness.ShareBelow(both, 45), 0.01);
        Assert.Equal(1, Loudness.ShareBelow(both, 2000), 0.01);
        Assert.Equal(0, Loudness.ShareBelow(new float[100], 150));
    }

    private sealed class ToleranceComparer(double tolerance) : IEqualityComparer<double>
    {
        public bool Equals(double x, double y) => Math.Abs(x - y) <= tolerance;

        public int GetHashCode(double value) => 0;
    }
}

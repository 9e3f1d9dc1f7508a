namespace Grimvale.Workbench;

/// <summary>
/// Loudness as it is heard: the K-weighting of broadcast loudness meters (a high shelf for the head and a high-pass for
/// how little the ear hears of the deep bass), and a further high-pass for a laptop's or a phone's small speakers, which
/// play nothing below 150 Hz.
/// </summary>
public static class Loudness
{
    /// <summary>The window of a shot's loudness: its loudest stretch so long.</summary>
    public const float WindowSeconds = 0.05f;

    /// <summary>Below this small speakers play nothing.</summary>
    public const double SmallSpeakerHz = 150;

    /// <summary>Above this a shot is fizz: heard, but thin, and no way to give it weight.</summary>
    public const double FizzHz = 4000;

    /// <summary>A second-order filter, its feedback <see cref="A1"/> and <see cref="A2"/> divided by the first.</summary>
    public readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2)
    {
        public float[] Apply(ReadOnlySpan<float> samples)
        {
            var output = new float[samples.Length];
            double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
            for (var i = 0; i < samples.Length; i++)
            {
                var y = B0 * samples[i] + B1 * x1 + B2 * x2 - A1 * y1 - A2 * y2;
                (x2, x1, y2, y1) = (x1, samples[i], y1, y);
                output[i] = (float)y;
            }

            return output;
        }

        /// <summary>The gain at a frequency, in dB.</summary>
        public double GainDb(double hertz, int rate)
        {
            var w = 2 * Math.PI * hertz / rate;
            var (z1, z2) = (Complex.FromPolarCoordinates(1, -w), Complex.FromPolarCoordinates(1, -2 * w));
            return 20 * Math.Log10(((B0 + B1 * z1 + B2 * z2) / (1 + A1 * z1 + A2 * z2)).Magnitude);
        }
    }

    /// <summary>
    /// The high shelf of K-weighting, about +4 dB above 2 kHz, designed for a rate by the bilinear transform from the
    /// analogue shelf that the meters' 48 kHz coefficients come from.
    /// </summary>
    public static Biquad Shelf(int rate)
    {
        const double Centre = 1681.974450955533, GainDb = 3.999843853973347, Q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * Centre / rate);
        var (high, band) = (Math.Pow(10, GainDb / 20), Math.Pow(Math.Pow(10, GainDb / 20), 0.4996667741545416));
        var a0 = 1 + k / Q + k * k;
        return new((high + band * k / Q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / Q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }

    /// <summary>The high-pass of K-weighting, about 38 Hz, designed for a rate by the bilinear transform.</summary>
    public static Biquad LowCut(int rate)
    {
        const double Corner = 38.13547087602444, Q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * Corner / rate);
        var a0 = 1 + k / Q + k * k;
        return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }

    /// <summary>The two halves of a fourth-order Butterworth high-pass at <paramref name="corner"/> hertz.</summary>
    public static Biquad[] HighPass(double corner, int rate) => Butterworth(corner, rate, high: true);

    /// <summary>The two halves of a fourth-order Butterworth low-pass at <paramref name="corner"/> hertz.</summary>
    public static Biquad[] LowPass(double corner, int rate) => Butterworth(corner, rate, high: false);

    /// <summary>The samples with all above <paramref name="hertz"/> taken out (fourth order).</summary>
    public static float[] Below(ReadOnlySpan<float> samples, double hertz, int rate = SoundClip.SampleRate) =>
        LowPass(hertz, rate).Aggregate(samples.ToArray(), (signal, filter) => filter.Apply(signal));

    private static Biquad[] Butterworth(double corner, int rate, bool high)
    {
        var k = Math.Tan(Math.PI * corner / rate);
        return
        [
            .. new[] { 0.5411961001461970, 1.3065629648763766 }.Select(q =>
            {
                var (a0, b0) = (1 + k / q + k * k, high ? 1 : k * k);
                return new Biquad(b0 / a0, (high ? -2 : 2) * b0 / a0, b0 / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
            }),
        ];
    }

    /// <summary>The samples K-weighted; with <paramref name="small"/>, as small speakers play them, too.</summary>
    public static float[] Weighted(ReadOnlySpan<float> samples, bool small = false, int rate = SoundClip.SampleRate)
    {
        var weighted = LowCut(rate).Apply(Shelf(rate).Apply(samples));
        return small ? HighPass(SmallSpeakerHz, rate).Aggregate(weighted, (signal, filter) => filter.Apply(signal)) : weighted;
    }

    /// <summary>The mean square of the loudest stretch of <paramref name="seconds"/>, sliding a sample at a time, in dB.</summary>
    public static double LoudestDb(ReadOnlySpan<float> samples, float seconds = WindowSeconds, int rate = SoundClip.SampleRate)
    {
        var window = (int)(seconds * rate);
        var (energy, loudest) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * (double)samples[i] - (i >= window ? samples[i - window] * (double)samples[i - window] : 0);
            loudest = Math.Max(loudest, energy);
        }

        return 10 * Math.Log10(Math.Max(loudest / window, 1e-18));
    }

    /// <summary>The share of the samples' energy below a frequency, from 0 to 1.</summary>
    public static double ShareBelow(ReadOnlySpan<float> samples, double hertz, int rate = SoundClip.SampleRate)
    {
        var size = Fourier.SizeFor(samples.Length);
        var power = Fourier.Power(samples, size, window: false);
        var (below, total) = (0.0, 0.0);
        for (var bin = 0; bin < power.Length; bin++)
        {
            total += power[bin];
            if ((double)bin * rate / size < hertz)
                below += power[bin];
        }

        return total == 0 ? 0 : below / total;
    }
}

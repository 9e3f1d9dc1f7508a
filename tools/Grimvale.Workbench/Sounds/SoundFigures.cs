namespace Grimvale.Workbench;

/// <summary>The figures by which the sound is judged, worked out from samples at the clips' rate.</summary>
public static class SoundFigures
{
    /// <summary>Below this a clip is silence.</summary>
    public const float Audible = 0.01f;

    /// <summary>The part of a gun's report that tells it from another.</summary>
    public const float ReportSeconds = 0.15f;

    /// <summary>The window of a level that is heard as steady.</summary>
    public const float ShortWindowSeconds = 0.02f;

    /// <summary>The window of a tune's level about a seam or a bar line.</summary>
    public const float TuneWindowSeconds = 0.005f;

    private const int Rate = SoundClip.SampleRate;

    // The third-octave bands a player hears on any speaker, 50 Hz to 12.5 kHz, around 1 kHz. A band more than this under
    // the loudest is masked by it and counts as this, so that two levels nobody hears differ by nothing.
    private const int LowestBand = -13, HighestBand = 11;
    private const double BandFloorDb = 30;

    public static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-9));

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    public static bool IsSilent(ReadOnlySpan<float> samples) => Peak(samples) <= Audible;

    /// <summary>Samples whose size passes full scale.</summary>
    public static int Clipped(ReadOnlySpan<float> samples)
    {
        var count = 0;
        foreach (var sample in samples)
        {
            if (sample is not (>= -1f and <= 1f))
                count++;
        }

        return count;
    }

    /// <summary>The samples as a source plays them at a rate (its pitch), as the mixer steps through them.</summary>
    public static float[] AtRate(float[] samples, float rate)
    {
        if (rate == 1f)
            return samples;

        var played = new float[(int)(samples.Length / rate)];
        for (var i = 0; i < played.Length; i++)
        {
            var cursor = i * (double)rate;
            var index = (int)cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : 0f;
            played[i] = float.Lerp(samples[index], next, (float)(cursor - index));
        }

        return played;
    }

    /// <summary>
    /// The level of each heard third-octave band over the first <paramref name="seconds"/>, in dB, none counted lower
    /// than 30 dB under the loudest. A shot is heard from its onset, so the stretch is not faded in; where it cuts the
    /// clip short, its last third is faded out, so that the cut does not spread over the bands as a click would.
    /// </summary>
    public static double[] BandLevels(float[] samples, float seconds = ReportSeconds)
    {
        var length = Math.Min(samples.Length, (int)(seconds * Rate));
        var size = Fourier.SizeFor((int)(seconds * Rate));
        var stretch = samples[..length];
        if (length < samples.Length)
        {
            var fade = length / 3;
            for (var i = 0; i < fade; i++)
                stretch[length - fade + i] *= (float)(0.5 + 0.5 * Math.Cos(Math.PI * (i + 1) / fade));
        }

        var power = Fourier.Power(stretch, size, window: false);
        var levels = new double[HighestBand - LowestBand + 1];
        for (var band = LowestBand; band <= HighestBand; band++)
        {
            var (low, high) = (1000 * Math.Pow(2, (band - 0.5) / 3), 1000 * Math.Pow(2, (band + 0.5) / 3));
            var energy = 0.0;
            for (var bin = (int)Math.Ceiling(low * size / Rate); bin < high * size / Rate && bin < power.Length; bin++)
                energy += power[bin];
            levels[band - LowestBand] = 10 * Math.Log10(energy + 1e-20);
        }

        var floor = levels.Max() - BandFloorDb;
        return [.. levels.Select(level => Math.Max(level, floor))];
    }

    /// <summary>
    /// How far the shapes of two spectra lie apart, in dB: the root mean square of the differences of their bands, once
    /// the level that lies between them (the mean of the differences) is taken out. The same sound louder lies nought away.
    /// </summary>
    public static double ShapeDistance(double[] a, double[] b)
    {
        var differences = a.Zip(b, (x, y) => x - y).ToArray();
        var level = differences.Average();
        return Math.Sqrt(differences.Average(difference => (difference - level) * (difference - level)));
    }

    /// <summary>The level of each short window, in dBFS; the windows overlap by half.</summary>
    public static double[] ShortLevels(ReadOnlySpan<float> samples, float windowSeconds = ShortWindowSeconds)
    {
        var window = (int)(windowSeconds * Rate);
        var levels = new double[Math.Max(0, (samples.Length - window) / (window / 2) + 1)];
        for (var i = 0; i < levels.Length; i++)
        {
            var part = samples.Slice(i * window / 2, window);
            var energy = 0.0;
            foreach (var sample in part)
                energy += sample * sample;
            levels[i] = Decibels(Math.Sqrt(energy / window));
        }

        return levels;
    }

    /// <summary>
    /// How far a looped clip falls below its usual (median) short-window level where its end runs into its start, in dB;
    /// 0 where it does not fall.
    /// </summary>
    public static double LoopSeamDrop(float[] samples)
    {
        var levels = ShortLevels(samples);
        if (levels.Length == 0)
            return 0;

        var usual = levels.Order().ElementAt(levels.Length / 2);
        return Math.Max(0, usual - QuietestAround(samples, 0, ShortWindowSeconds));
    }

    /// <summary>
    /// How far a looped tune falls where its end runs into its start, in dB; 0 where it does not fall. A tune is not
    /// steady as a beam is: it breathes at its bar lines, and most at the ends of its phrases, at one of which it loops.
    /// So its quietest window about the seam is set against the same about its other bar lines, the quieter tenth of them;
    /// and the windows are short, for a gap of a few milliseconds hides in a window that a drum hit shares.
    /// </summary>
    public static double TuneSeamDrop(float[] samples, float barSeconds)
    {
        var (bar, seam) = (barSeconds * Rate, QuietestAround(samples, 0, TuneWindowSeconds));
        var bars = (int)Math.Round(samples.Length / bar);
        if (bars < 2)
            return 0;

        var lines = Enumerable.Range(1, bars - 1).Select(line => QuietestAround(samples, (int)(line * bar), TuneWindowSeconds)).Order().ToList();
        return Math.Max(0, lines[lines.Count / 10] - seam);
    }

    /// <summary>
    /// The level of the quietest short window within a tenth of a second of a place, reading round the loop, in dBFS; the
    /// window slides a sample at a time, so that where it falls makes no difference.
    /// </summary>
    private static double QuietestAround(float[] samples, int at, float windowSeconds)
    {
        const float SideSeconds = 0.1f;
        var (side, window) = (Math.Min((int)(SideSeconds * Rate), samples.Length / 2), (int)(windowSeconds * Rate));
        var (energy, quietest) = (0.0, double.PositiveInfinity);
        for (var i = 0; i < 2 * side; i++)
        {
            energy += Squared(at - side + i) - (i >= window ? Squared(at - side + i - window) : 0);
            if (i >= window - 1)
                quietest = Math.Min(quietest, Math.Max(energy, 0));
        }

        return double.IsPositiveInfinity(quietest) ? quietest : Decibels(Math.Sqrt(quietest / window));

        double Squared(int index)
        {
            var sample = samples[(index % samples.Length + samples.Length) % samples.Length];
            return sample * (double)sample;
        }
    }

    /// <summary>
    /// How much louder one signal is than another as heard, in dB, over the time both sound: each is K-weighted and cut
    /// into blocks of 400 ms, one every 100 ms, and gated as loudness meters gate (a block counts where it is above
    /// -70 dB and no more than 10 dB under the mean of such blocks); the figure sets the mean squares of the two over the
    /// blocks that pass both gates against each other. Where one of them is silent or only a tail, a listener hears
    /// nothing of it to set against the other.
    /// </summary>
    public static double LoudnessAbove(float[] loud, float[] quiet)
    {
        var (louder, quieter) = (Blocks(loud), Blocks(quiet));
        var (loudGate, quietGate) = (Gate(louder), Gate(quieter));
        var both = Enumerable.Range(0, Math.Min(louder.Length, quieter.Length)).Where(i => louder[i] > loudGate && quieter[i] > quietGate).ToList();
        return both.Count == 0 ? double.NaN : 10 * Math.Log10(both.Sum(i => louder[i]) / both.Sum(i => quieter[i]));

        static double Gate(double[] blocks)
        {
            var heard = blocks.Where(energy => energy > Math.Pow(10, -7)).DefaultIfEmpty(0).Average();
            return Math.Max(Math.Pow(10, -7), heard / 10);
        }
    }

    /// <summary>The mean square of each block of 400 ms, one every 100 ms, of the samples K-weighted.</summary>
    private static double[] Blocks(float[] samples)
    {
        var (weighted, block, step) = (Loudness.Weighted(samples), (int)(0.4 * Rate), (int)(0.1 * Rate));
        return
        [
            .. Enumerable.Range(0, weighted.Length < block ? 0 : (weighted.Length - block) / step + 1).Select(start =>
            {
                var energy = 0.0;
                for (var i = start * step; i < start * step + block; i++)
                    energy += weighted[i] * (double)weighted[i];
                return energy / block;
            }),
        ];
    }

    /// <summary>The mean square of the samples, in dB.</summary>
    public static double MeanSquareDb(ReadOnlySpan<float> samples)
    {
        var energy = 0.0;
        foreach (var sample in samples)
            energy += sample * (double)sample;
        return 10 * Math.Log10(Math.Max(energy / Math.Max(samples.Length, 1), 1e-18));
    }

    /// <summary>The closest pair among named spectra, and the distance of their shapes in dB.</summary>
    public static (string A, string B, double Distance) ClosestPair(IReadOnlyList<(string Name, double[] Bands)> spectra)
    {
        var closest = ("", "", double.PositiveInfinity);
        for (var i = 0; i < spectra.Count; i++)
        {
            for (var j = i + 1; j < spectra.Count; j++)
            {
                var distance = ShapeDistance(spectra[i].Bands, spectra[j].Bands);
                if (distance < closest.Item3)
                    closest = (spectra[i].Name, spectra[j].Name, distance);
            }
        }

        return closest;
    }
}

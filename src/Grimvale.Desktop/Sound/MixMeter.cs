namespace Grimvale.Desktop;

/// <summary>What a mixer has done so far: how many voices it mixed at once, and how often it turned the music or the effects down.</summary>
public sealed class MixMeter
{
    /// <summary>The music counts as turned down from this gain on, 1 dB below its own level.</summary>
    public static readonly float MusicCutGain = MathF.Pow(10, -1f / 20);

    /// <summary>The effects count as turned down from this gain on, 3 dB below their own level.</summary>
    public static readonly float EffectsCutGain = MathF.Pow(10, -3f / 20);

    /// <summary>The voices heard in the last block.</summary>
    public int Voices { get; private set; }

    public int VoicesMax { get; private set; }

    /// <summary>The voices that the mixer held in the last block, heard, given way or gliding out; those that ended are let go.</summary>
    public int VoicesKept { get; private set; }

    /// <summary>The lowest gain that the music got in the last block; 1 where it was left alone, or there was none.</summary>
    public float MusicGain { get; private set; } = 1f;

    public long Samples { get; private set; }

    /// <summary>Samples mixed while some music played.</summary>
    public long MusicSamples { get; private set; }

    /// <summary>Those of <see cref="MusicSamples"/> in which the music was turned down by 1 dB or more.</summary>
    public long MusicCutSamples { get; private set; }

    /// <summary>Samples in which the effects were turned down by 3 dB or more.</summary>
    public long EffectsCutSamples { get; private set; }

    /// <summary>The lowest gain that the effects got, from their own limiter and the whole mix's together.</summary>
    public float EffectsGainLeast { get; private set; } = 1f;

    /// <summary>The share of the music's time in which it was turned down by 1 dB or more, in percent.</summary>
    public double MusicCutPercent => MusicSamples == 0 ? 0 : 100.0 * MusicCutSamples / MusicSamples;

    /// <summary>The share of the time in which the effects were turned down by 3 dB or more, in percent.</summary>
    public double EffectsCutPercent => Samples == 0 ? 0 : 100.0 * EffectsCutSamples / Samples;

    /// <summary>
    /// Counts a block: the voices heard and kept, and the gains that the whole mix and the effects alone got in each sample.
    /// The effects are turned down by both; the whole mix's gain moves as smoothly as theirs, so that its lag of a few
    /// milliseconds behind it is left.
    /// </summary>
    internal void Count(int voices, int kept, bool hasMusic, ReadOnlySpan<float> mixGains, ReadOnlySpan<float> effectsGains)
    {
        (Voices, VoicesMax, VoicesKept, MusicGain, Samples) = (voices, Math.Max(VoicesMax, voices), kept, 1f, Samples + mixGains.Length);
        for (var i = 0; i < effectsGains.Length; i++)
        {
            var gain = effectsGains[i] * mixGains[i];
            EffectsGainLeast = Math.Min(EffectsGainLeast, gain);
            if (gain <= EffectsCutGain)
                EffectsCutSamples++;
        }

        if (!hasMusic)
            return;

        MusicSamples += mixGains.Length;
        foreach (var gain in mixGains)
        {
            MusicGain = Math.Min(MusicGain, gain);
            if (gain <= MusicCutGain)
                MusicCutSamples++;
        }
    }
}

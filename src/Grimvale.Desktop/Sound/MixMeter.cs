namespace Grimvale.Desktop;

/// <summary>What a mixer has done so far: how many voices it mixed at once, and how often it had to turn the music down.</summary>
public sealed class MixMeter
{
    /// <summary>The music counts as turned down from this gain on, 1 dB below its own level.</summary>
    public static readonly float CutGain = MathF.Pow(10, -1f / 20);

    /// <summary>The voices heard in the last block.</summary>
    public int Voices { get; internal set; }

    public int VoicesMax { get; internal set; }

    /// <summary>The lowest gain that the music got in the last block; 1 where it was left alone, or there was none.</summary>
    public float MusicGain { get; private set; } = 1f;

    /// <summary>Samples mixed while some music played.</summary>
    public long MusicSamples { get; internal set; }

    /// <summary>Those of <see cref="MusicSamples"/> in which the music was turned down by 1 dB or more.</summary>
    public long MusicCutSamples { get; internal set; }

    /// <summary>The share of the music's time in which it was turned down by 1 dB or more, in percent.</summary>
    public double MusicCutPercent => MusicSamples == 0 ? 0 : 100.0 * MusicCutSamples / MusicSamples;

    internal void Count(int voices, bool hasMusic, ReadOnlySpan<float> musicGains)
    {
        (Voices, VoicesMax, MusicGain) = (voices, Math.Max(VoicesMax, voices), 1f);
        if (!hasMusic)
            return;

        MusicSamples += musicGains.Length;
        foreach (var gain in musicGains)
        {
            MusicGain = Math.Min(MusicGain, gain);
            if (gain <= CutGain)
                MusicCutSamples++;
        }
    }
}

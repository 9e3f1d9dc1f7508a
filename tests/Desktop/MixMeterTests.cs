using Grimvale.Desktop;

namespace Grimvale.Tests;

/// <summary>What the mixer's meter counts of the gains that its limiters gave, on which the battles' figures of the mix rest.</summary>
public sealed class MixMeterTests
{
    /// <summary>
    /// One block of two samples with music or without, the gains of the whole mix and of the effects in dB; and how many
    /// samples count as the music turned down (1 dB or more), as the effects turned down (3 dB or more, by both gains
    /// together), and the least gain of the effects.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0.0, -0.9 }, new[] { 0.0, 0.0 }, 0, 0, -0.9)]
    [InlineData(true, new[] { -1.0, -2.0 }, new[] { 0.0, 0.0 }, 2, 0, -2.0)]
    [InlineData(false, new[] { -2.0, -2.0 }, new[] { 0.0, 0.0 }, 0, 0, -2.0)]
    [InlineData(true, new[] { 0.0, -2.0 }, new[] { -3.0, -2.0 }, 1, 2, -4.0)]
    [InlineData(false, new[] { 0.0, 0.0 }, new[] { -2.9, -6.0 }, 0, 1, -6.0)]
    public void TheMeterCountsTheMusicCutBy1dB_AndTheEffectsBy3dBOfBothLimiters(
        bool hasMusic, double[] mixDb, double[] effectsDb, int musicCut, int effectsCut, double effectsLeastDb)
    {
        var meter = new MixMeter();
        meter.Count(3, 4, hasMusic, Gains(mixDb), Gains(effectsDb));

        Assert.Equal((hasMusic ? 2 : 0, musicCut, effectsCut), (meter.MusicSamples, meter.MusicCutSamples, meter.EffectsCutSamples));
        Assert.Equal(effectsLeastDb, SoundFigures.Decibels(meter.EffectsGainLeast), 0.001);
        Assert.Equal(hasMusic ? mixDb.Min() : 0, SoundFigures.Decibels(meter.MusicGain), 0.001);
    }

    [Fact]
    public void TheMeterKeepsTheVoicesOfTheLastBlock_AndTheMostOfAny()
    {
        var meter = new MixMeter();
        foreach (var voices in new[] { 5, 17, 2 })
            meter.Count(voices, voices + 1, hasMusic: false, [1f], [1f]);

        Assert.Equal((2, 17, 3, 3L), (meter.Voices, meter.VoicesMax, meter.VoicesKept, meter.Samples));
    }

    // A hair under each level, so that a gain given as exactly -1 or -3 dB counts as reaching it, as the rule means.
    private static float[] Gains(double[] decibels) => [.. decibels.Select(db => (float)Math.Pow(10, (db - 1e-4) / 20))];
}

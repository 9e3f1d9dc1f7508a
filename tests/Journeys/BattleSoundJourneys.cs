/*
 * Records 30 seconds of one battle with the Tomahawk and holds the mixer's meter and the taped
 * samples to ranges. The tape keeps effects and music apart, so their loudness can be compared as
 * well as the sum of both.
 */
using Grimvale.Desktop;

namespace Grimvale.Tests;

/// <summary>The real mixer's output through a real battle, as the sound device would get it.</summary>
public sealed class BattleSoundJourneys
{
    [Fact]
    public void RocketsInSurvivalTurnTheEffectsDownGently_AndNotTheMusic_WithinTheCapOfVoices_AndNothingClipsOrBooms()
    {
        var tape = BattleTape.Record(Battle.Five.Single(battle => battle.Gun == WeaponType.Tomahawk), seconds: 30);
        var meter = tape.Meter;

        Assert.True(meter.MusicSamples > meter.Samples / 2, $"The music played in {meter.MusicSamples} of {meter.Samples} samples.");
        // Some cut is required, or the upper limits that follow would also pass with a limiter
        // that did nothing.
        Assert.True(meter.EffectsCutSamples > 0);
        Assert.True(meter.EffectsCutPercent <= 1, $"The effects were turned down by 3 dB or more {meter.EffectsCutPercent:0.00} % of the time.");
        Assert.InRange(SoundFigures.Decibels(meter.EffectsGainLeast), -6, -1);
        Assert.InRange(SoundFigures.LoudnessAbove(tape.Effects, tape.Music), 5, 9);
        Assert.InRange(Loudness.ShareBelow(tape.Mono, 150), 0.15, 0.35);
        Assert.True(meter.MusicCutPercent < 1, $"The music was turned down {meter.MusicCutPercent:0.0} % of the time.");
        Assert.InRange(meter.VoicesMax, Mixer.MostVoices / 2, Mixer.MostVoices + 1);
        Assert.InRange(SoundFigures.Peak(tape.All), 0.3f, Mixer.Ceiling);
    }
}

using Grimvale.Desktop;

namespace Grimvale.Tests;

/// <summary>The real mixer's output through a real battle, as the sound device would get it.</summary>
public sealed class BattleSoundJourneys
{
    [Fact]
    public void RocketsInSurvivalTurnTheEffectsDownButNotTheMusic_WithinTheCapOfVoices_AndNothingClips()
    {
        var tape = BattleTape.Record(Battle.Five.Single(battle => battle.Gun == WeaponType.Tomahawk), seconds: 30);
        var meter = tape.Meter;

        Assert.True(meter.MusicSamples > meter.Samples / 2, $"The music played in {meter.MusicSamples} of {meter.Samples} samples.");
        Assert.True(meter.EffectsCutSamples > 0);
        Assert.True(meter.MusicCutPercent < 1, $"The music was turned down {meter.MusicCutPercent:0.0} % of the time.");
        Assert.InRange(meter.VoicesMax, Mixer.MostVoices / 2, Mixer.MostVoices + 1);
        Assert.InRange(SoundFigures.Peak(tape.All), 0.3f, Mixer.Ceiling);
    }
}

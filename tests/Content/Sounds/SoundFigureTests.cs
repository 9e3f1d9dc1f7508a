namespace Grimvale.Tests;

/// <summary>The figures by which the sound is judged, on samples whose figures are known.</summary>
public sealed class SoundFigureTests
{
    private const int Rate = SoundClip.SampleRate;

    // Of a catalog of its own: the survey renders every clip, and the game's own tunes must wait to be rendered ahead.
    private static readonly Lazy<SoundSurvey> Survey = new(() => SoundSurvey.Of(ResourceCatalog.FromModules(typeof(GrimvaleGame).Assembly)));

    [Fact]
    public void TheSameShotAtAnotherLevelIsNotDistinct_ButAtAnotherPitchItIs()
    {
        var random = new Random(1);
        var shot = Enumerable.Range(0, Rate / 4).Select(i => (random.NextSingle() * 2 - 1) * MathF.Exp(-i / 2000f)).ToArray();
        var bands = SoundFigures.BandLevels(shot);
        var half = SoundFigures.BandLevels([.. shot.Select(sample => sample / 2)]);

        Assert.Equal(6.02, half.Zip(bands, (a, b) => b - a).Average(), 0.01);
        Assert.Equal(0, SoundFigures.ShapeDistance(bands, half), 1e-9);
        var higher = SoundFigures.ShapeDistance(bands, SoundFigures.BandLevels(SoundFigures.AtRate(shot, 1.5f)));
        Assert.InRange(higher, 1, SoundFigures.ShapeDistance(bands, SoundFigures.BandLevels(SoundFigures.AtRate(shot, 3f))));
        var (a, b, distance) = SoundFigures.ClosestPair([("high", SoundFigures.BandLevels(SoundFigures.AtRate(shot, 1.5f))), ("low", bands), ("half", half)]);
        Assert.Equal(("low", "half"), (a, b));
        Assert.Equal(0, distance, 1e-9);
    }

    // A loud tone at 1 kHz and a second tone: a difference in the second counts only where a player hears it, in a band
    // no more than 30 dB under the loudest and between 50 Hz and 12.5 kHz.
    [Theory]
    [InlineData(250, 0.01f, 0.003f, false)]
    [InlineData(250, 0.1f, 0.03f, true)]
    [InlineData(16000, 0.3f, 0f, false)]
    [InlineData(8000, 0.3f, 0f, true)]
    public void TwoShotsLieApartOnlyByWhatIsHeard(float pitch, float one, float other, bool heard)
    {
        float[] Shot(float level) => [.. Enumerable.Range(0, (int)(SoundFigures.ReportSeconds * Rate))
            .Select(i => MathF.Sin(i * MathF.Tau * 1000 / Rate) + level * MathF.Sin(i * MathF.Tau * pitch / Rate))];
        var distance = SoundFigures.ShapeDistance(SoundFigures.BandLevels(Shot(one)), SoundFigures.BandLevels(Shot(other)));

        if (heard)
            Assert.InRange(distance, 1, 10);
        else
            Assert.InRange(distance, 0, 0.05);
    }

    // A low thump cut off at its crest ends in a step that spreads over the bands above it; the stretch fades out, so it
    // does not, and all above 150 Hz lies masked under the thump.
    [Fact]
    public void AStretchCutFromALongerShotDoesNotSpreadAsAClick()
    {
        var thump = Enumerable.Range(0, Rate).Select(i => MathF.Sin(i * MathF.Tau * 55 / Rate)).ToArray();
        var bands = SoundFigures.BandLevels(thump);

        Assert.All(bands[5..], band => Assert.InRange(band - bands.Max(), -30, -29.99));
    }

    [Fact]
    public void ALoopThatSustainsHasNoSeam_OneThatFadesAtItsEndsFallsThere()
    {
        var steady = Enumerable.Range(0, Rate).Select(i => 0.5f * MathF.Sin(i * MathF.Tau * 441 / Rate)).ToArray();
        var faded = steady.Select((sample, i) => sample * Math.Min(1f, Math.Min(i, Rate - i) / (0.05f * Rate))).ToArray();

        Assert.InRange(SoundFigures.LoopSeamDrop(steady), 0, 0.1);
        Assert.InRange(SoundFigures.LoopSeamDrop(faded), 12, 200);
    }

    // Eight bars of a second, each struck at its line and dying away over a quiet drone: it is quietest before each line.
    [Fact]
    public void ATuneIsQuietestBeforeItsBarLinesWithoutASeam_ButFallsWhereItsEndsAreFaded()
    {
        var tune = Enumerable.Range(0, 8 * Rate).Select(i => 0.6f * MathF.Sin(i * MathF.Tau * 220 / Rate) * MathF.Exp(-(i % Rate) / (0.4f * Rate))
            + 0.01f * MathF.Sin(i * MathF.Tau * 110 / Rate)).ToArray();
        var faded = tune.Select((sample, i) => sample * Math.Min(1f, Math.Min(i / (0.004f * Rate), (tune.Length - 1 - i) / (0.012f * Rate)))).ToArray();

        Assert.InRange(SoundFigures.LoopSeamDrop(tune), 6, 200);
        Assert.InRange(SoundFigures.TuneSeamDrop(tune, 1f), 0, 0.1);
        Assert.InRange(SoundFigures.TuneSeamDrop(faded, 1f), 6, 200);
    }

    // Two seconds of effects three times the music's level, then two more in which one of them plays on and the other is
    // silent or only a faint tail: the effects are 9.5 dB above the music whichever it is, not 3 dB more or less.
    [Theory]
    [InlineData(0.3f, 0.1f)]
    [InlineData(0.3f, 0f)]
    [InlineData(0.003f, 0.1f)]
    [InlineData(0f, 0.1f)]
    public void TheEffectsAreSetAgainstTheMusicOverTheTimeBothAreHeard(float effectsLater, float musicLater)
    {
        float[] Tone(float first, float later) => [.. Enumerable.Range(0, 4 * Rate).Select(i => (i < 2 * Rate ? first : later) * MathF.Sin(i * MathF.Tau * 1000 / Rate))];

        Assert.Equal(20 * Math.Log10(3), SoundFigures.LoudnessAbove(Tone(0.3f, effectsLater), Tone(0.1f, musicLater)), 0.4);
    }

    [Theory]
    [InlineData(new[] { 0.5f, -1f, 1f }, 0, 1f)]
    [InlineData(new[] { 1.2f, -1.01f, 0.3f }, 2, 1.2f)]
    [InlineData(new[] { float.NaN }, 1, float.NaN)]
    [InlineData(new float[0], 0, 0f)]
    public void PeaksAndSamplesPastFullScale(float[] samples, int clipped, float peak)
    {
        Assert.Equal(clipped, SoundFigures.Clipped(samples));
        Assert.Equal(peak, SoundFigures.Peak(samples));
    }

    [Fact]
    public void EveryGunIsShapedUnlikeTheOthers_WeighsAsMuchAsTheFirstPistolOnAnySpeaker_AndCarriesItInItsBody()
    {
        var shots = SoundSurvey.Shots(GameDriver.Catalog);
        var pistol = shots.Single(shot => shot.Gun == WeaponType.Beretta_33);
        var (a, b, distance) = GunShot.ClosestPair(shots);
        var (c, d, whole) = GunShot.ClosestWhole(shots);

        Assert.True(distance >= 4, $"{a} and {b} lie only {distance:0.0} dB apart over their reports.");
        Assert.True(whole >= 3, $"{c} and {d} lie only {whole:0.0} dB apart over their whole shots.");
        Assert.InRange(GunShot.QuietestAgainstPistol(shots), -3, 0);
        Assert.All(shots, shot =>
        {
            var (k, small) = (shot.LoudnessDb - pistol.LoudnessDb, shot.SmallDb - pistol.SmallDb);
            Assert.True(k >= -0.5, $"{shot.Gun} is {-k:0.00} dB under the pistol K-weighted.");
            Assert.True(small >= -3, $"{shot.Gun} is {-small:0.00} dB under the pistol on small speakers.");
            Assert.True(shot.BelowFizzDb - pistol.BelowFizzDb >= -1.5, $"{shot.Gun} is {pistol.BelowFizzDb - shot.BelowFizzDb:0.00} dB under the pistol below 4 kHz: its weight is in its fizz.");
            Assert.True(!GunShot.Heavy.Contains(shot.Gun) || k is >= 1 and <= 5, $"{shot.Gun} lies {k:0.00} dB from the pistol K-weighted.");
            Assert.True(shot.BassShare <= 0.5, $"{shot.Gun} has {shot.BassShare:P0} of its energy below 150 Hz.");
            Assert.True(shot.SubShare <= 0.05, $"{shot.Gun} has {shot.SubShare:P0} of its energy below 45 Hz.");
        });
    }

    [Fact]
    public void EveryClipEndsInSilence_ButALoopThatRunsOnIntoItsStart()
    {
        var survey = Survey.Value;
        var loops = survey.Sources.Where(source => source.Source.Loop).Select(source => source.Source.Clip!.Name)
            .Concat(survey.LoopedTunes.Select(tune => tune.Clip.Name)).ToHashSet();

        Assert.All(survey.Clips.Where(clip => !loops.Contains(clip.Name)), clip => Assert.True(clip.Samples[^1] == 0f, $"{clip.Name} ends at {clip.Samples[^1]}."));
    }

    [Fact]
    public void EveryGunWithAModelOfItsOwnHasAShotToMeasure()
    {
        var shots = SoundSurvey.Shots(GameDriver.Catalog);

        Assert.Equal(WeaponContent.Guns.Count(gun => GunTable.Of(gun).RightModel == gun), shots.Count);
        Assert.All(shots, shot => Assert.InRange(shot.PeakDb, -40, -0.1));
        Assert.InRange(shots.Max(shot => shot.PeakDb) - shots.Single(shot => shot.Gun == WeaponType.Beretta_33).PeakDb, 0, 12);
    }

    [Fact]
    public void EverySourceOfTheCatalogIsHeard_AndEveryLoopHoldsItsLevelAcrossItsSeam()
    {
        var survey = Survey.Value;
        var loops = survey.LoopSeamDrops();

        Assert.Empty(survey.Silent);
        Assert.Equal(SoundTemplates.Music.Count(music => music.Tune.Loops), survey.LoopedTunes.Count);
        Assert.All(survey.LoopedTunes, tune => Assert.Contains(loops, loop => loop.Where == tune.Where));
        Assert.All(loops, loop => Assert.True(loop.Drop <= 3, $"{loop.Where} falls {loop.Drop:0.0} dB at its seam."));
    }

    // Its state dips it over its first half and swells it back over its second, and the battle's tune returns with the banner.
    [Fact]
    public void ThePerfectWavesJingleAsItsStatePlaysItIsAsLoudAsTheBattlesTune_AndEndsBeforeTheTuneComesBack()
    {
        var jingle = JingleTape.Of(ResourceCatalog.FromModules(typeof(GrimvaleGame).Assembly));

        Assert.Equal(4, jingle.Tunes.Count);
        Assert.InRange(jingle.BodyAgainstMusic, -3, 3);
        Assert.InRange(jingle.OpeningAgainstMusic, -6, 3);
        Assert.InRange(jingle.Seconds, 1.5f, BattleHudPage.PerfectWaveSeconds);
        Assert.Equal(jingle.Seconds * SoundClip.SampleRate, jingle.Played.Length, 1);
    }
}

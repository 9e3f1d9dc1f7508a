namespace Grimvale.Tests;

/// <summary>The figures by which the sound is judged, on samples whose figures are known.</summary>
public sealed class SoundFigureTests
{
    private const int Rate = SoundClip.SampleRate;

    // Of a catalog of its own: the survey renders every clip, and the game's own tunes must wait to be rendered ahead.
    private static readonly Lazy<SoundSurvey> Survey = new(() => SoundSurvey.Of(ResourceCatalog.FromModules(typeof(GrimvaleGame).Assembly)));

    [Fact]
    public void TheSpectrumDistanceIsNoughtForTheSameShot_TheLevelForALouderOne_AndGrowsWithPitch()
    {
        var random = new Random(1);
        var shot = Enumerable.Range(0, Rate / 4).Select(i => (random.NextSingle() * 2 - 1) * MathF.Exp(-i / 2000f)).ToArray();
        var bands = SoundFigures.BandLevels(shot);

        Assert.Equal(0, SoundFigures.SpectrumDistance(bands, bands));
        Assert.Equal(6.02, SoundFigures.SpectrumDistance(bands, SoundFigures.BandLevels([.. shot.Select(sample => sample / 2)])), 0.01);
        var higher = SoundFigures.SpectrumDistance(bands, SoundFigures.BandLevels(SoundFigures.AtRate(shot, 1.5f)));
        Assert.InRange(higher, 1, SoundFigures.SpectrumDistance(bands, SoundFigures.BandLevels(SoundFigures.AtRate(shot, 3f))));
        var (a, b, distance) = SoundFigures.ClosestPair([("low", bands), ("half", SoundFigures.BandLevels(SoundFigures.AtRate(shot, 1.5f))), ("same", bands)]);
        Assert.Equal(("low", "same", 0.0), (a, b, distance));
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
    public void EveryGunSoundsUnlikeTheOthers_AndNoneIsQuieterOrLighterThanTheFirstPistol()
    {
        var shots = SoundSurvey.Shots(GameDriver.Catalog);
        var pistol = shots.Single(shot => shot.Gun == WeaponType.Beretta_33);
        var (a, b, distance) = GunShot.ClosestPair(shots);

        Assert.True(distance >= 4, $"{a} and {b} lie only {distance:0.0} dB apart.");
        Assert.InRange(GunShot.QuietestAgainstPistol(shots), -3, 0);
        Assert.All(shots, shot => Assert.True(shot.BodyDb >= pistol.BodyDb - 0.005, $"{shot.Gun}'s loudest 50 ms lie {pistol.BodyDb - shot.BodyDb:0.000} dB under the pistol's."));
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
}

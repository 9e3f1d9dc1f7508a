namespace Grimvale.Tests;

public sealed class SoundTests
{
    [Fact]
    public void EveryEffectIsAudible_AndNeitherClipsNorEndsInAClick()
    {
        var effects = AllOf<Sfx>(typeof(GunSounds), typeof(BattleSounds), typeof(CueSounds))
            .Concat([Voice.Hero.Hurt(), Voice.Hero.Death(), Voice.Hero.Groan(), Voice.Hero.Roar(), CueSounds.Streak(5)]);

        Assert.All(effects.Select(effect => effect.Clip), clip =>
        {
            AssertSound(clip, minLoudness: 0.03f);
            Assert.Equal(0f, clip.Samples[^1]);
        });
    }

    [Fact]
    public void ASoundThatStopsInsideAnotherFadesToNothing_SoThatNoStepIsHeard()
    {
        // A quarter of a slow sine: at its loudest where it stops.
        var mix = new Signal(0.1f).Mix(Signal.Tone(Waveform.Sine, 0.05f, 5f), at: 0.02f);
        var largestStep = mix.Samples.Skip(1).Zip(mix.Samples, (sample, before) => MathF.Abs(sample - before)).Max();

        Assert.InRange(largestStep, 0f, 0.02f);
        Assert.InRange(mix.Samples.Max(), 0.9f, 1f);
        Assert.Equal(0f, Signal.Noise(0.1f).Fade(0.01f, 0.02f).Samples[^1]);
    }

    [Fact]
    public void TunesAreLongAndLoopWithoutASeam()
    {
        var clips = AllOf<Tune>(typeof(Tunes)).Where(tune => tune.BarCount > Tunes.PerfectWave.BarCount).Select(tune => tune.ToClip("tune"));

        Assert.All(clips, clip =>
        {
            AssertSound(clip, minLoudness: 0.1f);
            Assert.True(clip.Length >= 30f);
            Assert.InRange(clip.Samples[0] - clip.Samples[^1], -0.2f, 0.2f);
        });
    }

    private static void AssertSound(SoundClip clip, float minLoudness)
    {
        Assert.InRange(clip.Samples.Max(MathF.Abs), 0.5f, 0.95f);
        var loudness = MathF.Sqrt(clip.Samples.Average(sample => sample * sample));
        Assert.True(loudness > minLoudness, $"{clip.Name} has a loudness of {loudness}.");
    }

    private static IEnumerable<T> AllOf<T>(params Type[] libraries) =>
        libraries.SelectMany(library => library.GetProperties()).Select(property => property.GetValue(null)).OfType<T>();
}

/*
 * Renders the game's effects, cries, loops and tunes to clips and measures their samples: peak,
 * loudness, steps, ends and loop seams. AllOf collects the sounds by reflection from the public
 * properties of the sound libraries, so a sound added there as a property is tested without a
 * change here. AssertSound holds the limits on peak and loudness that effects and tunes share,
 * while loops are judged by their level around the seam instead.
 */
namespace Grimvale.Tests;

public sealed class SoundTests
{
    [Fact]
    public void EveryEffectIsAudible_AndNeitherClipsNorEndsInAClick()
    {
        // AllOf reads properties only, so sounds that are made by a method call, such as the cries
        // and the streak, have to be added by hand.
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
        // The largest jump between neighbouring samples, which is what a click is. Without a fade
        // the sine would drop from about 1 to 0 in one sample, fifty times the 0.02 allowed.
        var largestStep = mix.Samples.Skip(1).Zip(mix.Samples, (sample, before) => MathF.Abs(sample - before)).Max();

        Assert.InRange(largestStep, 0f, 0.02f);
        Assert.InRange(mix.Samples.Max(), 0.9f, 1f);
        Assert.Equal(0f, Signal.Noise(0.1f).Fade(0.01f, 0.02f).Samples[^1]);
    }

    // The takes of a cry once differed only in pitch: one cry said again higher or lower, as long each time.
    [Fact]
    public void TheTakesOfACryAreSaidEachItsOwnWay()
    {
        Assert.All(new[] { Voice.Hero, new Voice("Walker", 105, Rasp: 0.6f), new Voice("Brute", 62, Rasp: 0.45f, Size: 1.4f) }, voice =>
        {
            // Takes are told apart by their length alone, so two that last equally long fail even
            // if they sound different.
            var lengths = Enumerable.Range(1, 3).Select(take => voice.Hurt(take).Clip.Length).ToList();
            Assert.True(lengths.Distinct().Count() == 3, $"{voice.Name}'s cries last {string.Join(", ", lengths)} s.");
        });
    }

    [Fact]
    public void LoopsHoldTheirLoudnessAcrossTheSeam_AndStartWithoutAClick()
    {
        // Ten milliseconds of samples.
        const int Window = SoundClip.SampleRate / 100;
        Assert.All(AllOf<Sfx>(typeof(LoopSounds)), loop =>
        {
            var samples = loop.Clip.Samples;
            var twice = samples.Concat(samples).ToArray();
            // The loop is laid twice end to end, so that its seam lies in the middle and is
            // measured like any other stretch.
            var levels = Enumerable.Range(0, twice.Length / Window - 1).Select(i => Decibels(twice.AsSpan(i * Window, Window))).ToList();
            // The median level, which a few loud or quiet windows hardly move.
            var usual = levels.Order().ElementAt(levels.Count / 2);
            var seam = samples.Length / Window;

            Assert.True(loop.Loop);
            Assert.InRange(samples[0], -0.01f, 0.01f);
            // Ten windows, about 50 ms on either side of the seam, must stay within 3 dB of the
            // usual level.
            Assert.All(levels[(seam - 5)..(seam + 5)], level => Assert.InRange(level, usual - 3f, usual + 3f));
        });

        static float Decibels(ReadOnlySpan<float> samples)
        {
            var sum = 0f;
            foreach (var sample in samples)
                sum += sample * sample;
            // Ten times the logarithm, since the mean is of squares. A window of zeros gives minus
            // infinity and so fails the range.
            return 10f * MathF.Log10(sum / samples.Length);
        }
    }

    // A looped tune begins at a gentle zero crossing and runs on into its start; a jingle, played once, is faded at both ends.
    [Fact]
    public void TunesAreLong_AndStartAndEndAtSilence_AsAJingleDoes()
    {
        var tunes = AllOf<Tune>(typeof(Tunes)).Where(tune => tune.Loops).ToList();
        var jingle = Tunes.PerfectWave.ToClip("jingle").Samples;

        // Exactly one tune may not loop, and the assertion below shows that it is PerfectWave. A
        // second jingle would need this count changed.
        Assert.Equal(AllOf<Tune>(typeof(Tunes)).Count() - 1, tunes.Count);
        Assert.All(tunes.Select(tune => tune.ToClip("tune")), clip =>
        {
            AssertSound(clip, minLoudness: 0.1f);
            Assert.True(clip.Length >= 30f);
            // The first sample is at or just above zero and the last at or just below it, so the
            // wave rises through zero as the loop starts over.
            Assert.InRange(clip.Samples[0], 0f, 0.02f);
            Assert.InRange(clip.Samples[^1], -0.02f, 0f);
        });
        Assert.False(Tunes.PerfectWave.Loops);
        Assert.Equal((0f, 0f), (jingle[0], jingle[^1]));
    }

    /// <summary>
    /// The peak must reach 0.5 yet stay at or under 0.95 of full scale; the loudness is the root
    /// mean square, so a lone spike in a near-silent clip does not pass.
    /// </summary>
    private static void AssertSound(SoundClip clip, float minLoudness)
    {
        Assert.InRange(clip.Samples.Max(MathF.Abs), 0.5f, 0.95f);
        var loudness = MathF.Sqrt(clip.Samples.Average(sample => sample * sample));
        Assert.True(loudness > minLoudness, $"{clip.Name} has a loudness of {loudness}.");
    }

    /// <summary>
    /// The null target works for static properties only. OfType drops values of other types, so a
    /// library may also hold properties that are no sounds.
    /// </summary>
    private static IEnumerable<T> AllOf<T>(params Type[] libraries) =>
        libraries.SelectMany(library => library.GetProperties()).Select(property => property.GetValue(null)).OfType<T>();
}

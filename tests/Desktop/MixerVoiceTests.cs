using Grimvale.Desktop;

namespace Grimvale.Tests;

/// <summary>How the mixer plays one clip: from its first sample, at its pitch, round its loop, and joining late without a click.</summary>
public sealed class MixerVoiceTests : EngineTest
{
    private const int BlockLength = SoundClip.SampleRate / HostClock.FramesPerSecond;

    // A tenth of a second holds 63 whole waves of 630 Hz, so the clip loops seamlessly; it begins and ends at its peak,
    // where a seam that is skipped, cut or bridged with silence shows most.
    private const float Hertz = 630, Amplitude = 0.5f, LoopSeconds = 0.1f;

    private readonly Mixer mixer = new();

    /// <summary>
    /// A looping tone played at a pitch for three quarters of a second, five to ten times round its loop: from its
    /// first sample on, what the mixer gives out is the tone at that pitch, as it would go on without a seam, give or take
    /// what reading between two samples costs.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(1.3f)]
    [InlineData(0.77f)]
    public void ALoopPlaysFromItsFirstSampleAtItsPitch_AndRunsOnThroughItsSeam(float pitch)
    {
        Scene.Create("Sound").Add(new SoundSource { Clip = Tone(LoopSeconds), PlayOnCreate = true, Loop = true, Pitch = pitch });
        var heard = Frames(45).Select(sample => sample.X).ToArray();
        var start = Array.FindIndex(heard, sample => sample != 0);

        // What comes out is late by the limiters' look-ahead, and the first of it is the clip's first sample.
        Assert.Equal(2 * Limiter.LookAhead, start);
        var mismatch = heard.Skip(start).Select((sample, i) => Math.Abs(sample - Mixer.MasterGain * Ideal(i * pitch))).Max();
        Assert.InRange(mismatch, 0, 0.002);
    }

    /// <summary>
    /// A sound that the mixer first meets halfway through, as a tune does that joins once it is rendered, glides in over
    /// its first frame from silence, never stepping more than its own waves do, and is heard in full from the next.
    /// </summary>
    [Fact]
    public void ASoundMetLateGlidesIn_WithoutAClick()
    {
        Scene.Create("Sound").Add(new SoundSource { Clip = Tone(seconds: 1), PlayOnCreate = true, Loop = true });
        Step(30);
        var heard = Frames(4).Select(sample => sample.X).Skip(2 * Limiter.LookAhead).ToArray();

        var steps = heard.Zip(heard.Skip(1), (a, b) => Math.Abs(b - a)).Max();
        var wave = Mixer.MasterGain * Amplitude * 2 * MathF.PI * Hertz / SoundClip.SampleRate;
        Assert.Equal(0, heard[0]);
        Assert.InRange(steps, wave / 2, wave * 1.05f);
        var full = heard.Skip(BlockLength).Take(2 * BlockLength).ToArray();
        Assert.Equal(Mixer.MasterGain * Amplitude / MathF.Sqrt(2), MathF.Sqrt(full.Sum(sample => sample * sample) / full.Length), 0.002f);
    }

    /// <summary>The tone, as the clip holds it, at so many samples of the clip from its start.</summary>
    private static float Ideal(double cursor) => Amplitude * (float)Math.Cos(2 * Math.PI * Hertz * cursor / SoundClip.SampleRate);

    private static SoundClip Tone(float seconds)
    {
        var samples = Enumerable.Range(0, (int)Math.Round(seconds * SoundClip.SampleRate)).Select(i => Ideal(i));
        var clip = new SoundClip("Tone", seconds, samples.ToArray);
        Assert.NotEmpty(clip.Samples);
        return clip;
    }

    private Vector2[] Frames(int count)
    {
        var heard = new List<Vector2>();
        for (var i = 0; i < count; i++)
        {
            Step();
            mixer.Follow(Host);
            var block = new Vector2[BlockLength];
            mixer.Mix(block);
            heard.AddRange(block);
        }

        return [.. heard];
    }
}

using Grimvale.Desktop;

namespace Grimvale.Tests;

/// <summary>Where a sound in the world comes from, as the mixer places it between the speakers and fades it with distance.</summary>
public sealed class MixerPlacesTests : MixerTest
{
    // 630 Hz goes into a frame's samples ten and a half times, so two frames hold a whole number of its waves.
    private const float Hertz = 630, Amplitude = 0.5f;

    /// <summary>
    /// A tone at a place about a camera that looks along z, or turned to look along x; and the level that each speaker
    /// gives it against a tone in the middle, in dB. A page's sound is heard in the middle, in full. Everything on screen is heard in full and beyond it the level falls
    /// 12 dB a doubling; at the side the far speaker keeps 0.4 of it and the near one gets no more than all.
    /// </summary>
    public static TheoryData<string, float, float, float, double, double> Places => new()
    {
        { "ahead", 0, 0, 10, 0, 0 },
        { "on the right", 10, 0, 0, -7.96, 0 },
        { "on the left", -10, 0, 0, 0, -7.96 },
        { "ahead and to the right", 7.071f, 0, 7.071f, -4.80, 0 },
        { "on the right at the screen's edge", 17, 0, 0, -7.96, 0 },
        { "twice as far as the screen's edge, ahead", 0, 0, 36, -12.04, -12.04 },
        { "four times as far, ahead", 0, 0, 72, -24.08, -24.08 },
        { "on the camera's right once it looks along x", 0, 0, -10, -7.96, 0 },
        { "a page's, not placed in the world, whatever its object's place", 40, 0, 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void ASoundIsPlacedBetweenTheSpeakers_AndFadesBeyondTheScreen(string where, float x, float y, float z, double leftDb, double rightDb)
    {
        var camera = Scene.Create("Camera").AddComponent<Camera>();
        camera.Object.Tag = Camera.MainTag;
        if (where.Contains("along x", StringComparison.Ordinal))
            camera.Transform.EulerAngles = new Vector3(0, 90, 0);
        var source = Scene.Create("Sound").Add(new SoundSource { Clip = Tone(), PlayOnCreate = true, Loop = true, Positional = !where.StartsWith("a page's", StringComparison.Ordinal) });
        source.Transform.Position = new Vector3(x, y, z);

        var heard = Heard();
        var middle = Amplitude * Mixer.MasterGain / MathF.Sqrt(2);
        Assert.Equal(leftDb, SoundFigures.Decibels(Level(heard, sample => sample.X) / middle), 0.1);
        Assert.Equal(rightDb, SoundFigures.Decibels(Level(heard, sample => sample.Y) / middle), 0.1);
    }

    /// <summary>A tone of whole waves, a second long, so that it loops seamlessly.</summary>
    private static SoundClip Tone()
    {
        var samples = Enumerable.Range(0, SoundClip.SampleRate).Select(i => Amplitude * MathF.Sin(2 * MathF.PI * Hertz * i / SoundClip.SampleRate));
        var clip = new SoundClip("Tone", 1f, samples.ToArray);
        Assert.NotEmpty(clip.Samples);
        return clip;
    }

    /// <summary>Two frames of the mix, once what began has come through the limiters' delay.</summary>
    private Vector2[] Heard()
    {
        for (var i = 0; i < 3; i++)
            NextFrame();
        return [.. NextFrame(), .. NextFrame()];
    }

    private static float Level(Vector2[] samples, Func<Vector2, float> channel) =>
        MathF.Sqrt(samples.Sum(sample => channel(sample) * channel(sample)) / samples.Length);
}

using Grimvale.Desktop;

namespace Grimvale.Tests;

public sealed class MixerTests : EngineTest
{
    private const int BlockLength = SoundClip.SampleRate / HostClock.FramesPerSecond;

    private readonly Mixer mixer = new();

    [Fact]
    public void ABattleNeverClips()
    {
        for (var i = 0; i < 40; i++)
            Play(_ => 1f);

        Assert.All(NextFrame(), sample => Assert.InRange(sample.X, 0.5f, 1f));
    }

    [Fact]
    public void ASoundComesFromItsSideAndFadesWithDistance()
    {
        Scene.Create("Camera").AddComponent<Camera>().Object.Tag = Camera.MainTag;
        var source = Play(_ => 0.5f);
        (source.Positional, source.Transform.Position) = (true, new Vector3(10, 0, 5));
        var near = NextFrame()[^1];
        source.Transform.Position *= 6;

        Assert.True(near.Y > near.X * 1.5f);
        Assert.InRange(NextFrame()[^1].Y, 0.001f, near.Y / 4);
    }

    [Fact]
    public void TheSpeakersFollowPausingResumingRestartingAndDestruction()
    {
        var source = Play(seconds => seconds);
        var levels = new List<float> { LevelAfter(30) };
        foreach (var change in new Action[] { source.Pause, source.Play, source.Play, () => source.Destroy() })
        {
            change();
            levels.Add(LevelAfter(3));
        }

        Assert.Equal([0.4f, 0f, 0.44f, 0.04f, 0f], levels, (expected, actual) => Math.Abs(expected - actual) < 0.02f);
    }

    private static SoundSource Play(Func<float, float> levelAt)
    {
        var samples = Enumerable.Range(0, SoundClip.SampleRate).Select(i => levelAt((float)i / SoundClip.SampleRate));
        var clip = new SoundClip("Test", 1f, samples.ToArray);
        Assert.NotEmpty(clip.Samples);
        return Scene.Create("Sound").Add(new SoundSource { Clip = clip, PlayOnCreate = true });
    }

    private float LevelAfter(int frames) => Enumerable.Range(0, frames).Select(_ => NextFrame()).ToList()[^1][^1].X;

    private Vector2[] NextFrame()
    {
        Step();
        mixer.Follow(Host);
        var block = new Vector2[BlockLength];
        mixer.Mix(block);
        return block;
    }
}

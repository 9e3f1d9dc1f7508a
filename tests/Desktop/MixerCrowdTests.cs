using Grimvale.Desktop;

namespace Grimvale.Tests;

/// <summary>Which sounds the mixer lets be heard, at what loudness, when more play than it mixes at once.</summary>
public sealed class MixerCrowdTests : MixerTest
{
    // Twenty sounds of the battle, each this loud; sixteen of them together stay well under the ceiling.
    private const float WorldLevel = 0.03f;
    private const int WorldVoices = Mixer.MostVoices + 4;

    /// <summary>A steady sound, and the level it asks for: its volume is all of it at most, and a muted one is silent.</summary>
    [Theory]
    [InlineData(1f, false, 1f)]
    [InlineData(0.5f, false, 0.5f)]
    [InlineData(2f, false, 1f)]
    [InlineData(1f, true, 0f)]
    public void ASourceIsHeardAtItsVolume_NeverPastAll_AndNotAtAllWhenMuted(float volume, bool mute, float share)
    {
        var source = Play(0.5f, positional: false);
        (source.Volume, source.Mute) = (volume, mute);

        Assert.Equal(0.5f * share * Mixer.MasterGain, Settle()[^1].X, 1e-4f);
    }

    /// <summary>
    /// With twenty sounds of the battle playing, one more, and how much of it the left speaker gives: a page's click goes
    /// before them all, so that one of them gives way to it; music is no effect and takes no place; a muted one, however
    /// loud, takes none either; one on the right is ranked by its louder side.
    /// </summary>
    [Theory]
    [InlineData("a page's click", 0.01f, Mixer.MostVoices - 1, 0.01f)]
    [InlineData("music", 0.01f, Mixer.MostVoices, 0.01f)]
    [InlineData("a muted blast", 0.5f, Mixer.MostVoices, 0f)]
    [InlineData("a blast on the right", 0.05f, Mixer.MostVoices - 1, 0.4f * 0.05f)]
    public void InACrowdThePagesSoundsComeFirst_AndTheMusicPlaysOn(string which, float level, int worldHeard, float heard)
    {
        Scene.Create("Camera").AddComponent<Camera>().Object.Tag = Camera.MainTag;
        for (var i = 0; i < WorldVoices; i++)
            Play(WorldLevel, positional: true);
        Settle();
        var other = Play(level, positional: which.Contains("blast", StringComparison.Ordinal));
        (other.IsMusic, other.Mute) = (which == "music", which == "a muted blast");
        if (which == "a blast on the right")
            other.Transform.Position = new Vector3(10, 0, 0);

        Assert.Equal((worldHeard * WorldLevel + heard) * Mixer.MasterGain, Settle()[^1].X, 1e-4f);
    }

    /// <summary>
    /// One that gives way before it was ever heard is not heard at all, not even gliding out; and it comes back only once
    /// it is twice as loud as the quietest heard, so that two of about the same loudness do not take turns, each gliding
    /// out and in again.
    /// </summary>
    [Fact]
    public void AVoiceThatGaveWayComesBackOnlyOnceItIsTwiceAsLoud()
    {
        for (var i = 0; i < Mixer.MostVoices; i++)
            Play(WorldLevel, positional: false);
        var latecomer = Play(0.1f, positional: false);
        latecomer.Volume = WorldLevel / 2 / 0.1f;
        var crowd = Mixer.MostVoices * WorldLevel * Mixer.MasterGain;
        var first = Enumerable.Range(0, 3).Select(_ => NextFrame()).ToList();
        Assert.Equal(crowd, first.SelectMany(block => block).Max(sample => sample.X), 1e-4f);
        Assert.Equal(crowd, first[^1][^1].X, 1e-4f);

        latecomer.Volume = WorldLevel * 1.5f / 0.1f;
        Assert.Equal(crowd, Settle()[^1].X, 1e-4f);

        latecomer.Volume = WorldLevel * 2.5f / 0.1f;
        Assert.Equal(crowd + 1.5f * WorldLevel * Mixer.MasterGain, Settle()[^1].X, 1e-4f);
    }

    /// <summary>
    /// One that has given way keeps its place in its clip all the same, so that it comes back where its source is: a
    /// rising sound, too quiet at first, is let in as it passes twice the quietest heard, and is heard at its level then.
    /// </summary>
    [Fact]
    public void AVoiceThatGaveWayComesBackWhereItsSourceIs()
    {
        for (var i = 0; i < Mixer.MostVoices; i++)
            Play(WorldLevel, positional: false);
        var rising = new SoundClip("Rising", 1f, () => [.. Enumerable.Range(0, SoundClip.SampleRate).Select(i => 0.1f * i / SoundClip.SampleRate)]);
        Assert.NotEmpty(rising.Samples);
        Scene.Create("Sound").Add(new SoundSource { Clip = rising, PlayOnCreate = true });

        var crowd = Mixer.MostVoices * WorldLevel * Mixer.MasterGain;
        Assert.Equal(crowd, Frames(30)[^1].X, 1e-4f);
        Assert.Equal(crowd + (0.1f * 48 / HostClock.FramesPerSecond - WorldLevel) * Mixer.MasterGain, Frames(18)[^1].X, 0.004f);
    }

    /// <summary>A steady sound a second long, ahead of the camera where it is placed in the world.</summary>
    private static SoundSource Play(float level, bool positional)
    {
        var clip = new SoundClip("Steady", 1f, () => [.. Enumerable.Repeat(level, SoundClip.SampleRate)]);
        Assert.NotEmpty(clip.Samples);
        var source = Scene.Create("Sound").Add(new SoundSource { Clip = clip, PlayOnCreate = true, Positional = positional });
        source.Transform.Position = new Vector3(0, 0, 5);
        return source;
    }

    /// <summary>The second frame from now, when all that changed has come through the limiters' delay.</summary>
    private Vector2[] Settle()
    {
        NextFrame();
        return NextFrame();
    }

    /// <summary>The last of so many frames from now.</summary>
    private Vector2[] Frames(int count)
    {
        for (var i = 1; i < count; i++)
            NextFrame();
        return NextFrame();
    }
}

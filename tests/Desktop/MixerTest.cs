using Grimvale.Desktop;

namespace Grimvale.Tests;

/// <summary>A mixer that follows a bare host, mixed a frame at a time as the speakers ask for it.</summary>
public abstract class MixerTest : EngineTest
{
    /// <summary>The samples of one frame.</summary>
    protected const int BlockLength = SoundClip.SampleRate / HostClock.FramesPerSecond;

    /// <summary>The mixer of a player's speakers.</summary>
    protected Mixer Mixer { get; } = Speakers.MixerFor(lockstep: null);

    /// <summary>Steps a frame, and gives what the mixer makes of it.</summary>
    protected Vector2[] NextFrame()
    {
        Step();
        Mixer.Follow(Host);
        var block = new Vector2[BlockLength];
        Mixer.Mix(block);
        return block;
    }
}

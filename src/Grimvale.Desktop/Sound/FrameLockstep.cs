namespace Grimvale.Desktop;

/// <summary>
/// Holds the sound device to the game's frames, for a tool that plays the window and holds what the device gets: the
/// block of the mix that starts at sample s is mixed once the game has followed the frame that s falls in (a frame of
/// <see cref="SamplesPerFrame"/> samples, from the first frame followed), or a later one is on its way, and the game follows
/// no frame until the device has mixed the blocks that begin before it. So each block hears the frame that it would hear
/// in real time, however fast the device pulls and the frames come. It holds from the device's first block, which comes
/// before the loop's first frame. A player's speakers have none: the device takes the mix at its own pace.
/// </summary>
public sealed class FrameLockstep
{
    public const int SamplesPerFrame = SoundClip.SampleRate / HostClock.FramesPerSecond;

    /// <summary>Long enough for any device on a loaded machine: only one that has stopped waits this long.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // A monitor rather than a Lock, for its waits.
    private readonly object turn = new();
    private long asked;
    private long mixedTo;
    private long mixing;
    private int? firstFrame;
    private int followed = int.MinValue;
    private int coming = int.MinValue;
    private bool released;

    /// <summary>Hears a block of the mix that starts at a sample, as it goes to the device.</summary>
    public delegate void BlockListener(long first, ReadOnlySpan<Vector2> block);

    /// <summary>A block has been mixed for the device; on its thread.</summary>
    public event BlockListener? Mixed;

    /// <summary>The game has followed a frame, whose sound the mixer now has; on the game's thread.</summary>
    public event Action<int, Mixer>? Followed;

    /// <summary>The frame whose sound starts at the first sample; null until the game follows one.</summary>
    public int? FirstFrame
    {
        get
        {
            lock (turn)
                return firstFrame;
        }
    }

    /// <summary>Before the device mixes a block: waits until the frame that it hears has been followed.</summary>
    internal void Mixing(int length)
    {
        lock (turn)
        {
            (mixing, mixedTo, asked) = (asked, asked, asked + length);
            Monitor.PulseAll(turn);
            while (!released && !MayMix(mixing))
                Monitor.Wait(turn);
        }
    }

    internal void HasMixed(ReadOnlySpan<Vector2> block) => Mixed?.Invoke(mixing, block);

    /// <summary>Before the game follows a frame: waits until the device has mixed the blocks that begin before it.</summary>
    internal void Following(int frame)
    {
        lock (turn)
        {
            firstFrame ??= frame;
            coming = frame;
            Monitor.PulseAll(turn);
            var deadline = Environment.TickCount64 + (long)Patience.TotalMilliseconds;
            while (!released && mixedTo < (long)(frame - firstFrame.Value) * SamplesPerFrame)
            {
                // Only a device that no longer takes the mix waits this long: that is a failure, not a wait for ever.
                if (!Monitor.Wait(turn, Patience) && Environment.TickCount64 > deadline)
                    throw new InvalidOperationException($"Frame {frame}: the sound device took no block of the mix for {Patience.TotalSeconds} s.");
            }
        }
    }

    internal void HasFollowed(int frame, Mixer mixer)
    {
        lock (turn)
        {
            (followed, coming) = (frame, int.MinValue);
            Monitor.PulseAll(turn);
        }

        Followed?.Invoke(frame, mixer);
    }

    /// <summary>The speakers close: the device mixes on without waiting, so that it can be stopped.</summary>
    internal void Release()
    {
        lock (turn)
        {
            released = true;
            Monitor.PulseAll(turn);
        }
    }

    // The frame that the block hears has been followed, or the game is about to follow a later one, so that the block
    // hears the last before it, as it would in real time.
    private bool MayMix(long first) =>
        firstFrame is { } start && (first / SamplesPerFrame + start) is var frame && (followed >= frame || coming > frame);
}

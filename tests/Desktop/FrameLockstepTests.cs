using Grimvale.Desktop;

namespace Grimvale.Tests;

public sealed class FrameLockstepTests
{
    /// <summary>
    /// The frames that a game follows: one after another, or with some left out, as after a slow frame whose catch-up runs
    /// several before the mixer follows them; and the device's blocks, of the length that the sound library asks for or
    /// of one that is no part of a frame.
    /// </summary>
    public static TheoryData<string, int[], int> Steps => new()
    {
        { "frame by frame", [.. Enumerable.Range(3, 40)], 441 },
        { "with frames left out", [3, 4, 5, 8, 9, 10, 11, 15, 16, 17, 30, 31], 441 },
        { "in long blocks", [.. Enumerable.Range(3, 20)], 1000 },
    };

    /// <summary>
    /// However the device's thread and the game's are scheduled, each block hears the last frame followed up to the one
    /// that its first sample falls in, counting from the first frame followed, and the device's first block waits for that.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void EachBlockHearsTheFrameThatItFallsIn(string how, int[] frames, int length)
    {
        foreach (var seed in Enumerable.Range(0, 4))
        {
            var lockstep = new FrameLockstep();
            var (followed, heard) = (0, new List<(long First, int Frame)>());
            var device = new Thread(() =>
            {
                var spins = new Random(seed);
                for (var first = 0L; first < (long)(frames[^1] - frames[0] + 2) * FrameLockstep.SamplesPerFrame; first += length)
                {
                    Thread.SpinWait(spins.Next(20_000));
                    lockstep.Mixing(length);
                    heard.Add((first, Volatile.Read(ref followed)));
                }
            });
            device.Start();
            var game = new Thread(() =>
            {
                var mixer = new Mixer();
                var pauses = new Random(seed + 100);
                foreach (var frame in frames)
                {
                    Thread.SpinWait(pauses.Next(20_000));
                    lockstep.Following(frame);
                    Volatile.Write(ref followed, frame);
                    lockstep.HasFollowed(frame, mixer);
                }
            });
            game.Start();

            // Only a lockstep that never lets go waits this long.
            Assert.True(game.Join(TimeSpan.FromMinutes(1)), $"{how}: the game waited for the device for good");
            lockstep.Release();
            Assert.True(device.Join(TimeSpan.FromMinutes(1)), $"{how}: the device waited for the game for good");

            Assert.Equal(frames[0], lockstep.FirstFrame);
            foreach (var (first, frame) in heard.Where(block => block.First / FrameLockstep.SamplesPerFrame + frames[0] <= frames[^1]))
            {
                var due = frames.Last(followed => followed <= first / FrameLockstep.SamplesPerFrame + frames[0]);
                Assert.True(frame == due, $"{how}: the block at {first} heard frame {frame}, not {due}");
            }
        }
    }
}

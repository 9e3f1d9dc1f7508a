using System.Buffers;
using System.Threading.Channels;

namespace Grimvale.Server;

/// <summary>The packets waiting to go out to one client, bounded in bytes.</summary>
/// <param name="held">Nothing goes out until <see cref="Release"/>.</param>
internal sealed class Outbox(bool held = false)
{
    private readonly Channel<byte[]> packets = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private readonly Lock gate = new();
    private TaskCompletionSource? hold = held ? NewHold() : null;
    private bool completed;
    private int unsentBytes;

    /// <summary>How many packets were ever added.</summary>
    public long Total { get; private set; }

    public bool Overflowed { get; private set; }

    public void Add(byte[] packet)
    {
        Overflowed |= Interlocked.Add(ref unsentBytes, packet.Length) > Limits.UnsentBytes;
        if (!Overflowed && packets.Writer.TryWrite(packet))
        {
            Total++;
        }
    }

    /// <summary>Takes no more packets, and lets those that it has go out, held or not.</summary>
    public void Complete()
    {
        packets.Writer.TryComplete();
        lock (gate)
        {
            completed = true;
        }

        Release();
    }

    /// <summary>
    /// Keeps what is queued, and what comes, until <see cref="Release"/>; a completed outbox is never held. A sender that has
    /// already been let through sends what it finds.
    /// </summary>
    public void Hold()
    {
        lock (gate)
        {
            if (!completed)
            {
                hold ??= NewHold();
            }
        }
    }

    /// <summary>Lets the packets go out, those that are held and those that come.</summary>
    public void Release()
    {
        TaskCompletionSource? released;
        lock (gate)
        {
            (released, hold) = (hold, null);
        }

        released?.TrySetResult();
    }

    /// <summary>
    /// True when there is something to send and the outbox is not held, false once it is completed and empty.
    /// </summary>
    public async ValueTask<bool> WaitAsync()
    {
        if (!await packets.Reader.WaitToReadAsync())
        {
            return false;
        }

        Task released;
        lock (gate)
        {
            released = hold?.Task ?? Task.CompletedTask;
        }

        await released;
        return true;
    }

    public void DrainTo(IBufferWriter<byte> output)
    {
        while (packets.Reader.TryRead(out byte[]? packet))
        {
            output.Write(packet);
            Interlocked.Add(ref unsentBytes, -packet.Length);
        }
    }

    private static TaskCompletionSource NewHold() => new(TaskCreationOptions.RunContinuationsAsynchronously);
}

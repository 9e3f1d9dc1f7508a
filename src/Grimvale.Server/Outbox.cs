using System.Buffers;
using System.Threading.Channels;

namespace Grimvale.Server;

/// <summary>The packets waiting to go out to one client, bounded in bytes.</summary>
internal sealed class Outbox
{
    private readonly Channel<byte[]> packets = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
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

    public void Complete() => packets.Writer.TryComplete();

    /// <summary>True when there is something to send, false once the outbox is completed and empty.</summary>
    public ValueTask<bool> WaitAsync() => packets.Reader.WaitToReadAsync();

    public void DrainTo(IBufferWriter<byte> output)
    {
        while (packets.Reader.TryRead(out byte[]? packet))
        {
            output.Write(packet);
            Interlocked.Add(ref unsentBytes, -packet.Length);
        }
    }
}

/*
 * Pairs a buffer with a fixed length, into which values are pushed and from which they are popped.
 * Both share one cursor, so a packet just filled needs Position set to 0 before it is popped from
 * the start. A push beyond Length returns false instead of growing the packet.
 */
using System.Numerics;

namespace Grimvale.Net;

/// <summary>One whole packet, header included, at the start of a buffer that may be longer.</summary>
public sealed class Packet : ByteCursor
{
    public const int MAX_PACKET_SIZE = 4096;

    public Packet(int length) => Attach(new byte[MAX_PACKET_SIZE], length);

    /// <summary>
    /// With bCopy the bytes go into a new 4096-byte buffer, so a greater length throws; without it
    /// the packet works on the caller's array.
    /// </summary>
    public Packet(byte[] bytes, int length, bool bCopy)
    {
        Attach(bCopy ? new byte[MAX_PACKET_SIZE] : bytes, length);
        if (bCopy)
        {
            Array.Copy(bytes, Data, length);
        }
    }

    public int Length => Limit;

    public int Position
    {
        get => Cursor;
        set => Cursor = value;
    }

    /// <summary>The packet without the unused rest of its buffer.</summary>
    public Memory<byte> Bytes => Data.AsMemory(0, Length);

    /// <summary>
    /// Checks the upper bound only; PacketFramer tests the lower one itself.
    /// </summary>
    public static bool LengthIsVaild(int length) => length <= MAX_PACKET_SIZE;

    public bool PushByte(byte b) => Push(b);

    public bool PushUInt16(ushort n) => Push(n);

    public bool PushUInt32(uint n) => Push(n);

    public bool PushUInt64(ulong n) => Push(n);

    public bool PushByteArray(byte[] buf, int length) =>
        Take(length, out Span<byte> target) && buf.AsSpan(0, length).TryCopyTo(target);

    public bool WatchUInt16(out ushort value, int pos) => Watch(out value, pos);

    public bool WatchUInt32(out uint value, int pos) => Watch(out value, pos);

    private bool Push<T>(T value) where T : IBinaryInteger<T> =>
        Take(value.GetByteCount(), out Span<byte> target) && value.TryWriteBigEndian(target, out _);
}

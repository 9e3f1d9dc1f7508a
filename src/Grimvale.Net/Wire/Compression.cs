using System.Buffers.Binary;
using System.IO.Compression;

namespace Grimvale.Net;

/// <summary>The zlib form of large payloads.</summary>
public static class Compression
{
    /// <summary>The longest payload of any message: a full data object behind three 16-bit fields.</summary>
    public const int MaxInflatedSize = ushort.MaxValue + (3 * sizeof(ushort));

    private const uint AdlerModulus = 65521;

    public static byte[] Deflate(ReadOnlySpan<byte> plain)
    {
        using var output = new MemoryStream();
        using (var zlib = new ZLibStream(output, CompressionLevel.Optimal))
        {
            zlib.Write(plain);
        }

        return output.ToArray();
    }

    /// <exception cref="LinkaCodecError">The stream is damaged, incomplete or inflates beyond the limit.</exception>
    public static byte[] Inflate(ArraySegment<byte> packed)
    {
        byte[] plain;
        try
        {
            plain = ReadBounded(packed);
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            throw new LinkaCodecError("The compressed payload is damaged: " + error.Message);
        }

        // ZLibStream takes a stream that breaks off for a finished one; only the trailer tells them apart.
        bool whole = packed.Count > sizeof(uint)
            && BinaryPrimitives.ReadUInt32BigEndian(packed[^sizeof(uint)..]) == Adler32(plain);
        return whole ? plain : throw new LinkaCodecError("The compressed payload is incomplete.");
    }

    private static byte[] ReadBounded(ArraySegment<byte> packed)
    {
        using var zlib = new ZLibStream(new MemoryStream(packed.Array!, packed.Offset, packed.Count), CompressionMode.Decompress);
        using var output = new MemoryStream();
        Span<byte> chunk = stackalloc byte[Packet.MAX_PACKET_SIZE];
        while (zlib.Read(chunk) is > 0 and int count)
        {
            if (output.Length + count > MaxInflatedSize)
            {
                throw new LinkaCodecError("The compressed payload is too large.");
            }

            output.Write(chunk[..count]);
        }

        return output.ToArray();
    }

    private static uint Adler32(ReadOnlySpan<byte> bytes)
    {
        uint low = 1;
        uint high = 0;
        foreach (byte b in bytes)
        {
            low = (low + b) % AdlerModulus;
            high = (high + low) % AdlerModulus;
        }

        return (high << 16) | low;
    }
}

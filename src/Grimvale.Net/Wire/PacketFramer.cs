using System.Buffers.Binary;

namespace Grimvale.Net;

/// <summary>Cuts one connection's byte stream into packets and deciphers their headers.</summary>
public sealed class PacketFramer(BlowFish? cipher)
{
    public const int DefaultBufferSize = 32768;
    public const int NeedMoreBytes = 0;
    public const int PacketError = -1;

    /// <summary>False while the header in front is already deciphered and the rest of its packet is awaited.</summary>
    private bool m_need_decrpty = true;

    public byte[] Buffer { get; } = new byte[DefaultBufferSize];

    /// <summary>How many bytes of the buffer are not yet cut into packets.</summary>
    public int Held { get; private set; }

    /// <summary>Where the next read goes; report it with <see cref="Advance"/>.</summary>
    public Memory<byte> FreeSpace => Buffer.AsMemory(Held);

    public void Advance(int count) => Held += count;

    public int Check() => Check(Buffer, Held);

    /// <summary>The length of the whole packet in front, <see cref="NeedMoreBytes"/> or <see cref="PacketError"/>.</summary>
    public int Check(byte[] data, int len)
    {
        if (len < Header.HEADER_LENGTH)
        {
            return NeedMoreBytes;
        }

        if (m_need_decrpty)
        {
            cipher?.DecryptHeader(data);
        }

        int declared = BinaryPrimitives.ReadUInt16BigEndian(data);
        if (declared < Header.HEADER_LENGTH || !Packet.LengthIsVaild(declared))
        {
            return PacketError;
        }

        m_need_decrpty = len >= declared;
        return len >= declared ? declared : NeedMoreBytes;
    }

    /// <summary>Removes the packet whose length a check has just given.</summary>
    public Packet Take(int length)
    {
        // A buffer of the exact size: at 4096 bytes for every small message, collections would stall a busy server.
        var packet = new Packet(Buffer[..length], length, bCopy: false);
        Held -= length;
        Array.Copy(Buffer, length, Buffer, 0, Held);
        return packet;
    }
}

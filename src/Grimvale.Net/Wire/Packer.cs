using System.Text;

namespace Grimvale.Net;

/// <summary>Collects the payload of one message and wraps it in a packet.</summary>
public class Packer : BufferWriter
{
    public const int COMPRESS_SIZE = 256;

    /// <summary>Set by a field too long for its 16-bit count, which the peer could not read back.</summary>
    private bool overflowed;

    /// <summary>Writes the low 16 bits of each number.</summary>
    public void PushNumbers(params ReadOnlySpan<int> numbers)
    {
        foreach (int number in numbers)
        {
            PushUInt16((ushort)number);
        }
    }

    public void PushText(string? text) => PushCounted(Encoding.ASCII.GetBytes(text ?? ""));

    /// <summary>Writes the text into a field of fixed width, cut short or padded with zero bytes.</summary>
    public void PushPaddedText(string text, int width)
    {
        byte[] field = Encoding.ASCII.GetBytes(text);
        Array.Resize(ref field, width);
        PushByteArray(field, width);
    }

    public void PushObject(LinkaDataObject value) => PushCounted(value.ToBinary().Bytes);

    public void PushCounted(byte[] bytes)
    {
        overflowed |= bytes.Length > ushort.MaxValue;
        PushNumbers(bytes.Length);
        PushByteArray(bytes, bytes.Length);
    }

    /// <summary>The finished packet, or null when the payload does not fit into one.</summary>
    public Packet? MakePacket(PROTOCOLS protocol, CMD cmd, bool allow_compress)
    {
        byte[] payload = ToByteArray();
        bool compress = allow_compress && payload.Length >= COMPRESS_SIZE;
        if (compress)
        {
            payload = Compression.Deflate(payload);
        }

        int length = payload.Length + Header.HEADER_LENGTH;
        if (overflowed || !Packet.LengthIsVaild(length))
        {
            return null;
        }

        var packet = new Packet(new byte[length], length, bCopy: false);
        ushort compressType = compress ? Header.Compressed : Header.Plain;
        new Header((ushort)length, (ushort)PROTOCOLS.version, (ushort)protocol, (ushort)cmd, compressType).WriteTo(packet);
        packet.PushByteArray(payload, payload.Length);
        return packet;
    }
}

using System.Text;

namespace Grimvale.Net;

/// <summary>Reads one received packet; the parser of each reply and notice derives from it.</summary>
public class UnPacker : BufferReader
{
    public Header Header { get; private set; }

    /// <summary>The size of what is being read: the packet, or its payload once inflated.</summary>
    public int Size => Limit;

    /// <summary>Reads the header and the payload; false when either is cut short or cannot be decoded.</summary>
    public virtual bool ParserPacket(Packet packet)
    {
        Attach(packet.ByteArray(), packet.Length);
        try
        {
            Header = Header.Read(ReadBytes(Header.HEADER_LENGTH));
            if (Header.m_sCompressType == Header.Compressed)
            {
                SetData(Compression.Inflate(new ArraySegment<byte>(Data, Offset, Limit - Offset)));
            }

            ReadPayload();
            return true;
        }
        catch (LinkaCodecError)
        {
            return false;
        }
    }

    /// <summary>Fills the event and updates the client; false, with nothing changed, for a message to be dropped.</summary>
    public virtual bool ToLinkaEventData(Packet packet, LinkaEventData eventData, LinkaObject client)
    {
        if (!ParserPacket(packet))
        {
            return false;
        }

        Apply(eventData.data, client);
        return true;
    }

    public ushort ReadUInt16() => PopUInt16(out ushort value) ? value : throw CutShort();

    public ulong ReadUInt64() => PopUInt64(out ulong value) ? value : throw CutShort();

    public string ReadText() => Encoding.ASCII.GetString(ReadBytes(ReadUInt16()));

    /// <summary>Reads a field of fixed width, whose text ends at the first zero byte.</summary>
    public string ReadPaddedText(int width)
    {
        ReadOnlySpan<byte> field = ReadBytes(width);
        int end = field.IndexOf((byte)0);
        return Encoding.ASCII.GetString(end < 0 ? field : field[..end]);
    }

    public byte[] ReadCounted() => ReadBytes(ReadUInt16()).ToArray();

    public LinkaDataObject ReadObject() => LinkaDataObject.NewFromBinaryData(new ByteArray(ReadCounted()));

    protected virtual void ReadPayload()
    {
    }

    protected virtual void Apply(Dictionary<string, object> data, LinkaObject client)
    {
    }

    private static LinkaCodecError CutShort() => new("The message is shorter than its layout.");

    private ReadOnlySpan<byte> ReadBytes(int count) => Take(count, out Span<byte> bytes) ? bytes : throw CutShort();
}

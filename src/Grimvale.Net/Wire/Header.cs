/*
 * Maps the header to and from five consecutive 16-bit big-endian fields; WriteTo must push them in
 * the order in which Read indexes them.
 */
using System.Buffers.Binary;

namespace Grimvale.Net;

/// <summary>The ten bytes in front of every packet.</summary>
public readonly record struct Header(
    ushort m_sLength, ushort m_sVersion, ushort m_sProtocol, ushort m_sCmd, ushort m_sCompressType)
{
    public const int HEADER_LENGTH = 10;
    public const int ProtocolOffset = 4;
    public const int CommandOffset = 6;
    public const ushort Plain = 0;
    public const ushort Compressed = 1;

    /// <summary>Reads a deciphered header from the first ten of the bytes.</summary>
    public static Header Read(ReadOnlySpan<byte> bytes) =>
        new(Field(bytes, 0), Field(bytes, 1), Field(bytes, 2), Field(bytes, 3), Field(bytes, 4));

    /// <summary>
    /// Writes at the packet's cursor, so on a fresh packet it has to come before the payload.
    /// </summary>
    public void WriteTo(Packet packet)
    {
        packet.PushUInt16(m_sLength);
        packet.PushUInt16(m_sVersion);
        packet.PushUInt16(m_sProtocol);
        packet.PushUInt16(m_sCmd);
        packet.PushUInt16(m_sCompressType);
    }

    /// <summary>
    /// Index 3, the command, starts at byte 3 * 2 = 6, which is CommandOffset.
    /// </summary>
    private static ushort Field(ReadOnlySpan<byte> bytes, int index) =>
        BinaryPrimitives.ReadUInt16BigEndian(bytes[(index * sizeof(ushort))..]);
}

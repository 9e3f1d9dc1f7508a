/*
 * Encodes each number through one generic Push, which appends to the current list, while
 * ToByteArray hands out a copy.
 */
using System.Numerics;

namespace Grimvale.Net;

/// <summary>Appends big-endian numbers to a growing list of bytes.</summary>
public class BufferWriter
{
    private List<byte> m_data = [];

    /// <summary>
    /// Keeps the caller's list itself, so later pushes show up there.
    /// </summary>
    public void SetData(List<byte> list) => m_data = list;

    public void PushByte(byte b) => m_data.Add(b);

    public void PushUInt16(ushort n) => Push(n);

    public void PushUInt32(uint n) => Push(n);

    public void PushUInt64(ulong n) => Push(n);

    public void PushByteArray(byte[] buf, int length) => m_data.AddRange(buf.AsSpan(0, length));

    public byte[] ToByteArray() => [.. m_data];

    private void Push<T>(T value) where T : IBinaryInteger<T>
    {
        // The type sets the width: the ushort 258 becomes the bytes 1, 2.
        Span<byte> bytes = stackalloc byte[value.GetByteCount()];
        value.WriteBigEndian(bytes);
        m_data.AddRange(bytes);
    }
}

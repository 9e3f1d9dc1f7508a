/*
 * Keeps a position within the first Limit bytes of an attached array and does the bounds checks
 * for derived classes. Watch decodes a number at a given position without moving, Take steps over
 * raw bytes, and Pop joins the two. Until Attach is called the limit is zero, so no number can be
 * read.
 */
using System.Numerics;

namespace Grimvale.Net;

/// <summary>Big-endian reads over the first bytes of an array; a read that does not fit fails and moves nothing.</summary>
public abstract class ByteCursor
{
    protected byte[] Data { get; private set; } = [];

    protected int Limit { get; private set; }

    protected int Cursor { get; set; }

    public byte[] ByteArray() => Data;

    public bool CheckBytesLeft(int n) => Fits(Cursor, n);

    public bool PopByte(out byte value) => Pop(out value);

    public bool PopUInt16(out ushort value) => Pop(out value);

    public bool PopUInt32(out uint value) => Pop(out value);

    public bool PopUInt64(out ulong value) => Pop(out value);

    public bool PopByteArray(byte[] dest, int len)
    {
        // When too few bytes are left, the span is empty and dest stays untouched.
        bool fits = Take(len, out Span<byte> bytes);
        bytes.CopyTo(dest);
        return fits;
    }

    protected void Attach(byte[] data, int length)
    {
        Data = data;
        Limit = length;
        Cursor = 0;
    }

    /// <summary>Steps over the next bytes and hands them out, to read or to fill.</summary>
    protected bool Take(int count, out Span<byte> bytes)
    {
        if (!CheckBytesLeft(count))
        {
            bytes = default;
            return false;
        }

        bytes = Data.AsSpan(Cursor, count);
        Cursor += count;
        return true;
    }

    protected bool Watch<T>(out T value, int position) where T : struct, IBinaryInteger<T>, IUnsignedNumber<T>
    {
        int size = T.Zero.GetByteCount();
        bool fits = Fits(position, size);
        value = fits ? T.ReadBigEndian(Data.AsSpan(position, size), isUnsigned: true) : T.Zero;
        return fits;
    }

    /// <summary>
    /// A number that does not fit yields zero, and Take is skipped.
    /// </summary>
    private bool Pop<T>(out T value) where T : struct, IBinaryInteger<T>, IUnsignedNumber<T> =>
        Watch(out value, Cursor) && Take(value.GetByteCount(), out _);

    /// <summary>
    /// Subtracting avoids the overflow that position + count could cause. With Limit 10 and
    /// position 8, a count of 2 fits and 3 does not.
    /// </summary>
    private bool Fits(int position, int count) => position >= 0 && count >= 0 && Limit - position >= count;
}

/*
 * Holds a growable big-endian buffer with separate ends for writing and reading: writes go through
 * Append, which extends Length, and reads go through Take, which moves Position. Length counts the
 * valid bytes, while the array behind it may be larger. Reads check the remaining bytes first and
 * fail with LinkaCodecError.
 */
using System.Numerics;
using System.Text;

namespace Grimvale.Net;

/// <summary>The buffer of a data object's binary form: writes append, reads advance the position.</summary>
public sealed class ByteArray(byte[] bytes)
{
    public const int MaxTextBytes = 32768;

    private byte[] buffer = bytes;

    public ByteArray() : this([])
    {
    }

    public byte[] Bytes
    {
        get
        {
            // Cuts off the spare capacity left by Append. The caller gets the live array, not a
            // copy.
            Array.Resize(ref buffer, Length);
            return buffer;
        }
        set
        {
            // The array is adopted without copying, and Position stays where it was.
            buffer = value;
            Length = value.Length;
        }
    }

    public int Length { get; private set; } = bytes.Length;

    public int Position { get; set; }

    public int BytesAvailable => Math.Max(0, Length - Position);

    public void WriteByte(LinkaDataType code) => Write((byte)code);

    public void WriteByte(byte b) => Write(b);

    public void WriteBytes(byte[] data) => WriteBytes(data, 0, data.Length);

    /// <summary>
    /// The source range is checked before Append runs, so a bad offset or count throws with Length
    /// unchanged.
    /// </summary>
    public void WriteBytes(byte[] data, int offset, int count) => data.AsSpan(offset, count).CopyTo(Append(count));

    public void WriteBool(bool value) => Write((byte)(value ? 1 : 0));

    public void WriteShort(short value) => Write(value);

    public void WriteUShort(ushort value) => Write(value);

    public void WriteInt(int value) => Write(value);

    public void WriteLong(long value) => Write(value);

    public void WriteFloat(float value) => Write(BitConverter.SingleToInt32Bits(value));

    public void WriteDouble(double value) => Write(BitConverter.DoubleToInt64Bits(value));

    public void WriteUTF(string text)
    {
        // The limit and the prefix count UTF-8 bytes, not characters: "é" is written as the length
        // 2 and two bytes.
        int count = Encoding.UTF8.GetByteCount(text);
        if (count > MaxTextBytes)
        {
            throw new LinkaCodecError("String length cannot be greater then 32768 !");
        }

        WriteUShort((ushort)count);
        Encoding.UTF8.GetBytes(text, Append(count));
    }

    public byte ReadByte() => Take(1)[0];

    public byte[] ReadBytes(int count) => Take(count).ToArray();

    /// <summary>
    /// Only 1 reads as true; any other byte is false.
    /// </summary>
    public bool ReadBool() => ReadByte() == 1;

    public short ReadShort() => Read<short>();

    /// <summary>
    /// The cast restores lengths above 32767: the bytes 80 00 read as -32768 and become 32768, the
    /// longest text WriteUTF allows.
    /// </summary>
    public ushort ReadUShort() => (ushort)ReadShort();

    public int ReadInt() => Read<int>();

    public long ReadLong() => Read<long>();

    public float ReadFloat() => BitConverter.Int32BitsToSingle(ReadInt());

    public double ReadDouble() => BitConverter.Int64BitsToDouble(ReadLong());

    public string ReadUTF() => Encoding.UTF8.GetString(Take(ReadUShort()));

    /// <summary>Fails the decode unless that many bytes are left.</summary>
    internal void Require(int count)
    {
        if (count < 0 || count > BytesAvailable)
        {
            throw new LinkaCodecError($"Byte data is insufficient: {count} wanted, {BytesAvailable} left.");
        }
    }

    private void Write<T>(T value) where T : IBinaryInteger<T> => value.WriteBigEndian(Append(value.GetByteCount()));

    private T Read<T>() where T : IBinaryInteger<T> => T.ReadBigEndian(Take(T.Zero.GetByteCount()), isUnsigned: false);

    private Span<byte> Append(int count)
    {
        if (Length + count > buffer.Length)
        {
            // Doubling keeps repeated small writes cheap: the first int in an empty buffer makes
            // room for 8 bytes, the second fits, and the third needs 12 and grows it to 24.
            Array.Resize(ref buffer, 2 * (Length + count));
        }

        Length += count;
        return buffer.AsSpan(Length - count, count);
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        // Checked before Position moves, so a failed read consumes nothing.
        Require(count);
        Position += count;
        return buffer.AsSpan(Position - count, count);
    }
}

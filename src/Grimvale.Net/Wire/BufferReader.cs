namespace Grimvale.Net;

/// <summary>Reads big-endian numbers from a byte array.</summary>
public class BufferReader : ByteCursor
{
    public int Offset
    {
        get => Cursor;
        set => Cursor = value;
    }

    public void SetData(byte[] array) => Attach(array, array.Length);
}

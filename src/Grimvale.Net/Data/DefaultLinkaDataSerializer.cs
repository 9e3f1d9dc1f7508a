/*
 * Encodes data objects and arrays into one byte buffer. Object2Binary and Array2Binary wrap their
 * argument as a root value, and WriteValue writes its type code and then its payload. For a
 * container it calls WriteObject or WriteArray, which call WriteValue again one level deeper, so
 * nesting in the bytes mirrors nesting in memory. A value that cannot be encoded ends the run with
 * a LinkaCodecError, and the half-filled buffer is not returned.
 */
namespace Grimvale.Net;

/// <summary>The binary form that every client reads: a type code, then the value, big-endian.</summary>
public sealed partial class DefaultLinkaDataSerializer : ILinkaDataSerializer
{
    public const string CLASS_MARKER_KEY = "$C";
    public const string CLASS_FIELDS_KEY = "$F";
    public const string FIELD_NAME_KEY = "N";
    public const string FIELD_VALUE_KEY = "V";

    /// <summary>How deep containers may nest. The game needs three levels; without a limit a peer could overflow the stack.</summary>
    public const int MaxDepth = 32;

    private DefaultLinkaDataSerializer()
    {
    }

    public static DefaultLinkaDataSerializer Instance { get; } = new();

    public ByteArray Object2Binary(LinkaDataObject value) => Encode(LinkaDataType.DATA_OBJECT, value);

    public ByteArray Array2Binary(LinkaDataArray value) => Encode(LinkaDataType.DATA_ARRAY, value);

    /// <summary>
    /// Wrapping the root lets it take the same path as nested values, so the output starts with the
    /// root's own type code. A null container matches no case in WriteValue and ends in its
    /// LinkaCodecError.
    /// </summary>
    private static ByteArray Encode(LinkaDataType type, object container)
    {
        var output = new ByteArray();
        WriteValue(output, new LinkaDataWrapper(type, container), depth: 0);
        return output;
    }

    private static void WriteValue(ByteArray output, LinkaDataWrapper value, int depth)
    {
        CheckDepth(depth);
        // A CLASS value goes out under the DATA_OBJECT code, so the bytes do not tell the two
        // apart.
        output.WriteByte(value.Type == LinkaDataType.CLASS ? LinkaDataType.DATA_OBJECT : value.Type);
        // The code and the runtime type of the data must both fit: INT holding a long, or
        // UTF_STRING holding null, falls to the default case and throws.
        switch (value.Type, value.Data)
        {
            // The type code alone stands for null; no payload follows.
            case (LinkaDataType.NULL, _):
                break;
            case (LinkaDataType.BOOL, bool flag):
                output.WriteBool(flag);
                break;
            case (LinkaDataType.BYTE, byte number):
                output.WriteByte(number);
                break;
            case (LinkaDataType.SHORT, short number):
                output.WriteShort(number);
                break;
            case (LinkaDataType.INT, int number):
                output.WriteInt(number);
                break;
            case (LinkaDataType.LONG, long number):
                output.WriteLong(number);
                break;
            case (LinkaDataType.FLOAT, float number):
                output.WriteFloat(number);
                break;
            case (LinkaDataType.DOUBLE, double number):
                output.WriteDouble(number);
                break;
            case (LinkaDataType.UTF_STRING, string text):
                output.WriteUTF(text);
                break;
            case (LinkaDataType.BOOL_ARRAY, bool[] items):
                WriteItems(output, items, output.WriteBool);
                break;
            case (LinkaDataType.BYTE_ARRAY, ByteArray bytes):
                WriteBytes(output, bytes);
                break;
            case (LinkaDataType.SHORT_ARRAY, short[] items):
                WriteItems(output, items, output.WriteShort);
                break;
            case (LinkaDataType.INT_ARRAY, int[] items):
                WriteItems(output, items, output.WriteInt);
                break;
            case (LinkaDataType.LONG_ARRAY, long[] items):
                WriteItems(output, items, output.WriteLong);
                break;
            case (LinkaDataType.FLOAT_ARRAY, float[] items):
                WriteItems(output, items, output.WriteFloat);
                break;
            case (LinkaDataType.DOUBLE_ARRAY, double[] items):
                WriteItems(output, items, output.WriteDouble);
                break;
            case (LinkaDataType.UTF_STRING_ARRAY, string[] items):
                WriteItems(output, items, output.WriteUTF);
                break;
            case (LinkaDataType.DATA_ARRAY, LinkaDataArray array):
                WriteArray(output, array, depth);
                break;
            case (LinkaDataType.DATA_OBJECT or LinkaDataType.CLASS, LinkaDataObject map):
                WriteObject(output, map, depth);
                break;
            default:
                throw new LinkaCodecError($"Unrecognized type in LinkaDataObject serialization: {(int)value.Type}");
        }
    }

    private static void WriteObject(ByteArray output, LinkaDataObject value, int depth)
    {
        WriteCount(output, value.Size());
        foreach (string key in value.GetKeys())
        {
            output.WriteUTF(key);
            WriteValue(output, value.GetData(key)!, depth + 1);
        }
    }

    private static void WriteArray(ByteArray output, LinkaDataArray value, int depth)
    {
        WriteCount(output, value.Size());
        for (int i = 0; i < value.Size(); i++)
        {
            WriteValue(output, value.GetWrappedElementAt(i), depth + 1);
        }
    }

    /// <summary>
    /// The length is a full int, so a byte array may exceed the 32767 elements that WriteCount
    /// allows other arrays and containers.
    /// </summary>
    private static void WriteBytes(ByteArray output, ByteArray bytes)
    {
        output.WriteInt(bytes.Length);
        output.WriteBytes(bytes.Bytes);
    }

    /// <summary>
    /// Items carry no type code of their own, since the array's code already fixes it; an empty
    /// array is just a count of 0.
    /// </summary>
    private static void WriteItems<T>(ByteArray output, T[] items, Action<T> write)
    {
        WriteCount(output, items.Length);
        Array.ForEach(items, write);
    }

    /// <summary>
    /// The count field is a signed 16-bit number. 32767 passes; 32768 throws, where a bare cast
    /// would wrap it to -32768.
    /// </summary>
    private static void WriteCount(ByteArray output, int count) =>
        output.WriteShort(count <= short.MaxValue ? (short)count : throw new LinkaCodecError($"Too many elements: {count}"));

    /// <summary>
    /// The root is at depth 0, so depth 32 passes and 33 throws. Scalars count too: a container at
    /// depth 32 can be written only when empty. An object that contains itself also ends here.
    /// </summary>
    private static void CheckDepth(int depth)
    {
        if (depth > MaxDepth)
        {
            throw new LinkaCodecError($"Data is nested more than {MaxDepth} levels deep.");
        }
    }
}

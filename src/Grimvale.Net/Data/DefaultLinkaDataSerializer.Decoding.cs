/*
 * Decodes the binary form by recursive descent. The two public methods rewind the buffer, check
 * the leading type code and read the outermost container; ReadValue then reads each entry's own
 * code and goes back into ReadObject or ReadArray for nested ones. All of them share the buffer's
 * position, so each must consume exactly its own bytes. Bad input throws LinkaCodecError, and no
 * partial result is returned.
 */
namespace Grimvale.Net;

public sealed partial class DefaultLinkaDataSerializer
{
    /// <summary>A type code and a count.</summary>
    private const int EmptyContainerSize = 3;

    public LinkaDataObject Binary2Object(ByteArray data)
    {
        byte code = ReadFirstCode(data, nameof(LinkaDataObject));
        return code == (byte)LinkaDataType.DATA_OBJECT
            ? ReadObject(data, depth: 0)
            : throw new LinkaCodecError($"Invalid LinkaDataType. Expected: DATA_OBJECT, found: {code}");
    }

    public LinkaDataArray Binary2Array(ByteArray data)
    {
        var type = (LinkaDataType)ReadFirstCode(data, nameof(LinkaDataArray));
        return type == LinkaDataType.DATA_ARRAY
            ? ReadArray(data, depth: 0)
            : throw new LinkaCodecError($"Invalid LinkaDataType. Expected: DATA_ARRAY, found: {type}");
    }

    private static byte ReadFirstCode(ByteArray data, string container)
    {
        // An empty container, one code byte and a two-byte count of zero, is the shortest valid
        // input.
        if (data.Length < EmptyContainerSize)
        {
            throw new LinkaCodecError($"Can't decode a {container}. Byte data is insufficient. Size: {data.Length} byte(s)");
        }

        data.Position = 0;
        return data.ReadByte();
    }

    private static LinkaDataObject ReadObject(ByteArray data, int depth)
    {
        var result = new LinkaDataObject();
        // One byte per entry is only a lower bound that rejects absurd counts early: a count of 5
        // with 4 bytes left fails here. The reads in the loop check the rest.
        int size = CheckCount(data, data.ReadShort(), 1, "Can't decode LinkaDataObject. Size is negative: ");
        for (int i = 0; i < size; i++)
        {
            result.Put(data.ReadUTF(), ReadValue(data, depth + 1));
        }

        return result;
    }

    private static LinkaDataArray ReadArray(ByteArray data, int depth)
    {
        var result = new LinkaDataArray();
        int size = CheckCount(data, data.ReadShort(), 1, "Can't decode LinkaDataArray. Size is negative: ");
        for (int i = 0; i < size; i++)
        {
            // Each element carries its own type code, so one array may mix types.
            result.Add(ReadValue(data, depth + 1));
        }

        return result;
    }

    private static LinkaDataWrapper ReadValue(ByteArray data, int depth)
    {
        // Depth grows by one per container: entries of the outermost one are checked at 1, those
        // of an object inside it at 2. The check precedes any further recursion.
        CheckDepth(depth);
        var type = (LinkaDataType)data.ReadByte();
        // Only BYTE_ARRAY has a four-byte count; the other arrays and both containers use two
        // bytes. The least size of a text item is 2 because even an empty string has its length
        // prefix.
        object? value = type switch
        {
            LinkaDataType.NULL => null,
            LinkaDataType.BOOL => data.ReadBool(),
            LinkaDataType.BYTE => data.ReadByte(),
            LinkaDataType.SHORT => data.ReadShort(),
            LinkaDataType.INT => data.ReadInt(),
            LinkaDataType.LONG => data.ReadLong(),
            LinkaDataType.FLOAT => data.ReadFloat(),
            LinkaDataType.DOUBLE => data.ReadDouble(),
            LinkaDataType.UTF_STRING => data.ReadUTF(),
            LinkaDataType.BOOL_ARRAY => ReadItems(data, sizeof(bool), data.ReadBool),
            LinkaDataType.BYTE_ARRAY => new ByteArray(data.ReadBytes(CheckCount(data, data.ReadInt(), sizeof(byte)))),
            LinkaDataType.SHORT_ARRAY => ReadItems(data, sizeof(short), data.ReadShort),
            LinkaDataType.INT_ARRAY => ReadItems(data, sizeof(int), data.ReadInt),
            LinkaDataType.LONG_ARRAY => ReadItems(data, sizeof(long), data.ReadLong),
            LinkaDataType.FLOAT_ARRAY => ReadItems(data, sizeof(float), data.ReadFloat),
            LinkaDataType.DOUBLE_ARRAY => ReadItems(data, sizeof(double), data.ReadDouble),
            LinkaDataType.UTF_STRING_ARRAY => ReadItems(data, sizeof(ushort), data.ReadUTF),
            LinkaDataType.DATA_ARRAY => ReadArray(data, depth),
            LinkaDataType.DATA_OBJECT => ReadObject(data, depth),
            _ => throw new LinkaCodecError($"Unknow LinkaDataType ID: {type}"),
        };

        // An object holding both marker keys is relabelled CLASS, though its value remains a plain
        // LinkaDataObject. The outermost object does not pass through here and so gets no such
        // label.
        bool isClass = value is LinkaDataObject map && map.ContainsKey(CLASS_MARKER_KEY) && map.ContainsKey(CLASS_FIELDS_KEY);
        return new LinkaDataWrapper(isClass ? LinkaDataType.CLASS : type, value);
    }

    private static T[] ReadItems<T>(ByteArray data, int leastItemSize, Func<T> read)
    {
        // The count is checked before the array is allocated: three ints need 12 bytes left. The
        // reader passed in must read from the same buffer.
        var items = new T[CheckCount(data, data.ReadShort(), leastItemSize)];
        for (int i = 0; i < items.Length; i++)
        {
            items[i] = read();
        }

        return items;
    }

    /// <summary>A count comes from a peer: nothing is allocated for it unless the bytes are really there.</summary>
    private static int CheckCount(ByteArray data, int count, int leastItemSize, string whenNegative = "Array negative size: ")
    {
        if (count < 0)
        {
            throw new LinkaCodecError(FormattableString.Invariant($"{whenNegative}{count}"));
        }

        // The product cannot overflow: two-byte counts reach at most 32767 * 8 = 262136, and the
        // four-byte count comes with an item size of 1.
        data.Require(count * leastItemSize);
        return count;
    }
}

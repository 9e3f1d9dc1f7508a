/*
 * Keeps an ordered list of wrappers, each pairing a value with its type code. The typed Add
 * methods build a wrapper and pass it to Add; the inherited getters come back through Find, which
 * gives null outside the list. GetElementAt, GetWrappedElementAt and the enumerator take the
 * strict path, which throws there instead. Binary conversion is left to the shared serializer,
 * which reads the elements by index.
 */
using System.Collections;

namespace Grimvale.Net;

/// <summary>The typed list used inside messages and variables.</summary>
public sealed class LinkaDataArray : LinkaDataContainer<int>, ILinkaDataArray
{
    private readonly List<LinkaDataWrapper> dataHolder = [];

    public static LinkaDataArray NewInstance() => new();

    public static LinkaDataArray NewFromBinaryData(ByteArray bytes) => DefaultLinkaDataSerializer.Instance.Binary2Array(bytes);

    public override int Size() => dataHolder.Count;

    public override ByteArray ToBinary() => DefaultLinkaDataSerializer.Instance.Array2Binary(this);

    /// <summary>
    /// The enumerator reads by index from the live list, so removing the current element inside a
    /// loop skips the one after it.
    /// </summary>
    public IEnumerator GetEnumerator() => new LinkaDataArrayEnumerator(this);

    /// <summary>
    /// Compares bare values with Equals and ignores type codes. A boxed long 5 does not match an
    /// int 5, arrays match by reference, and null matches a null entry.
    /// </summary>
    public bool Contains(object? value) => value is ILinkaDataArray or ILinkaDataObject
        ? throw new LinkaError("ILinkaDataArray and ILinkaDataObject are not supported by this method.")
        : dataHolder.Exists(element => Equals(element.Data, value));

    public object? GetElementAt(int index) => GetWrappedElementAt(index).Data;

    public LinkaDataWrapper GetWrappedElementAt(int index) =>
        Find(index) ?? throw new LinkaError($"Index {index} is outside an array of {Size()} elements.");

    /// <summary>
    /// Later elements move down by one. A null result means either an index outside the list or a
    /// removed null entry.
    /// </summary>
    public object? RemoveElementAt(int index)
    {
        LinkaDataWrapper? removed = Find(index);
        if (removed is not null)
        {
            dataHolder.RemoveAt(index);
        }

        return removed?.Data;
    }

    /// <summary>
    /// Nothing checks here that code and data agree; a mismatch such as INT with a long surfaces as
    /// an error in a getter or while encoding.
    /// </summary>
    public void Add(LinkaDataWrapper wrapper) => dataHolder.Add(wrapper);

    public void AddNull() => Add(new(LinkaDataType.NULL, null));
    public void AddBool(bool value) => Add(new(LinkaDataType.BOOL, value));
    public void AddByte(byte value) => Add(new(LinkaDataType.BYTE, value));
    public void AddShort(short value) => Add(new(LinkaDataType.SHORT, value));
    public void AddInt(int value) => Add(new(LinkaDataType.INT, value));
    public void AddLong(long value) => Add(new(LinkaDataType.LONG, value));
    public void AddFloat(float value) => Add(new(LinkaDataType.FLOAT, value));
    public void AddDouble(double value) => Add(new(LinkaDataType.DOUBLE, value));
    public void AddUtfString(string value) => Add(new(LinkaDataType.UTF_STRING, value));
    public void AddBoolArray(bool[] value) => Add(new(LinkaDataType.BOOL_ARRAY, value));
    public void AddByteArray(ByteArray value) => Add(new(LinkaDataType.BYTE_ARRAY, value));
    public void AddShortArray(short[] value) => Add(new(LinkaDataType.SHORT_ARRAY, value));
    public void AddIntArray(int[] value) => Add(new(LinkaDataType.INT_ARRAY, value));
    public void AddLongArray(long[] value) => Add(new(LinkaDataType.LONG_ARRAY, value));
    public void AddFloatArray(float[] value) => Add(new(LinkaDataType.FLOAT_ARRAY, value));
    public void AddDoubleArray(double[] value) => Add(new(LinkaDataType.DOUBLE_ARRAY, value));
    public void AddUtfStringArray(string[] value) => Add(new(LinkaDataType.UTF_STRING_ARRAY, value));
    public void AddDataArray(LinkaDataArray value) => Add(new(LinkaDataType.DATA_ARRAY, value));
    public void AddDataObject(LinkaDataObject value) => Add(new(LinkaDataType.DATA_OBJECT, value));
    public void AddClass(LinkaDataObject value) => Add(new(LinkaDataType.CLASS, value));

    /// <summary>
    /// ElementAtOrDefault gives null for a negative index too.
    /// </summary>
    protected override LinkaDataWrapper? Find(int key) => dataHolder.ElementAtOrDefault(key);
}

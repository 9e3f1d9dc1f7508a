/*
 * Adds list operations to the shared typed getters; the typed Add methods append a value under the
 * type code that the matching getter later demands.
 */
using System.Collections;

namespace Grimvale.Net;

/// <summary>A list of typed values.</summary>
public interface ILinkaDataArray : ILinkaDataContainer<int>, IEnumerable
{
    bool Contains(object? value);
    /// <summary>
    /// Throws LinkaError for an index outside the list, where the inherited typed getters give a
    /// default.
    /// </summary>
    object? GetElementAt(int index);
    LinkaDataWrapper GetWrappedElementAt(int index);
    /// <summary>
    /// Gives null for an index outside the list as well as for a removed null.
    /// </summary>
    object? RemoveElementAt(int index);

    void AddNull();
    void AddBool(bool value);
    void AddByte(byte value);
    void AddShort(short value);
    void AddInt(int value);
    void AddLong(long value);
    void AddFloat(float value);
    void AddDouble(double value);
    void AddUtfString(string value);
    void AddBoolArray(bool[] value);
    void AddByteArray(ByteArray value);
    void AddShortArray(short[] value);
    void AddIntArray(int[] value);
    void AddLongArray(long[] value);
    void AddFloatArray(float[] value);
    void AddDoubleArray(double[] value);
    void AddUtfStringArray(string[] value);
    void AddDataArray(LinkaDataArray value);
    void AddDataObject(LinkaDataObject value);
    void AddClass(LinkaDataObject value);
    void Add(LinkaDataWrapper wrapper);
}

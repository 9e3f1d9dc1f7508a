/*
 * Adds key-based operations to the shared typed getters; the typed Put methods store a value under
 * the type code that the matching getter later demands, replacing what the key held.
 */
namespace Grimvale.Net;

/// <summary>Typed values under text keys.</summary>
public interface ILinkaDataObject : ILinkaDataContainer<string>
{
    bool ContainsKey(string key);
    void RemoveElement(string key);
    string[] GetKeys();
    /// <summary>
    /// Gives null for a missing key, but a wrapper of type NULL for a key set by PutNull.
    /// </summary>
    LinkaDataWrapper? GetData(string key);

    void PutNull(string key);
    void PutBool(string key, bool value);
    void PutByte(string key, byte value);
    void PutShort(string key, short value);
    void PutInt(string key, int value);
    void PutLong(string key, long value);
    void PutFloat(string key, float value);
    void PutDouble(string key, double value);
    void PutUtfString(string key, string value);
    void PutBoolArray(string key, bool[] value);
    void PutByteArray(string key, ByteArray value);
    void PutShortArray(string key, short[] value);
    void PutIntArray(string key, int[] value);
    void PutLongArray(string key, long[] value);
    void PutFloatArray(string key, float[] value);
    void PutDoubleArray(string key, double[] value);
    void PutUtfStringArray(string key, string[] value);
    void PutDataArray(string key, LinkaDataArray value);
    void PutDataObject(string key, LinkaDataObject value);
    /// <summary>
    /// Read it back with GetClass: GetDataObject throws for a CLASS value.
    /// </summary>
    void PutClass(string key, LinkaDataObject value);
    void Put(string key, LinkaDataWrapper wrapper);
}

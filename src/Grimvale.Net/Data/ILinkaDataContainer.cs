namespace Grimvale.Net;

/// <summary>What a data object, read by key, and a data array, read by index, have in common.</summary>
/// <remarks>A getter gives 0, false or null for a missing value and throws <see cref="LinkaError"/> for one of another type.</remarks>
public interface ILinkaDataContainer<in TKey>
{
    bool IsNull(TKey key);
    int Size();
    ByteArray ToBinary();
    string GetDump(bool format = true);
    string GetHexDump();

    bool GetBool(TKey key);
    byte GetByte(TKey key);
    short GetShort(TKey key);
    int GetInt(TKey key);
    long GetLong(TKey key);
    float GetFloat(TKey key);
    double GetDouble(TKey key);
    string? GetUtfString(TKey key);
    bool[]? GetBoolArray(TKey key);
    ByteArray? GetByteArray(TKey key);
    short[]? GetShortArray(TKey key);
    int[]? GetIntArray(TKey key);
    long[]? GetLongArray(TKey key);
    float[]? GetFloatArray(TKey key);
    double[]? GetDoubleArray(TKey key);
    string[]? GetUtfStringArray(TKey key);
    LinkaDataArray? GetDataArray(TKey key);
    LinkaDataObject? GetDataObject(TKey key);
    LinkaDataObject? GetClass(TKey key);
}

/*
 * Implements typed reading once for both container kinds. A subclass supplies Find, Size and
 * ToBinary. The typed getters pass their key, .NET type and type code to Get, which looks the
 * wrapper up through Find and checks it.
 */
namespace Grimvale.Net;

/// <summary>The typed getters of data objects and data arrays.</summary>
public abstract class LinkaDataContainer<TKey> : ILinkaDataContainer<TKey>
{
    public abstract int Size();

    public abstract ByteArray ToBinary();

    /// <summary>
    /// A missing value and a stored NULL look the same here; Holds with LinkaDataType.NULL is true
    /// for the stored one alone.
    /// </summary>
    public bool IsNull(TKey key) => Find(key) is null or { Type: LinkaDataType.NULL };

    /// <summary>Whether a value of this type is there; the way to check a peer's message without an exception.</summary>
    public bool Holds(TKey key, LinkaDataType type) => Find(key)?.Type == type;

    public string GetDump(bool format = true) => DataDump.Describe(this, format);

    /// <summary>
    /// Encodes the whole container on each call, so it throws whenever ToBinary does.
    /// </summary>
    public string GetHexDump() => Convert.ToHexString(ToBinary().Bytes);

    public bool GetBool(TKey key) => Get<bool>(key, LinkaDataType.BOOL);
    public byte GetByte(TKey key) => Get<byte>(key, LinkaDataType.BYTE);
    public short GetShort(TKey key) => Get<short>(key, LinkaDataType.SHORT);
    public int GetInt(TKey key) => Get<int>(key, LinkaDataType.INT);
    public long GetLong(TKey key) => Get<long>(key, LinkaDataType.LONG);
    public float GetFloat(TKey key) => Get<float>(key, LinkaDataType.FLOAT);
    public double GetDouble(TKey key) => Get<double>(key, LinkaDataType.DOUBLE);
    public string? GetUtfString(TKey key) => Get<string>(key, LinkaDataType.UTF_STRING);
    public bool[]? GetBoolArray(TKey key) => Get<bool[]>(key, LinkaDataType.BOOL_ARRAY);
    public ByteArray? GetByteArray(TKey key) => Get<ByteArray>(key, LinkaDataType.BYTE_ARRAY);
    public short[]? GetShortArray(TKey key) => Get<short[]>(key, LinkaDataType.SHORT_ARRAY);
    public int[]? GetIntArray(TKey key) => Get<int[]>(key, LinkaDataType.INT_ARRAY);
    public long[]? GetLongArray(TKey key) => Get<long[]>(key, LinkaDataType.LONG_ARRAY);
    public float[]? GetFloatArray(TKey key) => Get<float[]>(key, LinkaDataType.FLOAT_ARRAY);
    public double[]? GetDoubleArray(TKey key) => Get<double[]>(key, LinkaDataType.DOUBLE_ARRAY);
    public string[]? GetUtfStringArray(TKey key) => Get<string[]>(key, LinkaDataType.UTF_STRING_ARRAY);
    public LinkaDataArray? GetDataArray(TKey key) => Get<LinkaDataArray>(key, LinkaDataType.DATA_ARRAY);
    public LinkaDataObject? GetDataObject(TKey key) => Get<LinkaDataObject>(key, LinkaDataType.DATA_OBJECT);
    public LinkaDataObject? GetClass(TKey key) => Get<LinkaDataObject>(key, LinkaDataType.CLASS);

    /// <summary>
    /// Must give null for a missing key or index and not throw, since IsNull, Holds and the getters
    /// rely on it.
    /// </summary>
    protected abstract LinkaDataWrapper? Find(TKey key);

    /// <summary>
    /// Both the .NET type and the code must match, with no widening: GetLong on an INT throws. The
    /// code check also parts CLASS from DATA_OBJECT, which hold the same .NET type. A stored NULL
    /// is not missing, so it throws as well; test IsNull first.
    /// </summary>
    private T? Get<T>(TKey key, LinkaDataType type) => Find(key) switch
    {
        null => default,
        { Data: T value } found when found.Type == type => value,
        var found => throw new LinkaError($"The value at {key} is {found.Type}, not {type}."),
    };
}

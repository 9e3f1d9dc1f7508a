/*
 * Maps text keys to wrappers that pair a value with its type code. The typed Put methods build a
 * wrapper and pass it to Put, and the inherited getters and GetData find it again through Find.
 * The serializer walks GetKeys and calls GetData for each key, so the order of the keys is also
 * their order in the bytes. Values are held by reference: changing an array or nested object after
 * putting it changes what is later read or encoded.
 */
namespace Grimvale.Net;

/// <summary>The typed key-value object of every message and variable; keys keep the order of their first use.</summary>
public sealed class LinkaDataObject : LinkaDataContainer<string>, ILinkaDataObject
{
    /// <summary>
    /// Setting an existing key keeps its place: putting a, b, then a again leaves a, b. Removing a
    /// first and putting it back moves it to the end.
    /// </summary>
    private readonly OrderedDictionary<string, LinkaDataWrapper> dataHolder = [];

    public static LinkaDataObject NewInstance() => new();

    public static LinkaDataObject NewFromBinaryData(ByteArray bytes) => DefaultLinkaDataSerializer.Instance.Binary2Object(bytes);

    public override int Size() => dataHolder.Count;

    public override ByteArray ToBinary() => DefaultLinkaDataSerializer.Instance.Object2Binary(this);

    public bool ContainsKey(string key) => dataHolder.ContainsKey(key);

    public void RemoveElement(string key) => dataHolder.Remove(key);

    /// <summary>
    /// The result is a copy, so a caller may remove keys while looping over it.
    /// </summary>
    public string[] GetKeys() => [.. dataHolder.Keys];

    public LinkaDataWrapper? GetData(string key) => Find(key);

    /// <summary>
    /// Replaces the type along with the value, so a key set by PutInt and then PutBool is a BOOL.
    /// </summary>
    public void Put(string key, LinkaDataWrapper wrapper) => dataHolder[key] = wrapper;

    /// <summary>
    /// The key stays present: ContainsKey is true and Size counts it.
    /// </summary>
    public void PutNull(string key) => Put(key, new(LinkaDataType.NULL, null));
    public void PutBool(string key, bool value) => Put(key, new(LinkaDataType.BOOL, value));
    public void PutByte(string key, byte value) => Put(key, new(LinkaDataType.BYTE, value));
    public void PutShort(string key, short value) => Put(key, new(LinkaDataType.SHORT, value));
    public void PutInt(string key, int value) => Put(key, new(LinkaDataType.INT, value));
    public void PutLong(string key, long value) => Put(key, new(LinkaDataType.LONG, value));
    public void PutFloat(string key, float value) => Put(key, new(LinkaDataType.FLOAT, value));
    public void PutDouble(string key, double value) => Put(key, new(LinkaDataType.DOUBLE, value));
    public void PutUtfString(string key, string value) => Put(key, new(LinkaDataType.UTF_STRING, value));
    public void PutBoolArray(string key, bool[] value) => Put(key, new(LinkaDataType.BOOL_ARRAY, value));
    public void PutByteArray(string key, ByteArray value) => Put(key, new(LinkaDataType.BYTE_ARRAY, value));
    public void PutShortArray(string key, short[] value) => Put(key, new(LinkaDataType.SHORT_ARRAY, value));
    public void PutIntArray(string key, int[] value) => Put(key, new(LinkaDataType.INT_ARRAY, value));
    public void PutLongArray(string key, long[] value) => Put(key, new(LinkaDataType.LONG_ARRAY, value));
    public void PutFloatArray(string key, float[] value) => Put(key, new(LinkaDataType.FLOAT_ARRAY, value));
    public void PutDoubleArray(string key, double[] value) => Put(key, new(LinkaDataType.DOUBLE_ARRAY, value));
    public void PutUtfStringArray(string key, string[] value) => Put(key, new(LinkaDataType.UTF_STRING_ARRAY, value));
    public void PutDataArray(string key, LinkaDataArray value) => Put(key, new(LinkaDataType.DATA_ARRAY, value));
    public void PutDataObject(string key, LinkaDataObject value) => Put(key, new(LinkaDataType.DATA_OBJECT, value));
    public void PutClass(string key, LinkaDataObject value) => Put(key, new(LinkaDataType.CLASS, value));

    protected override LinkaDataWrapper? Find(string key) => dataHolder.GetValueOrDefault(key);
}

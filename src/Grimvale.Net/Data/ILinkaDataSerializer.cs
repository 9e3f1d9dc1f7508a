namespace Grimvale.Net;

/// <summary>Turns data objects and arrays into their binary form and back.</summary>
public interface ILinkaDataSerializer
{
    ByteArray Object2Binary(LinkaDataObject value);

    ByteArray Array2Binary(LinkaDataArray value);

    LinkaDataObject Binary2Object(ByteArray data);

    LinkaDataArray Binary2Array(ByteArray data);
}

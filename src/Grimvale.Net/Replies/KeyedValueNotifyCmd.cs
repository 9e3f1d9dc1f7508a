namespace Grimvale.Net;

/// <summary>The layout that variable and status notices share: who set which key to what.</summary>
public abstract class KeyedValueNotifyCmd : UnPacker
{
    protected ushort UserId { get; private set; }

    protected ushort Key { get; private set; }

    protected LinkaDataObject Value { get; private set; } = new();

    protected override void ReadPayload()
    {
        UserId = ReadUInt16();
        Key = ReadUInt16();
        Value = ReadObject();
    }
}

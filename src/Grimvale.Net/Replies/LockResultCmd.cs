namespace Grimvale.Net;

/// <summary>The layout that the answers to lock and unlock share: a result and the key asked for.</summary>
public abstract class LockResultCmd : UnPacker
{
    private ushort result;
    private string key = "";

    protected abstract Enum ToResult(ushort code);

    protected override void ReadPayload()
    {
        result = ReadUInt16();
        key = ReadText();
    }

    protected override void Apply(Dictionary<string, object> data, LinkaObject client)
    {
        data["result"] = ToResult(result);
        data["key"] = key;
    }
}

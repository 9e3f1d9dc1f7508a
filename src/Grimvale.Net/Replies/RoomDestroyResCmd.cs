namespace Grimvale.Net;

/// <summary>The answer to the master who destroyed the room.</summary>
public sealed class RoomDestroyResCmd : UnPacker
{
    private Result result;

    public enum Result { ok }

    protected override void ReadPayload() => result = (Result)ReadUInt16();

    protected override void Apply(Dictionary<string, object> data, LinkaObject client) => data["result"] = result;
}

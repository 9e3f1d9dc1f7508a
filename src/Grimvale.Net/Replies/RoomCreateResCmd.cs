namespace Grimvale.Net;

/// <summary>The answer to a creation; the creator enters the room only with the join reply that follows.</summary>
public sealed class RoomCreateResCmd : UnPacker
{
    private Result result;
    private ushort roomId;

    public enum Result { ok, full }

    protected override void ReadPayload()
    {
        result = (Result)ReadUInt16();
        roomId = ReadUInt16();
    }

    protected override void Apply(Dictionary<string, object> data, LinkaObject client)
    {
        data["result"] = result;
        data["roomId"] = roomId;
    }
}

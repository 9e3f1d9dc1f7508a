namespace Grimvale.Net;

/// <summary>The answer to a heartbeat, with the server's time in milliseconds.</summary>
public sealed class SysHeartbeatResCmd : UnPacker
{
    private long serverTime;

    protected override void ReadPayload() => serverTime = (long)ReadUInt64();

    protected override void Apply(Dictionary<string, object> data, LinkaObject client)
    {
        client.OnHeartBeatProess(serverTime);
        data["serverTime"] = serverTime;
    }
}

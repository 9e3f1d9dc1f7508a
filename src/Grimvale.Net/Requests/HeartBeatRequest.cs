namespace Grimvale.Net;

/// <summary>Asks for the server's time and shows that the client is alive.</summary>
public sealed class HeartBeatRequest() : LinkaRequest(RequestType.HeartBeat, new SysHeartbeatCmd().MakePacket());

namespace Grimvale.Net;

/// <summary>The payload that asks for the server's time and shows that the client is alive.</summary>
public sealed class SysHeartbeatCmd() : SysCmd(CMD.sys_heartbeat);

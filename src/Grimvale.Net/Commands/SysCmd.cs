namespace Grimvale.Net;

/// <summary>The payload of one command of the system protocol.</summary>
public class SysCmd(CMD command) : Packer
{
    public Packet? MakePacket() => MakePacket(command);

    public Packet? MakePacket(CMD cmd) => MakePacket(PROTOCOLS.sys, cmd, allow_compress: true);
}

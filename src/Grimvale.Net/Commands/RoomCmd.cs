namespace Grimvale.Net;

/// <summary>The payload of one command of the room protocol.</summary>
public class RoomCmd(CMD command) : Packer
{
    public Packet? MakePacket() => MakePacket(command);

    public Packet? MakePacket(CMD cmd) => MakePacket(PROTOCOLS.room, cmd, allow_compress: true);
}

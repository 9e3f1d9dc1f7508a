namespace Grimvale.Net;

/// <summary>The payload that sends a message to every member, the sender included.</summary>
public sealed class RoomBroadcastMsgCmd : RoomCmd
{
    public RoomBroadcastMsgCmd(LinkaDataObject message) : base(CMD.room_broadcast_msg)
    {
        PushObject(message);
    }
}

namespace Grimvale.Net;

/// <summary>The payload that sends a message to one member.</summary>
public sealed class RoomSendMsgCmd : RoomCmd
{
    public RoomSendMsgCmd(int user_id, LinkaDataObject message) : base(CMD.room_send_msg)
    {
        PushNumbers(user_id);
        PushObject(message);
    }
}

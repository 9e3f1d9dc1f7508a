namespace Grimvale.Net;

/// <summary>The payload that removes a member from the room.</summary>
public sealed class RoomKickUserCmd : RoomCmd
{
    public RoomKickUserCmd(int user_id) : base(CMD.room_kick_user)
    {
        PushNumbers(user_id);
    }
}

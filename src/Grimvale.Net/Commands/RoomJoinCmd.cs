namespace Grimvale.Net;

/// <summary>The payload that asks for a seat in a room.</summary>
public sealed class RoomJoinCmd : RoomCmd
{
    public RoomJoinCmd(int room_id, string? pwd) : base(CMD.room_join)
    {
        PushNumbers(room_id);
        PushText(pwd);
    }
}

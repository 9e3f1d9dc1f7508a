namespace Grimvale.Net;

/// <summary>The payload that renames the room.</summary>
public sealed class RoomRenameCmd : RoomCmd
{
    public RoomRenameCmd(string room_name) : base(CMD.room_rename)
    {
        PushText(room_name);
    }
}

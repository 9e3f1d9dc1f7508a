namespace Grimvale.Net;

/// <summary>The payload that asks for a named lock of the room.</summary>
public sealed class RoomLockReqCmd : RoomCmd
{
    public RoomLockReqCmd(string key) : base(CMD.room_lock_req)
    {
        PushText(key);
    }
}

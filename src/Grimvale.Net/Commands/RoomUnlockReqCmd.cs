namespace Grimvale.Net;

/// <summary>The payload that gives a named lock back.</summary>
public sealed class RoomUnlockReqCmd : RoomCmd
{
    public RoomUnlockReqCmd(string key) : base(CMD.room_unlock_req)
    {
        PushText(key);
    }
}

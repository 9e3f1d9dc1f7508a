namespace Grimvale.Net;

/// <summary>The payload that announces a status of the local user.</summary>
public sealed class RoomSetUserStatusCmd : RoomCmd
{
    public RoomSetUserStatusCmd(LinkaUserStatusType key, LinkaDataObject value) : base(CMD.room_set_user_status)
    {
        PushNumbers((int)key);
        PushObject(value);
    }
}

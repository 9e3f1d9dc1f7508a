namespace Grimvale.Net;

/// <summary>The payload that sets a variable of the room.</summary>
public sealed class RoomSetVarCmd : RoomCmd
{
    public RoomSetVarCmd(LinkaRoomVarType key, LinkaDataObject value) : base(CMD.room_set_var)
    {
        PushNumbers((int)key);
        PushObject(value);
    }
}

namespace Grimvale.Net;

/// <summary>The payload that sets a variable of the local user.</summary>
public sealed class RoomSetUserVarCmd : RoomCmd
{
    public RoomSetUserVarCmd(LinkaUserVarType key, LinkaDataObject value) : base(CMD.room_set_user_var)
    {
        PushNumbers((int)key);
        PushObject(value);
    }
}

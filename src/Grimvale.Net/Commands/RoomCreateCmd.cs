namespace Grimvale.Net;

/// <summary>The payload that creates a room with the sender as its master.</summary>
public sealed class RoomCreateCmd : RoomCmd
{
    public RoomCreateCmd(string room_name, string? pwd, int group_id, int max_user,
        RoomType room_limit, RoomSwitchMasterType master_type, string? comment)
        : base(CMD.room_create)
    {
        PushText(room_name);
        PushText(pwd);
        PushNumbers(group_id, max_user, (int)room_limit, (int)master_type);
        PushText(comment);
    }

    public enum RoomType { open, limit }

    public enum RoomSwitchMasterType { None, Auto }
}

namespace Grimvale.Net;

/// <summary>The payload that asks for one page of a group's rooms.</summary>
public sealed class RoomDragListCmd : RoomCmd
{
    public RoomDragListCmd(int group_id, int page, int page_split, ListType type) : base(CMD.room_drag_list)
    {
        PushNumbers(group_id, page, page_split, (int)type);
    }

    public enum ListType { all, not_full, not_full_not_game }
}

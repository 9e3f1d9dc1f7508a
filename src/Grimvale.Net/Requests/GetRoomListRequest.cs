namespace Grimvale.Net;

/// <summary>Asks for one page of a group's rooms.</summary>
public sealed class GetRoomListRequest(int group_id, int page, int page_split, RoomDragListCmd.ListType type)
    : LinkaRequest(RequestType.GetRoomList, new RoomDragListCmd(group_id, page, page_split, type).MakePacket());

namespace Grimvale.Net;

/// <summary>Creates a room with the sender as its master.</summary>
public sealed class CreateRoomRequest(
    string room_name, string? pwd, int group_id, int max_user,
    RoomCreateCmd.RoomType room_limit, RoomCreateCmd.RoomSwitchMasterType master_type, string? comment)
    : LinkaRequest(
        RequestType.CreateRoom,
        new RoomCreateCmd(room_name, pwd, group_id, max_user, room_limit, master_type, comment).MakePacket());

namespace Grimvale.Net;

/// <summary>Renames the room.</summary>
public sealed class ChangeRoomNameRequest(string room_name)
    : LinkaRequest(RequestType.ChangeRoomName, new RoomRenameCmd(room_name).MakePacket());

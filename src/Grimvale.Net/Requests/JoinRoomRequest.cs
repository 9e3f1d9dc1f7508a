namespace Grimvale.Net;

/// <summary>Asks for a seat in a room.</summary>
public sealed class JoinRoomRequest(int room_id, string? pwd)
    : LinkaRequest(RequestType.JoinRoom, new RoomJoinCmd(room_id, pwd).MakePacket());

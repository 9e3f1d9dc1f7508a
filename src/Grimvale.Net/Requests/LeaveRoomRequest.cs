namespace Grimvale.Net;

/// <summary>Leaves the room.</summary>
public sealed class LeaveRoomRequest() : LinkaRequest(RequestType.LeaveRoom, new RoomLeaveCmd().MakePacket());

namespace Grimvale.Net;

/// <summary>Marks the room as started, which closes it to newcomers.</summary>
public sealed class RoomStartRequest() : LinkaRequest(RequestType.StartRoom, new RoomStartReqCmd().MakePacket());

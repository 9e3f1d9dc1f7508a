namespace Grimvale.Net;

/// <summary>Destroys the room.</summary>
public sealed class RoomDestroyRequest() : LinkaRequest(RequestType.DestroyRoom, new RoomDestroyCmd().MakePacket());

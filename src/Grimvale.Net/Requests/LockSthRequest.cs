namespace Grimvale.Net;

/// <summary>Asks for a named lock of the room.</summary>
public sealed class LockSthRequest(string key) : LinkaRequest(RequestType.LockSth, new RoomLockReqCmd(key).MakePacket());

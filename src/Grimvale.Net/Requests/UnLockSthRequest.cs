namespace Grimvale.Net;

/// <summary>Gives a named lock back.</summary>
public sealed class UnLockSthRequest(string key) : LinkaRequest(RequestType.UnLockSth, new RoomUnlockReqCmd(key).MakePacket());

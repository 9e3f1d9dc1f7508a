namespace Grimvale.Net;

/// <summary>Announces a status of the local user.</summary>
public sealed class SetUserStatusRequest(LinkaUserStatusType key, LinkaDataObject value)
    : LinkaRequest(RequestType.SetUserStatus, new RoomSetUserStatusCmd(key, value).MakePacket());

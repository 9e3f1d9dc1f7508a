namespace Grimvale.Net;

/// <summary>Sets a variable of the local user.</summary>
public sealed class SetUserVariableRequest(LinkaUserVarType key, LinkaDataObject value)
    : LinkaRequest(RequestType.SetUserVariables, new RoomSetUserVarCmd(key, value).MakePacket());

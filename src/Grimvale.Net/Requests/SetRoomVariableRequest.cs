namespace Grimvale.Net;

/// <summary>Sets a variable of the room.</summary>
public sealed class SetRoomVariableRequest(LinkaRoomVarType key, LinkaDataObject value)
    : LinkaRequest(RequestType.SetRoomVariables, new RoomSetVarCmd(key, value).MakePacket());

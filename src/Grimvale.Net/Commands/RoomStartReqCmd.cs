namespace Grimvale.Net;

/// <summary>The payload that marks the room as started, which closes it to newcomers.</summary>
public sealed class RoomStartReqCmd() : RoomCmd(CMD.room_start);

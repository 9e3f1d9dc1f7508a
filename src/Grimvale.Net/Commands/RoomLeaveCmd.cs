namespace Grimvale.Net;

/// <summary>The payload that leaves the room.</summary>
public sealed class RoomLeaveCmd() : RoomCmd(CMD.room_leave);

namespace Grimvale.Net;

/// <summary>The payload that destroys the room.</summary>
public sealed class RoomDestroyCmd() : RoomCmd(CMD.room_destroy);

namespace Grimvale.Net;

/// <summary>A member was kicked, which changes the room as a leave does.</summary>
public sealed class RoomKickUserNotifyCmd : RoomLeaveNotifyCmd;

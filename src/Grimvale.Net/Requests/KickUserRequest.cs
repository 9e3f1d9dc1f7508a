namespace Grimvale.Net;

/// <summary>Names a user to kick but builds no packet; the wire command is <see cref="RoomKickUserCmd"/>.</summary>
public sealed class KickUserRequest(int user_id) : LinkaRequest(RequestType.KickUser, null)
{
    public int UserId => user_id;
}

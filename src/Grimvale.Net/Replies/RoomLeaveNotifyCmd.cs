/*
 * Removes the leaving member from the current room, or clears CurRoom when the local user left;
 * with no room or an unknown user it adds nothing to data.
 */
namespace Grimvale.Net;

/// <summary>A member, perhaps the local user, has left the room.</summary>
public class RoomLeaveNotifyCmd : UnPacker
{
    private ushort userId;

    protected override void ReadPayload() => userId = ReadUInt16();

    protected override void Apply(Dictionary<string, object> data, LinkaObject client)
    {
        if (client.CurRoom is not { } room || client.FindUser(userId) is not { } user)
        {
            return;
        }

        data["user"] = user;
        if (user.IsItMe)
        {
            client.CurRoom = null;
        }
        else
        {
            room.RemoveUser(user);
        }
    }
}

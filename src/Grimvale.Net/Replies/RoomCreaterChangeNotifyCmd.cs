/*
 * Moves the master role to a member of the current room; with no room, or an id unknown there,
 * nothing changes and data gets no user.
 */
namespace Grimvale.Net;

/// <summary>The room has a new master.</summary>
public sealed class RoomCreaterChangeNotifyCmd : UnPacker
{
    private ushort userId;

    protected override void ReadPayload() => userId = ReadUInt16();

    protected override void Apply(Dictionary<string, object> data, LinkaObject client)
    {
        if (client.CurRoom is { } room && room.GetUserById(userId) is { } master)
        {
            room.RoomMasterID = userId;
            room.RoomMaster = master;
            data["user"] = master;
        }
    }
}

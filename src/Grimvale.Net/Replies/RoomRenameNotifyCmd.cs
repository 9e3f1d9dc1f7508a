/*
 * Sets the new name on the current room, if there is one; the user id and the name are reported in
 * either case.
 */
namespace Grimvale.Net;

/// <summary>The room has a new name.</summary>
public sealed class RoomRenameNotifyCmd : UnPacker
{
    private ushort userId;
    private string roomName = "";

    protected override void ReadPayload()
    {
        userId = ReadUInt16();
        roomName = ReadText();
    }

    protected override void Apply(Dictionary<string, object> data, LinkaObject client)
    {
        data["userId"] = userId;
        data["roomName"] = roomName;
        client.CurRoom?.Name = roomName;
    }
}

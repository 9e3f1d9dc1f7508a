/*
 * Reads a page header and its room records, turns each record into a LinkaRoom, and puts the list
 * into data without touching the client.
 */
namespace Grimvale.Net;

/// <summary>One page of a group's rooms.</summary>
public sealed partial class RoomDragListResCmd : UnPacker
{
    private readonly List<LinkaRoom> rooms = [];
    private ushort page;
    private ushort pageCount;
    private RoomDragListCmd.ListType listType;

    protected override void ReadPayload()
    {
        page = ReadUInt16();
        pageCount = ReadUInt16();
        listType = (RoomDragListCmd.ListType)ReadUInt16();
        // The count is read once, when the loop starts; a count of 0 leaves the list empty.
        for (int left = ReadUInt16(); left > 0; left--)
        {
            rooms.Add(LinkaRoom.FromRoomInfo(RoomInfo.Read(this)));
        }
    }

    protected override void Apply(Dictionary<string, object> data, LinkaObject client)
    {
        data["curPage"] = page;
        data["pageSum"] = pageCount;
        data["roomListType"] = listType;
        data["roomList"] = rooms;
    }
}

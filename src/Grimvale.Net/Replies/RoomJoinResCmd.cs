/*
 * Turns an accepted join into the client's current room, with the local user seated in it; a
 * refusal reports its result and leaves CurRoom as it was.
 */
namespace Grimvale.Net;

/// <summary>The answer to a join, which a room's creator also gets.</summary>
public sealed class RoomJoinResCmd : UnPacker
{
    private Result result;
    private ushort seat;
    private RoomDragListResCmd.RoomInfo? info;

    public enum Result { ok, full, no_exist, gaming, pwd_error }

    protected override void ReadPayload()
    {
        // A refusal may end after its result.
        result = (Result)ReadUInt16();
        if (result == Result.ok)
        {
            seat = ReadUInt16();
            info = RoomDragListResCmd.RoomInfo.Read(this);
        }
    }

    protected override void Apply(Dictionary<string, object> data, LinkaObject client)
    {
        data["result"] = result;
        // ReadPayload sets info for an ok result alone, so null here means a refusal.
        if (info is null)
        {
            return;
        }

        var room = LinkaRoom.FromRoomInfo(info);
        room.Joined();
        if (client.Myself is { } myself)
        {
            myself.SetIndex(seat);
            room.Admit(myself);
        }

        // Comes last so that CurRoom does not point to a room still being set up.
        data["room"] = client.CurRoom = room;
    }
}

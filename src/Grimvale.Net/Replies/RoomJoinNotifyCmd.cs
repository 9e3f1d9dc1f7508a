/*
 * Builds a user from the notice, reports it in data, and admits it to the current room unless it
 * is the local user.
 */
namespace Grimvale.Net;

/// <summary>Somebody has entered the room, or was there before the local user.</summary>
public sealed class RoomJoinNotifyCmd : UnPacker
{
    private ushort userId;
    private string nickName = "";
    private ushort seat;

    protected override void ReadPayload()
    {
        userId = ReadUInt16();
        nickName = ReadText();
        seat = ReadUInt16();
    }

    protected override void Apply(Dictionary<string, object> data, LinkaObject client)
    {
        var user = new LinkaUser(userId, nickName);
        user.SetIndex(seat);
        data["user"] = user;
        // RoomJoinResCmd admits the local user itself, so a notice about oneself must not add a
        // second object for the same id.
        if (client.Myself is { } myself && myself.Id != userId)
        {
            client.CurRoom?.Admit(user);
        }
    }
}

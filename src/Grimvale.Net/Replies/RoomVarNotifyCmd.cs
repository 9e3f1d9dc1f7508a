/*
 * Stores the variable on the current room; without a room the notice is dropped.
 */
namespace Grimvale.Net;

/// <summary>A variable of the room was set.</summary>
public sealed class RoomVarNotifyCmd : KeyedValueNotifyCmd
{
    protected override void Apply(Dictionary<string, object> data, LinkaObject client)
    {
        if (client.CurRoom is not { } room)
        {
            return;
        }

        room.SetVariable((LinkaRoomVarType)Key, Value);
        data["key"] = (LinkaRoomVarType)Key;
        // The setter may be unknown to the room; the variable is stored and its key reported all
        // the same.
        if (room.GetUserById(UserId) is { } setter)
        {
            data["user"] = setter;
        }
    }
}

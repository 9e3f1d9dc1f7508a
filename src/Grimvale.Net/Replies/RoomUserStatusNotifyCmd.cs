/*
 * Reports the status in data as received, storing nothing on the user or the room.
 */
namespace Grimvale.Net;

/// <summary>A user has announced a status.</summary>
public sealed class RoomUserStatusNotifyCmd : KeyedValueNotifyCmd
{
    protected override void Apply(Dictionary<string, object> data, LinkaObject client)
    {
        data["userId"] = UserId;
        data["key"] = (LinkaUserStatusType)Key;
        data["value"] = Value;
    }
}

/*
 * Stores the variable on the user and reports user and key, but not the value; an unknown user id
 * drops the notice.
 */
namespace Grimvale.Net;

/// <summary>A user has set one of its variables.</summary>
public sealed class RoomUserVarNotifyCmd : KeyedValueNotifyCmd
{
    protected override void Apply(Dictionary<string, object> data, LinkaObject client)
    {
        if (client.FindUser(UserId) is { } user)
        {
            user.SetVariable((LinkaUserVarType)Key, Value);
            data["user"] = user;
            data["key"] = (LinkaUserVarType)Key;
        }
    }
}

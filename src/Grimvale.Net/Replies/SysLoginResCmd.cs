/*
 * Reports the login result and creates the local user when it is ok.
 */
namespace Grimvale.Net;

/// <summary>The answer to a login.</summary>
public sealed class SysLoginResCmd : UnPacker
{
    private Result result;
    private ushort userId;
    private string nickName = "";

    public enum Result { ok, error_pwd }

    protected override void ReadPayload()
    {
        result = (Result)ReadUInt16();
        userId = ReadUInt16();
        nickName = ReadText();
    }

    protected override void Apply(Dictionary<string, object> data, LinkaObject client)
    {
        data["result"] = result;
        data["userId"] = userId;
        data["nickName"] = nickName;
        // A refusal leaves Myself as it was. RoomJoinResCmd and RoomJoinNotifyCmd need Myself to
        // admit users, so an accepted login has to come before them.
        if (result == Result.ok)
        {
            client.Myself = new LinkaUser(userId, nickName, isItMe: true);
        }
    }
}

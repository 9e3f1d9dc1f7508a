/*
 * Reports a message in data, with its sender when the current room knows the id.
 */
namespace Grimvale.Net;

/// <summary>A member's message, broadcast or meant for the local user alone.</summary>
public sealed class RoomMsgNotifyCmd : UnPacker
{
    private ushort senderId;
    private LinkaDataObject message = new();

    protected override void ReadPayload()
    {
        senderId = ReadUInt16();
        message = ReadObject();
    }

    protected override void Apply(Dictionary<string, object> data, LinkaObject client)
    {
        data["message"] = message;
        // The message is reported even without a known sender, so readers of data cannot count on
        // user.
        if (client.CurRoom?.GetUserById(senderId) is { } sender)
        {
            data["user"] = sender;
        }
    }
}

/*
 * Marks the current room as gaming, if there is one, and reports the user id either way.
 */
namespace Grimvale.Net;

/// <summary>The master has started the game.</summary>
public sealed class RoomStartNotifyCmd : UnPacker
{
    private ushort userId;

    protected override void ReadPayload() => userId = ReadUInt16();

    protected override void Apply(Dictionary<string, object> data, LinkaObject client)
    {
        data["userId"] = userId;
        client.CurRoom?.IsGaming = true;
    }
}

/*
 * Turns server state into finished packets. Each method fills a payload, the room commands through
 * Build, and Seal enciphers the header and copies out the bytes. One resulting array may go to
 * many sessions and stay in a VariableStore for replay, so nobody may alter it afterwards.
 * Session.Send skips a null.
 */
using Grimvale.Net;

namespace Grimvale.Server;

/// <summary>Builds the server's packets, enciphered and ready for the wire; null when one would be too large.</summary>
internal sealed class Notices(BlowFish? cipher)
{
    public byte[]? Heartbeat(TimeSpan now)
    {
        // The cast drops fractions: 1999.5 ms is sent as 1999.
        var payload = new SysCmd(CMD.sys_heartbeat_res);
        payload.PushUInt64((ulong)now.TotalMilliseconds);
        return Seal(payload.MakePacket());
    }

    public byte[]? LoggedIn(Session user)
    {
        var payload = new SysCmd(CMD.sys_login_res);
        payload.PushNumbers((int)SysLoginResCmd.Result.ok, user.UserId);
        payload.PushText(user.Nickname);
        return Seal(payload.MakePacket());
    }

    public byte[]? Numbers(CMD command, params ReadOnlySpan<int> numbers) => Build(command, numbers, _ => { });

    public byte[]? Text(CMD command, int number, string text) => Build(command, [number], payload => payload.PushText(text));

    /// <summary>Numbers followed by a data object in its binary form.</summary>
    public byte[]? Data(CMD command, ReadOnlySpan<int> numbers, byte[] data) =>
        Build(command, numbers, payload => payload.PushCounted(data));

    /// <summary>
    /// Needs the seat to be assigned already, as Admit does first.
    /// </summary>
    public byte[]? Entered(Session member) => Build(CMD.room_join_notify, [member.UserId], payload =>
    {
        payload.PushText(member.Nickname);
        payload.PushNumbers(member.Seat);
    });

    /// <summary>
    /// Admit adds the newcomer before calling this, so the described member count includes it.
    /// </summary>
    public byte[]? Joined(Room room, int seat) =>
        Build(CMD.room_join_res, [(int)RoomJoinResCmd.Result.ok, seat], room.Describe().WriteTo);

    /// <summary>
    /// The last number counts the rooms on this page, not all that matched, and that many
    /// descriptions follow.
    /// </summary>
    public byte[]? RoomList(int page, int pageCount, RoomDragListCmd.ListType type, List<Room> rooms) => Build(
        CMD.room_drag_list_res,
        [page, pageCount, (int)type, rooms.Count],
        payload => rooms.ForEach(room => room.Describe().WriteTo(payload)));

    private byte[]? Build(CMD command, ReadOnlySpan<int> numbers, Action<Packer> writeRest)
    {
        var payload = new RoomCmd(command);
        payload.PushNumbers(numbers);
        writeRest(payload);
        return Seal(payload.MakePacket());
    }

    private byte[]? Seal(Packet? packet)
    {
        if (packet is null)
        {
            return null;
        }

        // Done once per packet, before the copy is taken; without a cipher the header stays plain.
        cipher?.EncryptHeader(packet.ByteArray());
        return packet.Bytes.ToArray();
    }
}

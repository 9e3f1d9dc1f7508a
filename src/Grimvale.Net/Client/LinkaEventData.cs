namespace Grimvale.Net;

/// <summary>The keyed values that an event carries.</summary>
public sealed class LinkaEventData
{
    public Dictionary<string, object> data { get; } = [];

    /// <summary>The user the event is about; null when that user is not a member of the room.</summary>
    public LinkaUser? User => Get<LinkaUser>("user");

    public LinkaDataObject? Message => Get<LinkaDataObject>("message");

    /// <summary>Whether a listener has handled the event or dropped it on purpose.</summary>
    public bool IsAccountedFor { get; private set; }

    /// <summary>Says that the event is handled or dropped on purpose, so that a tap sees a message that nobody took.</summary>
    public void AccountFor() => IsAccountedFor = true;

    /// <summary>The event of a system packet, or null when the packet cannot be parsed.</summary>
    public static LinkaEventData? CreateDataWithPacket(LinkaEventSystem type, Packet packet, LinkaObject client) =>
        Create(ParserOf(type), packet, client);

    /// <summary>The event of a room packet, or null when the packet cannot be parsed.</summary>
    public static LinkaEventData? CreateDataWithPacket(LinkaEventRoom type, Packet packet, LinkaObject client) =>
        Create(ParserOf(type), packet, client);

    /// <summary>The value under the key, or the type's default when the event lacks the key.</summary>
    public T? Get<T>(string key) => data.TryGetValue(key, out object? value) ? (T)value : default;

    private static LinkaEventData? Create(UnPacker parser, Packet packet, LinkaObject client)
    {
        var evt = new LinkaEventData();
        return parser.ToLinkaEventData(packet, evt, client) ? evt : null;
    }

    private static UnPacker ParserOf(LinkaEventSystem type) => type switch
    {
        LinkaEventSystem.HEARTBEAT => new SysHeartbeatResCmd(),
        LinkaEventSystem.LOGIN => new SysLoginResCmd(),
        _ => new UnPacker(),
    };

    private static UnPacker ParserOf(LinkaEventRoom type) => type switch
    {
        LinkaEventRoom.GET_ROOM_LIST => new RoomDragListResCmd(),
        LinkaEventRoom.ROOM_CREATION => new RoomCreateResCmd(),
        LinkaEventRoom.ROOM_REMOVE_RES => new RoomDestroyResCmd(),
        LinkaEventRoom.ROOM_REMOVE => new RoomDestroyNotifyCmd(),
        LinkaEventRoom.ROOM_JOIN => new RoomJoinResCmd(),
        LinkaEventRoom.USER_ENTER_ROOM => new RoomJoinNotifyCmd(),
        LinkaEventRoom.USER_EXIT_ROOM => new RoomLeaveNotifyCmd(),
        LinkaEventRoom.USER_BE_KICKED => new RoomKickUserNotifyCmd(),
        LinkaEventRoom.ROOM_NAME_CHANGE => new RoomRenameNotifyCmd(),
        LinkaEventRoom.ROOM_VARIABLES_UPDATE => new RoomVarNotifyCmd(),
        LinkaEventRoom.USER_VARIABLES_UPDATE => new RoomUserVarNotifyCmd(),
        LinkaEventRoom.USER_STATE => new RoomUserStatusNotifyCmd(),
        LinkaEventRoom.OBJECT_MESSAGE => new RoomMsgNotifyCmd(),
        LinkaEventRoom.LOCK_STH => new RoomLockResCmd(),
        LinkaEventRoom.UNLOCK_STH => new RoomUnlockResCmd(),
        LinkaEventRoom.ROOM_START => new RoomStartNotifyCmd(),
        LinkaEventRoom.ROOM_MASTER_CHANGE => new RoomCreaterChangeNotifyCmd(),
        _ => new UnPacker(),
    };
}

/*
 * Sorts room commands and runs the lobby: listing, creating, joining and leaving rooms. Creating
 * and joining both leave the current room first, so a session sits in one room at most. The rooms
 * table and the id table change together: CreateRoom takes an id and adds the room, DeleteIfEmpty
 * removes the room and frees the id. Everything runs under the lock that Receive holds.
 */
using Grimvale.Net;

namespace Grimvale.Server;

internal sealed partial class Hub
{
    private void HandleRoomCommand(Session session, CMD command, UnPacker request)
    {
        switch (command)
        {
            case CMD.room_drag_list:
                ListRooms(session, request);
                break;
            case CMD.room_create:
                CreateRoom(session, request);
                break;
            case CMD.room_join:
                // Arguments are evaluated from left to right, so the id is read before the
                // password, as the packet has them.
                Join(session, roomId: request.ReadUInt16(), password: request.ReadText());
                break;
            case CMD.room_leave:
                Leave(session);
                break;
            case CMD.room_destroy or CMD.room_kick_user or CMD.room_rename or CMD.room_start:
                HandleMasterCommand(session, command, request);
                break;
            default:
                // Unknown commands end up here as well; HandleMemberCommand rejects them.
                HandleMemberCommand(session, command, request);
                break;
        }
    }

    private void ListRooms(Session session, UnPacker request)
    {
        int group = request.ReadUInt16();
        int page = request.ReadUInt16();
        // The lower bound of 1 keeps a requested size of 0 from dividing by zero below.
        int pageSize = Math.Clamp((int)request.ReadUInt16(), 1, Limits.RoomsPerPage);
        var type = (RoomDragListCmd.ListType)request.ReadUInt16();

        List<Room> listed = [.. rooms.Values.Where(room => room.GroupId == group && IsListed(room, type))];
        // Rounds up: 11 rooms at 5 a page give 15 / 5 = 3 pages, and no rooms give 0. Pages count
        // from 0, and one past the end comes back empty.
        int pageCount = (listed.Count + pageSize - 1) / pageSize;
        session.Send(notices.RoomList(page, pageCount, type, [.. listed.Skip(page * pageSize).Take(pageSize)]));
    }

    /// <summary>
    /// A type without a case of its own lists every room of the group.
    /// </summary>
    private static bool IsListed(Room room, RoomDragListCmd.ListType type) => type switch
    {
        RoomDragListCmd.ListType.not_full => !room.IsFull,
        RoomDragListCmd.ListType.not_full_not_game => !room.IsFull && !room.Started,
        _ => true,
    };

    private void CreateRoom(Session session, UnPacker request)
    {
        string name = request.ReadText();
        string password = request.ReadText();
        int group = request.ReadUInt16();
        int capacity = request.ReadUInt16();

        // Room type and master switch: the password alone guards a room, and a room always gets a new master.
        request.ReadUInt16();
        request.ReadUInt16();
        string comment = request.ReadText();

        // Comes before an id is taken, since leaving may delete the old room and free its id.
        Leave(session);
        var room = new Room(session, notices)
        {
            Id = roomIds.Take(),
            GroupId = group,
            Name = name,
            Password = password,
            Comment = comment,
            Seats = Room.PlanSeats(capacity, options.Seats),
        };
        rooms.Add(room.Id, room);
        // Must precede Admit, which clears the session's waiting variables and replays the room's
        // to the newcomer.
        session.NextRoomVariables.CopyTo(room.Variables);
        session.Send(notices.Numbers(CMD.room_create_res, (int)RoomCreateResCmd.Result.ok, room.Id));
        room.Admit(session);
    }

    private void Join(Session session, int roomId, string password)
    {
        // A failed join therefore still costs the user its old room. A user alone in room 5 who
        // asks to join room 5 deletes it here and is told no_exist.
        Leave(session);
        Room? room = rooms.GetValueOrDefault(roomId);
        // The first match decides: a started room that is also full answers gaming, and a wrong
        // password shows only when the room could otherwise be entered.
        RoomJoinResCmd.Result result = room switch
        {
            null => RoomJoinResCmd.Result.no_exist,
            { Started: true } => RoomJoinResCmd.Result.gaming,
            { IsFull: true } => RoomJoinResCmd.Result.full,
            _ when room.Password.Length > 0 && room.Password != password => RoomJoinResCmd.Result.pwd_error,
            _ => RoomJoinResCmd.Result.ok,
        };

        if (room is not null && result == RoomJoinResCmd.Result.ok)
        {
            // Admit sends the ok answer itself, together with the seat.
            room.Admit(session);
        }
        else
        {
            session.Send(notices.Numbers(CMD.room_join_res, (int)result));
        }
    }

    /// <summary>
    /// Does nothing outside a room, so callers need not check. Remove sends the notice before
    /// unseating, so the leaver receives it too.
    /// </summary>
    private void Leave(Session session, CMD notice = CMD.room_leave_notify)
    {
        if (session.Room is { } room)
        {
            room.Remove(session, notice);
            DeleteIfEmpty(room);
        }
    }

    /// <summary>
    /// Has to follow whatever unseats members; otherwise an empty room would stay listed and keep
    /// its id.
    /// </summary>
    private void DeleteIfEmpty(Room room)
    {
        if (room.Members.Count == 0)
        {
            rooms.Remove(room.Id);
            roomIds.Release(room.Id);
        }
    }
}

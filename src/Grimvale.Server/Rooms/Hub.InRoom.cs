/*
 * Carries out what a logged-in user asks for inside a room: the master's commands, and messages,
 * variables and locks open to any member. HandleRoomCommand chooses between the two handlers while
 * Receive holds the lock, so session and room state is changed here without further locking.
 * Arguments are read in the order in which the packet holds them. A ProtocolViolation or
 * LinkaCodecError thrown on the way ends the sender's session in Receive.
 */
using Grimvale.Net;

namespace Grimvale.Server;

// A sound client can send any of these just after it lost its seat or its rank, so that is never a violation.
internal sealed partial class Hub
{
    /// <summary>Reads a data object and passes its bytes on only when every client will be able to decode them.</summary>
    private static byte[] ReadCheckedObject(UnPacker request)
    {
        byte[] data = request.ReadCounted();
        // Decoded only as a test: the result is dropped and the received bytes go on unchanged. An
        // exception leaves here before anything is stored or sent.
        LinkaDataObject.NewFromBinaryData(new ByteArray(data));
        return data;
    }

    private void HandleMasterCommand(Session session, CMD command, UnPacker request)
    {
        // Also true for a user without a room; the request is then dropped with its arguments
        // unread and without an answer.
        if (session.Room is not { } room || room.Master != session)
        {
            return;
        }

        switch (command)
        {
            case CMD.room_start:
                room.Started = true;
                room.Broadcast(notices.Numbers(CMD.room_start_notify, session.UserId));
                break;
            case CMD.room_rename:
                room.Name = request.ReadText();
                room.Broadcast(notices.Text(CMD.room_rename_notify, session.UserId, room.Name));
                break;
            // The guard itself reads the id. If no member has it, no case matches and nothing is
            // sent. A master may name itself, and Leave then passes its rank on.
            case CMD.room_kick_user when room.Find(request.ReadUInt16()) is { } member:
                Leave(member, CMD.room_kick_user_notify);
                break;
            case CMD.room_destroy:
                // Sent ahead of Destroy, so the master gets its answer before the notice that goes
                // to all members.
                session.Send(notices.Numbers(CMD.room_destroy_res, (int)RoomDestroyResCmd.Result.ok));
                room.Destroy();
                DeleteIfEmpty(room);
                break;
        }
    }

    private void HandleMemberCommand(Session session, CMD command, UnPacker request)
    {
        Room? room = session.Room;
        switch (command)
        {
            case CMD.room_broadcast_msg:
                room?.Broadcast(Relay(session, request));
                break;
            case CMD.room_send_msg:
                // Without a room or a recipient, the null-conditional call skips Relay too, so the
                // data object is neither read nor checked.
                room?.Find(request.ReadUInt16())?.Send(Relay(session, request));
                break;
            case CMD.room_set_var:
                // Outside a room the value waits in the session until CreateRoom copies it into
                // the new room.
                Announce(session, request, CMD.room_var_notify, room?.Variables ?? session.NextRoomVariables);
                break;
            case CMD.room_set_user_var:
                // User variables and statuses share one store. The command is part of the key
                // there, so variable 3 and status 3 do not overwrite each other.
                Announce(session, request, CMD.room_user_var_notify, session.Variables);
                break;
            case CMD.room_set_user_status:
                Announce(session, request, CMD.room_user_status_notify, session.Variables);
                break;
            case CMD.room_lock_req:
                AnswerLock(session, CMD.room_lock_res, request.ReadText(), key => room?.TryLock(session, key));
                break;
            case CMD.room_unlock_req:
                AnswerLock(session, CMD.room_unlock_res, request.ReadText(), key => room?.TryUnlock(session, key));
                break;
            default:
                throw new ProtocolViolation("unknown command");
        }
    }

    private byte[]? Relay(Session sender, UnPacker request) =>
        notices.Data(CMD.room_msg_notify, [sender.UserId], ReadCheckedObject(request));

    /// <summary>Stores a value and tells the room, setter included; outside a room only user values are echoed.</summary>
    private void Announce(Session setter, UnPacker request, CMD command, VariableStore store)
    {
        int key = request.ReadUInt16();
        // A notice too large to build is neither stored nor sent, so the previous value stays.
        if (notices.Data(command, [setter.UserId, key], ReadCheckedObject(request)) is not { } notice)
        {
            return;
        }

        // Stored before it is sent: Set throws when the store is full, and then nobody has seen a
        // value that late joiners would miss.
        store.Set(command, key, notice);
        if (setter.Room is { } room)
        {
            room.Broadcast(notice);
        }
        else if (command != CMD.room_var_notify)
        {
            setter.Send(notice);
        }
    }

    private void AnswerLock(Session session, CMD reply, string key, Func<string, bool?> attempt)
    {
        // Outside a room the attempt yields null, which counts as an error just as false does.
        RoomLockResCmd.Result result = attempt(key) == true ? RoomLockResCmd.Result.ok : RoomLockResCmd.Result.error;
        session.Send(notices.Text(reply, (int)result, key));
    }
}

using System.Net;
using Grimvale.Net;

namespace Grimvale.Server;

/// <summary>All sessions and rooms. One lock covers them, so every member of a room sees its events in the same order.</summary>
internal sealed partial class Hub
{
    private readonly Lock gate = new();
    private readonly ServerOptions options;
    private readonly Notices notices;
    private readonly List<Session> sessions = [];
    private readonly OrderedDictionary<int, Room> rooms = [];
    private readonly IdTable userIds = new();
    private readonly IdTable roomIds = new();
    private bool shut;

    public Hub(ServerOptions options)
    {
        this.options = options;
        Log = new ServerLog(options);
        Cipher = BlowFish.ForKey(options.HeaderKey);
        notices = new Notices(Cipher);
    }

    public BlowFish? Cipher { get; }

    public ServerLog Log { get; }

    public Session Open(IPEndPoint remote, Action abort)
    {
        lock (gate)
        {
            var session = new Session(remote, abort, options.Clock(), options.Deliver, options.HoldsUntilSettled);
            sessions.Add(session);
            if (shut)
            {
                Close(session);
            }

            return session;
        }
    }

    public void Receive(Session session, Packet packet)
    {
        var request = new UnPacker();
        bool readable = request.ParserPacket(packet);
        lock (gate)
        {
            if (session.IsClosed)
            {
                return;
            }

            try
            {
                session.Hear(request.Size, options.Clock());
                Handle(session, readable ? request : throw new ProtocolViolation("undecodable packet"));
            }
            catch (Exception error) when (error is ProtocolViolation or LinkaCodecError)
            {
                Expel(session, error.Message);
            }
            catch (Exception error)
            {
                Fail(session, error);
            }

            DropStalledAround(session);
        }
    }

    /// <summary>Ends the session; a reason, which is logged, means that the client did not end it itself.</summary>
    public void Close(Session session, string? reason = null, ServerLogKind kind = ServerLogKind.Note)
    {
        lock (gate)
        {
            if (sessions.Remove(session))
            {
                if (reason is not null)
                {
                    Log.Write(kind, $"dropped {session.Remote}: {reason}");
                }

                End(session);
            }
        }
    }

    /// <summary>Ends the session of a client that broke the protocol.</summary>
    public void Expel(Session session, string violation)
    {
        lock (gate)
        {
            if (sessions.Remove(session))
            {
                Log.Write(ServerLogKind.Violation, $"dropped {session.Remote}: {violation}");
                End(session);
            }
        }
    }

    /// <summary>Reports an exception that the server did not expect, and ends the session in whose handling it arose.</summary>
    public void Fail(Session session, Exception error)
    {
        lock (gate)
        {
            bool wasOpen = sessions.Remove(session);
            Log.Write(
                ServerLogKind.Fault, wasOpen ? $"dropped {session.Remote}: server fault: {error}" : $"server fault with {session.Remote}: {error}");
            if (wasOpen)
            {
                End(session);
            }
        }
    }

    /// <summary>Runs on a timer too, where an exception would end the process: a fault is logged instead.</summary>
    public void DropSilent()
    {
        lock (gate)
        {
            try
            {
                TimeSpan now = options.Clock();
                sessions.FindAll(session => now - session.LastHeard > Limits.Silence).ForEach(session => Close(session, "silent", ServerLogKind.Silence));
            }
            catch (Exception error)
            {
                Log.Write(ServerLogKind.Fault, $"fault in dropping silent connections: {error}");
            }
        }
    }

    /// <summary>Cuts everybody off at once, so that no client takes the others' end for a leave.</summary>
    public void Shut()
    {
        lock (gate)
        {
            shut = true;
            sessions.ForEach(session => session.Close());
            sessions.Clear();
        }
    }

    /// <summary>Where each logged-in user is, by the port from which its client connected.</summary>
    public Dictionary<int, Attendance> Census()
    {
        lock (gate)
        {
            return sessions.Where(session => session.IsLoggedIn).ToDictionary(
                session => session.Remote.Port,
                session => session.Room is { } room
                    ? new Attendance(session.UserId, room.Id, [.. room.Members.Select(member => member.UserId)], room.Master.UserId, room.Started)
                    : new Attendance(session.UserId, 0, [], 0, false));
        }
    }

    public bool IsInStepWith(IEnumerable<LinkaObject> clients)
    {
        lock (gate)
        {
            return clients.All(client => IsInStepWith(client.Traffic));
        }
    }

    /// <summary>Lets what the server has for these clients go out, and what it will have, until <see cref="HoldAll"/>.</summary>
    public void Release(IEnumerable<LinkaObject> clients)
    {
        lock (gate)
        {
            foreach (LinkaObject client in clients)
            {
                SessionOf(client.Traffic)?.Outbox.Release();
            }
        }
    }

    /// <summary>On a server that holds until settled, keeps what comes for any client in its outbox until it is released.</summary>
    public void HoldAll()
    {
        lock (gate)
        {
            if (options.HoldsUntilSettled)
            {
                sessions.ForEach(session => session.Outbox.Hold());
            }
        }
    }

    private Session? SessionOf(LinkTraffic client) => sessions.Find(candidate => candidate.Remote.Port == client.LocalPort);

    private bool IsInStepWith(LinkTraffic client)
    {
        Session? session = SessionOf(client);
        if (client.Connecting || client.Closing)
        {
            return false;
        }

        if (session is null)
        {
            return !client.Open || client.Stalled;
        }

        return client.Open && session.PacketsHeard == client.Sent && (client.Stalled || session.Outbox.Total == client.Received);
    }

    /// <summary>Runs once a request is done: closing a session in mid-broadcast would reorder the notices.</summary>
    private void DropStalledAround(Session session)
    {
        IEnumerable<Session> reached = session.Room?.Members ?? [session];
        foreach (Session stalled in reached.Where(member => member.Outbox.Overflowed).ToList())
        {
            Close(stalled, "not reading");
        }
    }

    private void Handle(Session session, UnPacker request)
    {
        var command = (CMD)request.Header.m_sCmd;
        switch ((PROTOCOLS)request.Header.m_sProtocol)
        {
            case PROTOCOLS.sys when command == CMD.sys_heartbeat:
                session.Send(notices.Heartbeat(options.Clock()));
                break;
            case PROTOCOLS.sys when command == CMD.sys_login:
                Login(session, request);
                break;
            case PROTOCOLS.sys when command == CMD.sys_logout:
                Logout(session);
                break;
            case PROTOCOLS.room when session.IsLoggedIn:
                HandleRoomCommand(session, command, request);
                break;
            case PROTOCOLS.room:
                throw new ProtocolViolation("room command before login");
            default:
                throw new ProtocolViolation("unknown command");
        }
    }

    private void End(Session session)
    {
        try
        {
            Logout(session);
        }
        finally
        {
            session.Close();
        }
    }

    private void Login(Session session, UnPacker request)
    {
        // Account and password: the game leaves both empty, and nobody is authenticated.
        request.ReadText();
        request.ReadText();
        string nickname = request.ReadText();
        if (nickname.Length > Limits.NicknameLength)
        {
            throw new ProtocolViolation("nickname too long");
        }

        Logout(session);
        session.UserId = userIds.Take();
        session.Nickname = nickname;
        session.Send(notices.LoggedIn(session));
    }

    private void Logout(Session session)
    {
        Leave(session);
        userIds.Release(session.UserId);
        session.UserId = 0;
        session.Variables.Clear();
        session.NextRoomVariables.Clear();
    }
}

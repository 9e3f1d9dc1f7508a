using System.Collections.Concurrent;
using Grimvale.Net;
using Grimvale.Server;
using static Grimvale.Game.NetWorkMessageInfo;

namespace Grimvale.Workbench;

/// <summary>
/// Holds a party's room traffic to account. Each game's client shows it what it sends and what reaches it, and after every
/// settle, when all that the server sent has reached its client, the server's census says who is in which room. A message
/// is owed to each member of the sender's room, the sender too when it is broadcast, and comes exactly once, unchanged, in
/// the order sent; the notices that a client has had make up the room that the server has it in: the room, its members, its
/// master and whether it has started. A connected client beats its heart. Whatever fails is a defect.
/// </summary>
/// <remarks>
/// Around a change of members nobody can tell which came first, the message or the change: a message sent while the
/// sender's room changed is owed only to the members who were in it at both settles, and may reach the others.
/// </remarks>
internal sealed class RoomAudit
{
    /// <summary>Pumped so often, a client has sent a heartbeat: it sends one every 3 s, and waits 10 s for the answer.</summary>
    public const int PumpsPerHeartbeat = 10 * HostClock.FramesPerSecond;

    private const int RecentlyMatched = 32;

    /// <summary>A message's receiver: everybody in the room, or one member.</summary>
    private const int Everybody = 0;

    private readonly Dictionary<LinkaObject, Line> lines = [];

    /// <summary>Every connection seen, the latest last.</summary>
    private readonly List<Line> made = [];
    private readonly ConcurrentQueue<(LinkaObject Client, byte[] Packet)> arrivals = [];
    private readonly Dictionary<(Line Receiver, Line Sender), Pair> pairs = [];
    private readonly HashSet<string> outages = [];
    private readonly List<string> defects = [];
    private IReadOnlyDictionary<int, Attendance> census = new Dictionary<int, Attendance>();
    private bool stopped;

    /// <summary>The party's frame, which the defects name.</summary>
    public long Frame { get; set; }

    /// <summary>What each game's host is given, so that its clients show their traffic.</summary>
    public ILinkaTap TapFor(string game) => new Tap(this, game);

    /// <summary>The game will be silent for longer than the server waits, which may drop it.</summary>
    public void PlanOutage(string game) => outages.Add(game);

    /// <summary>Whether a line of the server's log names the port of a game whose outage is planned.</summary>
    public bool PlansSilenceIn(string serverLine) => GameIn(serverLine) is { } game && outages.Contains(game);

    /// <summary>The game whose connection a line of the server's log names by its port, if it is one of the party's.</summary>
    public string? GameIn(string serverLine) =>
        made.LastOrDefault(line => line.Port != 0 && serverLine.Contains($":{line.Port}:", StringComparison.Ordinal))?.Game;

    /// <summary>The games' clients are gone or going; nothing more is checked.</summary>
    public void Stop() => stopped = true;

    /// <summary>The game has quit: it is owed nothing more.</summary>
    public void Forget(string game)
    {
        TakeArrivals();
        foreach (var line in made.Where(line => line.Game == game))
            Retire(line);
    }

    /// <summary>
    /// Runs when the server has settled with every client: gives out what was sent since the last settle, takes in what has
    /// reached each client, and checks each client that the server is not still waiting to send to.
    /// </summary>
    public void Settle(RoomServer server)
    {
        if (stopped)
            return;

        var before = census;
        census = server.Census();
        foreach (var line in Live)
            line.Port = line.Client.Traffic.LocalPort;

        // What reached the clients first: a game whose login was answered while its pump still ran may have joined a room
        // in the same frame, and is owed what the room says since only once its user id, which the answer carries, is known.
        TakeArrivals();

        // The latest connection of a user id, which the server may have given out again.
        var users = Live.Where(line => line.UserId != 0).GroupBy(line => line.UserId).ToDictionary(ids => ids.Key, ids => ids.Last());
        foreach (var line in Live)
        {
            foreach (var relay in line.Unsettled)
                Owe(relay, before, users);
            line.Unsettled.Clear();
        }

        // What waited for its sending to be given out is paired now that all of it is.
        TakeArrivals();
        foreach (var pair in pairs.Values)
            Match(pair);

        foreach (var line in Live)
        {
            if (line.Client.Traffic is { Open: true, Stalled: false })
            {
                CheckOwed(line);
                CheckRoom(line);
            }

            if (line.PumpsSinceBeat > PumpsPerHeartbeat)
            {
                Defect($"{line.Game} has been pumped {line.PumpsSinceBeat} times without a heartbeat since frame {line.LastBeat}.");
                line.PumpsSinceBeat = 0;
            }
        }
    }

    /// <summary>The defects found since the last call.</summary>
    public List<string> TakeDefects()
    {
        List<string> taken = [.. defects];
        defects.Clear();
        return taken;
    }

    /// <summary>A short form of a message for the defects: its command and size.</summary>
    internal static string Describe(byte[] data)
    {
        try
        {
            var message = LinkaDataObject.NewFromBinaryData(new ByteArray(data));
            if (message.GetDataArray(GameMessage.Key) is { } game && game.Holds(0, LinkaDataType.INT))
                return $"{(E_NetCMD)game.GetInt(0)}, {data.Length} bytes";
            return $"{string.Join(' ', message.GetKeys())}, {data.Length} bytes";
        }
        catch (LinkaError)
        {
            return $"{data.Length} undecodable bytes";
        }
    }

    private IEnumerable<Line> Live => made.Where(line => !line.Retired && line.Client.GetStatus() == LinkaObject.STATUS.kConnected);

    private Line LineOf(LinkaObject client, string game) => lines.TryGetValue(client, out var line) ? line : Open(game, client);

    private Line Open(string game, LinkaObject client)
    {
        var line = lines[client] = new Line(game, client) { LastBeat = Frame };
        made.Add(line);
        return line;
    }

    private void Retire(Line line)
    {
        line.Retired = true;
        foreach (var key in pairs.Keys.Where(key => key.Receiver == line).ToList())
            pairs.Remove(key);
    }

    private void OnSent(Line line, Packet packet)
    {
        var request = new UnPacker();
        if (stopped || line.Retired || !request.ParserPacket(packet))
            return;

        switch ((PROTOCOLS)request.Header.m_sProtocol, (CMD)request.Header.m_sCmd)
        {
            case (PROTOCOLS.sys, CMD.sys_heartbeat):
                (line.LastBeat, line.PumpsSinceBeat) = (Frame, 0);
                break;
            case (PROTOCOLS.sys, CMD.sys_login):
                // A new connection of the same client: what reached the old one belongs to it.
                TakeArrivals();
                Retire(line);
                Open(line.Game, line.Client);
                break;
            case (PROTOCOLS.room, CMD.room_broadcast_msg):
                line.Unsettled.Add(new Relay(line, line.Sends++, Everybody, request.ReadCounted(), Frame));
                break;
            case (PROTOCOLS.room, CMD.room_send_msg):
                int target = request.ReadUInt16();
                line.Unsettled.Add(new Relay(line, line.Sends++, target, request.ReadCounted(), Frame));
                break;
        }
    }

    private void TakeArrivals()
    {
        while (arrivals.TryDequeue(out var arrival))
        {
            if (lines.GetValueOrDefault(arrival.Client) is { Retired: false } line)
                OnArrived(line, new Packet(arrival.Packet, arrival.Packet.Length, bCopy: false));
        }
    }

    /// <summary>Follows the room as the notices that reach the client make it up, and pairs each message with its sending.</summary>
    private void OnArrived(Line line, Packet packet)
    {
        var notice = new UnPacker();
        if (!notice.ParserPacket(packet))
            return;

        var room = line.Room;
        switch ((PROTOCOLS)notice.Header.m_sProtocol, (CMD)notice.Header.m_sCmd)
        {
            case (PROTOCOLS.sys, CMD.sys_login_res) when notice.ReadUInt16() == (int)SysLoginResCmd.Result.ok:
                line.UserId = notice.ReadUInt16();
                break;
            case (PROTOCOLS.room, CMD.room_join_res) when notice.ReadUInt16() == (int)RoomJoinResCmd.Result.ok:
                notice.ReadUInt16();
                var info = RoomDragListResCmd.RoomInfo.Read(notice);
                (room.Id, room.MasterId, room.Started) = (info.m_room_id, info.m_master_id, info.m_state == RoomDragListResCmd.RoomInfo.Started);
                room.Members = [line.UserId];
                break;
            case (PROTOCOLS.room, CMD.room_join_notify):
                room.Members.Add(notice.ReadUInt16());
                break;
            case (PROTOCOLS.room, CMD.room_leave_notify or CMD.room_kick_user_notify):
                var leaver = notice.ReadUInt16();
                room.Members.Remove(leaver);
                if (leaver == line.UserId)
                    room.Id = 0;
                break;
            case (PROTOCOLS.room, CMD.room_destroy_notify):
                room.Id = 0;
                break;
            case (PROTOCOLS.room, CMD.room_creater_notify):
                room.MasterId = notice.ReadUInt16();
                break;
            case (PROTOCOLS.room, CMD.room_start_notify):
                room.Started = true;
                break;
            case (PROTOCOLS.room, CMD.room_msg_notify):
                int senderId = notice.ReadUInt16();
                var data = notice.ReadCounted();

                // A sender that has quit since may have sent it just before.
                if (made.LastOrDefault(sender => sender.UserId == senderId) is { } sender)
                {
                    var pair = PairOf(line, sender);
                    pair.Got.Enqueue(new Receipt(data, Frame));
                    Match(pair);
                }

                break;
        }
    }

    /// <summary>The game's pump passed on a message that reached no handler and was not dropped either.</summary>
    private void OnUnhandled(Line line, Packet packet)
    {
        var notice = new UnPacker();
        if (stopped || line.Retired || !notice.ParserPacket(packet))
            return;

        int senderId = notice.ReadUInt16();
        var data = notice.ReadCounted();
        TakeArrivals();
        var sender = made.LastOrDefault(sender => sender.UserId == senderId);
        var relay = sender is null ? null : SentBy(PairOf(line, sender), data);
        Defect(relay is not null
            ? $"{line.Game} left {relay.Name} unhandled, at frame {Frame}."
            : $"{line.Game} left a message from {sender?.Game ?? $"user {senderId}"} ({Describe(data)}) unhandled, at frame {Frame}.");
    }

    /// <summary>The sending of a message that the receiver has had or is about to have, when it is still known.</summary>
    private static Relay? SentBy(Pair pair, byte[] data)
    {
        bool Carries(Relay relay) => relay.Data.AsSpan().SequenceEqual(data);
        return pair.Recent.LastOrDefault(Carries) ?? pair.Owed.Select(owed => owed.Relay).FirstOrDefault(Carries)
            ?? pair.Sender.Unsettled.FirstOrDefault(Carries);
    }

    private Pair PairOf(Line receiver, Line sender)
    {
        if (!pairs.TryGetValue((receiver, sender), out var pair))
            pairs[(receiver, sender)] = pair = new Pair(receiver, sender);
        return pair;
    }

    /// <summary>Owes a message to the members of its sender's room; a sender that has gone since sent it from its old room.</summary>
    private void Owe(Relay relay, IReadOnlyDictionary<int, Attendance> before, Dictionary<int, Line> users)
    {
        var sender = relay.Sender;
        var was = before.GetValueOrDefault(sender.Port);
        var now = census.GetValueOrDefault(sender.Port);
        var room = was?.RoomId is > 0 ? was.RoomId : now?.RoomId ?? 0;
        if (room == 0)
            return;

        var stayed = was?.RoomId == room && (now is null || now.RoomId == room);
        var first = before.Values.FirstOrDefault(attendance => attendance.RoomId == room)?.Members ?? [];
        var last = census.Values.FirstOrDefault(attendance => attendance.RoomId == room)?.Members ?? [];
        foreach (var user in first.Union(last))
        {
            if ((relay.Target == Everybody || relay.Target == user) && users.GetValueOrDefault(user) is { } receiver)
            {
                var pair = PairOf(receiver, sender);
                pair.Owed.Add(new Owed(relay, IsOwed: stayed && first.Contains(user) && last.Contains(user)));
                Match(pair);
            }
        }
    }

    /// <summary>Pairs what the receiver got from the sender with what it was owed, in order.</summary>
    private void Match(Pair pair)
    {
        while (pair.Got.TryPeek(out var receipt))
        {
            var at = pair.Owed.FindIndex(owed => owed.Relay.Data.AsSpan().SequenceEqual(receipt.Data));
            if (at < 0 && pair.Sender.Unsettled.Exists(relay => relay.Data.AsSpan().SequenceEqual(receipt.Data)))
                return;

            pair.Got.Dequeue();
            if (at < 0)
            {
                var twice = pair.Recent.FirstOrDefault(relay => relay.Data.AsSpan().SequenceEqual(receipt.Data));
                Defect(twice is not null
                    ? $"{pair.Receiver.Game} had {twice.Name} twice, the second time at frame {receipt.Frame}."
                    : $"{pair.Receiver.Game} had a message from {pair.Sender.Game} that it never sent ({Describe(receipt.Data)}), at frame {receipt.Frame}.");
                continue;
            }

            var match = pair.Owed[at];
            if (match.Skipped)
                Defect($"{pair.Receiver.Game} had {match.Relay.Name} out of order, at frame {receipt.Frame}.");

            for (var earlier = 0; earlier < at; earlier++)
                pair.Owed[earlier].Skipped = true;
            pair.Owed.RemoveAt(at);
            pair.Owed.RemoveAll(owed => owed.Skipped && !owed.IsOwed);
            pair.Recent.Enqueue(match.Relay);
            if (pair.Recent.Count > RecentlyMatched)
                pair.Recent.Dequeue();
        }
    }

    /// <summary>Everything owed by this settle has reached the client.</summary>
    private void CheckOwed(Line line)
    {
        foreach (var pair in pairs.Values.Where(pair => pair.Receiver == line))
        {
            foreach (var lost in pair.Owed.Where(owed => owed.IsOwed))
            {
                Defect(pair.Sender == line
                    ? $"{lost.Relay.Name} never came back to it, as a broadcast does."
                    : $"{lost.Relay.Name} never reached {line.Game}.");
            }

            pair.Owed.Clear();
        }
    }

    /// <summary>The room that the notices have made up against the room in which the server has the client.</summary>
    private void CheckRoom(Line line)
    {
        if (census.GetValueOrDefault(line.Port) is not { } attendance)
            return;

        var (game, room) = (line.Game, line.Room);
        if (attendance.RoomId != room.Id)
        {
            Defect(attendance.RoomId == 0
                ? $"{game} is still in room {room.Id}, which the server has let it leave: no leave notice came."
                : $"{game} is not in room {attendance.RoomId}, where the server has it: no join reply came.");
            room.Id = attendance.RoomId;
            return;
        }

        if (room.Id == 0)
            return;

        List<int> gone = [.. room.Members.Except(attendance.Members)], come = [.. attendance.Members.Except(room.Members)];
        if (gone.Count > 0)
            Defect($"{game} still has {NamesOf(gone)} in room {room.Id}: no leave notice came.");
        if (come.Count > 0)
            Defect($"{game} does not have {NamesOf(come)} in room {room.Id}: no enter notice came.");
        if (room.MasterId != attendance.MasterId)
            Defect($"{game} takes {NamesOf([room.MasterId])} for the master of room {room.Id}, not {NamesOf([attendance.MasterId])}: no master notice came.");
        if (attendance.Started && !room.Started)
            Defect($"{game} does not know that room {room.Id} has started: no start notice came.");

        // Each fault is told once.
        (room.Members, room.MasterId, room.Started) = ([.. attendance.Members], attendance.MasterId, attendance.Started);
    }

    private string NamesOf(IEnumerable<int> users) => string.Join(
        " and ", users.Select(user => made.LastOrDefault(line => line.UserId == user)?.Game ?? $"user {user}"));

    private void Defect(string what) => defects.Add(what);

    private sealed class Tap(RoomAudit audit, string game) : ILinkaTap
    {
        public void Sent(LinkaObject client, Packet packet) => audit.OnSent(audit.LineOf(client, game), packet);

        public void Pumped(LinkaObject client)
        {
            if (audit.lines.GetValueOrDefault(client) is { } line && client.GetStatus() == LinkaObject.STATUS.kConnected)
                line.PumpsSinceBeat++;
        }

        public void Arrived(LinkaObject client, Packet packet) => audit.arrivals.Enqueue((client, packet.Bytes.ToArray()));

        public void Passed(LinkaObject client, Packet packet, bool accountedFor)
        {
            if (!accountedFor && audit.lines.GetValueOrDefault(client) is { } line)
                audit.OnUnhandled(line, new Packet(packet.Bytes.ToArray(), packet.Bytes.Length, bCopy: false));
        }
    }

    /// <summary>One connection of a game's client.</summary>
    private sealed class Line(string game, LinkaObject client)
    {
        public string Game => game;

        public LinkaObject Client => client;

        public int Port { get; set; }

        public int UserId { get; set; }

        public bool Retired { get; set; }

        /// <summary>The room as the notices that have reached the client make it up.</summary>
        public RoomPicture Room { get; } = new();

        public int Sends { get; set; }

        public long LastBeat { get; set; }

        public int PumpsSinceBeat { get; set; }

        /// <summary>Its messages since the last settle, which the next one gives out.</summary>
        public List<Relay> Unsettled { get; } = [];

    }

    private sealed record Relay(Line Sender, int Index, int Target, byte[] Data, long Frame)
    {
        public string Name => $"{Sender.Game}'s message {Index} ({Describe(Data)}, sent at frame {Frame})";
    }

    /// <summary>A message owed to a receiver, or one that it may get; skipped, when a later one came first.</summary>
    private sealed record Owed(Relay Relay, bool IsOwed)
    {
        public bool Skipped { get; set; }
    }

    private sealed record Receipt(byte[] Data, long Frame);

    private sealed class RoomPicture
    {
        /// <summary>0 outside a room.</summary>
        public int Id { get; set; }

        public HashSet<int> Members { get; set; } = [];

        public int MasterId { get; set; }

        public bool Started { get; set; }
    }

    private sealed class Pair(Line receiver, Line sender)
    {
        public Line Receiver => receiver;

        public Line Sender => sender;

        public List<Owed> Owed { get; } = [];

        public Queue<Receipt> Got { get; } = [];

        public Queue<Relay> Recent { get; } = [];
    }
}

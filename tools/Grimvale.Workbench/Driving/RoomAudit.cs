using Grimvale.Net;
using Grimvale.Server;
using static Grimvale.Game.NetWorkMessageInfo;

namespace Grimvale.Workbench;

/// <summary>
/// Holds a party's room traffic to account. Each game's client shows it what it sends and what it is given, and after every
/// settle the server's census says who is in which room. A message is owed to each member of the sender's room, the sender
/// too when it is broadcast, and comes exactly once, unchanged, in the order sent. Once a client has taken in all that the
/// server sent it by a settle, it has had every message owed by then, and its picture of its room is the server's: its
/// room, its members, its master and whether it has started. A connected client beats its heart. What fails is a defect.
/// </summary>
/// <remarks>
/// Around a change of members nobody can tell which came first, the message or the change: a message sent while the
/// sender's room changed is owed only to the members who were in it at both settles, and may reach the others.
/// </remarks>
internal sealed class RoomAudit
{
    /// <summary>As long as a client waits for the server's heartbeat before it worries; it sends one every 3 s.</summary>
    public const float HeartbeatPatience = 10;

    private const int RecentlyMatched = 32;

    private readonly Dictionary<LinkaObject, Line> lines = [];

    /// <summary>Every connection seen, the latest last.</summary>
    private readonly List<Line> made = [];
    private readonly Dictionary<(Line Receiver, Line Sender), Pair> pairs = [];
    private readonly HashSet<string> outages = [];
    private readonly List<string> defects = [];
    private IReadOnlyDictionary<int, Attendance> census = new Dictionary<int, Attendance>();
    private long settles;
    private bool stopped;

    /// <summary>The party's frame, which the defects name.</summary>
    public long Frame { get; set; }

    /// <summary>What each game's host is given, so that its clients show their traffic.</summary>
    public ILinkaTap TapFor(string game) => new Tap(this, game);

    /// <summary>The game will be silent for longer than the server waits: no heartbeat is owed, and the server may drop it.</summary>
    public void PlanOutage(string game) => outages.Add(game);

    public bool IsOutagePlanned(string game) => outages.Contains(game);

    /// <summary>Whether a line of the server's log names the port of a game whose outage is planned.</summary>
    public bool PlansSilenceIn(string serverLine) =>
        lines.Values.Any(line => IsOutagePlanned(line.Game) && serverLine.Contains($":{line.Port}:", StringComparison.Ordinal));

    /// <summary>The games' clients are gone or going; nothing more is checked.</summary>
    public void Stop() => stopped = true;

    /// <summary>The game has quit: it is owed nothing more.</summary>
    public void Forget(string game)
    {
        foreach (var line in lines.Values.Where(line => line.Game == game))
            Retire(line);
    }

    /// <summary>
    /// Runs when the server has settled with every client: gives out what was sent since the last settle, sets the point up
    /// to which each client has to take in its packets, and checks those that are there already.
    /// </summary>
    public void Settle(RoomServer server)
    {
        if (stopped)
            return;

        settles++;
        var before = census;
        census = server.Census();
        foreach (var line in Live)
        {
            var traffic = line.Client.Traffic;
            line.Port = traffic.LocalPort;
            if (census.GetValueOrDefault(line.Port) is { } attendance)
                line.UserId = attendance.UserId;
        }

        var users = Live.Where(line => line.UserId != 0).ToDictionary(line => line.UserId);
        foreach (var line in Live)
        {
            foreach (var relay in line.Unsettled)
                Owe(relay, before, users);
            line.Unsettled.Clear();
        }

        foreach (var line in Live)
        {
            var traffic = line.Client.Traffic;
            if (traffic.Open && !traffic.Stalled)
            {
                if (line.Checkpoints.TryPeek(out var last) && last.Received == traffic.Received)
                    line.Checkpoints.Clear();
                line.Checkpoints.Enqueue(new Checkpoint(settles, traffic.Received, census));
            }

            CheckReached(line);
            if (Frame - line.LastBeat > HeartbeatPatience * HostClock.FramesPerSecond && !IsOutagePlanned(line.Game))
            {
                Defect($"{line.Game} has sent no heartbeat since frame {line.LastBeat}.");
                line.LastBeat = Frame;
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

    private IEnumerable<Line> Live => lines.Values.Where(line => !line.Retired && line.Client.GetStatus() == LinkaObject.STATUS.kConnected);

    private Line LineOf(LinkaObject client, string game)
    {
        return lines.TryGetValue(client, out var line) ? line : Open(game, client);
    }

    private Line Open(string game, LinkaObject client)
    {
        var line = lines[client] = new Line(game, client) { LastBeat = Frame };
        made.Add(line);
        return line;
    }

    private void Retire(Line line)
    {
        line.Retired = true;
        line.Checkpoints.Clear();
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
                line.LastBeat = Frame;
                break;
            case (PROTOCOLS.sys, CMD.sys_login):
                // A new connection of the same client: its count of packets starts again.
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

    private void OnReceived(Line line, Packet packet)
    {
        if (stopped || line.Retired)
            return;

        line.Dispatched++;
        var notice = new UnPacker();
        if (notice.ParserPacket(packet) && (PROTOCOLS)notice.Header.m_sProtocol == PROTOCOLS.room)
        {
            switch ((CMD)notice.Header.m_sCmd)
            {
                case CMD.room_msg_notify:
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
                case CMD.room_join_res:
                    line.RoomDestroyed = false;
                    break;
                case CMD.room_destroy_notify:
                    // The client keeps its picture of a destroyed room.
                    line.RoomDestroyed = true;
                    break;
            }
        }

        CheckReached(line);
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
                pair.Owed.Add(new Owed(relay, IsOwed: stayed && first.Contains(user) && last.Contains(user), settles));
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

    /// <summary>Checks each settle whose packets the client has all taken in, and the room as it stood at the last of them.</summary>
    private void CheckReached(Line line)
    {
        Checkpoint? reached = null;
        while (line.Checkpoints.TryPeek(out var next) && next.Received <= line.Dispatched)
            reached = line.Checkpoints.Dequeue();

        if (reached is null)
            return;

        foreach (var pair in pairs.Values.Where(pair => pair.Receiver == line))
        {
            foreach (var lost in pair.Owed.Where(owed => owed.Settle <= reached.Settle && owed.IsOwed))
            {
                Defect(pair.Sender == line
                    ? $"{lost.Relay.Name} never came back to it, as a broadcast does."
                    : $"{lost.Relay.Name} never reached {line.Game}.");
            }

            pair.Owed.RemoveAll(owed => owed.Settle <= reached.Settle);
        }

        if (reached.Received == line.Dispatched)
            CheckRoom(line, reached.Census);
    }

    /// <summary>The client's picture of its room against the server's, once every notice sent by then has come.</summary>
    private void CheckRoom(Line line, IReadOnlyDictionary<int, Attendance> census)
    {
        if (census.GetValueOrDefault(line.Port) is not { } attendance || line.RoomDestroyed)
            return;

        var game = line.Game;
        var view = line.Client.CurRoom;
        if (attendance.RoomId == 0)
        {
            if (view is not null)
                Defect($"{game} is still in room {view.Id}, which the server has let it leave: no leave notice came.");
            return;
        }

        if (view is null || view.Id != attendance.RoomId)
        {
            Defect($"{game} is not in room {attendance.RoomId}, where the server has it: no join reply came.");
            return;
        }

        var seen = view.UserList.ConvertAll(user => user.Id);
        List<int> gone = [.. seen.Except(attendance.Members)], come = [.. attendance.Members.Except(seen)];
        if (gone.Count > 0)
            Defect($"{game} still has {NamesOf(gone)} in room {view.Id}: no leave notice came.");
        if (come.Count > 0)
            Defect($"{game} does not have {NamesOf(come)} in room {view.Id}: no enter notice came.");
        if (view.RoomMasterID != attendance.MasterId && seen.Contains(attendance.MasterId))
            Defect($"{game} takes {NamesOf([view.RoomMasterID])} for the master of room {view.Id}, not {NamesOf([attendance.MasterId])}: no master notice came.");
        if (attendance.Started && !view.IsGaming)
            Defect($"{game} does not know that room {view.Id} has started: no start notice came.");
    }

    private string NamesOf(IEnumerable<int> users) => string.Join(
        " and ", users.Select(user => made.LastOrDefault(line => line.UserId == user)?.Game ?? $"user {user}"));

    private void Defect(string what) => defects.Add(what);

    /// <summary>A message's receiver: everybody in the room, or one member.</summary>
    private const int Everybody = 0;

    private sealed class Tap(RoomAudit audit, string game) : ILinkaTap
    {
        public void Sent(LinkaObject client, Packet packet) => audit.OnSent(audit.LineOf(client, game), packet);

        public void Received(LinkaObject client, Packet packet) => audit.OnReceived(audit.LineOf(client, game), packet);
    }

    /// <summary>One connection of a game's client.</summary>
    private sealed class Line(string game, LinkaObject client)
    {
        public string Game => game;

        public LinkaObject Client => client;

        public int Port { get; set; }

        public int UserId { get; set; }

        public bool Retired { get; set; }

        public bool RoomDestroyed { get; set; }

        /// <summary>The packets that its pump has passed on.</summary>
        public long Dispatched { get; set; }

        public int Sends { get; set; }

        public long LastBeat { get; set; }

        /// <summary>Its messages since the last settle, which the next one gives out.</summary>
        public List<Relay> Unsettled { get; } = [];

        public Queue<Checkpoint> Checkpoints { get; } = [];
    }

    private sealed record Relay(Line Sender, int Index, int Target, byte[] Data, long Frame)
    {
        public string Name => $"{Sender.Game}'s message {Index} ({Describe(Data)}, sent at frame {Frame})";
    }

    /// <summary>A message owed to a receiver, or one that it may get; skipped, when a later one came first.</summary>
    private sealed record Owed(Relay Relay, bool IsOwed, long Settle)
    {
        public bool Skipped { get; set; }
    }

    private sealed record Receipt(byte[] Data, long Frame);

    /// <summary>Once the client has passed on so many packets, it has had all that the server sent it by the settle.</summary>
    private sealed record Checkpoint(long Settle, long Received, IReadOnlyDictionary<int, Attendance> Census);

    private sealed class Pair(Line receiver, Line sender)
    {
        public Line Receiver => receiver;

        public Line Sender => sender;

        public List<Owed> Owed { get; } = [];

        public Queue<Receipt> Got { get; } = [];

        public Queue<Relay> Recent { get; } = [];
    }
}

/*
 * Fills rooms with clients one after another, then has them broadcast in turn at a fixed pace
 * while one loop both sends and pumps. Every message carries its round and send time, from which
 * the listener set up on entry counts deliveries, checks order and collects delays. One stopwatch
 * gives both ends of a delay, so no clocks need matching. The figures are worked out only once the
 * last messages are in.
 */
using System.Diagnostics;
using Grimvale.Net;
using Grimvale.Server;

namespace Grimvale.Workbench;

/// <summary>Times broadcasts from their send to each member's listener, with real clients and a real server on loopback.</summary>
internal sealed class RelayBench
{
    private const int SeatsPerRoom = 4;
    private const int MessagesPerSecond = 10;

    /// <summary>The first second compiles the code and grows the thread pool; it counts for loss and order, not for delay.</summary>
    private const int WarmUpRounds = MessagesPerSecond;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<LinkaObject> clients = [];
    private readonly List<double> delays = [];
    private int delivered;
    private int outOfOrder;

    private RelayBench()
    {
    }

    public static RelayReport Run(int rooms, int seconds)
    {
        using var server = RoomServer.Start(new ServerOptions { Log = (_, line) => Console.Error.WriteLine(line) });
        var bench = new RelayBench();
        try
        {
            for (var i = 0; i < rooms; i++)
                bench.FillRoom(server);
            return bench.Measure(server, WarmUpRounds + seconds * MessagesPerSecond);
        }
        finally
        {
            // Runs before the server is disposed, and also when filling a room or measuring
            // throws.
            bench.clients.ForEach(client => client.Close());
        }
    }

    private void FillRoom(RoomServer server)
    {
        var master = Enter(server, new CreateRoomRequest(
            "Bench", "", 0, SeatsPerRoom, RoomCreateCmd.RoomType.open, RoomCreateCmd.RoomSwitchMasterType.Auto, ""));
        for (var seat = 1; seat < SeatsPerRoom; seat++)
            Enter(server, new JoinRoomRequest(master.CurRoom!.Id, ""));
    }

    private LinkaObject Enter(RoomServer server, LinkaRequest intoRoom)
    {
        var client = new LinkaObject(new LinkaEnvironment(() => (float)clock.Elapsed.TotalSeconds, Console.Error.WriteLine));
        var lastRounds = new Dictionary<int, int>();
        client.AddEventListener(LinkaEventRoom.OBJECT_MESSAGE, evt => Record(evt, lastRounds));
        // Listed before connecting, so that a client whose entry fails is still closed by Run.
        clients.Add(client);

        client.Connect("127.0.0.1", server.Port);
        server.Settle(client);
        client.Send(new LoginRequest("Bench"));
        client.Send(intoRoom);
        server.Settle(client);
        client.Update(0);
        return client;
    }

    private RelayReport Measure(RoomServer server, int rounds)
    {
        // The clients take turns, evenly spread over each tenth of a second.
        var total = rounds * clients.Count;
        var start = clock.Elapsed;
        for (var sent = 0; sent < total;)
        {
            // With 400 clients a send falls due every 0.25 ms; after a stall of 10 ms the inner
            // loop sends the 40 overdue at once.
            var due = Math.Min(total, (clock.Elapsed - start).TotalSeconds * MessagesPerSecond * clients.Count);
            for (; sent < due; sent++)
                Broadcast(clients[sent % clients.Count], round: sent / clients.Count);
            PumpAll();

            // No sleep: its millisecond, and more on a busy machine, would be the bench's delay and not the relay's.
            Thread.Yield();
        }

        server.Settle(clients);
        PumpAll();
        delays.Sort();
        // Counts the sender among the receivers: 110 rounds of 400 clients make 44,000 sends and
        // 176,000 expected deliveries, warm-up included.
        var lost = total * SeatsPerRoom - delivered;
        return new RelayReport(clients.Count, delivered, lost, outOfOrder, Percentile(0.5), Percentile(0.99), Percentile(1));
    }

    private void PumpAll() => clients.ForEach(client => client.Update(0));

    private void Broadcast(LinkaObject client, int round)
    {
        var message = new LinkaDataObject();
        message.PutDataArray("trans", new NetworkTransform().ToDataArray());
        message.PutInt("round", round);
        message.PutDouble("at", clock.Elapsed.TotalMilliseconds);
        client.Send(new BroadcastMessageRequest(message));
    }

    private void Record(LinkaEventData evt, Dictionary<int, int> lastRounds)
    {
        if (evt is not { User: { } sender, Message: { } message })
            return;

        delivered++;
        var round = message.GetInt("round");
        // The default of -1 lets round 0 pass. A repeated round counts as out of order too, and a
        // late one lowers the mark: 5, 7, 6, 8 counts once.
        if (round <= lastRounds.GetValueOrDefault(sender.Id, -1))
            outOfOrder++;
        lastRounds[sender.Id] = round;
        if (round >= WarmUpRounds)
            delays.Add(clock.Elapsed.TotalMilliseconds - message.GetDouble("at"));
    }

    /// <summary>
    /// Needs the delays sorted. The index is cut down to a whole one: of 160,000 delays, a share of
    /// 0.99 takes index 158,399. NaN tells that nothing was timed.
    /// </summary>
    private double Percentile(double share) => delays.Count > 0 ? delays[(int)(share * (delays.Count - 1))] : double.NaN;
}

using System.Collections.Concurrent;

namespace Grimvale.Tests;

/// <summary>A real server on free ports and its clients, all on a clock that only the test moves.</summary>
internal sealed class RoomRig : IDisposable
{
    private readonly List<RecordingClient> clients = [];
    private readonly string key;

    public RoomRig(string key = "", int seats = 8)
    {
        this.key = key;
        Server = RoomServer.Start(new()
        {
            HeaderKey = key,
            Seats = seats,
            Clock = () => IsFaulty ? throw new InvalidOperationException("planted") : TimeSpan.FromSeconds(Now),
            Log = (kind, line) => Log.Enqueue($"{kind}: {line}"),
        });
        Port = Server.Port;
    }

    public RoomServer Server { get; }
    /// <summary>The server's lines, each after its kind.</summary>
    public ConcurrentQueue<string> Log { get; } = [];
    public float Now { get; set; }

    /// <summary>While set, the server's clock throws, as anything deep inside the server might.</summary>
    public bool IsFaulty { get; set; }

    /// <summary>Where clients connect: the server, or something in front of it.</summary>
    public int Port { get; set; }

    public RecordingClient Connect()
    {
        var client = new RecordingClient(() => Now, key);
        clients.Add(client);
        client.Linka.Connect("127.0.0.1", Port);
        client.Expect(LinkaEventSystem.CONNECTION);
        return client;
    }

    public RecordingClient Login(string name = "Ranger")
    {
        var client = Connect();
        client.Send(new LoginRequest(name)).Expect(LinkaEventSystem.LOGIN);
        return client;
    }

    /// <summary>Members of one new room, the master first, with no events pending.</summary>
    public RecordingClient[] Seat(int count, int capacity = 4)
    {
        RecordingClient[] members = [.. Enumerable.Range(0, count).Select(_ => Login())];
        members[0].Send(Wire.Create(capacity)).Expect(LinkaEventRoom.ROOM_CREATION, LinkaEventRoom.ROOM_JOIN);
        foreach (var member in members[1..])
            member.Send(new JoinRoomRequest(members[0].Room.Id, "")).Expect(LinkaEventRoom.ROOM_JOIN);
        Settle();
        Array.ForEach(members, member => member.Drain());
        return members;
    }

    public void Settle() => Server.Settle([.. clients.Select(client => client.Linka)]);

    public void Dispose()
    {
        clients.ForEach(client => client.Linka.Close());
        Server.Dispose();
    }
}

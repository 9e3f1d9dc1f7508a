using System.Diagnostics;
using System.Net;

namespace Grimvale.Server;

/// <summary>The settings of a room server. The defaults suit one inside another program: loopback, on free ports.</summary>
public sealed record ServerOptions
{
    public const int DefaultPort = 9933;
    public const int DefaultHttpPort = 9934;

    public IPAddress Bind { get; init; } = IPAddress.Loopback;

    /// <summary>The room port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>The port of the version list; 0 takes a free one.</summary>
    public int HttpPort { get; init; }

    /// <summary>Caps every room's capacity, so that fewer players fill it.</summary>
    public int Seats { get; init; } = Room.MaxSeats;

    /// <summary>The key of the header cipher; empty leaves headers plain.</summary>
    public string HeaderKey { get; init; } = "";

    /// <summary>The time behind heartbeat replies, the silence limit and the flood limit. It is read from any thread.</summary>
    public Func<TimeSpan> Clock { get; init; } = RealClock();

    /// <summary>
    /// Takes a line for each connection that the server ends, with the reason, and for each exception that it did not
    /// expect, with its stack; called from any thread, one call at a time.
    /// </summary>
    public Action<ServerLogKind, string> Log { get; init; } = (_, _) => { };

    /// <summary>
    /// Given the port of a client and a packet for it, returns what goes out in its place, for a harness that stands in
    /// for a faulty line; called within the server's lock. Null sends each packet as it is.
    /// </summary>
    public Func<int, byte[], IEnumerable<byte[]>>? Deliver { get; init; }

    /// <summary>
    /// What a client is sent goes out only while <see cref="RoomServer.Settle"/> waits for it, or once its session ends, for
    /// a harness that steps its clients in turn: so a client takes what the server answers at the first step after the
    /// harness settled, not in the middle of a step of its own, however quick the server. Only a client whose event ring is
    /// full may still take, as its pump makes room, what went out after that settle.
    /// </summary>
    public bool HoldsUntilSettled { get; init; }

    private static Func<TimeSpan> RealClock()
    {
        long start = Stopwatch.GetTimestamp();
        return () => Stopwatch.GetElapsedTime(start);
    }
}

/// <summary>What a line of the server's log tells of.</summary>
public enum ServerLogKind
{
    /// <summary>A connection ended for a reason that a sound client may give, such as not reading, or a warning.</summary>
    Note,

    /// <summary>A connection ended because its client had said nothing for <see cref="Limits.Silence"/>.</summary>
    Silence,

    /// <summary>A connection ended because its client broke the protocol, which no sound client does.</summary>
    Violation,

    /// <summary>An exception that the server did not expect; the connection in whose handling it arose is ended.</summary>
    Fault,
}

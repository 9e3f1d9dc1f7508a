using System.Net;

namespace Grimvale.Server;

/// <summary>What the server knows of one connected client.</summary>
/// <param name="held">What the client is sent waits in the outbox until it is released.</param>
internal sealed class Session(
    IPEndPoint remote, Action abort, TimeSpan opened, Func<int, byte[], IEnumerable<byte[]>>? deliver = null, bool held = false)
{
    private double budget = Limits.BudgetBurst;
    private volatile bool closed;

    public IPEndPoint Remote => remote;

    public Outbox Outbox { get; } = new(held);

    public bool IsClosed => closed;

    public TimeSpan LastHeard { get; private set; } = opened;

    public long PacketsHeard { get; private set; }

    /// <summary>From 1 once logged in; the game takes 0 for "nobody".</summary>
    public int UserId { get; set; }

    public bool IsLoggedIn => UserId != 0;

    public string Nickname { get; set; } = "";

    public Room? Room { get; set; }

    public int Seat { get; set; }

    /// <summary>The user's variables and status values; they last until it leaves its room.</summary>
    public VariableStore Variables { get; } = new();

    /// <summary>Room variables set outside a room: boss rush sends its first one just before it creates the room.</summary>
    public VariableStore NextRoomVariables { get; } = new();

    /// <summary>Counts a received packet against the flood limit.</summary>
    public void Hear(int size, TimeSpan now)
    {
        double earned = Math.Max(0, (now - LastHeard).TotalSeconds) * Limits.BudgetPerSecond;
        budget = Math.Min(Limits.BudgetBurst, budget + earned) - size - Limits.PacketSurcharge;
        LastHeard = now;
        PacketsHeard++;
        if (budget < 0)
        {
            throw new ProtocolViolation("flood");
        }
    }

    /// <summary>Queues a packet; null stands for one that was too large to build, which nobody gets.</summary>
    public void Send(byte[]? packet)
    {
        if (packet is null)
        {
            return;
        }

        foreach (byte[] sent in deliver?.Invoke(remote.Port, packet) ?? [packet])
        {
            Outbox.Add(sent);
        }
    }

    public void Close()
    {
        closed = true;
        Outbox.Complete();
        abort();
    }
}

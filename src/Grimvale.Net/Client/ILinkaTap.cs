namespace Grimvale.Net;

/// <summary>
/// Sees a client's traffic, for a harness that checks what its server relays; a client in play has none. Neither packet is
/// to be kept: each may change once the call returns.
/// </summary>
public interface ILinkaTap
{
    /// <summary>A request as it goes out on a connected client, its header still plain; on the main thread.</summary>
    void Sent(LinkaObject client, Packet packet);

    /// <summary>The owner pumps the client, on the main thread.</summary>
    void Pumped(LinkaObject client);

    /// <summary>A packet from the server as it is queued for the pump, on the socket's thread.</summary>
    void Arrived(LinkaObject client, Packet packet);

    /// <summary>
    /// A member's message that the pump has passed to the listeners, once they have run, and whether one of them accounted
    /// for it (<see cref="LinkaEventData.AccountFor"/>); one that does not decode comes as not accounted for. On the main thread.
    /// </summary>
    void Passed(LinkaObject client, Packet packet, bool accountedFor);
}

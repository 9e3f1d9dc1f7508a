namespace Grimvale.Net;

/// <summary>
/// Sees a client's traffic, for a harness that checks what its server relays; a client in play has none. Both calls come
/// on the main thread, and the packet is not to be kept: it may change once the call returns.
/// </summary>
public interface ILinkaTap
{
    /// <summary>A request as it goes out on a connected client, its header still plain.</summary>
    void Sent(LinkaObject client, Packet packet);

    /// <summary>A packet from the server, once the pump has raised its event.</summary>
    void Received(LinkaObject client, Packet packet);
}

namespace Grimvale.Net;

/// <summary>How far a client's connection has got, so that a server in the same process can tell when nothing is in flight.</summary>
/// <param name="LocalPort">The client's end of the connection; 0 before it is made.</param>
/// <param name="Connecting">The outcome of a connect is still to come.</param>
/// <param name="Closing">The connection is over and its socket is still to be shut, which the client reports when it is done.</param>
/// <param name="Open">Neither side is known to have ended the connection.</param>
/// <param name="Sent">Packets handed to the socket.</param>
/// <param name="Received">Packets queued for the pump.</param>
/// <param name="Stalled">The event ring is full, so nothing more arrives until the client is pumped.</param>
public readonly record struct LinkTraffic(
    int LocalPort, bool Connecting, bool Closing, bool Open, long Sent, long Received, bool Stalled);

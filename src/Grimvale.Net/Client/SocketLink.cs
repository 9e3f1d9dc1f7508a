using System.Net;
using System.Net.Sockets;

namespace Grimvale.Net;

/// <summary>The socket and receive buffer of one connection attempt.</summary>
internal sealed class SocketLink(BlowFish? cipher) : IAsyncDisposable
{
    private static readonly TimeSpan LingerTime = TimeSpan.FromSeconds(2);

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly CancellationTokenSource closing = new();

    public PacketFramer Framer { get; } = new(cipher);

    /// <summary>Signalled when the client has given this connection up.</summary>
    public CancellationToken Closing => closing.Token;

    public bool Connecting { get; private set; } = true;

    public bool Open { get; private set; }

    /// <summary>What the client reports once this connection it gave up has been shut; null while it has not given it up.</summary>
    public LinkaObject.Event.TYPE? Ending { get; private set; }

    /// <summary>Over, by either side's doing, with its socket not yet shut.</summary>
    public bool ShuttingDown => !Connecting && !Open && !Shut;

    /// <summary>The socket is closed and released, and the client has been told.</summary>
    public bool Shut { get; set; }

    /// <summary>Set when the stream could not be cut into packets: what follows is of no use to anybody.</summary>
    public bool Broken { get; set; }

    public int LocalPort { get; private set; }

    public long Sent { get; private set; }

    public long Received { get; private set; }

    public async Task<bool> TryConnectAsync(IPEndPoint server)
    {
        try
        {
            await socket.ConnectAsync(server, Closing);
            LocalPort = ((IPEndPoint)socket.LocalEndPoint!).Port;
            return true;
        }
        catch (Exception error) when (error is SocketException or NotSupportedException or OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>Reads more bytes into the framer; false at the end of the stream.</summary>
    public async ValueTask<bool> ReadAsync()
    {
        int count = await socket.ReceiveAsync(Framer.FreeSpace, Closing);
        Framer.Advance(count);
        return count > 0;
    }

    /// <summary>The socket performs sends in the order in which they were started, so none needs to be awaited.</summary>
    public async Task SendAsync(Packet packet, Action<string> logFailure)
    {
        Sent++;
        try
        {
            await socket.SendAsync(packet.Bytes).ConfigureAwait(false);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            if (!Closing.IsCancellationRequested)
            {
                logFailure(error.Message);
            }
        }
    }

    public void Record(LinkaObject.Event.TYPE type)
    {
        Connecting = false;
        Open = type is LinkaObject.Event.TYPE.kConnected or LinkaObject.Event.TYPE.kPacked;
        if (type == LinkaObject.Event.TYPE.kPacked)
        {
            Received++;
        }
    }

    public void Close(LinkaObject.Event.TYPE ending)
    {
        Connecting = false;
        Open = false;
        Ending = ending;
        _ = closing.CancelAsync();
    }

    /// <summary>Drains the socket first: closing with unread bytes resets it, and the last messages sent could be lost.</summary>
    public async ValueTask DisposeAsync()
    {
        using var linger = new CancellationTokenSource(Broken ? TimeSpan.Zero : LingerTime);
        try
        {
            socket.Shutdown(SocketShutdown.Send);
            while (await socket.ReceiveAsync(Framer.Buffer, linger.Token) > 0)
            {
                // Nobody is left to hear it.
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or OperationCanceledException)
        {
            // Never connected, or the server is gone: there is nothing left to deliver.
        }

        socket.Dispose();
    }
}

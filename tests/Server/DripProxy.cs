/*
 * Relays TCP between a client and a local server one byte at a time, so that the receiver has to
 * cope with packets that arrive in pieces. An accept loop opens one server connection per client,
 * and two copying loops then serve the pair.
 */
using System.Net;
using System.Net.Sockets;

namespace Grimvale.Tests;

/// <summary>Stands in front of a server and passes every byte on in a write of its own, both ways.</summary>
internal sealed class DripProxy : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public DripProxy(int serverPort)
    {
        listener.Start();
        _ = Task.Run(() => AcceptAsync(serverPort));
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public void Dispose() => listener.Dispose();

    private async Task AcceptAsync(int serverPort)
    {
        while (true)
            _ = JoinAsync(await listener.AcceptTcpClientAsync(), new TcpClient("127.0.0.1", serverPort));
    }

    private static async Task JoinAsync(TcpClient client, TcpClient server)
    {
        // The first direction to end disposes both sockets, so a close on one side reaches the
        // other.
        using (client)
        using (server)
            await Task.WhenAny(DripAsync(client, server), DripAsync(server, client));
    }

    private static async Task DripAsync(TcpClient from, TcpClient to)
    {
        // Without this, the system could gather the single bytes into larger segments.
        to.NoDelay = true;
        var one = new byte[1];
        while (await from.Client.ReceiveAsync(one) > 0)
        {
            await to.Client.SendAsync(one);
            await Task.Yield();
        }
    }
}

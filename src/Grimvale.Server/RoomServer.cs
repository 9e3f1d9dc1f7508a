using Grimvale.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Options;

namespace Grimvale.Server;

/// <summary>A user's place: no room is room 0. The members are in the order of their arrival.</summary>
public sealed record Attendance(int UserId, int RoomId, IReadOnlyList<int> Members, int MasterId, bool Started);

/// <summary>A running room server with its version list; disposing it ends every connection.</summary>
public sealed class RoomServer : IAsyncDisposable, IDisposable
{
    private static readonly TimeSpan SweepPeriod = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan SettleTimeout = TimeSpan.FromSeconds(30);

    private readonly Hub hub;
    private readonly KestrelServer kestrel;
    private readonly Timer sweeper;
    private ListenOptions? rooms;
    private ListenOptions? http;
    private bool disposed;

    private RoomServer(ServerOptions options)
    {
        hub = new Hub(options);
        var listeners = new KestrelServerOptions { AddServerHeader = false };
        listeners.Limits.MaxConcurrentConnections = Limits.Connections;
        listeners.Listen(options.Bind, options.Port, listen =>
        {
            rooms = listen;
            listen.Run(connection => new Connection(connection, hub).RunAsync());
        });
        listeners.Listen(options.Bind, options.HttpPort, listen => http = listen);

        var sockets = new SocketTransportOptions { MaxReadBufferSize = PacketFramer.DefaultBufferSize };
        var log = new KestrelLog(hub.Log);
        var transport = new SocketTransportFactory(Options.Create(sockets), log);
        kestrel = new KestrelServer(Options.Create(listeners), transport, log);
        sweeper = new Timer(_ => hub.DropSilent(), null, SweepPeriod, SweepPeriod);
    }

    public int Port => rooms!.IPEndPoint!.Port;

    public int HttpPort => http!.IPEndPoint!.Port;

    /// <exception cref="IOException">A port is in use.</exception>
    /// <exception cref="System.Net.Sockets.SocketException">The address cannot be bound.</exception>
    public static async Task<RoomServer> StartAsync(ServerOptions options)
    {
        var server = new RoomServer(options);
        try
        {
            await server.kestrel.StartAsync(new VersionList(() => server.Port), CancellationToken.None);
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    /// <summary>Starts a server from code that does not await, such as a frame loop.</summary>
    public static RoomServer Start(ServerOptions options) => Task.Run(() => StartAsync(options)).GetAwaiter().GetResult();

    /// <summary>
    /// Blocks until nothing is in flight between the server and these clients of the same process: all that they sent is
    /// handled, and all that it caused awaits their next pump. Called once a frame, it keeps both sides in step at any speed.
    /// A server that <see cref="ServerOptions.HoldsUntilSettled"/> lets their packets go out meanwhile, and holds everybody's
    /// again once they are in step.
    /// </summary>
    public void Settle(params IReadOnlyCollection<LinkaObject> clients)
    {
        hub.DropSilent();
        try
        {
            bool InStep()
            {
                hub.Release(clients);
                return hub.IsInStepWith(clients);
            }

            if (!SpinWait.SpinUntil(InStep, SettleTimeout))
            {
                throw new TimeoutException("The room server and its clients did not come to rest.");
            }
        }
        finally
        {
            hub.HoldAll();
        }
    }

    /// <summary>Each logged-in user's room as the server has it, by the local port of the user's client.</summary>
    public IReadOnlyDictionary<int, Attendance> Census() => hub.Census();

    public async ValueTask DisposeAsync()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        await sweeper.DisposeAsync();
        hub.Shut();
        using var patience = new CancellationTokenSource(StopTimeout);
        await kestrel.StopAsync(patience.Token);
    }

    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).GetAwaiter().GetResult();
}

/*
 * Answers each connection with one HTTP reply, made from the status and bytes a test has set. The
 * constructor starts Serve, which accepts clients until Dispose cancels it and hands each to a
 * Talk of its own. Talk reads the request line, the headers and the body before it asks Reply.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Grimvale.Tests;

/// <summary>A real HTTP server on this machine. A null reply leaves the client waiting.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so Address has the real port only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public int Status { get; set; } = 200;

    public Func<byte[], byte[]?> Reply { get; set; } = _ => [];

    public string RequestLine { get; private set; } = "";

    public void Says(string text) => Reply = _ => Encoding.UTF8.GetBytes(text);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Serve()
    {
        while (!closing.IsCancellationRequested)
            _ = Talk(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task Talk(TcpClient client)
    {
        const string LengthHeader = "Content-Length: ";
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        // Latin-1 maps each byte to one character and back, so cipher bytes survive and the body's
        // length in characters equals its Content-Length.
        using var reader = new StreamReader(stream, Encoding.Latin1);
        RequestLine = await reader.ReadLineAsync() ?? "";
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.StartsWith(LengthHeader, StringComparison.Ordinal))
                body = new char[int.Parse(header[LengthHeader.Length..])];
        }

        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        if (Reply(Encoding.Latin1.GetBytes(body)) is not { } reply)
        {
            await Task.Delay(Timeout.Infinite, closing.Token);
            return;
        }

        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {Status} Test\r\n{LengthHeader}{reply.Length}\r\n\r\n"));
        await stream.WriteAsync(reply);
    }
}

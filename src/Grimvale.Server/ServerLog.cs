namespace Grimvale.Server;

/// <summary>Passes the server's lines on to its options, one at a time from whatever thread.</summary>
internal sealed class ServerLog(ServerOptions options)
{
    private readonly Lock gate = new();

    public void Write(ServerLogKind kind, string line)
    {
        lock (gate)
        {
            options.Log(kind, line);
        }
    }
}

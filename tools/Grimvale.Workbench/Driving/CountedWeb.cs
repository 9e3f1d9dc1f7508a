namespace Grimvale.Workbench;

/// <summary>
/// The real web for any number of games, which counts their requests while they are under way, so that the frames of a
/// game can wait for the replies of a server in the same process as they wait for its room traffic: a reply that has
/// come is then taken in the frame after its request, however slow the machine.
/// </summary>
public sealed class CountedWeb
{
    /// <summary>Far more than a server in the same process takes to answer, and more than the web waits for a reply.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private int underWay;

    /// <summary>Whether every request has ended, and its task is complete.</summary>
    public bool IsIdle => Volatile.Read(ref underWay) == 0;

    /// <summary>A client for one game's host, which disposes it on quitting.</summary>
    public IWeb NewClient() => new Client(this, new Web());

    /// <summary>Blocks until every request has ended.</summary>
    /// <exception cref="DriverException">One is still under way after a minute, longer than the web itself waits.</exception>
    public void Settle()
    {
        if (!SpinWait.SpinUntil(() => IsIdle, Patience))
            throw new DriverException($"A web request has not ended in {Patience.TotalSeconds} s.");
    }

    private sealed class Client(CountedWeb counter, Web web) : IWeb, IDisposable
    {
        public Task<WebReply> Send(string url, byte[]? body = null, string? contentType = null, CancellationToken cancel = default)
        {
            Interlocked.Increment(ref counter.underWay);
            var reply = web.Send(url, body, contentType, cancel);

            // A continuation runs once the task is complete, so an idle count never stands for a reply still to be seen.
            reply.ContinueWith(
                _ => Interlocked.Decrement(ref counter.underWay),
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default);
            return reply;
        }

        public void Dispose() => web.Dispose();
    }
}

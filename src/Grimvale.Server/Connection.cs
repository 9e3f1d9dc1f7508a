/*
 * Runs one connection from opening its session to closing it, with sending and receiving as
 * concurrent tasks. Received bytes collect in the framer, which cuts out whole packets for the
 * hub; the sender waits on the session's outbox and writes to the transport. UntilGone wraps both
 * tasks, so a broken connection ends them quietly and other failures go to the hub.
 */
using System.IO.Pipelines;
using System.Net;
using Grimvale.Net;
using Microsoft.AspNetCore.Connections;

namespace Grimvale.Server;

/// <summary>Moves one client's bytes: packets in to the hub, and the session's outbox out.</summary>
internal sealed class Connection(ConnectionContext context, Hub hub)
{
    private readonly PacketFramer framer = new(hub.Cipher);

    public async Task RunAsync()
    {
        Session session = hub.Open((IPEndPoint)context.RemoteEndPoint!, context.Abort);
        Task sending = UntilGone(session, SendAsync(session));
        try
        {
            await UntilGone(session, ReceiveAsync(session));
        }
        finally
        {
            // Close comes before the wait for the sender, whose loop ends by itself only once the
            // outbox is completed and empty.
            hub.Close(session);
            await sending;
        }
    }

    private async Task UntilGone(Session session, Task transfer)
    {
        try
        {
            await transfer;
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // A reset or aborted connection ends like a closed one.
        }
        catch (Exception error)
        {
            hub.Fail(session, error);
        }
    }

    private async Task ReceiveAsync(Session session)
    {
        Stream input = context.Transport.Input.AsStream(leaveOpen: true);
        // An unfinished packet holds fewer than 4096 of the buffer's 32768 bytes, so the next read
        // has room; a read of 0 bytes ends the loop.
        while (!session.IsClosed && await input.ReadAsync(framer.FreeSpace) is > 0 and int count)
        {
            framer.Advance(count);
            int length;
            // Check may decipher the header in place, so a length it gives must go to Take before
            // the next Check.
            while ((length = framer.Check()) > 0 && !session.IsClosed)
            {
                hub.Receive(session, framer.Take(length));
            }

            if (length == PacketFramer.PacketError)
            {
                hub.Expel(session, "bad packet length");
            }
        }
    }

    private async Task SendAsync(Session session)
    {
        PipeWriter output = context.Transport.Output;
        while (await session.Outbox.WaitAsync())
        {
            // Packets that queued up during the last flush go out together under the next one.
            session.Outbox.DrainTo(output);
            await output.FlushAsync();
        }
    }
}

using System.Net;
using System.Net.Sockets;

namespace Grimvale.Net;

public partial class LinkaObject
{
    /// <summary>Makes a change of status and the queueing of its event one step.</summary>
    private readonly Lock statusGate = new();

    private volatile STATUS m_Status;
    private SocketLink? link;

    public enum STATUS { kReady, kConnecting, kConnected, kClosed }

    public LinkTraffic Traffic
    {
        get
        {
            lock (statusGate)
            {
                return link is null
                    ? default
                    : new LinkTraffic(
                        link.LocalPort, link.Connecting, link.ShuttingDown, link.Open, link.Sent, link.Received, m_EventQueue.IsFull);
            }
        }
    }

    public STATUS GetStatus() => m_Status;

    public bool IsContected() => link is { Open: true };

    /// <summary>Starts connecting; the outcome is the event CONNECTION or CONNECTION_TIMEOUT.</summary>
    /// <exception cref="FormatException">The address is not numeric.</exception>
    public void Connect(string ip, int port)
    {
        if (m_Status != STATUS.kReady)
        {
            return;
        }

        m_Status = STATUS.kConnecting;
        var server = new IPEndPoint(IPAddress.Parse(ip), port);
        SocketLink fresh = link = new SocketLink(m_blow_fish);
        _ = Task.Run(() => RunAsync(fresh, server));
    }

    /// <summary>Sends the request. Its header is enciphered in place, so a request can be sent only once.</summary>
    public void Send(LinkaRequest? request)
    {
        if (request?.Message is { } packet)
        {
            if (m_Status == STATUS.kConnected)
            {
                environment.Tap?.Sent(this, packet);
            }

            m_blow_fish?.EncryptHeader(packet.ByteArray());
            SendPacket(packet);
        }
    }

    public void SendPacket(Packet packet)
    {
        if (m_Status != STATUS.kConnected)
        {
            environment.Log("Send Error, STATUS.kConnected:" + m_Status);
            return;
        }

        _ = link?.SendAsync(packet, pendingLog.Enqueue);
    }

    /// <summary>Ends the connection; DISCONNECT follows once its socket is shut, and the status is then kReady.</summary>
    public void Close()
    {
        lock (statusGate)
        {
            if (m_Status == STATUS.kClosed)
            {
                BecomeReady();
            }
            else if (m_Status == STATUS.kConnected || link is { Connecting: true })
            {
                Disconnect(Event.TYPE.kDisconnect);
            }
            else if (m_Status == STATUS.kConnecting)
            {
                // The connect has failed and was reported as such; there is no connection whose end could follow.
                m_Status = STATUS.kClosed;
                environment.Log("Disconnect failed: the socket is not connected.");
            }
        }
    }

    /// <summary>Ends a connection that the server closed or that failed; listeners see CONNECTION_KILLED.</summary>
    public void SystemClose()
    {
        lock (statusGate)
        {
            if (m_Status == STATUS.kConnected)
            {
                Disconnect(Event.TYPE.kSystemDisconnect);
            }
        }
    }

    /// <summary>
    /// The length of the whole packet in front of the data, 0 when more is needed, -1 on a packet error. The receive buffer
    /// of the current connection is checked by its own framer, which remembers whether the header in front is deciphered.
    /// </summary>
    public virtual int OnCheckPacket(byte[] data, int len) =>
        (link?.Framer is { } framer && framer.Buffer == data ? framer : new PacketFramer(m_blow_fish)).Check(data, len);

    private void Disconnect(Event.TYPE report)
    {
        m_Status = STATUS.kClosed;
        if (link is { } own)
        {
            own.Close(report);
            if (own.Shut)
            {
                ReportEnd(own, report);
            }
        }
    }

    private void BecomeReady()
    {
        m_Status = STATUS.kReady;
        inited = false;
    }

    private async Task RunAsync(SocketLink own, IPEndPoint server)
    {
        try
        {
            await using (own)
            {
                bool connected = await own.TryConnectAsync(server);
                Report(own, connected ? Event.TYPE.kConnected : Event.TYPE.kConnectTimeout);
                if (connected)
                {
                    await ReceiveAsync(own);
                    Report(own, Event.TYPE.kSystemClose);
                }
            }
        }
        catch (Exception error)
        {
            // Nobody awaits this task: what it did not expect is reported here, or never.
            Fail(error);
        }

        Finish(own);
    }

    private void Fail(Exception error)
    {
        if (environment.Fault is { } fault)
        {
            fault(error);
        }
        else
        {
            pendingLog.Enqueue(error.ToString());
        }
    }

    /// <summary>The socket of a connection is shut: a connection that the client gave up now reports its end.</summary>
    private void Finish(SocketLink own)
    {
        lock (statusGate)
        {
            own.Shut = true;
            if (own.Ending is { } report)
            {
                ReportEnd(own, report);
            }
        }
    }

    private void ReportEnd(SocketLink own, Event.TYPE report)
    {
        if (report == Event.TYPE.kSystemDisconnect)
        {
            pendingLog.Enqueue($"SystemDisconnectCallback {Thread.CurrentThread.GetHashCode()}");
        }

        m_EventQueue.Post(new Event(report));
        if (own == link && m_Status == STATUS.kClosed)
        {
            BecomeReady();
        }
    }

    private async Task ReceiveAsync(SocketLink own)
    {
        PacketFramer framer = own.Framer;
        try
        {
            while (!own.Closing.IsCancellationRequested)
            {
                int length = OnCheckPacket(framer.Buffer, framer.Held);
                if (length > 0)
                {
                    // While the ring is full nothing more is read, and TCP holds the server back.
                    await m_EventQueue.WaitForRoomAsync().WaitAsync(own.Closing);
                    Report(own, Event.TYPE.kPacked, framer.Take(length));
                }
                else if (length == PacketFramer.PacketError)
                {
                    pendingLog.Enqueue("!!!!!!!!!!!!!!!!!!!!!!!!!!!!packet error!!!!!!!!!!!!!!!");
                    own.Broken = true;
                    return;
                }
                else if (!await own.ReadAsync())
                {
                    return;
                }
            }
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            // A failed read ends the connection like an orderly close by the server.
        }
        catch (Exception error)
        {
            // So does a fault of this client's, which is reported as well.
            Fail(error);
        }
    }

    /// <summary>Queues what a socket thread saw, unless the main thread has closed that connection meanwhile.</summary>
    private void Report(SocketLink own, Event.TYPE type, Packet? packet = null)
    {
        lock (statusGate)
        {
            if (own.Closing.IsCancellationRequested)
            {
                return;
            }

            if (type == Event.TYPE.kConnected)
            {
                m_Status = STATUS.kConnected;
            }

            if (packet is not null)
            {
                environment.Tap?.Arrived(this, packet);
            }

            own.Record(type);
            m_EventQueue.Post(new Event(type, packet));
        }
    }
}

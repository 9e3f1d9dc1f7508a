/*
 * Tests the room client both with packets handed straight to OnPacket and over loopback sockets,
 * against the RoomRig server or a bare listener that the test controls. Socket work runs in the
 * background, but events reach the listeners when Update pumps them, which RecordingClient does in
 * Expect and Drain. Tests with a rig therefore set its clock or call Settle first, and then expect
 * the events in their exact order.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using static Grimvale.Net.LinkaEventRoom;
using static Grimvale.Net.LinkaEventSystem;

namespace Grimvale.Tests;

public class RoomClientTests
{
    /// <summary>
    /// The rows end too early or do not decode. In the sixth, for example, 120001 announces an
    /// object with one entry and then stops before its key.
    /// </summary>
    [Theory]
    [InlineData(PROTOCOLS.sys, 4, "")]
    [InlineData(PROTOCOLS.sys, 4, "0000 0001 0005 41")]
    [InlineData(PROTOCOLS.sys, 2, "00000000")]
    [InlineData(PROTOCOLS.room, 9, "0000 0000 0001 0001")]
    [InlineData(PROTOCOLS.room, 2, "0000 0001 0000 0001")]
    [InlineData(PROTOCOLS.room, 25, "0001 0003 120001")]
    [InlineData(PROTOCOLS.none, 4, "0000 0001 0000")]
    public void ShortOrUndecodableMessagesAreDropped(PROTOCOLS protocol, int command, string payload)
    {
        var client = new RecordingClient(() => 0);
        client.Linka.OnPacket(Wire.Packet(protocol, command, Wire.Hex(payload)));

        client.ExpectNothing();
        Assert.Null(client.Linka.Myself);
        Assert.Null(client.Linka.CurRoom);
    }

    [Fact]
    public void NoticesAboutStrangersChangeNothing()
    {
        using var rig = new RoomRig();
        var client = rig.Seat(1)[0];
        foreach (var type in new[] { USER_EXIT_ROOM, ROOM_MASTER_CHANGE, USER_VARIABLES_UPDATE })
        {
            // User 0x63, which is 99, is not in the room. The event is still raised, but with
            // empty data, and the member count and the master stay as they were.
            client.Linka.OnPacket(Wire.Packet(PROTOCOLS.room, (int)type, Wire.Hex("0063 0000 0003 120000")));
            Assert.Empty(client.Expect(type).data);
        }

        Assert.Equal((1, client.Id), (client.Room.UserCount, client.Room.RoomMasterID));
    }

    [Fact]
    public void HeartbeatsSetTheNetworkTimeAndSilenceIsReported()
    {
        using var rig = new RoomRig();
        var client = rig.Connect();
        rig.Now = 10.5f;
        client.Expect(REVERSE_HEART_WAITING);

        rig.Now = 12;
        // Expect pumps with Update(0), so this is the call that tells the client that time has
        // passed and makes a heartbeat due. Settle then lets the server answer while the clock
        // still reads 12.
        client.Linka.Update(3);
        rig.Settle();
        rig.Now = 12.25f;
        Assert.Equal(12_000, client.Expect(REVERSE_HEART_RENEW, HEARTBEAT).Get<long>("serverTime"));
        rig.Now = 13.25f;
        // The reply stamped 12000 is read at 12.25, which makes a ping of 250 ms. Half of that and
        // the second gone by since give 12000 + 125 + 1000 = 13125.
        Assert.Equal((250, 13_125), (client.Linka.TimeManager.AveragePing, client.Linka.TimeManager.NetworkTime));

        // This is 30.75 seconds after the last renewal, and the wait starts again right after the
        // timeout.
        rig.Now = 43;
        client.Expect(REVERSE_HEART_TIMEOUT, REVERSE_HEART_WAITING);
        client.ExpectNothing();

        rig.Now = 60;
        rig.Settle();
        client.Expect(CONNECTION_KILLED);
    }

    [Fact]
    public void OnlyTheLastTenPingsCount()
    {
        var time = new RecordingClient(() => 0).Linka.TimeManager;
        for (var ping = 1; ping <= 12; ping++)
            time.CalculateAveragePing(ping);
        // Pings 3 to 12 remain, and their sum of 75 over ten is 7.5; all twelve would average 6.5.
        Assert.Equal(7.5, time.AveragePing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullRingLosesNeitherPacketsNorTheEndOfTheConnection(bool closeWhileFull)
    {
        // Has to be more than the client's ring can take without a pump, or it would not stall.
        const int Sent = 700;
        using var rig = new RoomRig();
        var client = rig.Seat(1)[0];
        for (var i = 0; i < Sent; i++)
            client.Send(new BroadcastMessageRequest(Wire.Numbered(i)));
        rig.Settle();
        Assert.True(client.Linka.Traffic.Stalled);

        if (closeWhileFull)
            client.Linka.Close();
        // Without the early close all 700 messages arrive in order, since pumping makes room for
        // the stalled ones. After a close on a full ring just the 511 already in it are delivered;
        // a further one would turn up where DISCONNECT is expected.
        for (var i = 0; i < (closeWhileFull ? 511 : Sent); i++)
            Assert.Equal(i, client.Expect(OBJECT_MESSAGE).Message!.GetInt("T"));

        client.Linka.Close();
        client.Expect(DISCONNECT);
    }

    [Fact]
    public void AnInterruptedPumpKeepsTheRestForTheNextOwner()
    {
        using var rig = new RoomRig();
        var client = rig.Seat(1)[0];
        // The listener stops the pump from inside the first event. Both events are waiting by
        // then, so the second must stay queued until the next Drain pumps again.
        client.Linka.AddEventListener(OBJECT_MESSAGE, _ => client.Linka.InterruptPump());
        client.Send(new BroadcastMessageRequest(new())).Send(new RoomStartRequest());
        rig.Settle();

        Assert.Equal(["OBJECT_MESSAGE"], client.Drain());
        Assert.Equal(["ROOM_START"], client.Drain());
    }

    [Fact]
    public void ARefusedConnectTimesOutAndNeedsTwoClosesBeforeTheNext()
    {
        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // The socket is bound but never listens, so the port is taken and yet refuses connections.
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var client = new RecordingClient(() => 0);
        client.Linka.Connect("127.0.0.1", ((IPEndPoint)deaf.LocalEndPoint!).Port);
        client.Expect(CONNECTION_TIMEOUT);

        client.Send(new HeartBeatRequest());
        Assert.Equal(["Send Error, STATUS.kConnected:kConnecting"], client.Log);
        // With no connection made, the first Close only moves the status from kConnecting to
        // kClosed, and the second one makes the client ready again. Neither raises an event.
        client.Linka.Close();
        Assert.Equal(LinkaObject.STATUS.kClosed, client.Linka.GetStatus());
        client.Linka.Close();
        Assert.Equal(LinkaObject.STATUS.kReady, client.Linka.GetStatus());
        client.ExpectNothing();
    }

    [Fact]
    public void AClosedClientStaysClosedUntilItsSocketIsShut()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var client = new RecordingClient(() => 0);
        client.Linka.Connect("127.0.0.1", port);
        using var peer = listener.AcceptSocket();
        client.Expect(CONNECTION);

        client.Linka.Close();
        // Has no effect while the status is kClosed; Pending at the end confirms that no second
        // connection reached the listener.
        client.Linka.Connect("127.0.0.1", port);
        client.ExpectNothing();
        Assert.Equal(LinkaObject.STATUS.kClosed, client.Linka.GetStatus());

        // The old socket ends only once the peer shuts its side; that raises DISCONNECT and
        // returns the client to kReady.
        peer.Shutdown(SocketShutdown.Both);
        client.Expect(DISCONNECT);
        Assert.Equal(LinkaObject.STATUS.kReady, client.Linka.GetStatus());
        Assert.False(listener.Pending());
    }

    [Fact]
    public void ALengthOfZeroKillsTheConnection()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var client = new RecordingClient(() => 0);
        client.Linka.Connect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port);
        using var peer = listener.AcceptSocket();
        // Ten zero bytes fill a whole header, whose declared length is then zero.
        peer.Send(new byte[10]);

        client.Expect(CONNECTION, CONNECTION_KILLED);
        Assert.Contains(client.Log, line => line.Contains("packet error"));
    }

    [Fact]
    public void AFaultOfTheSocketTaskIsReportedAndEndsTheConnection()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The fault arrives from the socket's task while the test thread polls, hence a concurrent
        // queue.
        var faults = new ConcurrentQueue<Exception>();
        var client = new FaultyClient(new LinkaEnvironment(() => 0, _ => { }, Fault: faults.Enqueue));
        var killed = false;
        client.AddEventListener(CONNECTION_KILLED, _ => killed = true);
        client.Connect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port);
        using var peer = listener.AcceptSocket();
        peer.Send(new byte[10]);

        Assert.True(SpinWait.SpinUntil(() => !faults.IsEmpty, RecordingClient.Patience));
        peer.Shutdown(SocketShutdown.Both);
        // Update has to run inside the wait, because the listener that sets the flag is called by
        // the pump.
        Assert.True(SpinWait.SpinUntil(() => { client.Update(0); return killed; }, RecordingClient.Patience));
        Assert.Equal("planted", Assert.Single(faults).Message);
    }

    /// <summary>Fails on the first bytes it receives, as a fault in reading them would.</summary>
    private sealed class FaultyClient(LinkaEnvironment environment) : LinkaObject(environment)
    {
        /// <summary>
        /// Only a call that brings bytes throws; an empty one takes the normal path.
        /// </summary>
        public override int OnCheckPacket(byte[] data, int len) =>
            len > 0 ? throw new InvalidOperationException("planted") : base.OnCheckPacket(data, len);
    }
}

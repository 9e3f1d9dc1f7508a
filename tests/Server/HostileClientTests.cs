/*
 * Checks that a client which breaks the protocol, hits a server fault or stops reading loses its
 * own connection while the others in its room carry on. Each test seats clients through a
 * `RoomRig`, provokes the server, lets it settle and then reads the rig's log and the events that
 * the clients received. A last exchange by a remaining client shows that the room still works.
 */
using static Grimvale.Net.LinkaEventRoom;
using static Grimvale.Net.LinkaEventSystem;

namespace Grimvale.Tests;

public class HostileClientTests
{
    /// <summary>
    /// Each row pairs a fragment of the expected log line, used inside a regular expression, with a
    /// function that builds the packets when the test runs. Two rows share a reason because a
    /// length can be wrong in more than one way.
    /// </summary>
    public static TheoryData<string, Func<IEnumerable<Packet>>> Attacks => new()
    {
        { "bad packet length", () => [new Packet(10)] },
        { "bad packet length", () => [new Packet(Wire.Hex("1001 0001 0002 0018 0000"), 10, true)] },
        { "shorter than its layout", () => [Wire.Packet(PROTOCOLS.room, 24, Wire.Hex("0009 12"))] },
        { "Unknow LinkaDataType", () => [Wire.Packet(PROTOCOLS.room, 24, Wire.Hex("0006 120001 0000 63"))] },
        { "undecodable packet", () => [Wire.Packet(PROTOCOLS.room, 24, Compression.Deflate(new byte[2_000_000]), true)] },
        { "unknown command", () => [Wire.Packet(PROTOCOLS.room, 25, Wire.Hex("0001 0003 120000"))] },
        { "before login", () => [Wire.Packet(PROTOCOLS.sys, 5, []), new RoomStartRequest().Message!] },
        { "flood", () => Enumerable.Range(0, 2500).Select(_ => new RoomStartRequest().Message!) },
        {
            "too many variables",
            () => Enumerable.Range(0, 17).Select(key => new SetUserStatusRequest((LinkaUserStatusType)key, new()).Message!)
        },
    };

    [Theory]
    [MemberData(nameof(Attacks))]
    public void AnAttackCostsOnlyItsOwnConnection(string reason, Func<IEnumerable<Packet>> attack)
    {
        using var rig = new RoomRig();
        var members = rig.Seat(2);
        foreach (var packet in attack())
            members[1].Linka.SendPacket(packet);
        rig.Settle();

        // `Assert.Single` also requires that an attack of many packets, such as the flood of 2500,
        // leaves one line in the log and not one per packet.
        Assert.Matches($"^Violation: dropped 127.0.0.1:[0-9]+: .*{reason}", Assert.Single(rig.Log));
        Assert.Equal("CONNECTION_KILLED", members[1].Drain()[^1]);
        // Status changes sent before the drop may already have been relayed, as in the row with 17
        // variables, so `USER_STATE` is filtered out before the comparison.
        Assert.Equal(["USER_EXIT_ROOM"], members[0].Drain().Where(name => name != "USER_STATE"));
        members[0].Send(new BroadcastMessageRequest(new())).Expect(OBJECT_MESSAGE);
    }

    [Fact]
    public void AnUnexpectedExceptionIsLoggedWithItsStackAndCostsOnlyItsConnection()
    {
        using var rig = new RoomRig();
        var members = rig.Seat(2);
        rig.IsFaulty = true;
        members[1].Send(new HeartBeatRequest());
        rig.Settle();
        // The fault is switched off before the checks, because the last one needs the server to
        // handle a broadcast normally.
        rig.IsFaulty = false;

        Assert.Contains(rig.Log, line => line.StartsWith("Fault: dropped 127.0.0.1:", StringComparison.Ordinal)
            && line.Contains(": server fault: System.InvalidOperationException: planted", StringComparison.Ordinal)
            && line.Contains(" at Grimvale.Server.", StringComparison.Ordinal));
        Assert.Equal("CONNECTION_KILLED", members[1].Drain()[^1]);
        Assert.Contains("USER_EXIT_ROOM", members[0].Drain());
        members[0].Send(new BroadcastMessageRequest(new())).Expect(OBJECT_MESSAGE);
    }

    [Fact]
    public void AReaderThatNeverReadsIsDropped()
    {
        using var rig = new RoomRig();
        var members = rig.Seat(2);
        var message = new ObjectMessageRequest(members[1].Id, Wire.Noise(4000)).Message!;
        // Each round moves the clock by one and sends 25 messages of 4000 bytes to the second
        // member. The loop ends at the first log line; the bound of 2000 rounds keeps a server
        // that drops nobody from hanging the test.
        for (var second = 0; second < 2000 && rig.Log.IsEmpty; second++)
        {
            // Both keep talking, within the flood limit; only the second never pumps.
            rig.Now++;
            members[1].Send(new RoomStartRequest());
            for (var i = 0; i < 25; i++)
                members[0].Linka.SendPacket(message);
            // Settling with the first member's connection alone leaves the second member's
            // incoming data unread.
            rig.Server.Settle(members[0].Linka);
        }

        Assert.Matches("^Note: dropped .*: not reading$", Assert.Single(rig.Log));
        Assert.Contains("USER_EXIT_ROOM", members[0].Drain());
    }

    [Fact]
    public void ARelayThatOutgrowsAPacketIsDroppedAndTheRoomGoesOn()
    {
        using var rig = new RoomRig();
        var member = rig.Seat(1)[0];
        // With 4073 bytes of content the request is exactly as large as a packet may be, so it is
        // accepted itself, while anything that a relay adds goes over the limit.
        var uncompressed = new RoomBroadcastMsgCmd(Wire.Noise(4073)).MakePacket(PROTOCOLS.room, CMD.room_broadcast_msg, false)!;
        Assert.Equal(Packet.MAX_PACKET_SIZE, uncompressed.Length);
        member.Linka.SendPacket(uncompressed);

        member.Send(new HeartBeatRequest()).Expect(HEARTBEAT);
    }
}

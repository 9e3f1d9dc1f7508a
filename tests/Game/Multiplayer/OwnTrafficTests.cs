/*
 * Checks the checker: each test breaks one rule of the traffic between the server and the games,
 * or bends it in a permitted way, and expects the party to throw a DriverException that names the
 * culprit, or not to throw. Faults come from a client that sends something wrong, from a
 * FaultyLine given to the party as its delivery, or from a game that is no longer pumped. The
 * exception surfaces when a game is next stepped or waited on, which need not be the game at
 * fault.
 */
using static Grimvale.Game.GameSetup.NPlayerDataType;
using static Grimvale.Game.NetWorkMessageInfo.E_NetCMD;
using static Grimvale.Tests.FaultyLine;

namespace Grimvale.Tests;

/// <summary>In a party every client and every peer is one of its games, so whatever the server or a game refuses is a defect.</summary>
public class OwnTrafficTests
{
    [Fact]
    public void AConnectionEndedForBreakingTheProtocolFailsTheParty()
    {
        using var party = new Party(2).JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple);
        // A bare packet without a message in it, which the server answers by dropping the
        // connection. It is P1's, yet the step of P0 reports it.
        party.Games[1].Client().SendPacket(new Packet(10));

        var failure = Assert.Throws<DriverException>(() => party.Games[0].Step());
        Assert.Matches("^The room server, at frame [0-9]+: dropped 127.0.0.1:[0-9]+: bad packet length \\(P1\\)$", failure.Message);
    }

    /// <summary>
    /// The same arguments fail for two reasons: a timer is the master's to send, and E_Kick does
    /// not belong in a battle.
    /// </summary>
    [Theory]
    [InlineData(E_SyncPlyaerDataInfo, "It is not from the room master.")]
    [InlineData(E_Kick, "E_Kick is no command of a battle.")]
    public void AMessageThatAGameDropsIsADefect(NetWorkMessageInfo.E_NetCMD command, string why)
    {
        using var party = new Party(2).JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
        party.Games[1].Broadcast(command, E_GamerTimer, 170f);

        var failure = Assert.Throws<DriverException>(() => party.Games[0].Wait(0.2f));
        Assert.Contains("Dropped a message: Grimvale.Net.LinkaError: " + why, failure.Message);
    }

    [Fact]
    public void AMessageThatReachesNoHandlerAndIsNotDroppedFailsTheParty()
    {
        // The empty third seat keeps both games in the lobby, where this message has no handler.
        using var party = new Party(2, seats: 3).JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple);

        // The lobby knows no such command of its master's and lets it fall.
        party.Games[0].Broadcast(Members.Data(("RoomCMD", (int)E_SpawnIsOK)));

        var failure = Assert.Throws<DriverException>(() => party.Games[1].Wait(0.2f));

        // Each game, the sender too, says so in the frame in which it pumped the message.
        Assert.Matches(
            "^The room traffic, at frame [0-9]+: P[01] left P0's message [0-9]+ \\(RoomCMD, [0-9]+ bytes, sent at frame [0-9]+\\) unhandled, at frame [0-9]+\\.(\nP[01] left .*)?$",
            failure.Message);
    }

    /// <summary>
    /// With toSender the fault hits the copy that comes back to P1, otherwise the one for P0. A
    /// changed message is reported twice, as one that was never sent and as one that never came.
    /// </summary>
    [Theory]
    [InlineData(LineFault.Lose, "^P1's message [0-9]+ \\(E_SpawnIsOK, [0-9]+ bytes, sent at frame [0-9]+\\) never reached P0\\.$")]
    [InlineData(LineFault.Lose, "^P1's message [0-9]+ \\(E_SpawnIsOK, [0-9]+ bytes, sent at frame [0-9]+\\) never came back to it, as a broadcast does\\.$", true)]
    [InlineData(LineFault.Double, "^P0 had P1's message [0-9]+ \\(E_SpawnIsOK, [0-9]+ bytes, sent at frame [0-9]+\\) twice, the second time at frame [0-9]+\\.$")]
    [InlineData(LineFault.Change, "^P0 had a message from P1 that it never sent \\(E_SpawnIsOK, [0-9]+ bytes\\), at frame [0-9]+\\.\nP1's message [0-9]+ .* never reached P0\\.$")]
    [InlineData(LineFault.Swap, "^P0 had P1's message [0-9]+ \\(E_SpawnIsOK, .*\\) out of order, at frame [0-9]+\\.$")]
    public void AMessageLostDoubledChangedOrReorderedOnTheWayFailsThePartyAtOnce(LineFault fault, string named, bool toSender = false)
    {
        // Made before the party, which needs its Deliver, but armed only once the fight is on, so
        // that joining is undisturbed.
        var line = new FaultyLine();
        using var party = new Party(2, deliver: line.Deliver).JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
        var (master, guest) = (party.Games[0], party.Games[1]);

        // The receiving client's local port picks whose copy is spoilt, and the guest's id keeps
        // the master's own messages out of it.
        line.Arm(CMD.room_msg_notify, fault, (toSender ? guest : master).Client().Traffic.LocalPort, guest.Id());
        guest.Broadcast(E_SpawnIsOK, 1f);
        // The second message is what lets a swap happen: the line holds the first back until this
        // one has passed.
        guest.Broadcast(E_GameBegin, 2f);

        var failure = Assert.Throws<DriverException>(() => master.Step());
        // Cuts off the heading up to the first colon and the space after it, so each pattern can
        // begin with the finding itself.
        Assert.Matches(named, failure.Message[(failure.Message.IndexOf(':') + 2)..]);
    }

    [Fact]
    public void AMessageSentAsAMemberLeavesIsNotOwedToIt()
    {
        using var party = new Party(3).JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
        var (master, leaver) = (party.Games[0], party.Games[2]);

        // Within one frame of the party, the server has the leave before the message.
        leaver.Client().Send(new LeaveRoomRequest());
        // Makes the server deal with the leave now; otherwise the message could be sent on while
        // the leaver still counts as a member.
        party.Server.Settle(leaver.Client());
        master.Broadcast(E_SpawnIsOK, 1f);

        // No exception in these two frames is the real check; the count only shows that the leave
        // took effect.
        master.Step(2);
        Assert.Equal(2, master.Room().UserList.Count());
    }

    [Fact]
    public void AGameThatHasItsLoginAnsweredWithinTheFrameThatSentItIsOwedWhatItsRoomSays()
    {
        using var party = new Party(2);
        var (master, guest) = (party.Games[0], party.Games[1]);
        Party.Join(master, PlayMode.E_PVE_BossRush, NetworkCooperationMode.E_Simple);

        // As on a machine where the server answers before the game's pump has run dry: each answer is handled in the frame
        // that asked for it, so the guest logs in and joins in one frame, and the master's countdown reaches it in the next.
        guest.AfterFrame = (() =>
        {
            for (var answer = 0; answer < 5; answer++)
            {
                // Holds only while the client is connected and in no room, so the remaining rounds
                // do nothing once it has joined.
                if (LinkaConnection.LatestClient is { CurRoom: null } client && client.GetStatus() == LinkaObject.STATUS.kConnected)
                {
                    party.Server.Settle(client);
                    client.Update(0);
                }
            }
        }) + guest.AfterFrame;

        Party.Join(guest, PlayMode.E_PVE_BossRush, NetworkCooperationMode.E_Simple);
        party.WaitForFight();
        Assert.Equal(2, master.Room().UserList.Count());
    }

    /// <summary>
    /// The first two notices are due while the party gathers, the other two only after somebody
    /// quits. The patterns allow several names because the line loses the first fitting packet,
    /// whichever game it is for.
    /// </summary>
    [Theory]
    [InlineData(CMD.room_join_notify, false, "P[0-2] does not have P[0-2] in room 1: no enter notice came.")]
    [InlineData(CMD.room_start_notify, false, "P[0-2] does not know that room 1 has started: no start notice came.")]
    [InlineData(CMD.room_leave_notify, true, "P[01] still has P2 in room 1: no leave notice came.")]
    [InlineData(CMD.room_creater_notify, true, "P[12] takes P0 for the master of room 1, not P1: no master notice came.")]
    public void ARoomNoticeThatTheServerOwesAndDoesNotSendFailsTheParty(CMD notice, bool afterAQuit, string named)
    {
        var line = new FaultyLine();
        using var party = new Party(3, deliver: line.Deliver);
        var failure = Assert.Throws<DriverException>(() =>
        {
            if (!afterAQuit)
                line.Arm(notice);
            party.JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
            line.Arm(notice);
            // A new master is announced only if the old one goes, so P0 quits in that case and P2
            // in the other.
            party.Quit(party.Games[notice == CMD.room_creater_notify ? 0 : 2]);
            party.Games[0].Step();
        });

        Assert.Matches("^The room traffic, at frame [0-9]+: " + named, failure.Message);
    }

    [Fact]
    public void AClientPumpedWithoutAHeartbeatFailsTheParty_AsDoesOneThatTheServerDropsForSilence()
    {
        using var party = new Party(2).JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
        var (master, guest) = (party.Games[0], party.Games[1]);
        var (client, isPumped) = (guest.Client(), true);
        // Stops the guest's own pumping of its client, which leaves the handler below as the only
        // one to pump it.
        guest.Read(() => guest.Setup().Enabled = false);
        master.AfterFrame = (() =>
        {
            // With no time passing, the client never finds a heartbeat due.
            if (isPumped)
                client.Update(0);
        }) + master.AfterFrame;

        // The pumps that are allowed, turned into seconds, and one second over. The message names
        // the 601st pump, the first beyond the limit.
        var failure = Assert.Throws<DriverException>(() => master.Wait(RoomAudit.PumpsPerHeartbeat / HostClock.FramesPerSecond + 1));
        Assert.Matches("^The room traffic, at frame [0-9]+: P1 has been pumped 601 times without a heartbeat since frame [0-9]+\\.$", failure.Message);

        // Without pumps the count stands still, so the next failure is the server's, for silence.
        isPumped = false;
        failure = Assert.Throws<DriverException>(() => master.Wait((float)Limits.Silence.TotalSeconds));
        Assert.Matches("^The room server, at frame [0-9]+: dropped 127.0.0.1:[0-9]+: silent \\(P1\\)$", failure.Message);
    }

    [Fact]
    public void AnOutageThatThePartyPlansIsNoDefect()
    {
        using var party = new Party(2).JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
        var (master, guest) = (party.Games[0], party.Games[1]);
        // Read while the guest is still logged in, for the look into the census after it has gone.
        var id = guest.Id();

        party.Lag(guest, 1000);
        // Five seconds longer than the server bears silence, so the guest is dropped. The wait
        // must not throw, and the census proves that the drop took place.
        master.Wait((float)Limits.Silence.TotalSeconds + 5);
        Assert.DoesNotContain(party.Server.Census().Values, attendance => attendance.UserId == id);
    }
}

/*
 * Plays whole room sessions against a running server and checks what each client is told, in what
 * order, and what the room looks like afterwards. Clients come from a `RoomRig`, either logged in
 * one by one or already seated together; they send requests and name the events that must follow.
 * `Search` and `Result` shorten the common list and result checks, and `Play` is the battle in the
 * middle of the full life cycle. The last test starts its own server, since it needs to control
 * when answers leave.
 */
using static Grimvale.Net.LinkaEventRoom;
using static Grimvale.Net.LinkaEventSystem;

namespace Grimvale.Tests;

public class RoomLifeTests
{
    /// <summary>
    /// The four rows cross an empty and a set key with direct and byte-by-byte delivery, so the
    /// same session must work in all of these combinations.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("", true)]
    [InlineData(Wire.Key, false)]
    [InlineData(Wire.Key, true)]
    public void ARoomLivesFromItsCreationToItsLastLeave(string key, bool byteByByte)
    {
        const string LongName = "Ranger[Ma!cA@d#dres]12.5733.1";
        using var rig = new RoomRig(key);
        using var proxy = new DripProxy(rig.Port);
        // The proxy has already taken the server's real port, so the rig's port can now be
        // replaced and the logins below go through the proxy.
        rig.Port = byteByByte ? proxy.Port : rig.Port;
        var (ann, bob) = (rig.Login(LongName), rig.Login("Bob"));
        Assert.Equal((1, LongName), (ann.Id, ann.Linka.Myself!.Name));

        // The variable is sent before the room exists, yet its update is expected after the
        // creation and the join.
        ann.Send(new SetRoomVariableRequest(LinkaRoomVarType.E_PVE_MSG, Wire.Numbered(7))).Send(Wire.Create(2));
        ann.Expect(ROOM_CREATION, ROOM_JOIN, ROOM_VARIABLES_UPDATE);
        ann.Send(new SetUserVariableRequest(LinkaUserVarType.E_PlayerInfo, Wire.EveryType())).Expect(USER_VARIABLES_UPDATE);

        var listed = Assert.Single(Search(bob));
        // The room list carries just the first 16 characters of the creator's name, here
        // "Ranger[Ma!cA@d#d", while the room itself gives the full name, as checked further down.
        Assert.Equal(("A very long name", LongName[..16], 1, 2), (listed.Name, listed.CreaterName, listed.UserCount, listed.MaxUsers));
        bob.Send(new JoinRoomRequest(listed.Id, "")).Expect(ROOM_JOIN, USER_ENTER_ROOM, USER_VARIABLES_UPDATE, ROOM_VARIABLES_UPDATE);
        Assert.Equal(1, ann.Expect(USER_ENTER_ROOM).User!.SitIndex);
        Assert.Equal(LongName, bob.Room.RoomMaster!.Name);
        Assert.Equal(-3, bob.Room.RoomMaster.GetVariable(LinkaUserVarType.E_PlayerInfo)!.GetInt("d"));
        Assert.Equal(7, bob.Room.GetVariable(LinkaRoomVarType.E_PVE_MSG)!.GetInt("T"));

        Play(ann, bob);

        // The message is sent immediately before the close, so Bob must still receive it, and
        // ahead of the notice that Ann has left.
        ann.Send(new ObjectMessageRequest(bob.Id, Wire.Numbered(1))).Linka.Close();
        ann.Expect(DISCONNECT);
        // The user comes from the last event named, the change of master: Bob, the one member
        // left, now owns the room.
        Assert.Same(bob.Linka.Myself, bob.Expect(OBJECT_MESSAGE, USER_EXIT_ROOM, ROOM_MASTER_CHANGE).User);
        // Ann took lock "2" in `Play` and Bob was refused it there. That he gets it now shows that
        // a lock does not outlive its holder's stay.
        Assert.Equal(RoomLockResCmd.Result.ok, Result(bob.Send(new LockSthRequest("2")).Expect(LOCK_STH)));
        // The room still exists but its game has started, so the default search leaves it out. The
        // later search for all rooms is the one that shows that it is gone.
        Assert.Empty(Search(bob));

        Assert.True(bob.Send(new LeaveRoomRequest()).Expect(USER_EXIT_ROOM).User!.IsItMe);
        Assert.Null(bob.Linka.CurRoom);
        Assert.Empty(Search(bob, RoomDragListCmd.ListType.all));
        Assert.Empty(rig.Log);
    }

    /// <summary>
    /// With 8 places and a cap of 4, players take 0, 4, 1 and 5, alternating between the lower and
    /// upper four. Without a cap below the capacity, or in a room for 4, the places fill in order.
    /// </summary>
    [Theory]
    [InlineData(8, 8, new[] { 0, 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData(8, 4, new[] { 0, 4, 1, 5 })]
    [InlineData(8, 2, new[] { 0, 4 })]
    [InlineData(4, 2, new[] { 0, 1 })]
    public void TheSeatCapKeepsBothTeamsManned(int capacity, int cap, int[] seats)
    {
        using var rig = new RoomRig(seats: cap);
        var room = rig.Seat(seats.Length, capacity)[0].Room;

        Assert.Equal(seats, room.UserList.Select(user => user.SitIndex));
        Assert.Equal(seats.Length, room.MaxUsers);
    }

    [Fact]
    public void AJoinIsRefusedWithItsReason()
    {
        using var rig = new RoomRig();
        var (full, started, guarded, guest) = (rig.Seat(2, capacity: 2)[0], rig.Seat(1)[0], rig.Login(), rig.Login());
        started.Send(new RoomStartRequest()).Expect(ROOM_START);
        guarded.Send(Wire.Create(4, password: "open up")).Expect(ROOM_CREATION, ROOM_JOIN);
        object Join(int room, string password = "") => Result(guest.Send(new JoinRoomRequest(room, password)).Expect(ROOM_JOIN));

        // The default search drops the full and the started room but keeps the one with a
        // password.
        Assert.Equal([guarded.Room.Id], Search(guest).Select(room => room.Id));
        Assert.Equal(RoomJoinResCmd.Result.full, Join(full.Room.Id));
        Assert.Equal(RoomJoinResCmd.Result.no_exist, Join(99));
        Assert.Equal(RoomJoinResCmd.Result.gaming, Join(started.Room.Id));
        Assert.Equal(RoomJoinResCmd.Result.pwd_error, Join(guarded.Room.Id));
        // The refusals must leave the guest outside any room, before the right password lets it
        // in.
        Assert.Null(guest.Linka.CurRoom);
        Assert.Equal(RoomJoinResCmd.Result.ok, Join(guarded.Room.Id, "open up"));
    }

    /// <summary>
    /// The first row opens 10 + 10 + 10 + 5 = 35 rooms. The second asks for 1000 a page, more than
    /// the server gives, so the pages hold `Limits.RoomsPerPage` rooms and then the remaining 3.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 10, 10, 10, 5 })]
    [InlineData(1000, new[] { Limits.RoomsPerPage, 3 })]
    public void TheRoomListPagesEveryRoomOnceAndKeepsItsPartialLastPage(int asked, int[] pages)
    {
        using var rig = new RoomRig();
        // `ToHashSet` runs the lazy query here, so the rooms are open before the first page is
        // asked for.
        var opened = Enumerable.Range(0, pages.Sum()).Select(_ => rig.Seat(1)[0].Room.Id).ToHashSet();
        // This room, made with group 5, is not put in `opened`, so the final comparison fails if
        // the list shows it.
        rig.Login().Send(Wire.Create(4, group: 5)).Expect(ROOM_CREATION, ROOM_JOIN);
        var guest = rig.Login();

        var listed = new List<int>();
        // The loop goes one page past the end, where the reply must be empty but still give the
        // page asked for and the right number of pages.
        for (var page = 0; page <= pages.Length; page++)
        {
            var reply = guest.Send(new GetRoomListRequest(4, page, asked, RoomDragListCmd.ListType.all)).Expect(GET_ROOM_LIST);
            var rooms = reply.Get<List<LinkaRoom>>("roomList")!;
            Assert.Equal((page, pages.Length), (reply.Get<ushort>("curPage"), reply.Get<ushort>("pageSum")));
            Assert.Equal(page < pages.Length ? pages[page] : 0, rooms.Count);
            listed.AddRange(rooms.Select(room => room.Id));
        }

        // `opened` holds each id once while `listed` keeps repeats, so a room shown on two pages
        // fails here just as a missing one does.
        Assert.Equal(opened.Order(), listed.Order());
    }

    [Fact]
    public void OnlyTheMasterStartsRenamesKicksAndDestroys()
    {
        using var rig = new RoomRig();
        var members = rig.Seat(3);
        void TryEverything(RecordingClient client)
        {
            client.Send(new RoomStartRequest()).Send(new ChangeRoomNameRequest("Mine"));
            client.Linka.SendPacket(new RoomKickUserCmd(members[2].Id).MakePacket()!);
            client.Send(new RoomDestroyRequest());
            // Settling lets the server deal with the requests first; otherwise finding no events
            // would prove nothing.
            rig.Settle();
        }

        // The ordinary member must try first, because the master's attempt ends by destroying the
        // room.
        TryEverything(members[1]);
        Assert.All(members, member => member.ExpectNothing());

        TryEverything(members[0]);
        // The master alone also gets `ROOM_REMOVE_RES`, the answer to its request. The kicked
        // member is out before the room is destroyed and so gets no `ROOM_REMOVE`.
        members[0].Expect(ROOM_START, ROOM_NAME_CHANGE, USER_BE_KICKED, ROOM_REMOVE_RES, ROOM_REMOVE);
        members[1].Expect(ROOM_START, ROOM_NAME_CHANGE, USER_BE_KICKED, ROOM_REMOVE);
        members[2].Expect(ROOM_START, ROOM_NAME_CHANGE, USER_BE_KICKED);
        Assert.Equal("Mine", members[1].Room.Name);
        Assert.Null(members[2].Linka.CurRoom);
        Assert.Empty(Search(members[2], RoomDragListCmd.ListType.all));
    }

    [Fact]
    public void AllMembersSeeOneOrderOfSimultaneousMessages()
    {
        const int Each = 100;
        using var rig = new RoomRig();
        var members = rig.Seat(4);
        Parallel.ForEach(members, member =>
        {
            for (var i = 0; i < Each; i++)
                member.Send(new BroadcastMessageRequest(Wire.Numbered(i)));
        });

        // Each member receives all 400 messages, its own included. The sender ids are compared, so
        // two members that saw the senders interleaved differently fail the test.
        var seen = Array.ConvertAll(
            members, member => Enumerable.Range(0, 4 * Each).Select(_ => member.Expect(OBJECT_MESSAGE).User!.Id).ToList());
        Assert.All(seen, order => Assert.Equal(seen[0], order));
    }

    [Fact]
    public void AStoppedServerKillsItsClientsWithoutLeaveNoticesOrLines()
    {
        using var rig = new RoomRig();
        var members = rig.Seat(3);
        rig.Server.Dispose();
        rig.Settle();
        // The whole list of events is compared, so a notice about another member leaving would
        // fail it.
        Assert.All(members, member => Assert.Equal(["CONNECTION_KILLED"], member.Drain()));
        Assert.Empty(rig.Log);
    }

    /// <summary>
    /// A server that holds until settled sends a client nothing before a settle or between two, though its answer is ready:
    /// the wait for it is many times what a packet takes on the loopback, and a client that is settled has it at once.
    /// </summary>
    [Fact]
    public void AServerThatHoldsUntilSettledSendsOnlyWhileItSettles()
    {
        using var queued = new SemaphoreSlim(0);
        using var server = RoomServer.Start(new()
        {
            HoldsUntilSettled = true,
            Deliver = (_, packet) =>
            {
                // Signals that the server has an answer ready to send, which the loop below waits
                // for.
                queued.Release();
                return [packet];
            },
        });
        var client = new RecordingClient(() => 0);
        client.Linka.Connect("127.0.0.1", server.Port);
        client.Expect(CONNECTION);

        // The first answer is held though the server has never settled: what it has before the first settle is held too.
        for (var answers = 1; answers <= 2; answers++)
        {
            client.Send(new HeartBeatRequest());
            Assert.True(queued.Wait(RecordingClient.Patience));
            // The answer is known to be ready by now, so 200 milliseconds without a received
            // packet mean that it is held and not merely late.
            Assert.False(SpinWait.SpinUntil(() => client.Linka.Traffic.Received >= answers, TimeSpan.FromMilliseconds(200)));
            server.Settle(client.Linka);
            // There is no waiting here: `Settle` must not return before the client has the answer.
            Assert.Equal(answers, client.Linka.Traffic.Received);
            client.Expect(HEARTBEAT);
        }

        client.Linka.Close();
        client.Expect(DISCONNECT);
    }

    private static void Play(RecordingClient master, RecordingClient guest)
    {
        var large = Wire.Noise(600);
        // The master's own client must see these three as well, which is why the loop below checks
        // both members alike.
        master.Send(new RoomStartRequest()).Send(new SetUserStatusRequest(0, new())).Send(new BroadcastMessageRequest(large));
        foreach (var member in new[] { master, guest })
        {
            var relayed = member.Expect(ROOM_START, USER_STATE, OBJECT_MESSAGE);
            Assert.Equal((master.Id, large.GetHexDump()), (relayed.User!.Id, relayed.Message!.GetHexDump()));
            Assert.True(member.Room.IsGaming);
        }

        Assert.Equal(RoomLockResCmd.Result.ok, Result(master.Send(new LockSthRequest("2")).Expect(LOCK_STH)));
        Assert.Equal(RoomUnlockResCmd.Result.error, Result(guest.Send(new UnLockSthRequest("2")).Expect(UNLOCK_STH)));
        var refused = guest.Send(new LockSthRequest("2")).Expect(LOCK_STH);
        Assert.Equal((RoomLockResCmd.Result.error, "2"), (Result(refused), refused.Get<string>("key")));
    }

    /// <summary>
    /// The value is a boxed enum whose type depends on the command, so it must be compared with the
    /// `Result` of the matching response class.
    /// </summary>
    private static object Result(LinkaEventData reply) => reply.data["result"];

    private static List<LinkaRoom> Search(
        RecordingClient client, RoomDragListCmd.ListType type = RoomDragListCmd.ListType.not_full_not_game) =>
        client.Send(new GetRoomListRequest(4, 0, 10, type)).Expect(GET_ROOM_LIST).Get<List<LinkaRoom>>("roomList")!;
}

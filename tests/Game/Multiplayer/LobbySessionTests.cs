/*
 * Follows a player from the map through connecting, joining a room and its countdown to the
 * battle, and along the ways back when a step fails. Party opens the lobby and joins the games,
 * and the tests then wait on pages, click controls or read the drawn texts and sprites. Waiting on
 * one game moves the whole party on, so a test can act in one game and look at another. The number
 * of seats matters: a full room starts its countdown, while a spare seat keeps it waiting.
 */
using System.Net;
using System.Net.Sockets;
using static Grimvale.Game.NetworkCooperationMode;
using static Grimvale.Game.PlayMode;
using static Grimvale.Tests.Members;
using Controls = Grimvale.Game.NNetworkUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public class LobbySessionTests
{
    [Fact]
    public void ConnectingWalksThePortsOfTheIPv4AddressesAndEndsInTheDialog()
    {
        using var party = new Party(1, seats: 2);
        var game = party.Games[0];

        // Bound but not listening: connections are refused, and no other test can take the port.
        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var deafPort = ((IPEndPoint)deaf.LocalEndPoint!).Port;

        // Both tries are refused, after which the dialog's button must lead back to the map.
        game.Profile.m_lsPortList = [deafPort, deafPort];
        Party.OpenLobby(game, E_DeathMatch).Click(Controls.kIDTimeOut).WaitForPage(SceneUI.ChoosePointsUI, seconds: 3);

        // An IPv6 address alone leaves no port to try, and here the way back comes without a
        // click, after a longer wait.
        game.Profile.serverAddress = "::1";
        Party.OpenLobby(game, E_DeathMatch).WaitForPage(SceneUI.ChoosePointsUI, seconds: 12);

        (game.Profile.serverAddress, game.Profile.m_lsPortList) = ("localhost", [deafPort, party.Server.Port]);
        // The first port refuses and the second is the server's. The 11 seconds show that no
        // connection timeout strikes once the room is reached.
        Party.Join(game, E_DeathMatch, E_Simple).Wait(11);
        Assert.Equal(SceneUI.NNetworkUI, game.Page);
        Assert.Equal(("P0's Room", game.Profile.groupBeginIndex + 4), (game.Room().Name, game.Room().GroupId));

        party.KillServer();
        game.Click(Controls.kIDKilledNet).WaitForPage(SceneUI.ChoosePointsUI);
    }

    [Fact]
    public void ANameWithNoIPv4AddressLeavesTheReserveToStandIn()
    {
        using var party = new Party(1, seats: 2);
        var game = party.Games[0];
        (game.Profile.serverAddress, game.Profile.reserveIP) = ("::1", "127.0.0.1");

        Assert.Equal("P0's Room", Party.Join(game, E_DeathMatch, E_Simple).Room().Name);
    }

    [Fact]
    public void ARefusedCreationLeadsBackToTheMap()
    {
        using var party = new Party(1);
        var game = Party.OpenLobby(party.Games[0], E_DeathMatch).Wait(1);
        var refusal = new Packer();
        refusal.PushNumbers((int)RoomCreateResCmd.Result.full, 0);

        // The refusal is handed straight to the client as if the server had sent it, so no full
        // server is needed.
        game.Client().OnPacket(refusal.MakePacket(PROTOCOLS.room, CMD.room_create_res, allow_compress: false)!);

        game.WaitForPage(SceneUI.ChoosePointsUI, seconds: 3);
        Assert.False(game.Client().IsContected());
    }

    [Fact]
    public void OnlyTheMasterCommandsTheRoomAndOnlyIntoARealBattle()
    {
        // The third seat stays empty, so the room starts no countdown of its own and any start
        // would come from the messages below.
        using var party = new Party(2, seats: 3, forges: true).JoinAll(E_DeathMatch, E_Simple);
        var (master, guest) = (party.Games[0], party.Games[1]);

        foreach (var command in new[] { 0, 1, 4 })
            guest.Broadcast(Data(("RoomCMD", command), ("T", 5f)));
        // This order is valid in all but its sender: the master may give it, the guest may not.
        guest.Broadcast(Start(201, 1, 1));
        // Each order has one flaw: no command, the command as text, a level, a play mode and a
        // cooperation mode that make no battle.
        foreach (var order in new[] { Data(), Data(("RoomCMD", "2")), Start(1, 1, 1), Start(201, 0, 1), Start(201, 1, 7) })
            master.Broadcast(order);
        master.Wait(2);

        Assert.All(party.Games, game => Assert.Equal((SceneUI.NNetworkUI, 2), (game.Page, game.Client().CurRoom?.UserCount)));
        Assert.False(master.Shows("will start"));

        // The room was joined as E_Simple, so E_Team in the guest's profile must have come from
        // this order.
        master.Broadcast(Start(202, (int)E_DeathMatch, (int)E_Team));
        guest.WaitForPage(SceneUI.NBattleUI);
        Assert.Equal(E_Team, guest.Profile.m_eGameMode.m_eCooperaMode);

        static LinkaDataObject Start(int level, int mode, int cooperation) =>
            Data(("RoomCMD", 2), ("SceneLevel", level), ("PlayMode", mode), ("CooperationMode", cooperation));
    }

    // Each counts down whole seconds cut off: the master's room reads 4 at 4.7 seconds to go, and the battle's digit is 2
    // at 2.7, where rounding would read one more.
    [Fact]
    public void TheCountdownsOfTheRoomAndOfTheBattleCutOffTheirSeconds()
    {
        using var party = new Party(2).JoinAll(E_DeathMatch, E_Simple);
        var master = party.Games[0];
        // The text first shows with 6 seconds to go, and 6 - 1.3 = 4.7.
        master.WaitUntil(() => master.Shows("will start")).Wait(1.3f);
        Assert.True(master.Shows("will start in 4 seconds"));

        master.WaitUntil(() => Shows(GameStartAtlas.CountDown[^1]), seconds: 30).Wait(1.3f);
        Assert.Equal((true, false), (Shows(GameStartAtlas.CountDown[2]), Shows(GameStartAtlas.CountDown[3])));

        // The battle's digits are sprites and not text, so they are recognised by their place in
        // the texture.
        bool Shows(Cell digit) => master.Read(() => UIInspector.DrawnSprites().Any(sprite => sprite.TextureRect == digit.Rect));
    }

    [Fact]
    public void WhenTheMasterLeavesDuringTheCountdownThereIsAWayOut()
    {
        using var party = new Party(2).JoinAll(E_DeathMatch, E_Simple);
        var guest = party.Games[1].Wait(2);
        Assert.True(guest.Shows("will start"));

        party.Quit(party.Games[0]);
        guest.Wait(1);

        Assert.False(guest.Shows("will start"));
        // The button for a solo death match shows that the guest is back where a mode is chosen.
        guest.Click(Controls.kIDNBack).WaitUntil(() => UIInspector.FindButton(Controls.kIDDeathMatch_Solo) is not null);
    }

    /// <summary>
    /// The team room has the two rows and the simple one does not. In both the countdown goes on
    /// after a player has left.
    /// </summary>
    [Theory]
    [InlineData(E_Team, true)]
    [InlineData(E_Simple, false)]
    public void OnlyARoomOfTwoRowsShowsThatItWaitsForPlayersOnceTheCountdownHasBegun(
        NetworkCooperationMode cooperation, bool waits)
    {
        // Three players fill the room, so at first there is a countdown and nobody to wait for.
        using var party = new Party(3).JoinAll(E_DeathMatch, cooperation);
        var master = party.Games[0].Wait(1);
        Assert.Equal((true, false), (master.Shows("will start"), ShowsWaiting(master)));

        party.Quit(party.Games[2]);
        master.Wait(0.5f);

        Assert.Equal((true, waits), (master.Shows("will start"), ShowsWaiting(master)));

        static bool ShowsWaiting(GameDriver game) =>
            game.Read(() => UIInspector.DrawnSprites().Any(sprite => sprite.TextureRect == RoomAtlas.Waiting.Rect));
    }

    [Fact]
    public void AMasterWhoIsLeftAloneDuringTheCountdownDoesNotWaitForEver()
    {
        using var party = new Party(2).JoinAll(E_PVE_BossRush);
        party.Games[0].Wait(2);
        party.Quit(party.Games[1]);
        // The wait itself is the check: it fails if the fight does not begin for the one who is
        // left.
        party.WaitForFight();
    }

    [Fact]
    public void ABossRushRoomThatDoesNotFillMeetsAgainInTheWiderGroup()
    {
        // Two players in four seats leave the room unfilled, first in the group at offset 6.
        using var party = new Party(2, seats: 4).JoinAll(E_PVE_BossRush);
        var first = party.Games[0].Profile.groupBeginIndex;
        Assert.Equal(first + 6, party.Games[1].Room().GroupId);

        // Long enough for both to give up that room and to meet in one at offset 5.
        party.Games[0].Wait(22);

        Assert.All(party.Games, game => Assert.Equal((first + 5, 2), (game.Room().GroupId, game.Room().UserCount)));
    }
}

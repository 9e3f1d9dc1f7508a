using static Grimvale.Game.NetworkCooperationMode;
using static Grimvale.Game.PlayMode;
using STATUS = Grimvale.Net.LinkaObject.STATUS;
using Controls = Grimvale.Game.NBattleUIScript.Controls;
using ResultControls = Grimvale.Game.NExchangeUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public class VersusBattleTests
{
    [Fact]
    public void ADeathMatchWithASlowPeerIsFoughtToTheEndAndAllAgree()
    {
        using var party = new Party(2).JoinAll(E_DeathMatch, E_Simple);
        var (master, guest) = (party.Games[0], party.Games[1]);
        var (masterId, guestId, cash) = (master.Id(), guest.Id(), master.Profile.gold);

        // So late that the master's spawn message arrives together with the start of the game.
        party.Lag(guest, 1);
        master.WaitForPage(SceneUI.NBattleUI).Wait(2);
        party.Lag(guest, 0.2f);
        party.WaitForFight();

        Assert.Equal(Clothes(guest.Hero()), Clothes(master.CopyOf(guest)));
        var opponent = master.CopyOf(guest);
        var name = opponent.PlayerObject.GetComponentInChildren<TextRenderer>()!;
        Assert.True(name.Transform.LocalPosition.Y > opponent.BloodRectHeight, "the bar crosses the opponent's name");
        // The name typed in the lobby is the one the other survivors see above the player's head, as the lobby says.
        Assert.Equal((guest.Profile.NetPlayerName, true), (name.Text, opponent.BloodRectHeight > 0));

        var place = guest.Hero().GetTransform().Position = master.Hero().GetTransform().Position + Vector3.UnitX * 3;
        master.Wait(2);
        Assert.True(Vector3.Distance(place, master.CopyOf(guest).GetTransform().Position) < 1);

        master.Press(825, 141).Step().Move(900, 141);
        master.WaitUntil(() => master.CopyOf(guest).HP <= 0, seconds: 60).Release(900, 141).Wait(1);
        Assert.True(guest.Shows("RESPAWN IN:"));
        master.Wait(10);
        Assert.Equal(guest.Hero().GetMaxHp(), master.CopyOf(guest).HP);

        master.Setup().m_fCountDownTimer = 173;
        party.WaitUntilAll(() => GameSetup.Instance!.m_bIsReceiveBattleEndMsg);
        foreach (var game in party.Games)
        {
            var (winner, loser) = (game.WaitForPage(SceneUI.NExchangUI).RecordOf(masterId), game.RecordOf(guestId));
            Assert.Equal((1, 0, true, 2), (winner.m_iKillCount, winner.m_iDeathCount, winner.m_bIsWinner, winner.m_lsReward.Count));
            Assert.Equal((0, 1, false), (loser.m_iKillCount, loser.m_iDeathCount, loser.m_bIsWinner));
        }

        var saved = master.Restart().Profile;
        Assert.Equal((cash + 100, 1), (saved.gold, saved.GetNBattleStatistics(NBattleStatistics.E_NBATTLEKILLS)));
    }

    [Fact]
    public void ANewMasterKeepsTheClockAndTheLastPlayerLeftWins()
    {
        using var party = new Party(3).JoinAll(E_DeathMatch, E_Simple).WaitForFight();
        var (heir, last) = (party.Games[1], party.Games[2]);

        party.Quit(party.Games[0]);
        heir.Wait(1).Setup().m_fCountDownTimer = 100;
        Assert.InRange(last.Wait(6).Setup().m_fCountDownTimer, 105, 107);
        Assert.False(last.Setup().m_bIsReceiveBattleEndMsg);

        heir.Click(Controls.kIDRequite, Controls.kIDGameSurrender, Controls.kIDGameSurrenderYes).WaitForPage(SceneUI.NExchangUI);
        Assert.True(last.WaitForPage(SceneUI.NExchangUI).RecordOf(last.Id()).m_bIsWinner);
        Assert.False(last.RecordOf(heir.Id()).m_bIsOline);
    }

    [Fact]
    public void WhenTheServerDiesEveryoneGetsPastTheResults()
    {
        using var party = new Party(4).JoinAll(E_DeathMatch, E_Simple).WaitForFight();
        var killer = party.Games[1];
        var cash = killer.Profile.gold;
        killer.Kill(party.Games[2]);

        party.KillServer();

        // The battle says that it cannot reach the server, the results say what that means, and NEXT leads to the map
        // rather than to a lobby that would only say again that it cannot reach the server.
        foreach (var game in party.Games)
        {
            game.Click(Controls.kIDNetKilled).WaitForPage(SceneUI.NExchangUI).WaitUntil(() => game.Shows(NExchangeUIScript.ServerGone));
            Assert.False(game.Shows(NLoginScript.UnableToConnect));
            if (game == killer)
                Assert.Equal(cash + NetworkRewards.CashPerKill, killer.Profile.gold);

            game.Click(ResultControls.kIDNotificationDialogOK, ResultControls.kIDExchangeUINext)
                .WaitUntil(() => game.Page is { } page && page != SceneUI.NExchangUI);
            Assert.Equal(SceneUI.ChoosePointsUI, game.Page);
            Assert.False(game.Wait(1).Shows("server"));
        }

        var kept = killer.Profile.gold;
        Assert.Equal(kept, killer.Restart().Profile.gold);
    }

    /// <summary>
    /// The results take the room connection over from the battle: one that ends is forgotten and one that goes silent is
    /// closed, so that nothing is left pumping a dead connection while the player reads his results.
    /// </summary>
    [Theory]
    [InlineData(LinkaEventSystem.DISCONNECT, STATUS.kConnected)]
    [InlineData(LinkaEventSystem.CONNECTION_KILLED, STATUS.kConnected)]
    [InlineData(LinkaEventSystem.REVERSE_HEART_TIMEOUT, STATUS.kClosed)]
    public void TheResultsLetALostOrSilentConnectionGoAndStillLeadOn(LinkaEventSystem loss, STATUS left)
    {
        using var party = new Party(2).JoinAll(E_DeathMatch, E_Simple).WaitForFight();
        var (master, guest) = (party.Games[0], party.Games[1]);
        guest.Click(Controls.kIDRequite, Controls.kIDGameSurrender, Controls.kIDGameSurrenderYes);
        var client = master.WaitForPage(SceneUI.NExchangUI).Client();
        Assert.Same(client, master.Read(() => LinkaConnection.Connection));

        master.Read(() =>
        {
            client.Dispatcher.DispatchEvent(loss);
            return loss;
        });
        Assert.Null(master.Read(() => LinkaConnection.Connection));
        Assert.Equal(left, client.GetStatus());

        // A connection let go is a server gone: said at once, and NEXT leads to the map.
        master.WaitUntil(() => master.Shows(NExchangeUIScript.ServerGone), seconds: 5);
        master.Click(ResultControls.kIDNotificationDialogOK, ResultControls.kIDExchangeUINext).WaitForPage(SceneUI.ChoosePointsUI);
    }

    [Fact]
    public void TheResultsForgetTheConnectionOfAServerThatDies()
    {
        using var party = new Party(2).JoinAll(E_DeathMatch, E_Simple).WaitForFight();
        var (master, guest) = (party.Games[0], party.Games[1]);
        guest.Click(Controls.kIDRequite, Controls.kIDGameSurrender, Controls.kIDGameSurrenderYes);
        var client = master.WaitForPage(SceneUI.NExchangUI).Client();

        party.KillServer();
        master.WaitUntil(() => LinkaConnection.Connection is null, seconds: 10, "the results to let the dead connection go");
        Assert.NotEqual(STATUS.kConnected, client.GetStatus());
        master.WaitUntil(() => master.Shows(NExchangeUIScript.ServerGone), seconds: 5);
        master.Click(ResultControls.kIDNotificationDialogOK, ResultControls.kIDExchangeUINext).WaitForPage(SceneUI.ChoosePointsUI);
    }

    /// <summary>The results page says at once that the server went, and NEXT leads to the map, with no other word of it.</summary>
    [Fact]
    public void AServerThatGoesWhileTheResultsShowIsSaidOnceAndAtOnce()
    {
        using var party = new Party(2).JoinAll(E_DeathMatch, E_Simple).WaitForFight();
        party.Games[0].Setup().m_fCountDownTimer = 179;
        Assert.All(party.Games, game => game.WaitForPage(SceneUI.NExchangUI));

        party.KillServer();

        foreach (var game in party.Games)
        {
            game.WaitUntil(() => game.Shows(NExchangeUIScript.ServerGone), seconds: 5);
            game.Click(ResultControls.kIDNotificationDialogOK, ResultControls.kIDExchangeUINext)
                .WaitUntil(() => game.Page is { } page && page != SceneUI.NExchangUI);

            // Not by way of the lobby, which could only fail to reach the server again and say so.
            Assert.Equal(SceneUI.ChoosePointsUI, game.Page);
            Assert.False(game.Wait(1).Shows("server"));
        }
    }

    [Fact]
    public void ATieGoesToTheGuestOnEveryScreen()
    {
        using var party = new Party(2).JoinAll(E_DeathMatch, E_Simple).WaitForFight();
        var (master, guest) = (party.Games[0], party.Games[1]);
        guest.Kill(master);
        master.Kill(guest);

        master.Setup().m_fCountDownTimer = 179;

        var guestId = guest.Id();
        Assert.All(party.Games, game => Assert.True(game.WaitForPage(SceneUI.NExchangUI).RecordOf(guestId).m_bIsWinner));
    }

    [Fact]
    public void PlayersWhoReadTheirResultsForAMinuteStayConnectedAndPassOverWhatTheBattleStillSends()
    {
        using var party = new Party(2).JoinAll(E_DeathMatch, E_Simple).WaitForFight();
        var (master, guest) = (party.Games[0], party.Games[1]);
        master.Setup().m_fCountDownTimer = 179;
        Assert.All(party.Games, game => game.WaitForPage(SceneUI.NExchangUI));

        // The server drops a client that has been silent for 45 s, and the party fails on that; a message of the battle
        // that comes now must be accounted for as well.
        master.Broadcast(NetWorkMessageInfo.E_NetCMD.E_SyncPlyaerDataInfo, GameSetup.NPlayerDataType.E_HP, 10f);
        master.Wait(50);
        Assert.All(party.Games, game => Assert.Equal(LinkaObject.STATUS.kConnected, game.Read(() => LinkaConnection.Connection?.GetStatus())));

        master.Click(ResultControls.kIDExchangeUINext).WaitForPage(SceneUI.NNetworkUI);
        guest.Wait(15);
        Assert.Equal(LinkaObject.STATUS.kConnected, guest.Read(() => LinkaConnection.Connection?.GetStatus()));
        guest.Click(ResultControls.kIDExchangeUINext).WaitForPage(SceneUI.NNetworkUI).WaitUntil(() => guest.Shows("GAMES: "));
    }

    /// <summary>
    /// As the lobby's mode panel says: in a team match two teams fight and the one with more kills wins, the teammate
    /// who killed nobody too; solo, each fights for himself, and one who killed nobody wins nothing.
    /// </summary>
    [Theory]
    [InlineData(E_Team, 4, "Two teams. Most kills win.", new[] { true, false, true, false })]
    [InlineData(E_Simple, 3, "Everyone for themselves.", new[] { true, false, false })]
    public void TheModesAreWonAsTheLobbySays(NetworkCooperationMode mode, int players, string said, bool[] winners)
    {
        Assert.Contains(said, PictureWords.Of(LobbyAtlas.ModePanel));
        using var party = new Party(players).JoinAll(E_DeathMatch, mode).WaitForFight();
        var master = party.Games[0];
        var sides = party.Games.Select(game => mode == E_Team ? game.Hero().m_iNGroupID : game.Id());
        Assert.Equal(mode == E_Team ? 2 : players, sides.Distinct().Count());

        master.Kill(party.Games[1]);
        master.Setup().m_fCountDownTimer = 179;
        Assert.Equal(["TIME'S UP!"], EndBanner(master));

        var ids = party.Games.Select(game => game.Id()).ToList();
        Assert.All(party.Games, game =>
            Assert.Equal(winners, ids.Select(id => game.WaitForPage(SceneUI.NExchangUI).RecordOf(id).m_bIsWinner)));
    }

    [Fact]
    public void ATeamWinsWhenItsLastOpponentLeaves()
    {
        using var party = new Party(4).JoinAll(E_DeathMatch, E_Team).WaitForFight();
        var (master, opponent) = (party.Games[0], party.Games[3]);
        Assert.Equal([1, 2, 1, 2], party.Games.Select(game => game.Hero().m_iNGroupID));

        party.Quit(party.Games[1]);
        Assert.False(master.Wait(1).Setup().m_bIsReceiveBattleEndMsg);
        master.Setup().m_fCountDownTimer = 60;
        party.Quit(opponent);

        // Ended a minute in, well before its clock, the match is told over, not out of time.
        Assert.Equal(["BATTLE OVER!", "THE ARENA FALLS SILENT"], EndBanner(master));
        Assert.All(party.Games, game => Assert.True(game.WaitForPage(SceneUI.NExchangUI).RecordOf(game.Id()).m_bIsWinner));
    }

    /// <summary>The words of the banner that ends the match, once it has come to rest.</summary>
    private static List<string> EndBanner(GameDriver game)
    {
        Cell[] banners = [NetworkBannerAtlas.BattleOver, NetworkBannerAtlas.BattleOverFooter, WaveBannerAtlas.StageLost, NetworkBannerAtlas.Defeat];
        game.WaitUntil(() => banners.Any(Drawn)).Wait(1.2f);
        return game.Read(() => banners.Where(Drawn).SelectMany(PictureWords.Of).ToList());

        static bool Drawn(Cell cell) => UIInspector.DrawnSprites()
            .Any(sprite => sprite.Material == cell.Material && AutoUI.AutoRect(cell.Rect).Overlaps(sprite.TextureRect));
    }

    [Fact]
    public void AnOpponentWhoLeavesWhileLoadingLeavesNobodyWaiting()
    {
        using var party = new Party(2).JoinAll(E_DeathMatch, E_Simple);
        var master = party.Games[0];
        party.Lag(party.Games[1], 1000);
        master.WaitForPage(SceneUI.NBattleUI).Wait(1);

        party.Quit(party.Games[1]);

        master.WaitForPage(SceneUI.NExchangUI);
    }

    [Fact]
    public void ATeamsLastStandHasNoShopOrClockAndEndsOnlyWhenAllOpponentsAreDown()
    {
        using var party = new Party(4).JoinAll(E_LastStand, E_Team).WaitForFight();
        var killer = party.Games[0];
        var opponents = party.Games.Where(game => game.Hero().m_iNGroupID != killer.Hero().m_iNGroupID).ToList();
        var losers = opponents.ConvertAll(game => game.Id());

        killer.Kill(opponents[0]);
        Assert.True(opponents[0].Shows("RESPAWN IN:"));
        Assert.False(killer.Setup().m_bIsReceiveBattleEndMsg || killer.Shows("00:0"));
        Assert.Null(opponents[0].Read(() => UIInspector.FindButton(Controls.kIDBattleItem)));

        // The first to fall respawns under the last banner, and must not get the sticks back.
        killer.Wait(8.5f).Kill(opponents[1]);
        opponents[0].WaitUntil(() => opponents[0].Hero().HP > 0);
        Assert.Null(SceneUIManager.Instance().GetPage<NBattleUIScript>()!.PlaceOf(HudControl.FireStick));

        var everyone = party.Games.Select(game => game.Id()).Order();
        Assert.All(party.Games, game => Assert.Equal(everyone.Select(id => (id, !losers.Contains(id))),
            game.WaitForPage(SceneUI.NExchangUI).Profile.m_eGameMode.m_PlaersStatistics.OrderBy(entry => entry.Key).Select(entry => (entry.Key, entry.Value.m_bIsWinner))));
    }

    [Fact]
    public void TheLastOneStandingWins()
    {
        using var party = new Party(2).JoinAll(E_LastStand, E_Simple).WaitForFight();
        var guestId = party.Games[1].Id();

        party.Games[1].Kill(party.Games[0]);

        Assert.All(party.Games, game => Assert.True(game.WaitForPage(SceneUI.NExchangUI).RecordOf(guestId).m_bIsWinner));
    }

    private static List<string?> Clothes(Player player) =>
        [.. Costume.MeshesOf(player.PlayerObject).Where(mesh => mesh.Enabled).Select(mesh => mesh.SharedMaterial?.Name)];
}

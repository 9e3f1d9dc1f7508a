using static Grimvale.Game.GameSetup.NPlayerDataType;
using static Grimvale.Game.NetWorkMessageInfo.E_NetCMD;

namespace Grimvale.Tests;

/// <summary>In a party every client and every peer is one of its games, so whatever the server or a game refuses is a defect.</summary>
public class OwnTrafficTests
{
    [Fact]
    public void AConnectionEndedForBreakingTheProtocolFailsTheParty()
    {
        using var party = new Party(2).JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple);
        party.Games[1].Client().SendPacket(new Packet(10));

        var failure = Assert.Throws<DriverException>(() => party.Games[0].Step());
        Assert.Matches("^The room server, at frame [0-9]+: dropped 127.0.0.1:[0-9]+: bad packet length$", failure.Message);
    }

    [Fact]
    public void AMessageThatAGameDropsIsADefect()
    {
        using var party = new Party(2).JoinAll(PlayMode.E_DeathMatch, NetworkCooperationMode.E_Simple).WaitForFight();
        party.Games[1].Broadcast(E_SyncPlyaerDataInfo, E_GamerTimer, 170f);

        var failure = Assert.Throws<DriverException>(() => party.Games[0].Wait(0.2f));
        Assert.Contains("Dropped a message: Grimvale.Net.LinkaError: It is not from the room master.", failure.Message);
    }
}

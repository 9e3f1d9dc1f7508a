namespace Grimvale.Tests;

public sealed class GameDriverTests
{
    [Fact]
    public void AnExceptionWhileTheGameShutsDownFailsTheDriverAndTheDataFolderStillGoes()
    {
        var game = GameDriver.Empty();
        var folder = game.Host.DataFolder;
        Scene.Create("Quitter").Add(new FailsOnQuit());

        Assert.Contains("on the way out", Assert.Throws<DriverException>(game.Dispose).Message);
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void APartyClosesEveryGameThoughTheFirstFailsOnItsWayOut()
    {
        var party = new Party(players: 2);
        var folders = party.Games.Select(game => game.Host.DataFolder).ToList();
        party.Games[0].Host.MakeCurrent();
        Scene.Create("Quitter").Add(new FailsOnQuit());

        Assert.Contains("on the way out", Assert.Throws<DriverException>(party.Dispose).Message);
        Assert.Equal([false, false], folders.Select(Directory.Exists));
    }

    [Fact]
    public void APartyFailsWhenTheServerMeetsAViolationAsTheGamesGo()
    {
        var party = new Party(players: 1);
        Party.OpenLobby(party.Games[0], PlayMode.E_DeathMatch).WaitUntil(() => LinkaConnection.Connection?.Myself is not null);
        Scene.Create("Liar").Add(new LiesOnQuit());

        Assert.Contains("bad packet length", Assert.Throws<DriverException>(party.Dispose).Message);
    }

    /// <summary>
    /// The party's server holds what it answers until the party settles after a game's step, so an answer never arrives while
    /// a game is in the middle of its frame: the wait for it is many times what a packet takes on the loopback.
    /// </summary>
    [Fact]
    public void APartysServerAnswersAGameOnlyWhenThePartySettles()
    {
        using var party = new Party(players: 1);
        var game = Party.OpenLobby(party.Games[0], PlayMode.E_DeathMatch).WaitUntil(() => LinkaConnection.Connection?.Myself is not null);
        var client = game.Client();
        var before = client.Traffic.Received;

        client.Send(new HeartBeatRequest());
        Assert.False(SpinWait.SpinUntil(() => client.Traffic.Received > before, TimeSpan.FromMilliseconds(200)));
        game.Step();
        Assert.True(client.Traffic.Received > before);
    }

    /// <summary>
    /// A game's frame ends only once the server has passed on all that it sent, so every game that steps after it in the same
    /// frame of the party takes it at its first pump, however slowly the server relays it: the game that leads the frame as
    /// well as one that the party steps on its way. A game pumps in its fixed steps, which one frame in six lacks; the watcher
    /// is stepped until it has had one.
    /// </summary>
    [Fact]
    public void WhatAGameSendsInAFrameReachesTheGamesThatStepAfterItInThatFrameHoweverSlowTheServer()
    {
        var slow = false;
        using var party = new Party(3, deliver: (_, packet) =>
        {
            if (Volatile.Read(ref slow))
                Thread.Sleep(20);
            return [packet];
        });
        var (master, second, third) = (party.Games[0], party.Games[1], party.Games[2]);
        party.JoinAll(PlayMode.E_DeathMatch);
        Volatile.Write(ref slow, true);
        party.WaitForFight();

        foreach (var (sender, watcher) in new[] { (master, second), (second, third) })
        {
            var copy = watcher.CopyOf(sender);
            var steps = watcher.Read(() => Scene.Create("Steps").Add(new FixedSteps()));
            sender.Hero().ChangeWeapon(WeaponFactory.GetInstance().CreateWeapon(WeaponType.Tomahawk), bIsNetwork: false);
            for (var frames = 0; steps.Count == 0; frames++)
            {
                Assert.True(frames < 2, "The watcher has had no fixed step in two frames.");
                master.Step();
            }

            Assert.Equal(WeaponType.Tomahawk, watcher.Read(() => copy.GetWeapon().GetWeaponType()));
        }
    }

    private sealed class LiesOnQuit : Component
    {
        protected override void OnQuit() => LinkaConnection.LatestClient!.SendPacket(new Packet(10));
    }

    private sealed class FixedSteps : Component
    {
        public int Count { get; private set; }

        protected override void OnFixedUpdate() => Count++;
    }

    internal sealed class FailsOnQuit : Component
    {
        protected override void OnQuit() => throw new InvalidOperationException("on the way out");
    }
}

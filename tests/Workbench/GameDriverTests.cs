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

    private sealed class FailsOnQuit : Component
    {
        protected override void OnQuit() => throw new InvalidOperationException("on the way out");
    }
}

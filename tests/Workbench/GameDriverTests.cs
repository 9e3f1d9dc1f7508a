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

    private sealed class FailsOnQuit : Component
    {
        protected override void OnQuit() => throw new InvalidOperationException("on the way out");
    }
}

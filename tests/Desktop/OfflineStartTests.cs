using Grimvale.Desktop;
using Controls = Grimvale.Game.ChoosePointsUIScript.Controls;

namespace Grimvale.Tests;

/// <summary>
/// The server that the command line names takes the place of the settings' own. One whose name is not found is said, and
/// the game then plays offline, whatever the settings name: the campaign map offers no play with friends, and nothing
/// asks any server for anything.
/// </summary>
public sealed class OfflineStartTests : MenuTest
{
    private const string SettingsServer = "http://files.test";

    [Theory]
    [InlineData("http://nosuchhost.invalid:9934", "The server nosuchhost.invalid was not found; the game goes on offline, without play with friends.", "")]
    [InlineData("http://127.0.0.1:9934", null, "127.0.0.1")]
    [InlineData(null, null, "files.test")]
    public void AServerWhoseNameIsNotFoundLeavesTheGameOffline(string? address, string? said, string asked)
    {
        var told = new List<string?>();
        var web = new Web();
        OpenMapPage(configure: host =>
        {
            File.WriteAllText(Path.Combine(host.DataFolder, GameSettings.FileName), $$"""{ "FileServer": "{{SettingsServer}}" }""");
            told.Add(DesktopGame.UseServer(host, address));
            host.Provide<IWeb>(web);
        }).Step(60);

        var online = asked.Length > 0;
        Assert.Equal((said, online, online), (told[^1], Offers(Controls.kIDMapOline), Offers(Controls.kIDMapOline_PVE)));
        Assert.Equal(online ? [asked] : [], web.Asked.Distinct());
    }

    /// <summary>The hosts of the servers that the game asks, which answer nothing.</summary>
    private sealed class Web : IWeb
    {
        private readonly List<string> asked = [];

        public List<string> Asked
        {
            get
            {
                lock (asked)
                    return [.. asked];
            }
        }

        public Task<WebReply> Send(string url, byte[]? body, string? contentType, CancellationToken cancel)
        {
            // An address without a server, as an empty setting gives, reaches nobody.
            if (Grimvale.Game.Web.Address(url) is { } to)
            {
                lock (asked)
                    asked.Add(to.Host);
            }

            return Task.FromResult(WebReply.Failure("No answer"));
        }
    }
}

using Grimvale.Desktop;
using Controls = Grimvale.Game.ChoosePointsUIScript.Controls;

namespace Grimvale.Tests;

/// <summary>
/// The server that the command line names takes the place of the settings' own, and the settings' other addresses and
/// keys stay. One whose name is not found is said, and the game then plays without friends, whatever the settings name:
/// the campaign map offers no play with friends, and no file server is asked for anything.
/// </summary>
public sealed class OfflineStartTests : MenuTest
{
    private const string SettingsServer = "http://files.test";
    private const string SettingsKey = "keyofitsown1";

    [Theory]
    [InlineData("http://nosuchhost.invalid:9934", "The server nosuchhost.invalid was not found; the game goes on without play with friends.", "")]
    [InlineData("http://127.0.0.1:9934", null, "127.0.0.1")]
    [InlineData(null, null, "files.test")]
    public void AServerWhoseNameIsNotFoundLeavesTheGameWithoutFriends(string? address, string? said, string asked)
    {
        var told = new List<string?>();
        var web = new Web();
        OpenMapPage(configure: host =>
        {
            File.WriteAllText(Path.Combine(host.DataFolder, GameSettings.FileName), $$"""{ "FileServer": "{{SettingsServer}}", "HeaderKey": "{{SettingsKey}}" }""");
            told.Add(DesktopGame.UseServer(host, address));
            host.Provide<IWeb>(web);
        }).Step(60);

        var online = asked.Length > 0;
        Assert.Equal((said, online, online), (told[^1], Offers(Controls.kIDMapOline), Offers(Controls.kIDMapOline_PVE)));
        Assert.Equal(online ? [asked] : [], web.Asked.Distinct());
        Assert.Equal(SettingsKey, GameSettings.Current.HeaderKey);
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

/*
 * Checks what each of the two online entrances on the map page does with the version list it gets
 * from the web. Publish prepares the list as the reply of World, which stands in for both the web
 * and the browser. Enter then starts the game with it and clicks the entrance, so Publish has to
 * come first.
 */
using System.Text;
using Controls = Grimvale.Game.ChoosePointsUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class NetworkEntranceTests : MenuTest
{
    private const string Live = """<Server><ServerInfo Address="live" ReserveIP="" Port="7|8" GroupIndexBegin="10"/></Server>""";
    private const string Test =
        """<TestServer><ServerInfo Address="test" ReserveIP="" Port="9" GroupIndexBegin="20"/></TestServer>""";

    private readonly World world = new();

    /// <summary>
    /// Version 3.52 takes the entry under Server and the first port of "7|8", while 3.5 takes the
    /// one under TestServer.
    /// </summary>
    [Theory]
    [InlineData(Controls.kIDMapOline, "3.52", "live", 7, PlayMode.E_Console)]
    [InlineData(Controls.kIDMapOline_PVE, "3.5", "test", 9, PlayMode.E_PVE_BossRush)]
    public void TheVersionChoosesTheRoomServer(Controls entrance, string version, string address, int port, PlayMode mode)
    {
        Publish(version, Live + Test);

        Enter(entrance);

        Assert.Equal(SceneUI.NNetworkUI, SceneUIManager.Instance().GetSceneUIMode());
        Assert.Equal((address, port, mode),
            (Game.Profile.serverAddress, Game.Profile.serverPort, Game.Profile.m_eGameMode.m_ePlayMode));
    }

    /// <summary>
    /// In turn: no answer at all, a list without servers, version 3.5 without the test server it
    /// needs, and a version that is ahead of the game.
    /// </summary>
    [Theory]
    [InlineData(Controls.kIDMapOline, null, "", "Unable to connect")]
    [InlineData(Controls.kIDMapOline, "3.52", "", "Unable to connect")]
    [InlineData(Controls.kIDMapOline_PVE, "3.5", Live, "Unable to connect")]
    [InlineData(Controls.kIDMapOline_PVE, "3.6", Live, "new version")]
    public void AnyOtherAnswerLeavesThePagePlayable(Controls entrance, string? version, string servers, string notice)
    {
        if (version is not null)
            Publish(version, servers);

        Enter(entrance);
        Assert.True(Shows(notice));
        // Once the notice is closed, the three taps by position only lead to the text checked
        // below if the page still responds.
        Click(Controls.kIDNotificationDialogOK).Tap(794, 549).Tap(480, 246).Tap(194, 270);

        Assert.Contains("Luxury Heights", Texts);
        Assert.Equal(PlayMode.E_Console, Game.Profile.m_eGameMode.m_ePlayMode);
        Assert.Equal(notice == "new version" ? 1 : 0, world.Opened.Count);
    }

    private void Publish(string version, string servers)
    {
        var list = Encoding.UTF8.GetBytes($"""<List><AppVersion Value="{version}"/>{servers}</List>""");
        // The game expects the list as Base64 text, so the UTF-8 bytes of the XML are wrapped once
        // more.
        world.Reply = new WebReply(200, Encoding.ASCII.GetBytes(Convert.ToBase64String(list)));
    }

    private void Enter(Controls entrance)
    {
        OpenMapPage(configure: host =>
        {
            host.Provide(new GameSettings { FileServer = "http://files.test", StorePage = "http://store.test" });
            host.Provide<IWeb>(world);
            host.Provide<IBrowser>(world);
        });
        Click(entrance).Step(10);
    }

    private sealed class World : IWeb, IBrowser
    {
        public WebReply Reply { get; set; } = WebReply.Failure("No answer");

        public List<Uri> Opened { get; } = [];

        public Task<WebReply> Send(string url, byte[]? body, string? contentType, CancellationToken cancel) =>
            Task.FromResult(Reply);

        public void Open(Uri address) => Opened.Add(address);
    }
}

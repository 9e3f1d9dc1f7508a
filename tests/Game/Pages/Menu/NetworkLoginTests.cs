/*
 * Plays the login sequence against a scripted server and, where a test needs one, a scripted
 * social service. Connect opens the login page, holds it there, presses the connect button and
 * answers the login request and then the version request. The tests go on from that point and read
 * the profile and the texts on show.
 */
using System.Text.Json;
using Controls = Grimvale.Game.GameLoginUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class NetworkLoginTests : MenuTest
{
    private readonly ScriptedServer server = new();

    [Theory]
    [InlineData("3.52", false)]
    [InlineData("3.6", true)]
    public void TheLoginTakesTheServersIdAndAsksForAnUpdateIfItIsAhead(string version, bool outdated)
    {
        Connect(GameLoginType.LoginType_Local, version: version);

        Assert.Equal(("u-7", outdated), (Game.Profile.UUID, Shows("New Update Available")));
    }

    /// <summary>
    /// A sign-in that nobody answers is given 61 seconds to reach the choice screen, a refused one
    /// just a single second.
    /// </summary>
    [Theory]
    [InlineData(GameLoginType.LoginType_Facebook, false, 61)]
    [InlineData(GameLoginType.LoginType_GameCenter, false, 61)]
    [InlineData(GameLoginType.LoginType_GameCenter, true, 1)]
    public void ASignInThatIsIgnoredOrRefusedEndsAtTheChoiceScreen(GameLoginType type, bool refused, float seconds)
    {
        Connect(type, refused ? new ScriptedSocialService(admits: false) : null);

        Game.WaitUntil(() => Shows("LOGIN WITH"), seconds).Click(Controls.kIDLoginOK);
        Assert.Equal(GameLoginType.LoginType_Local, Game.Profile.LoginType);
    }

    [Theory]
    [InlineData(true, 777)]
    [InlineData(false, 50)]
    public void ASignInFetchesTheFriendsAndTakesTheServersProfileIfItIsOne(bool sound, int cash)
    {
        var social = new ScriptedSocialService();
        Connect(GameLoginType.LoginType_GameCenter, social);
        social.DeliverFriends();
        Game.Step(3);
        Assert.Equal(["g-2", "g-3"], Game.Profile.GameCenterFriendList);

        Game.Profile.gold = 777;
        // Gold is 777 only while the text is made and 50 again before the answer, so 777
        // afterwards can only have come from the server's data. Text that is no profile has to
        // leave the 50 alone.
        var data = sound ? Game.Profile.DataToString() : "<html>\nGold\tplenty";
        Game.Profile.gold = 50;
        server.Answer(JsonSerializer.Serialize(new { code = 0, data, externexp = 4 }));

        Assert.Equal((cash, "u-7"), (Game.Step(2).Profile.gold, Game.Profile.UUID));
    }

    /// <summary>Starts the sequence on a login page that stays, and answers its login and its version request.</summary>
    private void Connect(GameLoginType type, ISocialService? social = null, string version = Constant.AppVersion)
    {
        OpenMapPage(configure: host => host.Provide<IDataService>(server));
        if (social is not null)
            Game.Host.Provide(social);

        // The page asks for the map as soon as it starts; without a switcher to follow that up, it stays.
        var pages = SceneUIManager.Instance();
        pages.ChangeSceneUI(SceneUI.LoginUI, bFadeOut: false);
        pages.Enabled = false;
        // The login type has to be set before the click on connect below, which starts the
        // sequence.
        Game.Step(3).Profile.LoginType = type;

        pages.GetPage<GameLoginUIScript>()!.SetupNetworkDialogUI(true);
        Game.Click(Controls.kIDConnect).Step(2);
        server.Answer("""{"code":0,"uuid":"u-7"}""");
        // The server's time is given in milliseconds, hence the factor of 1000.
        server.Answer($$"""{"code":0,"version":"{{version}}","servertime":{{UtilsEx.getNowDateSeconds() * 1000}}}""");
        Game.Step(3);
    }
}

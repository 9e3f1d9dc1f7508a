/*
 * Drives GameClient's requests against a ScriptedServer, which holds a request open until Answer
 * completes it, and reads the outcome from GameClient's status keys, its property bag or the
 * Profile. The loader tests first fetch a list of players and then let Load feed one reply for
 * each of them, in list order. The server can answer only its latest request, so sending and
 * answering must alternate wherever a reply matters.
 */
using static Grimvale.Game.GameClient.GetServerDataStatus;

namespace Grimvale.Tests;

public class GameClientTests : OnlineTest
{
    /// <summary>
    /// Pairs a status key with the call that sets it. The keys follow no single spelling, so they
    /// are written out; an action added here is covered by both the faulty-reply test and the test
    /// without a server.
    /// </summary>
    private static readonly (string Key, Action Send)[] Actions =
    [
        ("LoginStatus", () => GameClient.Login("device", "")),
        ("GetAppVersionStatus", GameClient.GetAppVersion),
        ("GetUserDataStatus", GameClient.GetUserData),
        ("GetFriendUserDataStatus", () => GameClient.GetFriendUserData(new())),
        ("GetUserFriendListInServer_Status", () => GameClient.GetUserFriendListInServer("facebook")),
        ("GetAccountByBindingIdStatus", () => GameClient.GetAccountByBindingId(1, 2)),
        ("GetHireFriendUserDataStatus", () => GameClient.GetHireFriendUserData(new())),
        ("GetHireArray_Status", () => GameClient.Hire_GetHireArray("list")),
    ];

    private readonly ScriptedServer server = new();

    public GameClientTests() => Host.Provide<IDataService>(server);

    /// <summary>
    /// The replies run from a dropped line, through text that is not JSON, to JSON of the wrong
    /// shape. The last has a good code, but its uuid is a number, its data null and its datas no
    /// array.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("[1]")]
    [InlineData("{}")]
    [InlineData("""{"code":0,"uuid":5,"data":null,"datas":3}""")]
    public void AFaultyReplyEndsEveryActionInError(string? reply)
    {
        foreach (var (key, send) in Actions)
        {
            send();
            Host.Step();
            Assert.Equal(Loading, GameClient.StatusOf(key));
            server.Answer(reply);
            // The version request alone accepts a reply with code 0 that lacks its other fields.
            // Of the replies above only the last contains a code, so only there is Done expected.
            var fallsBack = key == "GetAppVersionStatus" && reply?.Contains("code") == true;
            Assert.Equal((key, fallsBack ? Done : Error), (key, GameClient.StatusOf(key)));
        }
    }

    [Theory]
    [InlineData(0, Done)]
    [InlineData(3, Error)]
    public void StatisticsCountAsDeliveredOnlyIfTheServerTookThem(int code, GameClient.GetServerDataStatus status)
    {
        GameClient.SendDailyCollectionInfo("{}");
        server.Answer($$"""{"code":{{code}}}""");
        Assert.Equal(status, GameClient.StatusOf(ServerKeys.StatisticsStatus));
    }

    [Fact]
    public void WithoutAServerEveryActionFailsAtItsFirstPoll()
    {
        Host.Forget<IDataService>();
        Array.ForEach(Actions, action => action.Send());
        Host.Step();
        Assert.All(Actions, action => Assert.Equal(Error, GameClient.StatusOf(action.Key)));
    }

    [Fact]
    public void ASilentServerTimesOutInGameTimeAndAnOverlongReplyCountsAsNone()
    {
        GameClient.Login("device", "");
        GameClient.SendDailyCollectionInfo("{}");
        // Run counts frames, not real seconds. At 19.9 s the login is still open and at 20.1 s it
        // has failed, while the statistics request has a longer limit and goes on loading.
        Run(19.9f);
        Assert.Equal(Loading, GameClient.StatusOf("LoginStatus"));
        Run(0.2f);
        Assert.Equal((Error, Loading), (GameClient.StatusOf("LoginStatus"), GameClient.StatusOf("SendDailyCollectionInfo_Status")));

        GameClient.Login("device", "");
        // The reply is well formed and has code 0, so its length alone makes it fail, and the id
        // stays empty.
        server.Answer($$"""{"code":0,"uuid":"{{new string('x', 12_000)}}"}""");
        Assert.Equal((Error, ""), (GameClient.StatusOf("LoginStatus"), Profile.UUID));
    }

    [Fact]
    public void ALoginStoresTheIdTheClockAndTheSavedGame()
    {
        // The quote in the device id must reach the server as an escape, or it would end the JSON
        // string early.
        GameClient.Login("d\"1", "");
        Assert.Equal(
            (DataChannel.Account, "Login", """{"deviceid":"d\u00221","nickname":"","appname":"pocketfronttwinvolley"}"""), server.Last);
        // A code sent as text counts like the number 0.
        server.Answer("""{"code":"0","uuid":"me"}""");
        Assert.Equal("me", Profile.UUID);

        GameClient.GetAppVersion();
        // The server's clock is in milliseconds and runs 10.5 s ahead; the difference is stored in
        // whole seconds, as 10.
        server.Answer($$"""{"code":0,"version":"4.0","servertime":{{Now * 1000 + 10_500}}}""");
        Assert.Equal(("4.0", 10), (GameClient.prop.GetString("ServerAppVersion"), Preferences.Current.GetInt("DiffTime")));

        GameClient.GetUserData();
        server.Answer("""{"code":0,"data":"save","externexp":7}""");
        var bag = GameClient.prop;
        // The reply names no hired money, yet 0 is read rather than the default of -1, so the
        // missing field was stored as 0.
        Assert.Equal(("save", 7, 0), (bag.GetString("UserData"), bag.GetInt("UserExternExp"), bag.GetInt("UserHiredMoney", -1)));
    }

    [Fact]
    public void TheFriendLoaderSkipsAFaultyReplyRatherThanFilingThePreviousFriendAgain()
    {
        Profile.FacebookName = "Zoë";
        Profile.LoginType = GameLoginType.LoginType_Facebook;
        Profile.GetFriends().Clear();
        GameClient.GetUserFriendListInServer("facebook");
        server.Answer("""{"code":0,"bindingbuddylist":[{"uuid":"a"},{"uuid":"b"},{"uuid":"c"}]}""");

        // The replies answer a, b and c in turn. The one for b has a good code but no saved game,
        // so b is left out and a is not filed twice.
        Load(new AutoLoadFriendDataFromServer(), SavedGame(), """{"code":0}""", SavedGame());

        Assert.True(AutoLoadFriendDataFromServer.LoadFriendDatasOver);
        Assert.Equal([("a", "Zo*"), ("c", "Zo*")], Profile.GetFriends().Select(friend => (friend.m_UUID, friend.m_Name)));
    }

    [Fact]
    public void TheHireLoaderStrikesThoseWhoCannotBeHired()
    {
        Profile.UUID = "me";
        Profile.GetHireFriends().Clear();
        GameClient.Hire_GetHireArray("list");
        server.Answer("""{"code":0,"datas":[{"uuid":"me"},{"uuid":"lost"},{"uuid":"good"},{"uuid":" "}]}""");

        // The replies again follow the list. The player's own id and the blank one are struck
        // although a sound saved game comes for them, and "lost" is struck for its code 3.
        Load(new AutoLoadHireFriendDataFromServer(), SavedGame(), """{"code":3}""", SavedGame(), SavedGame());

        Assert.True(AutoLoadHireFriendDataFromServer.LoadFriendDatasOver);
        Assert.Equal("good", Assert.Single(GameClient.HireFriendListResult).uuid);
        Assert.Equal("good", Assert.Single(Profile.GetHireFriends()).m_UUID);
    }

    /// <summary>
    /// Packs the profile as it is at the call, so a test must set the names it expects before
    /// calling this.
    /// </summary>
    private static string SavedGame() => System.Text.Json.JsonSerializer.Serialize(new { code = 0, data = Profile.DataToString() });

    private void Load(PlayerListLoader loader, params string[] replies)
    {
        loader.StartLoad();
        // The first Update sends the first request, and each later one takes in a reply and asks
        // for the next player. There must be no more replies than requests, since a request that
        // is already answered throws when answered again.
        loader.Update();
        foreach (var reply in replies)
        {
            server.Answer(reply);
            loader.Update();
        }
    }
}

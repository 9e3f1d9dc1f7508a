/*
 * Checks values that outlive a session or come from elsewhere: looks, sales lists, buff ids,
 * friends and their scores, the dark balance and photos. Tests of stored values write, call
 * Restart and read again. Tests of friends provide a ScriptedSocialService first and decide with
 * DeliverFriends when the list arrives.
 */
namespace Grimvale.Tests;

public class SharedValueTests : OnlineTest
{
    [Fact]
    public void LooksSurviveARestartAndADamagedFileChangesNothing()
    {
        DbUtils.WriteXMLStreamToFile([]);
        Assert.Empty(DbUtils.ReadFromXMLStream()!);
        DbUtils.WriteXMLStreamToFile(new() { ["Head|Cowboy"] = "Head|Navy", ["Body|<&>"] = "Body|Swat" });
        Restart();
        DbUtils.ReadFromXMLStream();

        var whole = Read("Grify");
        // Covers an empty file, one cut short, one in which both entries have the same key, and
        // one with a foreign root. The key is searched for in its escaped form, as the file holds
        // it.
        foreach (var damaged in new[] { "", whole[..^40], whole.Replace("Body|&lt;&amp;&gt;", "Head|Cowboy"), "<other/>" })
        {
            Write("Grify", damaged);
            // A failed read returns null and leaves the looks of the last good read in place.
            Assert.Null(DbUtils.ReadFromXMLStream());
            Assert.Equal(["Head|Navy", "Body|Swat"], DbUtils.grifyDictionary.Values);
        }
    }

    [Fact]
    public void TheSalesListSkipsWhatItCannotRead()
    {
        var sales = new IAPSales();
        // The entry before the first [-] is not taken. The line "1,x" is dropped whole, so its 1
        // is missing from the dates, and the unreadable GAMEGOLD leaves the 2.5 read before it.
        sales.ReadList("CID\tearly\r\n[-]\r\nSaleDates\t0,6\nSaleDates\t1,x\nCID\tc\nGAMEGOLD\t2.5\nGAMEGOLD\tx\nINTRODUCTION\ti\n[-]");
        var sale = Assert.Single(sales.lsIAPS);
        Assert.Equal(("c", 2.5f), (sale._iapID, sale._iapCfg.gameGold));
        Assert.Equal([0, 6], sales.lsSaleDates);
    }

    /// <summary>
    /// The ids 199 and 200 lie on either side of the border between head and body. 199 has no name
    /// and comes back as its number.
    /// </summary>
    [Theory]
    [InlineData(199, "Avatar_Head", "199")]
    [InlineData(200, "Avatar_Body", "Driver")]
    [InlineData(403, "Weapon", "UZI_E")]
    [InlineData(-1, "Wrong ID", "Wrong ID")]
    public void ABuffIdNamesItsEquipment(int id, string key, string name) =>
        Assert.Equal(name, MyFlurry.GetPropsAdditionByBuffid(id)[key]);

    [Fact]
    public void FriendScoresAnswerWithNoneWhileNobodyIsSignedIn()
    {
        // Starts as null, so that an empty list proves the answer came.
        List<GameCenter.FriendScore>? scores = null;
        GameCenter.LoadFriendScores("board", answer => scores = answer, reloadFriends: true);
        Assert.Equal([], scores);
    }

    [Fact]
    public void FriendScoresWaitForAFriendListThatIsOnItsWay()
    {
        var service = new ScriptedSocialService();
        Host.Provide<ISocialService>(service);
        GameCenter.Login(null);
        GameCenter.LoadFriends(null);
        List<GameCenter.FriendScore>? scores = null;
        GameCenter.LoadFriendScores("board", answer => scores = answer, reloadFriends: false);
        // The friend list was asked for but has not come, so the scores have to wait for it
        // instead of answering with none.
        Assert.Null(scores);

        service.DeliverFriends();
        Assert.Equal([("Cy", 7)], scores!.Select(entry => (entry.friend.Name, entry.score.Value)));
    }

    [Fact]
    public void TheDarkBalanceSurvivesARestartThoughItsDigitsAreNoBase64()
    {
        // Base64 comes in groups of four characters, so the two digits of 50 cannot be read back
        // as such.
        Profile.AddDark(50);
        GameApp.GetInstance().Save();
        Restart();
        Assert.Equal(50, Profile.dark);
    }

    /// <summary>
    /// Null means no social service at all, for which Login returns false and the status stays 0.
    /// Without a signed-in player the friend count is -1, and the load still ends as done, so
    /// nobody waits for it.
    /// </summary>
    [Theory]
    [InlineData(null, 0, -1)]
    [InlineData(false, GameCenterPlugin.LoginRefused, -1)]
    [InlineData(true, 1, 2)]
    public void ASignInReportsItsOutcomeAndOnlyASignedInPlayerLoadsFriends(bool? admits, int status, int friends)
    {
        var service = admits is { } admitted ? new ScriptedSocialService(admitted) : null;
        if (service is not null)
            Host.Provide<ISocialService>(service);

        Assert.Equal(service is not null, GameCenterPlugin.Login());
        GameCenterPlugin.LoadFriends();
        if (admits == true)
        {
            Assert.Equal(GameCenterPlugin.LoadFriendStatus.LOADFRIEND_LOADING, GameCenterPlugin.GetLoadFriendStatus());
            service!.DeliverFriends();
        }

        Assert.Equal((status, GameCenterPlugin.LoadFriendStatus.LOADFRIEND_DONE, friends),
            (GameCenterPlugin.LoginStatus(), GameCenterPlugin.GetLoadFriendStatus(), GameCenterPlugin.GetFriendCount()));
        Assert.Equal(admits == true ? ("g-1", "g-3") : ("", ""), (GameCenterPlugin.GetAccount(), GameCenterPlugin.GetFriendAccount(1)));
    }

    /// <summary>
    /// A photo is saved only inside an Avatar folder that is there, or that a write waiting in the same step makes; a
    /// waiting write in a folder whose name only begins the same makes none.
    /// </summary>
    [Fact]
    public void APhotoIsSavedOnlyInsideAnAvatarFolderThatIsThereOrToBe()
    {
        Host.Provide<IScreenCapture>(new FixedCapture());
        MiscPlugin.TakePhoto("me");
        Assert.False(Exists("Avatar/me_photo.png"));

        // Writes wait from Begin to End. "Avatars" merely starts like "Avatar" and must not count
        // as its folder; the later write into "Avatar" does, although the folder is not made yet.
        Host.Files.Begin();
        SafeFile.TryWrite(Path.Combine(Utils.SavePath(), "Avatars", "other"), [1]);
        MiscPlugin.TakePhoto("me");
        Assert.False(SafeFile.Exists(Path.Combine(Utils.SavePath(), "Avatar", "me_photo.png")));
        SafeFile.TryWrite(Path.Combine(Utils.SavePath(), "Avatar", "other"), [1]);
        MiscPlugin.TakePhoto("me");
        Host.Files.End();
        Assert.True(Exists("Avatar/me_photo.png"));

        // The last two keys climb out of Avatar into the save folder itself, where the search over
        // the whole tree would find their pictures.
        foreach (var key in new[] { "me", "../me", "x/../../me" })
            MiscPlugin.TakePhoto(key);
        Assert.Equal(["me_photo.png"], Directory.GetFiles(Utils.SavePath(), "*.png", SearchOption.AllDirectories).Select(Path.GetFileName));
    }

    private sealed class FixedCapture : IScreenCapture
    {
        public byte[] CapturePng() => [1, 2, 3];
    }
}

/*
 * Plays through menus and battles, then reads the files in the save folder or restarts the game to
 * see what was kept. Purchases, stage results, switches, the daily files and a spoilt profile each
 * have their test. Small helpers at the end turn a save file into lines or named values and give
 * the name of a day's file. Where a test restarts the game, the profile it checks afterwards has
 * been loaded from disk.
 */
using System.Text.Json;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

/// <summary>What playing through the menus leaves in the save folder.</summary>
public sealed class ProfileJourneys : MenuTest
{
    private static readonly Mission FirstStage = new(1, 1);

    [Fact]
    public void ABoughtGunIsOnDiskAtOnceAndOwnedAfterARestart()
    {
        const int Savings = 50_000;
        OpenMapPage(profile => profile.gold = Savings).Tap(568, 549);
        var shop = new AutoPlayer(Game, FighterStyle.Fair).ReadShopNotices();
        // Worked out before the purchase, since buying changes the gold it starts from.
        var left = Game.Profile.gold - GameApp.Tables.GetWeaponCfg(WeaponType.GrewCar_15)!.price;

        shop.Open(WeaponType.GrewCar_15).Click(ShopUIScript.Controls.kIDWeaponItemBuy);

        Assert.Contains(DbUtils.FormatToString(left), Texts);
        // Assert.Subset takes the larger set first: the file may hold other lines, but it must
        // hold these two.
        Assert.Subset(LinesOf("MyGameData"), new HashSet<string> { $"Gold\t{left}", "WeaponList\t1,2\t1" });
        Assert.Subset(LinesOf("Misc"), new HashSet<string> { $"gold\t{left}", "weaponAccouter\t1" });
        Assert.Contains(WeaponType.GrewCar_15, Game.Restart().Profile.GetWeapons());
    }

    [Fact]
    public void AWonStageIsOnDiskAndAPoorerReplayKeepsItsStars()
    {
        OpenMapPage();
        var player = new AutoPlayer(Game, FighterStyle.Fair);

        Assert.Equal(3, player.Play(FirstStage).Stars);
        var saved = ValuesOf("MyGameData");
        // The first stage has its three stars, the second has just opened at 0, and the third is
        // still shut at -1.
        Assert.StartsWith("3,0,-1", saved["MapPointBattleStar"]);
        Assert.Equal((Game.Profile.gold, Game.Profile.TotalExp), (int.Parse(saved["Gold"]), int.Parse(saved["TotalExp"])));
        Assert.True(Game.Profile.gold > 0 && Game.Profile.TotalExp > 0);
        Assert.Equal("B|B|B|B", File.ReadAllText(Path.Combine(Utils.SavePath(), "passdatas")));

        Game.Restart();
        player.GoToMap();
        Game.Tap(194, 270).Click(ChoosePointsUIScript.Controls.kIDChooseMapDetailOK);
        Assert.True(Offers(ChoosePointsUIScript.Controls.kIDChoosePointsBegin + 1));

        Game.Restart();
        var wounded = new AutoPlayer(Game, FighterStyle.Beginner);
        wounded.Enter(FirstStage);
        // Hooked in only now, so that the first, three-star win is not disturbed.
        Game.AfterFrame += Wound;
        var replay = wounded.Fight(FirstStage);
        wounded.Collect();

        // The stars on disk mean something only if the replay was in fact won with fewer than
        // three.
        Assert.True(replay.Won && replay.Stars < 3);
        Assert.StartsWith("3,0,-1", ValuesOf("MyGameData")["MapPointBattleStar"]);

        // Keeps the fighter below the health that three stars need.
        static void Wound()
        {
            // The hits stop at 70 percent of full health: from 75 percent one more tenth is taken,
            // from 65 percent none. So the hook keeps the fighter low without wearing him down to
            // nothing.
            if (GameApp.GetInstance().GetGameScene()?.GetPlayer() is { } fighter && fighter.HP > fighter.GetMaxHp() * 0.7f)
                fighter.OnHit(fighter.GetMaxHp() * 0.1f);
        }
    }

    [Fact]
    public void ASwitchChangedJustBeforeQuittingIsKept()
    {
        OpenMapPage();
        Reenter(SceneUI.OptionUI).Click(OptionUIScript.Controls.kIDOptionMusic, OptionUIScript.Controls.kIDOptionSfx);

        // The tuple is evaluated from left to right, so the restart comes first and both switches
        // are read from the reloaded profile.
        Assert.Equal((false, false), (Game.Restart().Profile.MusicOn, Game.Profile.SoundOn));
    }

    /// <summary>
    /// With code 0 the files of 1 and 3 days ago go once answered; with code 7 they stay. Those of
    /// today and of 70 days ago are not expected among the requests and stay in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 70 })]
    [InlineData(7, new[] { 0, 1, 3, 70 })]
    public void TheDailyBonusSendsTheEarlierDaysWhichStayUnlessAccepted(int code, int[] agesLeft)
    {
        int[] ages = [0, 1, 3, 70];
        var server = new ScriptedServer();
        OpenMapPage(configure: host => host.Provide<IDataService>(server));
        // The age is written as the day's experience, so that a request reveals which day's file
        // it carries.
        foreach (var age in ages)
            Utils.FileSaveString(DayFile(age), $"TodayExp\t{age}\n");
        Game.Restart().WaitForPage(SceneUI.ChoosePointsUI).WaitUntil(() => Shows("Daily Login Reward"));
        var shown = Texts;

        // The files go one at a time, the next after the answer to the last, and a refusal does
        // not hold up the second.
        foreach (var age in new[] { "1", "3" })
        {
            Assert.Equal(("logAllInfo", age), (server.Last.Action, Member(Member(server.Last.Json, "data"), "TodayExp")));
            server.Answer($$"""{"code":{{code}}}""");
        }

        Assert.Equal(agesLeft, ages.Where(age => Utils.CheckAlreadyFile(DayFile(age))));
        Assert.Equal(shown, Texts);
    }

    /// <summary>
    /// The values include unknown numbers, negative counts, text in place of lists, and 4000000000,
    /// which is more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData("Skilles\t99,1;1,0;2,4000000000\nCurSkillType\t99\nPowerUPSList\t99,3;-1,2;0,-4\nWeaponList\t3\t3,3,28")]
    [InlineData("Skilles\tx\nAvatarList\tx\nExp\t-5000\nUserDiscountIAPType\t9\nLastHireOutTime\t9223372036854775807")]
    public void AProfileWithNonsenseInItStillOpensEveryPageAndABattle(string nonsense)
    {
        OpenMapPage();
        Utils.FileWriteSaveString(Constant.UserDataFileName, nonsense);
        Game.Restart().WaitForPage(SceneUI.ChoosePointsUI);

        SceneUI[] pages =
            [SceneUI.OperatorUI, SceneUI.BoostUI, SceneUI.FriendUI, SceneUI.FriendsHireUI, SceneUI.OptionUI, SceneUI.ShopUI];
        foreach (var page in pages)
            Reenter(page);
        var fight = new Skirmish(Game).Begin();
        Game.TapKey(Key.Q).TapKey(Key.Space).Wait(1).TapKey(Key.E);

        Assert.True(fight.Player.HP > 0);
    }

    /// <summary>
    /// Splits at the first tab only, so a value may itself contain tabs. A line without a tab or a
    /// name with two different values makes this throw.
    /// </summary>
    private static Dictionary<string, string> ValuesOf(string file) =>
        LinesOf(file).Select(line => line.Split('\t', 2)).ToDictionary(fields => fields[0], fields => fields[1]);

    private static HashSet<string> LinesOf(string file) => [.. File.ReadLines(Path.Combine(Utils.SavePath(), file))];

    /// <summary>
    /// Age 0 is today's file and age 1 yesterday's.
    /// </summary>
    private static string DayFile(int age) => GameCollectionInfo.DayFileName(GameCollectionInfo.CurrentDay() - age);

    /// <summary>
    /// Works only for members that are JSON strings. The request's data is a string that holds JSON
    /// in turn, which is why the caller applies this twice.
    /// </summary>
    private static string Member(string json, string name) => JsonElement.Parse(json).GetProperty(name).GetString()!;
}

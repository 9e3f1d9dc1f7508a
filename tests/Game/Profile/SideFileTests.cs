namespace Grimvale.Tests;

public class SideFileTests : ProfileTest
{
    /// <summary>Stands for the parts lost where nothing of a file goes on in the game.</summary>
    private const string Whole = "all of it";

    private const string DoubledLook =
        "<dictionary><SerializableDictionary><key><string>head</string></key><value><string>4</string></value></SerializableDictionary>"
        + "<SerializableDictionary><key><string>head</string></key><value><string>7</string></value></SerializableDictionary></dictionary>";

    [Theory]
    [InlineData(Samples.Takings, Samples.Takings)]
    [InlineData("1;1;0;0;0;1;0;1;0;0;1;1;;3;1;0;1;0", "1;1;0;0;0;1;0;1;0;0;1;1;;3;1;0;1;0")]
    [InlineData("0;6;125;3;2;1;120.5;0;7;13;1;1;1:3,;2", "0;6;125;3;2;1;120.5;0;7;13;1;1;1:3,;2;0;0;0;0")]
    [InlineData("0;6;125;x;2;1;120.5", "0;6;125;0;0;0;0;0;0;0;1;1;;0;0;0;0;0")]
    public void TheTakingsAreReadAsFarAsTheyGo(string stored, string rewritten)
    {
        Write("ExchangeInfoN", stored);
        Write("ExchangeInfo", "old");

        Profile.LoadExchangeInfo();
        Profile.SaveExchangeInfo();

        Assert.Equal(rewritten, Read("ExchangeInfoN"));
        Assert.False(Exists("ExchangeInfo"));
    }

    /// <summary>
    /// A side file with a part that does not read is copied as it was, and said, before the game writes over it; one that
    /// is read again as it is is copied and said once. What the game itself writes, an older takings record among it, is
    /// read without a copy. The notice names what was lost where the lines or fields that did not read are known; a file of
    /// which nothing goes on in the game (empty, none of it read, or a hire that is dropped) is said as lost whole.
    /// </summary>
    [Theory]
    [InlineData("ExchangeInfoN", "0;6;125;3;2;1;120.5;0;77.25;13;1.5;2;1:3,4:10,;2;0;1;0;2", true, "the battle's record")]
    [InlineData("ExchangeInfoN", "0;6;125;3;2;1;120.5;0;77.25;13;1.5;2;1:3,4,;2;0;1;0;1", true, "the battle's record")]
    [InlineData("ExchangeInfoN", "0;6;125;3;2;yes;120.5;0;77.25;13;1.5;2;1:3,4:10,;2;0;1;0;1", true, "the cash")]
    [InlineData("ExchangeInfoN", "0;6;125;3;2;1;120.5;0;77.25;13;1.5;2;1:3,4:10,;2;0;1;0;1;7", true)]
    [InlineData("ExchangeInfoN", "0;6;125;3;2;1;120.5;0;77.25;13;1.5;2;1:3,4:10,;2;0;1", true, "the battle's record")]
    [InlineData("ExchangeInfoN", "0;6;125;x;2;1;120.5;0;77.25;13;1.5;2;1:3,4:10,;2;0;1;0;1", true, "the battle's record, the cash and the experience")]
    [InlineData("ExchangeInfoN", Samples.Takings, false)]
    [InlineData("ExchangeInfoN", "0;6;125;3;2;1;120.5;0;77.25;13;1.5;2;;2", false)]
    [InlineData("ExchangeInfoN", "", true, Whole)]
    [InlineData("ExchangeInfoN", "x", true, Whole)]
    [InlineData("ExchangeInfoN", "0;6;125;-3;2;1;120.5;0;77.25;13;1.5;2;1:3,4:10,;2;0;1;0;1", true, "the battle's record")]
    [InlineData("ExchangeInfoN", "0;6;125;3;-2;1;120.5;0;77.25;13;1.5;2;1:3,4:10,;2;0;1;0;1", true, "the battle's record")]
    [InlineData("ExchangeInfoN", "0;6;125;3;2;1;120.5;0;77.25;-13;1.5;2;1:3,4:10,;2;0;1;0;1", true, "the battle's record")]
    [InlineData("ExchangePoints", "four", true)]
    [InlineData("ExchangePoints", "", false)]
    [InlineData("pLAYERsTATE", "dead", true)]
    [InlineData("pLAYERsTATE", "", true)]
    [InlineData("pLAYERsTATE", "False", false)]
    [InlineData("passdatas", "A|B", true)]
    [InlineData("passdatas", "", true, Whole)]
    [InlineData("passdatas", "A|B|C|B", true)]
    [InlineData("passdatas", "A|B|A|B", false)]
    [InlineData("coopdatas", "Hellfire:True|Ion_Cannon:maybe", true)]
    [InlineData("coopdatas", "Hellfire:True|Hellfire:False", true)]
    [InlineData("coopdatas", "", true, Whole)]
    [InlineData("coopdatas", "Hellfire:True", false)]
    [InlineData("Misc", "times→many\niap→2.5", true, "the logins; the file is cut short, and nothing is known of the stages played, the time played and more")]
    [InlineData("Misc", "times→3\nwhen→now", true, "the file is cut short, and nothing is known of the purchases, the stages played, the time played and more")]
    [InlineData("Misc", "", true, Whole)]
    [InlineData("Misc", "times→3\niap→2.5\ntollGate→4\nlevel→2\nplayingTime→60\ngold→5\ndollar→0\nweaponAccouter→1,3\navatarAccouter→\npowerUpsAccount→", false)]
    [InlineData("merc-1", "Level→x", true, Whole)]
    [InlineData("merc-1", "UUID→merc-9\nLevel→x", true, Whole)]
    [InlineData("merc-1", "UUID→merc-9\nLevel→9\nBattleWeapons→3", true, Whole)]
    [InlineData("merc-1", "x", true, Whole)]
    [InlineData("merc-1", "DeviceID→d\nUUID→merc-1\nFacebookID→f\nGameCenterID→g\nLevel→9\nAvatarHeadSuiteType→4\nAvatarBodySuiteType→5\nName→Merc", true, Whole)]
    [InlineData("merc-1", "DeviceID\td\nUUID\tmerc-1\nFacebookID\tf\nGameCenterID\tg\nLevel\t9\nAvatarHeadSuiteType\t4\nAvatarBodySuiteType\t5\nName\tMerc\nBattleWeapons\t3", true, Whole)]
    [InlineData("merc-1", "DeviceID→d\nUUID→merc-9\nFacebookID→f\nGameCenterID→g\nLevel→9\nAvatarHeadSuiteType→4\nAvatarBodySuiteType→5\nName→Merc\nBattleWeapons→3,2", true, "the account")]
    [InlineData("merc-1", "", false)]
    [InlineData("Grify", "<dictionary>", true, Whole)]
    [InlineData("Grify", DoubledLook, true, Whole)]
    [InlineData("DAY", "Level→1\nGold→lots", true, "the note of your level and belongings; the file is cut short, and nothing is known of the hires and more")]
    [InlineData("DAY", Samples.Day, false)]
    [InlineData("DAY", "", true, Whole)]
    [InlineData("DAY", "Day→1", true, Whole)]
    public void ASideFileThatDoesNotReadWholeIsKeptAsItWas(string name, string stored, bool kept, string? lost = null)
    {
        name = name == "DAY" ? GameCollectionInfo.DayFileName(GameCollectionInfo.CurrentDay()) : name;
        var original = System.Text.Encoding.UTF8.GetBytes(stored.Contains('→') ? Lines(stored) : stored);
        File.WriteAllBytes(PathOf(name), original);
        Write(ProfileFile, Lines("Gold→5\nHiredFriendsInfo→merc-1,1772400042"));

        LoadEverySideFile(Restart());
        LoadEverySideFile(Restart());

        var copy = PathOf(name + ".unreadable1");
        Assert.Equal(kept ? original : null, File.Exists(copy) ? File.ReadAllBytes(copy) : null);
        Assert.False(Exists(name + ".unreadable2"));
        Assert.Equal(
            !kept ? ""
                : lost == Whole ? $"{WhatBecomesOfAll(name)}. The file is kept as it was: {Utils.SavePath()}/{name}.unreadable1"
                : lost is null ? $"Part of {WhatIsAtStake(name)} could not be read; the game goes on with the rest. The file as it was is kept: {Utils.SavePath()}/{name}.unreadable1"
                : $"Part of {WhatIsAtStake(name)} could not be read: {lost}. The game goes on with the rest; a copy is kept: {Utils.SavePath()}/{name}.unreadable1",
            Notices.ToString().TrimEnd());
        Assert.Equal(5, Profile.gold);
    }

    /// <summary>What the player is told of a side file of which nothing goes on in the game.</summary>
    private static string WhatBecomesOfAll(string name) => name switch
    {
        "ExchangeInfoN" => "The takings of your last battle could not be read, so they are not paid",
        "passdatas" => "The maps you have finished could not be read, so they are to be finished again",
        "coopdatas" => "Your co-op unlocks could not be read, so they are locked again",
        "Misc" => "Today's counts toward your daily reward could not be read, so they begin afresh",
        "merc-1" => "Your hired friend could not be read, so the hire is gone",
        "Grify" => "The looks of your suits could not be read, so they look as they came",
        _ => "Today's statistics could not be read, so today's count begins afresh",
    };

    /// <summary>What the player is told is at stake in each side file, in the words of a notice's first sentence.</summary>
    private static string WhatIsAtStake(string name) => name switch
    {
        "ExchangeInfoN" or "ExchangePoints" or "pLAYERsTATE" => "the takings of your last battle",
        "passdatas" => "the maps you have finished",
        "coopdatas" => "your co-op unlocks",
        "Misc" => "today's counts toward your daily reward",
        "merc-1" => "your hired friend",
        "Grify" => "the looks of your suits",
        _ when name.All(char.IsAsciiDigit) => "today's statistics",
        _ => throw new ArgumentException($"No notice is known for {name}."),
    };

    /// <summary>
    /// A level-up reward owed when the game ended is pending at the next start, from its level, for the shop to pay; one
    /// that does not read whole, or whose level is out of range or not below the player's, pays nothing and is set aside
    /// as it was, and said once.
    /// </summary>
    [Theory]
    [InlineData("fromLevel→4", 4)]
    [InlineData("fromLevel→1", 1)]
    [InlineData("fromLevel→5", 5)]
    [InlineData("", null)]
    [InlineData("fromLevel\t4", null)]
    [InlineData("fromLevel", null)]
    [InlineData("fromLevel→4\nlevel→6", null)]
    [InlineData("fromLevel→four", null)]
    [InlineData("fromLevel→0", null)]
    [InlineData("fromLevel→-1", null)]
    [InlineData("fromLevel→51", null)]
    [InlineData("fromLevel→6", null)]
    public void AnOwedLevelUpRewardIsPendingAtTheNextStartOnlyWhenItsFileReadsWhole(string stored, int? fromLevel)
    {
        Profile.Level = 6;
        GameApp.GetInstance().Save();
        var original = System.Text.Encoding.UTF8.GetBytes(stored.Contains('→') ? Lines(stored) : stored);
        File.WriteAllBytes(PathOf("LevelUpReward"), original);

        var profile = Restart();
        Assert.Equal((fromLevel is not null, fromLevel ?? 0), (profile.LEVEL_UP, profile.m_iPlayerLastLevel));
        Assert.Equal(fromLevel is not null ? original : null, Exists("LevelUpReward") ? File.ReadAllBytes(PathOf("LevelUpReward")) : null);
        Assert.Equal(fromLevel is not null ? null : original, Exists("LevelUpReward.unreadable1") ? File.ReadAllBytes(PathOf("LevelUpReward.unreadable1")) : null);
        Assert.Equal(fromLevel is not null, Restart().LEVEL_UP);
        Assert.Equal(
            fromLevel is not null ? "" : $"Your level-up reward could not be read, so it is not paid. The file is kept as it was: {Utils.SavePath()}/LevelUpReward.unreadable1",
            Notices.ToString().TrimEnd());
    }

    /// <summary>
    /// A level-up reward that gives its level more than once pays from the lowest that reads and is below the player's,
    /// which loses him nothing: the file stays for the shop to settle, its copy is kept, and the notice gives each level and
    /// the one that stands, once. One that gives no level below the player's pays nothing and is set aside.
    /// </summary>
    [Theory]
    [InlineData("fromLevel→4\nfromLevel→2", 2, "is not as the game saves it: the file gives the level it counts from as 4 and then 2, and the game keeps 2")]
    [InlineData("fromLevel→2\nfromLevel→4", 2, "is not as the game saves it: the file gives the level it counts from as 2 and then 4, and the game keeps 2")]
    [InlineData("fromLevel→4\nfromLevel→x", 4, "is not as the game saves it: the file gives the level it counts from as 4 and then x, and the game keeps 4")]
    [InlineData("fromLevel→9\nfromLevel→3\nfromLevel→5", 3, "is not as the game saves it: the file gives the level it counts from as 9, 3 and then 5, and the game keeps 3")]
    [InlineData("fromLevel→4\nfromLevel→4", 4, "was read, though not as the game saves it")]
    [InlineData("fromLevel→6\nfromLevel→9", null, "")]
    public void AnOwedLevelUpRewardGivenTwicePaysFromTheLowestLevel(string stored, int? fromLevel, string told)
    {
        Profile.Level = 6;
        GameApp.GetInstance().Save();
        Write("LevelUpReward", Lines(stored));

        var profile = Restart();

        Assert.Equal((fromLevel is not null, fromLevel ?? 0), (profile.LEVEL_UP, profile.m_iPlayerLastLevel));
        Assert.Equal(Lines(stored), Read("LevelUpReward.unreadable1"));
        Assert.Equal(fromLevel is not null, Exists("LevelUpReward"));
        Assert.Equal(
            fromLevel is null
                ? $"Your level-up reward could not be read, so it is not paid. The file is kept as it was: {PathOf("LevelUpReward.unreadable1")}"
                : told.StartsWith("was", StringComparison.Ordinal)
                    ? $"All of your level-up reward {told}. The file as it was is kept: {PathOf("LevelUpReward.unreadable1")}"
                    : $"Your level-up reward {told}. The game goes on with the rest; a copy is kept: {PathOf("LevelUpReward.unreadable1")}",
            Notices.ToString().TrimEnd());
        Assert.Equal(fromLevel ?? 0, Restart().m_iPlayerLastLevel);
        Assert.False(Exists("LevelUpReward.unreadable2"));
    }

    /// <summary>
    /// A side file that cannot be copied aside is said to be written over, as it is, and a side file that cannot be written
    /// is said: each once, however often the game tries, and the profile's own failure after it.
    /// </summary>
    [Fact]
    public void ASideFileThatCannotBeKeptOrWrittenIsSaidOnce()
    {
        var path = PathOf("pLAYERsTATE");
        File.WriteAllText(path, "dead");
        Directory.CreateDirectory(path + ".unreadable1");
        Profile.AddGold(5);
        Restart().LoadPlayerLastState();
        Profile.LoadPlayerLastState();
        Directory.CreateDirectory(path + ".tmp");
        Profile.SavePlayerState();
        Profile.SavePlayerState();

        // The profile's own failure is told after the side file's, once, and covers every side file after it.
        Directory.CreateDirectory(PathOf(ProfileFile + ".tmp"));
        Profile.AddGold(1);
        Profile.AddGold(1);
        Directory.CreateDirectory(PathOf("passdatas.tmp"));
        Profile.SavePassData(["A", "B", "C"]);

        Assert.Equal(
            [
                $"Part of the takings of your last battle could not be read, and no copy could be kept. The game goes on with what it read and saves over it: {path}",
                $"The takings of your last battle could not be saved, as a folder stands where the file should be. The last save is kept; what changed since is not, until a save succeeds. File: {path}",
                $"Your progress (level, guns, suits and stars) could not be saved, as a folder stands where the file should be. The last save is kept; what changed since is not, until a save succeeds. File: {PathOf(ProfileFile)}",
            ],
            Notices.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal("dead", File.ReadAllText(path));

        // Each try is logged: the file waits, and goes again with every later commit, while the notice is said once.
        Assert.InRange(Host.Log.Recent.Count(line => line == $"Save{path} error"), 2, int.MaxValue);
    }

    [Fact]
    public void AWonBattleIsCollectedInFullAndOnceAfterARestart()
    {
        Profile.InitExchangeInfo();
        Profile.IncreaseKills(EnemyType.E_BOOMER, 1);
        Profile.IncreaseBattleGold(2999.9f);
        Profile.IncreaseBattleExp(50.5f);
        Profile.isDead = false;
        Profile.SavePlayerState();
        Profile.SaveExchangeInfo();

        Restart().LoadExchangeInfo();
        Profile.LoadPlayerLastState();
        Profile.ExchangeExp(1);
        Assert.False(Profile.isDead || Profile.m_bExchanged);
        Profile.ExchangeGold(1.5f);
        Profile.ExchangeDark(2);

        Restart().LoadExchangeInfo();
        Assert.True(Profile.m_bExchanged);
        Assert.Equal((4499, 50, 4, 1), (Profile.gold, Profile.exp, Profile.dark, Profile.m_KilledEnemyInfo[EnemyType.E_BOOMER]));
    }

    [Fact]
    public void DamagedUnlockFilesKeepWhatTheyHaveAndAreCompleted()
    {
        Write("passdatas", "A|B");
        Write("coopdatas", "DoubleSnake|Hellfire:True|Ion_Cannon:maybe");

        Profile.SavePassData(Profile.passDatas);
        Profile.WriteCoopUnLockData(Profile.coopDatas);

        Assert.Equal("A|B|B|B", Read("passdatas"));
        Assert.Equal(
            "Hellfire:True|SimonovPistol:False|DoubleSnake:False|NeutronRifle:False|Ion_Cannon:False|Ion_CannonD:False",
            Read("coopdatas"));
    }

    [Fact]
    public void TheVersionNoticeShowsOncePerVersion()
    {
        Write("Version", "3.5");

        Assert.True(Profile.CheckNewVersionFeatureShow());
        Assert.False(Restart().CheckNewVersionFeatureShow());
    }

    [Fact]
    public void DailyCountersAddUpUntilTheyAreCollected()
    {
        Write("Misc", Lines("times→many\niap→2.5\ntollGate→4"));
        StartWith("WeaponList→1,3→1").AddDailyCollectionInfo(1, 4.25f, 1, 60);
        Profile.BuyWeapon(WeaponType.Volcano, "gold");
        Profile.AddGold(30);

        var expected = Lines("""
            times→1
            iap→6.75
            tollGate→5
            level→1
            playingTime→60
            gold→30
            dollar→0
            weaponAccouter→1,3
            avatarAccouter→
            powerUpsAccount→
            """);
        Assert.Equal(expected, Read("Misc"));
        Assert.Equal(6.75f, Profile.GetDailyCollectionInfo().Iap);
        Assert.Equal(0, Profile.GetDailyCollectionInfo().TollGate);
    }
}

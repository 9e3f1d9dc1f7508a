/*
 * Checks how the player's profile goes to its file and back: a whole save must return unchanged,
 * and a faulty one must be mended, reported and kept aside. In the test texts an arrow stands for
 * the tab between a key and its parts. Most tests write a file, call Restart or StartWith to load
 * it, cause a save through AddGold or Save, then compare the file, the copies named .unreadable1
 * and up, and the text of Notices. The save matters, because a partly read file is copied aside
 * before it is first written over. Later tests block that copy or the .tmp file with a folder, to
 * show that the last good save survives.
 */
namespace Grimvale.Tests;

public class ProfileFileTests : ProfileTest
{
    [Fact]
    public void EveryLineSurvivesALoadAndASave()
    {
        // The hire's own file must exist before the profile loads, or the entry naming it is
        // dropped and the line does not survive.
        Write("merc-1", Lines(Samples.Hire));
        var profile = StartWith(Samples.Profile);

        Assert.Equal(Lines(Samples.Profile), Read(ProfileFile));
        // Gold may be negative in a save: -18 is kept and not raised to 0.
        Assert.Equal((-18, 21, 35.97f, false), (profile.gold, profile.Level, profile.m_GCIapTotalDollor, profile.MusicOn));
        Assert.Equal([WeaponType.Volcano, WeaponType.Beretta_33], profile.GetBattleWeapons());
        Assert.Equal((18, 0), (profile.GetAvatarHeadID(), profile.GetAvatarBodyID()));
        Assert.Equal(Lines(Samples.Hire), profile.GetHiredFriends().Single().Friend.DataToString());

        // With the file gone, what stands there next can come only from the profile in memory.
        File.Delete(PathOf(ProfileFile));
        GameApp.GetInstance().Save();
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(Lines(Samples.Profile)), File.ReadAllBytes(PathOf(ProfileFile)));

        // What the game wrote reads whole, so the next start keeps no copy of it.
        Restart();
        GameApp.GetInstance().Save();
        Assert.Equal(("", false), (Notices.ToString(), Exists(ProfileFile + ".unreadable1")));
    }

    [Fact]
    public void ANewPlayerStartsWithAPistolASuitAndOneOpenStagePerMap()
    {
        var text = Profile.DataToString();

        // The first part lists the guns owned and the second the guns carried, here pistol 1 in
        // both.
        Assert.Equal("1\t1", ValueIn(text, "WeaponList"));
        Assert.Equal("0,0,1;0,1,1", ValueIn(text, "AvatarList"));
        Assert.Equal("0,2;5,1;3,1", ValueIn(text, "PowerUPSList"));
        Assert.Equal("1,1", ValueIn(text, "Skilles"));
        Assert.Equal("2026-03-02|12:00:00", Profile.FirstLoginTime);
        Assert.Equal([12, 12, 5, 5, 5, 12, 12], Profile.m_htBattleStar.Select(stages => stages.Count));
        // Distinct keeps the order of first appearance, so [0, -1] means that a map begins with an
        // open stage without stars and the rest are closed.
        Assert.All(Profile.m_htBattleStar, stages => Assert.Equal([0, -1], stages.Distinct()));
        Assert.Equal("John", Profile.GetFriends().Single().m_Name);
        Assert.True(Profile.MusicOn && Profile.SoundOn);
        Assert.DoesNotContain("HiredFriendsInfo", text);
    }

    /// <summary>
    /// Each row gives a key, the stored value and the value saved after mending. A level of 99 is
    /// brought down to 50, whereas a gold value too large for an int becomes 0. In AvatarList,
    /// suite 99 becomes 0, the entries "4" and "4,7,1" are dropped, and the flag 2 in "4,1,2"
    /// becomes 0. A second entry for skill 2 loses to the first, and MapsCDTime is filled up to
    /// seven numbers.
    /// </summary>
    [Theory]
    [InlineData("Level", "99", "50")]
    [InlineData("Gold", "99999999999", "0")]
    [InlineData("MusicOn", " 0 ", "0")]
    [InlineData("DeviceId", "other", "iphone")]
    [InlineData("GCIapSpendDollor", "NaN", "0")]
    [InlineData("WeaponList", "3,x→3", "3,1→3")]
    [InlineData("WeaponList", "3", "3,1→1")]
    [InlineData("WeaponList", "3,NOGUN→NOGUN,0,3", "3→3")]
    [InlineData("AvatarList", "99,0,1;4;4,7,1;4,1,2", "0,0,1;4,1,0")]
    [InlineData("PowerUPSList", "3,x;4;x,5", "3,1;1,5")]
    [InlineData("MapsCDTime", "5,x, 7", "5,0,7,0,0,0,0")]
    [InlineData("Skilles", "2,1;2,5;3,-1;4,1", "2,1")]
    [InlineData("PropsAdditionsList", "1,2;7,2,0,1,50,60", "7,2,0,1,50,60,1")]
    public void AFaultyLineIsMendedAndTheNextOneRead(string key, string stored, string loaded)
    {
        // The faulty line ends in a carriage return and is followed by one without a value. Dollor
        // stands last, so reading 7 shows that neither stopped the loader.
        var profile = StartWith($"{key}→{stored.Replace("NOGUN", $"{GunNumbers.PastTheLast}")}\r\nno value\nDollor→7");

        Assert.Equal(loaded.Replace('→', '\t'), ValueIn(profile.DataToString(), key));
        Assert.Equal(7, profile.dollor);
    }

    [Fact]
    public void ShortOrDamagedStarListsAreCompletedWithoutLosingLaterMaps()
    {
        // Five maps are given, the fourth empty. A list that ends in a won stage opens the next
        // one, so "3,2" goes on with 0; an unreadable x becomes 0; and an empty or missing map
        // gets one open stage. Maps after a damaged one keep their places.
        var stars = StartWith("MapPointBattleStar→3,2→3,0→1,x,2→→3").m_htBattleStar;

        Assert.Equal([12, 12, 5, 5, 5, 12, 12], stars.Select(stages => stages.Count));
        Assert.Equal(
            [[3, 2, 0], [3, 0, -1], [1, 0, 2], [0, -1, -1], [3, 0, -1], [0, -1, -1], [0, -1, -1]],
            stars.Select(stages => stages[..3]));
    }

    [Theory]
    [InlineData("1772452799", false)]
    [InlineData("1772452800", true)]
    [InlineData("soon", false)]
    public void TextOlderThanTheLastSaveIsIgnored(string stamp, bool applied)
    {
        var text = Lines($"Gold→5\nLastSaveTime→{stamp}");
        // On a fresh profile the text applies whatever its stamp says, so gold is 5 in all three
        // cases.
        Profile.LoadData(text, isFriendData: false);
        Assert.Equal(5, Profile.gold);

        Profile.AddGold(1);
        Profile.LoadData(text, isFriendData: false);
        // AddGold has saved at the test clock's time, 1772452800. An equal stamp still applies and
        // brings gold back to 5; one second less, or a stamp that is no number, leaves 6.
        Assert.Equal(applied ? 5 : 6, Profile.gold);
    }

    [Theory]
    [InlineData("Version→3.52", 1, PromotionType.TypeB)]
    [InlineData("Version→3.5", 0, PromotionType.TypeA)]
    [InlineData("Version→old", 0, PromotionType.TypeA)]
    [InlineData("", 0, PromotionType.TypeA)]
    public void AnUpdateOffersTheGiftBagAgain(string versionLine, int bagsTaken, PromotionType promotion)
    {
        // A save from an older, unreadable or missing version has its count of bags taken set back
        // to 0, which offers the bag again. The promotion type is static, so it is read after
        // StartWith has set it.
        Assert.Equal(bagsTaken, StartWith("BoughtProPack→1\n" + versionLine).NoviceGiftBag);
        Assert.Equal(promotion, GameState.m_enPromotionType);
    }

    [Fact]
    public void ANameCannotSmuggleInLinesOfItsOwn()
    {
        // Line breaks and tabs separate lines and parts in the file, so unchanged this name would
        // add a Gold line. Each such character becomes a space, including the last one.
        Profile.NetPlayerName = "Ann\nGold\t999\r";
        GameApp.GetInstance().Save();

        Assert.Equal((0, "Ann Gold 999 "), (Restart().gold, Profile.NetPlayerName));
    }

    [Fact]
    public void AFriendsTextTouchesNoFile()
    {
        Profile.AddNewHiredFriend(Mercenary("merc-1"), Now);
        var before = AllFiles();
        // The clock moves on, so that a save made while loading the friend would differ from the
        // files noted before.
        Wait(5);

        var friend = new GameState();
        // A time of 0 is long expired, and in the player's own profile such an entry could lead to
        // a deletion. With isFriendData set, the rest must be read and the files left alone.
        friend.LoadData(Lines(Samples.Profile + "\nHiredFriendsInfo→merc-1,0;MyGameData,0"), isFriendData: true);

        Assert.Equal((21, 2), (friend.Level, friend.m_dictPropsAdditions.Count));
        Assert.Equal(before, AllFiles());
    }

    [Fact]
    public void AnUnreadableProfileIsKeptUnderAnotherName()
    {
        Write(ProfileFile, "Gold\t500\n");
        // The lock makes a sound file unreadable for one start. Its 500 gold must then be found in
        // the copy, not lost to the new profile's first save.
        using (Lock(ProfileFile))
            Restart().AddGold(1);
        Assert.Equal(1, Restart().gold);

        // Nothing in this text reads as a line, so the profile starts anew. The name .unreadable1
        // is taken, and the copy goes to the next number.
        StartWith("\0\0\0\0").AddGold(2);

        Assert.Equal("Gold\t500\n", Read(ProfileFile + ".unreadable1"));
        Assert.Equal("\0\0\0\0\n", Read(ProfileFile + ".unreadable2"));
        Assert.Equal(2, Restart().gold);
        Assert.Equal(
            [$"Your progress (level, guns, suits and stars) could not be read, so the game begins afresh. The file is kept as it was: {Utils.SavePath()}/{ProfileFile}.unreadable1",
             $"Your progress (level, guns, suits and stars) could not be read, so the game begins afresh. The file is kept as it was: {Utils.SavePath()}/{ProfileFile}.unreadable2"],
            Notices.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>The game goes on with the lines that it read, but keeps the save as it was before it first writes over it.</summary>
    [Theory]
    [InlineData("Dollor→x7", "Your progress is not as the game saves it: the file gives the voltgems as x7 and then 19, and the game keeps 19. The game goes on with the rest; a copy is kept")]
    [InlineData("Dol$lor→7", "Part of your progress (level, guns, suits and stars) could not be read; the game goes on with the rest. The file as it was is kept")]
    [InlineData("Dollor 7", "Part of your progress (level, guns, suits and stars) could not be read; the game goes on with the rest. The file as it was is kept")]
    [InlineData("", "")]
    public void ASaveWithALineThatDoesNotReadIsCopiedAsideOnce(string garbled, string notice)
    {
        // Windows line ends and a letter outside ASCII make a copy that was decoded and written
        // again differ in its bytes. The sample keeps its own Dollor line, so the row with x7 has
        // that key twice, and the later 19 wins.
        var original = System.Text.Encoding.UTF8.GetBytes(
            Lines(Samples.ProfileWith($"Gold→500\n{garbled}", "NetworkName→Zoë")).ReplaceLineEndings("\r\n"));
        File.WriteAllBytes(PathOf(ProfileFile), original);

        Restart().AddGold(1);
        var told = Notices.ToString().TrimEnd();
        // When nothing is told, nothing may be logged either, not even an empty line.
        Assert.Equal(told.Length > 0, Host.Log.Recent.Contains(told));
        // A second save must not make a second copy, as by now the file is one that the game wrote
        // itself.
        Profile.AddGold(1);

        var kept = PathOf(ProfileFile + ".unreadable1");
        Assert.Equal((502, "Zoë"), (Restart().gold, Profile.NetPlayerName));
        Assert.False(Exists(ProfileFile + ".unreadable2"));
        // An empty line is no damage: no copy is made and the player is told nothing.
        if (garbled.Length == 0)
        {
            Assert.Equal((false, ""), (File.Exists(kept), told));
            return;
        }

        Assert.Equal(original, File.ReadAllBytes(kept));
        Assert.Equal(
            $"{notice}: {Utils.SavePath()}/{ProfileFile}.unreadable1",
            told);
    }

    /// <summary>
    /// A line of any kind in which a part falls back, is mended or is dropped: the game goes on with what it read, keeps the
    /// save as it was and says so, and every other line is kept.
    /// </summary>
    [Theory]
    [InlineData("LastLoginTime", "LastLoginTime→1772400002x", "0")]
    [InlineData("Gold", "Glod→-18", "0")]
    [InlineData("Gold", "Gold -18", "0")]
    [InlineData("GCIapSpendDollor", "GCIapSpendDollor→35,97", "0")]
    [InlineData("Level", "Level→99", "50")]
    [InlineData("Gold", "Gold→100000000", "0")]
    [InlineData("Dollor", "Dollor→100000000", "0")]
    [InlineData("Exp", "Exp→-1", "0")]
    [InlineData("ShareWithTwitter", "ShareWithTwitter→no", "1")]
    [InlineData("IsNoHeartToWinOneGame", "IsNoHeartToWinOneGame→2", "1")]
    [InlineData("MusicOn", "MusicOn→off", "1")]
    [InlineData("SoundOn", "SoundOn→2", "1")]
    [InlineData("NetworkName", "NetworkName Ann", "")]
    [InlineData("WeaponList", "WeaponList→1,3,14,zz→14,1", "1,3,14→14,1")]
    [InlineData("WeaponList", "WeaponList→1,3,14,NOGUN→14,1", "1,3,14→14,1")]
    [InlineData("WeaponList", "WeaponList→1,3,14→14,x", "1,3,14→14")]
    [InlineData("WeaponList", "WeaponList→1,3,14", "1,3,14→1")]
    [InlineData("WeaponList", "WeaponList→1,3,14→14,NOGUN", "1,3,14→14")]
    [InlineData("WeaponList", "WeaponList→1,3,14→14→1", "1,3,14→14")]
    [InlineData("AvatarList", "AvatarList→0,0,0;0,1,1;18,0,1;zz", "0,0,0;0,1,1;18,0,1")]
    [InlineData("AvatarList", "AvatarList→0,0,0;0,1,1;18,0,1;5,1,x", "0,0,0;0,1,1;18,0,1")]
    [InlineData("AvatarList", "AvatarList→0,0,0;0,1,1;18,0,1;5,3,0", "0,0,0;0,1,1;18,0,1")]
    [InlineData("AvatarList", "AvatarList→0,0,0;0,1,1;18,0,1;999,1,0", "0,0,0;0,1,1;18,0,1;0,1,0")]
    [InlineData("AvatarList", "AvatarList→0,0,0;0,1,1;18,0,2", "0,0,0;0,1,1;18,0,0")]
    [InlineData("PowerUPSList", "PowerUPSList→5,2;0,7;3", "5,2;0,7")]
    [InlineData("PowerUPSList", "PowerUPSList→5,2;0,7;3,x", "5,2;0,7;3,1")]
    [InlineData("GCUnlockList", "GCUnlockList→1;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;x",
        "1;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0")]
    [InlineData("GCUnlockList", "GCUnlockList→1;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;1;1",
        "1;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;0;1")]
    [InlineData("MapsCDTime", "MapsCDTime→0,0,17724OO038,0,0,0,0", "0,0,0,0,0,0,0")]
    [InlineData("RoleIsLevelUp", "RoleIsLevelUp→ yes", " 0")]
    [InlineData("MapPointBattleStar", "MapPointBattleStar→3,1,0,-1,-1,-1,-1,-1,-1,-1,-1,-1→0,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1→2,0,-1,-1,-1→0,-1,-1,-1,-1→3,3,3,3,3→0,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1→0,-1,-1,-1,-1,-1,-1,-1,-1,-1,x,-1",
        "3,1,0,-1,-1,-1,-1,-1,-1,-1,-1,-1→0,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1→2,0,-1,-1,-1→0,-1,-1,-1,-1→3,3,3,3,3→0,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1→0,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1")]
    [InlineData("MapPointBattleStar", "MapPointBattleStar→3,1,0,-1,-1,-1,-1,-1,-1,-1,-1,-1→0,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1→2,0,-1,-1,-1→0,-1,-1,-1,-1→3,3,3,3,4→0,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1→0,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1",
        "3,1,0,-1,-1,-1,-1,-1,-1,-1,-1,-1→0,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1→2,0,-1,-1,-1→0,-1,-1,-1,-1→3,3,3,3,3→0,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1→0,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1")]
    [InlineData("HiredFriendsInfo", "HiredFriendsInfo→merc-1,1772400042;merc-2", "merc-1,1772400042")]
    [InlineData("Skilles", "Skilles→1,2;6,3;6,1", "1,2;6,3")]
    [InlineData("Skilles", "Skilles→1,2,6,3", "1,2")]
    [InlineData("CurSkillType", "CurSkillType→six", "1")]
    [InlineData("NBattleBuff", "NBattleBuff→3,2;1,1;3,4", "3,2;1,1")]
    [InlineData("NBattleStatistics", "NBattleStatistics→2,5,1,6;0,7", "2,5")]
    [InlineData("BuyNBattleShop", "BuyNBattleShop→3,1,x", "3,1")]
    [InlineData("PropsAdditionsList", "PropsAdditionsList→401,1,2,1,1772400071,86400,0;218,3,1,2,1772400072", "401,1,2,1,1772400071,86400,0")]
    [InlineData("PropsAdditionsList", "PropsAdditionsList→401,1,2,1,1772400071,86400,0,218,3,1,2,1772400072,500,1", "401,1,2,1,1772400071,86400,0")]
    public void ASaveWithALineOfAnyKindThatDoesNotReadWholeIsKeptAsItWas(string key, string garbled, string loaded)
    {
        Write("merc-1", Lines(Samples.Hire));
        // Just the line of the tested key is swapped for the faulty one. The tab is part of the
        // match, so a key that begins with the name of another is not hit.
        var sample = Lines(Samples.Profile).Split('\n');
        var original = System.Text.Encoding.UTF8.GetBytes(string.Join('\n',
            sample.Select(line => line.StartsWith(key + "\t", StringComparison.Ordinal) ? Lines(garbled).TrimEnd('\n') : line)
                .Select(line => line.Replace("NOGUN", $"{GunNumbers.PastTheLast}"))));
        File.WriteAllBytes(PathOf(ProfileFile), original);

        // Restart reads the file, and the save that follows makes the copy and writes the mended
        // values.
        Restart();
        GameApp.GetInstance().Save();
        var saved = Read(ProfileFile).Split('\n');

        Assert.Equal(original, File.ReadAllBytes(PathOf(ProfileFile + ".unreadable1")));
        // The notice names the part after the expected key, even where the file has it misspelt,
        // as in "Glod": the game then misses the Gold line and reports that.
        Assert.Equal(
            $"Part of your progress could not be read: {SaveCatalog.Progress.Parts[key]}. The game goes on with the rest; a copy is kept: {Utils.SavePath()}/{ProfileFile}.unreadable1",
            Notices.ToString().TrimEnd());
        Assert.Equal(loaded.Replace('→', '\t'), ValueIn(Read(ProfileFile), key));
        // The tested line is left out on both sides; the others must match in text and in order.
        Assert.Equal(sample.Where(line => !line.StartsWith(key + "\t", StringComparison.Ordinal)),
            saved.Where(line => !line.StartsWith(key + "\t", StringComparison.Ordinal)));
    }

    [Fact]
    public void WhatTheGameWritesForANewPlayerReadsWholeAtTheNextStart()
    {
        // Buying a gun and then losing the gold, the suits and the items brings the profile to its
        // emptiest state. Empty lists are where a writer and a reader most easily disagree.
        Profile.AddGold(600);
        Profile.BuyWeapon(WeaponType.UZI_E, "gold");
        Profile.LoseGold(600);
        // ToList copies the keys first, since removing pieces changes the dictionary being walked
        // through.
        foreach (var piece in Profile.GetAvatars().Keys.ToList())
            Profile.RemoveAvatar(piece.SuiteType, piece.AvtType);
        Profile.GetPowerUPS().Clear();
        Profile.AddNewHiredFriend(new FriendUserData { m_UUID = "merc-3" }, Now);
        Profile.InitExchangeInfo();
        Profile.SaveExchangeInfo();
        Profile.SavePlayerState();
        Profile.SaveExchagePoint(3);
        Profile.SavePassData(Profile.passDatas);
        Profile.WriteCoopUnLockData(Profile.coopDatas);
        Profile.AddDailyCollectionInfo(1, 0, 0, 0);
        Today.Save();
        DbUtils.WriteXMLStreamToFile(new() { ["head"] = "4" });
        // An empty list can be written in two ways, as a key with nothing after it or by leaving
        // the line out. Both must count as whole at the next start.
        Assert.Contains("PropsAdditionsList\t\n", Read(ProfileFile));
        Assert.DoesNotContain("AvatarList", Read(ProfileFile));

        LoadEverySideFile(Restart());
        // This save would make a copy if the load had found a fault, so the checks below come
        // after it.
        Profile.AddGold(1);

        Assert.Equal("", Notices.ToString());
        Assert.DoesNotContain(AllFiles().Keys, name => name.Contains(".unreadable", StringComparison.Ordinal));
        Assert.Equal((1, true), (Profile.gold, Profile.GetWeapons().Contains(WeaponType.UZI_E)));
    }

    /// <summary>Neither a profile that does not read at all nor one with a line that does not read is lost for want of room aside.</summary>
    [Theory]
    [InlineData("Gold→500", true)]
    [InlineData("Gold→500\nLevel→x", false)]
    public void AProfileThatCannotBeKeptAsideIsNotOverwritten(string stored, bool locked)
    {
        Write(ProfileFile, Lines(stored));
        // A folder at the copy's name makes keeping the file aside impossible, and the game must
        // then choose between saving and the old file.
        Directory.CreateDirectory(PathOf(ProfileFile + ".unreadable1"));
        // A using on null is allowed and does nothing, so the unlocked case takes the same path.
        using (locked ? Lock(ProfileFile) : null)
            Restart();

        Profile.AddGold(1);
        Profile.AddGold(1);

        // Told once, and not tried again at the next save.
        Assert.Equal(
            [locked
                ? $"Your progress (level, guns, suits and stars) could not be read, and no copy could be kept. Nothing is saved over it until the next start: {PathOf(ProfileFile)}"
                : $"Part of your progress could not be read: the level; the file is cut short. No copy could be kept. Nothing is saved over it until the next start: {PathOf(ProfileFile)}"],
            Notices.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Single(Host.Log.Recent, line => line.StartsWith("Could not set", StringComparison.Ordinal));
        // The gold added twice above is given up; the 500 in the old file is what counts.
        Assert.Equal(500, Restart().gold);
    }

    /// <summary>The game goes on, and saves again as soon as it can.</summary>
    [Fact]
    public void ASaveThatCannotBeWrittenIsToldOfOnce()
    {
        var gold = Profile.gold;
        Profile.AddGold(5);
        // A save first writes a .tmp file and then puts it in place of the old one. A folder of
        // that name makes the write fail while the last save stays whole.
        Directory.CreateDirectory(PathOf(ProfileFile + ".tmp"));
        Profile.AddGold(1);
        Profile.AddGold(1);

        Assert.Equal($"{gold + 5}", ValueIn(Read(ProfileFile), "Gold"));
        Directory.Delete(PathOf(ProfileFile + ".tmp"));
        Profile.AddGold(1);

        // The failed saves lost nothing in memory: 5 + 1 + 1 + 1 makes 8 once a save succeeds.
        Assert.Equal(gold + 8, Restart().gold);
        Assert.Equal(
            [$"Your progress (level, guns, suits and stars) could not be saved, as a folder stands where the file should be. The last save is kept; what changed since is not, until a save succeeds. File: {PathOf(ProfileFile)}"],
            Notices.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void ASaveCutShortLeavesTheLastWholeProfile()
    {
        Profile.AddGold(5);
        var whole = Read(ProfileFile);
        // Imitates a game that stopped halfway through writing: the .tmp file is half done and the
        // profile itself has not been replaced.
        Write(ProfileFile + ".tmp", whole[..(whole.Length / 2)]);

        Assert.Equal(5, Restart().gold);
        Profile.AddGold(1);
        // The left-over .tmp file does not hinder the next save, which uses it up. Restart runs
        // before Exists, as a tuple is worked out from left to right.
        Assert.Equal((6, false), (Restart().gold, Exists(ProfileFile + ".tmp")));
    }

    [Fact]
    public void WhenNothingCanBeWrittenTheOldFilesStayAndPlayGoesOn()
    {
        Profile.AddGold(5);
        var before = AllFiles();
        // Without any files there would be nothing to block, and the comparison below would prove
        // nothing.
        Assert.NotEmpty(before);
        foreach (var name in before.Keys)
            Directory.CreateDirectory(PathOf(name + ".tmp"));

        Profile.AddGold(10);

        // Play goes on in memory: gold and the total earned both count the 10 that could not be
        // saved.
        Assert.Equal((15, 15), (Profile.gold, Profile.TotalGoldGet));
        Assert.Equal(before, AllFiles());

        // Each file that fails is logged, yet the player is told once of the first side file and once of the profile.
        Assert.True(Host.Log.Recent.Count(line => line.StartsWith("Could not write", StringComparison.Ordinal)) > 2);
        const string Kept = "could not be saved, as a folder stands where the file should be. The last save is kept; what changed since is not, until a save succeeds. File: ";
        // The statistics fail first and the profile after them, one notice for each. The filter
        // leaves out notices of other kinds.
        Assert.Equal(
            [$"Today's statistics {Kept}{PathOf(GameCollectionInfo.DayFileName(GameCollectionInfo.CurrentDay()))}",
             $"Your progress (level, guns, suits and stars) {Kept}{PathOf(ProfileFile)}"],
            Notices.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => line.Contains(" could not be saved", StringComparison.Ordinal)));
    }
}

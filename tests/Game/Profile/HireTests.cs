/*
 * Checks hired companions: how long a hire lasts, which ids are accepted, how bad entries are
 * dropped and what a hire costs. The profile lists each hire as an id and a time, while the
 * companion's own data lies in a file named by that id. Tests therefore look at both the list
 * after Restart and the files on disk, since an id must not reach another file.
 */
namespace Grimvale.Tests;

public class HireTests : ProfileTest
{
    /// <summary>Each file that the game keeps by name, which no hire may write over.</summary>
    public static TheoryData<string> FilesOfTheGame => [.. SaveCatalog.NamedFiles];

    [Fact]
    public void AHireLastsOneDay()
    {
        Profile.AddNewHiredFriend(Mercenary("merc-1"), Now);

        Wait(Day - 1);
        Assert.Equal(Mercenary("merc-1").DataToString(), Restart().GetHiredFriends().Single().Friend.DataToString());

        // At exactly one day the hire is over, and the restart that drops it from the list deletes
        // its file too.
        Wait(1);
        Assert.Empty(Restart().GetHiredFriends());
        Assert.False(Exists("merc-1"));
    }

    [Fact]
    public void AnExpiredHireLeavesTheFileOfALaterOne()
    {
        // Both hires share one id and so one file. Dropping the expired entry must not delete what
        // the later one still needs.
        Profile.AddNewHiredFriend(Mercenary("merc-1"), Now - Day);
        Profile.AddNewHiredFriend(Mercenary("merc-1"), Now);

        Assert.Equal(Now, Restart().GetHiredFriends().Single().HireTime);
    }

    /// <summary>Besides each file that the game keeps by name: a blank id, a path, a name in another case, a day's statistics and the folders.</summary>
    [Theory]
    [InlineData("  ")]
    [InlineData("../Documents/Misc")]
    [InlineData("misc")]
    [InlineData("739676")]
    [InlineData("Avatar")]
    [InlineData("Marlow")]
    [MemberData(nameof(FilesOfTheGame))]
    public void AnIdThatNamesAnotherFileIsNeitherHiredNorDeleted(string uuid)
    {
        Profile.AddGold(5);
        var before = AllFiles();

        Assert.False(Profile.AddNewHiredFriend(Mercenary(uuid), Now));
        // The stamp is Now because text older than the last save would be ignored and test
        // nothing. The id comes in once expired and once current, to try both the deletion and the
        // loading; the two calls below try the same on a hire added directly.
        Profile.LoadData(Lines($"LastSaveTime→{Now}\nHiredFriendsInfo→{uuid},0;{uuid},{Now}"), isFriendData: false);
        Profile.AddHiredFriend(Mercenary(uuid), 0);
        Profile.CheckHiredFriendsTime();

        Assert.Empty(Profile.GetHiredFriends());
        Assert.Equal(before, AllFiles());
    }

    [Fact]
    public void ABadHireIsDroppedAndTheOthersStay()
    {
        Write("short", "x");
        Write("bad", Lines("Level→high"));
        Write("merc-1", Lines(Samples.Hire));

        // In turn: no file, a file without a readable line, a level that is no number, a time that
        // is no number, and a good entry. The good one must stay although its id has just failed.
        StartWith($"HiredFriendsInfo→missing,{Now};short,{Now};bad,{Now};merc-1,never;merc-1,{Now}");

        Assert.Equal("merc-1", Profile.GetHiredFriends().Single().Friend.m_UUID);
    }

    [Fact]
    public void ACompanionAlwaysHasAWeaponAndASuit()
    {
        var friend = new FriendUserData();
        // Weapon 0 and a number past the last gun are both unusable, so the pistol stands in. Head
        // suite -4 falls back to Driver, while body suite 4 is valid and stays Hacker.
        friend.LoadFriendUserData(Lines($"BattleWeapons→0,{GunNumbers.PastTheLast}\nAvatarHeadSuiteType→-4\nAvatarBodySuiteType→4"));

        Assert.Equal([WeaponType.Beretta_33], friend.UsableWeapons);
        Assert.Equal((Avatar.AvatarSuiteType.Driver, Avatar.AvatarSuiteType.Hacker), (friend.UsableHeadSuite, friend.UsableBodySuite));
    }

    [Theory]
    [InlineData(20, 350)]
    [InlineData(2000, 5000)]
    public void TheHirePriceCountsLevelClassAndCrystalsOfWhatIsInUse(int hatCrystals, int price)
    {
        // Guns 1 and 3 are owned but 1 is carried, and of suite 4 the head is worn but not the
        // body. The rows set below belong to the two things in use, so the price does not hang on
        // the table's own values for them.
        StartWith("Level→10\nWeaponList→1,3→1\nAvatarList→4,0,1;4,1,0");
        var gun = GameApp.Tables.GetWeaponCfg(WeaponType.Beretta_33)!;
        (gun.mClass, gun.priceType, gun.price) = (2, "gold", 900);
        var hat = GameApp.Tables.GetAvatarCfg(Avatar.AvatarSuiteType.Hacker, Avatar.AvatarType.Head)!;
        (hat.m_Class, hat.priceType, hat.price) = (3, "dollor", hatCrystals);

        Assert.Equal(price, Profile.GetHireOutSelfPrice());
    }
}

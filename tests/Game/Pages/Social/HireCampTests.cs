/*
 * Follows a merc from candidate to paid hire, to companion in a fight, and through a restart, and
 * also covers refused hires, failed or slow list requests and the player's own listing. A
 * candidate has two halves, the profile's record and the server's price, which Offer creates under
 * one uuid. HoldRequestAt pins the state of the list request, so that a test decides whether it is
 * loading or done.
 */
using static Grimvale.Game.FriendsHireUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class HireCampTests : SocialPageTest
{
    [Fact]
    public void AHiredMercJoinsFightsInItsOwnGearAndIsStillHiredAfterARestart()
    {
        // The hire takes all of it: the check after the purchase expects 0 left.
        Profile.gold = 5000;
        Profile.SetTestHireFriends();
        // Kept from before the hire, because hiring takes the merc off the list of candidates.
        var merc = Profile.GetHireFriends()[1];
        Game.Tap(490, 549).WaitForPage(SceneUI.FriendUI).Tap(632, 67).WaitForPage(SceneUI.FriendsHireUI).Tap(560, 260);
        Assert.Equal(merc.UsableBodySuite, Preview.m_AvatarBody.SuiteType);
        Game.Tap(800, 264).Tap(615, 246);
        Assert.Equal((0, false), (Profile.gold, Profile.GetHireFriends().Contains(merc)));

        Game.Tap(490, 549).WaitForPage(SceneUI.FriendUI).Tap(750, 334);
        AssertShown("/5", "MERC");
        Game.Tap(330, 549).WaitForPage(SceneUI.ChoosePointsUI);
        var companion = new Skirmish(Game).World.GetFriendPlayer()!;
        Assert.Equal(WeaponType.UZI_E, companion.GetWeapon().GetWeaponType());
        var gear = Attire.Of(new(merc.UsableHeadSuite, Avatar.AvatarType.Head), new(merc.UsableBodySuite, Avatar.AvatarType.Body));
        Assert.Equal(gear, Attire.On(companion));

        Game.Restart().WaitForPage(SceneUI.ChoosePointsUI);
        // The hire is saved but the choice of companion is not, hence the index of -1. Weapons are
        // compared by content.
        Assert.Equal(merc.m_BattleWeapons, Assert.Single(Profile.GetHiredFriends()).Friend.m_BattleWeapons);
        Assert.Equal(-1, Profile.m_SelectHiredFriendIndex);
    }

    /// <summary>
    /// The cases sit on either side of the limit: 9 is asked in crystals and 10 in cash. Each purse
    /// holds just enough, so 9 leaves (10, 0) and 10 leaves (0, 9).
    /// </summary>
    [Theory]
    [InlineData(9, "9 crystals", 10, 0)]
    [InlineData(10, "10 cash", 0, 9)]
    public void ThePriceIsTakenInTheCurrencyThatTheQuestionNames(int price, string named, int cashLeft, int crystalsLeft)
    {
        (Profile.gold, Profile.dollor) = (10, 9);
        Offer("merc", price);
        Open(SceneUI.FriendsHireUI);
        Assert.Contains("PRICE A DAY", PictureWords.Of(FriendsAtlas.CampPanel));
        Assert.Contains($"{price}", TextsOfTheRowOf(kIDFriendListHireBegin));
        Click(kIDFriendListHireBegin);
        AssertShown(named, "for 24 hours");
        Click(kIDHireMercOK);

        // What the row shows is what the one day of the hire costs.
        Assert.Equal((cashLeft, crystalsLeft, 1), (Profile.gold, Profile.dollor, Profile.GetHiredFriends().Count));
    }

    /// <summary>
    /// The first three cases could be paid and fail on the uuid alone. 101 is one more than the
    /// cash, a price of 1 is asked in crystals, of which there are none, and five hires fill the
    /// list.
    /// </summary>
    [Theory]
    [InlineData(" ", 100, 0, "not available")]
    [InlineData("../x", 100, 0, "not available")]
    [InlineData("MyGameData", 100, 0, "not available")]
    [InlineData("merc", 101, 0, "enough money")]
    [InlineData("merc", 1, 0, "enough crystals")]
    [InlineData("merc", 100, 5, "come back again tomorrow")]
    public void ARefusedHireCostsNothing(string uuid, int price, int hired, string reason)
    {
        (Profile.gold, Profile.dollor) = (100, 0);
        for (var count = 0; count < hired; count++)
            Profile.AddHiredFriend(new FriendUserData(), 0);
        Offer(uuid, price);
        Open(SceneUI.FriendsHireUI);
        Click(kIDFriendListHireBegin);

        AssertShown(reason);
        Assert.Equal((false, 100, hired), (Has(kIDHireMercOK), Profile.gold, Profile.GetHiredFriends().Count));
    }

    [Fact]
    public void ACandidateIsCheckedAgainBeforeThePriceIsTaken()
    {
        Profile.gold = 5000;
        var merc = Offer("merc", 100);
        Open(SceneUI.FriendsHireUI);
        Click(kIDFriendListHireBegin);
        // The question is already open, so only a second check when OK is clicked can refuse this
        // hire.
        merc.m_UUID = "";
        Click(kIDHireMercOK);

        Assert.Equal((5000, 0), (Profile.gold, Profile.GetHiredFriends().Count));
    }

    [Fact]
    public void AFailedRequestFreesThePageAndOnlySoundArrivalsAreListed()
    {
        Open(SceneUI.FriendsHireUI);
        // Nothing has been offered yet; the wait gives the first request time to fail and take its
        // loading notice away.
        Game.Wait(0.2f);
        Assert.False(Shows("NOW LOADING"));

        Offer("pays", -5);
        // Offer arms each merc with one weapon, so clearing the list leaves this one with none.
        Offer("unarmed", 100).m_BattleWeapons.Clear();
        Offer("sound", 777);
        Game.Wait(0.1f);
        Click(kIDHireFriendListRefresh);
        Game.Wait(0.2f);
        Assert.Equal("sound", Assert.Single(Profile.GetHireFriends()).m_UUID);
        // One row is left, so the second row's button must be missing.
        Assert.Equal((true, false), (Shows("777"), Has(kIDFriendListHireBegin + 1)));
    }

    [Fact]
    public void ARequestThatTimesOutDoesNotBuryAnOpenQuestion()
    {
        Profile.gold = 100;
        Offer("merc", 100);
        Open(SceneUI.FriendsHireUI);
        HoldRequestAt(GameClient.GetServerDataStatus.Loading);
        Click(kIDHireFriendListRefresh);
        // The question opens 11 seconds into the held request and is answered 10 seconds later, so
        // that the request times out behind it. The click on OK must still find the question
        // there.
        Game.Wait(11).Click(kIDFriendListHireBegin).Wait(10).Click(kIDHireMercOK);

        Assert.Single(Profile.GetHiredFriends());
    }

    [Fact]
    public void ANewListReplacesTheOldCandidates()
    {
        Offer("old", 777);
        Open(SceneUI.FriendsHireUI);
        // With the results emptied and the status held at done, the server's answer is an empty
        // list, which must remove "old" as well.
        GameClient.HireFriendListResult.Clear();
        HoldRequestAt(GameClient.GetServerDataStatus.Done);
        Game.Click(kIDHireFriendListRefresh).Wait(0.2f);
        Assert.Equal((false, false), (Shows("NOW LOADING"), Has(kIDFriendListHireBegin)));
    }

    [Fact]
    public void TheListingCountsDownAndThenGoes()
    {
        Open(SceneUI.FriendsHireUI);
        Game.Wait(0.2f);
        SceneUIManager.Instance().GetPage<FriendsHireUIScript>()!.SetupHireOurSelfConfirmDialogUI(true, "");
        // A listing lasts 24 hours, so a few seconds later it reads 23:59:5 and one more digit;
        // leaving that digit out lets the check bear small differences in timing.
        Game.Click(kIDHireOutSelfYes).Wait(2.5f);
        AssertShown("23:59:5");

        // Skips the whole term at once. The countdown is recognised by its colon, so no visible
        // text may contain one afterwards.
        Game.Host.Clock.CalendarShift += TimeSpan.FromSeconds(Constant.HireOutTime);
        Game.Wait(1.5f);
        Assert.False(Shows(":"));
    }

    /// <summary>
    /// Finds the row as the last visible group with the button among its direct members, and throws
    /// if there is none.
    /// </summary>
    private static List<string> TextsOfTheRowOf(ControlId button)
    {
        var row = UIInspector.VisibleControls().OfType<UIGroupControl>()
            .Last(group => group.Controls.OfType<UIButtonBase>().Any(member => member.Id == button.Value));
        return [.. UIInspector.VisibleControls(row).OfType<UIGlyphControl>().Select(text => text.GetText())];
    }

    /// <summary>
    /// Writes the status again after every frame, over whatever the frame made of it. The handler
    /// is not removed, so the hold lasts for the rest of the test.
    /// </summary>
    private void HoldRequestAt(GameClient.GetServerDataStatus status) =>
        Game.AfterFrame += () => GameClient.prop.SetProp(ServerKeys.HireListStatus, (int)status);

    /// <summary>
    /// Returns the merc itself, so that a test can spoil it after it has been offered.
    /// </summary>
    private FriendUserData Offer(string uuid, int price)
    {
        var merc = new FriendUserData { m_UUID = uuid, m_BattleWeapons = [WeaponType.UZI_E] };
        Profile.AddHireFriend(merc);
        GameClient.HireFriendListResult.Add(new() { uuid = uuid, money = price });
        return merc;
    }
}

/*
 * Plays the friends page by taps and clicks and holds it to its notices, its preview and the
 * companion it leaves in the profile. Previewing a friend and joining one are told apart: only
 * joining may change the choice. The last test starts from a choice that no longer fits the lists,
 * and expects opening the page to repair it.
 */
using static Grimvale.Game.FriendsUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class FriendsPageTests : SocialPageTest
{
    /// <summary>
    /// An index of -1 means that its list holds no choice. Reading this throws when there is no
    /// battle friend.
    /// </summary>
    private (int Friend, int Merc, string Name) Choice =>
        (Profile.m_SelectFriendIndex, Profile.m_SelectHiredFriendIndex, Profile.GetBattleFriends()[0].m_Name);

    [Fact]
    public void EachTabShowsOnlyItsOwnNoticeAndRetryReloadsTheGame()
    {
        Profile.AddHiredFriend(Profile.GenerateDefaultFriendPlayer(), UtilsEx.getNowDateSeconds());
        Open(SceneUI.FriendUI);
        Game.Tap(535, 446);
        Assert.Equal((true, false), (Shows("requires network"), Has(kIDGotoMerc)));
        // The first tap falls where the hired tab has its button to the hire camp; on the friends
        // tab it must lead nowhere.
        Game.Tap(632, 67).Tap(420, 446);
        Assert.Equal((false, false, true), (Shows("requires network"), Shows("reload the game"), Has(kIDGotoMerc)));

        Click(kIDShowFriendsList, kIDLocalGameConnectRetry, kIDLocalGameConnectOK);
        Game.WaitForPage(SceneUI.ChoosePointsUI);
        Assert.Empty(Scene.FindComponents<PlayerUIShow>());
    }

    [Fact]
    public void FriendsAppearAsTheyArriveAndOnlyJoiningChangesTheCompanion()
    {
        Profile.LoginType = GameLoginType.LoginType_Facebook;
        Open(SceneUI.FriendUI);
        Click(kIDShowFriendsList);
        // The friends are set while the page is open, so it has to pick them up by itself.
        Profile.SetTestFriends();
        Game.Wait(0.1f).Tap(560, 185);
        AssertShown("Def + 2%", "Hp + 1");
        // The preview wears the third friend's head while the choice is still the first row.
        Assert.Equal((Profile.GetFriends()[2].UsableHeadSuite, (0, -1, "John")), (Preview.m_AvatarHead.SuiteType, Choice));

        Click(kIDFriendListJoinBegin + 1);
        AssertShown("John0...");
        Assert.Equal((1, -1, "John01"), Choice);
    }

    [Theory]
    [InlineData(-1, 2, false, -1, 0)] // every hire has run out: the choice stays with the hired list
    [InlineData(9, -1, false, 0, -1)] // the friend list has shrunk
    [InlineData(3, -1, true, 0, -1)] // the friend list is loaded anew
    public void AChoiceThatIsGoneFallsBackToTheFirstRowWithTheDefaultCompanion(
        int friend, int merc, bool loadFailed, int friendAfter, int mercAfter)
    {
        Profile.SetTestFriends();
        // A companion other than the default makes sure that "John" can only come from the
        // fallback.
        Profile.SetBattleFriends(Profile.GetFriends()[3]);
        (Profile.m_SelectFriendIndex, Profile.m_SelectHiredFriendIndex) = (friend, merc);
        // The flag is static, so each case writes it, false included.
        FriendsUIScript.m_bLoadingGameCenterFriendsError = loadFailed;
        Open(SceneUI.FriendUI);

        Assert.Equal((friendAfter, mercAfter, "John"), Choice);
        Assert.False(Shows("John0..."));
    }
}

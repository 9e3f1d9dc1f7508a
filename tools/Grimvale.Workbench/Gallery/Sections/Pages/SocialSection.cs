/*
 * Walks one game through its menu pages by tapping fixed screen points, and takes a picture at
 * each stop. Shoot starts a profile with little money, stores the gallery and the game in the two
 * fields, then calls the other methods, which share that game and read those fields. Their order
 * matters: the lists are pictured empty before ShootCamp and ShootFriends fill them, and ShootCamp
 * carries on from the page that ShootEmptyLists leaves open. Snap does the taps and takes the
 * picture, and nothing is undone between pictures.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>The skills, options, friends and hire camp pages, empty and filled, and their dialogs.</summary>
internal sealed class SocialSection : IGallerySection
{
    private Gallery gallery = null!;
    private GameDriver game = null!;

    public void Shoot(Gallery gallery)
    {
        this.gallery = gallery;
        game = gallery.Play(profile => (profile.gold, profile.dollor) = (4000, 3)).WaitForPage(SceneUI.ChoosePointsUI);
        ShootSkills();
        ShootOptions();
        ShootEmptyLists();
        ShootCamp();
        ShootFriends();
    }

    private void ShootSkills()
    {
        game.Tap(412, 549).WaitForPage(SceneUI.BoostUI);
        Snap("skills");
        Snap("skills-rank", (50, 600));
        Snap("skills-learn", (160, 490), (479, 175));
        Snap("skills-question", (637, 108));
        Snap("skills-no-cash", (735, 122));
        // Changes the profile directly instead of buying, so the taps for the next picture start
        // from a skill that has already been raised.
        game.Profile.UpdateSkill(enSkillType.FastRun, 5);
        Snap("skills-upgrade", (476, 122), (900, 30), (479, 345));
        Snap("skills-no-dark", (517, 108), (735, 122));
        game.Tap(325, 266).Tap(900, 30).Drag(850, 250, 380, 250, seconds: 1).Wait(1.5f);
        Snap("skills-middle");
        game.Drag(850, 250, 380, 250, seconds: 1).Wait(1.5f);
        Snap("skills-last");
    }

    private void ShootOptions()
    {
        game.Tap(720, 549).WaitForPage(SceneUI.OptionUI);
        Snap("options", (716, 140));
        game.Drag(700, 80, 700, 480, seconds: 1).Wait(1.5f).Drag(700, 80, 700, 480, seconds: 1).Wait(1.5f);
        Snap("options-story", (700, 110));
        // Back a little, so that the chosen item shows marked beside its help.
        game.Drag(700, 300, 700, 230, seconds: 1.5f).Wait(1.5f).Click(OptionUIScript.Controls.kIDOptionTeam);
        Snap("options-team");
        // Opens the dialog from code, without a tap. The options page must be open by now, because
        // the result of GetPage is used without a null check.
        SceneUIManager.Instance().GetPage<OptionUIScript>()!.SetupLogoutConfirmDialog(true);
        Snap("options-logout");
        game.Tap(355, 186);
    }

    private void ShootEmptyLists()
    {
        game.Tap(490, 549).WaitForPage(SceneUI.FriendUI);
        Snap("friends-no-mercs");
        Snap("friends-offline", (535, 446));
        Snap("friends-reload", (632, 67));
        game.Tap(761, 141).Tap(420, 446).Tap(632, 67).WaitForPage(SceneUI.FriendsHireUI);
        Snap("camp-empty");
        Snap("camp-notice", (795, 549));
        game.Tap(480, 246);
        SceneUIManager.Instance().GetPage<FriendsHireUIScript>()!.SetupLoadingUI(true);
        Snap("camp-loading");
        game.Wait(10);
    }

    /// <summary>
    /// Does not open a page itself: it needs the hire camp still open from ShootEmptyLists.
    /// </summary>
    private void ShootCamp()
    {
        game.Profile.SetTestHireFriends();
        // Listed so long ago that 18 and a half hours are left.
        game.Profile.HireOut(UtilsEx.getNowDateSeconds() - Constant.HireOutTime + 18 * 3600 + 1800);
        foreach (var (index, price) in ((int[])[3, 850, 1200]).Index())
        {
            var merc = game.Profile.GetHireFriends()[index];
            // Indexes 0, 1 and 2 give levels 44, 27 and 10, priced 3, 850 and 1200. The test list
            // must hold at least three entries.
            merc.m_Level = 44 - 17 * index;
            // The price is tied to the hireling by its uuid, so both must come from the same
            // entry.
            GameClient.HireFriendListResult.Add(new() { uuid = merc.m_UUID, money = price });
        }

        game.Wait(0.1f);
        Snap("camp", (560, 335));
        Snap("camp-no-cash", (800, 112));
        Snap("camp-question", (358, 246), (800, 340));
        Snap("camp-hired", (615, 246), (800, 340), (615, 246));
    }

    private void ShootFriends()
    {
        // The test friends and the login type are set before the friends page is opened, so it
        // opens on the filled profile.
        game.Profile.SetTestFriends();
        game.Profile.LoginType = GameLoginType.LoginType_Facebook;
        game.Tap(490, 549).WaitForPage(SceneUI.FriendUI);
        Snap("friends-mercs", (750, 334));
        game.Tap(535, 446).Tap(750, 260).Tap(600, 185).Drag(600, 150, 600, 205, seconds: 1);
        Snap("friends");
    }

    /// <summary>
    /// Taps the points in the order given, steps the game once more and takes the picture. With no
    /// points it pictures the game as it stands.
    /// </summary>
    private void Snap(string name, params (int X, int Y)[] tapsBefore)
    {
        foreach (var (x, y) in tapsBefore)
            game.Tap(x, y);
        game.Step();
        gallery.Snap(name);
    }
}

/*
 * Checks the frame that pages share, with its links, status bar, rank panel and offer bar, and the
 * notices and dialogs that lie over it. FramedPage.Open puts a test page inside the chosen frame;
 * its HasLeft tells whether a tap led away, and its Unhandled holds the id of a control that the
 * frame left to the page. The last tests check that pictures, fonts and materials which do not
 * exist make the driver throw.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class PageFrameTests : IDisposable
{
    /// <summary>
    /// A point on the level in the status bar; touching it opens the rank panel.
    /// </summary>
    private static readonly Vector2 Level = new(50, 610);

    private readonly GameDriver game = GameDriver.Empty();

    /// <summary>
    /// A null page means that the tap leads nowhere: the map's own levels link, for instance, or
    /// chat from the friends page and the hub.
    /// </summary>
    public static TheoryData<FrameStyle, FrameLink, SceneUI?> Links => new()
    {
        { FrameStyle.Options, FrameLink.Levels, SceneUI.ChoosePointsUI },
        { FrameStyle.Shop, FrameLink.Boost, SceneUI.BoostUI },
        { FrameStyle.HireCamp, FrameLink.Friends, SceneUI.FriendUI },
        { FrameStyle.Skills, FrameLink.Shop, SceneUI.ShopUI },
        { FrameStyle.Hub, FrameLink.Options, SceneUI.OptionUI },
        { FrameStyle.Map, FrameLink.Levels, null },
        { FrameStyle.Friends, FrameLink.Chat, null },
        { FrameStyle.Hub, FrameLink.Chat, null },
    };

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Links))]
    public void LinksLeadToTheirPagesButNotToTheCurrentOne(FrameStyle style, FrameLink link, SceneUI? expected)
    {
        var page = FramedPage.Open(game, style);
        game.Tap(style.AreaOf(link).Center);

        // Even a link that leads nowhere is taken by the frame and must not reach the page as an
        // unhandled control.
        Assert.Null(page.Unhandled);
        Assert.Equal(expected, page.HasLeft ? SceneUIManager.Instance().GetSceneUIMode() : null);
    }

    [Fact]
    public void TheStatusBarShowsTheBalancesOfItsLastBuildAndOpensTheBank()
    {
        (game.Profile.gold, game.Profile.dark, game.Profile.dollor) = (5, 0, 1200);
        var page = FramedPage.Open(game, FrameStyle.Skills);
        // The bar keeps the figures it was built with, so the new gold shows only after
        // SetupAroundUI runs again.
        game.Profile.gold = 99_999_999;
        Assert.Equal(["LV 1", "5", "0", "1,200", "MORE"], UIInspector.VisibleTexts());
        page.Frame.SetupAroundUI(true);
        Assert.Equal(["LV 1", "99,999,999", "0", "1,200", "MORE"], UIInspector.VisibleTexts());

        game.Tap(700, 620);
        Assert.True(page.HasLeft);
        Assert.Equal(SceneUI.ShopUI, SceneUIManager.Instance().GetSceneUIMode());
        Assert.Equal(ShopUIScript.ShopType.Bank, ShopUIScript.externalShopType);
    }

    [Fact]
    public void TouchingTheLevelOpensTheRankPanelAndSavesThatTheNewLevelWasSeen()
    {
        game.Profile.Level = 10;
        game.Profile.SetNeedShowLevelupAnimation(1);
        // The pending animation is saved first, so that finding it gone after the restart proves
        // that the touch was saved too.
        GameApp.GetInstance().Save();
        FramedPage.Open(game, FrameStyle.Shop);
        Assert.Single(UIInspector.VisibleControls().OfType<UIAnimationControl>());

        // The second touch must not open a second panel: the health text is found exactly once.
        game.Tap(Level).Tap(Level);
        Assert.Empty(UIInspector.VisibleControls().OfType<UIAnimationControl>());
        Assert.Single(UIInspector.VisibleTexts(), "Hp :   275");
        game.Tap(160, 480);
        Assert.DoesNotContain("Hp :   275", UIInspector.VisibleTexts());
        Assert.False(game.Restart().Profile.GetNeedShowLevelupAnimation());
    }

    /// <summary>
    /// The rank panel says that levels and armour raise the player's health, and its figure rises with the level and with
    /// a worn piece that adds hit points; a piece kept unworn, the sturdy sidekick and the skills leave it where it was.
    /// </summary>
    [Theory]
    [InlineData("", 275)]
    [InlineData("a level", 290)]
    [InlineData("worn armour", 285)]
    [InlineData("kept armour", 275)]
    [InlineData("the rest", 275)]
    public void TheRankPanelsHealthRisesWithLevelsAndArmourAlone(string raise, int health)
    {
        // Level 10 gives 275 health and level 11 gives 290, while the worn body piece adds 10 to
        // the 275.
        var profile = game.Profile;
        profile.Level = raise == "a level" ? 11 : 10;
        if (raise is "worn armour" or "kept armour")
            profile.BuyAvatar(Avatar.AvatarSuiteType.Policeman, Avatar.AvatarType.Body);
        // Buying alone does not put the piece on; without this call it counts as kept and adds
        // nothing.
        if (raise == "worn armour")
            profile.ChangeAvatar(Avatar.AvatarSuiteType.Policeman, Avatar.AvatarType.Body);
        if (raise == "the rest")
        {
            profile.m_SelectFriendIndex = 2;
            foreach (var skill in Enum.GetValues<enSkillType>())
                profile.AddSkill(new Skill(skill, 5));
        }

        FramedPage.Open(game, FrameStyle.Shop);
        game.Tap(Level);
        Assert.Single(UIInspector.VisibleTexts(), $"Hp :   {health}");
        Assert.Equal(["SURVIVOR", "Levels and armor\nraise your health."], PictureWords.Of(CommonAtlas.RankPanel));
    }

    [Fact]
    public void TheOfferBarShowsWhileAnOfferRunsAndItsButtonIsLeftToThePage()
    {
        var page = FramedPage.Open(game, FrameStyle.Map);
        Assert.Null(page.Frame.OfferTimer);
        // The offer starts now, but the bar appears only once the frame is built again.
        game.Profile.SetUserDiscountIAPInfo(1, UtilsEx.getNowDateSeconds_LocalTime());
        page.Frame.SetupAroundUI(true);

        // The frame does not act on the offer button itself; its id arrives at the page.
        game.Tap(110, 530);
        Assert.Equal(FrameStyle.Map.OfferId, page.Unhandled);
        page.Frame.RemoveOfferBar();
        Assert.DoesNotContain("10:10", UIInspector.VisibleTexts());
    }

    [Fact]
    public void ANoticeAndTheLoadingOverlayBlockTheBarButTheReloadQuestionDoesNot()
    {
        var page = FramedPage.Open(game, FrameStyle.HireCamp);
        var shop = FrameStyle.HireCamp.AreaOf(FrameLink.Shop).Center;
        // The second notice takes the place of the first, even with an empty text, and must still
        // block the shop link until the tap at (480, 245) closes it.
        page.Notices.Show("Replaced");
        page.Notices.Show("");
        game.Tap(shop).Tap(480, 245).Tap(FrameStyle.HireCamp.AreaOf(FrameLink.Cup).Center);
        Assert.Equal(PageFrame.LoginNotice, UIInspector.VisibleTexts().Last());
        Assert.DoesNotContain("Replaced", UIInspector.VisibleTexts());
        game.Tap(480, 245);

        var loading = new LoadingOverlay(page.Manager, LoadingCaption.Centered);
        loading.Show();
        game.Tap(shop);
        loading.Close();
        // Covers both blocked taps on the shop link, under the notice and under the loading
        // overlay.
        Assert.False(page.HasLeft);

        page.Connection.Show();
        game.Tap(630, 65).Tap(760, 140);
        Assert.StartsWith("Accessing", UIInspector.VisibleTexts().Last());
        // The question is open again at this point, and the shop link still works while it shows.
        game.Tap(630, 65).Tap(shop);
        Assert.StartsWith("You have to reload", UIInspector.VisibleTexts().Last());
        Assert.True(page.HasLeft);
    }

    [Fact]
    public void TheHintAndTheMoneyDialogReplaceEachOtherAndBuildOnlyTheButtonsAskedFor()
    {
        var page = FramedPage.Open(game, FrameStyle.Shop);
        var hint = HintDialog.OverShopDetails(page.Manager);
        hint.Show("Sure?", yes: 35, no: 36);
        // The button for no is built before the one for yes.
        Assert.Equal([36, 35], hint.Group!.Controls.OfType<UIClickButton>().Select(button => button.Id));

        // The money dialog removes the hint's buttons, so id 36 can no longer be found, and the
        // tap lands on the bank button with id 38.
        hint.ShowNotEnoughMoney(HintDialog.InsufficientCash, later: 37, bank: 38);
        Assert.Null(UIInspector.FindButton(36));
        game.Tap(735, 120);
        Assert.Equal(38, page.Unhandled);
    }

    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(114, 150, 156)]
    [InlineData(115, 300, 156)]
    [InlineData(500, 0, 312)]
    public void LevelsMapToTheirInsignia(int level, int x, int y)
    {
        // An insignia is an animation of three frames: its cell, the cell 75 to the right, and the
        // first again. Level 115 therefore starts 150 to the right of level 114, and level 2 has
        // three empty frames.
        Assert.Equal([new(x, y, 75, 52), new(x + 75, y, 75, 52), new(x, y, 75, 52)], ShopUIScript.GetJunjieIconTexture(level));
        Assert.Equal(new Rect[3], ShopUIScript.GetJunjieIconTexture(2));
    }

    [Fact]
    public void DrawingWhatNobodyPaintedFailsTheDriver()
    {
        // The crop starts one unit outside the panel's picture, where nothing is painted.
        FramedPage.Open(game, FrameStyle.Options).Manager.Image(DialogAtlas.Panel.Crop(-1, 0, 50, 50), at: (0, 0));

        Assert.Contains("Nobody painted", Assert.Throws<DriverException>(() => game.Step(3)).Message);
    }

    [Theory]
    [InlineData(true, "Missing Material: Grimvale/Font/Absent_M")]
    [InlineData(false, "Missing Material: Grimvale/UI/Materials/Absent")]
    public void AMissingFontOrMaterialFailsTheDriver(bool text, string defect)
    {
        var manager = FramedPage.Open(game, FrameStyle.Options).Manager;
        if (text)
            manager.Text("Hello", "Grimvale/Font/Absent", Color.White, at: (0, 0, 100, 30));
        else
            manager.Image(new Sheet("Grimvale/UI/Materials/Absent").Add(10, 10), at: (0, 0));

        // The calls above only add the control; the missing material is reported when the next
        // frame runs. A font is looked up by its name with _M added.
        Assert.Contains(defect, Assert.Throws<DriverException>(() => game.Step()).Message);
    }
}

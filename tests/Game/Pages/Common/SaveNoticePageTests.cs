using MapControls = Grimvale.Game.ChoosePointsUIScript.Controls;
using ResultControls = Grimvale.Game.NExchangeUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;
using OptionControls = Grimvale.Game.OptionUIScript.Controls;
using ReportControls = Grimvale.Game.ExchangeUIScript.Controls;
using ShopControls = Grimvale.Game.ShopUIScript.Controls;

namespace Grimvale.Tests;

/// <summary>A save notice is shown on the page where it happens, or at the next start if no page showed it.</summary>
public sealed class SaveNoticePageTests : MenuTest
{
    private const string Unsaved =
        "Your progress (level, guns, suits and stars) could not be saved, as a folder stands where the file should be. The last save is kept; what changed since is not, until a save succeeds. File: Documents/MyGameData";

    private static string ProfilePath => Path.Combine(Utils.SavePath(), Constant.UserDataFileName);

    [Fact]
    public void APurchaseThatCannotBeSavedIsSaidInTheShopAtOnceAndNotAgain()
    {
        OpenMapPage(profile => profile.gold = 100_000);
        var shop = new ShopVisit(Game);
        Directory.CreateDirectory(ProfilePath + ".tmp");

        shop.Open(1).Click(ShopControls.kIDWeaponItemBuy);

        Assert.Equal([Unsaved], Texts.FindAll(text => text.Contains("Documents/", StringComparison.Ordinal)));
        Click(ShopControls.kIDNotificationDialogOK);
        Directory.Delete(ProfilePath + ".tmp");
        Game.Restart().WaitForPage(SceneUI.ChoosePointsUI).Step(10);
        Assert.False(Shows("Documents/"));
    }

    /// <summary>
    /// Quit in the frame of the failure, before any page could show it, the notice is shown at the next start, even
    /// though that start saves well; once shown it is gone.
    /// </summary>
    [Fact]
    public void ANoticeThatNoPageShowedIsShownAtTheNextStartOnce()
    {
        OpenMapPage();
        Directory.CreateDirectory(ProfilePath + ".tmp");
        Game.Profile.AddGold(5);

        Game.Restart(inspect: () => Directory.Delete(ProfilePath + ".tmp")).WaitForPage(SceneUI.ChoosePointsUI);

        Game.WaitUntil(() => Shows("Documents/"));
        Assert.Equal([SaveNotices.FromLastTime + Unsaved], Texts.FindAll(text => text.Contains("Documents/", StringComparison.Ordinal)));
        Click(MapControls.kIDNotificationDialogOK);
        Game.Restart().WaitForPage(SceneUI.ChoosePointsUI).Step(10);
        Assert.False(Shows("Documents/"));
    }

    /// <summary>A notice that is so again at the next start is said once, as of now.</summary>
    [Fact]
    public void ANoticeThatHoldsAgainAtTheNextStartIsSaidOnceAsOfNow()
    {
        OpenMapPage();
        Directory.CreateDirectory(ProfilePath + ".tmp");
        Game.Profile.AddGold(5);

        Game.Restart().WaitForPage(SceneUI.ChoosePointsUI).WaitUntil(() => Shows("Documents/"));

        Assert.Equal([Unsaved], SaveNotices.Current.Waiting.Prepend(Texts.Find(text => text.Contains("Documents/", StringComparison.Ordinal))));
    }

    /// <summary>
    /// Every notice of a file fits in the dialog above its OK, at its longest: a start late, with the longest reason; and
    /// so does the word that the server is gone.
    /// </summary>
    [Fact]
    public void EveryNoticeFitsAboveTheDialogsOk()
    {
        OpenMapPage();
        var page = SceneUIManager.Instance().GetPage<ChoosePointsUIScript>()!.GetComponent<UIManager>()!;
        const string Reason = "a file named Documents stands where a folder should be";
        var notices =
            from name in SaveCatalog.NamedFiles.Append("739978").Append("merc-0123456789abcdef")
            let path = ProfilePath[..^Constant.UserDataFileName.Length] + name
            from damage in Damages(SaveCatalog.Of(path))
            from format in (string[])
            [
                SaveCatalog.CouldNotWrite(path, Reason), SaveCatalog.SetAside(path), SaveCatalog.CopiedAside(path, damage),
                SaveCatalog.CouldNotSetAside(path, whole: false, overwritten: true, Reason, damage),
                SaveCatalog.CouldNotSetAside(path, whole: false, overwritten: false, Reason, damage),
            ]
            select SaveNotices.FromLastTime + string.Format(null, format, "Documents/" + name, $"Documents/{name}.unreadable1");
        notices = notices.Append(NExchangeUIScript.ServerGone);

        Assert.All(notices, notice => Assert.InRange(page.Text(notice, Fonts.Size18, Constant.TextCommonColor, (290, 295, 420, 150)).LineCount, 1, 6));
    }

    /// <summary>
    /// What may be said of a file that read in part, at its longest: nothing known; for a file read by key, every line
    /// lost, given three times with the longest values and cut short, or only given twice, the amounts with their values,
    /// with the later value kept or, for every other key, the earlier, or all read; for the takings, every field lost.
    /// </summary>
    private static ReadDamage?[] Damages(SaveCatalog.Kind kind)
    {
        List<string> keys = [.. kind.Parts.Keys];
        const string Longest = "-2147483648x";
        if (kind == SaveCatalog.Takings || keys.Count == 0)
            return [null, ReadDamage.OfLines(keys)];
        return
        [
            null,
            new() { Lost = keys, Unknown = keys, Repeated = [.. keys.Select(key => new ReadDamage.Repeat(key, [Longest, Longest, Longest], Longest))], Keys = keys },
            new() { Repeated = [.. keys.Select(key => new ReadDamage.Repeat(key, [Longest, Longest], Longest))], Keys = keys },
            new() { Repeated = [.. keys.Select((key, at) => new ReadDamage.Repeat(key, [Longest, at % 2 == 0 ? Longest : "x"], Longest))], Keys = keys },
            new() { Keys = keys },
        ];
    }

    /// <summary>The pause shows a notice told in the fight; the pause key closes it before it resumes.</summary>
    [Fact]
    public void ThePauseShowsANoticeAndItsKeyClosesItFirst()
    {
        using var game = GameDriver.Empty();
        var fight = new Skirmish(game).Begin();
        SaveNotices.Current.Tell(SaveCatalog.CouldNotWrite(ProfilePath, "the disk is full"), ProfilePath);
        fight.Click(BattleUIScript.Controls.kIDGamePause);

        Assert.Contains(UIInspector.VisibleTexts(), text => text.StartsWith("Your progress (level, guns, suits and stars) could not be saved, as the disk is full.", StringComparison.Ordinal));
        game.TapKey(Key.Escape);
        Assert.Equal(SceneUI.GamePauseUI, game.Page);
        Assert.DoesNotContain(UIInspector.VisibleTexts(), text => text.Contains("Documents/", StringComparison.Ordinal));
        game.TapKey(Key.Escape).Step(10);
        Assert.Equal(SceneUI.BattleUI, game.Page);
    }

    /// <summary>A notice told while a page is up shows in that page's dialog on the next frame, and its OK closes it.</summary>
    [Theory]
    [InlineData(SceneUI.NExchangUI, (int)ResultControls.kIDNotificationDialogOK)]
    [InlineData(SceneUI.ExchangeUI, (int)ReportControls.kIDSaveNoticeOK)]
    [InlineData(SceneUI.ShopUI, (int)ShopControls.kIDNotificationDialogOK)]
    [InlineData(SceneUI.OptionUI, (int)OptionControls.kIDNotificationDialogOK)]
    public void APageWithADialogShowsANoticeAsItIsTold(SceneUI page, int ok)
    {
        OpenMapPage();
        GameApp.Profile.m_eGameMode.m_ePlayMode = PlayMode.E_PVE_BossRush;
        Reenter(page);

        SaveNotices.Current.Tell(SaveCatalog.CouldNotWrite(ProfilePath, "the disk is full"), ProfilePath);
        Game.Step();

        Assert.Equal(
            ["Your progress (level, guns, suits and stars) could not be saved, as the disk is full. The last save is kept; what changed since is not, until a save succeeds. File: Documents/MyGameData"],
            Texts.FindAll(text => text.Contains("Documents/", StringComparison.Ordinal)));
        Click(new ControlId(ok));
        Assert.False(Shows("Documents/"));
        Assert.Equal(page, Game.Page);
    }
}

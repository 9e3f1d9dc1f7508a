/*
 * Follows the game from its start to the page it leads to: the results page, the map, or a login
 * choice when the save cannot be read back. The tests damage or block the save on disk, then check
 * which page comes up, what the player is told and what is left in the files. ProfilePath names
 * the save that they tamper with. The last test stands apart and checks the portraits of the
 * loading screen.
 */
using Controls = Grimvale.Game.GameLoginUIScript.Controls;
using MapControls = Grimvale.Game.ChoosePointsUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class LoginPageTests : MenuTest
{
    /// <summary>
    /// The order matters: the buttons seen are sorted before they are compared with this list, so
    /// it has to stay in ascending enum order.
    /// </summary>
    private static readonly Controls[] Choice = [Controls.kIDGameCenter, Controls.kIDLocalGame, Controls.kIDLoginOK];

    private static string ProfilePath => Path.Combine(Utils.SavePath(), Constant.UserDataFileName);

    /// <summary>
    /// Either cash or experience alone is enough to lead to the results page. With neither, or with
    /// the exchanged flag set, the map comes next, even when 40 and 15 are still recorded.
    /// </summary>
    [Theory]
    [InlineData(false, 40, 0, SceneUI.ExchangeUI)]
    [InlineData(false, 0, 15, SceneUI.ExchangeUI)]
    [InlineData(false, 0, 0, SceneUI.ChoosePointsUI)]
    [InlineData(true, 40, 15, SceneUI.ChoosePointsUI)]
    public void OnlyUnclaimedTakingsLeadToTheResultsPage(bool exchanged, float cash, float experience, SceneUI next)
    {
        Start(profile =>
        {
            (profile.m_bExchanged, profile.m_BattleGold, profile.m_BattleExp) = (exchanged, cash, experience);
            profile.SaveExchangeInfo();
        });

        Game.WaitUntil(() => Shows("NOW LOADING"));
        // The next page is already settled while the loading screen shows, so the mode can be read
        // without waiting for that page.
        Assert.Equal(next, SceneUIManager.Instance().GetSceneUIMode());
        Assert.Equal(next == SceneUI.ExchangeUI, Game.Profile.m_bGameLoginExchange);
    }

    [Fact]
    public void ADamagedProfileIsKeptBeforeThePageSavesANewOne()
    {
        const string Damaged = "\u0001\u0002 not a profile";
        OpenMapPage();
        File.WriteAllText(ProfilePath, Damaged);

        Game.Restart().WaitForPage(SceneUI.ChoosePointsUI);

        // The damaged text must survive unchanged under the new name, while LastLoginTime shows
        // that a fresh profile was written in its old place.
        Assert.Equal(Damaged, File.ReadAllText(ProfilePath + ".unreadable1"));
        Assert.Contains("LastLoginTime", File.ReadAllText(ProfilePath));

        // The map tells of it in its dialog, naming the files from the data folder, until the player closes it.
        const string Told = "Your progress (level, guns, suits and stars) could not be read, so the game begins afresh. The file is kept as it was: Documents/MyGameData.unreadable1";
        Game.WaitUntil(() => Shows(Told));
        Click(MapControls.kIDNotificationDialogOK);
        Reenter(SceneUI.ChoosePointsUI).Step(10);
        Assert.False(Shows("Documents/"));
    }

    [Fact]
    public void WithNoWayToSaveTheChoiceScreenLeadsToTheFirstBattle()
    {
        Start();
        // Swapping the file for a folder after the start leaves nothing to read back and blocks
        // every write to that path, which brings up the login choice together with the notice.
        File.Delete(ProfilePath);
        Directory.CreateDirectory(ProfilePath);
        Game.WaitUntil(() => Shows("LOGIN WITH"));

        Assert.Equal(
            ["Your progress (level, guns, suits and stars) could not be saved, as a folder stands where the file should be. The last save is kept; what changed since is not, until a save succeeds. File: Documents/MyGameData"],
            Texts.FindAll(text => text.Contains("Documents/")));

        // A second notice follows on the same screen once the first is closed.
        const string Second = "The server nosuchhost was not found; the game goes on without play with friends.";
        SaveNotices.Current.TellOfThisStart(Second);
        Game.Step();
        Assert.DoesNotContain(Second, Texts);
        Click(Controls.kIDNotificationDialogOK);
        Assert.Contains(Second, Texts);
        Click(Controls.kIDNotificationDialogOK);
        Click(Controls.kIDGameCenter);
        // The selection does register as GAME CENTER, yet OK begins a local game, as the login
        // type checked at the end shows.
        Assert.Equal(Controls.kIDGameCenter, SceneUIManager.Instance().GetPage<GameLoginUIScript>()!.selectedLoginType);
        Click(Controls.kIDLoginOK).WaitForPage(SceneUI.BattleUI);

        Assert.Equal((SceneNames.Map(1), GameLoginType.LoginType_Local), (Scene.Name, Game.Profile.LoginType));
    }

    /// <summary>
    /// The login choice shows only when the save does not read back as the game starts, as when a file stands where the
    /// save folder should be; the game then says that it cannot save, and GAME CENTER there plays a local game.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLoginChoiceShowsOnlyWhenTheSaveCannotBeReadBack(bool fileInPlaceOfFolder)
    {
        const string CannotSave = "could not be saved, as a file named Documents stands where a folder should be.";
        var (texts, choices) = (new HashSet<string>(), new HashSet<Controls>());
        // The empty file takes the save folder's name before the game creates that folder, so the
        // folder cannot be made.
        Start(configure: host =>
        {
            if (fileInPlaceOfFolder)
                File.WriteAllText(Path.Combine(host.DataFolder, "Documents"), "");
        });
        // Look runs after every frame, and once by hand for the present one, so the sets gather
        // all that was shown along the way. A choice that flashed up for a single frame would
        // still be caught.
        Game.AfterFrame = Look;
        Look();

        // Either page ends the wait, so both cases share it; the extra second lets later texts be
        // gathered too.
        Game.WaitUntil(() => Game.Page == SceneUI.ChoosePointsUI || Offers(Controls.kIDLoginOK)).Wait(1);

        Assert.Equal(fileInPlaceOfFolder ? Choice : [], choices.Order());
        Assert.Equal(fileInPlaceOfFolder, texts.Contains("LOGIN WITH") && texts.Contains("GAME CENTER"));
        Assert.Equal(fileInPlaceOfFolder, texts.Any(text => text.Contains(CannotSave, StringComparison.Ordinal)));
        if (!fileInPlaceOfFolder)
        {
            Assert.Equal(SceneUI.ChoosePointsUI, Game.Page);
            return;
        }

        // Several notices may be waiting, each opening the dialog anew, so OK is clicked until it
        // is no longer offered.
        while (Offers(Controls.kIDNotificationDialogOK))
            Click(Controls.kIDNotificationDialogOK);
        Click(Controls.kIDGameCenter).Step();
        Click(Controls.kIDLoginOK).WaitForPage(SceneUI.BattleUI);
        Assert.Equal((SceneNames.Map(1), GameLoginType.LoginType_Local), (Scene.Name, Game.Profile.LoginType));

        void Look()
        {
            texts.UnionWith(Texts);
            choices.UnionWith(Choice.Where(button => Offers(button)));
        }
    }

    [Fact]
    public void TheLoadingScreenCanShowEveryPortrait()
    {
        Start();
        var files = new HashSet<string>();
        // The draws are random, so the count has to be generous: were the twelve equally likely,
        // 400 draws would miss a given one with a chance of (11/12)^400, far below one in a
        // trillion.
        for (var draw = 0; draw < 400; draw++)
        {
            GameLoadingUI.GetRandomEnemyIconMaterialFile(out var file, out _, out _);
            files.Add(file);
        }

        Assert.Equal(12, files.Count);
        Assert.All(files, file => Assert.NotNull(Resources.Find<Material>(EnemyPortraitAtlas.Folder + file)));
    }
}

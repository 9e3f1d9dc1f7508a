/*
 * Checks that the options page saves its switches without being asked, that its links go to the
 * configured host or nowhere, and that the comic blocks the page while it runs. Saved values are
 * read back after a restart, and links are caught by a browser that only records addresses.
 */
using static Grimvale.Game.OptionUIScript.Controls;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class OptionsPageTests : SocialPageTest
{
    [Fact]
    public void SwitchesAreSavedAtOnceAndADragFlipsNone()
    {
        // Starting from 1, the one click on the camera switch must give the 2 that is expected
        // after the restart.
        Profile.m_iCameraModeType = 1;
        Game.Tap(720, 549).WaitForPage(SceneUI.OptionUI);
        AssertShown("background music");
        Assert.True(MusicIsPlaying);
        // The drag starts on a switch that the first tap turned off. If it counted as a tap it
        // would turn the switch on again, and the checks below would fail.
        Game.Tap(705, 235).Tap(705, 140).Drag(705, 235, 705, 385, seconds: 1).Wait(1);
        Click(kIDOptionCameraType);
        Assert.False(MusicIsPlaying);

        Game.Restart().WaitForPage(SceneUI.ChoosePointsUI);
        Assert.Equal((false, false, 2, false), (Profile.MusicOn, Profile.SoundOn, Profile.m_iCameraModeType, MusicIsPlaying));
        Open(SceneUI.OptionUI);
        Click(kIDOptionMusic);
        Assert.True(MusicIsPlaying);
    }

    [Fact]
    public void ACameraLookThatWasNeverChosenStaysUnchosen()
    {
        Open(SceneUI.OptionUI);
        // The tap brings up the camera's explanation, but must not write a choice: 0 stands for
        // none made.
        Game.Tap(705, 70);

        AssertShown("camera angle");
        Assert.Equal(0, Profile.m_iCameraModeType);
    }

    [Fact]
    public void LinksOpenPagesOfTheConfiguredHost()
    {
        var opened = new BrowserHistory();
        Game.Host.Provide<IBrowser>(opened);
        Game.Host.Provide(new GameSettings { WebHost = "https://example.org/" });
        Open(SceneUI.OptionUI);
        Click(kIDOptionForum, kIDOptionSupport);

        // The host ends in a slash, yet the addresses have only one there. They are compared in
        // the order of the clicks.
        Assert.Equal(
            ["https://example.org/forum/viewforum.php?f=63", "https://example.org/support?game=grimvale&version=3.5.2"], opened);
        Assert.False(Shows("Click the button"));
    }

    /// <summary>The README's "open nothing": a data folder with no settings names no site, so no link reaches a browser.</summary>
    [Fact]
    public void WithNoSettingsTheLinksOpenNothing()
    {
        var opened = new BrowserHistory();
        Game.Host.Provide<IBrowser>(opened);
        Open(SceneUI.OptionUI);
        Game.Drag(700, 480, 700, 80).Wait(1);
        Click(kIDOptionReview, kIDOptionSupport, kIDOptionForum);

        Assert.Equal(SceneUI.OptionUI, SceneUIManager.Instance().GetSceneUIMode());
        Assert.Empty(opened);
    }

    [Fact]
    public void TheComicCoversThePageUntilItEnds()
    {
        Open(SceneUI.OptionUI);
        Game.Drag(700, 80, 700, 480).Wait(1).Drag(700, 80, 700, 480).Wait(2);
        Click(kIDOptionStory, kIDOptionStory1);
        // While the comic runs this tap must do nothing; the same tap after its end brings up the
        // login notice.
        Game.Tap(795, 549);
        Assert.False(Has(kIDNotificationDialogOK));

        var page = SceneUIManager.Instance().GetPage<UIManager>()!;
        // The comic is over once the page holds no cartoon control; the wait is limited to 60
        // seconds.
        Game.WaitUntil(() => !page.Controls.OfType<UICartoonAnimControl>().Any(), seconds: 60);
        Game.Tap(795, 549);
        AssertShown(PageFrame.LoginNotice);
    }

    /// <summary>
    /// Having no source counts as silence.
    /// </summary>
    private static bool MusicIsPlaying => MusicManager.Instance().Source?.IsPlaying == true;

    /// <summary>
    /// Being a list itself, it can be compared directly with the expected addresses.
    /// </summary>
    private sealed class BrowserHistory : List<string>, IBrowser
    {
        public void Open(Uri address) => Add(address.AbsoluteUri);
    }
}

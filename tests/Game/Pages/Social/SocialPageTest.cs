/*
 * Starts a game on the map page for the derived test and gives it ways to act and to look. Open
 * and Click work through the game's own page change and taps, while Shows, Has and AssertShown
 * read the controls on show.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

/// <summary>A running game on the map page, from which a test goes on to one of the other menu pages.</summary>
public abstract class SocialPageTest : IDisposable
{
    protected GameDriver Game { get; } = GameDriver.Start().WaitForPage(SceneUI.ChoosePointsUI);

    protected GameState Profile => Game.Profile;

    protected static PlayerUIShow Preview => Scene.FindComponents<PlayerUIShow>().Single();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool Shows(string text) =>
        UIInspector.VisibleTexts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    protected static bool Has(ControlId button) => UIInspector.FindButton(button) is not null;

    protected static void AssertShown(params string[] texts) => Assert.All(texts, text => Assert.True(Shows(text), text));

    protected void Open(SceneUI page)
    {
        // With no fade-out, three steps are the time given for the page to come up; nothing here
        // checks that it did.
        SceneUIManager.Instance().ChangeSceneUI(page, bFadeOut: false);
        Game.Step(3);
    }

    protected void Click(params ControlId[] buttons)
    {
        // Each button is looked up only when its turn comes, so a later id may belong to a panel
        // that an earlier tap opened. An id that is not on show fails on null.
        foreach (var button in buttons)
            Game.Tap(UIInspector.FindButton(button)!.Rect.Center);
    }
}

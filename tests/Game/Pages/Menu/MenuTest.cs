/*
 * Base for tests that drive the game through its menu pages. A derived test first calls Start or
 * OpenMapPage, which keep the driver that Game, Click and Reenter then work on, and Dispose shuts
 * that driver down if one was ever started.
 */
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

/// <summary>A game that is played through its menus.</summary>
public abstract class MenuTest : IDisposable
{
    private GameDriver? game;

    protected GameDriver Game => game ?? throw new InvalidOperationException("The game has not been started.");

    protected static List<string> Texts => [.. UIInspector.VisibleTexts()];

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool Shows(string part) => Texts.Exists(text => text.Contains(part, StringComparison.Ordinal));

    protected static bool Offers(ControlId button) => UIInspector.FindButton(button) is not null;

    protected GameDriver Start(Action<GameState>? setUp = null, Action<Host>? configure = null) =>
        game = GameDriver.Start(setUp, configure: configure);

    protected GameDriver OpenMapPage(Action<GameState>? setUp = null, Action<Host>? configure = null) =>
        Start(setUp, configure).WaitForPage(SceneUI.ChoosePointsUI);

    /// <summary>
    /// Looks the button up at the moment of the click, so a button that is not on show fails here
    /// with a null reference.
    /// </summary>
    protected GameDriver Click(ControlId button) => Game.Tap(UIInspector.FindButton(button)!.Rect.Center);

    protected GameDriver Reenter(SceneUI page)
    {
        SceneUIManager.Instance().ChangeSceneUI(page, bFadeOut: true);
        return Game.WaitForPage(page);
    }
}

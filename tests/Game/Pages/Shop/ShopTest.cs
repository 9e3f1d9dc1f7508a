/*
 * Gives a shop test its own empty game, which ends with the test, and shortcuts to its profile,
 * visible texts and shop visits.
 */
namespace Grimvale.Tests;

/// <summary>A game in which a test can open the shop.</summary>
public abstract class ShopTest : IDisposable
{
    protected GameDriver Game { get; } = GameDriver.Empty();

    protected GameState Profile => Game.Profile;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertSays(string text) => Assert.Contains(UIInspector.VisibleTexts(), shown => shown.Contains(text));

    protected ShopVisit Enter(ShopUIScript.ShopType tab = ShopUIScript.ShopType.Weapon) => new(Game, tab: tab);

    /// <summary>
    /// Shifts the calendar instead of playing the seconds out, then steps 3 so that the game can
    /// react.
    /// </summary>
    protected void LetSecondsPass(int seconds)
    {
        Game.Host.Clock.CalendarShift += TimeSpan.FromSeconds(seconds);
        Game.Step(3);
    }
}

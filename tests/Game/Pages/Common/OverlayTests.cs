/*
 * Checks a text field that is drawn only while it is called for again after every frame.
 */
namespace Grimvale.Tests;

public sealed class OverlayTests
{
    [Fact]
    public void TheTextFieldEditsWithinItsLengthAndGoesWhenNoLongerAskedFor()
    {
        using var game = GameDriver.Empty();
        var name = "";
        game.AfterFrame = () => name = Overlay.TextField(new Rect(370, 190, 237, 43), name, maxLength: 6);

        // The emoji is two chars but goes with one backspace; "Josephine" is then cut at six
        // letters.
        game.TapKey(Key.Backspace).Type("Jo\U0001F600").TapKey(Key.Backspace).Type("sephine");
        var manager = Scene.FindComponent<UIManager>()!;
        Assert.Equal("Joseph", name);
        Assert.NotEmpty(manager.DrawnSprites);

        game.AfterFrame = null;
        game.Step(2);
        Assert.Empty(manager.DrawnSprites);
    }
}

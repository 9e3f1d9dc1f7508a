/*
 * Feeds finger movements to a live page and checks how buttons, toggles, radio buttons and groups
 * answer. The page reports to the test class itself through HandleEvent, which collects what was
 * raised in Events, while Drawn reads the sprites of the page as it stands. Press, Move and Lift
 * each run a frame, so an assertion can follow a touch directly.
 */
namespace Grimvale.Tests;

public class ButtonTests : PageTest
{
    /// <summary>
    /// Reads the sprite drawn last, so it tells a button's state only while nothing is drawn above
    /// that button.
    /// </summary>
    private static Rect Look => Drawn[^1].TextureRect;

    [Fact]
    public void AClickNeedsAPressAndALiftInsideAndTheLookFollowsTheFinger()
    {
        Page.Button(DayOfWeek.Friday, Key, at: (100, 100));
        Press(100, 100);
        Assert.Equal(Key.Pressed.Rect, Look);
        // The button spans x 100 to 200 and its right edge does not belong to it, so a finger at
        // exactly 200 is outside.
        Move(200, 120);
        Assert.Equal(Key.Normal.Rect, Look);
        Lift(200, 120);
        Drag((50, 120), (150, 120));
        Assert.Empty(Events);

        Drag((150, 120), (400, 120), lift: false);
        Move(150, 120);
        Lift(150, 120);
        Assert.Equal([(5, 0, 0f, 0f)], Events);
        Assert.Equal(Key.Normal.Rect, Look);
    }

    [Fact]
    public void ASecondFingerTakesAButtonOver()
    {
        Page.Button(1, Key, at: (100, 100));
        Press(110, 110);
        Press(120, 110, finger: 1);
        Lift(110, 110);
        Assert.Empty(Events);
        Lift(120, 110, finger: 1);
        Assert.Single(Events);
    }

    [Fact]
    public void TogglesFlipAndRadioButtonsStaySelected()
    {
        var toggle = Page.PushButton(1, Key, at: (0, 0));
        var radio = Page.SelectButton(2, Key, at: (200, 0));
        foreach (var x in new[] { 10, 10, 210, 210 })
            Tap(x, 10);
        // Set raises no event. The next tap therefore turns the toggle off, which is command 1,
        // and the radio button can be selected afresh.
        toggle.Set(true);
        radio.Set(false);
        Tap(10, 10);
        Drag((210, 10), (500, 10));
        Tap(210, 10);
        Assert.Equal([(1, 0), (1, 1), (2, 0), (1, 1), (2, 0)], Events.Select(raised => (raised.Id, raised.Command)));
    }

    [Fact]
    public void OnlyTheTopmostEnabledControlGetsATouch()
    {
        Page.Button(1, Key, at: (0, 0));
        var upper = Page.Button(2, Key, at: (0, 0));
        Page.Decal(Picture, at: (0, 0)).Visible = false;
        Page.Text("", TestFont, Color.White, at: (0, 0, 100, 50));
        Tap(10, 10);
        upper.Enable = false;
        Tap(10, 10);
        Assert.Equal(Key.Disabled.Rect, Look);

        foreach (var cover in new Func<UIControl>[] { () => Page.Block(), () => Page.Shade(Picture) })
        {
            var control = cover();
            control.Visible = false;
            // Neither of these taps adds an event: a Block or Shade stops touches even while
            // hidden, unlike the Decal above.
            Tap(10, 10);
            Page.Remove(control);
        }

        Assert.Equal([2, 1], Events.Select(raised => raised.Id));
    }

    [Fact]
    public void AHandlerMayRebuildItsOwnGroupAndTheNewControlsShowInTheSameFrame()
    {
        var dialog = new uiGroup(Page);
        dialog.Shade(Picture);
        dialog.Button(1, Key, at: (0, 0));
        dialog.Text("Sure?", TestFont, Color.White, at: (0, 200, 300, 40));
        OnEvent = control =>
        {
            dialog.Clear();
            dialog.Button(control.Id + 1, Key, at: (0, 0));
        };
        Tap(10, 10);
        // No extra step comes before this, so the old controls must already be gone in the frame
        // that ran the handler.
        Assert.Single(Drawn);
        Assert.Empty(UIInspector.VisibleTexts());
        Tap(10, 10);
        Assert.Equal([1, 2], Events.Select(raised => raised.Id));
        Assert.Same(dialog.GetControl(3), UIInspector.FindButton(3));
    }

    [Fact]
    public void AGroupFindsTheFirstOfAnIdAndRemovesTheLast()
    {
        var group = new uiGroup(Page);
        var first = group.Hotspot(7, at: (0, 0, 10, 10));
        group.Hotspot(7, at: (0, 0, 20, 20));
        Assert.Same(first, group.GetControl(7));
        group.Remove(7);
        Assert.Equal([first], Page.Controls);
    }

    [Fact]
    public void AGroupControlMovesAndClipsItsMembersWithTheirOverlayAndTouchArea()
    {
        var group = Page.Group(at: (100, 100, 200, 50));
        group.SetClip(new Rect(0, 0, 200, 640));
        group.Button(1, Key, at: (110, 120)).SetHoverSprite(Picture.Material, Picture.Rect, new Vector2(0, 5));
        // Moves the button by (30, -10) to (140, 110), centre (190, 135), without stretching it.
        // The clip stays put, so x = 210 lies on the button but beyond the cut at 200.
        group.Rect = new Rect(130, 90, 400, 60);
        Tap(210, 120);
        Assert.Empty(Events);

        Press(190, 120);
        Assert.Equal([new Vector2(190, 135), new Vector2(190, 140)], Drawn.Select(sprite => sprite.Position));
        Assert.Equal(200, Drawn[0].Vertices[1].X);
        Lift(190, 120);
        Assert.Equal(1, Assert.Single(Events).Id);
    }
}

/*
 * Checks the controls that turn finger movement into a stream of events: drag areas, sticks, the
 * rotation and the pinch. They share a pattern of commands, 0 for the start, 1 for a change and 2
 * for the end, with the amount or angle in W. Drag goes through whole frames, while Offer hands a
 * single touch straight to the page and returns whether it was taken.
 */
namespace Grimvale.Tests;

public class GestureTests : PageTest
{
    private static readonly Rect Area = new(100, 100, 200, 200);

    [Fact]
    public void ADragAreaPassesTapsOnAndReportsTravelBeyondItsThreshold()
    {
        Page.Hotspot(1, Area);
        Page.Add(UIUtils.BuildUIMove(2, Area, 10, 10));
        Drag((150, 150), (160, 150));
        Assert.Equal([(1, 0, 0f, 0f)], Events);

        Events.Clear();
        Press(150, 150);
        // The move to 155 stays within the threshold of 10. At 162 the start is raised together
        // with the whole travel of 12. At 400 the finger is outside the area and reports nothing,
        // so 170 counts from 165.
        foreach (var x in new[] { 155, 162, 165, 400, 170 })
            Move(x, 150);
        Lift(170, 150);
        Assert.Equal([(2, 0, 0f, 0f), (2, 1, 12f, 0f), (2, 1, 3f, 0f), (2, 1, 5f, 0f), (2, 2, 0f, 0f)], Events);
    }

    [Theory]
    [InlineData(TouchPhase.Ended)]
    [InlineData(TouchPhase.Canceled)]
    public void AnOuterDragAreaFollowsItsFingerAnywhereUntilItIsGone(TouchPhase end)
    {
        var area = Page.With(UIUtils.BuildUIMoveOuter(1, Area, 20, 20));
        // The resting frame is reported too, as a move of zero.
        Drag((150, 150), (600, 150), frames: 1, rest: 1, lift: false);
        Assert.True(Offer(end, 600, 150));
        Assert.Equal([(1, 0, 0f, 0f), (1, 1, 450f, 0f), (1, 1, 0f, 0f), (1, 2, 0f, 0f)], Events);
        Assert.False(area.IsMoving());
    }

    [Theory]
    [InlineData(0, 200, 1, 78)]
    [InlineData(200, 203, 0.5, 10)]
    [InlineData(170, 170, 1.25, 42.426)]
    public void AHeldStickReportsEveryFrameWithinItsDistances(float x, float y, float halfTurns, float distance)
    {
        Page.Stick(1, Key, Area, minDistance: 10, maxDistance: 78);
        // Angles run anticlockwise from the right. The distance is held between 10 and 78: 200
        // becomes 78, 3 becomes 10, and (-30, -30) keeps its 42.426.
        Drag((250, 200), (x, y), frames: 1, rest: 2, lift: false);
        Assert.Equal([0, 1, 1, 1], Commands);
        Assert.Equal(halfTurns * MathF.PI, Events[^1].W, 0.001f);
        Assert.Equal(distance, Vector2.Distance(Drawn[0].Position, Area.Center), 0.01f);

        Lift(x, y);
        Assert.Equal(2, Events[^1].Command);
        Assert.Equal(Area.Center, Drawn[0].Position);
    }

    [Fact]
    public void AStickTakesAFingerThatSlidesOnButNeverOneThatIsLeaving()
    {
        var stick = Page.Stick(1, Key, Area, minDistance: 10, maxDistance: 78);
        Assert.False(Offer(TouchPhase.Ended, 200, 250));
        Assert.False(Offer(TouchPhase.Canceled, 200, 250));
        Assert.Empty(Events);

        Assert.True(Offer(TouchPhase.Moved, 200, 250));
        Assert.Equal(MathF.PI / 2, stick.Direction, 0.001f);
        Assert.True(Offer(TouchPhase.Canceled, 900, 0));
        Assert.False(Offer(TouchPhase.Moved, 900, 0));
        // The finger that slid on raised only the start, even though the direction was already
        // set.
        Assert.Equal([0, 2], Commands);
    }

    [Fact]
    public void ThePlainStickAndTheWheelReportOnlyMoves()
    {
        foreach (var control in new UIControl[] { new UIJoystickButton { Rect = Area }, new UIWheelButton { Rect = Area } })
        {
            Events.Clear();
            Page.Add(control);
            Drag((250, 200), (200, 50), frames: 1, rest: 3);
            Assert.Equal([0, 1, 2], Commands);
            Assert.Equal(1.5f * MathF.PI, Events[1].W, 0.001f);
        }
    }

    [Fact]
    public void ATurnAcrossAngleZeroTakesTheShortWay()
    {
        Page.Add(new UIRotate { Rect = Area, MinRotate = 0.1f });
        Press(250, 150);
        Move(251, 150);
        // This turn is about 0.01, below MinRotate, and raises nothing. It is not lost: the next
        // move is measured from the press, which gives exactly half of π rather than 0.497.
        Move(250, 250);
        Move(250, 150);
        Lift(250, 150);
        Assert.Equal([0, 1, 1, 2], Commands);
        Assert.Equal([0.5, -0.5], Events[1..3].Select(raised => Math.Round(raised.W / Math.PI, 3)));
    }

    [Fact]
    public void APinchReportsTheChangeOfDistanceUntilEitherFingerLifts()
    {
        Page.Add(new UIZoom { Rect = Area });
        Press(120, 200);
        Press(220, 200, finger: 1);
        Move(250, 200, finger: 1);
        // A third finger neither changes the distance nor ends the pinch.
        Press(900, 600, finger: 2);
        Lift(900, 600, finger: 2);
        Lift(120, 200);
        Lift(250, 200, finger: 1);
        Assert.Equal([(0, 0, 0f, 0f), (0, 1, 30f, 0f), (0, 2, 0f, 0f)], Events);
    }
}

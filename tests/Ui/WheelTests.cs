/*
 * Every test turns the wheel through the Wheel helper, which places the cursor, turns and steps
 * one frame. Lists and carousels then need further steps to come to rest before their positions
 * are compared, while the movable view and the cards are read at once. Besides the distance of a
 * notch, the tests pin down the limits at both ends and which control under the cursor takes the
 * turn.
 */
namespace Grimvale.Tests;

/// <summary>The mouse wheel, turned with the cursor over lists, the movable view and the carousels.</summary>
public class WheelTests : PageTest
{
    /// <summary>
    /// Four seconds at 60 steps each, enough for a scroll or a spring back to end.
    /// </summary>
    private const int UntilRest = 240;
    private static readonly Rect View = new(182, 132, 590, 400);

    // Ten rows of 100 in a column 300 high, whose first row's top is at 400 at the start and at 1100 at the end. A list
    // that springs back comes to rest within a thousandth of its end.
    [Theory]
    [InlineData(0, 400 + 100, 1f)]
    [InlineData(0, 400 + 300, 3f)]
    [InlineData(0, 400 + 150, 0.5f, 1f)]
    [InlineData(0, 400, -1f)]
    [InlineData(1, 1100, 2f)]
    [InlineData(1, 1100 - 100, -1f)]
    public void ANotchMovesAColumnByARowAndTheEndsSpringBack(float start, float top, params float[] turns)
    {
        var list = Column(rows: 10);
        list.ScrollPosV = start;
        foreach (var turn in turns)
            Wheel(250, 250, turn);
        Step(UntilRest);
        Assert.Equal(top, list.Controls[0].Rect.YMax, 1.5f);
        Assert.Empty(Events);
    }

    // Six items of 272, two to a view: six pages, the last of them half empty.
    [Theory]
    [InlineData(2, 3, 1f)]
    [InlineData(2, 0, -2f)]
    [InlineData(2, 5, 5f)]
    [InlineData(0, 0, -1f)]
    [InlineData(0, 1, 0.4f, 0.6f)]
    [InlineData(0, 0, 0.6f, -0.6f)]
    [InlineData(0, 2, 1f, 1f)]
    public void ANotchTurnsAPagedListByAPage(int start, int page, params float[] turns)
    {
        var list = Row(items: 6);
        list.PageIndex = start;
        foreach (var turn in turns)
            Wheel(300, 150, turn);
        Step(UntilRest);
        Assert.Equal(page, list.PageIndex);
        // The page's own item must stand at the view's left edge, 100.
        Assert.Equal(100, list.Controls[page].Rect.X, 1.5f);
    }

    [Fact]
    public void TheWheelMovesOnlyAListUnderTheCursorThatNoFingerDrags()
    {
        var list = Column(rows: 10);
        Page.Decal(Picture, at: (100, 300));
        Page.Image(Picture, at: (100, 100));
        Page.Block(at: (300, 100, 100, 100));
        // These three turns must not reach the list: the first is beside it, the others are over
        // the image and the block that cover it.
        Wheel(700, 250, 1);
        Wheel(150, 150, 1);
        Wheel(350, 150, 1);
        Step(UntilRest);
        Assert.Equal(0, list.ScrollPosV);

        // A decal, unlike an image, lets the wheel through to the list.
        Wheel(150, 350, 1);
        Step(UntilRest);
        Assert.Equal(500, list.Controls[0].Rect.YMax, 0.5f);

        Drag((250, 250), (250, 300), rest: 30, lift: false);
        // The finger is still down, so the three notches are lost and only its drag of 50 remains:
        // 500 + 50.
        Wheel(250, 250, 3);
        Lift(250, 300);
        Step(UntilRest);
        Assert.Equal(550, list.Controls[0].Rect.YMax, 0.5f);
        Assert.Empty(Events);
    }

    [Fact]
    public void ANotchDragsTheMovableViewWithinTheScreen()
    {
        // The view is 900 high on a screen of 640, so its bottom edge may lie between -260 and 0.
        var map = Page.With(new UIViewMoveable(PageBuilding.FullScreen, 20, 20) { Rect = new Rect(0, -260, 1729, 900) });
        var button = map.Button(1, Key, at: (800, 100));
        Wheel(500, 300, 1);
        Assert.Equal(new Vector2(0, -260 + UIViewMoveable.WheelStep), map.Rect.Position);
        // Five notches would pass the upper limit, so the view stops at 0. The button rides along,
        // from 100 to 360.
        Wheel(500, 300, 5);
        Wheel(500, 300, 0, across: 2);
        Assert.Equal(new Vector2(-2 * UIViewMoveable.WheelStep, 0), map.Rect.Position);
        Assert.Equal(new Vector2(800 - 2 * UIViewMoveable.WheelStep, 360), button.Rect.Position);

        map.m_MoveDirection = UIViewMoveable.ViewMoveDirection.Horizontal;
        // With only horizontal movement allowed, the ordinary wheel moves the view sideways; three
        // notches back from two stop at 0.
        Wheel(500, 300, -3);
        Assert.Equal(Vector2.Zero, map.Rect.Position);
        Assert.Empty(Events);
    }

    [Theory]
    [InlineData(ScrollerDir.Vertical)]
    [InlineData(ScrollerDir.Horizontal)]
    public void ANotchSettlesTheNextIconOfACarouselInTheMiddle(ScrollerDir direction)
    {
        var carousel = Carousel(direction);
        Wheel(400, 200, 1);
        Step(60);
        // One event for the notch, with the index of the icon in W.
        Assert.Equal([1f], Events.Select(raised => raised.W));
        Wheel(400, 200, 1);
        Step(60);
        Assert.Equal(2, carousel.GetSelection());
        Assert.Equal(View.Center.X, carousel.Controls[2].Rect.Center.X, 0.5f);
        Assert.Equal(View.Center.Y, carousel.Controls[2].Rect.Center.Y, 0.5f);

        Wheel(400, 200, -5);
        Step(60);
        Assert.Equal((0, 0f), (carousel.GetSelection(), Events[^1].W));
        // Outside the carousel's view, so the selection stays.
        Wheel(50, 50, 1);
        Step(60);
        Assert.Equal(0, carousel.GetSelection());
    }

    [Fact]
    public void ANotchSwipesTheCardsOneSlotAndSelectsNothing()
    {
        var cards = Page.With(new UIElementsControl(Page) { Rect = new Rect(0, 0, 480, 170) });
        cards.init();
        for (var i = 0; i < cards.m_Controls.Length; i++)
            cards.m_Controls[i] = new UIElementGroup(new Rect(0, 0, 100, 100));

        Wheel(240, 50, 1);
        Assert.Equal((4, 1), (cards.CenterElement, cards.m_orderNail));
        // Two notches move two slots and one comes back: 4 + 2 - 1 = 5. The last turn is below the
        // control, which is 170 high, and does nothing.
        Wheel(240, 50, 2);
        Wheel(240, 50, -1);
        Wheel(240, 300, 1);
        Assert.Equal((5, 2), (cards.CenterElement, cards.m_orderNail));
        // The middle card has grown from 100 to 170 and is centred: (480 - 170) / 2 = 155.
        Assert.Equal(new Rect(155, 0, 170, 170), cards.m_Controls[5]!.Rect);
        Assert.Empty(Events);
    }

    private void Wheel(float x, float y, float notches, float across = 0)
    {
        // The cursor must be in place before the step, which handles the turn at that point.
        Host.Input.Pointer = new Vector2(x, y);
        Host.Input.TurnWheel(new Vector2(across, notches));
        Step();
    }

    private UIImageScroller Carousel(ScrollerDir direction)
    {
        var carousel = Page.With(new UIImageScroller(View, View, 1, new Vector2(483, 206), direction, scalable: true));
        carousel.SetImageSpacing(new Vector2(50, 50));
        // All icons are added at the same spot, so the positions the test reads come from the
        // scroller.
        for (var i = 0; i < 5; i++)
            carousel.Decal(Picture, at: (0, 0));
        carousel.EnableScroll();
        carousel.Show();
        return carousel;
    }
}

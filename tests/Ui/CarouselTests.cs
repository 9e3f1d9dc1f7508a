/*
 * Checks the controls that arrange their members around a centre, the image carousel and the
 * swiped cards, and the panel that hides its members until it is shown. Layout is read from the
 * members' Rects and the draw order, selection from the events. Carousel builds the five-icon
 * carousel that two of the tests share, and their expected positions follow from its view and icon
 * size.
 */
namespace Grimvale.Tests;

public class CarouselTests : PageTest
{
    private static readonly Rect View = new(182, 132, 590, 400);

    [Fact]
    public void IconsShrinkAndStackAwayFromTheSelectionWhichIsDrawnLastAndUnmasked()
    {
        var carousel = Carousel(ScrollerDir.Vertical, new Vector2(0, 50));
        Step();
        // The icons lie 50, 75 and 75 below the selected one, so the outer ones end up on the same
        // spot.
        Assert.Equal([229f, 179f, 154f, 154f], carousel.Controls.Take(4).Select(icon => icon.Rect.Y));
        Assert.Equal(new Vector2(483, 206) * 0.875f, Drawn[^3].Size);
        // The mask is recognised by the Key.Normal cell: it lies over the neighbours and under the
        // selected icon, which comes last.
        Assert.Equal([Picture.Rect, Key.Normal.Rect, Picture.Rect], Drawn[^3..].Select(sprite => sprite.TextureRect));
        Assert.Equal(5, Drawn.Count(sprite => sprite.TextureRect == Picture.Rect));

        carousel.SetSelection(2);
        Step(30);
        // Selecting from code moves the icons without announcing anything, in contrast to a drag.
        Assert.Empty(Events);
        Assert.Equal(new Rect(235, 229, 483, 206), carousel.Controls[2].Rect);
    }

    [Theory]
    [InlineData(ScrollerDir.Vertical, 400, 300, 400)]
    [InlineData(ScrollerDir.Vertical, 400, 300, 900)]
    [InlineData(ScrollerDir.Horizontal, 300, 200, 300)]
    public void ADraggedCarouselAnnouncesEachIconAndSettlesWhereverTheFingerLifts(
        ScrollerDir direction, float x, float y, float liftX)
    {
        var carousel = Carousel(direction, new Vector2(50, 50));
        // The finger travels 100 with icons 50 apart, which passes two icons and so announces 1
        // and then 2. Lifting at x = 900 is outside the view and must still let the carousel
        // settle.
        Drag((400, 200), (x, y), frames: 20, lift: false);
        Lift(liftX, y);
        Step(60);
        Assert.Equal([1f, 2f], Events.Select(raised => raised.W));
        Assert.Equal(View.Center.X, carousel.Controls[2].Rect.Center.X, 0.5f);
        Assert.Equal(View.Center.Y, carousel.Controls[2].Rect.Center.Y);
    }

    [Fact]
    public void APanelStartsHiddenAndSpeaksForItsMembers()
    {
        var panel = Page.With(new UIPanel { Id = 9 });
        panel.Button(1, Key, at: (0, 0));
        Tap(10, 10);
        Assert.Empty(Drawn);
        panel.Show();
        Tap(10, 10);
        // The event carries the panel's Id 9, not the button's Id 1.
        Assert.Equal(9, Assert.Single(Events).Id);
    }

    [Fact]
    public void CardsFollowASwipeWrapRoundAndOnlyTheCentreOneIsSelected()
    {
        var cards = Page.With(new UIElementsControl(Page) { Rect = new Rect(0, 0, 480, 170) });
        cards.init();
        for (var i = 0; i < cards.m_Controls.Length; i++)
            cards.m_Controls[i] = new UIElementGroup(new Rect(0, 0, 100, 100));
        var badge = cards.m_Controls[3]!.Image(Picture, at: (50, 0, 50, 50));

        Drag((300, 50), (250, 50), lift: false);
        Assert.Equal(new Rect(120.5f, 13, 147, 147), cards.m_Controls[3]!.Rect);
        // The card has grown from 100 to 147, and its badge scales with it: 120.5 + 50 × 1.47 =
        // 194.
        Assert.Equal(new Rect(194, 13, 73.5f, 73.5f), badge.Rect);
        Assert.Equal(new Rect(443, 77, 20, 20), cards.m_Controls[0]!.Rect);
        Lift(250, 50);
        Assert.Equal((4, 1), (cards.CenterElement, cards.m_orderNail));
        Assert.Equal(new Rect(86, 26, 124, 124), cards.m_Controls[3]!.Rect);

        // A movement of 7 is too long to count as a tap, while the movement of 3 further down
        // still selects.
        Drag((200, 50), (207, 50));
        Tap(155, 50);
        Assert.Empty(Events);
        Drag((200, 50), (203, 50));
        Assert.Equal([3], Commands);
    }

    private UIImageScroller Carousel(ScrollerDir direction, Vector2 spacing)
    {
        var carousel = Page.With(new UIImageScroller(View, View, 1, new Vector2(483, 206), direction, scalable: true));
        carousel.SetImageSpacing(spacing);
        for (var i = 0; i < 5; i++)
            carousel.Decal(Picture, at: (0, 0));
        carousel.EnableScroll();
        carousel.SetMaskImage(Picture.Material, Key.Normal.Rect, Picture.Size);
        carousel.Show();
        return carousel;
    }
}

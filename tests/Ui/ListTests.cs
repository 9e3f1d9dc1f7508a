/*
 * Checks scrolling lists, paged lists with their dots, and the view that is moved about under the
 * screen. Column, Row and Fill build lists whose buttons are numbered from 0, so an event's Id
 * names the row that was hit. Drags end either with a rest, which leaves no speed behind, or
 * without one, which makes a fling or a flick. Step(UntilRest) then lets the movement run out
 * before positions are compared.
 */
namespace Grimvale.Tests;

public class ListTests : PageTest
{
    /// <summary>
    /// Frames to wait for a fling, spring or glide to end; the fling test confirms that ten more
    /// steps change nothing.
    /// </summary>
    private const int UntilRest = 240;

    [Fact]
    public void ATapOnARowClicksButADragCancelsThePressAndClippedRowsTakeNothing()
    {
        var list = Column(rows: 10);
        // Row 0 spans y 300 to 400, and 15 units of travel still count as a click. The tap at y =
        // 50 falls on row 3, which is clipped away below the list.
        Drag((150, 380), (150, 395));
        Tap(150, 50);
        Assert.Equal(0, Assert.Single(Events).Id);

        Drag((150, 280), (150, 380), rest: 30);
        Step(UntilRest);
        Assert.Single(Events);
        Assert.Equal(400, list.Controls[1].Rect.YMax, 0.5f);
        Assert.DoesNotContain(Key.Pressed.Rect, Drawn.Select(sprite => sprite.TextureRect));
        Tap(150, 350);
        Assert.Equal(1, Events[^1].Id);
    }

    [Fact]
    public void AFlingCoastsOnEvenWhileTheGameIsPausedAndMovesTheScrollBar()
    {
        var list = Column(rows: 40);
        Page.ScrollBar(list, Picture, Picture, at: (900, 100, 20, 400), sliderSize: new Vector2(20, 80));
        Clock.Scale = 0;
        Drag((150, 150), (150, 350));
        var released = list.ScrollPosV;
        Step(UntilRest);
        var rest = list.ScrollPosV;
        Assert.InRange(rest, 2 * released, 1);
        Step(10);
        Assert.Equal(rest, list.ScrollPosV);
        // The slider is 80 high in a bar of 400, so its centre runs over 320 units, from 460 at
        // the top down to 140.
        Assert.Equal(460 - 320 * rest, Drawn[^1].Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(0, -1000)]
    [InlineData(1, 1000)]
    public void APullBeyondAnEndMeetsResistanceAndSpringsBack(float end, float travel)
    {
        var list = Column(rows: 10);
        list.ScrollPosV = end;
        var restingY = list.Controls[0].Rect.Y;
        Drag((150, 250), (150, 250 + travel), frames: 40, lift: false);
        // The finger travels 1000, but the list gives way by no more than 150.
        Assert.InRange(MathF.Abs(list.Controls[0].Rect.Y - restingY), 100, 150);
        Lift(150, 250 + travel);
        Step(UntilRest);
        Assert.Equal(restingY, list.Controls[0].Rect.Y, 1f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void AColumnThatDoesNotOverflowStaysPut(int rows)
    {
        var list = Column(rows);
        // Three rows fill the height exactly, and with no rows there is no range to scroll; in
        // both cases the position must stay 0.
        Drag((150, 150), (150, 350));
        Step(UntilRest);
        Assert.Equal(0, list.ScrollPosV);
    }

    [Theory]
    [InlineData(-100, 30, 2)]
    [InlineData(-150, 30, 3)]
    [InlineData(-100, 0, 3)]
    [InlineData(100, 0, 1)]
    [InlineData(2000, 30, 0)]
    [InlineData(-2000, 0, 5)]
    public void AReleaseGlidesToTheNearestPageOrOneFurtherAfterAFlick(float travel, int rest, int page)
    {
        var list = Row(items: 6);
        Page.PageDots(list, Picture, Key.Normal, at: (450, 50, 100, 20), pitch: 30);
        list.PageIndex = 2;
        // Half a page is 136. After a rest, 100 falls back to page 2 and 150 goes on to 3, while a
        // flick needs only 100. Longer drags stop at the first or last page.
        Drag((300, 150), (300 + travel, 150), frames: 20, rest);
        Step(UntilRest);
        Assert.Equal(page, list.PageIndex);
        Assert.Equal(100, list.Controls[page].Rect.X, 1.5f);
        Assert.Equal(new Vector2(465 + 30 * page, 60), Drawn[^1].Position);
        Assert.Empty(Events);
    }

    [Fact]
    public void PagesOutOfViewAreHiddenAndDeaf()
    {
        var list = Row(items: 6);
        // The index is limited to the last page, 5, which leaves the right half of the view empty.
        list.PageIndex = 10;
        Tap(150, 150);
        Tap(450, 150);
        Assert.Equal([5], Events.Select(raised => raised.Id));
        Assert.Equal([5], UIInspector.VisibleControls().OfType<UIClickButton>().Select(button => button.Id));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void APagedListThatIsEmptyOrExactlyFullSurvivesDragsAndPaging(int items)
    {
        var list = Row(items);
        Drag((500, 150), (200, 150));
        Step(UntilRest);
        list.PageIndex = 1;
        // Two items fill the view, so setting the page to 1 does not shift them.
        Assert.Equal(new[] { 100f, 372f }.Take(items), list.Controls.Where(item => item.Visible).Select(item => item.Rect.X));
    }

    [Fact]
    public void ALastPageThatIsOnlyPartlyFilledIsAPageWithADotOfItsOwn()
    {
        var list = Fill(Page.PagedList(at: (100, 100, 272, 100), pageWidth: 272), 5, new Rect(0, 0, 136, 100));
        Page.PageDots(list, Picture, Key.Normal, at: (450, 50, 100, 20), pitch: 30);
        list.PageIndex = 10;
        Step();
        Tap(150, 150);
        Assert.Equal((3, 2), (list.PageCount, list.PageIndex));
        Assert.Equal([4], Events.Select(raised => raised.Id));
        // Each page has its dot in Picture, the current one included; the mark for the current
        // page is drawn besides.
        Assert.Equal(3, Drawn.Count(sprite => sprite.TextureRect == Picture.Rect));
    }

    // In floats, 7 / 23f × 23 falls just short of 7.
    [Fact]
    public void FarDownALongListTheDotOfTheCurrentPageIsLit()
    {
        var list = Row(items: 24);
        Page.PageDots(list, Picture, Key.Normal, at: (100, 50, 800, 20), pitch: 30);
        list.PageIndex = 7;
        Step();
        // The seventh step gives x = 325; an index cut down to 6 would put the mark at 295.
        Assert.Equal(new Vector2(115 + 30 * 7, 60), Drawn[^1].Position);
    }

    [Fact]
    public void AMovableViewAlwaysCoversTheScreenAndADragClicksNothing()
    {
        var map = Page.With(new UIViewMoveable(PageBuilding.FullScreen, 20, 20) { Rect = new Rect(0, -260, 1729, 900) });
        var button = map.Button(1, Key, at: (800, 100));
        Drag((850, 120), (900, 20));
        // The map may not leave a gap, so x stays between 960 - 1729 = -769 and 0, and y between
        // 640 - 900 = -260 and 0. This drag pulls away from both limits it already rests on.
        Assert.Equal(new Vector2(0, -260), map.Rect.Position);
        Drag((850, 120), (0, 600));
        Assert.Equal(new Vector2(960 - 1729, 0), map.Rect.Position);
        Assert.Equal(new Vector2(31, 360), button.Rect.Position);
        Assert.Empty(Events);

        map.m_MoveDirection = UIViewMoveable.ViewMoveDirection.Horizontal;
        Drag((500, 500), (600, 400));
        // The button has moved right from x = 31 to 131 but kept its y of 360. Had the map
        // followed the finger down as well, this tap would miss.
        Tap(140, 370);
        Assert.Single(Events);
    }
}

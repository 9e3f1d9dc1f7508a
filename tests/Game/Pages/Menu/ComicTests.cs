/*
 * Runs the comic control on a bare page and checks its timing, its answer to taps and the pictures
 * it leaves. The test class is itself the page's event handler: a full-screen hotspot lies beneath
 * the comic, and each event that reaches the handler raises clicksBeneath. The constructor hooks
 * the page's touch handling to the end of every frame, so taps take effect only as the game steps.
 */
namespace Grimvale.Tests;

public sealed class ComicTests : UIHandler, IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    private readonly UIManager page;
    private int clicksBeneath;

    public ComicTests()
    {
        page = Scene.Create("Page").AddPageManager(this);
        page.Hotspot(1, PageBuilding.FullScreen);
        game.AfterFrame = page.HandleTouches;
    }

    void UIHandler.HandleEvent(UIControl control, int command, float wparam, float lparam) => clicksBeneath++;

    public void Dispose() => game.Dispose();

    [Fact]
    public void LeftAloneItTurnsItsPagesOnScheduleAndLeavesNoFadeBehind()
    {
        var comic = page.With(new UICartoonAnimControl());
        foreach (var (index, seconds) in new[] { (2, 7.5f), (3, 19.1f), (4, 29f) })
        {
            game.WaitUntil(() => comic.m_PageIndex == index, 20);
            Assert.InRange(Clock.Time, seconds - 0.4f, seconds + 0.4f);
        }

        game.WaitUntil(() => comic.PlayEnd, 20);
        Assert.InRange(Clock.Time, 37f, 38.5f);
        Assert.Null(Scene.FindComponent<FadeAnimationScript>());
    }

    [Fact]
    public void ATapHurriesOneStepASecondAndNeverReachesThePageBeneath()
    {
        var comic = page.With(new UICartoonAnimControl());
        game.Wait(1).Tap(480, 320);
        Assert.IsType<UIAnimationControl>(comic.Controls[^1]);
        game.Tap(480, 320);
        Assert.IsType<UIAnimationControl>(comic.Controls[^1]);
        Assert.Equal(0, clicksBeneath);

        // Once disabled, the comic lets the tap through. This also proves that the hotspot works,
        // without which the zero above would mean nothing.
        comic.Enable = false;
        game.Tap(480, 320);
        Assert.Equal(1, clicksBeneath);
    }

    // The shortest periods jump over every window in which a picture would be built.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(23)]
    [InlineData(61)]
    public void HoweverItIsHurriedEachPageEndsWithAllItsPictures(int framesBetweenSkips)
    {
        var comic = page.With(new UICartoonAnimControl());
        var lastPictures = new List<Vector2>();
        for (var frame = 1; !comic.PlayEnd; frame++)
        {
            // Fails after 40 seconds' worth of frames instead of looping for ever should the comic
            // not end.
            Assert.True(frame < 40 * HostClock.FramesPerSecond);
            if (frame % framesBetweenSkips == 0)
                comic.HandleSkip();
            game.Step();
            // Records one position per page turn: with the list empty, index 2 exceeds 1 and adds
            // the first, and index 3 then adds the second.
            if (comic.m_PageIndex > lastPictures.Count + 1)
                lastPictures.Add(comic.Controls[^2].Rect.Position);
        }

        Assert.Equal([new(717, 393), new(770, 15), new(95, 0)], lastPictures);
    }
}

using Grimvale.Desktop;

namespace Grimvale.Tests;

public sealed class PreloaderTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // The title comes before any page's sheets only while the game starts. Once its copy had gone idle it was painted again,
    // at its finest, ahead of every later page: a sheet that nothing showed, held on top of the page's own.
    [Fact]
    public void TheTitleIsPaintedAheadOfThePagesOnlyTheFirstTime()
    {
        var title = GrimvaleGame.Catalog.Get<Material>(TitleAtlas.Sheet.Path).Texture!;
        var preloader = new Preloader();

        PaintAhead(preloader, SpinnerAtlas.Sheet);
        Assert.True(title.IsPainted);

        title.Forget();
        PaintAhead(preloader, SpinnerAtlas.Sheet);
        Assert.False(title.IsPainted);
    }

    private static void PaintAhead(Preloader preloader, Sheet sheet)
    {
        preloader.Preload(sheet);
        var deadline = DateTime.UtcNow + Patience;
        while (!preloader.TryTakePainted(out _))
        {
            Assert.True(DateTime.UtcNow < deadline, $"{sheet} was not painted in time.");
            Thread.Sleep(10);
        }
    }
}

/*
 * Plays the comic once from start to end and snaps it at the listed moments, so both the pages and
 * the moments within a page must stay in playing order.
 */
namespace Grimvale.Workbench;

/// <summary>The comic: the moments of each page at which its pictures are best seen.</summary>
internal sealed class ComicSection : IGallerySection
{
    /// <summary>Seconds from each page's beginning.</summary>
    private static readonly float[][] Moments =
    [
        [1.9f, 7],
        [1.9f, 4.3f, 6.9f, 10],
        [1.6f, 3.15f, 4.2f, 5.6f, 6.1f, 6.45f, 8.5f],
        [0.95f, 1.9f, 3.2f, 6],
    ];

    public void Shoot(Gallery gallery)
    {
        var game = gallery.Empty();
        var comic = Scene.Create("Page").AddPageManager(null).With(new UICartoonAnimControl());
        foreach (var (index, moments) in Moments.Index())
        {
            // The first page counts from the moment m_PageIndex reaches 1; later pages count from
            // one second after their index comes up.
            game.WaitUntil(() => comic.m_PageIndex > index).Wait(index == 0 ? 0 : 1);
            var start = Clock.Time;
            foreach (var moment in moments)
            {
                // Measured from the page's start, not from the last shot, so delays don't add up.
                game.WaitUntil(() => Clock.Time - start >= moment);
                gallery.Snap(FormattableString.Invariant($"page{index + 1}-{moment:00.00}s"));
            }
        }
    }
}

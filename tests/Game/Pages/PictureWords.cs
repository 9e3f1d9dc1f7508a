namespace Grimvale.Tests;

/// <summary>The words that a cell's picture letters, for the buttons and cards whose words are painted, not written.</summary>
public static class PictureWords
{
    private static readonly ResourceCatalog Catalog = ResourceCatalog.FromModules(typeof(Kit).Assembly);

    public static List<string> Of(Cell cell)
    {
        var painter = Catalog.Get<AtlasPainter>(cell.Sheet.Path);
        lock (painter)
        {
            if (!painter.Lettering.Single(painted => painted.Cell == cell).Texts.Any())
                painter.Render(1);
            return [.. painter.Lettering.Single(painted => painted.Cell == cell).Texts];
        }
    }
}

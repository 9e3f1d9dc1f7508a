/*
 * Gives the catalog a callback that paints the title screen's three pieces, each a single Kit part
 * with no layout of its own.
 */
namespace Grimvale.Content;

/// <summary>Paints the title screen.</summary>
internal sealed class TitleArt : IContentModule
{
    public void Register(ResourceCatalog catalog) => catalog.AddAtlas(TitleAtlas.Sheet, sheet =>
    {
        sheet.Paint(TitleAtlas.Background, Kit.Panel());
        sheet.Paint(TitleAtlas.Title, Kit.Banner("Grimvale"));
        sheet.Paint(TitleAtlas.Wheel, Kit.Spinner(0));
    });
}

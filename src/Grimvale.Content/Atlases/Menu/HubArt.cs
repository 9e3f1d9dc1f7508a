/*
 * Paints the one sheet of the hub page. Register hands the catalog a painter that fills the cells
 * one after another, and the tile and notice icons both draw on the shared list of emblems.
 */
namespace Grimvale.Content;

/// <summary>Paints the hub page's tiles and its news panel.</summary>
internal sealed class HubArt : IContentModule
{
    /// <summary>
    /// The position is the cell's index in both TileIcons and NoticeIcons, so reordering changes
    /// both, and a fourth cell in either would run past the end.
    /// </summary>
    private static readonly Art[] Emblems =
    [
        Kit.Symbol(Icon.Info, Tone.Amber),
        Kit.Symbol(Shape.Rect(2, 5, 20, 14, 1.5f).Without(Shape.Line(3, 6.5f, 12, 14, 21, 6.5f).Thick(1.4f)), Tone.Voltgem),
        Kit.Symbol(Icon.Chat, Tone.Confirm),
    ];

    public void Register(ResourceCatalog catalog) => catalog.AddAtlas(HubAtlas.Sheet, sheet =>
    {
        sheet.Paint(HubAtlas.NewsFrame, Kit.Panel() + Kit.Divider(Ink.Amber).At(120, 56, 609, 4));
        sheet.Paint(HubAtlas.Heading, Kit.Heading("Headquarters").Inset(130, 4));
        sheet.Paint(HubAtlas.LeftBorder, Kit.Plate().Inset(0, 0, 9, 0));
        sheet.Paint(HubAtlas.RightBorder, Kit.Plate().Inset(12, 0, 15, 0));
        sheet.Paint(HubAtlas.Tile, Kit.Card(Tone.Amber));
        sheet.Paint(HubAtlas.TileIcons, index => Emblems[index].Centered(96, 96));
        sheet.Paint(HubAtlas.NoticeIcons, index => Emblems[index]);
        sheet.Paint(HubAtlas.Close, Kit.Button("Close", Tone.Danger));
        sheet.Paint(HubAtlas.Dot, Kit.PageDot(current: false));
        sheet.Paint(HubAtlas.CurrentDot, Kit.PageDot(current: true));
    });
}

namespace Grimvale.Content;

/// <summary>Paints the bars that fill the margins of a screen wider or taller than the pages.</summary>
internal sealed class ScreenBorderArt : IContentModule
{
    private static readonly Sheet Sides = new("Grimvale/UI/Materials/VerticalFrame", 180, 640);
    private static readonly Sheet Ends = new("Grimvale/UI/Materials/HorizontalFrameUI", 1024, 128);

    public void Register(ResourceCatalog catalog)
    {
        // Each sheet holds two bars back to back, with the edges that face the page in its middle.
        Art wear = canvas => canvas.Wear(Shape.Rect(canvas.Bounds));
        catalog.AddAtlas(Sides, sheet =>
            sheet.Paint(Sides.Cell(0, 0, 180, 640), Kit.Fill(Brush.Horizontal(Ink.Night, Ink.Plate, Ink.Night)) + wear));
        catalog.AddAtlas(Ends, sheet =>
            sheet.Paint(Ends.Cell(0, 0, 1024, 128), Kit.Fill(Brush.Vertical(Ink.Night, Ink.Plate, Ink.Night)) + wear));
    }
}

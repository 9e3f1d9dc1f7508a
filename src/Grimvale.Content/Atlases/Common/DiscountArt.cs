/*
 * Registers the limited offer's atlas: the panel, the claim button, the close button and the red
 * strike line. The panel is summed from back to front, so the wells and captions lie over the
 * showpiece. Those wells hold no amounts, because the page writes them, so moving a row means
 * moving the page's text with it.
 */
namespace Grimvale.Content;

/// <summary>Paints the offer dialog, whose panel names each of the bare figures that the page writes on it.</summary>
internal sealed class DiscountArt : IContentModule
{
    public void Register(ResourceCatalog catalog) => catalog.AddAtlas(DiscountAtlas.Sheet, sheet =>
    {
        sheet.Paint(DiscountAtlas.Panel, Kit.Panel(accent: Tone.Voltgem) + Showpiece + Figures);
        sheet.Paint(DiscountAtlas.Take, Kit.Button("Watch ad to claim", Tone.Confirm, Icon.Video));
        sheet.Paint(DiscountAtlas.Close, Kit.RoundButton(Icon.Close, Tone.Danger));
        sheet.Paint(DiscountAtlas.Strike, canvas => canvas.Stroke(Shape.Line(24, 7, 131, 2), Ink.Red.Lighter(0.15f), 3));
    });

    private static Art Showpiece =>
        Kit.Rays(Ink.Blue.Alpha(0.5f), 16).At(390, 110, 380, 330) + Treasure.Voltgems(5).At(430, 170, 290, 230)
        + Kit.Banner("Limited offer", Tone.Amber).At(110, 30, 606, 84)
        + Kit.Label("A crate of voltgems, for ten minutes only.", 22, Ink.Silver).At(110, 116, 606, 30)
        + Kit.Burst("", Tone.Of(Tone.Danger.Deep.Darker(0.3f))).At(658, 166, 122, 122);

    private static Art Figures =>
        Row("Get", 186) + Kit.Voltgem().At(290, 193, 48, 44) + Row("Was", 260) + Row("Now", 332)
        + Kit.Well().At(200, 420, 260, 40) + Kit.Symbol(Icon.Clock, Tone.Amber).At(208, 425, 30, 30)
        + Kit.Caption("Ends in", 22).At(242, 425, 108, 30);

    /// <summary>
    /// The 40-unit caption starts 9 below the top of the 58-unit well, since (58 - 40) / 2 = 9
    /// centres it.
    /// </summary>
    private static Art Row(string caption, float top) =>
        Kit.Well().At(56, top, 310, 58) + Kit.Heading(caption, Tone.Voltgem).At(46, top + 9, 112, 40);
}

/*
 * Reserves cells on one sheet for the sample controls and paints the art into them. The static
 * fields claim the places when the class is first used, and Paint later fills those same cells.
 * ControlsSection hands both Sheet and Paint to the catalog before it builds its page, then draws
 * its controls from the cells.
 */
namespace Grimvale.Workbench;

/// <summary>Sample pictures for the gallery's sheet of controls.</summary>
internal static class ControlsAtlas
{
    /// <summary>
    /// Static fields are set from top to bottom, so Sheet must stay above the cells that are cut
    /// from it.
    /// </summary>
    public static readonly Sheet Sheet = new("Workbench/Controls", height: 24);

    // The plain progress bar stretches two columns at fixed places.
    public static readonly Cell PlainFill = Sheet.Cell(0, 14, 3, 6);
    /// <summary>
    /// Starts at column 8, clear of PlainFill, which takes columns 0 to 2. Both end at row 20,
    /// inside the sheet's height of 24.
    /// </summary>
    public static readonly Cell PlainBack = Sheet.Cell(8, 14, 3, 6);

    public static readonly Cell Ground = Sheet.AddSolid(Color.Hex(0x1B2026));
    public static readonly Cell Shade = Sheet.AddSolid(Color.Black.WithAlpha(0.6f));
    /// <summary>
    /// Click, Toggle and Tab ask for a disabled cell because the section shows them in that state
    /// too.
    /// </summary>
    public static readonly ButtonCells Click = Sheet.AddButton(130, 46, disabled: true);
    public static readonly ButtonCells Toggle = Sheet.AddButton(100, 42, disabled: true);
    public static readonly ButtonCells Tab = Sheet.AddButton(130, 46, disabled: true);
    public static readonly ButtonCells Thumb = Sheet.AddButton(56, 56);
    public static readonly ButtonCells Knob = Sheet.AddButton(64, 64);
    /// <summary>
    /// Eight units wider and taller than Click, which leaves a rim of 4 on each side when it is
    /// centered on the button.
    /// </summary>
    public static readonly Cell Hover = Sheet.Add(138, 54);
    public static readonly Cell Mask = Sheet.Add(110, 110);
    public static readonly Cell Ring = Sheet.Add(110, 110);
    public static readonly Cell BarBack = Sheet.Add(200, 20);
    /// <summary>
    /// The section crops this cell at columns 0, 100 and 190 to make a capped bar, so a new width
    /// needs new crops there.
    /// </summary>
    public static readonly Cell BarFill = Sheet.Add(200, 20);
    public static readonly Cell Row = Sheet.Add(200, 44);
    public static readonly Cell Rail = Sheet.Add(14, 150);
    public static readonly Cell Slider = Sheet.Add(14, 50);
    /// <summary>
    /// Cell 1 is the dot of the current page. Paint and the call to PageDots both count on that
    /// order.
    /// </summary>
    public static readonly IReadOnlyList<Cell> Dots = Sheet.AddSeries(2, 16, 16);
    /// <summary>
    /// One card for each tone in Paint, all of the size of Mask.
    /// </summary>
    public static readonly IReadOnlyList<Cell> Cards = Sheet.AddSeries(7, 110, 110);
    public static readonly IReadOnlyList<Cell> Spinner = Sheet.AddSeries(8, 52, 52);

    public static void Paint(AtlasPainter sheet)
    {
        // Indexed by the number of the card, so it needs at least as many tones as Cards has
        // cells, now seven. With fewer, painting the last card would throw.
        Tone[] tones = [Tone.Amber, Tone.Confirm, Tone.Danger, Tone.Voltgem, Tone.Dark, Tone.Cash, Tone.Neutral];
        sheet.Paint(Click, Kit.Button("Buy", Tone.Confirm, Icon.Cart));
        sheet.Paint(Hover, Kit.Highlight());
        sheet.Paint(Mask, Kit.Card().Silhouette(Ink.Black).Faded(0.3f));
        sheet.Paint(PlainFill, Kit.Fill(Tone.Confirm.Base));
        sheet.Paint(PlainBack, Kit.Fill(Ink.Black));
        sheet.Paint(Toggle, Kit.Switch());
        sheet.Paint(Tab, Kit.Tab("Guns"));
        sheet.Paint(Thumb, Kit.RoundButton(Kit.Nothing, Tone.Amber));
        sheet.Paint(Knob, Kit.RoundButton(Kit.Symbol(Icon.Skull).Scaled(0.7f)));
        sheet.Paint(Ring, canvas => Kit.Recess(canvas, Shape.Oval(canvas.Bounds.Inset(2)), Ink.Night, Ink.Gunmetal));
        sheet.Paint(BarBack, Kit.BarBack());
        sheet.Paint(BarFill, Kit.BarFill(Tone.Amber));
        sheet.Paint(Row, Kit.Plate());
        sheet.Paint(Rail, Kit.ScrollTrack());
        sheet.Paint(Slider, Kit.ScrollThumb());
        // Called once with each index of the series: 0 gives the plain dot and 1 the current one.
        sheet.Paint(Dots, index => Kit.PageDot(current: index == 1));
        sheet.Paint(Cards, index => Kit.Card(tones[index]) + Kit.Symbol(Icon.Skull, tones[index]).Inset(22));
        sheet.Paint(Spinner, frame => Kit.Spinner(frame));
    }
}

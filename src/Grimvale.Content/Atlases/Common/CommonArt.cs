/*
 * Assigns every cell of the atlas that the menu pages share, and draws the smaller marks itself.
 * The strips and the navigation bar come from the methods in the other part of the class. Drawing
 * methods that take a Canvas are passed as they stand, but must be wrapped in an Art before they
 * can be mirrored. Right and left versions come from one drawing, so an edit to SideStrip or
 * PageArrow changes both sides.
 */
namespace Grimvale.Content;

/// <summary>Paints the background, the frame and the marks that the menu pages share.</summary>
internal sealed partial class CommonArt : IContentModule
{
    // The level is written across the top of the experience bar's rectangle, so the bar keeps to the bottom of it.
    private const float ExperienceDrop = 7;

    public void Register(ResourceCatalog catalog) => catalog.AddAtlas(CommonAtlas.Sheet, sheet =>
    {
        sheet.Paint(CommonAtlas.Background, Skyline.BehindAFigure + Kit.Fill(Ink.Night.Alpha(0.2f)));
        sheet.Paint(CommonAtlas.TopStrip, TopStrip);
        sheet.Paint(CommonAtlas.LeftStrip, SideStrip);
        // Mirrored first and then laid sideways, so this cell does not have the upright layout of
        // LeftStrip.
        sheet.Paint(CommonAtlas.RightStrip, new Art(SideStrip).Mirrored().Sideways());
        sheet.Paint(CommonAtlas.NavigationBar, NavigationBar);
        sheet.Paint(CommonAtlas.LitLinks, LitLink);
        sheet.Paint(CommonAtlas.MorePlate, MorePlate);
        sheet.Paint(CommonAtlas.OfferTile, Kit.Card(Tone.Danger, selected: true) + Kit.Burst("Deal").At(88, 5, 54, 54));
        sheet.Paint(CommonAtlas.RankPanel, RankPanel);
        sheet.Paint(CommonAtlas.LevelUpMarker, LevelUpMarker);
        // The parentheses make the inset lower the back and its faint fill together.
        // ExperienceFill uses the same inset and the same 10 segments, so the divisions line up
        // when it lies on top.
        sheet.Paint(CommonAtlas.ExperienceBack, (Kit.BarBack() + Kit.BarFill(Tone.Neutral, segments: 10).Faded(0.45f))
            .Inset(0, ExperienceDrop, 0, 0));
        sheet.Paint(CommonAtlas.ExperienceFill, Kit.BarFill(Tone.Confirm, segments: 10).Inset(0, ExperienceDrop, 0, 0));
        sheet.Paint(CommonAtlas.Cash, Kit.Cash());
        sheet.Paint(CommonAtlas.Voltgem, Kit.Voltgem());
        sheet.Paint(CommonAtlas.Dark, Kit.DarkShard());
        sheet.Paint(CommonAtlas.ArrowLeft, new Art(PageArrow).Mirrored());
        sheet.Paint(CommonAtlas.ArrowRight, PageArrow);
        sheet.Paint(CommonAtlas.SaleBadge, Kit.Burst("Sale"));
        sheet.Paint(CommonAtlas.StrikeLine, canvas => canvas.Stroke(Shape.Line(2, 3.5f, 98, 1.5f), Ink.Red.Lighter(0.15f), 2));
        sheet.Paint(CommonAtlas.Back, Kit.Button("Back", icon: Icon.Back));
    });

    /// <summary>
    /// The well holds only the heart at its left end; no health figure is painted. The heading and
    /// the hint are part of the picture.
    /// </summary>
    private static Art RankPanel =>
        Kit.Panel() + Kit.Caption("Survivor", 20, Tone.Amber).At(20, 16, 186, 26) + Kit.Well().At(16, 44, 194, 34)
        + Kit.Symbol(Icon.Heart, Tone.Danger).At(23, 49, 24, 24)
        + Kit.Label("Levels and armor\nraise your health.", 15, Ink.Silver).At(16, 84, 194, 44);

    /// <summary>
    /// Each frame glows 0.3 stronger and sits 2.5 higher: alpha 0.3, 0.6, 0.9 and y = 42, 39.5, 37
    /// for frames 0 to 2. A fourth frame would ask for an alpha of 1.2.
    /// </summary>
    private static Art LevelUpMarker(int frame)
    {
        // The forward icon is turned by -90 degrees to point up, before At places it, so it turns
        // about its own middle.
        var chevrons = Kit.Symbol(Icon.Forward, Tone.Confirm).Rotated(-90).Glowing(Ink.Green.Alpha(0.3f + 0.3f * frame), 3);
        return chevrons.At(9, 42 - 2.5f * frame, 24, 24);
    }

    private static void PageArrow(Canvas canvas)
    {
        // A chevron pointing right, with its tip at x = 31 and its notch at x = 19, symmetrical
        // about y = 60.
        var arrow = Shape.Polygon(4, 22, 14, 22, 31, 60, 14, 98, 4, 98, 19, 60);
        canvas.Outlined(arrow, Tone.Amber.Fill, 2);
        canvas.Bevel(arrow);
    }
}

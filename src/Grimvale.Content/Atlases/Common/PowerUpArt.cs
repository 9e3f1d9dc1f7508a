/*
 * Draws the power-up icons from shapes instead of image files. The atlas asks for a picture by
 * index, Of picks the drawing for that item, and small builders such as Can, Case and Syringe
 * supply the parts, which differ by tone and mark. Of then adds glows, tilts, a shadow and the
 * final fit. Inside a builder the calls run from back to front, so their order decides what covers
 * what.
 */
using SkiaSharp;

namespace Grimvale.Content;

/// <summary>Paints the power-ups, each on a square of 92 units.</summary>
public sealed class PowerUpArt : IContentModule
{
    /// <summary>
    /// The shapes below have their coordinates written out for this square, so a new value changes
    /// the final fit and the flask's liquid but does not resize the drawings.
    /// </summary>
    private const float Side = 92;

    private static readonly Tone Olive = Tone.Of(Ink.Hex(0x6B8437));
    private static readonly Tone Gauze = Tone.Of(Ink.Hex(0xE6C08E));

    /// <summary>
    /// The cell's index is cast straight to ItemType, so the enum's numbering fixes which cell
    /// shows which item. A value with no arm in Of gives an empty cell, not an exception.
    /// </summary>
    public void Register(ResourceCatalog catalog) =>
        catalog.AddAtlas(PowerUpAtlas.Sheet, sheet => sheet.Paint(PowerUpAtlas.Icons, index => Of((ItemType)index)));

    /// <summary>A power-up's picture, at any size.</summary>
    public static Art Of(ItemType item) => (item switch
    {
        ItemType.PowerSmall => EnergyBar().Rotated(-28),
        ItemType.PowerMiddle => Can(Tone.Voltgem, Icon.Bolt).Rotated(10),
        ItemType.PowerSpecial => Flask(Tone.Dark),
        ItemType.FragGrenade => Grenade(Olive, Kit.Nothing),
        ItemType.StormGrenade => Kit.Glow(Ink.Blue.Alpha(0.6f)) + Grenade(Tone.Voltgem, Kit.Symbol(Icon.Bolt, Tone.Cash)),
        ItemType.HpSmall => Plaster().Rotated(40) + Plaster().Rotated(-40),
        ItemType.HpMiddle => Case(Tone.Silver, Icon.Plus, Tone.Confirm).Scaled(0.88f),
        ItemType.HpLarge => Case(Tone.Danger, Icon.Plus, Tone.Silver),
        ItemType.Shield => Kit.Glow(Ink.Blue.Alpha(0.7f)) + Kit.Symbol(Icon.Shield, Tone.Voltgem).Inset(9),
        ItemType.Doping => Syringe(Tone.Amber).Rotated(45),
        ItemType.NuclearCocacola => Kit.Glow(Ink.Green.Alpha(0.8f)) + Can(Tone.Confirm, Icon.Radiation).Rotated(-10),
        ItemType.Pacemaker => Kit.Symbol(Icon.Heart, Tone.Danger).At(44, 44, 42, 42) + Syringe(Tone.Danger).Rotated(45),
        ItemType.Defibrilator => Case(Tone.Cash, Icon.Heart, Tone.Danger) + Kit.Symbol(Icon.Bolt).At(36, 41, 20, 22),
        _ => Kit.Nothing,
    }).Shadowed().Fitted(Side, Side);

    /// <summary>A piece that is round from side to side.</summary>
    private static void Solid(Canvas canvas, SKPath shape, Tone tone) =>
        canvas.Outlined(shape, Brush.Horizontal(tone.Base, tone.Light, tone.Base, tone.Base, tone.Deep), 2);

    private static Art EnergyBar() => canvas =>
    {
        Solid(canvas, Shape.Rect(56, 35, 28, 23, 3), Tone.Of(Ink.Hex(0x6B3E22)));
        canvas.Stroke(Shape.Line(74, 36, 74, 57), Ink.Shadow, 1.5f);
        // The zigzag right edge is the torn wrapper. Even its deepest notch, at x 59, overlaps the
        // bar, which begins at x 56, so no gap opens between them.
        canvas.Outlined(Shape.Polygon(8, 31, 64, 31, 59, 39, 65, 46, 59, 54, 64, 62, 8, 62, 12, 46), Tone.Amber.Fill, 2);
        canvas.Draw(Kit.Symbol(Icon.Bolt), 22, 33, 27, 27);
    };

    private static Art Can(Tone tone, Icon mark) => canvas =>
    {
        // The muted body is taller than the coloured one, so a rim of 7 units shows at each end:
        // 18 - 11 above and 82 - 75 below.
        Solid(canvas, Shape.Rect(29, 11, 34, 71, 4), Tone.Muted);
        Solid(canvas, Shape.Rect(25, 18, 42, 57, 5), tone);
        canvas.Draw(Kit.Symbol(mark, Tone.Cash), 29, 29, 34, 34);
    };

    private static Art Flask(Tone tone) => canvas =>
    {
        var glass = Shape.Circle(46, 56, 27).With(Shape.Rect(37, 17, 18, 20));
        canvas.Outlined(glass, Ink.Hex(0x7F9DB3), 2);
        // The liquid's circle spans y 32 to 80, but it is cut at y 43, which leaves a level
        // surface with empty glass above it.
        canvas.Fill(Shape.Circle(46, 56, 24).Within(Shape.Rect(0, 43, Side, Side)), tone.Fill);
        canvas.Stroke(Shape.Arc(46, 56, 21, 190, 55), Ink.White.Alpha(0.8f), 3);
        Solid(canvas, Shape.Rect(34, 9, 24, 11, 3), Tone.Cash);
        canvas.Draw(Kit.Symbol(Icon.Bolt, Tone.Cash), 32, 47, 28, 28);
    };

    private static Art Grenade(Tone tone, Art mark) => canvas =>
    {
        var shell = Shape.Oval(44, 54, 24, 28);
        Solid(canvas, Shape.Rect(35, 14, 18, 16, 2), Tone.Muted);
        Solid(canvas, shell, tone);
        // The grid has to be clipped to the shell, because its square tiles would otherwise run
        // past the oval.
        canvas.Clip(shell, inside => inside.Grid(6, 6, (_, _) => tile => tile.Stroke(Shape.Rect(tile.Bounds), tone.Deep, 2)));
        canvas.Outlined(Shape.Svg("M48 15 Q74 20 74 56").Thick(5), Tone.Muted.Fill);
        canvas.Outlined(Shape.Circle(28, 19, 8).Thick(2.5f), Ink.Gold);
        canvas.Draw(mark, 27, 38, 34, 34);
    };

    /// <summary>
    /// Strip, pad and cross are all centred on (46, 46), so the two tilted copies in the small
    /// health item cross at their pads.
    /// </summary>
    private static Art Plaster() => canvas =>
    {
        canvas.Outlined(Shape.Rect(7, 34, 78, 24, 11), Gauze.Fill, 2);
        canvas.Fill(Shape.Rect(34, 36, 24, 20, 3), Ink.Hex(0xFFF4E0));
        canvas.Draw(Kit.Stencil(Icon.Plus, Ink.Green), 38, 38, 16, 16);
    };

    private static Art Case(Tone tone, Icon mark, Tone markTone) => canvas =>
    {
        var body = Shape.Rect(10, 25, 72, 53, 8);
        // The handle comes before the body, which then hides its lower part from y 25 down.
        canvas.Outlined(Shape.Rect(33, 15, 26, 20, 5).Thick(5), Tone.Muted.Fill);
        canvas.Outlined(body, tone.Fill, 2);
        canvas.Bevel(body, 3);
        canvas.Draw(Kit.Symbol(mark, markTone), 25, 31, 42, 42);
    };

    private static Art Syringe(Tone dose) => canvas =>
    {
        canvas.Outlined(Shape.Polygon(44.5f, 70, 47.5f, 70, 46, 96), Ink.Silver, 1.2f);
        Solid(canvas, Shape.Rect(43, 2, 6, 18).With(Shape.Rect(36, -1, 20, 5, 2), Shape.Rect(41, 64, 10, 10, 2)), Tone.Muted);
        Solid(canvas, Shape.Rect(35, 20, 22, 47, 4), Tone.Silver);
        canvas.Fill(Shape.Rect(37.5f, 32, 17, 33, 3), dose.Fill);
        Solid(canvas, Shape.Rect(29, 16, 34, 6, 3), Tone.Muted);
        // Gives three dose marks, at y 38, 46 and 54; the next, 62, fails the test.
        for (var y = 38; y < 62; y += 8)
            canvas.Stroke(Shape.Line(38, y, 45, y), Ink.White.Alpha(0.8f), 1.5f);
    };
}

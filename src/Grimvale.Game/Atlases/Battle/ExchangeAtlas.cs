/*
 * Registers the pictures of the results page on one sheet, as static fields filled from top to
 * bottom on first use. Most sizes are written in place, but the digits and rank names get one cell
 * for each entry of a width table, so that a cell's index is that of its digit or rank.
 */
namespace Grimvale.Game;

/// <summary>The results page's battle report, its stars, and the level-up and rank-up words.</summary>
public static class ExchangeAtlas
{
    /// <summary>
    /// Holds 19 widths, one for each rank name, and must stay above RankNames, whose initializer
    /// reads it. The entry at index 2, 352, makes the third name a cell of 352 by 32.
    /// </summary>
    private static readonly int[] RankWidths =
        [209, 209, 352, 188, 185, 294, 391, 329, 316, 519, 332, 471, 470, 472, 470, 373, 315, 153, 129];

    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/ExchangeUI");

    public static readonly Cell FiguresPanel = Sheet.Add(401, 368);
    public static readonly Cell ListRailLeft = Sheet.Add(45, 225);
    public static readonly Cell ListRailRight = Sheet.Add(45, 225);
    public static readonly Cell StarPanel = Sheet.Add(385, 134);
    public static readonly IReadOnlyList<Cell> StarBurst = Sheet.AddSeries(5, 119, 117);
    public static readonly Cell Star = Sheet.Add(98, 93);
    public static readonly ButtonCells Next = Sheet.AddButton(188, 68);
    public static readonly Cell ReportTitle = Sheet.Add(373, 34);

    public static readonly Cell LevelUp = Sheet.Add(323, 52);
    public static readonly Cell RankUp = Sheet.Add(388, 64);
    public static readonly Cell LevelLine = Sheet.Add(960, 10);
    public static readonly Cell RankLine = Sheet.Add(960, 10);
    public static readonly Cell LevelStar = Sheet.Add(36, 36);
    public static readonly Cell RankStar = Sheet.Add(36, 36);
    /// <summary>
    /// Takes the widths of the wave banner's digits but adds the cells to this sheet, so a width
    /// changed there changes here too. Digit 1 becomes 34 by 49.
    /// </summary>
    public static readonly IReadOnlyList<Cell> Digits = [.. WaveBannerAtlas.DigitWidths.Select(width => Sheet.Add(width, 49))];

    /// <summary>In the order of <see cref="FixedConfig.Ranks"/>.</summary>
    public static readonly IReadOnlyList<Cell> RankNames = [.. RankWidths.Select(width => Sheet.Add(width, 32))];

    /// <summary>Darkens the enemy pictures that are not selected.</summary>
    public static readonly Cell ListMask = Sheet.AddSolid(Color.Black.WithAlpha(0.55f));
    public static readonly Cell PromotionShade = Sheet.AddSolid(Color.Hex(0x05070A, 0.9f));
}

/*
 * Lays out the hub page's art on one sheet, which is declared first because static initializers
 * run in textual order and the cells below call it. TileIcons and NoticeIcons keep the same order,
 * so one index picks the matching icon from either.
 */
namespace Grimvale.Game;

/// <summary>The hub page's tiles and its news panel.</summary>
public static class HubAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/OperatorUI");

    public static readonly Cell NewsFrame = Sheet.Add(849, 512);
    public static readonly Cell LeftBorder = Sheet.Add(27, 384);
    public static readonly Cell RightBorder = Sheet.Add(45, 384);
    public static readonly Cell Heading = Sheet.Add(621, 54);
    public static readonly Cell Tile = Sheet.Add(265, 153);
    public static readonly ButtonCells Close = Sheet.AddButton(194, 60);

    /// <summary>News, mail and chat.</summary>
    public static readonly IReadOnlyList<Cell> TileIcons = [Sheet.Add(195, 120), Sheet.Add(125, 110), Sheet.Add(145, 150)];

    /// <summary>The same three, smaller.</summary>
    public static readonly IReadOnlyList<Cell> NoticeIcons = Sheet.AddSeries(3, 110, 100);

    /// <summary>
    /// Equal in size to CurrentDot, so either can take the other's place without shifting the row.
    /// </summary>
    public static readonly Cell Dot = Sheet.Add(11, 11);
    public static readonly Cell CurrentDot = Sheet.Add(11, 11);
    public static readonly Cell Ground = Sheet.AddSolid(Color.Hex(0x0C0F13, 0.85f));
}

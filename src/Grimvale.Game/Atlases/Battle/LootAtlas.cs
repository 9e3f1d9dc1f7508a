/*
 * Registers the pictures of the exchange view and the tweet dialog on one sheet, which is declared
 * first because the initializers below it call it in textual order.
 */
namespace Grimvale.Game;

/// <summary>The results page's exchange view and its tweet dialog.</summary>
public static class LootAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/ExchangeUI02");

    public static readonly Cell TweetBox = Sheet.Add(660, 404);
    public static readonly Cell Panel = Sheet.Add(850, 363);
    public static readonly Cell TweetPanel = Sheet.Add(531, 167);
    /// <summary>
    /// Six frames of 110 by 113, larger than the 94 by 79 of Cash; ExpSparkle has the same count
    /// and size but a series of its own.
    /// </summary>
    public static readonly IReadOnlyList<Cell> CashSparkle = Sheet.AddSeries(6, 110, 113);
    public static readonly IReadOnlyList<Cell> ExpSparkle = Sheet.AddSeries(6, 110, 113);
    public static readonly Cell Cash = Sheet.Add(94, 79);
    public static readonly Cell Exp = Sheet.Add(95, 75);
    public static readonly Cell Bird = Sheet.Add(82, 58);
    public static readonly Cell Title = Sheet.Add(373, 34);
    /// <summary>
    /// Asks for a disabled look, as Tweet does; Collect, of the same size, does not.
    /// </summary>
    public static readonly ButtonCells TripleLoot = Sheet.AddButton(196, 53, disabled: true);
    public static readonly ButtonCells Tweet = Sheet.AddButton(196, 53, disabled: true);
    public static readonly ButtonCells Collect = Sheet.AddButton(196, 53);
    public static readonly ButtonCells TweetBack = Sheet.AddButton(191, 62);
    public static readonly ButtonCells TweetSend = Sheet.AddButton(191, 62);
}

/*
 * Provides the panel, scroll bar and rows of the results table; in a pair of rows, index 0 is
 * another player's and index 1 the local player's.
 */
namespace Grimvale.Game;

/// <summary>The table of a network battle's results.</summary>
public static class NetworkResultsAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/NExchangeUI");

    public static readonly Cell Panel = Sheet.Add(864, 410);
    public static readonly Cell ScrollTrack = Sheet.Add(20, 274);
    /// <summary>
    /// At its own size the thumb can travel 274 - 86 = 188 pixels along the track.
    /// </summary>
    public static readonly Cell ScrollThumb = Sheet.Add(20, 86);
    public static readonly Cell Highlight = Sheet.Add(758, 67);

    // Each is another player's row, then the local player's.
    public static readonly IReadOnlyList<Cell> SoloRows = Sheet.AddSeries(2, 754, 65);
    public static readonly IReadOnlyList<Cell> FirstTeamRows = Sheet.AddSeries(2, 754, 65);
    public static readonly IReadOnlyList<Cell> SecondTeamRows = Sheet.AddSeries(2, 754, 65);

    public static readonly Cell Title = Sheet.Add(275, 38);
    public static readonly Cell Offline = Sheet.Add(66, 35);
}

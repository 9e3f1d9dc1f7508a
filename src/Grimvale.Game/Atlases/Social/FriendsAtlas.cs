/*
 * Holds the art of two related screens, the friends page and the hire camp, on one sheet. Row
 * states are separate cells of equal size, so showing a new state means drawing another cell in
 * the same place.
 */
namespace Grimvale.Game;

/// <summary>The panels, rows and buttons of the friends page and the hire camp.</summary>
public static class FriendsAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/FriendsUI");

    public static readonly Cell CampPanel = Sheet.Add(564, 442);
    public static readonly Cell FriendsPanel = Sheet.Add(564, 374);
    public static readonly Cell ScrollTrack = Sheet.Add(20, 274);
    public static readonly Cell ScrollThumb = Sheet.Add(20, 86);

    public static readonly Cell CompanionPlate = Sheet.Add(323, 80);
    public static readonly ButtonCells HiredTab = Sheet.AddButton(123, 55);
    /// <summary>
    /// Two pixels lower than HiredTab, so the tabs cannot share one height.
    /// </summary>
    public static readonly ButtonCells FriendsTab = Sheet.AddButton(123, 53);
    public static readonly Cell CountPlate = Sheet.Add(104, 32);
    public static readonly Cell Row = Sheet.Add(377, 68);
    public static readonly Cell PreviewedRow = Sheet.Add(377, 68);
    public static readonly Cell JoinedRow = Sheet.Add(377, 68);
    public static readonly ButtonCells Join = Sheet.AddButton(85, 40);
    /// <summary>
    /// Larger than the Join button that it corresponds to, and at 72 high it is taller than the 68
    /// of a row.
    /// </summary>
    public static readonly Cell Joined = Sheet.Add(114, 72);
    public static readonly ButtonCells MercCamp = Sheet.AddButton(204, 75);

    public static readonly Cell CampTitle = Sheet.Add(340, 48);
    public static readonly Cell Listed = Sheet.Add(133, 40);
    public static readonly Cell CandidateRow = Sheet.Add(437, 65);
    /// <summary>
    /// Matches CandidateRow in size, so previewing a candidate leaves the list's spacing unchanged.
    /// </summary>
    public static readonly Cell PreviewedCandidateRow = Sheet.Add(437, 65);
    public static readonly Cell Cash = Sheet.Add(50, 35);
    public static readonly Cell Voltgem = Sheet.Add(35, 29);
    public static readonly ButtonCells Hire = Sheet.AddButton(85, 40);
    public static readonly ButtonCells Refresh = Sheet.AddButton(191, 62);
}

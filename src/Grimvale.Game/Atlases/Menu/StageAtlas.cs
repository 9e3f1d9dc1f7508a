/*
 * Gives the stage, difficulty and wave screens their art from one sheet. The number of star cells
 * follows GameState.MaxStars, and a rating of n stars is at index n - 1, so zero stars has no
 * cell.
 */
namespace Grimvale.Game;

/// <summary>The stage, difficulty and wave screens of the map page.</summary>
public static class StageAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/ChoosePointsUI");

    public static readonly Cell Panel = Sheet.Add(646, 373);
    public static readonly ButtonCells NormalBoss = Sheet.AddButton(266, 186);
    public static readonly ButtonCells HardBoss = Sheet.AddButton(266, 186);

    public static readonly ButtonCells OpenSlot = Sheet.AddButton(115, 88);
    public static readonly ButtonCells CurrentSlot = Sheet.AddButton(115, 88);
    public static readonly ButtonCells EliteSlot = Sheet.AddButton(115, 88);
    /// <summary>
    /// A plain cell without a pressed look, yet as large as the three button slots.
    /// </summary>
    public static readonly Cell LockedSlot = Sheet.Add(115, 88);

    /// <summary>One, two and three stars.</summary>
    public static readonly IReadOnlyList<Cell> Stars = Sheet.AddSeries(GameState.MaxStars, 93, 56);

    public static readonly Cell Dot = Sheet.Add(11, 11);
    public static readonly Cell CurrentDot = Sheet.Add(11, 11);
}

/*
 * Holds the campaign map's markers, labels and frame as cells of one sheet, filled from top to
 * bottom as the static initializers run. Markers are button cells, which have a normal and a
 * pressed look, while labels are plain cells. The labels of numbered maps are looked up by map
 * number, and those of the other places are separate fields.
 */
namespace Grimvale.Game;

/// <summary>What stands on the campaign map: its markers and their labels, and the frame that lies over it.</summary>
public static class MapListAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/ChoosePoints2UI");

    public static readonly Cell Frame = Sheet.Add(960, 640);

    public static readonly ButtonCells Open = Sheet.AddButton(150, 150);
    public static readonly ButtonCells Locked = Sheet.AddButton(150, 150);
    public static readonly ButtonCells CoolingDown = Sheet.AddButton(150, 150);
    public static readonly ButtonCells Bank = Sheet.AddButton(150, 150);
    public static readonly ButtonCells MercCamp = Sheet.AddButton(150, 150);
    public static readonly ButtonCells Survival = Sheet.AddButton(131, 125);
    public static readonly ButtonCells Versus = Sheet.AddButton(131, 125);
    public static readonly ButtonCells BossRush = Sheet.AddButton(131, 125);
    /// <summary>
    /// These five cells are 131 by 125, while the MercCamp button is 150 by 150, so changing from
    /// one to the other alters the drawn size by 19 and 25.
    /// </summary>
    public static readonly IReadOnlyList<Cell> MercCampOpening = Sheet.AddSeries(5, 131, 125);

    public static readonly ButtonCells Billboard = Sheet.AddButton(153, 113);
    public static readonly ButtonCells AdvertA = Sheet.AddButton(128, 128);
    public static readonly ButtonCells AdvertB = Sheet.AddButton(128, 128);

    /// <summary>By map number; map 4 is not on the campaign map.</summary>
    public static readonly IReadOnlyDictionary<int, Cell> MapLabels = new Dictionary<int, Cell>
    {
        [1] = Sheet.Add(184, 36),
        [2] = Sheet.Add(192, 36),
        [3] = Sheet.Add(162, 36),
        [5] = Sheet.Add(258, 31),
        [6] = Sheet.Add(170, 36),
        [7] = Sheet.Add(90, 35),
    };

    /// <summary>
    /// This label and the four below belong to places without a map number, so they are not in
    /// MapLabels, where a lookup by an absent key such as 4 throws.
    /// </summary>
    public static readonly Cell BankLabel = Sheet.Add(68, 36);
    public static readonly Cell MercCampLabel = Sheet.Add(138, 36);
    public static readonly Cell SurvivalLabel = Sheet.Add(172, 31);
    public static readonly Cell VersusLabel = Sheet.Add(131, 31);
    public static readonly Cell BossRushLabel = Sheet.Add(131, 31);
}

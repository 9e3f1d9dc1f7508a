namespace Grimvale.Game;

/// <summary>The map detail and survival screens of the map page, and the pictures of its feature notes.</summary>
public static class MapDetailAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/ChoosePoints1UI");

    public static readonly Cell Panel = Sheet.Add(771, 450);
    public static readonly ButtonCells Ok = Sheet.AddButton(194, 63);
    public static readonly ButtonCells Later = Sheet.AddButton(194, 63);
    public static readonly ButtonCells SpendVoltgem = Sheet.AddButton(194, 63);

    public static readonly Cell SurvivalHeading = Sheet.Add(400, 76);
    public static readonly Cell LeftRail = Sheet.Add(45, 233);
    public static readonly Cell RightRail = Sheet.Add(45, 233);

    public static readonly Cell DailyRewards = Sheet.Add(478, 121);
    public static readonly IReadOnlyList<Cell> VisitMercCamp = Sheet.AddSeries(4, 191, 62);
    public static readonly Cell VisitMercCampPressed = Sheet.Add(191, 62);

    public static readonly Cell Backdrop = Sheet.AddSolid(Color.Black.WithAlpha(0.72f));

    /// <summary>Dims the survival pictures that are not in the middle of the carousel.</summary>
    public static readonly Cell CarouselMask = Sheet.AddSolid(Color.Black.WithAlpha(0.25f));
}

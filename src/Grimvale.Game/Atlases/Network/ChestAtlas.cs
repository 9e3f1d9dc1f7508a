namespace Grimvale.Game;

/// <summary>The chests of a boss rush, and the notice about a buff.</summary>
public static class ChestAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/NDialog01");

    public static readonly Cell Frame = Sheet.Add(772, 450);
    public static readonly ButtonCells Closed = Sheet.AddButton(166, 200);

    /// <summary>From ajar to wide open.</summary>
    public static readonly IReadOnlyList<Cell> Opening = Sheet.AddSeries(3, 166, 200);

    public static readonly IReadOnlyList<Cell> MaxBadge = Sheet.AddSeries(4, 64, 64);
    public static readonly Cell Arrow = Sheet.Add(33, 33);
}

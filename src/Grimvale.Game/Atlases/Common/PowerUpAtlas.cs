namespace Grimvale.Game;

/// <summary>The icons of the power-ups.</summary>
public static class PowerUpAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/PowerUPSIcons");

    /// <summary>In the order of <see cref="ItemType"/>.</summary>
    public static readonly IReadOnlyList<Cell> Icons = Sheet.AddSeries((int)ItemType.Defibrilator + 1, 92, 92);

    /// <summary>An empty cell for what is no power-up.</summary>
    public static Cell Of(ItemType item) => (uint)item < Icons.Count ? Icons[(int)item] : Sheet.Cell(0, 0, 0, 0);
}

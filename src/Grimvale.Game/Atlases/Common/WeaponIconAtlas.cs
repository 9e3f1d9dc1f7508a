namespace Grimvale.Game;

/// <summary>The icons of the guns.</summary>
public static class WeaponIconAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/WeaponIcons");

    /// <summary>In the order of <see cref="WeaponType"/>, from its first gun on.</summary>
    public static readonly IReadOnlyList<Cell> Icons =
    [
        .. Sheet.AddSeries((int)WeaponType.Longinus, 185, 111),
        Sheet.Add(137, 84),
        Sheet.Add(134, 102),
        Sheet.Add(190, 100),
        Sheet.Add(200, 100),
        Sheet.Add(180, 100),
    ];

    /// <summary>An empty cell for what is no gun.</summary>
    public static Cell Of(WeaponType type) => (uint)(type - 1) < Icons.Count ? Icons[(int)type - 1] : Sheet.Cell(0, 0, 0, 0);
}

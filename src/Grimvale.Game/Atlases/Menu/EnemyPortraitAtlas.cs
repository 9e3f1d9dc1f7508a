namespace Grimvale.Game;

/// <summary>The loading screen's portraits. Each has a sheet of its own, so that only those shown are ever painted.</summary>
public static class EnemyPortraitAtlas
{
    public const string Folder = "Grimvale/UI/Materials/EnemyIcons/";
    private const int Size = 512;

    /// <summary>By file name.</summary>
    public static readonly IReadOnlyDictionary<string, Cell> Portraits = EnemyTip.All
        .SelectMany(tip => tip.Files)
        .ToDictionary(file => file, file => new Sheet(Folder + file, Size + 2 * Sheet.Padding).Add(Size, Size));
}

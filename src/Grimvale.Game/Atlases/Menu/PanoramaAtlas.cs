namespace Grimvale.Game;

/// <summary>The picture of the town that the campaign map is drawn on, in two halves with a sheet each.</summary>
public static class PanoramaAtlas
{
    public const int Width = 1729;
    public const int Height = 900;

    public static readonly Sheet WestSheet = new("Grimvale/UI/Materials/Map01UI", 1024 + 2 * Sheet.Padding);
    public static readonly Sheet EastSheet = new("Grimvale/UI/Materials/Map02UI", 720);

    public static readonly Cell West = WestSheet.Add(1024, Height);
    public static readonly Cell East = EastSheet.Add(Width - West.Width, Height);
}

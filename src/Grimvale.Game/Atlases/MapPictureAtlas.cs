namespace Grimvale.Game;

/// <summary>A view of each story map.</summary>
public static class MapPictureAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/MapIcons");

    /// <summary>By map number; the first is for a place that is still a secret.</summary>
    public static readonly IReadOnlyList<Cell> Pictures = Sheet.AddSeries(GameState.m_MapCount + 1, 483, 206);
}

namespace Grimvale.Game;

/// <summary>A view of each map. Painting one builds the map's scenery, so they do not share a sheet.</summary>
public static class MapPictureAtlas
{
    private const string Folder = "Grimvale/UI/Materials/MapIcons/";
    private const int SheetWidth = 500;

    public static readonly Sheet SurvivalSheet = new(Folder + "Survival", SheetWidth);

    public static readonly IReadOnlyList<Cell> Survival = SurvivalSheet.AddSeries(2, 492, 212);

    /// <summary>By map number; the first is for a place that is still a secret.</summary>
    public static readonly IReadOnlyList<Cell> Pictures =
        [.. Enumerable.Range(0, GameState.m_MapCount + 1).Select(map => new Sheet(Folder + map, SheetWidth).Add(483, 206))];
}

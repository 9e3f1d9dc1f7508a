namespace Grimvale.Game;

/// <summary>The grounds of the achievement and reward banners, and of the toast.</summary>
public static class BannerAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/GameCenterUnlockUI", 568);

    public static readonly Cell Achievement = Sheet.Add(356, 64);
    public static readonly Cell Voltgems = Sheet.Add(356, 64);
    public static readonly Cell Cash = Sheet.Add(356, 64);
    public static readonly Cell Toast = Sheet.Add(560, 64);
}

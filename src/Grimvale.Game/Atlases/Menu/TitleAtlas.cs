namespace Grimvale.Game;

/// <summary>The title screen: its picture, the logo and the saw blade that turns at either end of the logo.</summary>
public static class TitleAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/GameLoginBgUI");

    public static readonly Cell Background = Sheet.Add(960, 640);
    public static readonly Cell Title = Sheet.Add(775, 205);
    public static readonly Cell Wheel = Sheet.Add(138, 138);

    /// <summary>Stretched over the title while the login page waits; it is dark only behind the caption.</summary>
    public static readonly Cell Shade = Sheet.Add(96, 64);
}

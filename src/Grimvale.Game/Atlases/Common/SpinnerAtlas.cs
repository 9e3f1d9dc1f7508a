namespace Grimvale.Game;

/// <summary>The frames of the waiting wheel.</summary>
public static class SpinnerAtlas
{
    public static readonly Sheet Sheet = new("Grimvale/UI/Materials/MacOSLoadingUI", 448);

    public static readonly IReadOnlyList<Cell> Frames = Sheet.AddSeries(8, 52, 52);
}

namespace Grimvale.Game;

/// <summary>The measures of a screen that a battle fills to its edges, in design units.</summary>
public static class BattleScreen
{
    /// <summary>How far a tablet's screen reaches beyond the design area on each side.</summary>
    public static Vector2 Margin => AutoUIResolution.bIsIpadResolution ? new Vector2(32, 64) : Vector2.Zero;

    public static Rect Whole => new(-Margin, AutoUIResolution.ToLongRectOfI5(PageBuilding.FullScreen.Size) + 2 * Margin);
}

namespace Grimvale.Game;

/// <summary>A corner of the map's walking graph.</summary>
public sealed class WayPoint : Component
{
    public int index;

    /// <summary>How near counts as arrived.</summary>
    public float radius = 0.5f;

    /// <summary>The neighbours; a link listed at either end holds both ways.</summary>
    public WayPoint[] edges = [];
}

namespace Grimvale.Game;

/// <summary>A map's way of finding routes.</summary>
public interface PathfindingImpl
{
    /// <summary>The points to walk to in order, each with its arrival radius as w; null when there is no route.</summary>
    Vector4[]? FindPath(Vector3 begin, Vector3 end);
}

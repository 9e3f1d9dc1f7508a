namespace Grimvale.Game;

/// <summary>Finds routes on whichever map is loaded; a map without waypoints has none.</summary>
public sealed class Pathfinding
{
    private PathfindingImpl? m_impl;

    public static Pathfinding Instance() => Host.Current.Singleton<Pathfinding>();

    public void SetImpl(PathfindingImpl? impl) => m_impl = impl;

    /// <inheritdoc cref="PathfindingImpl.FindPath"/>
    public Vector4[]? FindPath(Vector3 begin, Vector3 end) => m_impl?.FindPath(begin, end);
}

namespace Grimvale.Game;

public sealed partial class Pathfinding // PENDING
{
    public static Pathfinding Instance() => Host.Current.Singleton<Pathfinding>(); // PENDING
    public List<Vector4>? FindPath(Vector3 begin, Vector3 end) => null; // PENDING
}

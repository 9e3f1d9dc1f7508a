namespace Grimvale.Game;

public sealed partial class PathDoor : Component // PENDING
{
    public bool IsDoorClosed() => true; // PENDING
    public SceneObject? GetWorm() => null; // PENDING
    public void GenerateWorm() { } // PENDING
}

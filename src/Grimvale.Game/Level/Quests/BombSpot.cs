namespace Grimvale.Game;

public sealed partial class BombSpot // PENDING
{
    public SceneObject bombSpotObj = null!; // PENDING
    public void Init() { } // PENDING
}

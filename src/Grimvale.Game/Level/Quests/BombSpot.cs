namespace Grimvale.Game;

public sealed partial class BombSpot // PENDING
{
    public SceneObject bombSpotObj = null!; // PENDING
    public void Init() { } // PENDING
    public void DoLogic() { } // PENDING
    public bool CheckInSpot() => false; // PENDING
    public bool isInstalling() => false; // PENDING
}

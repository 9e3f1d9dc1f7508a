namespace Grimvale.Game;

public sealed partial class EnergyFeedwayScript : Component // PENDING
{
    public List<SceneObject> Energy_Laser = []; // PENDING
    public void Init() { } // PENDING
    public void AddBlood() { } // PENDING
    public void OnHit(float damage) { } // PENDING
}

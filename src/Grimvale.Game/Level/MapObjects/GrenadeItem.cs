namespace Grimvale.Game;

public sealed partial class GrenadeItem : Component // PENDING
{
    public float explodeTime = 4; // PENDING
    public float radius = 10; // PENDING
    public float damage = 20; // PENDING
    public SceneObject? explodeObj; // PENDING
}

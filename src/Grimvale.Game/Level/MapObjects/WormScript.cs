namespace Grimvale.Game;

public sealed partial class WormScript : Component // PENDING
{
    public float curHp; // PENDING
    public void OnHit(float damage) { } // PENDING
}

namespace Grimvale.Game;

public sealed partial class JerricanScript : Component // PENDING
{
    public void OnHit(float damage) { } // PENDING
}

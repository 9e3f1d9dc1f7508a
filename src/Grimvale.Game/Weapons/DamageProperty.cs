namespace Grimvale.Game;

public sealed partial class DamageProperty // PENDING
{
    public float damage; // PENDING
    public float speedFactor; // PENDING
    public float speedFactorTime = -1; // PENDING
}

namespace Grimvale.Game;

/// <summary>The description of one hit on a character.</summary>
public sealed class PlayerHitProperty
{
    public Vector3 hitForce;
    public float damage;
    public float speedFactor;
    public float speedFactorTime = -1;
    public float hitBackTime;
    public float hitBackDistance;
    public float hitBackDir;
}

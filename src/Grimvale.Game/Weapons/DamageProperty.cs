namespace Grimvale.Game;

/// <summary>One hit on an enemy.</summary>
public sealed class DamageProperty
{
    public Vector3 hitForce;
    public float damage;

    /// <summary>Added to the enemy's run-speed factor while it is slowed.</summary>
    public float speedFactor;

    /// <summary>Seconds for which the enemy is slowed; negative for not at all.</summary>
    public float speedFactorTime = -1f;
}

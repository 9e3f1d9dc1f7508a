namespace Grimvale.Game;

/// <summary>Passes the bullets that hit a part of an energy ball on to the whole.</summary>
public sealed class EnergyFeedway_SonColiderScript : Component
{
    protected override void OnTriggerEnter(Collider other) =>
        Transform.Parent?.Object.Require<EnergyFeedwayScript>().OnHit(other.BulletDamage());
}

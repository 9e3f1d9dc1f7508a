namespace Grimvale.Game;

/// <summary>Destroys a solid bullet at its first collision.</summary>
public sealed class EnemyBulletsHitScript : Component
{
    protected override void OnCollisionEnter(Collision collision) => Object.Destroy();
}

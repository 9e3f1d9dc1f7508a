/*
 * Waits out its fuse, then in one update hurts the local player if he is within the radius, shows
 * the blast and destroys its object.
 */
namespace Grimvale.Game;

/// <summary>A bomb with a fuse, whose blast hurts the local player only.</summary>
public sealed class CopBombScript : Component
{
    public float explodeTime = 4f;
    public float radius = 5f;
    public float damage = 20f;

    private float startTime;

    protected override void OnStart() => startTime = Clock.Time;

    protected override void OnUpdate()
    {
        // At the default of 4, exactly 4 seconds still waits.
        if (Clock.Time - startTime <= explodeTime)
            return;

        if (EnemyTargets.Local.IsWithin(radius, of: Transform.Position))
            EnemyTargets.Local.Hurt(damage);
        Blast.Show(GameApp.Templates.rocketExlposion, Transform.Position);
        Object.Destroy();
    }
}

namespace Grimvale.Game;

/// <summary>A thrown grenade; whoever throws it sets its fuse, reach, damage and effect.</summary>
public sealed class GrenadeItem : Component
{
    public float explodeTime = 4f;
    public float radius = 10f;
    public float damage = 20f;
    public SceneObject? explodeObj;

    private float startTime;

    protected override void OnStart() => startTime = Clock.Time;

    protected override void OnUpdate()
    {
        if (Clock.Time - startTime <= explodeTime)
            return;

        Blast.Strike(Transform.Position, radius, damage);
        Blast.Show(explodeObj, Transform.Position + Vector3.Up);
        Object.Destroy();

        // The grenade may have been a decoy.
        var player = GameApp.Battle.GetPlayer();
        if (player.EnemyTarget == Transform && player.PlayerObject.Exists())
            player.EnemyTarget = player.PlayerObject.Transform;
    }
}

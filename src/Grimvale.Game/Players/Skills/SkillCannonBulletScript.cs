/*
 * Flies a pooled bullet until it has covered its range or touched something, then switches it off
 * for reuse. The turret sets range, damage and speed before it calls Init.
 */
namespace Grimvale.Game;

/// <summary>The turret's bullet. It flies along its own negative y axis.</summary>
public sealed class SkillCannonBulletScript : Component
{
    private float m_StartTime;

    public float Speed { get; set; } = 2f;

    public float AttackRange { get; set; } = 7.5f;

    public float Damage { get; set; } = 10f;

    public void Init()
    {
        m_StartTime = Clock.Time;
        Object.Replay(WrapMode.Loop);
    }

    /// <summary>Hands the bullet back to its pool.</summary>
    public void DestroyBullet() => Object.SetActiveWithChildren(false);

    protected override void OnUpdate()
    {
        Transform.TranslateLocal(Vector3.Down * Speed * Clock.Delta);
        // Distance is worked out as age times speed: at speed 15 and range 7.5 the bullet lasts
        // 0.5 s.
        if ((Clock.Time - m_StartTime) * Speed > AttackRange)
            DestroyBullet();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Resources.Instantiate(PlayerEffects.TurretHit, Transform.Position, Transform.Rotation);
        DestroyBullet();

        // The collider may sit on a child, so the enemy is looked up by the name of the root
        // object.
        var name = other.Transform.Root.Object.Name;
        if (name.StartsWith(ConstData.ENEMY_NAME, StringComparison.Ordinal) && GameApp.Battle.GetEnemyByID(name) is { HP: > 0 } enemy)
            enemy.OnHit(new DamageProperty { damage = Damage }, WeaponType.NoGun);
    }
}

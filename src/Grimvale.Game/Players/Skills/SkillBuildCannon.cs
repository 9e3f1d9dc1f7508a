/*
 * Runs a turret for as long as the active skill lasts. Init places it and sets up the bullet pool,
 * so it must come before the other calls. Each Update either looks for a target or, once the
 * firing interval is over, shoots at the one it has. The base class then drains stamina and, when
 * none is left, ends the skill through the player, which calls Stop to remove turret and pool.
 */
namespace Grimvale.Game;

/// <summary>Active: a turret that stands where the player stood and fires at enemies in range.</summary>
public sealed class SkillBuildCannon : SkillImpl
{
    public const string FlashName = "GunFire";

    /// <summary>Where bullets start, in the turret's own space.</summary>
    public static readonly Vector3 Muzzle = new(0, 1.15f, 2.4f);

    private const float DamagePerLevel = 10f;
    private const float MaxDamage = 50f;
    private const float m_CannonAttackFrequence = 0.2f;
    private const float Drain = 5f;
    private const float Range = 7.5f;
    private const float BulletSpeed = 15f;
    private const float FlashTime = 0.5f;
    private const int PooledBullets = 5;

    private readonly WeaponBulletsPool m_CannonBulletPool = new();
    private SceneObject m_CannonObj = null!;
    private SceneObject? m_CannonObjGunFire;
    private Enemy? m_CurTarget;
    private float m_CannonDamage = DamagePerLevel;
    private float m_LastAttackTimer;
    private Countup m_LastFireTimer;

    public override void Init(Player player, Skill skill)
    {
        base.Init(player, skill);
        // Level 3 gives 30 damage a bullet; from level 5 on it stays at 50.
        m_CannonDamage = Maths.Clamp(skill.Level * DamagePerLevel, DamagePerLevel, MaxDamage);
        SkillStanimaLoseSpeed = Drain;

        var place = player.GetTransform();
        PlayerEffects.ShowArrival(place.Position, place.Rotation);
        m_CannonObj = Resources.Instantiate(PlayerEffects.Turret, place.Position, place.Rotation);
        m_CannonObjGunFire = m_CannonObj.Find(FlashName);
        m_CannonObjGunFire?.SetActiveWithChildren(false);
        m_CannonBulletPool.Init("SkillCannonBulletPool", Resources.Get<SceneObject>(PlayerEffects.TurretBullet), PooledBullets);
    }

    public override void Update(float deltaTime)
    {
        // Time also builds up while there is no target, so one found after a wait is fired at on
        // the next tick.
        m_LastAttackTimer += deltaTime;
        // A target is kept until its HP or its object is gone; range is tested only when a new one
        // is chosen.
        if (m_CurTarget is not { HP: > 0 } target || !target.enemyObject.Exists())
            FindNextEnemyTarget();
        else if (m_LastAttackTimer > m_CannonAttackFrequence)
            FireAt(target);

        if (m_LastFireTimer.Exceeds(FlashTime, deltaTime))
            m_CannonObjGunFire?.SetActiveWithChildren(false);

        // Last, because running out of stamina takes the turret away.
        base.Update(deltaTime);
    }

    /// <summary>Takes the first living enemy in range, in the order of the battle's table.</summary>
    public void FindNextEnemyTarget()
    {
        m_CurTarget = null;
        foreach (var enemy in GameApp.Battle.GetEnemies().Values)
        {
            if (enemy.HP > 0 && Vector3.DistanceSquared(enemy.GetPosition(), m_CannonObj.Transform.Position) < Range * Range)
            {
                m_CurTarget = enemy;
                return;
            }
        }
    }

    public override void Stop()
    {
        if (m_CannonObj.Exists())
        {
            PlayerEffects.ShowArrival(m_CannonObj.Transform.Position, m_CannonObj.Transform.Rotation);
            m_CannonObj.Destroy();
        }

        m_CannonBulletPool.DestroyPool();
    }

    private void FireAt(Enemy target)
    {
        var turret = m_CannonObj.Transform;
        m_LastAttackTimer = 0;
        // The target's height is swapped for the turret's own, so the turret turns level and does
        // not tilt.
        turret.LookAt(target.GetPosition().WithY(turret.Position.Y));
        m_CannonObj.Replay(WrapMode.Once);
        m_CannonObjGunFire?.SetActiveWithChildren(true);
        m_LastFireTimer.Start();
        if (m_CannonObj.GetComponent<SoundSource>() is { } report)
            AudioPlayer.PlaySound(report);

        // The pitch of 270 degrees points the bullet's negative y axis, along which it flies, the
        // way the turret faces.
        var shot = m_CannonBulletPool.CreateBullet(turret.TransformPoint(Muzzle), Quaternion.Euler(270, turret.EulerAngles.Y, 0));
        if (shot?.GetComponent<SkillCannonBulletScript>() is { } bullet)
        {
            (bullet.AttackRange, bullet.Damage, bullet.Speed) = (Range, m_CannonDamage, BulletSpeed);
            // Bullets are reused, so the start time must be set anew for each shot; with an old
            // one the bullet could count as past its range and vanish at once.
            bullet.Init();
        }
    }
}

/*
 * Init creates the flame once, hidden and attached to the boss, and Shoot and Clear only show and
 * hide it. While firingTimer is zero or more the flame burns, and each Dologic runs Burn, which
 * tests for hits and decides when to stop. Clear puts out the flame and disarms the skill, whether
 * the burn has run its time or the skill is ended from outside.
 */
namespace Grimvale.Game;

/// <summary>A jet of flame: by level a short one, a long one, or a long one that the boss swings once around.</summary>
public sealed class EnemySkillStingOut : EnemySkillImpl
{
    public const string ShortFlamePath = "Grimvale/Effect/ShortFiring";
    public const string LongFlamePath = "Grimvale/Effect/LongFiring";

    public const float ShortReach = 9f;
    public const float LongReach = 16f;

    private const float HitGap = 0.2f;

    private SceneObject m_firingGO = null!;
    private float fireAttackRange;
    private float firingTime;
    /// <summary>
    /// Counts up from 0 while burning; Enemy.Idle marks the flame as out.
    /// </summary>
    private float firingTimer = Enemy.Idle;
    private bool bNeedRoating;
    private float lastHitTime;

    public override void Init(Enemy ownerEnemy, EnemySkill skill)
    {
        base.Init(ownerEnemy, skill);
        (var path, fireAttackRange, firingTime, m_fPerDamage, bNeedRoating) = Level switch
        {
            1 => (ShortFlamePath, ShortReach, 3f, 0.25f, false),
            2 => (LongFlamePath, LongReach, 3f, 0.02f, false),
            _ => (LongFlamePath, LongReach, 2f, 0f, true),
        };
        lastHitTime = Clock.Time;
        m_firingGO = Resources.Instantiate(path, ownerEnemy.Child("FiringPos").Transform.Position, Quaternion.Identity);
        // Attached so that the flame moves and turns with the boss.
        m_firingGO.Transform.SetParent(Boss);
        m_firingGO.SetActiveWithChildren(false);
    }

    public override void Shoot()
    {
        // A burning flame is not restarted, and the skill stays armed because bCanAttack is
        // cleared only further down.
        if (firingTimer >= 0)
            return;

        firingTimer = 0;
        m_firingGO.SetActiveWithChildren(true);
        CheckPlayersHit(m_OwnerEnemy.AttackDamage);
        bCanAttack = false;
    }

    public void CheckPlayersHit(float damage)
    {
        // More than 0.2 seconds must have passed since the local player was last hit, or since
        // Init.
        if (Clock.Time - lastHitTime <= HitGap)
            return;

        // At level 1, a full health of 100 adds 25 to the damage. At levels other than 1 and 2 the
        // share is 0, leaving the plain damage.
        var amount = WithHealthShare(damage);
        if (EnemyTargets.Local.IsInFlameOf(Boss, fireAttackRange))
        {
            EnemyTargets.Local.Hurt(amount);
            lastHitTime = Clock.Time;
        }

        if (EnemyTargets.Companion is { } companion && companion.IsInFlameOf(Boss, fireAttackRange))
            companion.Hurt(amount);
    }

    public override void Dologic(float deltaTime)
    {
        // Comes before the base step, so a flame lit there starts counting on the next step. One
        // that ends here is also disarmed, so the base cannot relight it at once.
        if (firingTimer >= 0)
            Burn(deltaTime);
        base.Dologic(deltaTime);
    }

    public override void DologicExpression(float deltaTime) => Dologic(deltaTime);

    public override void Clear()
    {
        bCanAttack = false;
        firingTimer = Enemy.Idle;
        m_firingGO.SetActiveWithChildren(false);
    }

    private void Burn(float deltaTime)
    {
        firingTimer += deltaTime;
        if (bNeedRoating)
            Boss.RotateWorld(Vector3.Up, 360 / firingTime * deltaTime);
        // Squared values are compared, so a reach of 9 admits anything up to 81.
        if (m_OwnerEnemy.SqrDistanceFromPlayer <= fireAttackRange * fireAttackRange)
            CheckPlayersHit(m_OwnerEnemy.AttackDamage);

        // A catch or the boss's death cuts the burn short of its full time.
        if (m_OwnerEnemy.GetState() == Enemy.CATCHING_STATE || firingTimer >= firingTime || m_OwnerEnemy.HP <= 0)
        {
            Clear();
            m_OwnerEnemy.SetState(Enemy.IDLE_STATE);
        }
    }
}

/*
 * Levels 1 and 2 fire once and are done. The other levels fire a fan and start a chain of
 * countdowns: each is given RotateUpdate to turn the boss and an end callback that fires the next
 * fan and starts the next countdown, until RotateAttackEnd closes the chain. The chain's progress
 * is held in m_iRoatTimes, and its countdowns are kept in a list so that Clear can stop them.
 */
namespace Grimvale.Game;

/// <summary>Fires ionized bullets: by level one at the nearest player, a pair, or five fans while the boss turns.</summary>
public sealed class EnemySkillIonized : EnemySkillImpl
{
    private const NetWorkMessageInfo.E_CalculagraphID CountdownId = NetWorkMessageInfo.E_CalculagraphID.E_PVE_EnemySkill_Ionized;
    private const uint Aimed = 1;
    private const uint Pair = 2;
    private const uint SlowFans = 4;
    private const float SlowFanSpeed = 4f;
    private const float PairOffset = 0.2f;
    private const int FanSize = 5;
    private const float FanStep = 30f;
    private const float FanInterval = 2f;
    /// <summary>
    /// The fans fired by RotateAttack; Shoot fires the one before them and RotateAttackEnd the one
    /// after.
    /// </summary>
    private const int MiddleFans = 3;
    private const float TurnLead = 90f;
    private const float TurnSmoothTime = 2f;

    private static readonly Vector3 Muzzle = new(0, 0.9703195f, 1.511088f);

    // Kept so that one boss's death does not stop another's fans, which have the same countdown id.
    private readonly List<TimeCalculagraph> countdowns = [];
    private float bulletFlySpeed;
    /// <summary>
    /// The turning speed, which SmoothDampAngle reads and updates, so it has to survive from one
    /// call to the next.
    /// </summary>
    private float yVelocity;
    private int m_iRoatTimes;

    private bool HasBoss => m_OwnerEnemy.enemyObject.Exists();

    public override void Init(Enemy ownerEnemy, EnemySkill skill)
    {
        base.Init(ownerEnemy, skill);
        (m_fPerDamage, m_fCoolDown) = Level == Aimed ? (0.1f, 0.1f) : (0.05f, m_fCoolDown);
        // Only level 4 has the fixed slow speed; other fan levels use the floor's speed.
        bulletFlySpeed = Level == SlowFans ? SlowFanSpeed : FloorShotSpeed;
    }

    public override void Shoot()
    {
        var muzzle = Boss.TransformPoint(Muzzle);
        switch (Level)
        {
            case Aimed:
                var target = EnemyTargets.Nearest(EnemyTargets.Living(), Boss.Position) ?? EnemyTargets.Local.PlayerObject;
                // Dropping the height difference keeps the shot level even when the muzzle is
                // higher than the target.
                var heading = Quaternion.LookRotation((target.Transform.Position - muzzle).WithY(0));
                gConfig.hunterBulletRed.Fire(muzzle, heading, bulletFlySpeed, Damage);
                break;
            case Pair:
                gConfig.hunterBullet.Fire(muzzle + Vector3.Left * PairOffset, Boss.Rotation, bulletFlySpeed, Damage);
                gConfig.hunterBullet.Fire(muzzle + Vector3.Right * PairOffset, Boss.Rotation, bulletFlySpeed, Damage);
                break;
            default:
                FireFan();
                TurnUntil(RotateAttack);
                break;
        }

        bCanAttack = false;
    }

    /// <summary>The goal stays a quarter turn ahead, so the boss keeps turning and speeds up smoothly.</summary>
    public void RotateUpdate(float detalTime)
    {
        if (!HasBoss)
            return;

        var angles = Boss.LocalEulerAngles;
        var yaw = Maths.SmoothDampAngle(angles.Y, angles.Y + TurnLead, ref yVelocity, TurnSmoothTime, Clock.Delta);
        Boss.LocalEulerAngles = angles.WithY(yaw);
    }

    public void RotateAttack()
    {
        // A countdown can end after the boss's object is gone; returning here starts no further
        // one, which ends the chain.
        if (!HasBoss)
            return;

        FireFan();
        // The counter goes 1, 2, 3: the first two values schedule this method again and the third
        // schedules the end. With a fan every 2 seconds, the fifth comes about 8 seconds after the
        // first.
        TurnUntil(++m_iRoatTimes < MiddleFans ? RotateAttack : RotateAttackEnd);
    }

    public void RotateAttackEnd()
    {
        if (!HasBoss)
            return;

        FireFan();
        // Lets the next chain count its middle fans from zero.
        m_iRoatTimes = 0;
    }

    public override void Clear()
    {
        bCanAttack = false;
        countdowns.ForEach(TimeManager.Instance.DestroyCalculagraph);
        countdowns.Clear();
    }

    private void FireFan()
    {
        var muzzle = Boss.TransformPoint(Muzzle);
        // Integer division makes the bounds -2 and 2, so the five bullets leave at -60, -30, 0, 30
        // and 60 degrees from the boss's heading.
        for (var i = -FanSize / 2; i <= FanSize / 2; i++)
            gConfig.hunterBullet.Fire(muzzle, Boss.Rotation * EnemyEffects.Yaw(i * FanStep), bulletFlySpeed, Damage);
    }

    private void TurnUntil(Calculagraph_CallBack end)
    {
        // Finished countdowns are dropped here, so the list holds only those that Clear may still
        // need to stop.
        countdowns.RemoveAll(countdown => !countdown.Exists());
        countdowns.Add(TimeManager.Instance.Init(CountdownId, FanInterval, end, RotateUpdate, CountdownId.ToString()));
    }
}

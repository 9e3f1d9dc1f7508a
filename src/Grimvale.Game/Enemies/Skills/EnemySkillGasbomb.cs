/*
 * Init turns the level into a bomb count, a health share and a speed. When the base step finds the
 * skill armed and cooled down, Shoot draws the targets and Throw releases the bombs; the base then
 * announces the ids read from the same target list. CopyShoot skips the drawing and hands its
 * targets straight to Throw.
 */
namespace Grimvale.Game;

/// <summary>Throws gas bombs: by level one homing, one straight, eight homing, or a ring of eight straight ones.</summary>
public sealed class EnemySkillGasbomb : EnemySkillImpl
{
    private const uint OneHoming = 1;
    private const uint OneStraight = 2;
    private const uint Swarm = 3;
    private const int RingSize = 8;
    /// <summary>
    /// Eight bombs stand 45 degrees apart.
    /// </summary>
    private const float RingStep = 360f / RingSize;
    private const float SwarmSpeed = 5.5f;

    /// <summary>
    /// Filled by Shoot and read afterwards by AnnouncedTargets. A ring leaves it empty, as it aims
    /// at nobody.
    /// </summary>
    private readonly List<SceneObject> _playerGOs = [];
    private int m_iMaxCount;
    private float bulletFlySpeed;

    private bool IsRing => Level is not (OneHoming or OneStraight or Swarm);

    /// <summary>Single bombs leave the hand, and eight the middle of the body.</summary>
    private Vector3 LaunchPoint => Boss.TransformPoint((m_iMaxCount, (m_OwnerEnemy as Custom)?.GetChildType) switch
    {
        (RingSize, EnemyType.E_INFECTER or EnemyType.E_BATCHER) => new Vector3(0, 1.2f, 0),
        (RingSize, EnemyType.E_LAVA) => new Vector3(0, 1, 0),
        (RingSize, EnemyType.E_HUNTER) => new Vector3(0, 0.4f, 0.2f),
        _ => Infecter.ReleasePoint,
    });

    public override void Init(Enemy ownerEnemy, EnemySkill skill)
    {
        base.Init(ownerEnemy, skill);
        (m_iMaxCount, m_fPerDamage, bulletFlySpeed) = Level switch
        {
            OneHoming => (1, 0.1f, FloorShotSpeed),
            OneStraight => (1, 0.25f, FloorShotSpeed),
            Swarm => (RingSize, 0.05f, SwarmSpeed),
            _ => (RingSize, 0.05f, FloorShotSpeed),
        };
    }

    /// <summary>An aimed volley that finds nobody alive stays armed.</summary>
    public override void Shoot()
    {
        if (!IsRing)
        {
            // Cleared before the early return, so the announcement that still follows an empty
            // search carries no old targets.
            _playerGOs.Clear();
            var living = EnemyTargets.Living();
            if (living.Count == 0)
                return;

            // Each draw is independent, so one player can be the target of several bombs.
            for (var i = 0; i < m_iMaxCount; i++)
                _playerGOs.Add(EnemyTargets.RandomOf(living));
        }

        Throw(_playerGOs, Damage);
    }

    /// <summary>Repeats an announced volley, with a bomb for each target that this machine knows.</summary>
    public void CopyShoot(List<SceneObject>? lsTarget) =>
        Throw(lsTarget ?? [], Level is OneStraight or Swarm ? Damage : m_OwnerEnemy.AttackDamage);

    protected override List<int> AnnouncedTargets() => EnemyTargets.UserIds(_playerGOs);

    private void Throw(List<SceneObject> targets, float damage)
    {
        // Taken before Face turns the boss, so every bomb of the volley leaves from the same
        // point.
        var from = LaunchPoint;
        // A ring throws all eight whatever the targets; a swarm given 3 targets throws 3.
        var count = IsRing ? m_iMaxCount : Math.Min(m_iMaxCount, targets.Count);
        for (var i = 0; i < count; i++)
        {
            switch (Level)
            {
                case OneHoming:
                    m_OwnerEnemy.Face(targets[i].Transform.Position);
                    gConfig.infecterBullet.Lob(from, bulletFlySpeed, damage).Init(targets[i]);
                    break;
                case Swarm:
                    var bomb = gConfig.infecterBulletBlue.Lob(from, bulletFlySpeed, damage);
                    bomb.m_iBeginType = InfecterBulletScript.Launching;
                    bomb.Init(targets[i]);
                    // Has to follow Init, which points the bomb at its target and would undo the
                    // turn. Bomb 2 thus flies out 90 degrees off its target before it starts to
                    // steer.
                    bomb.Transform.RotateLocal(0, i * RingStep, 0);
                    break;
                default:
                    // Ring headings do not depend on where the boss faces; the single straight
                    // bomb follows his rotation.
                    var heading = IsRing ? EnemyEffects.Yaw(i * RingStep) : Boss.Rotation;
                    gConfig.infecterBullet.Fire(from, heading, bulletFlySpeed, damage).bUpdateCheckHit = true;
                    break;
            }
        }

        // Disarms only after a throw, so the early return in Shoot leaves the skill armed for
        // another try after the cool-down.
        bCanAttack = false;
    }
}

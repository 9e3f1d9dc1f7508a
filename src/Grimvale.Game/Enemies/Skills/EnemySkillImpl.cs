namespace Grimvale.Game;

/// <summary>A boss skill at work. The boss's owner fires it and announces each use; the other machines repeat the use.</summary>
public abstract class EnemySkillImpl
{
    private const float BaseShotSpeed = 6f;
    private const float ShotSpeedPerFloor = 0.05f;

    /// <summary>Armed: the skill fires as soon as it has cooled down.</summary>
    public bool bCanAttack;

    protected Enemy m_OwnerEnemy = null!;
    protected GameConfigScript gConfig = null!;

    /// <summary>The share of the local player's full health that a hit takes on top of the boss's damage.</summary>
    protected float m_fPerDamage;
    protected float m_fCoolDown = 0.5f;

    private EnemySkill m_Skill = new();
    private float m_fLastAttackTime;

    /// <summary>The speed of shots on the current floor of the boss rush.</summary>
    protected static float FloorShotSpeed => BaseShotSpeed + ShotSpeedPerFloor * Math.Max(GameApp.Profile.m_eGameMode.PVE_FLOOR, 0);

    protected uint Level => m_Skill.Level;

    protected Transform Boss => m_OwnerEnemy.GetTransform();

    /// <summary>The damage of one hit or shot.</summary>
    protected float Damage => WithHealthShare(m_OwnerEnemy.AttackDamage);

    public EnemySkill GetSkill() => m_Skill;

    public virtual void Init(Enemy ownerEnemy, EnemySkill skill) =>
        (m_OwnerEnemy, m_Skill, gConfig) = (ownerEnemy, skill, GameApp.Templates);

    /// <summary>Fires now.</summary>
    public abstract void Shoot();

    /// <summary>The owner's step; unless overridden, it fires when armed and cooled down.</summary>
    public virtual void Dologic(float deltaTime)
    {
        if (!bCanAttack || Clock.Time - m_fLastAttackTime < m_fCoolDown)
            return;

        Shoot();
        m_fLastAttackTime = Clock.Time;
        Announce(AnnouncedTargets());
    }

    /// <summary>A copy's step.</summary>
    public virtual void DologicExpression(float deltaTime) { }

    /// <summary>Ends the skill's lasting effects when its boss dies.</summary>
    public virtual void Clear() { }

    protected float WithHealthShare(float damage) => m_fPerDamage * EnemyTargets.Local.GetMaxHp() + damage;

    /// <summary>The user ids that go with the announcement of an armed use.</summary>
    protected virtual List<int>? AnnouncedTargets() => null;

    protected void Announce(List<int>? targetUserIds, List<Vector3>? places = null) =>
        GameSetup.Instance?.ReqEnemySkill(m_OwnerEnemy.enemyID, m_Skill.SkillType, Level, targetUserIds, places);
}

/*
 * Wraps an AxeSwing: Shoot starts the animation and the swing, and each step advances it against
 * the local player. The swing receives HitPlayer as its callback, which works out the damage at
 * the moment of the hit.
 */
namespace Grimvale.Game;

/// <summary>A swing of the axe, which each machine tests against its own player.</summary>
public sealed class EnemySkillWaveAxe : EnemySkillImpl
{
    private AxeSwing swing = null!;

    public override void Init(Enemy ownerEnemy, EnemySkill skill)
    {
        base.Init(ownerEnemy, skill);
        m_fPerDamage = 0.25f;
        swing = new AxeSwing(ownerEnemy, HitPlayer);
    }

    public override void Shoot()
    {
        m_OwnerEnemy.Animate(AnimationName.ENEMY_ATTACK, WrapMode.Once, bNeedReq: false);
        swing.Begin();
        bCanAttack = false;
    }

    public override void Dologic(float deltaTime)
    {
        // Advanced before the base step, so a swing begun there first moves on the next step.
        swing.Advance(deltaTime, EnemyTargets.Local, companion: null);
        base.Dologic(deltaTime);
    }

    public override void DologicExpression(float deltaTime) => Dologic(deltaTime);

    public void HitPlayer(Player player_hit) => swing.Chop(player_hit, Damage);

    public override void Clear() => swing.RemoveRibbon();
}

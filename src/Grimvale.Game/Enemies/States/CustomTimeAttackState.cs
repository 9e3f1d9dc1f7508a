namespace Grimvale.Game;

/// <summary>The configurable boss's special attack: it stands for a set time, then goes back to the chase.</summary>
public sealed class CustomTimeAttackState : EnemyState
{
    protected override void StepLiving(Enemy enemy, float deltaTime, Player player)
    {
        if (enemy is not Custom boss)
            return;

        if (boss.CouldMakeSpecAttack() && !boss.m_bDoSpecAttack)
            boss.OnSpecAttack();
        else if (boss.IsSpecAttackOver)
            boss.EndSpecAttack();
        else if (boss.AttackAnimationEnds())
            boss.AnimateIdle();
        boss.CheckHit();
    }
}

namespace Grimvale.Game;

/// <summary>Attacks while the target is in range, and never breaks an attack off.</summary>
public sealed class AttackState : EnemyState
{
    protected override void StepLiving(Enemy enemy, float deltaTime, Player player)
    {
        if (enemy.SqrDistanceFromPlayer >= enemy.AttackRange * enemy.AttackRange && enemy.AttackAnimationEnds())
        {
            enemy.SetState(Enemy.CATCHING_STATE);
            return;
        }

        if (enemy.CouldMakeNextAttack())
            enemy.OnAttack();
        else if (enemy.AttackAnimationEnds())
            enemy.AnimateIdle();
        enemy.CheckHit();
    }
}

namespace Grimvale.Game;

/// <summary>The Spider's chase, which stands still while the Spider is shielded.</summary>
public sealed class SpiderCatchingState : EnemyState
{
    protected override void StepLiving(Enemy enemy, float deltaTime, Player player)
    {
        if (enemy is Spider { bStop: true })
            enemy.AnimateIdle();
        else
            Chase(enemy, deltaTime);

        if (enemy.CouldEnterAttackState())
            enemy.SetState(Enemy.ATTACK_STATE);
    }
}

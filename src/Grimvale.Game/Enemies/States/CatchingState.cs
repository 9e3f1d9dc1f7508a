/*
 * Moves the enemy first, then picks the next state; EnterSpecialState is asked before the attack,
 * so a special state wins when both are possible.
 */
namespace Grimvale.Game;

/// <summary>Chases the target until it is in range.</summary>
public sealed class CatchingState : EnemyState
{
    protected override void StepLiving(Enemy enemy, float deltaTime, Player player)
    {
        Chase(enemy, deltaTime);
        if (enemy.EnterSpecialState(deltaTime) is { } special)
            enemy.SetState(special);
        else if (enemy.CouldEnterAttackState())
            enemy.SetState(Enemy.ATTACK_STATE);
    }
}

/*
 * Asks for the attack before the chase, so an enemy that can already attack skips CATCHING_STATE
 * even when the player is within detection range.
 */
namespace Grimvale.Game;

/// <summary>Stands and watches for the player.</summary>
public sealed class IdleState : EnemyState
{
    protected override void StepLiving(Enemy enemy, float deltaTime, Player player)
    {
        enemy.AnimateIdle();
        if (enemy.CouldEnterAttackState())
            enemy.SetState(Enemy.ATTACK_STATE);
        else if (player.IsWithin(enemy.DetectionRange, of: enemy.GetPosition()))
            enemy.SetState(Enemy.CATCHING_STATE);
    }
}

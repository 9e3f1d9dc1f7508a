namespace Grimvale.Game;

/// <summary>Keeps the Lava on its spot, whatever the distance, until its spray is over.</summary>
public sealed class LavaAttackState : EnemyState
{
    protected override void StepLiving(Enemy enemy, float deltaTime, Player player)
    {
        if (enemy.CouldMakeNextAttack())
            enemy.OnAttack();
    }
}

namespace Grimvale.Game;

/// <summary>A body that waits to be removed.</summary>
public sealed class DeadState : EnemyState
{
    public override void NextState(Enemy enemy, float deltaTime, Player player) => enemy.RemoveDeadBodyTimer();
}

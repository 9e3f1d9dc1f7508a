namespace Grimvale.Game;

/// <summary>Stands still until something else sets another state, as while the player is down.</summary>
public class ForceIdleState : EnemyState
{
    protected override void StepLiving(Enemy enemy, float deltaTime, Player player)
    {
        if (!enemy.IsPlayingAnimation(AnimationName.ENEMY_IDLE))
            enemy.AnimateIdle();
    }
}

namespace Grimvale.Game;

/// <summary>One step of an enemy's behaviour. A state keeps no data, so one object serves all enemies.</summary>
public abstract class EnemyState
{
    /// <summary>Runs the step; a change of state that it makes takes effect on the next.</summary>
    public virtual void NextState(Enemy enemy, float deltaTime, Player player)
    {
        if (enemy.HP <= 0)
            enemy.Die();
        else
            StepLiving(enemy, deltaTime, player);
    }

    /// <summary>A hook for a reaction to a hit.</summary>
    public virtual void OnHit(Enemy enemy) { }

    protected virtual void StepLiving(Enemy enemy, float deltaTime, Player player) { }

    protected static void Chase(Enemy enemy, float deltaTime)
    {
        enemy.FindPath();
        enemy.DoMove(deltaTime);
        enemy.Animate(enemy.RunAnimationName, WrapMode.Loop);
    }
}

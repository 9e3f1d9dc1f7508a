namespace Grimvale.Game;

/// <summary>Makes the enemy of a type; the caller gives it a body with <see cref="Enemy.Init"/>.</summary>
public sealed class EnemyFactory
{
    public static EnemyFactory GetInstance() => Host.Current.Singleton<EnemyFactory>();

    public Enemy CreateEnemy(EnemyType enemyType)
    {
        Enemy enemy = new Zombie();
        enemy.EnemyType = enemyType;
        return enemy;
    }
}

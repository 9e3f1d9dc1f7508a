/*
 * Turns an enemy type into the class that carries its behaviour, and stamps the type on the new
 * object. The four types ending in _Boss share the class of their ordinary kind, and a type
 * without a case, E_ZOMBIE included, becomes a Zombie instead of failing.
 */
namespace Grimvale.Game;

/// <summary>Makes the enemy of a type; the caller gives it a body with <see cref="Enemy.Init"/>.</summary>
public sealed class EnemyFactory
{
    public static EnemyFactory GetInstance() => Host.Current.Singleton<EnemyFactory>();

    public Enemy CreateEnemy(EnemyType enemyType)
    {
        Enemy enemy = enemyType switch
        {
            EnemyType.E_BOOMER => new Boomer(),
            EnemyType.E_SWAT => new Swat(),
            EnemyType.E_LAVA => new Lava(),
            EnemyType.E_INFECTER => new Infecter(),
            EnemyType.E_SPIDER => new Spider(),
            EnemyType.E_HUNTER => new Hunter(),
            EnemyType.E_LASER or EnemyType.E_LASER_Boss => new Laser(),
            EnemyType.E_BATCHER or EnemyType.E_BATCHER_Boss => new Batcher(),
            EnemyType.E_TRACKER or EnemyType.E_TRACKER_Boss => new Tracker(),
            EnemyType.E_TURRETER or EnemyType.E_TURRETER_Boss => new Turreter(),
            EnemyType.E_SPORE => new Spore(),
            EnemyType.E_VAMPIREDOG => new VampireDog(),
            EnemyType.E_HUNTER_II => new HunterII(),
            EnemyType.E_SPORE_II => new SporeII(),
            EnemyType.E_CustomBoss => new Custom(),
            _ => new Zombie(),
        };
        // Init ends in SetBaseConfig, which looks up the table row by this number, so it must be
        // set first. E_LASER and E_LASER_Boss are both a Laser, yet ask for rows 8 and 18.
        enemy.EnemyType = enemyType;
        return enemy;
    }
}

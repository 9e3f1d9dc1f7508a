/*
 * Finds the enemy manager through the current host; the boss list comes back new and empty, and
 * the removal and request methods do nothing.
 */
namespace Grimvale.Game;

public sealed partial class NEnemyManager : Component // PENDING
{
    public static NEnemyManager? Instance => Host.Current.Find<NEnemyManager>(); // PENDING
    public bool m_bCompleteThisLevel; // PENDING
    public List<Enemy> GetBossEnemyList(bool bIsBoss) => []; // PENDING
    public void RemoveNEnemy(int id) { } // PENDING
    public void ReqBoomerUseFire(int enemyID) { } // PENDING
    public void ReqEnemyOnAttack(int enemyID, Transform? target) { } // PENDING
}

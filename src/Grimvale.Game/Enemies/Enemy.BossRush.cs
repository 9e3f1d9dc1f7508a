namespace Grimvale.Game;

// What an enemy does when a room shares it.
public partial class Enemy
{
    private const float RetargetInterval = 3f;

    protected float fLastUpdateTargetTime;

    protected static bool IsBossRush => GameApp.Profile.m_eGameMode.IsBossRush;

    /// <summary>Applies a hit that a player of the room reports to the enemy's owner, and tells everyone the result.</summary>
    public void NEnemyOnHitted(int userID, float damage)
    {
        if (!float.IsFinite(damage) || damage < 0 || !IsInRoom(userID))
            return;

        HP -= damage;
        GameSetup.Instance?.ReqSyncEnemyHp(enemyID, HP, MAXHP);
        if (HP <= 0)
            NEnemyManager.Instance?.RemoveNEnemy(enemyID);
        OnNetworkHit();
    }

    /// <summary>Picks among players' objects: the nearest living one, or for the configurable boss any living one.</summary>
    public SceneObject TargetConfirmed(IEnumerable<SceneObject> candidates)
    {
        var live = candidates.Where(EnemyTargets.IsAlive).ToList();
        var nearest = EnemyType == EnemyType.E_CustomBoss ? null : EnemyTargets.Nearest(live, GetPosition());
        return nearest ?? EnemyTargets.RandomOf(live);
    }

    protected virtual void OnNetworkHit() { }

    protected void RetargetInBossRush()
    {
        if (IsBossRush && Clock.Time - fLastUpdateTargetTime >= RetargetInterval)
            Retarget();
    }

    protected void Retarget()
    {
        var chosen = TargetConfirmed([.. EnemyTargets.RemotePlayers.Select(remote => remote.PlayerObject), player.PlayerObject]);
        UpdateTarget(chosen, chosen.Transform);
        fLastUpdateTargetTime = Clock.Time;
    }

    private static bool IsInRoom(int userID) =>
        GameSetup.Instance?.MineUser?.Id == userID || LinkaConnection.Connection?.CurRoom?.GetUserById(userID) is not null;
}

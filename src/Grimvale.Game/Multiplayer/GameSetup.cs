namespace Grimvale.Game;

public sealed partial class GameSetup : Component // PENDING
{
    public static GameSetup? Instance => Host.Current.Find<GameSetup>().OrNull(); // PENDING
    public LinkaUser? MineUser => null; // PENDING
    public void SendTransform(NetworkTransform ntransform, int targetId) { } // PENDING
    public int GetObjID(SceneObject obj) => -1; // PENDING
    public void ReqSyncEnemyAnimation(int enemyId, string animationName, WrapMode wrapMode) { } // PENDING
    public void ReqSyncEnemyHp(int enemyId, float hp, float maxHp) { } // PENDING
    public void ReqHitNEnemy(int enemyId, float damage) { } // PENDING
    public void ReqEnemySkill(int enemyID, enEnemySkillType type, uint level, List<int>? targetUserID, List<Vector3>? place) { } // PENDING
}

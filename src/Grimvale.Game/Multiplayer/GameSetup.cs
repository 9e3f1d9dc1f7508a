/*
 * Gives multiplayer code one shared component, found through the current host, with the state of
 * the battle in its fields and properties and the Req methods that other classes call.
 * NEnemyManager goes through it for its battle flag, its room and its requests.
 */
namespace Grimvale.Game;

public sealed partial class GameSetup : Component // PENDING
{
    public SceneObject? m_spawnTeamGO; // PENDING
    public SceneObject? m_spawnSimpleGO; // PENDING
    /// <summary>
    /// Looked up on each access rather than cached. NEnemyManager uses the result without a null
    /// check, so the component must be registered before any enemy logic runs.
    /// </summary>
    public static GameSetup? Instance => Host.Current.Find<GameSetup>().OrNull(); // PENDING
    public LinkaUser? MineUser => null; // PENDING
    public void SendTransform(NetworkTransform ntransform, int targetId) { } // PENDING
    public int GetObjID(SceneObject obj) => -1; // PENDING
    public void ReqSyncEnemyAnimation(int enemyId, string animationName, WrapMode wrapMode) { } // PENDING
    /// <summary>
    /// UpdateEnemyInfo calls this with a boss's current and maximum health when this member becomes
    /// its first owner, before the ownership is switched.
    /// </summary>
    public void ReqSyncEnemyHp(int enemyId, float hp, float maxHp) { } // PENDING
    public void ReqHitNEnemy(int enemyId, float damage) { } // PENDING
    /// <summary>
    /// Both lists may be null, for a skill that has no targets or no places.
    /// </summary>
    public void ReqEnemySkill(int enemyID, enEnemySkillType type, uint level, List<int>? targetUserID, List<Vector3>? place) { } // PENDING
    /// <summary>
    /// The values follow from the order, E_HP being 0 and E_GamerTimer 19, so a member inserted in
    /// the middle renumbers those after it.
    /// </summary>
    public enum NPlayerDataType { E_HP, E_MaxHP, E_Hitted, E_HittedColorChanged, E_Fire, E_StopFire, E_PlayerALive, E_PlayerDeath, E_Invincible, E_Skill_Vertigo, E_Skill_VertigoEffect, E_Skill_RunFast, E_Skill_HailMary, E_Skill_FancyFootwork, E_Statistics_Killed, E_Statistics_Death, E_BattleStart, E_BattleEnd, E_BattleEndReward, E_GamerTimer } // PENDING
    /// <summary>
    /// While this is false, NEnemyManager.OnUpdate returns before it steps any enemy, whether owned
    /// or copied.
    /// </summary>
    public bool m_bNGameStart; // PENDING
    public int GetGroupId(int userId, bool IsMine) => 0; // PENDING
    public int GetPosId(int groupId) => 0; // PENDING
    public void ReqSpawnPlayer(int PosId) { } // PENDING
    public void ReqChangeWeapon(int weaponTypeID) { } // PENDING
    public void BattleStatisticsOfDeath(int AttackeerID) { } // PENDING
    public void ReqSyncAnimation(string animationName, WrapMode wrapMode, float fadeTime, float speedTime) { } // PENDING
    public void ReqSyncPlayerData(NPlayerDataType type) { } // PENDING
    public void ReqSyncPlayerInfo(NPlayerDataType infoType, float value, int userID) { } // PENDING
    public void ReqSyncPlayerInfo2Value(NPlayerDataType infoType, float value1, float value2, int userID) { } // PENDING
    /// <summary>
    /// SetBrushStrange reads the group id from this without a null check, so the master must be in
    /// a room before it announces bosses.
    /// </summary>
    public LinkaRoom? MineRoom => null; // PENDING
    public float ReviveTime { get; set; } = 10; // PENDING
    public float m_fCountDownTime = 180; // PENDING
    public float m_fCountDownTimer = -2; // PENDING
    public ItemType m_reliveItem = ItemType.Pacemaker; // PENDING
    public List<int> m_lsLockedIdList = []; // PENDING
    public OncePVPCombatDataRecord? m_oncePVPCombatDR; // PENDING
    public LinkaUser? GetUserByID(int id) => null; // PENDING
    public void ReqSyncBattleTimer() { } // PENDING
    public void HeartBeatTimeOutEvent() { } // PENDING
    public void SendLock(int id) { } // PENDING
    public void DisConnect() { } // PENDING
}

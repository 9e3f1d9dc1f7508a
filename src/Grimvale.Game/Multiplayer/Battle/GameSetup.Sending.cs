/*
 * Builds the battle's outgoing messages and room variables and sends them over the room
 * connection. Most Req methods pack a command and its arguments through Broadcast or PlayerData,
 * whose order must match the indexes that Dispatch and HandleSyncPlayerDataInfo read. Messages
 * then go through Send, which picks a broadcast or a single recipient, while room variables go
 * directly to the last Send overload, the one place that touches the connection.
 */
using static System.FormattableString;
using static Grimvale.Game.NetWorkMessageInfo;

namespace Grimvale.Game;

// The game messages and room variables that this client sends.
public sealed partial class GameSetup
{
    /// <summary>The key of the boss group in its room variable.</summary>
    public const string BossTypeKey = "T";

    /// <summary>
    /// Used as the target id of a pose. It equals Everybody in value, but that one is a recipient.
    /// </summary>
    private const int OwnCharacter = -1;

    private string m_strLastAnimationName = "";

    public void ReqSpawnPlayer(int PosId)
    {
        Broadcast(E_NetCMD.E_SpawnPlayer, PosId);
        DebugMsg = "[Require SpawnPlayer]-";
    }

    public void ReqChangeWeapon(int weaponTypeID) => Broadcast(E_NetCMD.E_PlayerChangeWeapon, weaponTypeID);

    public void ReqSyncAnimation(string animationName, WrapMode wrapMode, float fadeTime, float speedTime)
    {
        // Only a change of name is sent: "Run", "Run", "Idle" gives two messages. A new wrap mode,
        // fade or speed under the same name is not sent.
        if (animationName == m_strLastAnimationName)
            return;

        m_strLastAnimationName = animationName;
        Broadcast(E_NetCMD.E_SyncAnimation, animationName, wrapMode, fadeTime, speedTime);
    }

    public void SendTransform(NetworkTransform ntransform, int targetId)
    {
        // A dead player's own pose is held back, but poses of enemies that this client runs still
        // go out.
        if (targetId == OwnCharacter && LocalPlayer.HP <= 0)
            return;

        var message = new LinkaDataObject();
        message.PutDataArray(GameMessage.TransformKey, ntransform.ToDataArray());
        ReqObjectMsg(message.WithCommand(E_NetCMD.E_SyncTransform, targetId));
    }

    public void ReqSyncPlayerInfo(NPlayerDataType infoType, float value, int userID)
    {
        // Once m_bIsSendBattleEndMsg is set, no further E_BattleEnd goes out this way. This method
        // reads the flag but does not set it.
        if (infoType != NPlayerDataType.E_BattleEnd || !m_bIsSendBattleEndMsg)
            Send(PlayerData(infoType, value), userID);
    }

    /// <summary>
    /// With no values after the kind, a receiver that reads them as floats gets Missing for both.
    /// </summary>
    public void ReqSyncPlayerData(NPlayerDataType dataType) => ReqObjectMsg(PlayerData(dataType));

    public void ReqSyncPlayerData(NPlayerDataType dataType, LinkaUser us) => Send(PlayerData(dataType), us.Id);

    public void ReqSyncPlayerInfo2Value(NPlayerDataType infoType, float value1, float value2, int userID) =>
        Send(PlayerData(infoType, value1, value2), userID);

    /// <summary>
    /// The value is packed as a double rather than narrowed to float, and the 0 fills the second
    /// value's place so that it does not read as Missing.
    /// </summary>
    public void ReqSyncPlayerInfo_ObjDouble(NPlayerDataType infoType, double value, int userID) =>
        Send(PlayerData(infoType, value, 0), userID);

    public void ReqSyncPlayerInfoListIntValue(NPlayerDataType infoType, List<(int Kind, int Amount)> ls, int damage, int userID)
    {
        var rewards = new LinkaDataObject();
        // The two arrays run in parallel: rewards (5, 2) and (7, 1) travel as kinds 5, 7 and
        // amounts 2, 1, with a count of 2 after the damage.
        rewards.PutIntArray(GameMessage.RewardKindsKey, [.. ls.Select(reward => reward.Kind)]);
        rewards.PutIntArray(GameMessage.RewardAmountsKey, [.. ls.Select(reward => reward.Amount)]);
        var message = PlayerData(infoType, damage, ls.Count);
        message.PutDataObject(GameMessage.RewardsKey, rewards);
        Send(message, userID);
    }

    public void ReqChatMsg(string msg, E_NetCMD type) => Broadcast(type, msg);

    public void ReqSpawnEnemy(LinkaDataObject obj) => ReqObjectMsg(obj.WithCommand(E_NetCMD.E_SpawnEnemy));

    public void ReqSyncEnemyAnimation(int enemyId, string animationName, WrapMode wrapMode) =>
        Broadcast(E_NetCMD.E_SyncEnemyAnimation, enemyId, animationName, wrapMode);

    public void ReqEnemySkill(int enemyID, enEnemySkillType type, uint level, List<int>? targetUserID, List<Vector3>? place)
    {
        var message = GameMessage.Create(E_NetCMD.E_EnemyUseSkillAttack, enemyID, type, (int)level);
        // A null list leaves its key out of the message, while an empty one is still packed under
        // it.
        if (targetUserID is not null)
            message.PutDataArray(GameMessage.SkillTargetsKey, PeerData.PackInts(targetUserID));
        if (place is not null)
            message.PutDataArray(GameMessage.SkillPlacesKey, PeerData.PackPlaces(place));

        ReqObjectMsg(message);
        DebugMsg = $"ReqEnemySkill| {enemyID} |enEnemySkillType {type} |level{level}";
    }

    public void ReqSyncEnemyHp(int enemyId, float hp, float maxHp) =>
        Broadcast(E_NetCMD.E_SyncEnemyHP, maxHp > 0 ? [enemyId, hp, maxHp] : [enemyId, hp]);

    /// <summary>The local player has hit a networked enemy; its owner applies the damage.</summary>
    public void ReqHitNEnemy(int enemyId, float damage)
    {
        DebugMsg = Invariant($"ReqHitNEnemy | ID:{enemyId}|Damage|{damage}");
        // A hit on an enemy that is not listed ends here, so it neither shows nor earns damage.
        if (Enemies.GetNEnemyInfoByID(enemyId) is not { } entry)
            return;

        // A mirrored enemy's hit is broadcast for its owner to apply; an owned or unassigned one
        // takes it here at once.
        if (entry.isCopy == EnemyOwnership.Copy)
            Broadcast(E_NetCMD.E_SyncEnemyHit, enemyId, damage);
        else
            entry.enemy.NEnemyOnHitted(MyId, damage);

        entry.enemy.ShowHittedDamage(damage);
        // The cast drops the fraction, so a hit of 12.9 adds 12.
        GameApp.Profile.AddMineDamage((int)damage);
    }

    public void ReqShowFloorBalance(int level, float time)
    {
        Broadcast(E_NetCMD.E_PVEFloorBalance, level, time);
        DebugMsg = $"Require ReqShowFloorBalance |New Floor is{level}";
    }

    public void ReqObjectMsg(LinkaDataObject obj) => Send(obj, Everybody);

    public void ReqSetEnemyInfoToRoomVariable(LinkaDataObject obj) =>
        Send(new SetRoomVariableRequest(LinkaRoomVarType.E_PVE_MSG, obj));

    public void ReqThisFloorOverAndUpdateMsg(int level)
    {
        // Starts from the room's present record so that its other entries survive the new floor
        // number. Mode.PVE_FLOOR is left alone; OnRoomVariablesUpdate sets it when the variable
        // arrives.
        var record = FloorRecord.Of(MineRoom) ?? new LinkaDataObject();
        record.PutInt(FloorRecord.FloorKey, level);
        ReqSetEnemyInfoToRoomVariable(record);
        DebugMsg = $"Require ReqThisFloorOverAndUpdateMsg |New Floor is{level}";
    }

    public void ReqSetRoomAverageScore(int bossType)
    {
        var value = new LinkaDataObject();
        value.PutInt(BossTypeKey, bossType);
        Send(new SetRoomVariableRequest(LinkaRoomVarType.E_RoomBossType, value));
    }

    /// <summary>
    /// Puts the kind at argument 1 and the values from 2 on, where HandleSyncPlayerDataInfo looks
    /// for them.
    /// </summary>
    private static LinkaDataObject PlayerData(NPlayerDataType kind, params IEnumerable<object> values) =>
        GameMessage.Create(E_NetCMD.E_SyncPlyaerDataInfo, [kind, .. values]);

    private void Broadcast(E_NetCMD command, params IEnumerable<object> arguments) =>
        ReqObjectMsg(GameMessage.Create(command, arguments));

    private void Send(LinkaDataObject message, int userID) =>
        Send(userID == Everybody ? new BroadcastMessageRequest(message) : new ObjectMessageRequest(userID, message));

    private void Send(LinkaRequest request)
    {
        // If the current connection is no longer the one this battle began with, the request is
        // dropped silently; with no connection nothing is sent either.
        if (linka == LinkaConnection.Connection)
            linka?.Send(request);
    }
}

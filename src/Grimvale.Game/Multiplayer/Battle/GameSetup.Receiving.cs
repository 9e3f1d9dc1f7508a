/*
 * Turns what the room's members send during a battle into changes on the player and enemy
 * managers. OnNetworkMessage takes the command from argument 0, hands poses straight to
 * HandleTransform, checks the sender's right to give certain orders, skips echoes of what this
 * client has done already and leaves the rest to Dispatch. Changed user and room variables arrive
 * through listeners of their own and update the battle counts, the bosses and the floor.
 * SubscribeDelegates registers these listeners and runs OnNetworkMessage and OnRoomVariablesUpdate
 * inside PeerData.Guard.
 */
using static Grimvale.Game.NetWorkMessageInfo;
using static Grimvale.Game.NetWorkMessageInfo.E_NetCMD;

namespace Grimvale.Game;

// The game messages and variables that arrive. A handler reads all of a peer's values before it changes anything.
public sealed partial class GameSetup
{
    /// <summary>Stands for a value that a player-data message did not carry.</summary>
    public const float Missing = -99.9f;

    /// <summary>
    /// These orders count only from the room master and only in a boss rush; OnNetworkMessage
    /// checks both before it dispatches them.
    /// </summary>
    private static bool IsMastersWord(E_NetCMD command) => command is E_PVEBossPass or E_SpawnEnemy or E_PVEFloorBalance;

    /// <summary>Whether the sender has acted on this command already, and so ignores its echo.</summary>
    private static bool IsDoneBySender(E_NetCMD command) => command is E_SpawnPlayer or E_PlayerChangeWeapon or E_SyncAnimation
        or E_SyncEnemyAnimation or E_EnemyUseSkillAttack or E_SyncEnemyHP or E_BoomerUserFire or E_EnemyOnAttack;

    private static void HandleInstantiatePlayer(LinkaUser sender, LinkaDataArray game)
    {
        PeerData.Handled();
        // Argument 1 is the spawn point that ReqSpawnPlayer sent. It falls back to 0 when it is
        // absent or when the sender has no E_PlayerInfo variable.
        Players.SpawnPlayer(sender, sender.ContainsVariable(LinkaUserVarType.E_PlayerInfo) ? game.IntOr(1, 0) : 0);
    }

    private static void HandleTransform(LinkaUser sender, LinkaDataObject message)
    {
        PeerData.Handled();
        var pose = NetworkTransform.FromDataArray(message.Array(GameMessage.TransformKey));
        var target = message.Arguments().Int(1);
        // OwnCharacter means the sender's own character; another number is an enemy id. Only an
        // enemy mirrored here takes the pose, so one that this client owns, or whose owner is not
        // known yet, is not moved by a peer. Without an actor or a receiver component the pose is
        // dropped.
        var actor = target == OwnCharacter
            ? Players.GetRecipient(sender.Id)?.PlayerObject
            : Enemies.GetNEnemyInfoByID(target) is { isCopy: EnemyOwnership.Copy } entry ? entry.enemy.enemyObject : null;
        actor.OrNull()?.GetComponent<NetworkTransformReceiver>()?.ReceiveTransform(pose);
    }

    private static void HandleSpawnEnemy(LinkaUser sender, LinkaDataObject message)
    {
        PeerData.Handled();
        var info = NEnemyManager.FromOject(message);
        // Bosses and ordinary enemies spawn by different paths. The master's own echo comes
        // through here too, since E_SpawnEnemy is not in IsDoneBySender, and sender.IsItMe tells
        // SpawnLoopEnemy which client asked.
        if (NEnemyManager.IsBossId(info.iEnemyID))
            Enemies.SpawnEnemy(info);
        else
            Enemies.SpawnLoopEnemy(info, sender.IsItMe);
    }

    private static void OnUserVariableUpdate(LinkaEventData evt)
    {
        if (evt.User is not { } user || user.GetVariable(LinkaUserVarType.E_StatisticsInfo) is not { } counts)
            return;

        GameApp.Profile.ChangeNPlayerStatistics(user.Id, Count(BattleCounts.Kills), Count(BattleCounts.Deaths));

        // An absent count becomes Unchanged, and a smaller number is raised to it.
        int Count(string key) => Math.Max(counts.IntOr(key, GameState.Unchanged), GameState.Unchanged);
    }

    private void OnNetworkMessage(LinkaEventData evt)
    {
        if (evt is not { User: { } sender, Message: { } message })
            throw new LinkaError("It is not from a member.");

        var command = (E_NetCMD)message.Arguments().Int(0);
        // Poses leave before DebugMsg is written, so they do not overwrite the last diagnostic
        // line.
        if (command == E_SyncTransform)
        {
            HandleTransform(sender, message);
            return;
        }

        DebugMsg = $"[Receive Object or Boardcast Msg]{command}";
        if (IsMastersWord(command))
        {
            PeerData.RequireMaster(sender, MineRoom);
            PeerData.Require(IsBossRush, "This is no boss rush.");
        }

        // Acting on the echo would repeat what the sender did before sending. Add a command to
        // IsDoneBySender only if its sender applies it locally.
        if (sender.IsItMe && IsDoneBySender(command))
            PeerData.Handled();
        else
            Dispatch(command, sender, message);
    }

    private void Dispatch(E_NetCMD command, LinkaUser sender, LinkaDataObject message)
    {
        // Argument 0 is the command, so a command's own values start at 1, in the order in which
        // the matching Req method passes them.
        var game = message.Arguments();
        switch (command)
        {
            case E_SpawnPlayer:
                HandleInstantiatePlayer(sender, game);
                break;
            // These need no action here, but must be listed or they would reach the default case
            // and throw.
            case E_SpawnIsOK or E_GameBegin:
                PeerData.Handled();
                break;
            case E_PlayerChangeWeapon:
                Players.SyncWeapon(sender.Id, game.Int(1));
                break;
            case E_SyncAnimation:
                // Argument 2 is the wrap mode that ReqSyncAnimation sends; it is skipped, so the
                // fade time is at 3 and the speed at 4.
                Players.SyncAnimation(sender.Id, game.Text(1), fadeTime: game.Float(3), speedTime: game.Float(4));
                break;
            case E_SyncPlyaerDataInfo:
                HandleSyncPlayerDataInfo(sender, message);
                break;
            case E_RescuePlayer:
                ReceiveRescue(sender);
                break;
            case E_UnRescuePlayer:
                PeerData.Handled();
                SendUnLock(game.Int(1));
                DebugMsg = "[Receive ObjecetMsg_E_UnRescuePlayer]";
                break;
            case E_StruckInformation:
                PeerData.Handled();
                Page?.AddMessage(true, game.Text(1), command);
                Page?.UpdateUIToHeight();
                break;
            case E_PVEBossPass:
                ReceiveCompleteThisLevel();
                break;
            case E_SpawnEnemy:
                HandleSpawnEnemy(sender, message);
                break;
            case E_SyncEnemyAnimation:
                Enemies.ReceiveEnemyAnimation(message);
                break;
            case E_EnemyUseSkillAttack:
                Enemies.EnemyIsAttack(message);
                break;
            case E_SyncEnemyHP:
                Enemies.ReceiveSyncHp(message);
                break;
            case E_SyncEnemyHit:
                Enemies.ReceiveNEnemyOnHitted(message, sender);
                break;
            case E_PVEFloorBalance:
                ReceiveShowFloorBalance(message);
                break;
            case E_BoomerUserFire:
                Enemies.ReceiveBoomerAttack(message);
                break;
            case E_EnemyOnAttack:
                Enemies.ReceiveEnemyOnAttack(message);
                break;
            default:
                throw new LinkaError($"{command} is no command of a battle.");
        }
    }

    private void HandleSyncPlayerDataInfo(LinkaUser sender, LinkaDataObject message)
    {
        PeerData.Handled();
        var game = message.Arguments();
        var kind = (NPlayerDataType)game.Int(1);
        // The start of the battle and its clock are the room master's to announce; other kinds may
        // come from any member.
        if (kind is NPlayerDataType.E_BattleStart or NPlayerDataType.E_GamerTimer)
            PeerData.RequireMaster(sender, MineRoom);

        // These two kinds pass the whole message on, because two floats cannot carry contents such
        // as the reward lists.
        if (kind is NPlayerDataType.E_Statistics_Killed or NPlayerDataType.E_BattleEndReward)
            Players.SyncPlayerDataInfo(sender.Id, MyId, kind, message);
        else
            Players.SyncPlayerDataInfo(sender.Id, MyId, kind, ValueAt(2), ValueAt(3));

        // A message with command, kind and one value has size 3, so index 2 is read and index 3
        // gives Missing.
        float ValueAt(int index) => index < game.Size() ? game.Float(index) : Missing;
    }

    private void OnRoomVariablesUpdate(LinkaEventData evt)
    {
        if (evt.Get<LinkaRoomVarType?>("key") != LinkaRoomVarType.E_PVE_MSG || FloorRecord.Of(MineRoom) is not { } record)
            return;

        var floor = record.Int(FloorRecord.FloorKey);
        // The floor is checked before the bosses or the mode change, so a number out of range
        // leaves both as they were.
        PeerData.Require(floor is >= 0 and < NEnemyManager.Floors, "There is no such floor.");
        Enemies.UpdateEnemyInfo(FloorRecord.BossesOf(MineRoom));
        Mode.PVE_FLOOR = floor;
        // Ownership is checked last, once the boss entries have been updated from the room.
        if (IsBossRush)
            Enemies.CheckEnemyHasOwner(MineRoom);
    }
}

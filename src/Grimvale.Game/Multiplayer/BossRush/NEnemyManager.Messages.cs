/*
 * Sends enemy events to the room and applies those that arrive, so that an enemy run by one member
 * acts alike on the others. The Req methods build a game message and hand it to GameSetup; the
 * receiving methods find the enemy through SubjectOf and drop the event if its id is not
 * registered. Players travel as user ids, which UserOf and CharacterOf translate, and boss skills
 * are replayed through Repeat.
 */
using static Grimvale.Game.NetWorkMessageInfo;

namespace Grimvale.Game;

// What an enemy's owner and its mirrors tell each other.
public sealed partial class NEnemyManager
{
    public void ReqBoomerUseFire(int enemyID) => Setup.ReqObjectMsg(GameMessage.Create(E_NetCMD.E_BoomerUserFire, enemyID));

    public void ReqEnemyOnAttack(int enemyID, Transform? target)
    {
        var user = target is null ? Nobody : UserOf(target.Object);
        Setup.ReqObjectMsg(GameMessage.Create(E_NetCMD.E_EnemyOnAttack, enemyID, user));
    }

    public void ReceiveEnemyAnimation(LinkaDataObject message)
    {
        PeerData.Handled();
        var game = message.Arguments();
        SubjectOf(message)?.enemy.Animate(game.Text(2), PeerData.Known<WrapMode>(game.Int(3)), bNeedReq: false);
    }

    public void ReceiveSyncHp(LinkaDataObject message)
    {
        PeerData.Handled();
        if (SubjectOf(message)?.enemy is not { } enemy)
            return;

        var game = message.Arguments();
        // Argument 3 is optional: with a size of 3 the last index is 2, so only the health is read
        // and the enemy keeps its present maximum.
        var (hp, maxHp) = (game.Float(2), game.Size() > 3 ? game.Float(3) : enemy.MAXHP);
        PeerData.Require(maxHp > 0, "An enemy needs some health.");
        (enemy.HP, enemy.MAXHP) = (hp, maxHp);
        enemy.UpdateBloodRect();
        // Repeated messages with no health left start only one death, because RemoveNEnemy ignores
        // an id that is already dying.
        if (hp <= 0)
            RemoveNEnemy(enemy.enemyID);
    }

    public void ReceiveNEnemyOnHitted(LinkaDataObject message, LinkaUser sender)
    {
        PeerData.Handled();
        // A copy ignores hits because its health arrives through ReceiveSyncHp. A boss that is
        // still unassigned does take them, so damage dealt before the owners are known counts.
        if (SubjectOf(message) is { isCopy: not EnemyOwnership.Copy } entry)
            entry.enemy.NEnemyOnHitted(sender.Id, message.Arguments().Float(2));
    }

    public void ReceiveBoomerAttack(LinkaDataObject message)
    {
        PeerData.Handled();
        (SubjectOf(message)?.enemy as Boomer)?.ShowFire();
    }

    public void ReceiveEnemyOnAttack(LinkaDataObject message)
    {
        PeerData.Handled();
        if (SubjectOf(message)?.enemy is Swat gunner && CharacterOf(message.Arguments().Int(2)) is { } target)
            gunner.copyShoot(target.Transform);
    }

    /// <summary>Repeats on a mirror the skill that its owner has used.</summary>
    public void EnemyIsAttack(LinkaDataObject message)
    {
        PeerData.Handled();
        var game = message.Arguments();
        // OfType drops the nulls that CharacterOf gives for users without a character, so this
        // list can be shorter than the one sent, or empty.
        List<SceneObject> targets = [.. message.Ints(GameMessage.SkillTargetsKey).Select(CharacterOf).OfType<SceneObject>()];
        var places = message.Places(GameMessage.SkillPlacesKey);
        Setup.DebugMsg = $"[Receive EnemyIsAttack] |Read Msg OK |ID_{game.Int(1)}";
        if (SubjectOf(message)?.enemy is not { } enemy)
            return;

        if (enemy is Custom boss)
            Repeat(boss.GetEnemySkillImplByID((enEnemySkillType)game.Int(2), (uint)game.Int(3)), targets, places);
        else
            Setup.DebugMsg = $"Wrong Enemy Type|{enemy.EnemyType}";
    }

    private static void Repeat(EnemySkillImpl? skill, List<SceneObject> targets, List<Vector3> places)
    {
        // For spores and thorns the guarded case comes first, so the plain case below it catches
        // just the calls that lack what CopyShoot needs. Gas bombs accept an empty target list.
        switch (skill)
        {
            case EnemySkillExplodeSpore spores when targets.Count > 0:
                spores.CopyShoot(targets[0], places);
                break;
            case EnemySkillExplodeSpore:
                Setup.DebugMsg = "E_ExplodeSpore impl | ETarget == null";
                break;
            case EnemySkillSpikeweed thorns when targets.Count > 0 && places.Count > 0:
                thorns.CopyShoot(targets, places);
                break;
            case EnemySkillSpikeweed:
                Setup.DebugMsg = "E_Spikeweed impl | ETarget or place is null";
                break;
            case EnemySkillGasbomb bombs:
                bombs.CopyShoot(targets);
                break;
            default:
                // A null skill, one the boss lookup did not find, also lands here and does
                // nothing.
                skill?.Shoot();
                break;
        }
    }

    /// <summary>
    /// A character that is not a known copy of another player is taken to be the local one, hence
    /// the own id.
    /// </summary>
    private static int UserOf(SceneObject character) =>
        PlayerManager.Instance!.GetRecipientByObj(character) is { } copy ? PlayerManager.Instance.GetRecipientId(copy) : Setup.MyId;

    /// <summary>
    /// The reverse of UserOf: the own id must be tested first, since the local player is held apart
    /// from the recipients.
    /// </summary>
    private static SceneObject? CharacterOf(int userId) =>
        (userId == Setup.MyId ? GameSetup.LocalPlayer : PlayerManager.Instance?.GetRecipient(userId))?.PlayerObject;

    /// <summary>
    /// Argument 1 holds the enemy id in all messages handled here; what belongs to the event starts
    /// at argument 2.
    /// </summary>
    private NEnemy? SubjectOf(LinkaDataObject message) => GetNEnemyInfoByID(message.Arguments().Int(1));
}

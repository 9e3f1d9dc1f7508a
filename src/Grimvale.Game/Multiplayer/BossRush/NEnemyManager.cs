using static Grimvale.Game.NetWorkMessageInfo;

namespace Grimvale.Game;

/// <summary>Keeps the enemies of a boss rush, each of which one member of the room runs and the others mirror.</summary>
public sealed partial class NEnemyManager : Component
{
    /// <summary>The floors whose bosses' ids stay below those of the loop enemies.</summary>
    public const int Floors = m_iLoopEnemyBeginID / IdsPerFloor;

    private const int m_iLoopEnemyBeginID = 10000;
    private const int IdsPerFloor = 100;
    private const int Nobody = -1;
    private const float CorpseTime = 2;
    private const float BoomerCorpseTime = 0.1f;

    private readonly OrderedDictionary<int, NEnemy> recipients = [];

    /// <summary>The enemies whose death is playing, oldest first.</summary>
    private readonly List<int> m_lsDeadEnemyID = [];
    private bool areBossesBeaten;

    public static NEnemyManager? Instance => Host.Current.Find<NEnemyManager>();

    public bool m_bCompleteThisLevel { get; private set; }

    private static GameSetup Setup => GameSetup.Instance!;

    private static NetworkGameMode Mode => GameSetup.Mode;

    public static bool IsBossId(int id) => id < m_iLoopEnemyBeginID;

    public NEnemy? GetNEnemyInfoByID(int id) => recipients.GetValueOrDefault(id);

    public NEnemy? GetNEnemyInfoByObj(SceneObject obj) => recipients.Values.FirstOrDefault(entry => entry.enemy.enemyObject == obj);

    public int GetNEnemyIDByObj(SceneObject obj) => GetNEnemyInfoByObj(obj)?.enemy.enemyID ?? Nobody;

    /// <summary>The living bosses, or the other living enemies.</summary>
    public List<Enemy> GetBossEnemyList(bool bIsBoss) => GetEnemyList().FindAll(enemy => IsBossId(enemy.enemyID) == bIsBoss);

    public List<Enemy> GetEnemyList() => [.. recipients.Values.Where(IsLiving).Select(entry => entry.enemy)];

    /// <summary>Applies the room's list of bosses and their owners.</summary>
    public void UpdateEnemyInfo(LinkaDataObject? bosses)
    {
        if (bosses is null)
            return;

        foreach (var (id, owner) in bosses.Ints(FloorRecord.IdsKey).Zip(bosses.Ints(FloorRecord.OwnersKey)))
        {
            var wanted = owner == Setup.MyId ? EnemyOwnership.Owned : EnemyOwnership.Copy;
            if (GetNEnemyInfoByID(id) is not { } entry || entry.isCopy == wanted)
                continue;

            if (wanted == EnemyOwnership.Owned && entry.isCopy == EnemyOwnership.Unassigned)
                Setup.ReqSyncEnemyHp(id, entry.enemy.HP, entry.enemy.MAXHP);
            Assign(entry, wanted);
        }
    }

    /// <summary>Claims the bosses whose owners have left. Every member does, and the last claim holds.</summary>
    public void CheckEnemyHasOwner(LinkaRoom? room)
    {
        if (room is null || FloorRecord.BossesOf(room) is not { } bosses)
            return;

        var owners = bosses.Ints(FloorRecord.OwnersKey);
        var present = owners.ConvertAll(owner => room.GetUserById(owner) is null ? Setup.MyId : owner);
        if (present.SequenceEqual(owners))
            return;

        bosses.PutDataArray(FloorRecord.OwnersKey, PeerData.PackInts(present));
        Setup.ReqSetEnemyInfoToRoomVariable(FloorRecord.Of(room)!);
    }

    public void ChangeLoopEnemyOwner()
    {
        foreach (var entry in recipients.Values.Where(static entry => entry.isCopy == EnemyOwnership.Copy))
            Assign(entry, EnemyOwnership.Owned);
    }

    /// <summary>On a new master, takes the loop enemies and does what the old master left undone.</summary>
    public void TakeOverFloor()
    {
        ChangeLoopEnemyOwner();

        // A boss whose owner is still here stays with that owner.
        PeerData.Guard(() => UpdateEnemyInfo(FloorRecord.BossesOf(Setup.MineRoom)));
        if (Setup.m_bIsReceiveBattleEndMsg)
            return;

        if (areBossesBeaten)
            CompleteThisLevel();
        else if (areBossesDue)
            SetBrushStrange();
    }

    public void SetEnemyIsCopy(int enemyID, EnemyOwnership bCopy) => GetNEnemyInfoByID(enemyID)?.isCopy = bCopy;

    /// <summary>Makes an enemy send its pose or follow the poses that arrive, as its ownership asks.</summary>
    public void SetNEnemySyncTransComp(NEnemy entry)
    {
        // The components are switched, never removed: ownership may change twice within one frame.
        var body = entry.enemy.enemyObject;
        var sender = body.GetComponent<NetworkTransformSender>() ?? body.AddComponent<NetworkTransformSender>();
        var follower = body.GetComponent<NetworkTransformInterpolation>() ?? body.FollowNetworkPoses();
        follower.ClearBuffer();
        follower.Enabled = entry.isCopy == EnemyOwnership.Copy;
        if (follower.Enabled)
            sender.StopSendTransform();
        else
            sender.StartSendTransform();
    }

    /// <summary>Starts an enemy's death.</summary>
    public void RemoveNEnemy(int id)
    {
        if (m_lsDeadEnemyID.Contains(id) || GetNEnemyInfoByID(id)?.enemy is not { } enemy)
            return;

        m_lsDeadEnemyID.Add(id);
        enemy.PlayEnemyDeadEffect();
        (enemy as Boomer)?.OnCopyAttack();
        (enemy as Custom)?.SkillClear();
        TimeManager.Instance.Init(
            E_CalculagraphID.E_NEnemyDeadAnimation,
            enemy is Boomer ? BoomerCorpseTime : CorpseTime,
            NEnemyDeadAnimationOK,
            null,
            "E_NEnemyDeadAnimation_" + enemy.Name);
    }

    /// <summary>Removes the oldest corpse; the master then replaces it or completes the floor.</summary>
    public void NEnemyDeadAnimationOK()
    {
        if (m_lsDeadEnemyID is not [var id, ..])
            return;

        m_lsDeadEnemyID.RemoveAt(0);
        if (!recipients.Remove(id, out var entry))
            return;

        entry.enemy.Clear();
        var isBossLeft = recipients.Keys.Any(IsBossId);
        areBossesBeaten |= IsBossId(id) && !isBossLeft;
        Setup.DebugMsg = $"DeadEnemyId:{id}|bHaveBoss:{isBossLeft}|recipients.Count = {recipients.Count}";
        if (!Setup.RoomOwnerIsMe)
            return;

        if (IsBossId(id) && !isBossLeft)
            CompleteThisLevel();
        else if (!IsBossId(id) && isBossLeft)
            CreateNewLoopEnemy();
    }

    public void CompleteThisLevel()
    {
        m_bCompleteThisLevel = true;
        if (!Setup.RoomOwnerIsMe)
            return;

        Setup.ReqThisFloorOverAndUpdateMsg(++Mode.PVE_FLOOR);
        Setup.ReqCompleteThisLevel();
        Setup.DebugMsg = $"PVE CompleteThisLevel |Floor:{Mode.PVE_FLOOR}";
    }

    public void ClearAllEnemy()
    {
        Setup.DebugMsg =
            $"ClearAllEnemy() function |now recipients count  {recipients.Count} |m_lsDeadEnemyID count  {m_lsDeadEnemyID.Count}";
        foreach (var entry in recipients.Values)
            entry.enemy.Clear();
        recipients.Clear();
        m_lsDeadEnemyID.Clear();
        areBossesBeaten = false;
    }

    public void SendBattleEnd() => Setup.ReqBattleEnd(PlayerManager.NoWinner, $"PVE BattleEnd |Floor:{Mode.PVE_FLOOR}");

    protected override void OnCreate() => Host.Current.Provide(this);

    protected override void OnUpdate()
    {
        if (!Setup.m_bNGameStart)
            return;

        foreach (var entry in recipients.Values)
        {
            if (IsLiving(entry))
                Step(entry);
        }
    }

    private static void Step(NEnemy entry)
    {
        if (entry.isCopy == EnemyOwnership.Owned)
            entry.enemy.DoLogic(Clock.Delta);
        else if (entry.enemy is Custom boss)
            boss.DologicExpression(Clock.Delta);
        else
            entry.enemy.CopyDoLogic(Clock.Delta);
    }

    private bool IsLiving(NEnemy entry) => !m_lsDeadEnemyID.Contains(entry.enemy.enemyID);

    private void Assign(NEnemy entry, EnemyOwnership ownership)
    {
        entry.isCopy = ownership;
        SetNEnemySyncTransComp(entry);
    }

    /// <summary>An enemy of the registry.</summary>
    public sealed class NEnemy(Enemy enemy)
    {
        public Enemy enemy { get; } = enemy;

        public EnemyOwnership isCopy { get; set; } = EnemyOwnership.Unassigned;
    }
}

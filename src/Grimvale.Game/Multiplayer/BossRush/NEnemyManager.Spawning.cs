namespace Grimvale.Game;

// The master announces a floor's enemies; every member, the master too, makes them when the announcement arrives.
public sealed partial class NEnemyManager
{
    /// <summary>The object whose children are the birth points.</summary>
    public const string BirthPointsName = "NEmenySpawn";

    private const int m_iEnemyCountPer = 3;
    private const int m_iLoopEnemyCountInOnetime = 2;
    private const int FirstFloorWithSeveralBosses = 2;
    private const float BossScale = 1.5f;

    private static readonly EnemyType[] LoopKinds = [EnemyType.E_ZOMBIE, EnemyType.E_BOOMER, EnemyType.E_SWAT];

    private static readonly Dictionary<EnemyType, (string Mesh, string Material)> BossSkins = new()
    {
        [EnemyType.E_LAVA] = ("Zombie_Lava", "Grimvale/FBX/Materials/ZombieLavaBoss"),
        [EnemyType.E_HUNTER] = ("Zombie_Hunter", "Grimvale/FBX/Materials/ZombieHunterBoss"),
        [EnemyType.E_INFECTER] = ("Zombie_Infecter", "Grimvale/FBX/Materials/ZombieInfecterBoss"),
    };

    private int m_iLoopEnemyID = m_iLoopEnemyBeginID;

    /// <summary>The floor's bosses should have been announced, and none has arrived yet.</summary>
    private bool areBossesDue;

    private static IReadOnlyList<Transform> BirthPoints => Scene.Find(BirthPointsName)?.Transform.Children ?? [];

    /// <summary>
    /// On the master, announces the bosses of the current floor and deals them out among the members, unless they have come
    /// already or the battle is over: every member counts down to this call on its own clock, and one that became master
    /// before its count ran out holds the bosses that the old master announced, or has seen them beaten and the battle end.
    /// </summary>
    public void SetBrushStrange()
    {
        areBossesDue = !recipients.Keys.Any(IsBossId) && !areBossesBeaten && !Setup.m_bIsReceiveBattleEndMsg;
        if (!areBossesDue || !Setup.RoomOwnerIsMe)
            return;

        var floor = Mode.PVE_FLOOR;
        var count = floor < FirstFloorWithSeveralBosses ? 1 : Rng.Range(1, m_iEnemyCountPer);
        var users = Setup.GetRoomUserList();
        var kind = BossKind.OfGroup(NLoginScript.GroupOf(Setup.MineRoom!.GroupId)) ?? ChooseBossFor(users);
        List<int> ids = [.. Enumerable.Range(floor * IdsPerFloor, count)];
        foreach (var (index, id) in ids.Index())
            Setup.ReqSpawnEnemy(ToObject(new NEnemyInfo(id, kind.Body, index) { iMaxCount = count, lsSkillList = kind.Skills }));

        var bosses = new LinkaDataObject();
        bosses.PutDataArray(FloorRecord.IdsKey, PeerData.PackInts(ids));
        bosses.PutDataArray(FloorRecord.OwnersKey, PeerData.PackInts(ids.Select((_, index) => users[index % users.Count].Id)));
        Setup.ReqSetEnemyInfoToRoomVariable(FloorRecord.Create(floor, bosses));
    }

    public void SpawnEnemy(NEnemyInfo info)
    {
        PeerData.Require(info.lsSkillList.All(skill => BossKind.CanUse(info.iEnemyType, skill.Key)), "A skill does not fit.");
        var boss = (Custom)Create(EnemyType.E_CustomBoss, info, out var body);
        ShowBossComeIn();
        if (BossSkins.TryGetValue(info.iEnemyType, out var skin))
            body.Find(skin.Mesh)?.GetComponent<Renderer>()?.SharedMaterial = Resources.Get<Material>(skin.Material);

        boss.Init(body, info.iEnemyType, info.lsSkillList);
        boss.SetEnemyInfoByFloorLevel(Mode.PVE_FLOOR, info.iMaxCount, info.iEnemyType);
        Register(boss);
        areBossesDue = false;
        body.Transform.LocalScale *= BossScale;
        Setup.DebugMsg = $"Spawn a boss| ID = {info.iEnemyID}";
        BeginCameraEffect(body.Transform);
        if (recipients.Count < info.iMaxCount)
            return;

        for (var i = 0; i < m_iLoopEnemyCountInOnetime; i++)
            CreateNewLoopEnemy();
    }

    /// <summary>On the master, announces one ordinary enemy.</summary>
    public void SetBrushLoopStrange(EnemyType type)
    {
        if (!Setup.RoomOwnerIsMe)
            return;

        Setup.ReqSpawnEnemy(ToObject(new NEnemyInfo(++m_iLoopEnemyID, type, Rng.Range(0, BirthPoints.Count))));
        Setup.DebugMsg = $"SetBrushLoopStrange Enemy. ID is{m_iLoopEnemyID}";
    }

    public void CreateNewLoopEnemy() => SetBrushLoopStrange(LoopKinds[Rng.Range(0, LoopKinds.Length)]);

    public void SpawnLoopEnemy(NEnemyInfo info, bool IsMeSend)
    {
        var enemy = Create(info.iEnemyType, info, out var body);

        // Whoever becomes master goes on with the numbering.
        if (!IsMeSend)
            m_iLoopEnemyID = info.iEnemyID;

        enemy.Init(body);
        enemy.SetLoopEnemyInfoByFloorLevel(Mode.PVE_FLOOR);
        Assign(Register(enemy), Setup.RoomOwnerIsMe ? EnemyOwnership.Owned : EnemyOwnership.Copy);
        Setup.DebugMsg = $"Spawn a loopEnemy| ID = {info.iEnemyID}";
    }

    public void ShowBossComeIn()
    {
        if (recipients.Count > 0)
            return;

        GameSetup.Page?.SetupBossComeInEffect();
        GameSetup.Page?.BeginGameTimer();
    }

    public void BeginCameraEffect(Transform target) =>
        (GameApp.Battle.GetCamera() as TopWatchingCameraScript)?.ShowLookEnemyTrans(target);

    private static BossKind ChooseBossFor(List<LinkaUser> users)
    {
        var kind = BossKind.OfAverageScore(users.Sum(user => (long)PlayerInfo.Of(user).GearScore) / users.Count);
        Setup.ReqSetRoomAverageScore(NLoginScript.NumberOf(kind.Group));
        return kind;
    }

    /// <summary>Makes an enemy and its body, having checked all of the record that they depend on.</summary>
    private Enemy Create(EnemyType type, NEnemyInfo info, out SceneObject body)
    {
        PeerData.Require(info.iEnemyID >= 0 && !recipients.ContainsKey(info.iEnemyID), "That enemy id is not free.");
        var template = GameApp.Templates.enemy.ElementAtOrDefault((int)info.iEnemyType - 1)
            ?? throw new LinkaError("No such body.");
        var birthPoint = BirthPoints.ElementAtOrDefault(info.iBornPlaceID) ?? throw new LinkaError("No such birth point.");

        body = Scene.Instantiate(template, birthPoint.Position, Quaternion.Identity);
        GameApp.Battle.GetNextEnemyID();
        var enemy = EnemyFactory.GetInstance().CreateEnemy(type);
        enemy.enemyID = info.iEnemyID;
        enemy.Name = body.Name = $"NEnemyID_{info.iEnemyID}";
        return enemy;
    }

    private NEnemy Register(Enemy enemy)
    {
        if (GameApp.Battle.GetEnemies().TryAdd(enemy.Name, enemy))
            GameApp.Battle.ModifyEnemyNum(1);
        return recipients[enemy.enemyID] = new NEnemy(enemy);
    }
}

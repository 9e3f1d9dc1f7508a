namespace Grimvale.Workbench;

/// <summary>A battle on a bare floor with the real player, camera and templates, but no waves and no page.</summary>
/// <remarks>The player starts in the middle, does nothing and as a rule is healed after every frame.</remarks>
public sealed class Arena
{
    private const float FloorHeight = 10000f;
    private const float FloorSize = 120f;
    private const float WallHeight = 4f;
    private const float BossScale = 1.5f;

    /// <summary>Builds the arena in an empty game; <paramref name="adjust"/> may change the scene beforehand.</summary>
    public Arena(GameDriver game, bool healsPlayer = true, Action<SceneObject>? adjust = null)
        : this(game, () => BuildBareFloor(adjust), healsPlayer)
    {
    }

    private Arena(GameDriver game, Action build, bool healsPlayer)
    {
        Game = game;
        game.Host.MakeCurrent();
        GameApp.GetInstance().SetLoadMap(true);
        build();
        SceneUIManager.Instance().Object.Destroy();
        game.Step();

        Companion.SetState(Player.FORCEIDLE_STATE);
        Companion.GetTransform().Position = Point(-FloorSize / 3, 0);
        if (healsPlayer)
            game.AfterFrame += Heal;
        game.Step();
    }

    public GameDriver Game { get; }

    public BaseCameraScript Camera => GameApp.Battle.GetCamera();

    public Player Player => GameApp.Battle.GetPlayer();

    /// <summary>Stands far to the left and holds his fire.</summary>
    public Player Companion => GameApp.Battle.GetFriendPlayer()!;

    /// <summary>The health that the player lost in each frame in which he lost any.</summary>
    public List<float> Wounds { get; } = [];

    /// <summary>The same with a real battle scene in place of the bare floor.</summary>
    public static Arena OnMap(GameDriver game, int scene)
    {
        return new Arena(game, Load, healsPlayer: true);

        void Load()
        {
            Scene.Load(SceneNames.Map(scene));
            game.Step();
            GameApp.Battle.GetGameParameters().FriendPlayerAttackRadius = 0;
        }
    }

    /// <summary>A place on the floor.</summary>
    public static Vector3 Point(float x, float z) => new(x, Constant.FLOORHEIGHT, z);

    public Enemy Spawn(EnemyType type, float x, float z) => Summon(type, x, z);

    /// <summary>Puts an enemy into whatever battle is on, outside its waves.</summary>
    public static Enemy Summon(EnemyType type, float x, float z)
    {
        var enemy = EnemyFactory.GetInstance().CreateEnemy(type);
        enemy.Init(Body(type, x, z));
        return Enlist(enemy);
    }

    /// <summary>A boss as a boss rush makes them, though this battle steps it.</summary>
    public Custom SpawnBoss(EnemyType body, float x, float z, params (enEnemySkillType Kind, uint Level)[] skills) =>
        SummonBoss(body, x, z, skills);

    /// <summary>Puts a boss as a boss rush makes them into whatever battle is on.</summary>
    public static Custom SummonBoss(EnemyType body, float x, float z, params (enEnemySkillType Kind, uint Level)[] skills)
    {
        var boss = (Custom)EnemyFactory.GetInstance().CreateEnemy(EnemyType.E_CustomBoss);

        // A boss rush arms its bosses unturned, and what a skill hangs on the body turns with it from then on.
        var model = Body(body, x, z);
        var facingMiddle = model.Transform.Rotation;
        model.Transform.Rotation = Quaternion.Identity;
        boss.Init(model, body, skills.Select(skill => KeyValuePair.Create(skill.Kind, skill.Level)));
        model.Transform.Rotation = facingMiddle;
        boss.SetEnemyInfoByFloorLevel(level: 0, maxEnemyCount: 1, body);
        boss.GetTransform().LocalScale *= BossScale;
        return Enlist(boss);
    }

    /// <summary>Leaves a boss standing still, and steps just one of its skills for as long as it lives.</summary>
    public EnemySkillImpl RunSkillAlone(Custom boss, enEnemySkillType kind, uint level)
    {
        var skill = boss.GetEnemySkillImplByID(kind, level)!;
        GameApp.Battle.GetEnemies().Remove(boss.Name);
        Game.AfterFrame += () =>
        {
            if (boss.HP > 0)
                skill.Dologic(Clock.Delta);
        };
        return skill;
    }

    /// <summary>Puts a wall across the way north of the player, with waypoints round its right end.</summary>
    public void AddWall(float z, float halfLength)
    {
        const float Clearance = 2.5f;
        var wall = Scene.Create("Wall");
        wall.Layer = PhysicsLayer.WALL;
        wall.Transform.Position = Point(0, z);
        wall.Add(new BoxCollider { Size = new Vector3(2 * halfLength, 2 * WallHeight, 1) });

        var paths = Scene.Create("Paths");
        var far = paths.AddChild("Far", Point(halfLength + Clearance, z + Clearance)).AddComponent<WayPoint>();
        paths.AddChild("Near", Point(halfLength + Clearance, z - Clearance)).Add(new WayPoint { edges = [far] });
        paths.AddComponent<PathfindingFloyd>().CalcPath();
    }

    private static void BuildBareFloor(Action<SceneObject>? adjust)
    {
        var layout = Layout();
        adjust?.Invoke(layout);
        Scene.Instantiate(layout);
        Scene.Create(GameApp.DriverName).AddComponent<GameScript>();
    }

    private static SceneObject Layout()
    {
        var root = SceneObject.Template(nameof(Arena));
        root.AddRegistry(GameDriver.Catalog);
        root.AddChild(Tags.Respawn, Point(0, 0)).Tag = Tags.Respawn;

        var parameters = root.AddChild(Tags.Parameters);
        parameters.Tag = Tags.Parameters;
        parameters.Add(new GameParametersScript { questType = QuestType.Survival, FriendPlayerAttackRadius = 0 });

        var floor = root.AddChild("Floor", new Vector3(0, FloorHeight, 0));
        floor.Layer = PhysicsLayer.FLOOR;
        floor.Add(new BoxCollider { Center = Vector3.Down, Size = new Vector3(FloorSize, 2, FloorSize) });
        new MeshBuilder().Box((0, -1, 0), (FloorSize, 2, FloorSize), 0x4C5056).AddTo(floor);

        root.AddBattleCamera();
        return root;
    }

    private static SceneObject Body(EnemyType type, float x, float z)
    {
        var facingMiddle = Quaternion.LookRotation(new Vector3(-x, 0, -z));
        var body = Scene.Instantiate(GameApp.Templates.enemy[(int)type - 1]!, Point(x, z), facingMiddle);
        body.Name = "E_" + GameApp.Battle.GetNextEnemyID();
        return body;
    }

    private static T Enlist<T>(T enemy) where T : Enemy
    {
        enemy.Name = enemy.enemyObject.Name;
        GameApp.Battle.GetEnemies().Add(enemy.Name, enemy);
        GameApp.Battle.ModifyEnemyNum(1);
        return enemy;
    }

    private void Heal()
    {
        if (Player.GetMaxHp() - Player.HP is >= 1 and var wound)
            Wounds.Add(wound);
        Player.HP = Player.GetMaxHp();
    }
}

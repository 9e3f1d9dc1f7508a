/*
 * Base for tests that need a running battle. A derived test calls Load to build the arena with its
 * director, or Begin to start the battle as well, and then drives it with helpers that spawn,
 * kill, move and shoot. The static shortcuts read through GameApp to the current battle and
 * profile, so they follow whatever scene is loaded. Arena and the director can be used only after
 * Load has returned.
 */
namespace Grimvale.Tests;

/// <summary>Runs a battle in an arena with a real director, spawn points round the player and waves of the test's making.</summary>
public abstract class LevelTest : IDisposable
{
    protected const int Zombie = (int)EnemyType.E_ZOMBIE;
    protected const float SpawnDistance = 17f;

    protected GameDriver Game { get; } = GameDriver.Empty();

    protected Arena Arena { get; private set; } = null!;

    protected static GameScene Battle => GameApp.Battle;

    protected static GameState Profile => GameApp.Profile;

    protected static Player Player => Battle.GetPlayer();

    protected static OzuTriggerScript Director => Battle.OzuTrigger!;

    /// <summary>
    /// Builds a new list on each call, so callers can kill enemies while looping over it without
    /// disturbing the battle's own collection.
    /// </summary>
    protected static List<Enemy> Living => [.. Battle.GetEnemies().Values.Where(enemy => enemy.HP > 0)];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Replaces the waves of a map's first stage: each has the same sub-waves of zombies.</summary>
    protected static void SetWaves(int map, params (int Count, int Seconds)[] subWaves) =>
        GameApp.Tables.waves = [.. Enumerable.Range(1, 10).Select(wave => new FixedConfig.NPCWaveCfg
        {
            mapIndex = map,
            pointsIndex = 1,
            waveIndex = wave,
            enemyInfo = [.. subWaves.Select(sub => new OrderedDictionary<string, string> { [$"{Zombie}"] = $"{sub.Count}" })],
            subWaveTimes = [.. subWaves.Select(sub => sub.Seconds)],
        })];

    protected static SceneObject Place(SceneObject parent, string path, float x, float z, float yaw = 0)
    {
        // A copy is placed, so moving it leaves the catalog's object as it was for later use.
        var placed = parent.AddCopy(GameDriver.Catalog.Get<SceneObject>(path));
        (placed.Transform.Position, placed.Transform.Rotation) = (Arena.Point(x, z), Quaternion.Euler(0, yaw, 0));
        return placed;
    }

    /// <summary>
    /// Looks up the "Spawns" object by name, so it works only once Load has added that object to
    /// the scene.
    /// </summary>
    protected static EnemySpawnScript AddSpawnPoint(SceneObject scene, float x, float z) =>
        scene.Find("Spawns")!.AddChild("Spawn", Arena.Point(x, z)).AddComponent<EnemySpawnScript>();

    protected static void Kill(Enemy enemy) => enemy.OnHit(new DamageProperty { damage = 1e9f }, WeaponType.NoGun);

    protected static void MovePlayer(float x, float z) => Player.GetTransform().Position = Arena.Point(x, z);

    /// <summary>Loads the arena; the battle has not begun.</summary>
    protected void Load(int map = 1, int stage = 1, int wave = 1, Action<SceneObject>? furnish = null)
    {
        // The profile has to point at the map, stage and wave before the arena is built from it.
        Game.Profile.SetGameTriggerInfo(map, stage, wave);
        Arena = new Arena(Game, healsPlayer: false, scene =>
        {
            var spawns = scene.AddChild("Spawns");
            // The director sits on the same object that it uses as the root of its spawn points.
            spawns.Add(DirectorOf(map)).m_EnemySpawnRoot = spawns;
            AddSpawnPoint(scene, 0, SpawnDistance);
            // Runs last, so a test's furnishing can add spawn points of its own beside the default
            // one to the north.
            furnish?.Invoke(scene);
        });
        Game.WaitUntil(() => Battle.OzuTrigger is not null);
    }

    /// <summary>Loads the arena and begins a battle whose enemies stand still.</summary>
    protected void Begin(int map = 1, int stage = 1, int wave = 1, Action<SceneObject>? furnish = null)
    {
        Load(map, stage, wave, furnish);
        // Hooked up before the battle begins, so that the first enemies are caught too. The state
        // is forced again after every frame because enemies keep spawning.
        Game.AfterFrame += () =>
        {
            // Living reads the current battle, so it is left alone while there is no game scene.
            if (GameApp.GetInstance().GetGameScene() is not null)
                Living.ForEach(enemy => enemy.SetState(Enemy.FORCEIDLE_STATE));
        };
        Battle.BattleBegin();
    }

    protected void KillAll()
    {
        foreach (var enemy in Living)
        {
            Kill(enemy);
            // A killed enemy has dropped out of Living, so the hook set in Begin does not force it
            // back to idle.
            enemy.SetState(Enemy.CATCHING_STATE);
        }

        Game.Step(4);
    }

    /// <summary>Lets the whole wave spawn, and kills it.</summary>
    protected void ClearWave()
    {
        // Killing earlier would miss the sub-waves still to come.
        Game.WaitUntil(() => Director.WaveRefreshEnd);
        KillAll();
    }

    /// <summary>Fires the player's gun along +z until something has happened.</summary>
    protected void ShootNorth(Func<bool> until)
    {
        var sticks = (TopWatchingInputController)Player.InputController!;
        (sticks.ShootDirection, sticks.bFire) = (Vector3.Zero, true);
        Game.WaitUntil(until, seconds: 60);
        // The trigger is let go so that the steps after this call run without more shots.
        sticks.bFire = false;
    }

    /// <summary>
    /// The first matching arm wins: the survival and reward checks come before the Reactor
    /// constant, and any other map gets the plain wave director.
    /// </summary>
    private static OzuTriggerScript DirectorOf(int map) => map switch
    {
        _ when MapKinds.IsSurvival(map) => new OzuSurvivalTriggerScript(),
        _ when MapKinds.IsReward(map) => new OzuMap3TriggerScript(),
        MapKinds.Reactor => new OzuMap5TriggerScript(),
        _ => new OzuWaveTriggerScript(),
    };
}

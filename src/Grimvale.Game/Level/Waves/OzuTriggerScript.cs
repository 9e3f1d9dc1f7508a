namespace Grimvale.Game;

/// <summary>A battle scene's wave director: it decides which enemies appear, where and when.</summary>
public abstract partial class OzuTriggerScript : Component
{
    /// <summary>Nothing spawns while this many enemies live.</summary>
    public int emenySpawnLimit = 15;

    /// <summary>The object whose spawn points this director uses.</summary>
    public SceneObject? m_EnemySpawnRoot;

    /// <summary>Spawn points beyond this distance from the player are out of his view.</summary>
    protected const float FarDistance = 15f;

    protected Player? player;
    protected GameScene gameScene = null!;
    protected List<EnemySpawnScript> spawns = [];

    /// <summary>Whether spawning runs; switching it back on resumes where it stopped.</summary>
    public bool Playing { get; set; }

    public int MapIndex { get; set; }
    public int PointsIndex { get; set; }

    /// <summary>Counted from 1.</summary>
    public int WaveIndex { get; set; }

    /// <summary>Whether all of the current wave has been spawned.</summary>
    public bool WaveRefreshEnd { get; set; }

    /// <summary>What the progress display divides by; never 0.</summary>
    public int AllEnemiesOfCurWave { get; set; } = 1;

    public int GenEnemiesCountOfCurWave { get; set; }

    /// <summary>The zombies that rose beside the player, on top of the wave's own.</summary>
    public int GenExternEnemiesCountOfCurWave { get; set; }

    protected Vector3 PlayerPosition => player!.GetTransform().Position;

    /// <summary>Registers with the battle world and takes the battle's map, stage and wave from the profile.</summary>
    public virtual void Init()
    {
        gameScene = GameApp.Battle;
        gameScene.OzuTrigger = this;
        GameApp.Profile.GetGameTriggerInfo(out var map, out var point, out var wave);
        (MapIndex, PointsIndex, WaveIndex) = (map, point, wave);
        player = gameScene.GetPlayer();
        spawns = m_EnemySpawnRoot?.GetComponentsInChildren<EnemySpawnScript>() ?? [];
        Algorithem.RandomSort(spawns);
        Playing = WaveRefreshEnd = false;
    }

    /// <summary>Starts the first wave.</summary>
    public virtual void PullTrigger() => Playing = true;

    public virtual void PlayWave(int map_index, int points_index, int wave_index) =>
        (MapIndex, PointsIndex, WaveIndex) = (map_index, points_index, wave_index);

    /// <summary>Pauses spawning; a wave that was fully spawned still comes to its end.</summary>
    public void StopRefreshEnemies() => Playing = false;

    /// <summary>A spawn point out of the player's view, if there is any point at all.</summary>
    public abstract EnemySpawnScript? GetOneEnemySpawn();

    protected override void OnStart() => StartRoutine(InitNextFrame());

    /// <summary>One of the points that still exist and fit, chosen at random.</summary>
    protected static EnemySpawnScript? Pick(List<EnemySpawnScript> points, Predicate<Vector3> fits)
    {
        var candidates = points.FindAll(point => point.Exists() && fits(point.Transform.Position));
        return candidates.Count > 0 ? candidates[Rng.Range(0, candidates.Count)] : null;
    }

    private IEnumerable<Wait> InitNextFrame()
    {
        yield return Wait.NextFrame;
        if (GameApp.GetInstance().GetGameScene() is not null)
            Init();
    }
}

/*
 * Keeps a list of the spawn points near the player, from which the base class's queue takes its
 * places. Each frame, while spawning runs, OnUpdate renews a list older than five seconds and
 * calls StepSpawning, which comes back through SpawnNext when an enemy is due. SpawnNext may first
 * raise an extra zombie close to the player, then lets the base spawn the queued enemy. Init has
 * to run first, as it finds the player and fills the list.
 */
namespace Grimvale.Game;

/// <summary>A director that spawns from the points around the player, and raises extra zombies right beside him.</summary>
public abstract class NearbyWaveDirector : OzuTriggerScript
{
    public const string GraveRockPath = "Grimvale/Misc/GraveBornRock";

    // Distances on the ground.
    private const float ListRadius = 18f;
    private const float WideListRadius = 40f;
    private const float PreferredLimit = 20f;
    private const float NearestGrave = 4f;
    private const float FarthestGrave = 8f;

    private const int FewPoints = 4;
    private const float ListSeconds = 5f;
    private const float QuietShare = 0.1f;
    private const float GraveRockHeight = 10000.199f;

    private readonly List<EnemySpawnScript> dynSpawns = [];
    private float m_DynSpawnsLastTime;
    private float m_LastSpawnsInScreenTime;
    private float m_NextSpawnsInScreenTime = 1f;

    /// <summary>The share of the current wave that is still to be spawned.</summary>
    protected virtual float ShareToCome => (float)(AllEnemiesOfCurWave - GenEnemiesCountOfCurWave) / AllEnemiesOfCurWave;

    public override void Init()
    {
        base.Init();
        AllEnemiesOfCurWave = 1;
        GenEnemiesCountOfCurWave = GenExternEnemiesCountOfCurWave = 0;
        RefreshDynSpawns();
    }

    public override void PullTrigger()
    {
        base.PullTrigger();
        PlayWave(MapIndex, PointsIndex, WaveIndex);
        // The first extra zombie has to wait its interval from here, and the list counts as fresh.
        m_DynSpawnsLastTime = m_LastSpawnsInScreenTime = Clock.Time;
    }

    /// <summary>Lists the points around the player. Where they are few it looks farther, and lists the near ones twice.</summary>
    public void RefreshDynSpawns()
    {
        dynSpawns.Clear();
        ListPointsWithin(ListRadius);
        // With 3 points inside 18 and 5 more inside 40, the list ends with 3 + 8 = 11 entries, 6
        // of them near, so a random pick favours the near ones.
        if (dynSpawns.Count <= FewPoints)
            ListPointsWithin(WideListRadius);
        m_DynSpawnsLastTime = Clock.Time;
    }

    /// <summary>
    /// Tries points between 15 and 20 away, then those beyond 15, then the rest; null only if no
    /// listed point still exists.
    /// </summary>
    public override EnemySpawnScript? GetOneEnemySpawn() =>
        Pick(dynSpawns, place => GroundDistance(place) is > FarDistance and < PreferredLimit)
        ?? Pick(dynSpawns, place => GroundDistance(place) > FarDistance)
        ?? Pick(dynSpawns, _ => true);

    public EnemySpawnScript? GetOneEnemySpawnInScreen() =>
        Pick(dynSpawns, place => GroundDistance(place) is > NearestGrave and < FarthestGrave);

    protected override void OnUpdate()
    {
        if (!Playing)
            return;

        if (Clock.Time - m_DynSpawnsLastTime > ListSeconds)
            RefreshDynSpawns();
        StepSpawning();
    }

    protected override bool SpawnNext()
    {
        // Of 20 enemies, the extras stop once 18 are spawned, as 2 / 20 is no longer above the
        // share.
        if (ShareToCome > QuietShare && Clock.Time - m_LastSpawnsInScreenTime > m_NextSpawnsInScreenTime)
            RaiseExtraZombie();
        if (!base.SpawnNext())
            return false;

        // Counted only after a real spawn, because an enemy without a place stays queued.
        GenEnemiesCountOfCurWave++;
        return true;
    }

    private void RaiseExtraZombie()
    {
        // Restarted before the search, so a failed one also waits 0.7 to 1.3 seconds.
        m_LastSpawnsInScreenTime = Clock.Time;
        m_NextSpawnsInScreenTime = Rng.Range(0.7f, 1.3f);
        if (GetOneEnemySpawnInScreen() is not { } point)
            return;

        point.SpawnOne(EnemyType.E_ZOMBIE);
        Resources.Instantiate(GraveRockPath, point.Transform.Position.WithY(GraveRockHeight), Quaternion.Identity);
        // Kept out of GenEnemiesCountOfCurWave, so extras do not shorten the wave's own share.
        GenExternEnemiesCountOfCurWave++;
    }

    private void ListPointsWithin(float radius) =>
        dynSpawns.AddRange(spawns.Where(point => point.Exists() && GroundDistance(point.Transform.Position) < radius));

    private float GroundDistance(Vector3 place) => (place - PlayerPosition).WithY(0).Length();
}

/*
 * Fires its primary points once when the player comes within reach, then tops the enemies up from
 * the secondary points until the maximum is reached. OnUpdate idles until RegisterNextFrame has
 * set the scene, and afterwards acts at most once a second. Two counters steer it: currentEnemyNum
 * rises with each spawn and falls through EnemyKilled, while spawnedNum only rises.
 */
namespace Grimvale.Game;

/// <summary>An ambush: its spawn points fire when the player comes near, and others top it up to a maximum.</summary>
public sealed class TriggerScript : Component
{
    private const int Slots = 5;
    private const float CheckSeconds = 1f;

    /// <summary>A second centre with the same radius.</summary>
    public Transform? SecondPosition;

    /// <summary>The secondary points wait while more of the trigger's enemies than this are about.</summary>
    public int minEnemy;
    public int maxSpawn;
    public float radius;
    public EnemySpawnScript?[] spawns = new EnemySpawnScript?[Slots];
    public EnemySpawnScript?[] secondarySpawns = new EnemySpawnScript?[Slots];

    private GameScene? gameScene;
    private bool triggered;
    private int currentEnemyNum;
    private int spawnedNum;
    /// <summary>
    /// Far in the past, so that the first check need not wait.
    /// </summary>
    private float lastUpdateTime = -1000f;

    public bool AlreadyMaxSpawned { get; private set; }

    public void EnemyKilled() => currentEnemyNum--;

    protected override void OnStart() => StartRoutine(RegisterNextFrame());

    protected override void OnUpdate()
    {
        if (gameScene is null || Clock.Time - lastUpdateTime < CheckSeconds)
            return;

        lastUpdateTime = Clock.Time;
        if (triggered)
        {
            TopUp();
        }
        else if (HasInReach(gameScene.GetPlayer().GetTransform().Position))
        {
            SpawnFrom(spawns);
            triggered = true;
        }
    }

    private IEnumerable<Wait> RegisterNextFrame()
    {
        yield return Wait.NextFrame;
        foreach (var point in spawns.Concat(secondarySpawns))
            point?.TriggerBelongsto = this;
        // Set only after the points know their trigger, since OnUpdate takes a scene as leave to
        // begin.
        gameScene = GameApp.Battle;
        gameScene.AddTrigger(this);
    }

    private bool HasInReach(Vector3 place) =>
        Vector3.DistanceSquared(place, Transform.Position) <= radius * radius
        || (SecondPosition is not null && Vector3.DistanceSquared(place, SecondPosition.Position) <= radius * radius);

    private void TopUp()
    {
        // The maximum is tested before a round, not within it: with 8 of 10 spawned and five
        // points, the round still runs and the total becomes 13. Without secondary points nothing
        // more can come, so the flag is set at once.
        if (spawnedNum >= maxSpawn || Array.TrueForAll(secondarySpawns, static point => point is null))
            AlreadyMaxSpawned = true;
        else if (currentEnemyNum <= minEnemy)
            SpawnFrom(secondarySpawns);
    }

    private void SpawnFrom(EnemySpawnScript?[] points)
    {
        // OfType also drops the empty slots, which are null.
        foreach (var point in points.OfType<EnemySpawnScript>())
        {
            point.Spawn(1);
            currentEnemyNum++;
            spawnedNum++;
        }
    }
}

using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Grimvale.Game;

public abstract partial class OzuTriggerScript
{
    protected const string MissingWave = "Get wave config ERROR!!!";
    protected const float Idle = -1f;

    // Seconds of a wave's first time in which nothing is meant to spawn.
    private const float PaceMargin = 2f;

    protected FixedConfig.NPCWaveCfg? curWave;
    protected int subWaveIndex = -1;

    /// <summary>The age of the sub-wave, counted only while there is room for more enemies.</summary>
    protected float subWaveSpawnTimer;

    private readonly List<EnemyType> allEnemysLeft = [];

    // The least time between two spawns, and the time since the last.
    private float spawnSpeed = 2f;
    private float subWaveDeltaSpawnTime;
    private float waveRefreshEndTimer = Idle;

    /// <summary>Whether the current sub-wave may still spawn from its queue.</summary>
    protected virtual bool SubWaveHasTime => true;

    private int SubWaveCount => curWave?.subWaveTimes.Length ?? 0;

    /// <summary>The enemies of the current wave; at least 1.</summary>
    public virtual int CalcCurWaveTotalEnemies() => Math.Max(CountEnemies(WaveIndex), 1);

    /// <summary>The enemies of all waves of the stage; at least 1.</summary>
    public int CalcCurPointsTotalEnemies() =>
        Math.Max(Enumerable.Range(1, GameApp.Tables.GetMaxWavesOfPoints(MapIndex, PointsIndex)).Sum(CountEnemies), 1);

    /// <summary>Queues the first sub-wave of the wave that the indices name, and announces it to the battle world.</summary>
    protected void LoadWave(bool reportMissing = true)
    {
        curWave = GameApp.Tables.GetNPCWaveConfig(MapIndex, PointsIndex, WaveIndex);
        if (curWave is not null)
        {
            Playing = true;
            subWaveIndex = 0;
            FillQueue(curWave);
        }
        else if (reportMissing)
        {
            Log.Error(MissingWave);
        }

        gameScene.StartWave();
    }

    /// <summary>One frame of spawning: an enemy, the next sub-wave, or the end of the wave, once the pace allows.</summary>
    protected void StepSpawning()
    {
        if (!IsSpawnDue())
            return;

        var isQueueOpen = subWaveIndex < SubWaveCount && allEnemysLeft.Count > 0 && SubWaveHasTime;
        if (isQueueOpen)
        {
            subWaveDeltaSpawnTime = 0;
            SpawnNext();
            if (allEnemysLeft.Count == 0 && subWaveIndex >= SubWaveCount - 1)
                EndSpawning();
        }
        else if (++subWaveIndex < SubWaveCount)
        {
            FillQueue(curWave);
        }
        else
        {
            EndSpawning();
        }
    }

    /// <summary>Spawns a random entry of the queue; with nowhere to put it, the queue keeps it.</summary>
    protected virtual bool SpawnNext()
    {
        var index = Rng.Range(0, allEnemysLeft.Count);
        if (GetOneEnemySpawn() is not { } point)
            return false;

        point.SpawnOne(allEnemysLeft[index]);
        allEnemysLeft.RemoveAt(index);
        return true;
    }

    /// <summary>One frame of the pause after a wave, which runs on once it has begun; true when it is over.</summary>
    protected bool WaitAfterWave(bool mayBegin, float seconds)
    {
        if (waveRefreshEndTimer < 0 && !mayBegin)
            return false;

        waveRefreshEndTimer = MathF.Max(waveRefreshEndTimer, 0) + Clock.Delta;
        if (waveRefreshEndTimer <= seconds)
            return false;

        waveRefreshEndTimer = Idle;
        WaveRefreshEnd = false;
        return true;
    }

    private static IEnumerable<EnemyType> EnemiesOf(FixedConfig.NPCWaveCfg wave, int subWave) => wave.enemyInfo[subWave]
        .SelectMany(entry => Enumerable.Repeat((EnemyType)Number(entry.Key), Math.Max(Number(entry.Value), 0)));

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private int CountEnemies(int waveIndex) => GameApp.Tables.GetNPCWaveConfig(MapIndex, PointsIndex, waveIndex) is { } wave
        ? Enumerable.Range(0, wave.subWaveTimes.Length).Sum(subWave => EnemiesOf(wave, subWave).Count())
        : 0;

    private void FillQueue(FixedConfig.NPCWaveCfg wave)
    {
        allEnemysLeft.Clear();
        if (subWaveIndex < SubWaveCount)
            allEnemysLeft.AddRange(EnemiesOf(wave, subWaveIndex));

        // The first sub-wave's time paces them all.
        spawnSpeed = allEnemysLeft.Count > 0 ? (wave.subWaveTimes[0] - PaceMargin) / allEnemysLeft.Count : 0;
        subWaveSpawnTimer = subWaveDeltaSpawnTime = 0;
    }

    [MemberNotNullWhen(true, nameof(curWave))]
    private bool IsSpawnDue()
    {
        subWaveDeltaSpawnTime += Clock.Delta;
        if (curWave is null || CountLiving() >= emenySpawnLimit)
            return false;

        subWaveSpawnTimer += Clock.Delta;
        return subWaveDeltaSpawnTime >= spawnSpeed && player is not null && gameScene.PlayingState == PlayingState.GamePlaying;
    }

    private int CountLiving()
    {
        var living = 0;
        foreach (var enemy in gameScene.GetEnemies().Values)
            living += enemy.HP > 0 ? 1 : 0;
        return living;
    }

    private void EndSpawning()
    {
        Playing = false;
        WaveRefreshEnd = true;

        // A wave that closes with an empty sub-wave may have no enemy left whose death would end it.
        if (gameScene.EnemyNum == 0 && (MapKinds.IsStory(MapIndex) || MapKinds.IsSurvival(MapIndex)))
            gameScene.CheckWaveEnd();
    }
}

namespace Grimvale.Game;

/// <summary>A director that plays random waves of its stage, with timed sub-waves, until the battle world ends the map.</summary>
public abstract class EndlessWaveDirector : OzuTriggerScript
{
    private const int WavesPerStage = 10;
    private const float PreferredLimit = 30f;
    private const float DeadAstern = 180f;

    /// <summary>Seconds between the end of a wave and the next.</summary>
    protected abstract float WaveRefreshTimeInterval { get; }

    protected virtual bool IsReadyForNextWave => true;

    protected override bool SubWaveHasTime => subWaveSpawnTimer <= curWave!.subWaveTimes[subWaveIndex];

    public override void PullTrigger()
    {
        base.PullTrigger();
        PlayRandomWave();
    }

    public override void PlayWave(int map_index, int points_index, int wave_index)
    {
        base.PlayWave(map_index, points_index, wave_index);
        LoadWave();
    }

    public override EnemySpawnScript? GetOneEnemySpawn() =>
        Pick(spawns, IsPreferred)
        ?? Pick(spawns, place => Vector3.Distance(place, PlayerPosition) > FarDistance)
        ?? Pick(spawns, _ => true);

    protected override void OnUpdate()
    {
        if (!WaveRefreshEnd)
        {
            if (Playing)
                StepSpawning();
        }
        else if (WaitAfterWave(IsReadyForNextWave, WaveRefreshTimeInterval))
        {
            PlayRandomWave();
            GameApp.GetInstance().Save();
        }
    }

    private bool IsPreferred(Vector3 place) =>
        Vector3.Distance(place, PlayerPosition) is > FarDistance and <= PreferredLimit
        && Vector3.Angle(place - PlayerPosition, player!.GetTransform().Forward) < DeadAstern;

    /// <summary>Any of the stage's ten waves but the last.</summary>
    private void PlayRandomWave() =>
        PlayWave(MapIndex, PointsIndex, Rng.Range((PointsIndex - 1) * WavesPerStage + 1, PointsIndex * WavesPerStage));
}

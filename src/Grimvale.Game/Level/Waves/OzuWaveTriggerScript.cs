namespace Grimvale.Game;

/// <summary>The director of story stages: it plays the stage's waves in order and ends the battle after the last.</summary>
/// <remarks>Its progress counters run over the whole stage.</remarks>
public sealed class OzuWaveTriggerScript : NearbyWaveDirector
{
    private const float SecondsBetweenWaves = 4f;

    private int m_curWaveTotalCount = 1;
    private int spawnedBeforeWave;

    protected override float ShareToCome =>
        (float)(m_curWaveTotalCount - (GenEnemiesCountOfCurWave - spawnedBeforeWave)) / m_curWaveTotalCount;

    public override void PullTrigger()
    {
        base.PullTrigger();
        AllEnemiesOfCurWave = CalcCurPointsTotalEnemies();
    }

    public override void PlayWave(int map_index, int points_index, int wave_index)
    {
        base.PlayWave(map_index, points_index, wave_index);
        m_curWaveTotalCount = CalcCurWaveTotalEnemies();
        spawnedBeforeWave = GenEnemiesCountOfCurWave;
        LoadWave();
    }

    /// <remarks>The pause after a wave runs on while the player is down.</remarks>
    protected override void OnUpdate()
    {
        if (!WaveRefreshEnd)
            base.OnUpdate();
        else if (WaitAfterWave(mayBegin: gameScene.GetEnemies().Count == 0, SecondsBetweenWaves))
            MoveOn();
    }

    private void MoveOn()
    {
        gameScene.EndWaveClearedWhileDown();
        if (WaveIndex < GameApp.Tables.GetMaxWavesOfPoints(MapIndex, PointsIndex))
        {
            Log.Message($"Enter playWave....{MapIndex}     {PointsIndex}   {WaveIndex}");
            PlayWave(MapIndex, PointsIndex, WaveIndex + 1);
        }
        else
        {
            gameScene.BattleEnd();
            Playing = false;
        }

        GameApp.GetInstance().Save();
    }
}

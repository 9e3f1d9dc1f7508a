namespace Grimvale.Game;

/// <summary>The director of survival scenes: it spawns one wave, after which the battle world opens the exits.</summary>
public sealed class OzuSurvivalTriggerScript : NearbyWaveDirector
{
    public override void PlayWave(int map_index, int points_index, int wave_index)
    {
        base.PlayWave(map_index, points_index, wave_index);
        AllEnemiesOfCurWave = CalcCurWaveTotalEnemies();
        GenEnemiesCountOfCurWave = GenExternEnemiesCountOfCurWave = 0;
        LoadWave();
    }

    protected override void OnUpdate()
    {
        // A revive switches spawning back on, also when the wave is already over.
        if (!WaveRefreshEnd)
            base.OnUpdate();
    }
}

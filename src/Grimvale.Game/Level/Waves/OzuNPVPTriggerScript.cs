namespace Grimvale.Game;

/// <summary>The director of network battles, whose enemies come from the room: it only holds the battle's indices.</summary>
public sealed class OzuNPVPTriggerScript : NearbyWaveDirector
{
    public override void PullTrigger() { }

    public override void PlayWave(int map_index, int points_index, int wave_index)
    {
        base.PlayWave(map_index, points_index, wave_index);
        LoadWave(reportMissing: false);
    }

    public override int CalcCurWaveTotalEnemies() => 0;

    protected override void OnUpdate() { }
}

namespace Grimvale.Game;

/// <summary>The director of the spore boss's map: waves keep coming for as long as the boss lives.</summary>
public sealed class OzuMap3TriggerScript : EndlessWaveDirector
{
    private const float BossDelay = 5f;

    private Enemy? m_SporeBoss;
    private float m_SpecialSporeRefreshTimer = Idle;

    protected override float WaveRefreshTimeInterval => 20f;

    protected override bool IsReadyForNextWave => m_SporeBoss is not null && gameScene.GetEnemies().Count == 1;

    public override void Init()
    {
        base.Init();
        m_SpecialSporeRefreshTimer = 0;
    }

    protected override void OnUpdate()
    {
        // The map may be won while the boss's corpse is still in the table.
        if (m_SporeBoss is not null && (gameScene.IsBossMapWon || !gameScene.GetEnemies().ContainsValue(m_SporeBoss)))
            return;

        if (Playing && !WaveRefreshEnd && m_SpecialSporeRefreshTimer >= 0)
            AwaitBoss();
        base.OnUpdate();
    }

    private void AwaitBoss()
    {
        m_SpecialSporeRefreshTimer += Clock.Delta;
        if (m_SpecialSporeRefreshTimer <= BossDelay)
            return;

        m_SpecialSporeRefreshTimer = Idle;
        spawns.FirstOrDefault()?.SpawnOne(EnemyType.E_SPORE);
        m_SporeBoss = gameScene.GetEnemies().Values.FirstOrDefault(enemy => enemy.EnemyType == EnemyType.E_SPORE);
    }
}

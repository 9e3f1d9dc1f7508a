/*
 * Tests how the wave directors of several maps pace, limit and finish their waves. SetWaves writes
 * pairs of enemy count and seconds for a map before Begin starts the battle, and the tests then
 * advance the clock and read the director's counters and the enemies in the battle. WaveRefreshEnd
 * tells that a wave has put out its enemies, not that they are dead.
 */
namespace Grimvale.Tests;

public sealed class WaveDirectorTests : LevelTest
{
    [Fact]
    public void EverySubWaveIsPacedByTheFirstOnesTime()
    {
        SetWaves(1, (2, 6), (4, 99));
        Begin();
        var start = Clock.Time;

        List<int> seconds = [];
        // Each pass records one enemy. The flag must be up by the time the sixth is recorded, or
        // the loop would wait for a seventh.
        while (!Director.WaveRefreshEnd)
        {
            Game.WaitUntil(() => Battle.EnemyNum > seconds.Count);
            seconds.Add((int)MathF.Round(Clock.Time - start));
        }

        // One tick of the old pace passes in filling the second queue.
        Assert.Equal([2, 4, 7, 8, 9, 10], seconds);
        Assert.Equal(3 * 6, Director.AllEnemiesOfCurWave);
    }

    [Fact]
    public void SpawningWaitsAtTheLiveLimitWhichCorpsesDoNotCountTowards()
    {
        SetWaves(1, (40, 2));
        Begin();
        Game.Wait(1);
        Assert.Equal(15, Battle.EnemyNum);

        Kill(Living[0]);
        Game.Step(2);

        // The corpse stays in the enemy list, so 16 are listed while one newcomer has brought the
        // living back to 15.
        Assert.Equal((15, 16), (Living.Count, Battle.GetEnemies().Count));
    }

    [Fact]
    public void ExtraZombiesRiseBesideThePlayerUntilNineTenthsOfTheWaveAreOut()
    {
        SetWaves(101, (10, 22));
        Begin(map: 101, furnish: scene => AddSpawnPoint(scene, 6, 0));
        // The wave of 10 and its 9 extras make 19, more than the limit of 15 seen above would let
        // live at once.
        Director.emenySpawnLimit = 99;

        Game.WaitUntil(() => Director.WaveRefreshEnd);

        Assert.Equal((10, 9), (Director.GenEnemiesCountOfCurWave, Director.GenExternEnemiesCountOfCurWave));
        // The added spawn point is the one at x = 6, so this counts those who rose beside the
        // player.
        Assert.Equal(9, Living.Count(enemy => enemy.Spawn!.Transform.Position.X == 6));
    }

    [Fact]
    public void WithNoPointInRangeTheQueueKeepsItsEnemies()
    {
        SetWaves(1, (3, 2));
        Begin();
        MovePlayer(0, -40);
        ((NearbyWaveDirector)Director).RefreshDynSpawns();
        Game.Wait(1);
        Assert.Equal(0, Battle.EnemyNum);

        MovePlayer(0, 0);
        // All three still come, so the second spent out of range used up none of the queue.
        Game.WaitUntil(() => Director.WaveRefreshEnd);

        Assert.Equal(3, Battle.EnemyNum);
    }

    [Fact]
    public void EmptySubWavesDoNotHoldUpTheWave()
    {
        // A negative count is treated as empty, like zero, and neither sub-wave's nine seconds are
        // waited out.
        SetWaves(101, (0, 9), (-1, 9));
        Begin(map: 101);

        Game.Step(5);

        Assert.Equal((true, 1, 1), (Director.WaveRefreshEnd, Director.AllEnemiesOfCurWave, Profile.m_BattleWaves));
    }

    [Fact]
    public void AMissingWaveIsReportedAndNothingSpawns()
    {
        GameApp.Tables.waves = [];
        Begin();

        Game.Wait(3);

        Assert.Contains(Game.Host.Log.Recent, line => line.Contains("Get wave config ERROR!!!", StringComparison.Ordinal));
        Assert.Equal((0, false), (Battle.EnemyNum, Director.WaveRefreshEnd));
    }

    [Fact]
    public void APointOfATypeWithoutABodySpawnsNothing()
    {
        Load();
        var point = Scene.FindComponents<EnemySpawnScript>()[0];

        point.SpawnOne(EnemyType.E_CustomBoss);

        Assert.Equal((0, 0), (Battle.EnemyNum, Battle.GetEnemies().Count));
        Assert.Contains(Game.Host.Log.Recent, line => line.Contains("no template for enemy type 16", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1, 1, 2)] // the story director's pause runs on, and the wave counts as it moves on
    [InlineData(101, 0, 1)] // the survival doors open only to a living player
    public void AWaveWhoseLastEnemyDiesWithThePlayerCountsOnceAtTheEndOfThePauseOrTheRevive(int map, int counted, int wave)
    {
        SetWaves(map, (1, 8));
        Begin(map);
        Game.WaitUntil(() => Director.WaveRefreshEnd);
        Player.OnHit(1e9f);
        // The player has to be down before the last enemy dies, so the blow gets a few frames to
        // take effect.
        Game.Step(4);
        KillAll();

        Game.Wait(15);
        Assert.Equal((counted, wave), (Profile.m_BattleWaves, Director.WaveIndex));

        Player.ResurrectionAtCurrentPos();
        Director.Playing = true;
        Game.Wait(1);
        // On map 1 the wave was counted already and must not count again; on map 101 the revival
        // lets it count for the first time.
        Assert.Equal(1, Profile.m_BattleWaves);
    }

    [Fact]
    public void TheSporeMapGoesOnOnlyWhileItsBossLives()
    {
        SetWaves(3, (2, 10));
        Begin(map: 3);
        // Healing after each frame keeps the player alive through the long waits.
        Game.AfterFrame += Player.GetFullyHealed;
        Game.WaitUntil(() => Director.WaveRefreshEnd);
        var boss = Assert.Single(Living, enemy => enemy.EnemyType == EnemyType.E_SPORE);
        Game.Wait(25);
        Assert.True(Director.WaveRefreshEnd);

        Living.FindAll(enemy => enemy != boss).ForEach(enemy => enemy.Clear());
        // The pause is bracketed: with only the boss left, the next wave starts between 19.5 and
        // 20.5 seconds later.
        Game.Wait(19.5f);
        Assert.True(Director.WaveRefreshEnd);
        Game.Wait(1);
        Assert.False(Director.WaveRefreshEnd);

        boss.Clear();
        Game.Wait(15);
        Assert.Empty(Living);
    }

    [Fact]
    public void TheReactorDropsWhatASubWaveHasNoTimeForAndStartsAnotherWaveAtOnce()
    {
        SetWaves(5, (1, 6), (8, 2));
        Begin(map: 5, furnish: scene => Place(scene, MapObjects.FeedwayPath, 20, 0));

        Game.WaitUntil(() => Director.WaveRefreshEnd);
        // One enemy comes from the first sub-wave and three or four of the eight from the second,
        // whose two seconds then run out.
        Assert.InRange(Battle.EnemyNum, 1 + 3, 1 + 4);
        Game.Wait(1.1f);

        Assert.True(Director.Playing);
        Assert.InRange(Director.WaveIndex, 1, 9);
    }
}

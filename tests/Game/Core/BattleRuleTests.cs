/*
 * Checks rules that shape a battle: star ratings, boss loot, pooled copies, cool-downs and the
 * layer matrix. Pool and timers go by elapsed time, which the tests advance in steps of a sixtieth
 * of a second. Many expected values sit just on either side of a limit.
 */
namespace Grimvale.Tests;

public sealed class BattleRuleTests : EngineTest
{
    /// <summary>
    /// The rows pin both limits for stage 3: 316 seconds is already too slow, while a health of
    /// 0.75 is still enough. Missing both leaves one star, and meeting either adds one.
    /// </summary>
    [Theory]
    [InlineData(315.9f, 0.75f, 3)]
    [InlineData(316f, 1f, 2)]
    [InlineData(10f, 0.74f, 2)]
    [InlineData(316f, 0.74f, 1)]
    public void StarsGoBySpeedAndHealth(float seconds, float health, int stars) =>
        Assert.Equal(stars, StageRating.Of(stage: 3, seconds, health).Stars);

    [Theory]
    [InlineData(1, 0.2, 0.8, 0)]
    [InlineData(2, 0.2, 0.48, 0.32)]
    [InlineData(3, 1, 0, 0)]
    public void BossLootHasUpToThreeDifferentItems(int stage, double one, double two, double three)
    {
        const int Draws = 4000;
        // ToList keeps one set of draws; a lazy query would draw afresh for each count below. Over
        // 4000 draws a chance near a half strays by about 0.008, so the tolerance of 0.03 is
        // seldom passed by luck.
        var draws = Enumerable.Range(0, Draws).Select(_ => GameScene.GetMap3_Type_Reward(stage)).ToList();

        Assert.All(draws, loot => Assert.Distinct(loot));
        foreach (var (index, chance) in new[] { one, two, three }.Index())
            Assert.Equal(chance, draws.Count(loot => loot.Count == index + 1) / (double)Draws, tolerance: 0.03);
    }

    [Fact]
    public void APoolLendsEachCopyForItsLifeAndNeverGrows()
    {
        var pool = new ObjectPool();
        pool.Init("Blood", SceneObject.Template("Splat"), initNum: 2, life: 0.4f);
        var first = pool.CreateObject(Vector3.One, Vector3.UnitX)!;
        AssertNear(Vector3.UnitX, first.Transform.Forward);
        Step(12);
        var second = pool.CreateObject(Vector3.One, Vector3.UnitX)!;
        Assert.Null(pool.CreateObject(Vector3.One, Vector3.UnitX));

        // The first copy is now 25 steps old, about 0.417 seconds and past its life of 0.4; the
        // second is only about 0.217 old.
        Step(13);
        pool.DoLogic();

        Assert.Equal((false, true), (first.Active, second.Active));
        Assert.Same(first, pool.CreateObject(Vector3.Zero, Vector3.UnitZ));
    }

    [Fact]
    public void ACoolDownIsReadyOnlyAfterItsInterval()
    {
        var timers = TimerManager.GetInstance();
        timers.SetTimer(1, 0.49f, doAtStart: true);
        timers.SetTimer(2, 0.49f, doAtStart: false);
        Assert.Equal((true, false), (timers.Ready(1), timers.Ready(2)));

        Step(30);
        // After half a second both intervals of 0.49 are over; Do uses up timer 1, whose wait
        // begins again.
        timers.Do(1);

        Assert.Equal((false, true), (timers.Ready(1), timers.Ready(2)));
    }

    [Fact]
    public void BulletsPassTheirOwnSideAndSensorsAndTheMatrixUndoesPauses()
    {
        Physics.Layers.Set(PhysicsLayer.PLAYER, PhysicsLayer.ENEMY, touch: false);

        Layers.ApplyMatrix();

        // Asks in the reverse order of the pause above, so the pair must count the same both ways.
        Assert.True(Physics.Layers.Touch(PhysicsLayer.ENEMY, PhysicsLayer.PLAYER));
        const int NeverHit = 1 << PhysicsLayer.DEADBODY | 1 << PhysicsLayer.ITEMS | 1 << PhysicsLayer.PLAYER_BULLET
            | 1 << PhysicsLayer.ENEMY_BULLETS;
        // The parentheses are needed, since & binds more tightly than |.
        Assert.Equal(0, Physics.Layers.MaskOf(PhysicsLayer.PLAYER_BULLET) & (NeverHit | 1 << PhysicsLayer.PLAYER));
        Assert.Equal(0, Physics.Layers.MaskOf(PhysicsLayer.ENEMY_BULLETS) & (NeverHit | 1 << PhysicsLayer.ENEMY));
        Assert.Equal(1 << PhysicsLayer.PLAYER | 1 << PhysicsLayer.PVPMODE_PLAYER, Physics.Layers.MaskOf(PhysicsLayer.ITEMS));
    }
}

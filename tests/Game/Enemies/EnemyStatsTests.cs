/*
 * Checks how an enemy's config row turns into fighting numbers. Most of the tests build an
 * EnemyStats from a small row, apply elite, stage or survival scaling to that same object, and
 * read the changed properties back. Scaling works in place, so a test needs a fresh row and must
 * keep its calls in order. The bullet bonus tests need no row, because they call static functions
 * of the map and stage or of the scenes played.
 */
namespace Grimvale.Tests;

public sealed class EnemyStatsTests
{
    /// <summary>
    /// Round base values make a multiplier readable in the result: on map 2, stage 1, health goes
    /// from 100 to 200 and damage from 10 to 20, while speed stays at 2.
    /// </summary>
    private static EnemyStats Row() =>
        new(new FixedConfig.EnemyCfg { hp = 100, attack = 10, walkSpeed = 2, attackFrequency = 2, lootCash = 100, lootExp = 10 });

    [Theory]
    [InlineData(1, 1, 100, 10, 2, 2, 100)]
    [InlineData(1, 5, 118, 11.35, 1.892, 2.108, 127)]
    [InlineData(1, 12, 3392, 382.72, 1.66, 6.012, 402)]
    [InlineData(2, 1, 200, 20, 2, 2, 100)]
    [InlineData(2, 12, 2921.28, 333.714, 1.941, 4.978, 292)]
    [InlineData(3, 2, 420, 22, 2, 3.2, 220)]
    [InlineData(5, 3, 260, 16, 2, 2.6, 160)]
    [InlineData(6, 2, 819.315, 96.991, 2.118, 3.276, 166)]
    [InlineData(7, 2, 1711.08, 203.2, 2.122, 5.032, 170)]
    [InlineData(7, 12, 6719.6, 806.252, 2.131, 5.515, 371)]
    [InlineData(101, 9, 100, 10, 2, 2, 100)]
    public void StagesMakeEnemiesStronger(int map, int stage, double hp, double damage, double interval, double speed, int cash)
    {
        using var game = GameDriver.Empty();
        var stats = Row();
        stats.MakeElite(map, stage);
        stats.ScaleForStage(map, stage);

        Assert.Equal(hp, stats.Hp, tolerance: 0.01);
        Assert.Equal(damage, stats.AttackDamage, tolerance: 0.01);
        Assert.Equal(interval, stats.AttackFrequency, tolerance: 0.002);
        Assert.Equal(speed, stats.RunSpeed, tolerance: 0.002);
        Assert.Equal(cash, stats.LootCash);
    }

    [Fact]
    public void EliteLootIsCutOffToWholeCoinsAndPoints()
    {
        // Half as much again would be 151.5 cash and 19.5 experience. Rounding to nearest would
        // give 152 and 20, so these odd inputs tell cutting off from rounding.
        var stats = new EnemyStats(new FixedConfig.EnemyCfg { hp = 100, attack = 10, walkSpeed = 2, attackFrequency = 2, lootCash = 101, lootExp = 13 });
        stats.MakeElite(1, 12);
        Assert.Equal((151, 19f), (stats.LootCash, stats.LootExp));
    }

    [Fact]
    public void SurvivalGrowsWithTheGunAndTheWaves()
    {
        var stats = Row();
        stats.ScaleForSurvival(waves: 11, weaponClass: 5);

        // The factors are left unmultiplied so that a failure can be traced to one of them; this
        // product is 427.
        Assert.Equal(250 * 1.4 * 1.22, stats.Hp, tolerance: 0.01);
        Assert.Equal(10 * 1.3 * 1.165, stats.AttackDamage, tolerance: 0.01);
        Assert.Equal(2 * 0.88 * 0.934, stats.AttackFrequency, tolerance: 0.002);
        Assert.Equal(2.6 * 1.12 * 1.066, stats.RunSpeed, tolerance: 0.002);
        Assert.Equal((233, 26f), (stats.LootCash, stats.LootExp));
    }

    /// <summary>
    /// The bonus is a fraction, and it does not simply rise with the map number: map 4, stage 3
    /// gives 0.02, while map 1, stage 12 gives 0.232.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 0.08)]
    [InlineData(1, 12, 0.232)]
    [InlineData(2, 1, 0)]
    [InlineData(4, 3, 0.02)]
    [InlineData(5, 4, 0.036)]
    [InlineData(6, 5, 0.12)]
    public void ShotsFlyFasterOnLaterStages(int map, int stage, double bonus) =>
        Assert.Equal(bonus, EnemyStats.StageBulletBonus(map, stage), tolerance: 0.0001);

    /// <summary>A survival run's shots fly faster from its third scene on, by a share for every scene played.</summary>
    [Theory]
    [InlineData(1u, 0)]
    [InlineData(2u, 0.22)]
    public void SurvivalShotsFlyFasterFromTheThirdScene(uint scenesPlayed, double bonus) =>
        Assert.Equal(bonus, EnemyStats.SurvivalBulletBonus(scenesPlayed), tolerance: 0.0001);
}

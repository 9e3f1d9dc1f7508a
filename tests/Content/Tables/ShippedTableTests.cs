/*
 * Checks the shipped tables row by row against the enums and against the limits that the game's
 * rules need. The tests only read GameApp.Tables, and they cover which rows exist, what is for
 * sale, what the waves spawn and how long story stages take. Several expectations are exact lists
 * or counts, so adding a weapon, suit, achievement or wave may need a change here as well.
 */
using static Grimvale.Game.WeaponType;

namespace Grimvale.Tests;

/// <summary>What the rules and the shop take for granted of the tables' rows. A short row would vanish without a word.</summary>
public sealed class ShippedTableTests : ProfileTest
{
    private static FixedConfig Tables => GameApp.Tables;

    [Fact]
    public void EveryKindOfThingHasItsRow()
    {
        // The lowest enum value is left out, as no row may have it. Both sides are in enum order,
        // so a missing, doubled or surplus row fails.
        Assert.Equal(Enum.GetValues<WeaponType>()[1..], Tables.weapons.Select(row => row.type).Order());
        Assert.Equal(Enum.GetValues<EnemyType>().Select(type => (int)type), Tables.enemyCfgs.Keys.Order());
        // These rows are not sorted first, so their order in the table counts too: types 0 to 12,
        // one after another.
        Assert.Equal(Enumerable.Range(0, 13), Tables.powerUpsCfgs.Select(row => (int)row.type));
        Assert.Equal(
            Enumerable.Range(1, 60).Select(number => $"{GameSettings.Current.ProductIdPrefix}a{number}"),
            Tables.GCArchievementCfgs.Select(row => row.id));

        // Rows are read in pairs, so a suit's head must stand directly before its body; one row
        // out of place shifts all the pairs after it.
        var suits = Tables.avatarCfgs.Chunk(2).ToList();
        Assert.Equal(Enum.GetValues<Avatar.AvatarSuiteType>(), suits.Select(suit => suit[0].suiteType).Order());
        Assert.All(suits, suit => Assert.Equal(
            (Avatar.AvatarType.Head, Avatar.AvatarType.Body, suit[0].suiteType), (suit[0].avtType, suit[1].avtType, suit[1].suiteType)));
    }

    [Fact]
    public void EverythingOnSaleCanBeBought()
    {
        // The weapons with a negative level limit must be exactly these six, listed in the order
        // of their enum values.
        Assert.Equal(
            [WeaponType.SimonovPistol, WeaponType.Hellfire, WeaponType.NeutronRifle, WeaponType.DoubleSnake, Ion_Cannon, Ion_CannonSub],
            Tables.weapons.Where(row => row.levelLimit < 0).Select(row => row.type).Order());

        var offers = Tables.weapons.Select(row => (row.priceType, row.levelLimit))
            .Concat(Tables.avatarCfgs.Select(row => (row.priceType, row.levelLimit)));
        // The pattern sets no lower bound, so the negative limits above pass too.
        Assert.All(offers, offer => Assert.True(offer is (PriceType.Gold or PriceType.Dollor, <= 50)));
    }

    [Fact]
    public void EveryWaveSpawnsSomethingAtAFinitePace()
    {
        Assert.Equal(2144, Tables.waves.Count);
        Assert.All(Tables.waves, wave =>
        {
            // The two lists run in parallel: one time for each group of enemies.
            Assert.Equal(wave.enemyInfo.Count, wave.subWaveTimes.Length);
            Assert.True(wave.subWaveTimes[0] > 7, "A boss comes only after 5 s of spawning.");
            Assert.All(wave.enemyInfo, Assert.NotEmpty);
            foreach (var (type, count) in wave.enemyInfo.SelectMany(enemies => enemies))
            {
                // Enum.Parse also accepts a number that names no member, hence the IsDefined check
                // below.
                var kind = Enum.Parse<EnemyType>(type);
                Assert.True(Enum.IsDefined(kind) && kind != EnemyType.E_CustomBoss && int.Parse(count) > 0);

                // A spore's attack is a share of the player's health, which a story map would multiply past 100%.
                Assert.False(MapKinds.IsStory(wave.mapIndex) && kind is EnemyType.E_SPORE or EnemyType.E_SPORE_II);
            }
        });
    }

    [Fact]
    public void EveryStoryStageSpawnsInTimeForItsSpeedStar()
    {
        var stages = Tables.waves.Where(wave => MapKinds.IsStory(wave.mapIndex)).GroupBy(wave => (wave.mapIndex, wave.pointsIndex));
        Assert.All(stages, stage =>
        {
            // Each group is reckoned at the wave's first time: 10 s and three groups make 30 s.
            // Half as much again, 45 s, must still count as fast.
            var spawning = stage.Sum(wave => wave.subWaveTimes[0] * wave.subWaveTimes.Length);
            Assert.True(StageRating.Of(stage.Key.pointsIndex, spawning * 1.5f, healthShare: 1).IsFast);
        });
    }
}

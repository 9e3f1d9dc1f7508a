/*
 * Runs every gun through the same checks: the spread of its bullets, its damage near and far, its
 * firing rate and whether a wall stops it. The expected figures come from the Guns table, one test
 * run per row. Each stage equips the gun anew and places its own dummy or wall, and the wall comes
 * last because nothing here takes it away again.
 */
namespace Grimvale.Tests;

public sealed class EveryGunTests : GunTest
{
    /// <summary>
    /// About 0.033 seconds, the unit of slack in AssertRate. The f suffix matters, as 2 / 60 in
    /// whole numbers would be 0.
    /// </summary>
    private const float LogicTick = 2 / 60f;

    /// <summary>The yaws of one shot's bullets, and its damage in units of the attack at arm's length and at a distance.</summary>
    public static TheoryData<WeaponType, int[], double, float, double> Guns => new()
    {
        { WeaponType.Beretta_33, [0], 1, 12, 1 },
        { WeaponType.GrewCar_15, [0], 1, 12, 1 },
        { WeaponType.UZI_E, [0], 1, 12, 1 },
        { WeaponType.RemingtonPipe, [-15, -5, 5, 15], 4, 4.6f, 2 },
        { WeaponType.Springfield_9mm, [0], 1, 12, 1 },
        { WeaponType.Kalashnikov_II, [0], 1, 6, 1 },
        { WeaponType.Barrett_P90, [0], 1, 12, 1 },
        { WeaponType.ParkerGaussRifle, [0], 1, 19, 1 },
        { WeaponType.ZombieBusters, [-10, -4, 4, 10], 4, 5.4f, 3 },
        { WeaponType.SimonovPistol, [0], 1, 12, 1 },
        { WeaponType.BarrettSplitIII, [-30, 0, 30], 3, 12, 1 },
        { WeaponType.Tomahawk, [0], 1, 12, 1 },
        { WeaponType.SimonoRayRifle, [0], 1, 12, 1 },
        { WeaponType.Volcano, [0], 1, 12, 1 },
        { WeaponType.Hellfire, [], 1, 13, 1 },
        { WeaponType.Nailer, [0], 1, 12, 1 },
        { WeaponType.NeutronRifle, [0], 1, 12, 1 },
        { WeaponType.BigFirework, [0, 0, 0], 3, 12, 3 },
        { WeaponType.Stormgun, [-30, -10, 10, 30], 4, 12, 0 },
        { WeaponType.Lightning, [0], 1, 12, 1 },
        { WeaponType.MassacreCannon, [0], 1, 12, 1 },
        { WeaponType.DoubleSnake, [0, 180], 1, 12, 1 },
        { WeaponType.Longinus, [], 0.5, 15, 0.5 },
        { WeaponType.CrossBow, [-15, 15], 2, 12, 0 },
        { WeaponType.Messiah, [0], 1, 8, 1 },
        { WeaponType.Ion_Cannon, [0], 1, 12, 1 },
        { WeaponType.Ion_CannonII, [0], 1, 12, 1 },
        { WeaponType.Ion_CannonSub, [0], 1, 12, 1 },
    };

    [Theory]
    [MemberData(nameof(Guns))]
    public void FiresItsPatternAtItsRateAndHurtsNearAndFar(WeaponType type, int[] yaws, double near, float range, double far)
    {
        Equip(type);
        Shoot(seconds: 0.9f);
        // The yaws are sorted first, so the order of launch does not matter but each row must list
        // them in ascending order. A difference of up to 1 is accepted.
        Assert.Equal(yaws, Launched.Select(bullet => bullet.Yaw).Order(), (a, b) => Math.Abs(a - b) <= 1);

        Assert.Equal(near, DamageTo(type, distance: 1.1f));
        Assert.Equal(far, DamageTo(type, range));
        AssertRate(type);
        // A row without yaws stands for a gun that launches no bullets, such as Hellfire or
        // Longinus.
        AssertWallStops(type, fliesBullets: yaws.Length > 0);
    }

    /// <summary>
    /// Adds up the hits of one shot on a fresh dummy, in units of the player's attack.
    /// RemingtonPipe gives 4 up close and 2 at 4.6, as only part of its spread still strikes there.
    /// </summary>
    private double DamageTo(WeaponType type, float distance)
    {
        Equip(type);
        var target = new TargetDummy(0.1f, distance);
        Shoot();
        // The dummy must leave both the scene and the battle's enemy list, or it could take hits
        // meant for the next one.
        target.enemyObject.Destroy();
        GameApp.Battle.GetEnemies().Clear();

        // Where a shell's fragments go is left to chance.
        return Shares(target).Where(share => share != 0.7).Sum();
    }

    private void AssertRate(WeaponType type)
    {
        Equip(type);
        Player.SetCirculationAttack(true);
        var times = new float[3];
        for (var shot = 0; shot < times.Length; shot++)
        {
            var last = Gun.GetLastShootTime();
            // A shot is noticed by the change of its time stamp, so the loop collects the times of
            // three successive shots.
            Game.WaitUntil(() => Gun.GetLastShootTime() > last);
            times[shot] = Gun.GetLastShootTime();
        }

        Player.SetCirculationAttack(false);
        // Here rpm is a time between shots, not a number of shots: 0.5 with a speed bonus of 0.2
        // gives 0.4 seconds.
        var interval = GameApp.Tables.GetWeaponCfg(type)!.rpm * (1 - Player.AttackSpeedAdditive);
        // Only the gap between the second and third shots counts, which keeps the start of firing
        // out of the measurement. For an interval of 0.4 and no trigger time, about 0.35 to 0.467
        // passes.
        Assert.InRange(times[2] - times[1], interval + Gun.TriggerTime - 1.5f * LogicTick, interval + Gun.TriggerTime + 2 * LogicTick);
    }

    private void AssertWallStops(WeaponType type, bool fliesBullets)
    {
        const float WallZ = 3;
        Equip(type);
        Arena.AddWall(WallZ, halfLength: 10);
        // The dummy stands 10 units behind the wall, so a hit on it means that the shot went
        // through.
        var sheltered = new TargetDummy(0.1f, 13);
        Shoot();
        // Bullets must come within 1 unit of the wall, which also proves that they flew. Guns
        // without bullets may report no flight, hence the lower bound of 0.
        Assert.InRange(FurthestFlight, fliesBullets ? WallZ - 1 : 0, WallZ + 1);

        // Only flames and fragments pass walls.
        if (type != WeaponType.MassacreCannon)
            Assert.Equal(type == WeaponType.Hellfire ? 1 : 0, sheltered.Hits.Count);
    }
}

/*
 * Tests the things a player can shoot or walk through in a level: jerricans, doors with worms,
 * energy balls and loot. Most tests furnish the arena through Load, fetch the objects back from
 * the battle's own lists, and then change them by shooting north or by calling them directly. The
 * player fires along +z, so a target has to share his x position. Doors refuse a worm while open,
 * which is why some tests close them and wait first.
 */
namespace Grimvale.Tests;

public sealed class MapObjectTests : LevelTest
{
    [Fact]
    public void AShotJerricanHurtsTheEnemiesInsideItsRadiusOnce()
    {
        Load(furnish: scene => Place(scene, MapObjects.JerricanPath, 0, 5));
        // The enemies stand 9.5 and 10.5 units from the jerrican, one on each side of the edge of
        // its blast.
        Enemy[] enemies = [Arena.Spawn(EnemyType.E_ZOMBIE, 9.5f, 5), Arena.Spawn(EnemyType.E_ZOMBIE, -10.5f, 5)];
        foreach (var enemy in enemies)
        {
            // With 1000 health the near enemy survives the blast, and the loss of 320 can be read
            // off directly.
            enemy.HP = enemy.MAXHP = 1000;
            enemy.SetState(Enemy.FORCEIDLE_STATE);
        }

        ShootNorth(until: () => Battle.GetJerricans() is []);
        // Leaves time for a second blast to show; it would take the near enemy down to 360.
        Game.Wait(0.5f);

        Assert.Equal([1000 - 320, 1000], enemies.Select(enemy => enemy.HP));
    }

    /// <summary>
    /// Health and damage grow by the same factor: against 140 and 320 on map 101, map 2 has twice
    /// as much at stage 5 and six times at stage 12.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 280, 640)]
    [InlineData(2, 12, 840, 1920)]
    [InlineData(7, 1, 560, 1280)]
    [InlineData(101, 12, 140, 320)]
    public void JerricansGrowWithTheMap(int map, int stage, float health, float damage)
    {
        Load(map, stage, furnish: scene => Place(scene, MapObjects.JerricanPath, 0, 5));

        var jerrican = Assert.Single(Battle.GetJerricans());

        Assert.Equal((health, damage), (jerrican.GetHp(), jerrican.damage));
    }

    [Fact]
    public void ADoorOpensForAnEnemyAndShutsExactlyAfterIt()
    {
        Load(furnish: scene => Place(scene, MapObjects.PathDoorPath, 0, 10, yaw: 30));
        var door = Assert.Single(Battle.GetPathDoors());
        // Taken before the enemy arrives, as the place to which the leaf must return. The door is
        // turned by 30 degrees, so its leaves slide along a slanted line.
        var shut = door.m_LeftDoor.Transform.Position;
        var enemy = Arena.Spawn(EnemyType.E_ZOMBIE, 0, 12);
        enemy.SetState(Enemy.FORCEIDLE_STATE);

        Game.Wait(3);
        // The enemy is holding the door open, so this request must leave it without a worm.
        door.GenerateWorm();
        Assert.Null(door.GetWorm());
        Assert.InRange(Vector3.Distance(door.m_LeftDoor.Transform.Position, door.m_RightDoor.Transform.Position), 7.5f, 7.7f);

        enemy.Clear();
        Game.WaitUntil(door.IsDoorClosed, seconds: 2);
        Assert.True(Vector3.Distance(shut, door.m_LeftDoor.Transform.Position) < 0.001f);
    }

    [Fact]
    public void AWormKeepsItsDoorShutUntilItIsShot()
    {
        Load(furnish: scene => Place(scene, MapObjects.PathDoorPath, 0, 3.3f));
        var door = Assert.Single(Battle.GetPathDoors());
        // The door has to be fully shut before it can take a worm, hence the wait between the two
        // calls.
        door.Close();
        Game.WaitUntil(door.IsDoorClosed);
        door.GenerateWorm();
        Game.Wait(3);
        Assert.True(door.IsDoorClosed());

        ShootNorth(until: () => door.GetWorm() is null);

        // The player stands 3.3 units away, near enough for the door to open to him once the worm
        // is gone.
        Game.WaitUntil(() => !door.IsDoorClosed(), seconds: 1.1f);
    }

    [Theory]
    [InlineData(WeaponType.Hellfire)]
    [InlineData(WeaponType.Longinus)]
    [InlineData(WeaponType.Tomahawk)]
    [InlineData(WeaponType.Ion_Cannon)]
    public void GunsWithoutPlainBulletsClearWormsAndEnergyBallsToo(WeaponType type)
    {
        Load(map: 5, furnish: scene =>
        {
            Place(scene, MapObjects.PathDoorPath, 0, 6);
            Place(scene, MapObjects.FeedwayPath, 20, 6);
        });
        var (door, ball) = (Battle.GetPathDoors()[0], Battle.GetEnergyFeedways()[0]);
        door.Close();
        Game.WaitUntil(door.IsDoorClosed);
        door.GenerateWorm();
        Player.ChangeWeapon(WeaponFactory.GetInstance().CreateWeapon(type));
        ShootNorth(until: () => door.GetWorm() is null);

        // The ball stands at x 20, so the player moves into line with it before firing north
        // again.
        Player.GetTransform().Position = Arena.Point(20, 0);
        ShootNorth(until: () => ball.GetHp() < ball.maxHp);
    }

    [Fact]
    public void NoMoreThanFourDoorsAreEverPlugged()
    {
        Load(furnish: scene => Enumerable.Range(0, 8).ToList().ForEach(i => Place(scene, MapObjects.PathDoorPath, 20, 5 * i)));

        // Forty waves over eight doors give ample chances to plug a fifth. The count must be
        // exactly four, so too few fails as well.
        for (var wave = 0; wave < 40; wave++)
            Battle.StartWave();

        Assert.Equal(4, Battle.GetPathDoors().Count(door => door.GetWorm() is not null));
    }

    [Fact]
    public void BulletsWearAnEnergyBallDownAndItsEndToughensTheOthers()
    {
        Load(map: 5, stage: 3, furnish: scene =>
        {
            Place(scene, MapObjects.FeedwayPath, 0, 5);
            Place(scene, MapObjects.FeedwayPath, 20, 5);
        });
        var (shot, other) = (Battle.GetEnergyFeedways()[0], Battle.GetEnergyFeedways()[1]);
        // Hurt beforehand to show how the later gain is shared out: the end values 17200 and 17600
        // still lie 400 apart, so health and maximum rise by the same amount.
        other.OnHit(400);
        // Takes off most of the health at once, so the gun only has to finish the ball.
        shot.OnHit(15399);

        ShootNorth(until: () => !shot.Exists());

        Assert.Equal([other], Battle.GetEnergyFeedways());
        Assert.Equal((17200, 17600), (MathF.Round(other.GetHp()), MathF.Round(other.maxHp)));
    }

    /// <summary>
    /// Rates of 0 and 1 take chance out of the roll. Nothing drops when all item rates are 0 or
    /// when the drop rate is 0, and an item with rate 0 is passed over for the next.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, null)]
    [InlineData(0, 1, 0, null)]
    [InlineData(1, 0, 1, ItemType.Hp)]
    public void LootFollowsItsTable(float dropRate, float goldRate, float healthRate, ItemType? expected)
    {
        Game.Step();
        var loot = new LootManagerScript { dropRate = dropRate };
        (loot.itemTables, loot.rateTables) = ([ItemType.Gold, ItemType.Hp], [goldRate, healthRate]);

        Assert.Equal(expected, loot.Roll());
    }
}

using static Grimvale.Game.EnemyType;
using static Grimvale.Game.enEnemySkillType;

namespace Grimvale.Tests;

public sealed class EnemyKindTests : ArenaTest
{
    public static TheoryData<EnemyType> WaveTypes => [.. Enum.GetValues<EnemyType>().Where(type => type != E_CustomBoss)];

    [Theory]
    [MemberData(nameof(WaveTypes))]
    public void FindsThePlayerRoundAWallHurtsHimDiesAndPaysOnce(EnemyType type)
    {
        Arena.AddWall(z: 13, halfLength: 5);
        var before = Scene.FindComponents<ParticleEmitter>().Length;
        var enemy = Arena.Spawn(type, 0, 18);
        Game.WaitUntil(() => Arena.Wounds.Count > 0, seconds: 60);

        Hit(enemy, enemy.HP);
        Game.Wait(0.5f);

        // A revival wakes every enemy in the table, corpses included.
        enemy.SetState(Enemy.IDLE_STATE);
        Hit(enemy, 10);
        Game.Wait(2);

        var row = GameApp.Tables.GetEnemyCfg((int)type)!;
        Assert.Equal((row.lootCash, row.lootExp), (Game.Profile.m_BattleGold, Game.Profile.m_BattleExp));
        Assert.Equal((1, 0), (GameApp.Battle.Killed, GameApp.Battle.EnemyNum));
        Assert.Empty(GameApp.Battle.GetEnemies());
        Assert.False(enemy.enemyObject.Exists());

        Game.WaitUntil(() => Scene.FindComponents<ParticleEmitter>().Length == before, seconds: 65, "its effects to end");
    }

    /// <summary>
    /// Each wave kind, how many wounds its first attack gives in half a second, if that is fixed, and the class of the gun
    /// in the player's hand: a class far above the shop's, so that the gun's share and the waves' each move every blow by
    /// several points, whatever the rounding; the higher still for the Ripper, whose own attack is a quarter point.
    /// </summary>
    public static TheoryData<EnemyType, int?, int> Blows => new()
    {
        { E_ZOMBIE, 1, 30 }, { E_BOOMER, 1, 30 }, { E_SWAT, 1, 30 }, { E_LAVA, null, 30 }, { E_INFECTER, 1, 30 },
        { E_SPIDER, 1, 30 }, { E_HUNTER, 2, 30 }, { E_LASER, 1, 30 }, { E_BATCHER, 1, 30 }, { E_TRACKER, 1, 30 },
        { E_TURRETER, 1, 30 }, { E_SPORE, 1, 30 }, { E_VAMPIREDOG, 1, 30 }, { E_HUNTER_II, null, 600 },
        { E_SPORE_II, 1, 30 }, { E_BATCHER_Boss, 1, 30 }, { E_LASER_Boss, 1, 30 }, { E_TRACKER_Boss, 1, 30 },
        { E_TURRETER_Boss, 2, 30 },
    };

    [Theory]
    [MemberData(nameof(Blows))]
    public void EachBlowWoundsByItsTableRowAfterDifficultyAndArmour(EnemyType type, int? blows, int gunClass)
    {
        const int Waves = 60;
        const float Armour = 0.25f;
        (Game.Profile.m_bIsSurvivalMode, Game.Profile.m_BattleWaves, Arena.Player.Defense) = (true, Waves, Armour);

        GameApp.Tables.GetWeaponCfg(Arena.Player.GetWeapon()!.GetWeaponType())!.mClass = gunClass;

        // Plenty of health, so that the shares that the plants take are not lost in the rounding.
        Arena.Player.SetMaxHp(1000);
        Arena.Player.GetFullyHealed();
        Arena.Spawn(type, 0, 7);
        Game.WaitUntil(() => Arena.Wounds.Count > 0, seconds: 30);
        Game.Wait(0.5f);

        // Survival makes an enemy strike harder with the class of the gun in hand and with every wave.
        var difficulty = Math.Clamp(2 * gunClass + 10, 10, 10000);
        var attack = GameApp.Tables.GetEnemyCfg((int)type)!.attack * (1 + 0.015f * difficulty) * (1 + 0.015f * Waves);

        // The plants wound by a share of the player's health: the thorns of the one, the exploding pods of the other.
        var health = Arena.Player.GetMaxHp();
        var blow = type switch
        {
            E_SPORE => health * attack * 0.33f,
            E_SPORE_II => health * attack + 10,
            _ => attack,
        };

        // The armour takes its share, and what health is left is cut to a whole number.
        var wound = health - MathF.Truncate(health - blow * (1 - Armour));
        if (blows is { } count)
            Assert.Equal(Enumerable.Repeat(wound, count), Arena.Wounds);
        else
            Assert.All(Arena.Wounds, taken => Assert.Equal(wound, taken));
    }

    /// <summary>Every kind that walks: all but the plants, which stand where they grow.</summary>
    public static TheoryData<EnemyType> Walkers =>
        [.. Enum.GetValues<EnemyType>().Except([E_CustomBoss, E_SPORE, E_SPORE_II])];

    [Theory]
    [MemberData(nameof(Walkers))]
    public void EachKindWalksAtItsTableRowsSpeedMadeFasterBySurvival(EnemyType type)
    {
        const int Waves = 60;
        (Game.Profile.m_bIsSurvivalMode, Game.Profile.m_BattleWaves) = (true, Waves);
        var walked = Walked(type);

        // Survival quickens an enemy by the class of the gun in hand, and then by every wave.
        var gunClass = GameApp.Tables.GetWeaponCfg(Arena.Player.GetWeapon()!.GetWeaponType())!.mClass;
        var difficulty = Math.Clamp(2 * gunClass + 10, 10, 10000);
        var row = GameApp.Tables.GetEnemyCfg((int)type)!;
        var speed = row.walkSpeed * 1.3f * (1 + 0.006f * difficulty) * (1 + 0.006f * Waves);
        AssertSpeed(speed, walked, $"{type} walks {walked:0.###} a second; its row's {row.walkSpeed} in survival makes {speed:0.###}.");
    }

    /// <summary>
    /// A story stage and the speed to which it brings the Shambler's row of 1.9: the elite maps round it down to a whole
    /// number before the stage adds its share, and the second stage of maps 3 to 5 counts as a fifth.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1.9f)]
    [InlineData(2, 5, 2.749f)]
    [InlineData(3, 2, 3.04f)]
    [InlineData(3, 3, 2.47f)]
    [InlineData(7, 12, 5.515f)]
    public void AShamblerWalksFasterByItsMapAndStage(int map, int stage, float speed)
    {
        Assert.Equal(1.9f, GameApp.Tables.GetEnemyCfg((int)E_ZOMBIE)!.walkSpeed);
        Direct(map, stage);
        var walked = Walked(E_ZOMBIE);
        AssertSpeed(speed, walked, $"On map {map} stage {stage} a Shambler walks {walked:0.###} a second, not {speed}.");
    }

    /// <summary>Each kind that shoots, and how fast its shots fly before the battle speeds them up.</summary>
    public static TheoryData<EnemyType, float> Shots => new()
    {
        { E_SWAT, 3.8f }, { E_HUNTER, 3 }, { E_TRACKER, 4.2f }, { E_TURRETER, 4 }, { E_INFECTER, 3.8f },
        { E_TRACKER_Boss, 4.2f }, { E_TURRETER_Boss, 4 },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void EachShotFliesAtItsKindsSpeedMadeFasterBySurvival(EnemyType type, float speed)
    {
        const uint ScenesPlayed = 10;
        (Game.Profile.m_bIsSurvivalMode, Game.Profile.m_SurvivalModeBattledMapCount) = (true, ScenesPlayed);
        var flown = Flown(type);

        // From the third scene of a run on, every scene played makes the shots fly faster.
        var battleSpeed = speed * (1 + 0.2f + 0.01f * ScenesPlayed);

        // A gas bomb steps only once 0.03 s have passed since its last step, and each step is one frame's flight.
        if (type == E_INFECTER)
            battleSpeed /= MathF.Ceiling(0.03f / Clock.Delta);
        AssertSpeed(battleSpeed, flown, $"The shot of {type} flies {flown:0.###} a second; its {speed} in survival makes {battleSpeed:0.###}.");
    }

    /// <summary>A story stage and how much faster it makes the shots: a share for every stage, and on maps 1 and 2 for every ten.</summary>
    [Theory]
    [InlineData(1, 12, 0.232f)]
    [InlineData(2, 5, 0.08f)]
    [InlineData(7, 12, 0.44f)]
    public void AGuardsShotsFlyFasterByTheMapAndStage(int map, int stage, float bonus)
    {
        Direct(map, stage);
        var flown = Flown(E_SWAT);
        var speed = 3.8f * (1 + bonus);
        AssertSpeed(speed, flown, $"On map {map} stage {stage} a guard's shot flies {flown:0.###} a second, not {speed:0.###}.");
    }

    /// <summary>
    /// Each blow of a boss rush's bosses, each a body with its skills, from where the boss stands to be hit, and the share
    /// of the player's health that each of its hits adds.
    /// </summary>
    public static TheoryData<EnemyType, enEnemySkillType, uint, float, float> BossBlows => new()
    {
        { E_LAVA, E_StingOut, 1, 8, 0.25f }, { E_LAVA, E_Ionized, 4, 8, 0.05f }, { E_LAVA, E_Ionized, 1, 8, 0.1f },
        { E_INFECTER, E_GasBomb, 2, 8, 0.25f }, { E_INFECTER, E_GasBomb, 3, 8, 0.05f },
        { E_BATCHER, E_WaveAxe, 1, 2.9f, 0.25f }, { E_BATCHER, E_GasBomb, 4, 8, 0.05f },
    };

    [Theory]
    [MemberData(nameof(BossBlows))]
    public void EachBossBlowWoundsByTheBossRowAfterTheFloorAndArmour(
        EnemyType body, enEnemySkillType kind, uint level, float distance, float share)
    {
        const int Floor = 3;
        const float Armour = 0.25f;
        SwitchToBossRush();
        Arena.Player.Defense = Armour;
        Arena.Player.SetMaxHp(1000);
        Arena.Player.GetFullyHealed();
        var boss = Arena.SpawnBoss(body, 0, distance, (kind, level));
        boss.SetEnemyInfoByFloorLevel(Floor, maxEnemyCount: 1, body);
        Arena.RunSkillAlone(boss, kind, level);
        boss.UseSkill(kind, level);
        Game.WaitUntil(() => Arena.Wounds.Count > 0, seconds: 14);
        Game.Wait(1);

        // A boss rush keeps the boss's own row, whatever body it wears, and every floor adds a fifth of its attack; each hit
        // adds a share of the player's health, then the armour takes its share and what is left is cut to a whole number.
        var attack = GameApp.Tables.GetEnemyCfg((int)E_CustomBoss)!.attack * (1 + 0.2f * Floor);
        var health = Arena.Player.GetMaxHp();
        var wound = health - MathF.Truncate(health - (share * health + attack) * (1 - Armour));

        // Homing bombs may arrive together; then the frame's wound is as many blows, each as large as the first.
        Assert.All(Arena.Wounds, taken => Assert.Equal(wound * MathF.Max(1, MathF.Round(taken / wound)), taken));
        Assert.Contains(wound, Arena.Wounds);
    }

    [Theory]
    [InlineData(E_ZOMBIE)]
    [InlineData(E_VAMPIREDOG)]
    [InlineData(E_BATCHER)]
    public void ABlowMissesAPlayerWhoLeavesDuringTheWindUp(EnemyType type)
    {
        var enemy = Arena.Spawn(type, 0, 4);
        Game.WaitUntil(() => !enemy.CouldMakeNextAttack());
        Arena.Player.GetTransform().Position = Arena.Point(0, -12);
        Game.Wait(1.5f);

        Assert.Empty(Arena.Wounds);
    }

    [Fact]
    public void OnlyTheFirstSlowingHitCountsAndItWearsOff()
    {
        var zombie = Arena.Spawn(E_ZOMBIE, 0, 30);
        Game.Wait(1);
        var normal = WalkedInASecond();
        for (var i = 0; i < 2; i++)
            zombie.OnHit(new DamageProperty { speedFactor = -0.5f, speedFactorTime = 1 }, WeaponType.NoGun);

        Assert.Equal(normal / 2, WalkedInASecond(), tolerance: 0.1);
        Assert.Equal(normal, WalkedInASecond(), tolerance: 0.1);

        float WalkedInASecond()
        {
            var from = zombie.GetPosition();
            Game.Wait(1);
            return Vector3.Distance(from, zombie.GetPosition());
        }
    }

    [Fact]
    public void AnEnemyWedgedInAGapThatItCanSeeThroughFindsAWayRound()
    {
        foreach (var x in (float[])[-0.8f, 0.8f])
        {
            var post = Scene.Create("Post");
            post.Layer = PhysicsLayer.SCENE_OBJECT;
            post.Transform.Position = Arena.Point(x, 8);
            post.Add(new BoxCollider { Size = new Vector3(1, 6, 1) });
        }

        Arena.Spawn(E_BATCHER_Boss, 0, 12);
        Game.WaitUntil(() => Arena.Wounds.Count > 0);
    }

    [Fact]
    public void AnEnemyThatFallsOutOfTheMapCountsAsKilled()
    {
        Arena.Spawn(E_SPIDER, 100, 100);
        Game.WaitUntil(() => GameApp.Battle.Killed == 1, seconds: 15);
    }

    [Fact]
    public void ARestingSpiderTakesNoDamage()
    {
        var spider = (Spider)Arena.Spawn(E_SPIDER, 0, 30);
        Game.WaitUntil(() => spider.bStop);
        Hit(spider, 5);
        Assert.Equal(spider.MAXHP, spider.HP);

        Game.WaitUntil(() => !spider.bStop, seconds: 3.1f);
        Hit(spider, 5);
        Assert.Equal(spider.MAXHP - 5, spider.HP);
    }

    [Fact]
    public void TheBeamShowsNoLineWhileItChargesAndStopsAtAWall()
    {
        Arena.AddWall(z: 3, halfLength: 20);
        Arena.Spawn(E_LASER, 0, 9);
        var beam = GameApp.Templates.zombieLaserLine!.Name;
        Game.WaitUntil(() => Scene.Find(beam) is not null);
        Assert.All(Scene.Find(beam)!.Transform.Children, part => Assert.False(part.Object.Active));

        Game.WaitUntil(() => Scene.Find(LaserBeam.LineName) is not null, seconds: 1.3f);
        Assert.InRange(Scene.Find(LaserBeam.ImpactName)!.Transform.Position.Z, 3.5f, 4f);
        Game.WaitUntil(() => Scene.Find(LaserBeam.LineName) is null, seconds: 2.6f);
        Assert.Empty(Arena.Wounds);
    }

    [Fact]
    public void ASwatFlashesWhereItsGunPointedAndThenTurnsToFire()
    {
        var swat = Arena.Spawn(E_SWAT, 0, 7);
        Game.WaitUntil(() => !swat.CouldMakeNextAttack());
        var aimed = swat.GetTransform().Forward;
        Arena.Player.GetTransform().Position = Arena.Point(5, 7);

        var flash = GameApp.Templates.swatGunFire!.Name;
        Game.WaitUntil(() => Scene.Find(flash) is not null, seconds: 0.5f);
        Assert.True(Vector3.Angle(Scene.Find(flash)!.Transform.Up, aimed) < 1);
        Assert.True(Vector3.Angle(swat.GetTransform().Forward, aimed) > 80);
    }

    [Fact]
    public void ADyingPlantBurstsBothAsItsHpRunsOutAndAsItDies()
    {
        var plant = Arena.Spawn(E_SPORE, 0, 0);
        Game.Wait(2.5f);
        Hit(plant, plant.HP);
        Game.Wait(0.2f);

        var burst = GameApp.Templates.SporeParticles08!.Name;
        Assert.Equal(2, Scene.FindComponents<ParticleEmitter>().Count(emitter => emitter.Object.Name == burst));
    }

    [Fact]
    public void AHunterThatReloadsItsRangeKeepsItsWounds()
    {
        var hunter = Arena.Spawn(E_HUNTER, 0, 6);
        Game.WaitUntil(() => Bullets == 2);
        Hit(hunter, 20);
        Arena.Player.GetTransform().Position = Arena.Point(0, -12);
        Game.Wait(0.2f);

        Assert.Equal(hunter.MAXHP - 20, hunter.HP);
    }

    [Fact]
    public void AGasBombThatMissesDoesNotFlyForEver()
    {
        var bomb = Scene.Instantiate(GameApp.Templates.infecterBullet!, Arena.Point(0, 30), Quaternion.Identity);
        bomb.AddComponent<InfecterBulletScript>();
        Game.Wait(2);
        Arena.Player.GetTransform().Position = Arena.Point(20, 0);
        Game.Wait(50);
        Assert.True(bomb.Exists());

        Game.Wait(10);
        Assert.False(bomb.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABossRushBoomerHurtsEachPlayerOnce(bool isOwner)
    {
        var boomer = (Boomer)Arena.Spawn(E_BOOMER, 0, 2);
        SwitchToBossRush();
        if (isOwner)
            boomer.OnAttack();
        boomer.OnCopyAttack();
        Game.Step();

        Assert.InRange(Assert.Single(Arena.Wounds), boomer.AttackDamage * 0.6f, boomer.AttackDamage + 1);
    }

    /// <summary>The speeds measured meet their rules to the third figure; a wrong rule misses by far more.</summary>
    private static void AssertSpeed(float expected, float measured, string said) =>
        Assert.True(MathF.Abs(expected - measured) < 0.02f, said);

    /// <summary>A wave director that takes its map and stage from the profile, as a story battle's does, but never starts a wave.</summary>
    private void Direct(int map, int stage)
    {
        (Game.Profile.m_GameMapIndex, Game.Profile.m_GamePointsIndex) = (map, stage);
        Scene.Create("Director").AddComponent<OzuWaveTriggerScript>();
        Game.WaitUntil(() => GameApp.Battle.OzuTrigger is { Playing: false } director && director.PointsIndex == stage);
    }

    /// <summary>How fast an enemy that starts far from the player walks towards him, once it is under way.</summary>
    private float Walked(EnemyType type)
    {
        const float Seconds = 1.5f;
        var enemy = Arena.Spawn(type, 0, 45);
        Game.Wait(0.5f);
        var from = enemy.GetPosition();
        Game.Wait(Seconds);
        return Vector3.Distance(from, enemy.GetPosition()) / Seconds;
    }

    /// <summary>How fast the first shot of an enemy near the player flies.</summary>
    private float Flown(EnemyType type)
    {
        const int Frames = 12;
        Arena.Spawn(type, 0, 9);
        Game.WaitUntil(() => Shot() is not null, seconds: 10);
        var shot = Shot()!;
        var from = shot.Position;
        Game.Step(Frames);
        Assert.True(shot.Object.Exists(), $"The shot of {type} was gone before it was measured.");
        return Vector3.Distance(from, shot.Position) / (Frames * Clock.Delta);

        static Transform? Shot() =>
            Scene.FindComponents<CommonEnemyBulletScript>().Select(shot => shot.Transform)
                .Concat(Scene.FindComponents<InfecterBulletScript>().Select(bomb => bomb.Transform))
                .FirstOrDefault();
    }
}

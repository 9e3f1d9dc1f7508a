/*
 * Checks what sets single guns apart, such as bursts, beams, flames, shields and paired barrels,
 * along with rules that hold across guns, such as pooling and play modes. A typical test equips a
 * gun, places dummies, walls or jerricans in the arena, shoots, and then reads the launched
 * bullets, the hits or the objects in the scene. Rules of a play mode reach a gun as it is set up,
 * so the mode is chosen before Equip or followed by LoadConfig. Many checks find objects by name,
 * so renaming a pool or model breaks them.
 */
namespace Grimvale.Tests;

public sealed class GunBehaviourTests : GunTest
{
    /// <summary>
    /// Searches the scene at each use, so it shows the shields standing at that moment.
    /// </summary>
    private static CannonShieldEvent[] Shields => Scene.FindComponents<CannonShieldEvent>();

    [Fact]
    public void ANumberThatIsNoGunMakesNothing()
    {
        // Covers a negative number, zero and the first number after the guns. Both lookups must
        // answer null instead of throwing.
        foreach (var type in new[] { -1, 0, GunNumbers.PastTheLast }.Select(number => (WeaponType)number))
        {
            Assert.Null(WeaponFactory.GetInstance().CreateWeapon(type));
            Assert.Null(Weapon.GetWeaponTemplate(type));
        }
    }

    [Fact]
    public void EachGunNumberMakesANewGunOfItsOwnClassWhosePoolsBearItsNameAndHasAnIcon()
    {
        var factory = WeaponFactory.GetInstance();
        // NoGun is left out because it belongs to the enum but has no gun to make.
        foreach (var type in Enum.GetValues<WeaponType>().Where(type => type != WeaponType.NoGun))
        {
            // The three ion cannons have classes named differently from their enum members; every
            // other gun's class must match its member exactly.
            var name = type switch
            {
                WeaponType.Ion_Cannon => "CannonI",
                WeaponType.Ion_CannonII => "CannonII",
                WeaponType.Ion_CannonSub => "CannonIISub",
                _ => type.ToString(),
            };
            var gun = Assert.IsAssignableFrom<Gun>(factory.CreateWeapon(type));
            Assert.Equal((name, name, type), (gun.GetType().Name, gun.Traits.Name, gun.GetWeaponType()));
            // Asking twice for one type must give two objects, so that guns do not share their
            // state.
            Assert.NotSame(gun, factory.CreateWeapon(type));
            Assert.True(WeaponIconAtlas.Of(type).Width > 0, $"{type} has no icon.");
        }
    }

    [Fact]
    public void TwoPullsOfAFireTriggerFireOnceOnTheSecondFrame()
    {
        var trigger = Scene.Create("Trigger").Add(new PlayerFireTrigger { player = Player });
        // Both pulls come before the first frame, so they must merge into one shot.
        trigger.PullTrigger();
        trigger.PullTrigger();
        Game.Step();
        Assert.Empty(Launched);

        // The first frame launches nothing. Ten more give the shot time to leave, and a wrongly
        // counted second pull time to show itself.
        Game.Step(10);
        Assert.Single(Launched);
    }

    [Fact]
    public void ADeathMatchSlowsAGunAndEvensItsDamage()
    {
        Equip(WeaponType.ParkerGaussRifle);
        // Round figures are put into the gun's table row, so the expected results do not hang on
        // the game's real balance data.
        var row = GameApp.Tables.GetWeaponCfg(WeaponType.ParkerGaussRifle)!;
        (row.dmg, row.rpm) = (100, 0.5f);
        Game.Profile.m_eGameMode.m_ePlayMode = PlayMode.E_DeathMatch;
        // The gun was equipped before the row and the mode changed, so it has to read its
        // configuration again.
        Gun.LoadConfig();

        // AttackFrequency is a time between shots, so going from 0.5 to 0.65 makes the gun slower.
        // The damage of 100 in the row comes out as 426.92.
        Assert.Equal(0.65f, Gun.AttackFrequency, 0.001f);
        Assert.Equal(426.92f, Gun.Damage, 0.01f);
    }

    [Fact]
    public void APairFiresLeftThenRightAndThrowsEachShellOutwards()
    {
        Equip(WeaponType.UZI_E);
        Shoot(0.3f);
        Shoot(0.3f);

        var shells = Scene.Find("BulletShellsPool - UZI_E")!.Transform.Children;
        // The sign of X tells the barrel: -1 for the first shot on the left, 1 for the second on
        // the right.
        Assert.Equal([-1, 1], Launched.Select(bullet => MathF.Sign(bullet.Place.X)));
        Assert.InRange(shells[0].Position.X, -3, -0.5f);
        Assert.InRange(shells[1].Position.X, 0.5f, 3);
        Game.Wait(1);
        // Spent shells are switched off but stay children of the pool.
        Assert.DoesNotContain(shells, shell => shell.Object.Active);
    }

    [Fact]
    public void TheSwappedTwinCannonsPassForTheFirstAndHoldTheSecondOnTheLeft()
    {
        // The gun is handed over directly instead of through Equip, because this class reports
        // another gun's type and no weapon number leads to it.
        Player.ChangeWeapon(new CannonISub(), bIsNetwork: false, ownTwo: false);
        Game.Wait(0.5f);
        Shoot(0.3f);

        // The type is that of the first cannon, while the bullet pool checked below bears the
        // class's own name.
        Assert.Equal(WeaponType.Ion_Cannon, Gun.GetWeaponType());
        Assert.Single(Launched);
        Assert.NotNull(Player.GetTransform().FindDeep(BoneName.WEAPON_L_ROOT)!.FindDeep("CannonII_fire_plus_pfb"));
        Assert.NotNull(Scene.Find("BulletPool - CannonISub"));
    }

    [Fact]
    public void TheAssaultRifleWandersAndStartsStraightAfterAPause()
    {
        Equip(WeaponType.Kalashnikov_II);
        // Each value is the time that passes after a shot. Shots 0.2 seconds apart swing through
        // the yaws 0, 5, 0 and -5 and then begin again.
        foreach (var pause in new[] { 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 2.2f, 0.2f })
            Shoot(pause);

        Assert.Equal([0, 5, 0, -5, 0, 5, 0], Launched.Select(bullet => bullet.Yaw));
    }

    [Fact]
    public void TheGaussSlugHitsAndSlowsAWholeQueueOnceEach()
    {
        Equip(WeaponType.ParkerGaussRifle);
        // The three stand in line at growing distances, so the slug must pass through the first
        // two to reach the last.
        TargetDummy[] queue = [new(0.2f, 3), new(0.2f, 4.2f), new(0.2f, 9)];
        Shoot();

        // Assert.Single makes a second hit on the same body fail, and the pair holds the slowing
        // factor and its duration.
        Assert.All(queue, target => Assert.Equal((-0.5f, 0.4f), (Assert.Single(target.Hits).speedFactor, target.Hits[0].speedFactorTime)));
    }

    /// <summary>
    /// The first number is a sideways distance that the burst still reaches, the second the share
    /// of the attack dealt there. A dummy 1.5 further out must be spared.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Messiah, 4, 0.7)]
    [InlineData(WeaponType.Ion_Cannon, 6, 0.7)]
    [InlineData(WeaponType.Tomahawk, 4, 1)]
    public void ABurstHurtsThoseWithinItsRadius(WeaponType type, float within, double share)
    {
        Equip(type);
        TargetDummy struck = new(0.3f, 5), near = new(within, 6), beyond = new(within + 1.5f, 6);
        Shoot();

        // The body struck directly takes one full hit and no share of the burst on top.
        Assert.Equal([1], Shares(struck));
        Assert.Equal([share], Shares(near));
        Assert.Empty(beyond.Hits);
    }

    [Fact]
    public void TheHighestAndTheLowestGunMeetEveryKindOfBody()
    {
        foreach (var type in new[] { WeaponType.Messiah, WeaponType.Lightning, WeaponType.NeutronRifle })
        {
            Equip(type);
            Assert.All(GameApp.Templates.enemy.OfType<SceneObject>(), template =>
            {
                var body = Scene.Instantiate(template, Arena.Point(0, 5), Quaternion.Identity);
                Shoot(1.3f);
                // A flight that ends short of the body's depth of 5 shows that the bullet struck
                // it. One that passed over or under would get further in the 1.3 seconds allowed.
                Assert.True(FurthestFlight < 5, $"{type} misses {template.Name}.");
                body.Destroy();
                Game.Step();
            });
        }
    }

    /// <summary>
    /// The number is how far the jerrican stands to the side: almost in line for a bullet, within
    /// the strip for flame and beam, and within the burst for Tomahawk.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.NeutronRifle, 0.4f)]
    [InlineData(WeaponType.Hellfire, 1.5f)]
    [InlineData(WeaponType.Longinus, 1.5f)]
    [InlineData(WeaponType.Tomahawk, 3.5f)]
    public void BulletsStripsAndBurstsSetOffAJerrican(WeaponType type, float x)
    {
        Equip(type);
        // The wall stands just behind the jerrican, so a shell that flies past still bursts close
        // enough to reach it.
        Arena.AddWall(z: 8, halfLength: 10);
        var jerrican = Scene.Instantiate(GameApp.Templates.Jerrican!, Arena.Point(x, 7), Quaternion.Identity);
        GameApp.Battle.GetJerricans().Add(jerrican.GetComponent<JerricanScript>()!);
        // A jerrican may need several shots; the loop stops as soon as it is gone, or after five.
        for (var shot = 0; shot < 5 && jerrican.Exists(); shot++)
            Shoot(1);

        Assert.False(jerrican.Exists());
    }

    [Fact]
    public void AShellSplitsOnceIntoSixEqualFragments()
    {
        Equip(WeaponType.MassacreCannon);
        // The wall gives the shell something to burst on.
        Arena.AddWall(z: 6, halfLength: 10);
        Shoot();

        // One shell at full attack and six fragments at 0.7 make seven launches. Fragments that
        // split again would lengthen the list. Rounding removes the noise of the float division.
        Assert.Equal([1, .. Enumerable.Repeat(0.7, 6)], Launched.Select(bullet => Math.Round(bullet.Damage / Player.Attack, 2)));
    }

    [Fact]
    public void EveryThirdBeamPulseHitsInFullAndOnlyWithinTheStrip()
    {
        Equip(WeaponType.Longinus);
        // The strip reaches a body 1.2 to the side but not one at 2, and nothing behind the
        // player.
        TargetDummy ahead = new(1.2f, 6), aside = new(2, 6), behind = new(0, -2);
        for (var pulse = 0; pulse < 4; pulse++)
            Shoot(0.2f);

        // The third of the four pulses deals the full attack, the others half.
        Assert.Equal([0.5, 0.5, 1, 0.5], Shares(ahead));
        Assert.Empty(aside.Hits.Concat(behind.Hits));
        Game.Wait(0.5f);
        // Half a second after the last pulse the beams must be switched off, though they remain in
        // the pool.
        Assert.DoesNotContain(Scene.Find("BulletPool - Longinus")!.Transform.Children, beam => beam.Object.Active);
    }

    [Fact]
    public void TheFlameGoesOutHalfASecondAfterTheLastShot()
    {
        Equip(WeaponType.Hellfire);
        var flame = Player.GetTransform().FindDeep("hellfire_01")!.Object.GetComponent<ParticleEmitter>()!;
        Assert.False(flame.Emitting);
        // The flame still burns 0.4 seconds after the shot and is out at 0.6, which brackets the
        // half second.
        Shoot(0.4f);
        Assert.True(flame.Emitting);
        Game.Wait(0.2f);
        Assert.False(flame.Emitting);
    }

    [Fact]
    public void AShieldRisesEvenIfTheGunIsSwappedAndHitsAgainAfterThreeSeconds()
    {
        Equip(WeaponType.Ion_CannonII);
        var target = new TargetDummy(0.2f, 6);
        // No time passes after the shot, so the wait below can stop at the first hit and the gun
        // is swapped right then.
        Shoot(0);
        Game.WaitUntil(() => target.Hits.Count > 0);
        Equip(WeaponType.Beretta_33);

        // The shield must stand although its gun has been replaced, and still know the player who
        // fired.
        Assert.Same(Player, Assert.Single(Shields).player);
        Assert.Equal(0.2f * Player.Attack, TargetDummy.FullHealth - target.HP, 0.02f);
        Game.Wait(4);
        // Four seconds later the loss has doubled from 0.2 to 0.4 of the attack, so the shield
        // struck exactly once more before it vanished.
        Assert.Equal(0.4f * Player.Attack, TargetDummy.FullHealth - target.HP, 0.02f);
        Assert.Empty(Shields);
    }

    /// <summary>
    /// The guns stand for the different ways to hurt: bullet, flame, beam and burst.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.GrewCar_15)]
    [InlineData(WeaponType.Hellfire)]
    [InlineData(WeaponType.Longinus)]
    [InlineData(WeaponType.Ion_Cannon)]
    public void InBossRushNoGunHurtsAnEnemyDirectly(WeaponType type)
    {
        SwitchToBossRush();
        Equip(type);
        var boss = new TargetDummy(0.2f, 5);
        Shoot();

        // Both are checked, so neither a recorded hit nor a silent loss of health gets through.
        Assert.Empty(boss.Hits);
        Assert.Equal(TargetDummy.FullHealth, boss.HP);
    }

    [Theory]
    [InlineData(WeaponType.Ion_Cannon)]
    [InlineData(WeaponType.Ion_CannonII)]
    [InlineData(WeaponType.Ion_CannonSub)]
    public void AnIonBulletClearsAShooterWhoRunsAfterItInAVersusMatch(WeaponType type)
    {
        Game.Profile.m_eGameMode.m_ePlayMode = PlayMode.E_LastStand;
        // The player gets the layer of a versus match, so that collisions between bullet and
        // shooter are tested as they occur there.
        Player.PlayerObject.Layer = PhysicsLayer.PVPMODE_PLAYER;
        Equip(type);
        var sticks = (TopWatchingInputController)Player.InputController!;
        // Fire stays held throughout, so the gun keeps shooting while the player stands and then
        // runs forward, right and left.
        sticks.bFire = true;

        foreach (var direction in new[] { Vector3.Zero, Vector3.Forward, Vector3.Right, Vector3.Left })
        {
            sticks.MoveDirection = direction;
            Game.Wait(2.5f);
            // A shield would mean that a bullet had struck something, and here that could only be
            // its own shooter.
            Assert.Empty(Scene.FindComponents<CannonShieldEvent>());
        }

        // Without this the test would also pass if the gun had not fired at all.
        Assert.NotEmpty(Launched);
    }

    [Fact]
    public void EveryGunFiresFreelyWithAWallAtThePlayersBack()
    {
        Arena.AddWall(z: -1.05f, halfLength: 10);
        // Guns with a speed of 0 are left out, as they have no flying bullet to measure.
        Assert.All(WeaponContent.Guns.Where(type => GunTable.Of(type).Speed > 0), type =>
        {
            Equip(type);
            Shoot(seconds: 1);
            // A bullet caught by the wall at its launch would not get beyond 3.
            Assert.True(FurthestFlight > 3, $"{type} came {FurthestFlight} far.");
        });
    }

    [Fact]
    public void InNetworkPlayBulletsFlyEightUnitsAndLeaveNoShells()
    {
        Game.Profile.m_eGameMode.m_ePlayMode = PlayMode.E_LastStand;
        Equip(WeaponType.ParkerGaussRifle);
        // The gun's usual reach is at least 19, so the miss at 12 comes from the limit in network
        // play. The hit at 9 shows that the bullet still covers its eight units.
        TargetDummy within = new(0.2f, 9), beyond = new(0.2f, 12);
        Shoot();

        Assert.Equal((1, 0), (within.Hits.Count, beyond.Hits.Count));
        // The shell pool must not exist at all, rather than merely stand empty.
        Assert.Null(Scene.Find("BulletShellsPool - ParkerGaussRifle"));
    }

    [Fact]
    public void AShotLightsTheMuzzleAndTheFloorAndThenBothGoOut()
    {
        Equip(WeaponType.GrewCar_15);
        var flash = Player.GetTransform().FindDeep(GunTraits.FlashName)!.Object.GetComponent<Renderer>()!;
        var light = Player.GetTransform().FindDeep(GunTraits.FloorLightName)!.Object.GetComponent<Renderer>()!;
        // No time passes after the shot, because both lights go out within a tenth of a second.
        Shoot(0);

        Assert.True(flash.Enabled && light.Enabled);
        Assert.InRange(light.Material.GetColor(Material.TintColor).A, 0.5f, 1);
        Game.Wait(0.1f);
        Assert.False(flash.Enabled || light.Enabled);
    }

    [Fact]
    public void APoolGrowsWhenAllAreInFlightAndGoesWithItsGun()
    {
        Equip(WeaponType.Messiah);
        // The shots follow each other faster than the bullets end, so all seven are in the air
        // together and none can be reused.
        for (var shot = 0; shot < 7; shot++)
            Shoot(0.1f);

        Assert.Equal(7, InFlight.Count());
        // Each bullet carries a light of its own, so the lights must grow in number with the pool.
        Assert.Equal(7, Scene.FindComponents<MeshRenderer>().Count(IsBulletLight));
        Equip(WeaponType.Beretta_33);
        // Changing guns removes even the bullets still in flight, along with their pool.
        Assert.Empty(InFlight);
        Assert.Null(Scene.Find("BulletPool - Messiah"));
    }

    /// <summary>
    /// Matches the start of the name only, so a light with anything added after it still counts.
    /// </summary>
    private static bool IsBulletLight(Renderer light) => light.Object.Name.StartsWith("BulletLight", StringComparison.Ordinal);
}

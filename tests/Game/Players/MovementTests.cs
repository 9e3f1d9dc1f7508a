/*
 * Checks how sticks, keys, guns, sprinting and slow-downs set the player's state and speed, and
 * how the sidekick follows and fires. Tests set the input, let the game run and either read
 * WalkSpeed or measure the ground covered with MeasureSpeed. The input stays as it was set until a
 * test changes it, so one phase of a test runs on into the next.
 */
namespace Grimvale.Tests;

public sealed class MovementTests : PlayerTest
{
    [Fact]
    public void TheSticksChooseTheStateAndRunningFireSlowsThePlayer()
    {
        // Noted before any shot, so that the end of the test can show that running fire slows the
        // pace without changing WalkSpeed itself.
        var speed = Player.WalkSpeed;
        (bool Fire, bool Move, PlayerState State, float Pace)[] steps =
        [
            (false, true, Player.RUN_STATE, 1), (true, true, Player.RUNSHOOT_STATE, 0.8f), (true, false, Player.SHOOT_STATE, 0),
            (true, true, Player.RUNSHOOT_STATE, 0.8f), (false, true, Player.RUN_STATE, 1), (true, false, Player.SHOOT_STATE, 0),
            (false, false, Player.IDLE_STATE, 0),
        ];
        // Each step starts from the state that the last one left, so the order of the rows decides
        // which changes of state are tried. Pace is the share of the full speed.
        foreach (var (fire, move, state, pace) in steps)
        {
            (Sticks.bFire, Sticks.MoveDirection) = (fire, move ? Vector3.Right : Vector3.Zero);
            Game.Wait(0.8f);
            Assert.Equal(speed * pace, MeasureSpeed(), tolerance: 0.1f);
            Assert.Same(state, Player.GetState());
        }

        Assert.Equal(180, Player.GetTransform().EulerAngles.Y, tolerance: 1);
        Assert.Equal(speed, Player.WalkSpeed);
    }

    public static TheoryData<WeaponType> Guns => [.. Enum.GetValues<WeaponType>().Except([WeaponType.NoGun])];

    [Theory]
    [MemberData(nameof(Guns))]
    public void EachGunSpeedsOrSlowsItsCarrierByItsTableRow(WeaponType gun)
    {
        // The gun has to be in the profile before Sticks is used, because that begins the battle.
        Outfit.Carry(Profile, gun);
        Sticks.MoveDirection = Vector3.Right;
        var walked = MeasureSpeed();

        var row = GameApp.Tables.GetWeaponCfg(gun)!;
        // The row's spd is a share added to the basic speed: 0.1 makes it 1.1 times as fast, and a
        // negative value slows the player.
        var speed = GameApp.Battle.GetGameParameters().PlayerWalkSpeed * (1 + row.spd);
        Assert.Equal(gun, Player.GetWeapon()!.GetWeaponType());
        Assert.True(
            MathF.Abs(speed - walked) < 0.02f,
            $"With {gun} the player walks {walked:0.###} a second; its row's {row.spd} makes {speed:0.###}.");
    }

    [Fact]
    public void RunningFireTurnsToTheAimAndLayersTheShotOverTheRun()
    {
        // The target stands ahead while the stick pulls lightly back and no aim is given, so it
        // can be hit only if the player turns to it as he runs.
        var target = Dummy(0, 6);
        var health = target.HP;
        (Sticks.bFire, Sticks.ShootDirection, Sticks.MoveDirection) = (true, Vector3.Zero, Vector3.Back * 0.1f);
        Game.Wait(2);

        Assert.True(Player.IsPlayingAnimation("Run__Two") && Player.IsPlayingAnimation("Shoot__Two"));
        Assert.True(target.HP < health);

        (Sticks.bFire, Sticks.MoveDirection) = (false, Vector3.Zero);
        Game.Wait(1);
        Assert.True(Player.IsPlayingAnimation("Idle01_Two") && !Player.IsPlayingAnimation("Shoot__Two"));
    }

    [Fact]
    public void KeysOverrideTheStickOnlyWhileTheyAreHeld()
    {
        Sticks.MoveDirection = Vector3.Right;
        NamedInput.Current.Vertical = 1;
        Game.Wait(0.5f);
        // X stays exactly 0, so a held key replaces the stick and is not blended with it.
        Assert.True(Position is { X: 0, Z: > 2 });

        NamedInput.Current.Vertical = 0;
        var depth = Position.Z;
        Game.Wait(0.5f);
        Assert.True(Position.X > 2 && Position.Z == depth);
    }

    [Fact]
    public void ASprintIsFasterUntilTheStaminaIsGone()
    {
        Learn(enSkillType.FastRun, 3);
        var speed = Player.WalkSpeed;
        // Two seconds take the stamina from 9 to about 3, so a sprint costs some 3 a second. Two
        // seconds later it has ended by itself, and the old speed is back.
        Player.Stamina = 9;
        Player.SpeedUpByStamina = true;
        Game.Wait(2);
        Assert.Equal(speed + 6 * 0.2f, Player.WalkSpeed, precision: 3);
        Assert.Equal(3, Player.Stamina, tolerance: 0.2f);
        Assert.Equal(1, Count(PlayerEffects.Sprint));

        Game.Wait(2);
        Assert.Equal((false, speed, 0), (Player.SpeedUpByStamina, Player.WalkSpeed, Count(PlayerEffects.Sprint)));
        Assert.Equal(2, Player.Stamina, tolerance: 0.3f);
    }

    [Fact]
    public void OnlyOneSlowDownRunsAtATime()
    {
        var speed = Player.WalkSpeed;
        Player.SetEnemyDragSpeed(1, -0.5f);
        // This call comes while the first slow-down runs and must be ignored, both its strength
        // and its 9 seconds. The speed is down by the 3 of the first call and is restored after
        // 1.1 seconds.
        Player.SetEnemyDragSpeed(9, -1);
        Assert.Equal(speed - 3, Player.WalkSpeed, precision: 3);

        Game.Wait(1.1f);
        Assert.Equal(speed, Player.WalkSpeed);
    }

    [Fact]
    public void TheSidekickFollowsComesToRestAndFiresAtItsTarget()
    {
        var sidekick = CallSidekick();
        Sticks.MoveDirection = Vector3.Right;
        Game.Wait(2);
        Sticks.MoveDirection = Vector3.Zero;
        Game.Wait(3);
        // The player has stood still for three seconds, and the sidekick comes to rest about 2
        // away from him instead of walking into him.
        Assert.Equal(2, Vector3.Distance(Position, sidekick.GetTransform().Position), tolerance: 0.25f);
        Assert.Same(Player.IDLE_STATE, sidekick.GetState());
        Assert.True(sidekick.GetTransform().Position.Y < Constant.FLOORHEIGHT, "Its walk lets it down onto the floor.");

        GameApp.Battle.GetGameParameters().FriendPlayerAttackRadius = 10;
        // The target is 7 ahead, within the radius of 10 set just before. The player's fire stick
        // is not used in this test, so the lost health is the sidekick's doing.
        var target = Dummy(Position.X, 7);
        var health = target.HP;
        Game.Wait(2);
        Assert.True(target.HP < health);
    }
}

/*
 * Covers the turrets and laser traps that stand in a level. Wake loads a level without starting
 * its battle, sets a machine five units north of the player and switches it on; the tests then
 * follow its state and its beams, which are looked up by name under the muzzle. Damage is read
 * from the player's health, so a test that goes through several cycles has to heal him and put him
 * back in place.
 */
namespace Grimvale.Tests;

public sealed class MachineTests : LevelTest
{
    private static CommonEnemyBulletScript[] Bullets => Scene.FindComponents<CommonEnemyBulletScript>();

    /// <summary>
    /// From 350 degrees a sweep of 44 runs from 306 round to 34, and so crosses the point where the
    /// angle wraps from 360 to 0.
    /// </summary>
    [Theory]
    [InlineData(350, 44)]
    [InlineData(10, 44)]
    [InlineData(90, 134)]
    public void TheSweepCrossesNorthWithoutAJump(float yaw, float halfSweep)
    {
        Load();
        var turret = Place(Scene.Create("Turrets"), Turrets.PathOf(MachineType.E_BULLET), 0, 30, yaw);
        var mount = new TurretMount(turret, halfSweep);

        List<float> swings = [];
        // The number of steps grows with the width, so a wide sweep also has time to reach both
        // ends: 880 steps for 44 degrees, 2680 for 134.
        for (var step = 0; step < 20 * halfSweep; step++)
        {
            mount.Sweep();
            // The signed shortest difference hides the wrap: a heading of 34 seen from 350 counts
            // as 44, not -316.
            swings.Add(Maths.DeltaAngle(yaw, turret.Transform.EulerAngles.Y));
        }

        Assert.Equal(-halfSweep, swings.Min(), tolerance: 0.6f);
        Assert.Equal(halfSweep, swings.Max(), tolerance: 0.6f);
        Assert.All(swings.Zip(swings.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, -1.1f, 1.1f));
    }

    [Theory]
    [InlineData(MachineType.E_BULLET, 5)]
    [InlineData(MachineType.E_SHOTGUN, 3)]
    public void AGunTurretHitsThePlayerItSeesAndThenRestsForTenSeconds(MachineType kind, int bulletsInBurst)
    {
        var machine = Wake(kind);
        // A bullet is seen in many frames but counts once in the set, and it stays counted after
        // it has left the scene.
        HashSet<CommonEnemyBulletScript> fired = [];
        Game.AfterFrame += () => fired.UnionWith(Bullets);

        // The turret must still be resting after 9.5 seconds and be done within one more, which
        // puts the rest at about ten.
        Game.WaitUntil(() => machine.m_eMachineState == MachineState.E_CD).Wait(9.5f);

        Assert.Equal((bulletsInBurst, MachineState.E_CD), (fired.Count, machine.m_eMachineState));
        Assert.True(Player.HP < Player.GetMaxHp());
        Game.WaitUntil(() => machine.m_eMachineState != MachineState.E_CD, seconds: 1);
    }

    [Fact]
    public void AWallHidesThePlayerAndCutsTheBeamShort()
    {
        var machine = Wake(MachineType.E_LASER);
        Arena.AddWall(z: 2, halfLength: 9);

        Game.WaitUntil(() => Beam(machine, TrapBeams.CatchName).Active).Wait(8);

        Assert.Equal(MachineState.E_CATCHING, machine.m_eMachineState);
        // The wall stands at z 2 between the machine at 5 and the player at 0, so the beam's glow
        // must stop just in front of it.
        Assert.Equal(2.5f, Beam(machine, TrapBeams.CatchName).Find(TrapBeam.GlowName)!.Transform.Position.Z, tolerance: 0.1f);
    }

    [Fact]
    public void TheLaserWarnsBeforeItBurnsInEveryCycle()
    {
        var machine = Wake(MachineType.E_LASER);

        // A second round shows that the warning also comes when the machine starts over after
        // firing.
        for (var cycle = 0; cycle < 2; cycle++)
        {
            MovePlayer(0, 0);
            Player.HP = Player.GetMaxHp();
            // No harm may come 3.8 seconds into the warning, but the burn must have landed by 4.2,
            // so the fire starts between the two.
            Game.WaitUntil(() => Beam(machine, TrapBeams.ReadyName).Active).Wait(3.8f);
            Assert.Equal(Player.GetMaxHp(), Player.HP);

            Game.Wait(0.4f);
            Assert.True(Beam(machine, TrapBeams.FireName).GetComponent<Renderer>()!.IsVisible);
            AssertBurnedOnce();

            // The burn knocks the player along the fire beam's up axis.
            var (start, up) = (Player.GetTransform().Position, Beam(machine, TrapBeams.FireName).Transform.Up.WithY(0).Normalized());
            Game.WaitUntil(() => !Player.Faint);
            Assert.InRange(Vector3.Dot((Player.GetTransform().Position - start).WithY(0).Normalized(), up), 0.9f, 1.01f);
            // Behind the machine he is out of its sight, so it goes back to searching and the next
            // round begins with a new warning.
            MovePlayer(0, 12);
            Game.WaitUntil(() => machine.m_eMachineState == MachineState.E_CATCHING);
        }
    }

    [Fact]
    public void ALaserTrapBurnsOnceAndGoesDark()
    {
        Load(furnish: scene => Place(scene, Turrets.LaserTrapPath, 0, 5, yaw: 175));
        var trap = Scene.FindComponent<LaserScript>()!;

        // The extra second gives a second burn time to show in his health.
        Game.WaitUntil(trap.IsCdIng).Wait(1);

        AssertBurnedOnce();
        Assert.False(Beam(trap, TrapBeams.CatchName).Active);
    }

    /// <summary>
    /// One burn costs a tenth of the profile's maximum health; a second would double the loss.
    /// </summary>
    private static void AssertBurnedOnce() => Assert.Equal(Profile.CalcMaxHp() / 10, Player.GetMaxHp() - Player.HP, tolerance: 1f);

    private static SceneObject Beam(Component turret, string name) => turret.Object.Find($"{TurretMount.MuzzleName}/{name}")!;

    /// <summary>A working machine north of the player, turned almost towards him.</summary>
    private BaseMachine Wake(MachineType kind)
    {
        Load();
        // From the north, 180 degrees would point straight at the player, so the machine starts 15
        // degrees off.
        var machine = Place(Scene.Create("Turrets"), Turrets.PathOf(kind), 0, 5, yaw: 165).GetComponent<BaseMachine>()!;
        machine.Init();
        machine.m_bIsWork = true;
        return machine;
    }
}

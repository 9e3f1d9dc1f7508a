/*
 * Sets character movers and bodies against walls, each other, crowds and a large battle, and
 * compares where they end with places worked out from their sizes. Heights are given through At,
 * where 0 is the top of the floor that PhysicsTest lays. A mover shifts when Move is called, while
 * probes and bodies advance in Step, so a test that needs both calls them in turn.
 */
namespace Grimvale.Tests;

public sealed class MotionTests : PhysicsTest
{
    [Theory]
    [InlineData(2f)]
    [InlineData(0.25f)]
    public void AWalkerSlidesAlongAWallOrKerbIntoTheCorner_AndNeverClimbs(float wallHeight)
    {
        // The near face lies at z 1.975. A radius of 0.5 stops the walker at 1.475 before the high
        // wall, while its rounded foot reaches over the kerb to about 1.62; the expected 1.55 with
        // 0.08 of slack covers both.
        Box("ahead", At(0, wallHeight / 2, 2), new Vector3(40, wallHeight, 0.05f));
        Box("side", At(6, 1, 0), new Vector3(0.05f, 2, 40));
        var walker = Walker(At(0, 0.1f, 0));
        for (var i = 0; i < 10; i++)
            walker.Move(new Vector3(1.5f, 0, 1.5f));

        AssertNear(At(5.475f, 0.1f, 1.55f), walker.Transform.Position, 0.08f);
        Assert.Equal(10000.1f, walker.Transform.Position.Y);

        walker.Move(Vector3.Down * 3);
        Assert.True(walker.IsGrounded);
        Assert.InRange(walker.Transform.Position.Y, 9999.999f, 10000.1f);
    }

    [Fact]
    public void AWalkerAndAnEnemyBlockEachOtherWithoutShoving_UnlessTheirLayersArePaused()
    {
        var walker = Walker(At(0, 0.1f, 0));
        // At 4 units a second, 60 steps would carry the enemy from z 3 to -1. It must stop at 1,
        // which leaves a radius of 0.5 for each of the two.
        var enemy = Enemy("enemy", At(0, 0, 3), Vector3.Back * 4);
        enemy.Layer = 9;
        Walk(Vector3.Zero);
        AssertNear(At(0, 0.1f, 0), walker.Transform.Position);
        AssertNear(At(0, 0, 1), enemy.Transform.Position, 0.15f);

        enemy.GetComponent<Probe>()!.Velocity = Vector3.Zero;
        Walk(Vector3.Forward * 0.1f);
        Assert.InRange(walker.Transform.Position.Z, -0.01f, 0.15f);

        Physics.Layers.Set(0, 9, touch: false);
        Walk(Vector3.Forward * 0.1f);
        // Sixty moves of 0.1 ask for 6 units, so a place past 5.9 means that nothing held the
        // walker back.
        Assert.True(walker.Transform.Position.Z > 5.9f);

        void Walk(Vector3 motion)
        {
            for (var i = 0; i < 60; i++)
            {
                walker.Move(motion);
                Step();
            }
        }
    }

    [Fact]
    public void ACrowdBornOnOneSpotLands_Spreads_AndCannotPressThroughAThinWall()
    {
        Box("wall", At(0, 1.5f, 4), new Vector3(200, 3, 0.05f));
        // ToList makes the crowd once; read as a lazy query, it would create 16 more enemies on
        // each pass. At 6 units a second the 240 steps would take them 24 units, far beyond the
        // wall at 4, if it did not hold.
        var crowd = Enumerable.Range(0, 16).Select(i => Enemy($"E_{i}", At(0, 0.5f, 0), Vector3.Forward * 6).Transform).ToList();
        Step(240);

        Assert.All(crowd, enemy =>
        {
            Assert.Equal(10000, enemy.Position.Y, 0.002f);
            Assert.InRange(enemy.Position.Z, 0, 3.7f);
            Assert.DoesNotContain(crowd, other => other != enemy && Vector3.Distance(other.Position, enemy.Position) < 0.6f);
        });
    }

    [Fact]
    public void AThrownBodyBouncesOffFloorAndWall_ReportsEachBump_AndComesToRest()
    {
        Box("wall", At(0, 2, 5), new Vector3(9, 4, 0.05f));
        var (body, probe) = (new Body { Bounce = 0.4f, Mass = 2, Tumble = 200 }, new Probe());
        Place("grenade", At(0, 3, 0), new BoxCollider { Size = new Vector3(0.2f) }, body, probe);
        body.AddImpulse(new Vector3(0, -17, 20));
        Step(300);

        Assert.Equal(["bump floor", "bump wall", "bump floor"], probe.Heard.Take(3));
        AssertNear(Vector3.Zero, body.Velocity, 0.01f);
        // Half an edge of the box is 0.1 and half its longest diagonal about 0.17, so the range
        // admits rest on a face, an edge or a corner.
        Assert.InRange(body.Transform.Position.Y, 10000.09f, 10000.2f);
        Assert.InRange(body.Transform.Position.Z, 0, 4.8f);
    }

    [Fact]
    public void ABusyBattleAllocatesNothing()
    {
        Physics.Layers.Restrict(BulletLayer, 11);

        // The same battle, fought anew each time, is measured at the same busy moment: what the runtime does once falls
        // into one of the fights, while what the battle allocates comes back in each.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => BusyBattle()));
    }

    /// <summary>Runs a battle to its busy moment, and returns what the frames of that moment allocated; then clears it away.</summary>
    private long BusyBattle()
    {
        List<SceneObject> battle = [];
        for (var i = 0; i < 60; i++)
        {
            battle.Add(Box("crate", At(i * 3 - 90, 1, 8), Vector3.One * 2, yaw: i * 7));
            battle.Add(Bullet(At(i, 1, -40), new Vector3(0.1f, 0, 9)).Object);
            if (i < 16)
                battle.Add(Place("enemy", At(i * 0.9f, 1, 5), new CapsuleCollider(), new Body { Velocity = Vector3.Forward, Friction = 0 }));
        }

        // These steps bring the bullets from z -40 to 5, and the 50 measured ones take them on to
        // 12.5, across the row of crates around z 8. Building and clearing the battle stay outside
        // the measurement.
        Step(300);
        var bytes = Allocations.Of(() => Step(50));
        battle.ForEach(item => item.Destroy());
        Step();
        return bytes;
    }

    private static CharacterMover Walker(Vector3 position)
    {
        var walker = Place("player", position).AddComponent<CharacterMover>();
        walker.Stand(radius: 0.5f, height: 2);
        return walker;
    }
}

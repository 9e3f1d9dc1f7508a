/*
 * Checks the contacts that triggers report, as Probe writes them into Heard. Bullets move by jumps
 * of their transform, so a hit on a thin wall depends on sweeping the path between two places,
 * while a reuse or a jump elsewhere must not be swept.
 */
namespace Grimvale.Tests;

public sealed class TriggerTests : PhysicsTest
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(37, false)]
    [InlineData(37, true)]
    public void AFastBulletHitsTheNearerOfTwoThinWalls_FromItsFirstFrameOn(float wallYaw, bool isBox)
    {
        // The far wall is made first, so an answer by order of creation would fail. A bullet
        // covers 0.75 a frame, more than both walls take up, and starting 0.13 further back each
        // shot varies where its frames fall.
        var far = Box("far", At(0, 1, 0.12f), new Vector3(60, 2, 0.02f), wallYaw).Add(new Probe());
        var near = Box("near", At(0, 1, 0), new Vector3(60, 2, 0.02f), wallYaw).Add(new Probe());
        for (var shot = 0; shot < 24; shot++)
        {
            var shape = isBox ? new BoxCollider { Size = new Vector3(0.05f, 0.2f, 0.05f) } : null;
            var bullet = Bullet(At(0, 1, -0.2f - shot * 0.13f), Vector3.Forward * 45, shape);
            // Lays the box flat, with its long side of 0.2 along the flight.
            bullet.Transform.Rotation = Quaternion.Euler(270, 180, 0);
            Step(7);
            Assert.Equal(["enter near"], bullet.Heard);
        }

        Assert.Equal(Enumerable.Repeat("enter bullet", 24), near.Heard);
        Assert.Empty(far.Heard);
    }

    [Fact]
    public void AReusedBulletIsNotSweptFromItsOldPlace_AndHitsTheSameTargetAgain()
    {
        Box("wall", At(0, 1, 0), new Vector3(4, 2, 0.1f));
        var bullet = Bullet(At(0, 1, -2), Vector3.Forward * 45);
        Step(6);

        foreach (var (z, hits) in new[] { (-1f, 2), (1f, 2), (-1f, 3) })
        {
            // After a round without a hit the bullet is still on, so it must go off first to begin
            // a new life. The counts run on through the rounds: a hit, none, a hit.
            bullet.Object.Active = false;
            bullet.Object.Active = true;
            // This query runs while the bullet is on again but still at its old place, before the
            // jump that must not count as flight.
            Physics.Raycast(new Ray(At(0, 1, 0), Vector3.Up), out _);
            bullet.Transform.Position = At(0, 1, z);
            Step(3);
            Assert.Equal(hits, bullet.Heard.Count);
        }
    }

    [Fact]
    public void AVolumeHearsOfAnEntry_EveryStepOfTheStay_AndTheExit_ButNotOfScenery()
    {
        var volume = new Probe();
        Place("volume", At(0, 0, 0), new SphereCollider { Radius = 2, IsTrigger = true }, volume);
        Enemy("enemy", At(-4, 0, 0), Vector3.Right * 5);
        Step(120);

        // The floor overlaps the sphere too, yet is not heard. Distinct keeps the order of first
        // appearance, so this also checks enter before stay before exit.
        Assert.Equal(["enter enemy", "stay enemy", "exit enemy"], volume.Heard.Distinct());
        Assert.InRange(volume.Heard.Count, 48, 52);
    }

    [Fact]
    public void LayersThatIgnoreEachOtherPassThrough_AndSoDoesAJumpToAnotherPlace()
    {
        Box("fence", At(0, 1, 0), new Vector3(4, 2, 0.1f)).Layer = 16;
        Box("wall", At(0, 1, 10), new Vector3(4, 2, 0.1f));
        Physics.Layers.Set(16, BulletLayer, touch: false);
        var bullet = Bullet(At(0, 1, -2), Vector3.Forward * 20);
        Step(20);
        // After 20 steps the bullet is at about z 4.67, past the fence; the jump to 15 then skips
        // the wall at 10.
        bullet.Transform.Position = At(0, 1, 15);
        Step(5);

        Assert.Empty(bullet.Heard);
    }
}

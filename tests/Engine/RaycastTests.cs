/*
 * Checks rays, overlaps and bounds against places worked out from collider sizes. The tests of
 * moved colliders and of bounds change transforms without a step before they ask again, so answers
 * must come from the present pose.
 */
namespace Grimvale.Tests;

public sealed class RaycastTests : PhysicsTest
{
    [Fact]
    public void ARayFindsTheNearestColliderOfItsMask_NotTheOneItStartsIn()
    {
        Enemy("caster", At(0, 0, 0));
        Box("wall", At(0, 1, 9), new Vector3(4, 2, 2)).Layer = 11;
        var player = Place("player", At(0, 0, 5), new CharacterMover { Center = Vector3.Up });
        // The direction is 30 long, yet distances are in world units: the wall's face at z 8 is
        // reported as 8.
        var ray = new Ray(At(0, 1, 0), new Vector3(0, 0, 30));
        Step();

        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Same(player, hit.Collider.Object);
        AssertNear(At(0, 1, 4.5f), hit.Point);
        AssertNear(Vector3.Back, hit.Normal);
        Assert.True(Physics.Raycast(ray, out hit, 100, 1 << 11));
        Assert.Equal(8, hit.Distance, 0.001f);
        Assert.False(Physics.Raycast(ray, out _, 7.9f, 1 << 11));
        Assert.False(Physics.Raycast(new Ray(At(0, 1, 2), Vector3.Zero), out _));
        // Here hit still holds the wall, because the calls in between discard their results. The
        // ray at x 2.01 just misses its half width of 2.
        Assert.False(hit.Collider.Raycast(new Ray(At(2.01f, 1, 0), Vector3.Forward), out _, 100));
    }

    [Fact]
    public void QueriesSeeAtOnceWhatWasMovedResizedOrSwitchedOff()
    {
        var door = Box("door", At(0, 1, 5), new Vector3(2, 2, 0.2f));
        Step();
        Assert.True(IsBlocked());
        // The door now spans x 1 to 3 and clears the line at x 0; widened to 5 it spans -0.5 to
        // 4.5 and blocks it again.
        door.Transform.Position += Vector3.Right * 2;
        Assert.False(IsBlocked());
        door.GetComponent<BoxCollider>()!.Size = new Vector3(5, 2, 0.2f);
        Assert.True(IsBlocked());
        Assert.Equal(["floor", "door"], Physics.OverlapSphere(At(0, 0, 4), 1).Select(collider => collider.Object.Name));
        door.Active = false;
        Assert.False(IsBlocked());

        static bool IsBlocked() => Physics.Linecast(At(0, 1, 0), At(0, 1, 10), out _);
    }

    [Fact]
    public void BoundsFollowTheBoneThatCarriesTheCollider()
    {
        var arm = Place("arm", At(0, 1, 0));
        var axe = arm.AddChild("axe", Vector3.Forward).Add(new BoxCollider { Size = new Vector3(0.2f, 0.2f, 1) });
        arm.Transform.LocalScale = new Vector3(2);
        arm.Transform.Rotation = Quaternion.Euler(0, 90, 0);

        // The scale puts the axe 2 units out and the quarter turn swings that from z to x. Its
        // long side, 1 doubled to 2, turns the same way.
        AssertNear(At(2, 1, 0), axe.Bounds.Center);
        AssertNear(new Vector3(2, 0.4f, 0.4f), axe.Bounds.Size);
    }
}

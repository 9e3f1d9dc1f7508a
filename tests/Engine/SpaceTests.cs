/*
 * Checks rotation, parenting and camera projection by comparing axes or by converting there and
 * back. No test runs a step, so a pose must read correctly as soon as it is set.
 */
namespace Grimvale.Tests;

public sealed class SpaceTests : EngineTest
{
    [Fact]
    public void ABulletLaidFlatFliesAlongItsUpAxis()
    {
        var bullet = Scene.Create("bullet").Transform;
        bullet.EulerAngles = new Vector3(270, 180, 0);
        AssertNear(Vector3.Forward, bullet.Up);
        AssertNear(Vector3.Up, bullet.Forward);

        bullet.RotateLocal(0, 0, 90);
        AssertNear(Vector3.Right, bullet.Up);
        // At a pitch of 270, yaw and roll turn about the same axis, so the roll of 90 reads back
        // as yaw: 180 + 90 = 270.
        AssertNear(new Vector3(270, 270, 0), bullet.EulerAngles, 0.05f);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 200, 0)]
    [InlineData(350, 90, 45)]
    public void EulerAnglesAndLookRotationsReadBack(float x, float y, float z)
    {
        var rotation = Quaternion.Euler(x, y, z);
        AssertNear(new Vector3(x, y, z), rotation.ToEuler(), 0.01f);
        // Compared by angle, because a quaternion and its negative are the same rotation.
        Assert.True(Quaternion.Angle(rotation, Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up)) < 0.1f);
    }

    [Fact]
    public void ReparentingKeepsThePoseAndSizeInTheWorld()
    {
        var hand = Scene.Create("hand").Transform;
        (hand.Position, hand.EulerAngles, hand.LocalScale) = (new(3, 10000, 1), new(10, 90, 0), Vector3.One * 2);
        var gun = Scene.Create("gun").Transform;
        gun.Position = new Vector3(4, 10001, 1);

        gun.SetParent(hand);
        // Floats near 10000 lie about 0.001 apart, so a tighter tolerance would fail on rounding
        // alone.
        AssertNear(new Vector3(4, 10001, 1), gun.Position, 0.002f);
        AssertNear(Vector3.Forward, gun.Forward);
        // Under a hand of scale 2 this holds only if the gun's own scale becomes 0.5.
        AssertNear(Vector3.One, gun.WorldScale);

        hand.Position += Vector3.Right;
        AssertNear(new Vector3(5, 10001, 1), gun.Position, 0.002f);
    }

    [Fact]
    public void ACameraProjectsAndCulls()
    {
        var camera = Scene.Create("camera").AddComponent<Camera>();
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new(0, 10013, -5), new(65, 0, 0));
        var point = new Vector3(4, 10000, 3);

        var screen = camera.WorldToScreen(point);
        // Tilted 65 degrees down from 13 units above, the view axis meets height 10000 at about z
        // 1.06. The point lies to the right of that spot and beyond it, so it must land further
        // right and higher up.
        Assert.True(screen.X > 480 && screen.Y > 320);
        var ray = camera.ScreenToRay(screen.AsVector2());
        AssertNear(point, ray.GetPoint(Vector3.Distance(point, ray.Origin)), 0.01f);
        Assert.True(camera.Sees(new Bounds(point, Vector3.One)));
        Assert.False(camera.Sees(new Bounds(point + Vector3.Right * 20, Vector3.One)));
    }
}

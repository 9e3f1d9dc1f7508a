/*
 * Checks where the camera stands and looks: in the top-down view through close-ups, explosions,
 * death, map bounds and the boss tour, and in the third-person view while the player walks, fires
 * and stands before a wall. The tests call the camera script or move the sticks, let the game run
 * and compare View with a place plus an offset. A third-person test must call BeginInThirdPerson
 * before it touches the player, because the first use of the arena would otherwise begin the
 * battle without that camera.
 */
namespace Grimvale.Tests;

public sealed class CameraTests : PlayerTest
{
    /// <summary>
    /// Where the top-down camera normally stands, seen from the player; it comes back here after a
    /// shake, and after the boss tour.
    /// </summary>
    private static readonly Vector3 Overhead = new(0, 10.8f, -6.75f);

    private TopWatchingCameraScript TopDown => View.Object.GetComponent<TopWatchingCameraScript>()!;

    [Fact]
    public void TheOpeningCloseUpHoldsUntilTheReturnAndThenTheCameraFollows()
    {
        TopDown.ShowGameStartEffect();
        Game.Wait(2);
        AssertNear(Position + new Vector3(0, 1, -4), View.Position);

        // The look type is chosen while the close-up still holds, so the return ends at that
        // type's offset, (0, 9, -9), and not at Overhead.
        TopDown.SetCameraLookType(2, needLerp: true);
        TopDown.ShowGameStartEffectEnd();
        Game.Wait(1.5f);
        Sticks.MoveDirection = Vector3.Right;
        Game.Wait(1);
        AssertNear(Position + new Vector3(0, 9, -9), View.Position);
        // The camera looks at a point one above the player's position: from (0, 9, -9) to (0, 1,
        // 0) is (0, -8, 9).
        AssertNear(new Vector3(0, -8, 9).Normalized(), View.Forward, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(true, 0.8f, 1.02f)]
    [InlineData(false, 0.4f, 0.51f)]
    public void AnExplosionShakesTheCameraUpAndDownForAMoment(bool isFull, float least, float most)
    {
        TopDown.ShowExplodeEffect(isFull);
        // Taking away the player's place and the usual offset leaves only the shake. ToList
        // records the 45 steps once; without it, each later reading of swings would step the game
        // again.
        var swings = Enumerable.Range(0, 45).Select(_ => Game.Step()).Select(_ => View.Position - Position - Overhead).ToList();
        Assert.InRange(swings.Max(swing => MathF.Abs(swing.Y)), least, most);
        AssertNear(Vector3.Zero, swings[^1]);
    }

    [Fact]
    public void ALateExplosionLeavesTheCameraOnTheFallenPlayerUntilTheRevival()
    {
        TopDown.ShowPlayerDeadEffect();
        // The explosion is held back until the clock runs at full speed, so it arrives late in the
        // death view and must not pull the camera away.
        Game.WaitUntil(() => Clock.Scale == 1);
        TopDown.ShowExplodeEffect(true);
        Game.Wait(1);
        AssertNear(Position + new Vector3(0, 1, -4), View.Position);

        TopDown.ShowPlayerReliveEffect();
        Game.Wait(1.1f);
        TopDown.ShowExplodeEffect(true);
        // Each item steps the game once and then looks at the camera, and the search ends at the
        // first step that finds it more than 0.5 above its usual height.
        Assert.Contains(Enumerable.Range(0, 45), _ => Game.Step() is { } && View.Position.Y > Position.Y + Overhead.Y + 0.5f);
    }

    [Fact]
    public void OnTheFirstMapTheCameraStaysWithinItsBoundsWithoutTurning()
    {
        Player.GetTransform().Position = Arena.Point(40, 0);
        GameApp.Battle.OzuTrigger = new OzuMap3TriggerScript { MapIndex = 1 };
        Game.Step(2);
        // The player stands at x 40 but the camera stops at 22.8. It must keep looking straight
        // ahead and not turn after him.
        Assert.Equal(22.8f, View.Position.X);
        Assert.Equal(0, View.Forward.X, precision: 3);
    }

    [Fact]
    public void TheBossTourShowsEachBossInTurn()
    {
        Enemy[] bosses = [Dummy(10, 10), Dummy(-10, 10)];
        // Both bosses are asked for at once, so the camera has to take them one after the other,
        // in the order of the calls.
        Array.ForEach(bosses, boss => TopDown.ShowLookEnemyTrans(boss.GetTransform()));
        foreach (var boss in bosses)
        {
            Game.Wait(1.45f);
            AssertNear(boss.GetPosition() + new Vector3(0, 1, 4), View.Position);
        }

        TopDown.ShowLookEnemyTransEnd();
        Game.Wait(1.1f);
        AssertNear(Position + Overhead, View.Position);
    }

    [Fact]
    public void InTheThirdPersonViewTheSticksWalkFireAndTurn()
    {
        BeginInThirdPerson();
        Game.Press(120, 110).Step(2).Move(120 - 40, 110 + 200).Wait(1);
        // The finger moves by (-40, 200), but the touch is held at (-17, 85): the same direction
        // at 0.425 of the length, which is as far as the stick reaches.
        AssertNear(new Vector3(120 - 17, 110 + 85, 0), new Vector3(Player.InputController!.LastTouchPos, 0));
        Assert.True(Position is { X: < -0.5f, Z: > 4 });

        // A finger that slides off the fire stick keeps firing, and turns at a fixed rate.
        Game.Release(80, 310).Press(800, 110, finger: 1).Step(4).Move(950, 110, finger: 1).Wait(1);
        Assert.Same(Player.SHOOT_STATE, Player.GetState());
        // The 100 is the cameraSwingSpeed set in BeginInThirdPerson; the product is a turn of 34
        // degrees.
        Assert.Equal(0.85f * 100 * 0.4f, Player.GetTransform().EulerAngles.Y, tolerance: 3);
        AssertNear(Player.GetTransform().TransformPoint(new Vector3(0, 2, -5)), View.Position);
    }

    [Fact]
    public void AWallBehindThePlayerIsSeeThroughOnlyWhileItBlocksTheView()
    {
        BeginInThirdPerson();
        // The camera keeps 5 behind the player and the wall stands 3 behind him, so it lies
        // between the two.
        var wall = Scene.Create("Wall");
        (wall.Layer, wall.Transform.Position) = (PhysicsLayer.WALL, Arena.Point(0, -3));
        wall.Add(new BoxCollider { Size = new Vector3(4, 8, 1) });
        var look = new MeshBuilder().Box(0, (4, 8, 1), 0x808080).AddTo(wall);
        Game.Step(3);
        Assert.Equal(0.1f, look.Material.Tint.A);

        // The wall is 4 wide, so ten to the side takes both player and camera clear of it.
        Player.GetTransform().Position = Arena.Point(10, 0);
        Game.Step(3);
        Assert.Equal(1, look.Material.Tint.A);
    }

    private void BeginInThirdPerson() => Begin(scene => scene.Find(BaseCameraScript.ObjectName)!.Add(new TPSSimpleCameraScript
    {
        cameraDistanceFromPlayerWhenIdle = new Vector3(0, 2, -5),
        cameraSwingSpeed = 100,
    }));
}

/*
 * Follows a pose from the sender to the copy that displays it: packing for the wire, throttled
 * sending, then display either delayed through an interpolation component or at once by the
 * receiver alone. The tests that need a scene object share the actor built in the constructor and
 * advance time with Step, 60 steps to the second. Stamps are in milliseconds.
 */
namespace Grimvale.Tests;

public class TransformSyncTests : EngineTest
{
    private readonly SceneObject actor;

    public TransformSyncTests()
    {
        // xUnit builds the class anew for each test case, so this static is replaced each time and
        // a ping averaged in one case does not reach the next.
        LinkaConnection.Connection = LinkaConnection.CreateClient();
        actor = Scene.Create("Actor");
    }

    [Fact]
    public void APoseSurvivesBothWireFormsWithItsTimeRoundedToEven()
    {
        // 2.5 lies midway, so it tells rounding to even, which gives 2, from rounding up, which
        // gives 3.
        var pose = new NetworkTransform { Position = new(1, 10000.5f, 3), AngleRotation = new(4, 5, 6), TimeStamp = 2.5 };
        var holder = new LinkaDataObject();
        pose.ToDataObject(holder);

        Assert.Equal(new object[] { 1f, 10000.5f, 3f, 4f, 5f, 6f, 2L }, pose.ToDataArray().Cast<object>());
        Assert.All(
            [NetworkTransform.FromDataArray(pose.ToDataArray()), NetworkTransform.FromDataObject(holder)],
            copy => Assert.Equal((pose.Position, pose.AngleRotation, 2.0), (copy.Position, copy.AngleRotation, copy.TimeStamp)));
    }

    [Fact]
    public void TheSenderSendsChangesOfPositionOrYawAtMostFiveTimesASecond()
    {
        var sender = actor.AddComponent<NetworkTransformSender>();
        sender.StartSendTransform();
        Step();
        actor.Transform.LocalEulerAngles = new(30, 0, 0);
        Step(60);
        Assert.Equal(0, sender.LastState.TimeStamp);

        actor.Transform.LocalEulerAngles = new(30, 90, 0);
        Step(2);
        var first = sender.LastState;
        AssertNear(new(30, 90, 0), first.AngleRotation, 0.01f);

        actor.Transform.Position = Vector3.One;
        Step(20);
        // The move follows the turn by two steps, about 33 ms, so it must wait out the 200 ms
        // interval and then leave within 60 ms.
        Assert.InRange(sender.LastState.TimeStamp - first.TimeStamp, 200, 260);
    }

    /// <summary>
    /// The poses keep x = time / 100, so x names the moment on display: 5.5 is 550 ms, and 1 is the
    /// oldest pose, held.
    /// </summary>
    [Theory]
    [InlineData(49.9, 6f)]
    [InlineData(50, 5.5f)]
    [InlineData(399, 2.5f)]
    [InlineData(600, 1f)]
    public void TheCopyIsShownInThePastByAnAmountThatGrowsWithThePing(double ping, float x)
    {
        LinkaConnection.Connection!.TimeManager.CalculateAveragePing(ping);
        var receiver = AddCopy();
        foreach (var tenths in new[] { 1, 4, 9 })
            receiver.ReceiveTransform(Pose(tenths, tenths * 100));

        Step(60);
        AssertNear(new(x, 0, 0), actor.Transform.Position);
        AssertNear(new(0, x * 10, 0), actor.Transform.EulerAngles, 0.05f);

        Step(120);
        AssertNear(new(9, 0, 0), actor.Transform.Position);
    }

    [Fact]
    public void AClearedCopyStaysPutAndExtrapolatesOnlyFromTwoFreshPoses()
    {
        var receiver = AddCopy();
        var interpolation = actor.GetComponent<NetworkTransformInterpolation>()!;
        interpolation.mode = NetworkTransformInterpolation.InterpolationMode.EXTRAPOLATION;
        for (var i = 0; i < 21; i++)
            receiver.ReceiveTransform(Pose(50, 0));
        interpolation.ClearBuffer();
        Step();
        AssertNear(Vector3.Zero, actor.Transform.Position);

        receiver.ReceiveTransform(Pose(1, -100));
        Step();
        AssertNear(Vector3.UnitX, actor.Transform.Position);

        // 6 units in 100 ms make 60 a second; one second after stamp 0 that gives 7 + 60 = 67. The
        // two single steps above count towards that second.
        receiver.ReceiveTransform(Pose(7, 0));
        Step(58);
        AssertNear(new(67, 0, 0), actor.Transform.Position, 0.01f);
    }

    [Fact]
    public void WithoutAnInterpolatorAPoseShowsAtOnceUnlessItIsImpossible()
    {
        var receiver = actor.AddComponent<NetworkTransformReceiver>();
        receiver.ReceiveTransform(Pose(2, 0));
        receiver.ReceiveTransform(Pose(float.NaN, 0));

        AssertNear(new(2, 0, 0), actor.Transform.Position);
        AssertNear(new(0, 20, 0), actor.Transform.EulerAngles, 0.01f);
    }

    private static NetworkTransform Pose(float x, double time) =>
        new() { Position = new(x, 0, 0), AngleRotation = new(15, x * 10, 25), TimeStamp = time };

    private NetworkTransformReceiver AddCopy()
    {
        actor.AddComponent<NetworkTransformInterpolation>();
        return actor.AddComponent<NetworkTransformReceiver>();
    }
}

namespace Grimvale.Tests;

/// <summary>A game that can be stepped while it waits for the outside world.</summary>
public abstract class OnlineTest : ProfileTest
{
    protected static T Spawn<T>(T component, string name = "Test") where T : Component => Scene.Create(name).Add(component);

    protected void Run(float seconds)
    {
        for (var frame = 0; frame < seconds * HostClock.FramesPerSecond; frame++)
            Host.Step();
    }

    /// <summary>Runs frames until a transfer on another thread has had its effect.</summary>
    protected void RunUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Host.Step();
            return condition();
        },
        TimeSpan.FromSeconds(60)));
}

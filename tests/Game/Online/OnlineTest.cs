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

    /// <summary>
    /// Runs frames until a transfer on another thread has had its effect. The frames keep to the wall clock, as in the
    /// window, so that a time-out counted in frames is not over before a busy machine has answered.
    /// </summary>
    protected void RunUntil(Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var frames = 0;
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                if (clock.Elapsed.TotalSeconds * HostClock.FramesPerSecond < frames)
                    return false;
                Host.Step();
                frames++;
                return condition();
            },
            TimeSpan.FromSeconds(60)));
    }
}

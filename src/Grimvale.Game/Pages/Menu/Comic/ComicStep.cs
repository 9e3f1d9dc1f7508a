namespace Grimvale.Game;

/// <summary>A stretch of a comic page's schedule: what happens in each frame while it runs, and what when it ends.</summary>
internal sealed class ComicStep(float duration)
{
    public float Duration => duration;

    /// <summary>Seconds since it began.</summary>
    public float Time { get; private set; }

    public float Progress => Time / duration;

    public bool IsRunning { get; private set; }

    public bool WasStarted { get; private set; }

    public Action<ComicStep>? While { get; set; }

    public Action? Then { get; set; }

    /// <summary>Starts it, unless it is running.</summary>
    public void Start()
    {
        if (!IsRunning)
            JumpTo(0);
    }

    public void JumpTo(float time) => (Time, IsRunning, WasStarted) = (time, true, true);

    /// <summary>Makes it end at its next visit.</summary>
    public void Hurry() => JumpTo(duration);

    /// <summary>Ends it where it is, without its consequences.</summary>
    public void Stop() => IsRunning = false;

    public void Visit(float deltaTime)
    {
        if (!IsRunning)
            return;

        Time += deltaTime;
        if (Time <= duration)
        {
            While?.Invoke(this);
            return;
        }

        Stop();
        Then?.Invoke();
    }
}

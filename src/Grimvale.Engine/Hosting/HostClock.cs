namespace Grimvale.Engine;

/// <summary>A host's three clocks: scaled game time, real time counted in frames, and the calendar.</summary>
public sealed class HostClock(TimeProvider? calendar, DateTimeOffset startDate)
{
    public const int FramesPerSecond = 60;
    public const float FrameTime = 1f / FramesPerSecond;
    public const float FixedStep = 0.02f;

    private double gameTime;
    private double unsteppedTime;
    private float frameDelta = FrameTime;
    private bool inFixedStep;

    public float Scale { get; set; } = 1f;
    public int FrameCount { get; private set; }
    public float Time => (float)gameTime;
    public float Delta => inFixedStep ? FixedStep : frameDelta;
    public double RealTime => (double)FrameCount / FramesPerSecond;

    /// <summary>Added to the calendar, to let hours or days pass without running their frames.</summary>
    public TimeSpan CalendarShift { get; set; }

    public DateTimeOffset Now => (calendar?.GetLocalNow() ?? startDate.AddSeconds(RealTime)) + CalendarShift;

    internal void BeginFrame()
    {
        FrameCount++;
        frameDelta = FrameTime * Scale;
        gameTime += frameDelta;
        unsteppedTime += frameDelta;
    }

    internal bool BeginFixedStep()
    {
        inFixedStep = unsteppedTime >= FixedStep;
        if (inFixedStep)
            unsteppedTime -= FixedStep;
        return inFixedStep;
    }
}

namespace Grimvale.Game;

/// <summary>Times one passing condition of a character in logic ticks. It starts out idle.</summary>
internal struct Countup
{
    private float elapsed;

    public bool IsRunning { get; private set; }

    public void Start() => (IsRunning, elapsed) = (true, 0f);

    public void Stop() => IsRunning = false;

    /// <summary>Counts a tick; true, and idle again, on the tick that reaches <paramref name="length"/> seconds.</summary>
    public bool Reaches(float length, float deltaTime) => Count(deltaTime) && StopIf(elapsed >= length);

    /// <summary>Counts a tick; true, and idle again, on the first tick past <paramref name="length"/> seconds.</summary>
    public bool Exceeds(float length, float deltaTime) => Count(deltaTime) && StopIf(elapsed > length);

    private bool Count(float deltaTime)
    {
        elapsed += deltaTime;
        return IsRunning;
    }

    private bool StopIf(bool isOver)
    {
        IsRunning = !isOver;
        return isOver;
    }
}

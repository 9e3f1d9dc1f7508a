namespace Grimvale.Net;

/// <summary>Estimates the server's clock and the ping from heartbeat replies.</summary>
public sealed class LinkaTimeManager(LinkaObject target)
{
    private const int averagePingCount = 10;
    private const double MillisecondsPerSecond = 1000;

    private readonly Queue<double> pingValues = [];
    private float timeBeforeSync;
    private bool synchronized;
    private double lastServerTime;
    private double lastLocalTime;

    /// <summary>The server's time in milliseconds; until the first reply, the game's own.</summary>
    public double NetworkTime => lastServerTime + ((target.GameTime - lastLocalTime) * MillisecondsPerSecond);

    /// <summary>The mean of the last ten round trips, in milliseconds.</summary>
    public double AveragePing { get; private set; }

    public void Init(LinkaObject client)
    {
        target = client;
        pingValues.Clear();
    }

    public bool IsSynchronized() => synchronized;

    public void TimeSyncRequest() => timeBeforeSync = target.GameTime;

    public void Synchronize(double serverTime)
    {
        CalculateAveragePing((target.GameTime - timeBeforeSync) * MillisecondsPerSecond);
        lastServerTime = serverTime + (AveragePing / 2);
        lastLocalTime = target.GameTime;
        synchronized = true;
    }

    public void CalculateAveragePing(double ping)
    {
        if (pingValues.Count == averagePingCount)
        {
            pingValues.Dequeue();
        }

        pingValues.Enqueue(ping);
        AveragePing = pingValues.Average();
    }
}

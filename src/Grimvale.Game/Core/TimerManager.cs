namespace Grimvale.Game;

/// <summary>Numbered cool-downs on game time (see <see cref="TimerName"/>), mostly to keep a sound from repeating too fast.</summary>
public sealed class TimerManager
{
    private const int SlotCount = 100;
    private const float LongAgo = -9999f;

    private readonly TimerInfo[] timerInfos = new TimerInfo[SlotCount];

    public static TimerManager GetInstance() => Host.Current.Singleton<TimerManager>();

    /// <summary>Arms a slot: ready at once with <paramref name="doAtStart"/>, else after one interval.</summary>
    public void SetTimer(int index, float interval, bool doAtStart) =>
        timerInfos[index] = new TimerInfo(doAtStart ? LongAgo : Clock.Time, interval);

    /// <summary>Marks a slot as used now.</summary>
    public void Do(int index) => timerInfos[index].lastDoTime = Clock.Time;

    public bool Ready(int index) => Clock.Time - timerInfos[index].lastDoTime > timerInfos[index].interval;

    private record struct TimerInfo(float lastDoTime, float interval);
}

namespace Grimvale.Game;

/// <summary>Lets a page's logic run at most every 0.03 s of game time.</summary>
internal sealed class PageTicker
{
    private const float Interval = 0.03f;

    private float lastUpdateTime;

    /// <param name="step">The time since the previous tick; for the first, since the game started.</param>
    public bool Tick(out float step)
    {
        step = Clock.Time - lastUpdateTime;
        if (step < Interval)
            return false;
        lastUpdateTime = Clock.Time;
        return true;
    }
}

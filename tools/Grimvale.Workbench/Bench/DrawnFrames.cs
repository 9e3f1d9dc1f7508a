using System.Diagnostics;

namespace Grimvale.Workbench;

/// <summary>Draws each frame that a driver runs, as the window would, and keeps what each frame cost.</summary>
internal sealed class DrawnFrames : IDisposable
{
    /// <summary>The time a frame has at 60 frames a second.</summary>
    public const double BudgetMilliseconds = 1000.0 / 60;

    private readonly GameDriver game;
    private readonly Bench bench;
    private readonly Action draw;
    private long last = Stopwatch.GetTimestamp();

    public DrawnFrames(GameDriver game, Bench bench)
    {
        (this.game, this.bench) = (game, bench);
        draw = Draw;
        game.AfterFrame += draw;
    }

    public List<double> Milliseconds { get; } = [];

    /// <summary>How much longer than their budget the frames kept the player waiting.</summary>
    public double Overrun()
    {
        var overrun = 0.0;
        foreach (var frame in Milliseconds)
            overrun += Math.Max(0, frame - BudgetMilliseconds);
        return overrun;
    }

    /// <summary>Starts counting afresh from now.</summary>
    public void Restart()
    {
        Milliseconds.Clear();
        last = Stopwatch.GetTimestamp();
    }

    public void Dispose() => game.AfterFrame -= draw;

    private void Draw()
    {
        bench.Show(game.Host);
        var now = Stopwatch.GetTimestamp();
        Milliseconds.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
        last = now;
    }
}

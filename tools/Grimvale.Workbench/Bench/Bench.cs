using System.Diagnostics;
using Grimvale.Desktop;

namespace Grimvale.Workbench;

/// <summary>What a measure times frames and reports figures with.</summary>
internal sealed class Bench(Stage stage)
{
    private bool isPreloaded;

    public SceneRenderer Renderer => stage.Renderer;

    public void Report(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    /// <summary>Runs one frame, draws it and shows it, as the window does.</summary>
    public void ShowFrame(GameDriver game) => Show(game.Step().Host);

    /// <summary>Draws a host's current frame and shows it.</summary>
    public void Show(Host host)
    {
        Renderer.Draw(host, PixelSize.Logical);
        stage.Window.Present();
    }

    /// <summary>
    /// Builds what the window builds in the background from its start on, long before a player reaches a battle,
    /// and says how long that took; once a process.
    /// </summary>
    public void Preload()
    {
        if (isPreloaded)
            return;

        var start = Stopwatch.GetTimestamp();
        Grimvale.Desktop.Preloader.Run();
        Report("preload_s", Stopwatch.GetElapsedTime(start).TotalSeconds);
        isPreloaded = true;
    }

    /// <summary>Times each of so many calls.</summary>
    public Timings Time(int frames, Action frame)
    {
        var milliseconds = new double[frames];
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread() - bytes, GC.CollectionCount(2) - collections);
        Array.Sort(milliseconds);
        var p99 = milliseconds[(frames - 1) * 99 / 100];
        return new(milliseconds.Average(), p99, milliseconds[^1], (double)bytes / frames, collections);
    }
}

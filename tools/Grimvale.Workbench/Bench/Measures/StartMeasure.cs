using System.Diagnostics;

namespace Grimvale.Workbench;

/// <summary>From the start of the process, and so of any Xvfb, to the first picture of the title.</summary>
internal sealed class StartMeasure : IMeasure
{
    public int Order => int.MinValue;

    public void Take(Bench bench)
    {
        using var game = GameDriver.Start();
        bench.ShowFrame(game.WaitUntil(() => Scene.FindComponent<UIManager>()?.DrawnSprites.Count > 0));
        using var process = Process.GetCurrentProcess();
        bench.Report("start_s", (DateTime.Now - process.StartTime).TotalSeconds);
    }
}

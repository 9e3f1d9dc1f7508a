namespace Grimvale.Workbench;

/// <summary>A frame of nothing but textured ground: the yardstick for this machine's drawing.</summary>
internal sealed class FloorMeasure : IMeasure
{
    private const int WarmUpFrames = 30;
    private const int Frames = 300;

    public void Take(Bench bench)
    {
        using var game = GameDriver.Empty();
        new Studio(game).LookAsInBattle();
        bench.Time(WarmUpFrames, () => bench.ShowFrame(game));
        bench.Report("floor_ms", bench.Time(Frames, () => bench.ShowFrame(game)).Mean);
    }
}

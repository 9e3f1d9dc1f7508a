using System.Diagnostics;

namespace Grimvale.Workbench;

/// <summary>The most memory that the process has held during all other measures.</summary>
internal sealed class MemoryMeasure : IMeasure
{
    private const double BytesPerMegabyte = 1024 * 1024;

    public int Order => int.MaxValue;

    public void Take(Bench bench)
    {
        using var process = Process.GetCurrentProcess();
        bench.Report("peak_mb", process.PeakWorkingSet64 / BytesPerMegabyte);
    }
}

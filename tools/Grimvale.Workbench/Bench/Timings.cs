namespace Grimvale.Workbench;

/// <summary>What a run of frames cost; times are in milliseconds.</summary>
internal readonly record struct Timings(double Mean, double P99, double Max, double BytesPerFrame, int Gen2Collections);

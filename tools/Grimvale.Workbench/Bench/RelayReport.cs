namespace Grimvale.Workbench;

/// <summary>What a <see cref="RelayBench"/> run saw; delays are in milliseconds.</summary>
internal sealed record RelayReport(int Clients, int Delivered, int Lost, int OutOfOrder, double Median, double P99, double Worst);

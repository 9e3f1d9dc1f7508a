namespace Grimvale.Workbench;

/// <summary>The room server's relay delay with 400 clients in 100 rooms, each broadcasting ten messages a second.</summary>
internal sealed class RelayMeasure : IMeasure
{
    /// <summary>Last, so that its sockets and threads are in nobody else's figures.</summary>
    public int Order => int.MaxValue;

    public void Take(Bench bench)
    {
        var relay = RelayBench.Run(rooms: 100, seconds: 10);
        bench.Report("relay_clients", relay.Clients);
        bench.Report("relay_delivered", relay.Delivered);
        bench.Report("relay_lost", relay.Lost);
        bench.Report("relay_out_of_order", relay.OutOfOrder);
        bench.Report("relay_p50_ms", relay.Median);
        bench.Report("relay_p99_ms", relay.P99);
        bench.Report("relay_max_ms", relay.Worst);
    }
}

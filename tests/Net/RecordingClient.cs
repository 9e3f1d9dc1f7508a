namespace Grimvale.Tests;

/// <summary>A real room client that queues its events, so that a test can expect them in order.</summary>
internal sealed class RecordingClient
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Queue<(string Name, LinkaEventData Data)> events = [];

    public RecordingClient(Func<float> clock, string key = "")
    {
        Linka = new LinkaObject(new LinkaEnvironment(clock, Log.Add, key));
        foreach (var type in Enum.GetValues<LinkaEventSystem>())
            Linka.AddEventListener(type, evt => events.Enqueue((type.ToString(), evt)));
        foreach (var type in Enum.GetValues<LinkaEventRoom>())
            Linka.AddEventListener(type, evt => events.Enqueue((type.ToString(), evt)));
    }

    public LinkaObject Linka { get; }
    public List<string> Log { get; } = [];
    public LinkaRoom Room => Linka.CurRoom!;
    public int Id => Linka.Myself!.Id;

    public RecordingClient Send(LinkaRequest request)
    {
        Linka.Send(request);
        return this;
    }

    /// <summary>Pumps until the next events are there, checks their order and returns the data of the last.</summary>
    public LinkaEventData Expect(params Enum[] types)
    {
        SpinWait.SpinUntil(() => Pump() >= types.Length, Patience);
        var next = Enumerable.Range(0, Math.Min(types.Length, events.Count)).Select(_ => events.Dequeue()).ToList();
        Assert.Equal(types.Select(type => type.ToString()), next.Select(evt => evt.Name));
        return next[^1].Data;
    }

    public void ExpectNothing() => Assert.Empty(Drain());

    public List<string> Drain()
    {
        Pump();
        List<string> names = [.. events.Select(evt => evt.Name)];
        events.Clear();
        return names;
    }

    private int Pump()
    {
        Linka.Update(0);
        return events.Count;
    }
}

namespace Grimvale.Tests;

/// <summary>A game server that keeps each request open until the test answers it.</summary>
internal sealed class ScriptedServer : IDataService
{
    private TaskCompletionSource<DataReply> open = new();

    public (DataChannel Channel, string Action, string Json) Last { get; private set; }

    public Task<DataReply> Send(DataChannel channel, string action, string json)
    {
        Last = (channel, action, json);
        open = new();
        return open.Task;
    }

    /// <summary>Answers the latest request, or with null fails to carry it, and lets the game take it in.</summary>
    public void Answer(string? reply)
    {
        if (reply is null)
            open.SetException(new IOException("The line dropped."));
        else
            open.SetResult(new DataReply(0, reply));
        Host.Current.Step();
        Host.Current.Step();
    }
}

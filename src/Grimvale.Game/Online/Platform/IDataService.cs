namespace Grimvale.Game;

/// <summary>Carries the game server's actions. The game polls the answer, so it may be completed on any thread.</summary>
public interface IDataService
{
    Task<DataReply> Send(DataChannel channel, string action, string json);
}

/// <summary>The two halves of the game server.</summary>
public enum DataChannel
{
    AppData,
    Account,
}

/// <summary>The transport's own result code, and the server's reply.</summary>
public readonly record struct DataReply(int Code, string Text);

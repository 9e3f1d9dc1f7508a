namespace Grimvale.Game;

/// <summary>Receives the game's events with their parameters. The game itself provides none, so nothing leaves the machine.</summary>
public interface IAnalytics
{
    void Record(string eventName, IReadOnlyDictionary<string, object> parameters);
}

namespace Grimvale.Game;

public sealed partial class GameSetup : Component // PENDING
{
    public static GameSetup? Instance => Host.Current.Find<GameSetup>().OrNull(); // PENDING
    public Grimvale.Net.LinkaUser? MineUser => null; // PENDING
}

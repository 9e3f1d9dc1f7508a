namespace Grimvale.Game;

public sealed partial class GameSetup : Component // PENDING
{
    public static GameSetup? Instance => Host.Current.Find<GameSetup>().OrNull(); // PENDING
    public LinkaUser? MineUser => null; // PENDING
    public void SendTransform(NetworkTransform ntransform, int targetId) { } // PENDING
    public int GetObjID(SceneObject obj) => -1; // PENDING
}

namespace Grimvale.Game;

public sealed partial class SceneUIManager // PENDING
{
    public static SceneUIManager Instance() => Host.Current.Singleton<SceneUIManager>(); // PENDING
    public void SetupGameCenterUnlockUI(string text) { } // PENDING
}

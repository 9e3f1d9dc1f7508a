namespace Grimvale.Game;

public sealed partial class SceneUIManager // PENDING
{
    public static SceneUIManager Instance() => Host.Current.Singleton<SceneUIManager>(); // PENDING
    public void SetupGameCenterUnlockUI(string text) { } // PENDING
    public SceneUI GetSceneUIMode() => default; // PENDING
    public bool IsChanging => false; // PENDING: true from the request of a page until that page exists and its fade is over
}

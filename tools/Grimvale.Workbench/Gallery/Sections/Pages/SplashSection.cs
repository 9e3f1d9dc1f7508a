using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Workbench;

/// <summary>The splash page, which nothing in the game opens, and the fade that ends it.</summary>
internal sealed class SplashSection : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery.Empty();
        Scene.Load(SceneNames.MainUI);
        SceneUIManager.Instance().ChangeSceneUI(SceneUI.GameStartUI, bFadeOut: false);
        game.Wait(1);
        gallery.Snap("title");

        game.WaitUntil(() => SceneUIManager.Instance().IsChanging).Wait(0.3f);
        gallery.Snap("fading");
    }
}

namespace Grimvale.Game;

/// <summary>What every page does first.</summary>
public static class PageSetUp
{
    /// <summary>Pages draw after the battle's camera and before the character preview's.</summary>
    public const int CameraDepth = 3;

    /// <summary>Gives a page's object its UI manager, with the borders that wide and tablet screens need.</summary>
    public static UIManager AddPageManager(this SceneObject page, UIHandler? handler)
    {
        var manager = page.AddOverlayManager(handler);
        UIUtils.BuildIpone5Frame(manager);
        return manager;
    }

    /// <summary>The same for a page over a battle, which fills any screen and needs no borders.</summary>
    public static UIManager AddOverlayManager(this SceneObject page, UIHandler? handler)
    {
        var manager = page.AddComponent<UIManager>();
        manager.SetParameter(PhysicsLayer.PLAYER, CameraDepth, clear: false);
        manager.SetUIHandler(handler);
        return manager;
    }
}

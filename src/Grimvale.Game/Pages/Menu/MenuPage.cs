/*
 * Gives the menu pages a shared way to change page, load a material and switch an overlay or
 * dialog on or off.
 */
namespace Grimvale.Game;

/// <summary>What the menu pages do alike.</summary>
internal static class MenuPage
{
    public static void GoTo(SceneUIManager.SceneUI page) => SceneUIManager.Instance().ChangeSceneUI(page, bFadeOut: true);

    /// <summary>A material for this screen's definition; a missing one is logged.</summary>
    public static Material? LoadMaterial(string name)
    {
        // A missing material is only logged; callers still get null and must cope with it.
        var material = SceneUIManager.LoadUIMaterial(name);
        if (material is null)
            Log.Message("load material error: " + name + (AutoUI.IsLowDefinition ? "_LOW" : ""));
        return material;
    }

    /// <summary>
    /// Closes first in either case, so showing twice replaces the old text instead of stacking
    /// overlays.
    /// </summary>
    public static void Set(this LoadingOverlay overlay, bool show, string text)
    {
        overlay.Close();
        if (show)
            overlay.Show(text);
    }

    public static void Set(this NotificationDialog dialog, bool show, string message)
    {
        dialog.Close();
        if (show)
            dialog.Show(message);
    }
}

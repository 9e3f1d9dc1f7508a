namespace Grimvale.Game;

/// <summary>What the menu pages do alike.</summary>
internal static class MenuPage
{
    /// <summary>Plays the click if the event came from a button and the player wants sound.</summary>
    public static void PlayClick(UIControl control)
    {
        if (control is UIClickButton or UISelectButton or UIPushButton && GameApp.Profile.SoundOn)
            SceneUIManager.Instance().PlayClickAudio();
    }

    public static void GoTo(SceneUIManager.SceneUI page) => SceneUIManager.Instance().ChangeSceneUI(page, bFadeOut: true);

    /// <summary>A material for this screen's definition; a missing one is logged.</summary>
    public static Material? LoadMaterial(string name)
    {
        var material = SceneUIManager.LoadUIMaterial(name);
        if (material is null)
            Log.Message("load material error: " + name + (AutoUI.IsLowDefinition ? "_LOW" : ""));
        return material;
    }

    /// <summary>Removes a part of a page; if it is to be shown, gives the empty group to build it in.</summary>
    public static uiGroup? Reopen(this GroupSlot slot, bool show)
    {
        slot.Close();
        return show ? slot.Open() : null;
    }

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

namespace Grimvale.Workbench;

/// <summary>What a finger can get at on the current screen.</summary>
internal static class Reach
{
    private static readonly Rect Screen = new(0, 0, Host.ScreenWidth, Host.ScreenHeight);

    /// <summary>The buttons whose middle is neither off the screen, clipped away nor covered; topmost first.</summary>
    public static List<UIButtonBase> Buttons()
    {
        var (buttons, covers) = (new List<UIButtonBase>(), new List<UIControl>());
        foreach (var control in UIInspector.VisibleControls().Where(control => control.Enable).Reverse())
        {
            var spot = SpotOf(control);
            var isShown = Screen.Contains(spot) && control.PtInRect(spot);
            if (isShown && control is UIButtonBase button && !covers.Exists(cover => cover.PtInRect(spot)))
                buttons.Add(button);
            if (control is UIBlock or UIImage { CatchMessage: true })
                covers.Add(control);
        }

        return buttons;
    }

    /// <summary>Where to tap a control, which may be larger than the screen.</summary>
    public static Vector2 SpotOf(UIControl control) => control.Rect.Width > Screen.Width ? Screen.Center : control.Rect.Center;
}

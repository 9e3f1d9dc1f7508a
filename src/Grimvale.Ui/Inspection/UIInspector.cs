namespace Grimvale.Ui;

/// <summary>What is on the screen now, for tests and tools that play the game.</summary>
public static class UIInspector
{
    public static IEnumerable<UIManager> LiveManagers() => Scene.FindComponents<UIManager>().Where(manager => manager.IsRunning);

    /// <summary>The visible controls of all pages, bottom first, each container followed by its members.</summary>
    public static IEnumerable<UIControl> VisibleControls() => LiveManagers().SelectMany(VisibleControls);

    public static IEnumerable<UIControl> VisibleControls(IControlList list) => list.Controls
        .Where(control => control.Visible)
        .SelectMany(control => control is IControlList members ? VisibleControls(members).Prepend(control) : [control]);

    public static IEnumerable<string> VisibleTexts() =>
        VisibleControls().OfType<UIGlyphControl>().Select(text => text.GetText()).Where(text => text.Length > 0);

    /// <summary>The topmost visible and enabled button with this id, or null.</summary>
    public static UIButtonBase? FindButton(ControlId id) =>
        VisibleControls().OfType<UIButtonBase>().LastOrDefault(button => button.Id == id.Value && button.Enable);

    /// <summary>The sprites of the last frame that have a material and are not clipped away, bottom first.</summary>
    public static IEnumerable<Sprite> DrawnSprites() => LiveManagers()
        .SelectMany(manager => manager.DrawnSprites)
        .Where(sprite => sprite is { Material: not null } and not UISprite { IsClippedAway: true });
}

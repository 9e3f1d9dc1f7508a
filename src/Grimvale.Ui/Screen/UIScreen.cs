namespace Grimvale.Ui;

/// <summary>The screen as the toolkit sees it, and what the last UI manager made of it.</summary>
public sealed class UIScreen
{
    public static UIScreen Current => Host.Current.Singleton<UIScreen>();

    /// <summary>In pixels. The desktop leaves it alone and scales the finished picture to its window.</summary>
    public Vector2 Size { get; set; } = new(Host.ScreenWidth, Host.ScreenHeight);

    internal AutoUI.RESOLUTION Definition { get; set; } = AutoUI.RESOLUTION.HIGHDEFINITION;
    internal bool IsWide { get; set; }
    internal bool IsTablet { get; set; }

    /// <summary>The largest centred rectangle on a screen that has the proportions of <paramref name="shape"/>.</summary>
    public static Rect Letterbox(Vector2 shape, Vector2 screen)
    {
        var size = shape * MathF.Min(screen.X / shape.X, screen.Y / shape.Y);
        return new Rect((screen - size) / 2, size);
    }
}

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

    /// <summary>The largest centred rectangle on the screen that has these proportions.</summary>
    public Rect Letterbox(float width, float height)
    {
        var size = Size.X * height > Size.Y * width ? Size with { X = Size.Y * width / height } : Size with { Y = Size.X * height / width };
        return new Rect((Size - size) / 2, size);
    }
}

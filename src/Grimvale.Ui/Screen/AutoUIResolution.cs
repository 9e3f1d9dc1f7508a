namespace Grimvale.Ui;

/// <summary>Recognises the wide (1136x640) and tablet (1024x768) screens, and moves controls to suit the wide one.</summary>
public static class AutoUIResolution
{
    /// <summary>The shift type that leaves a control where it is.</summary>
    public const int Unshifted = 0;

    /// <summary>The shift type that keeps a control's distance from the right edge.</summary>
    public const int RightAnchored = 1;

    /// <summary>The shift type that keeps a centred control centred.</summary>
    public const int Centered = 2;

    private static readonly Vector2 WideScreen = new(1136, 640);
    private static readonly Vector2 TabletScreen = new(1024, 768);

    public static bool bIsIphoneResolution => UIScreen.Current.IsWide;
    public static bool bIsIpadResolution => UIScreen.Current.IsTablet;

    public static void Init()
    {
        UIScreen.Current.IsWide = UIScreen.Current.Size == WideScreen;
        UIScreen.Current.IsTablet = UIScreen.Current.Size == TabletScreen;
    }

    public static Rect ToShiftToRight(Rect srcRect, int type) => srcRect with { X = srcRect.X + Shift(type) };

    public static Vector2 ToShiftToRight(Vector2 position, int type) => position with { X = position.X + Shift(type) };

    /// <summary>Undoes <see cref="ToShiftToRight(Rect, int)"/>.</summary>
    public static Rect ToShiftToRight_Recursive(Rect srcRect, int type) => srcRect with { X = srcRect.X - Shift(type) };

    public static Rect ToLongRectOfI5(Rect rect) => new(rect.Position, ToLongRectOfI5(rect.Size));

    public static Vector2 ToLongRectOfI5(Vector2 rect) => bIsIphoneResolution ? WideScreen : rect;

    private static float Shift(int type)
    {
        var spare = bIsIphoneResolution ? WideScreen.X - UIManager.DesignWidth : 0;
        return type switch
        {
            RightAnchored => spare,
            Centered => spare / 2,
            _ => 0,
        };
    }
}

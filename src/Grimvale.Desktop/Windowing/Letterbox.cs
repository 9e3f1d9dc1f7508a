namespace Grimvale.Desktop;

/// <summary>The largest centred rectangle of a window, in pixels from its bottom left, with the shape of the game's screen.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Window pixels to one unit of the game's screen.</summary>
    public float Scale => (float)Width / PixelSize.Logical.Width;

    public static Letterbox Inside(PixelSize window)
    {
        var logical = PixelSize.Logical;
        float scale = Math.Min((float)window.Width / logical.Width, (float)window.Height / logical.Height);
        int width = Math.Max(1, (int)MathF.Round(logical.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(logical.Height * scale));
        return new((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>Maps a cursor, measured from the window's top left, to the game's screen, where y points up.</summary>
    public static Vector2 ToScreen(Vector2 cursor, PixelSize window)
    {
        var box = Inside(window);
        return new Vector2(cursor.X - box.X, window.Height - cursor.Y - box.Y) / box.Scale;
    }

    /// <summary>The part of it that a rectangle in 0..1 covers.</summary>
    public Letterbox Share(Rect part) => new(
        X + Maths.RoundToInt(part.X * Width), Y + Maths.RoundToInt(part.Y * Height),
        Maths.RoundToInt(part.Width * Width), Maths.RoundToInt(part.Height * Height));
}

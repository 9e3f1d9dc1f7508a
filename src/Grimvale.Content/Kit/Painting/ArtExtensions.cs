using SkiaSharp;

namespace Grimvale.Content;

/// <summary>Places, turns and recolours pictures. Positions count from the canvas's top left corner.</summary>
public static class ArtExtensions
{
    public static Art At(this Art art, float x, float y, float width, float height) =>
        canvas => canvas.Draw(art, x, y, width, height);

    /// <summary>Like <see cref="At"/>, in fractions of the canvas.</summary>
    public static Art Part(this Art art, float x, float y, float width, float height) =>
        canvas => canvas.Draw(art, x * canvas.Width, y * canvas.Height, width * canvas.Width, height * canvas.Height);

    public static Art Inset(this Art art, float margin) => art.Inset(margin, margin, margin, margin);

    public static Art Inset(this Art art, float horizontal, float vertical) =>
        art.Inset(horizontal, vertical, horizontal, vertical);

    public static Art Inset(this Art art, float left, float top, float right, float bottom) =>
        canvas => canvas.Draw(art, left, top, canvas.Width - left - right, canvas.Height - top - bottom);

    public static Art Centered(this Art art, float width, float height) =>
        canvas => canvas.Draw(art, (canvas.Width - width) / 2, (canvas.Height - height) / 2, width, height);

    public static Art Moved(this Art art, float x, float y) => art.Inset(x, y, -x, -y);

    /// <summary>Scales a picture drawn for one fixed size to fit the canvas, centred and in proportion.</summary>
    public static Art Fitted(this Art art, float width, float height) => canvas =>
    {
        var scale = MathF.Min(canvas.Width / width, canvas.Height / height);
        art.Centered(width, height).Scaled(scale)(canvas);
    };

    public static Art Scaled(this Art art, float scale) => art.Transformed(c => SKMatrix.CreateScale(scale, scale, c.MidX, c.MidY));

    public static Art Mirrored(this Art art) => art.Transformed(c => SKMatrix.CreateScale(-1, 1, c.MidX, c.MidY));

    /// <summary>Turns the picture clockwise about the canvas's centre.</summary>
    public static Art Rotated(this Art art, float degrees) =>
        art.Transformed(c => SKMatrix.CreateRotationDegrees(degrees, c.MidX, c.MidY));

    /// <summary>Lays an upright picture on its side, for a cell that the page draws a quarter turn anticlockwise.</summary>
    public static Art Sideways(this Art art) => canvas => art.Centered(canvas.Height, canvas.Width).Rotated(90)(canvas);

    public static Art Faded(this Art art, float opacity) => art.Recolored(1, 1, opacity);

    public static Art Brightened(this Art art, float factor) => art.Recolored(1, factor, 1);

    /// <summary>The look of something disabled or not yet earned.</summary>
    public static Art Greyed(this Art art) => art.Recolored(0.08f, 0.62f, 1);

    /// <summary>The picture's outline filled with one colour.</summary>
    public static Art Silhouette(this Art art, SKColor color) =>
        art.Filtered(paint => paint.ColorFilter = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn));

    public static Art Glowing(this Art art, SKColor color, float radius = 4) =>
        art.Filtered(paint => paint.ImageFilter = SKImageFilter.CreateDropShadow(0, 0, radius, radius, color));

    public static Art Shadowed(this Art art, float distance = 2) =>
        art.Filtered(paint => paint.ImageFilter = SKImageFilter.CreateDropShadow(0, distance, distance, distance, Ink.Shadow));

    public static Art Blurred(this Art art, float radius) =>
        art.Filtered(paint => paint.ImageFilter = SKImageFilter.CreateBlur(radius, radius));

    /// <summary>Repeats the picture on all eight sides, so that what leaves one edge of a tile comes in at the other.</summary>
    public static Art Wrapped(this Art art) => canvas =>
    {
        for (var i = 0; i < 9; i++)
        {
            art.Moved((i % 3 - 1) * canvas.Width, (i / 3 - 1) * canvas.Height)(canvas);
        }
    };

    /// <summary>Divides the canvas into equal tiles and paints the picture in each.</summary>
    public static Art Repeated(this Art art, int columns, int rows = 1) => canvas => canvas.Grid(columns, rows, (_, _) => art);

    private static Art Recolored(this Art art, float saturation, float brightness, float opacity)
    {
        var grey = new Vector3(0.3f, 0.59f, 0.11f) * (1 - saturation) * brightness;
        var own = saturation * brightness;
        float[] matrix =
        [
            grey.X + own, grey.Y, grey.Z, 0, 0,
            grey.X, grey.Y + own, grey.Z, 0, 0,
            grey.X, grey.Y, grey.Z + own, 0, 0,
            0, 0, 0, opacity, 0,
        ];
        return art.Filtered(paint => paint.ColorFilter = SKColorFilter.CreateColorMatrix(matrix));
    }

    private static Art Filtered(this Art art, Action<SKPaint> configure) => canvas =>
    {
        using var paint = new SKPaint();
        configure(paint);
        canvas.Skia.SaveLayer(paint);
        art(canvas);
        canvas.Skia.Restore();
    };

    private static Art Transformed(this Art art, Func<Canvas, SKMatrix> matrix) => canvas =>
    {
        canvas.Skia.Save();
        canvas.Skia.Concat(matrix(canvas));
        art(canvas);
        canvas.Skia.Restore();
    };
}

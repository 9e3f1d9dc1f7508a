using SkiaSharp;

namespace Grimvale.Content;

/// <summary>The pieces that every page's art is made of. Each fills the canvas it is given, whatever its size.</summary>
public static partial class Kit
{
    public static Art Nothing => _ => { };

    public static Art Fill(Brush brush) => canvas => canvas.Fill(brush);

    /// <summary>A soft pool of light, to put behind an item.</summary>
    public static Art Glow(SKColor color) => Fill(Brush.Glow(color));

    /// <summary>Rays from the centre, to put behind a reward.</summary>
    public static Art Rays(SKColor color, int count = 12) => Glow(color.Alpha(0.6f)) + (canvas =>
    {
        var (x, y, radius) = (canvas.MidX, canvas.MidY, canvas.Side / 2);
        var spread = radius * MathF.Tan(MathF.PI / count / 2);
        var ray = Shape.Polygon(x, y, x - spread, y - radius, x + spread, y - radius);
        Art light = c => c.Fill(Shape.Circle(x, y, radius), Brush.Radial(color, color.Alpha(0)));
        for (var i = 0; i < count; i++)
        {
            canvas.Clip(ray.Rotated(i * 360f / count, x, y), light);
        }
    });

    /// <summary>
    /// A rendered picture, fitted or with <paramref name="cover"/> cropped; it is made only when the cell is painted.
    /// </summary>
    public static Art Picture(Func<Texture> texture, bool cover = false) => canvas => canvas.Picture(texture().Pixels, cover);

    /// <summary>A picture rendered at just the number of pixels, width and height, that its place needs.</summary>
    public static Art Picture(Func<int, int, Bitmap> render) => canvas =>
    {
        var (width, height) = PixelsOf(canvas, canvas.Width, canvas.Height);
        canvas.Picture(render(width, height));
    };

    /// <summary>How many pixels across and down a part of the canvas of that size covers.</summary>
    public static (int Width, int Height) PixelsOf(Canvas canvas, float width, float height)
    {
        var scale = canvas.Skia.TotalMatrix.MapVector(1, 0).Length;
        return ((int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale));
    }

    public static Art Hazard(float period = 18) => canvas => canvas.Hazard(Shape.Rect(canvas.Bounds), period);

    /// <summary>A rule across the middle that fades out at both ends.</summary>
    public static Art Divider(SKColor? color = null) => canvas =>
    {
        var ink = color ?? Ink.Amber;
        canvas.Fill(Shape.Rect(0, canvas.MidY - 0.75f, canvas.Width, 1.5f), Brush.Horizontal(ink.Alpha(0), ink, ink, ink.Alpha(0)));
    };

    /// <summary>One frame of the waiting wheel.</summary>
    public static Art Spinner(int frame, int frames = 8) => canvas =>
    {
        var (x, y, radius) = (canvas.MidX, canvas.MidY, canvas.Side / 2);
        var spoke = Shape.Rect(x - radius * 0.12f, y - radius * 0.92f, radius * 0.24f, radius * 0.48f, radius * 0.1f);
        for (var i = 0; i < frames; i++)
        {
            var age = (frame - i + frames) % frames / (float)frames;
            canvas.Outlined(spoke.Rotated(i * 360f / frames, x, y), Tone.Amber.Light.Mix(Ink.Plate, MathF.Sqrt(age)), 1);
        }
    };
}

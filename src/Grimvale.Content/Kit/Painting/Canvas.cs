using SkiaSharp;

namespace Grimvale.Content;

/// <summary>The area a picture paints in: logical units, origin at the top left, y down.</summary>
/// <param name="lettering">Where the texts that are lettered on it, and on every part of it, are written down.</param>
public sealed partial class Canvas(SKCanvas skia, float width, float height, Lettering? lettering = null)
{
    public SKCanvas Skia => skia;

    public float Width => width;

    public float Height => height;

    public float MidX => width / 2;

    public float MidY => height / 2;

    /// <summary>The shorter side.</summary>
    public float Side => MathF.Min(width, height);

    public SKRect Bounds => new(0, 0, width, height);

    /// <summary>Paints another picture into a part of this canvas. It is not clipped there.</summary>
    public void Draw(Art art, SKRect box) => Draw(art, box.Left, box.Top, box.Width, box.Height);

    /// <inheritdoc cref="Draw(Art, SKRect)"/>
    public void Draw(Art art, float x, float y, float partWidth, float partHeight)
    {
        skia.Save();
        skia.Translate(x, y);
        art(new Canvas(skia, partWidth, partHeight, lettering));
        skia.Restore();
    }

    /// <summary>Paints a picture of the whole canvas, of which only what lies inside the shape shows.</summary>
    public void Clip(SKPath shape, Art art)
    {
        skia.Save();
        skia.ClipPath(shape, antialias: true);
        art(this);
        skia.Restore();
    }

    /// <summary>Divides the canvas into equal tiles and asks for the picture of each column and row.</summary>
    public void Grid(int columns, int rows, Func<int, int, Art> tile)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                Draw(tile(column, row), column * width / columns, row * height / rows, width / columns, height / rows);
            }
        }
    }

    /// <summary>Writes down a text that is lettered here, as it is painted.</summary>
    public void Letter(string text) => lettering?.Add(text);

    public void Fill(Brush brush) => Fill(Shape.Rect(Bounds), brush);

    public void Fill(SKPath shape, Brush brush, float blur = 0)
    {
        using var paint = PaintFor(shape, brush, blur);
        skia.DrawPath(shape, paint);
    }

    public void Stroke(SKPath shape, Brush brush, float thickness = 1, float blur = 0)
    {
        using var paint = PaintFor(shape, brush, blur);
        paint.IsStroke = true;
        paint.StrokeWidth = thickness;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        skia.DrawPath(shape, paint);
    }

    /// <summary>Fills the shape and gives it a dark border of this thickness on the outside.</summary>
    public void Outlined(SKPath shape, Brush brush, float thickness = 1.5f)
    {
        Stroke(shape, Ink.Outline, thickness * 2);
        Fill(shape, brush);
    }

    /// <summary>The soft shadow that the shape throws on what lies under it.</summary>
    public void Shadow(SKPath shape, float distance = 2) => Fill(shape.Moved(0, distance), Ink.Shadow, distance * 0.8f);

    /// <summary>Light or shade that creeps in from the shape's edge.</summary>
    public void InnerGlow(SKPath shape, SKColor color, float depth) => Clip(shape, c => c.Stroke(shape, color, depth, depth / 2));

    /// <summary>Lights the shape's upper edges and darkens its lower ones; a negative depth sinks the shape instead.</summary>
    public void Bevel(SKPath shape, float depth = 1.5f, float strength = 0.35f)
    {
        Edge(shape, depth, Ink.White.Alpha(strength));
        Edge(shape, -depth, Ink.Black.Alpha(strength * 1.3f));
    }

    /// <summary>Draws pixels so that they fit the canvas, or with <paramref name="cover"/> fill it and are cropped.</summary>
    public void Picture(Bitmap picture, bool cover = false)
    {
        foreach (var text in picture.Lettering)
            Letter(text);
        using var image = Raster.ToImage(picture);
        var (scaleX, scaleY) = (width / image.Width, height / image.Height);
        var scale = cover ? MathF.Max(scaleX, scaleY) : MathF.Min(scaleX, scaleY);
        var box = Bounds.AspectFit(new SKSize(image.Width, image.Height));
        box.Inflate((image.Width * scale - box.Width) / 2, (image.Height * scale - box.Height) / 2);
        Clip(Shape.Rect(Bounds), _ => skia.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    private static SKPaint PaintFor(SKPath shape, Brush brush, float blur)
    {
        using var shader = brush.ShaderFor(shape.TightBounds);
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return new SKPaint { IsAntialias = true, IsDither = true, Shader = shader, MaskFilter = softness };
    }

    private void Edge(SKPath shape, float offset, SKColor color)
    {
        skia.Save();
        skia.ClipPath(shape.Moved(0, offset), SKClipOperation.Difference, antialias: true);
        Fill(shape, color);
        skia.Restore();
    }
}

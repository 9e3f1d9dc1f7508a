using SkiaSharp;

namespace Grimvale.Content;

// Grain, stains and wear. Whatever covers the whole canvas here tiles without a seam.
public sealed partial class Canvas
{
    private const int NoiseSize = 128;
    private const int StainCells = 4;

    private static readonly SKImage GrainTile = NoiseTile((x, y) => TileNoise.Hash(x, y, seed: 1));

    private static readonly SKImage StainTile = NoiseTile((x, y) =>
        0.5f + 2 * (TileNoise.Fractal((float)x / NoiseSize, (float)y / NoiseSize, StainCells, seed: 2) - 0.5f));

    /// <summary>Fine light and dark speckle.</summary>
    public void Grain(float strength = 0.05f) => Grain(Shape.Rect(Bounds), strength);

    /// <inheritdoc cref="Grain(float)"/>
    public void Grain(SKPath shape, float strength = 0.05f) => Overlay(shape, GrainTile, 0.5f, 0.5f, strength);

    /// <summary>Large soft light and dark stains, the pattern repeating a whole number of times across the canvas.</summary>
    public void Mottle(float strength = 0.1f, int repeats = 1) =>
        Overlay(Shape.Rect(Bounds), StainTile, width / repeats / NoiseSize, height / repeats / NoiseSize, strength);

    /// <summary>Stains, grain and a few scratches: what makes a flat fill look like old sheet metal.</summary>
    public void Wear(SKPath shape, float strength = 1)
    {
        Overlay(shape, StainTile, 3.1f, 1.7f, 0.05f * strength);
        Grain(shape, 0.035f * strength);
        Clip(shape, _ => Scatter((int)(width * height / 9000), seed: (int)(width + height), (x, y, random) =>
        {
            var length = 6 + random.NextSingle() * 26;
            var scratch = Shape.Line(x, y, x + length, y - length * (random.NextSingle() - 0.2f));
            Stroke(scratch, Ink.White.Alpha(0.05f * strength), 0.6f);
        }));
    }

    /// <summary>Amber and black warning stripes.</summary>
    public void Hazard(SKPath shape, float period = 18)
    {
        Fill(shape, Brush.Stripes(Ink.Hex(0xE9A714), Ink.Gunmetal, period));
        Fill(shape, Brush.Vertical(Ink.White.Alpha(0.1f), Ink.Black.Alpha(0.35f)));
        Grain(shape, 0.12f);
    }

    public void Rivet(float x, float y, float radius = 2.6f)
    {
        Fill(Shape.Circle(x, y + 0.5f, radius + 0.9f), Ink.Outline.Alpha(0.8f));
        Fill(Shape.Circle(x, y, radius), Brush.Diagonal(Ink.Silver, Ink.Steel, Ink.Plate));
    }

    /// <summary>Darkens the canvas towards its corners.</summary>
    public void Vignette(float strength = 0.6f) => Clip(Shape.Rect(Bounds), _ => Fill(
        Shape.Rect(SKRect.Inflate(Bounds, width * 0.2f, height * 0.2f)),
        Brush.Radial(Ink.Black.Alpha(0), Ink.Black.Alpha(strength * 0.15f), Ink.Black.Alpha(strength))));

    /// <summary>Calls <paramref name="paint"/> at random points, the same ones for the same seed.</summary>
    public void Scatter(int count, int seed, Action<float, float, Random> paint)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            paint(random.NextSingle() * width, random.NextSingle() * height, random);
        }
    }

    /// <summary>Paints a colour computed for each point; u and v run from 0 to 1, right and down.</summary>
    public void Shade(Func<float, float, SKColor> color, float samplesPerUnit = 1)
    {
        var (columns, rows) = ((int)MathF.Ceiling(width * samplesPerUnit), (int)MathF.Ceiling(height * samplesPerUnit));
        using var image = Raster.Compute(columns, rows, (x, y) => color((x + 0.5f) / columns, (y + 0.5f) / rows));
        skia.DrawImage(image, Bounds, new SKSamplingOptions(SKFilterMode.Linear));
    }

    // Values above one half lighten and values below it darken.
    private static SKImage NoiseTile(Func<int, int, float> value) => Raster.Compute(NoiseSize, NoiseSize, (x, y) =>
    {
        var signed = value(x, y) * 2 - 1;
        return signed > 0 ? Ink.White.Alpha(signed * 0.6f) : Ink.Black.Alpha(-signed * 1.4f);
    });

    private void Overlay(SKPath shape, SKImage tile, float scaleX, float scaleY, float opacity)
    {
        var (smooth, stretch) = (new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScale(scaleX, scaleY));
        using var shader = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, smooth, stretch);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, Color = Ink.White.Alpha(opacity) };
        skia.DrawPath(shape, paint);
    }
}

using SkiaSharp;

namespace Grimvale.Content;

/// <summary>What a shape is filled with: one colour, or a gradient that spans the shape's bounds.</summary>
public sealed class Brush
{
    private readonly Func<SKRect, SKShader> shader;

    public Brush(Func<SKRect, SKShader> shader) => this.shader = shader;

    public static implicit operator Brush(SKColor color) => new(_ => SKShader.CreateColor(color));

    /// <summary>Evenly spaced colours from top to bottom.</summary>
    public static Brush Vertical(params SKColor[] colors) => Linear(0, 1, colors);

    public static Brush Horizontal(params SKColor[] colors) => Linear(1, 0, colors);

    /// <summary>From the top left corner to the bottom right one.</summary>
    public static Brush Diagonal(params SKColor[] colors) => Linear(1, 1, colors);

    /// <summary>From the centre out to the ellipse that touches the bounds.</summary>
    public static Brush Radial(params SKColor[] colors) => new(box => SKShader.CreateRadialGradient(
        SKPoint.Empty, 1, colors, null, SKShaderTileMode.Clamp,
        SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY)));

    /// <summary>A soft pool of light that has faded out at the bounds.</summary>
    public static Brush Glow(SKColor color)
    {
        var opacity = color.Alpha / 255f;
        return Radial(color, color.Alpha(opacity * 0.68f), color.Alpha(opacity * 0.3f), color.Alpha(opacity * 0.08f), color.Alpha(0));
    }

    /// <summary>Diagonal bands of two colours; <paramref name="period"/> is the width of a pair.</summary>
    public static Brush Stripes(SKColor first, SKColor second, float period) => new(_ => SKShader.CreateLinearGradient(
        SKPoint.Empty, new SKPoint(period / 2, period / 2), [first, first, second, second, first], [0, 0.46f, 0.5f, 0.96f, 1],
        SKShaderTileMode.Repeat));

    internal SKShader ShaderFor(SKRect bounds) => shader(bounds);

    private static Brush Linear(float across, float down, SKColor[] colors) => new(box => SKShader.CreateLinearGradient(
        box.Location, box.Location + new SKPoint(box.Width * across, box.Height * down), colors, SKShaderTileMode.Clamp));
}

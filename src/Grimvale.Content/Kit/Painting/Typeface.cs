using SkiaSharp;

namespace Grimvale.Content;

/// <summary>One of the game's letter styles, which turns text into outlines.</summary>
public sealed class Typeface
{
    /// <summary>The height of a capital as a share of the font size.</summary>
    public const float CapHeight = 0.711f;

    /// <summary>Heavy italics, for captions and banners.</summary>
    public static readonly Typeface Caption = new("Roboto-BlackItalic.ttf", 1);

    /// <summary>Bold and slightly condensed, for running text.</summary>
    public static readonly Typeface Text = new("Roboto-Bold.ttf", 0.9f);

    private readonly SKTypeface face;
    private readonly float condensation;

    private Typeface(string resource, float condensation)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource);
        using var data = SKData.Create(stream);
        face = SKTypeface.FromData(data);
        this.condensation = condensation;
    }

    /// <summary>The outline of one line of text, its baseline starting at the origin.</summary>
    public SKPath Outline(string text, float size)
    {
        using var font = Font(size);
        return font.GetTextPath(text, SKPoint.Empty);
    }

    public float Measure(string text, float size)
    {
        using var font = Font(size);
        return font.MeasureText(text);
    }

    private SKFont Font(float size) => new(face, size, condensation) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}

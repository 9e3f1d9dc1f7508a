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
    public static readonly Typeface Text = new("Roboto-ExtraBold.ttf", 0.9f);

    // Capitals that leave a gap between them unless they are drawn closer.
    private static readonly string[] LoosePairs = ["AV", "VA", "AW", "WA", "AT", "TA", "AY", "YA", "LT", "LV", "LY", "PA", "FA"];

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
        var origins = font.GetGlyphPositions(text);
        for (var i = 1; i < origins.Length; i++)
        {
            origins[i].X += Kerning(text.AsSpan(0, i + 1)) * size;
        }

        return font.GetTextPath(text, origins);
    }

    public float Measure(string text, float size)
    {
        using var font = Font(size);
        return font.MeasureText(text) + Kerning(text) * size;
    }

    // How much the text's loose pairs shorten it, in font sizes.
    private static float Kerning(ReadOnlySpan<char> text)
    {
        var pairs = 0;
        foreach (var pair in LoosePairs)
        {
            pairs += text.Count(pair);
        }

        return pairs * -0.065f;
    }

    private SKFont Font(float size) =>
        new(face, size, condensation) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}

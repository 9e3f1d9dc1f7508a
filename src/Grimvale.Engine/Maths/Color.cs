/*
 * Holds a colour as four floats and does its arithmetic channel by channel without clamping, so
 * that sums and products can pass 1 until a conversion such as the one to Color32 limits them.
 */
namespace Grimvale.Engine;

/// <summary>A colour with straight alpha. Components may leave 0..1; they are clamped when drawn.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>A colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Adding the negated start stands in for subtraction, alpha included: from alpha 1 to 0 at
    /// 0.25 gives 1 + (0 - 1) * 0.25 = 0.75.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => from + (to + from * -1f) * Maths.Clamp01(t);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    /// <summary>
    /// Scales alpha too, which Lerp relies on to blend transparency; Shade is the variant that
    /// keeps it.
    /// </summary>
    public static Color operator *(Color a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Darker or lighter, with the same alpha.</summary>
    public readonly Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);
}

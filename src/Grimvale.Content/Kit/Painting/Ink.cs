/*
 * Holds the shared palette and derives other colours from it by changing opacity or blending. Hex
 * sets full opacity, so translucency comes from Alpha or from blending with a translucent colour.
 * Results computed from fractions pass through ToByte, which rounds and limits them, so callers
 * may overshoot.
 */
using SkiaSharp;

namespace Grimvale.Content;

/// <summary>The colours of the pages, and ways to derive others from them.</summary>
public static class Ink
{
    public static readonly SKColor White = Hex(0xFFFFFF);
    public static readonly SKColor Black = Hex(0x000000);
    public static readonly SKColor Outline = Hex(0x07090C);
    /// <summary>
    /// Must stay below Black: static fields are initialised in textual order.
    /// </summary>
    public static readonly SKColor Shadow = Black.Alpha(0.6f);
    public static readonly SKColor Night = Hex(0x0C0F13);
    public static readonly SKColor Gunmetal = Hex(0x14181D);
    public static readonly SKColor Plate = Hex(0x2B323A);
    public static readonly SKColor Steel = Hex(0x5B6773);
    public static readonly SKColor Silver = Hex(0xC3CDD6);
    public static readonly SKColor Amber = Hex(0xD1870A);
    public static readonly SKColor Gold = Hex(0xFFC933);
    public static readonly SKColor Green = Hex(0x5CB52C);
    public static readonly SKColor Red = Hex(0xD2382B);
    public static readonly SKColor Blue = Hex(0x22A8F2);
    public static readonly SKColor Violet = Hex(0x9A4DE8);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static SKColor Hex(int rgb) => new(0xFF000000 | (uint)rgb);

    /// <summary>
    /// Replaces the colour's alpha instead of multiplying it. An opacity of 0.6 gives 153, and
    /// anything above 1 ends at 255.
    /// </summary>
    public static SKColor Alpha(this SKColor color, float opacity) => color.WithAlpha(ToByte(opacity * 255));

    public static SKColor Lighter(this SKColor color, float amount) => color.Mix(White.WithAlpha(color.Alpha), amount);

    /// <summary>
    /// Black takes on the colour's own alpha first, so the blend changes the shade but not the
    /// opacity.
    /// </summary>
    public static SKColor Darker(this SKColor color, float amount) => color.Mix(Black.WithAlpha(color.Alpha), amount);

    public static SKColor Mix(this SKColor from, SKColor to, float amount) => new(
        ToByte(float.Lerp(from.Red, to.Red, amount)),
        ToByte(float.Lerp(from.Green, to.Green, amount)),
        ToByte(float.Lerp(from.Blue, to.Blue, amount)),
        ToByte(float.Lerp(from.Alpha, to.Alpha, amount)));

    public static SKColor ToInk(this Color color) =>
        new(ToByte(color.R * 255), ToByte(color.G * 255), ToByte(color.B * 255), ToByte(color.A * 255));

    /// <summary>
    /// Adding a half before the cast cuts off the fraction rounds to nearest: 127.5 becomes 128.
    /// </summary>
    private static byte ToByte(float value) => (byte)Math.Clamp(value + 0.5f, 0, 255);
}

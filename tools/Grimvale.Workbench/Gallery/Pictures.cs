/*
 * Lets callers paint on a Skia canvas and hands the result back as a Bitmap, or writes a Bitmap to
 * disk as PNG.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Grimvale.Workbench;

/// <summary>Draws on bitmaps and saves them.</summary>
internal static class Pictures
{
    public static Bitmap Draw(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new Bitmap(width, height);
        using var pixels = new SKBitmap(Info(bitmap));
        using (var canvas = new SKCanvas(pixels))
            draw(canvas);
        // Copies whole pixels, which needs the four-byte RGBA layout from Info to match Color32.
        MemoryMarshal.Cast<byte, Color32>(pixels.GetPixelSpan()).CopyTo(bitmap.Data);
        return bitmap;
    }

    public static void SavePng(Bitmap bitmap, string path) => File.WriteAllBytes(path, Raster.ToPng(bitmap));

    private static SKImageInfo Info(Bitmap bitmap) => new(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Grimvale.Content;

/// <summary>Turns pictures into the engine's pixels, and pixels back into something to draw with.</summary>
public static class Raster
{
    /// <param name="lettering">Given, it holds the texts that this painting lettered, and nothing from an earlier one.</param>
    public static Bitmap Render(Art art, int width, int height, int scale, Lettering? lettering = null)
    {
        // What this painting letters is handed over whole at its end, so that nobody who reads the lettering meanwhile
        // finds the texts of half a painting.
        var lettered = lettering is null ? null : new Lettering();

        // Painted straight into the picture's own pixels, which then lose their premultiplied alpha in place: a surface
        // of its own would hold a second copy of every picture being painted.
        var pixels = new Bitmap(width * scale, height * scale);
        var (format, premultiplied) = (Format(pixels), Format(pixels).WithAlphaType(SKAlphaType.Premul));
        using (var pinned = new PinnedGCHandle<Color32[]>(pixels.Data))
        {
            var address = Marshal.UnsafeAddrOfPinnedArrayElement(pixels.Data, 0);
            using (var surface = SKSurface.Create(premultiplied, address, premultiplied.RowBytes))
            {
                surface.Canvas.Scale(scale);
                art(new Canvas(surface.Canvas, width, height, lettered));
                surface.Flush();
            }

            using var painted = new SKPixmap(premultiplied, address, premultiplied.RowBytes);
            painted.ReadPixels(format, address, format.RowBytes, 0, 0);
        }

        SpreadColor(pixels);
        lettering?.Replace(lettered!);
        return pixels;
    }

    public static SKImage ToImage(Bitmap pixels) =>
        SKImage.FromPixelCopy(Format(pixels), MemoryMarshal.AsBytes(pixels.Data.AsSpan()));

    /// <summary>The bytes of a PNG file, with an alpha channel only if the picture is not <paramref name="opaque"/>.</summary>
    public static byte[] ToPng(Bitmap bitmap, bool opaque = false)
    {
        var format = opaque ? Format(bitmap).WithAlphaType(SKAlphaType.Opaque) : Format(bitmap);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(bitmap.Data.AsSpan()));
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    internal static SKImage Compute(int width, int height, Func<int, int, SKColor> colorAt)
    {
        var pixels = new Bitmap(width, height);
        for (var i = 0; i < pixels.Data.Length; i++)
        {
            var color = colorAt(i % width, i / width);
            pixels.Data[i] = new Color32(color.Red, color.Green, color.Blue, color.Alpha);
        }

        return ToImage(pixels);
    }

    private static SKImageInfo Format(Bitmap pixels) =>
        new(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    // Filtering blends the colour of invisible pixels into their neighbours; left black, they would give light shapes a dark fringe.
    private static void SpreadColor(Bitmap pixels)
    {
        var (data, width) = (pixels.Data, pixels.Width);
        ReadOnlySpan<int> neighbours = [-1, 1, -width, width];
        for (var i = 0; i < data.Length; i++)
        {
            if (data[i].A != 0)
            {
                continue;
            }

            foreach (var step in neighbours)
            {
                if ((uint)(i + step) < data.Length && data[i + step].A != 0)
                {
                    data[i] = data[i + step] with { A = 0 };
                    break;
                }
            }
        }
    }
}

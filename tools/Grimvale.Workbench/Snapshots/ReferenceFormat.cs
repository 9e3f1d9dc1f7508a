using System.Runtime.InteropServices;
using SkiaSharp;

namespace Grimvale.Workbench;

/// <summary>
/// How a reference picture is kept: a JPEG file without chroma subsampling, small enough to keep dozens in the
/// repository, and beside it a PNG of the exact mean of each tile, since the lossy file moves strong colours' means by
/// several levels, and below the means each tile's own spread, what the lossy file alone differs by from the picture.
/// </summary>
internal static class ReferenceFormat
{
    public const string Extension = ".jpg";
    public const string MeansExtension = ".means.png";

    // At 55 a blurred pixel stays within about 45 levels of the picture, which the comparison allows for, and the
    // spread that the loss adds is known tile by tile; chroma at full resolution keeps amber text on dark from bleeding.
    private const int Quality = 55;

    /// <summary>Steps to a level in which the lower half of a means picture keeps a tile's own spread, 255 and above clamped.</summary>
    public const double OwnSteps = 8.0;

    public static byte[] Encode(Bitmap picture)
    {
        var opaque = Opaque(picture);
        var format = new SKImageInfo(opaque.Width, opaque.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(opaque.Data.AsSpan()));
        using var pixels = image.PeekPixels();
        var options = new SKJpegEncoderOptions(Quality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);
        using var jpeg = pixels.Encode(options) ?? throw new InvalidOperationException("The picture could not be encoded.");
        return jpeg.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are no picture.</exception>
    public static Bitmap Decode(byte[] bytes)
    {
        using var image = SKImage.FromEncodedData(bytes) ?? throw new InvalidDataException("The reference is no picture.");
        var picture = new Bitmap(image.Width, image.Height);
        var format = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(picture.Data, GCHandleType.Pinned);
        try
        {
            if (!image.ReadPixels(format, handle.AddrOfPinnedObject(), format.RowBytes, 0, 0))
                throw new InvalidDataException("The reference could not be decoded.");
        }
        finally
        {
            handle.Free();
        }

        return picture;
    }

    /// <summary>A picture of one pixel for each tile, its mean colour rounded to the level.</summary>
    public static Bitmap Means(Bitmap picture, int tile)
    {
        var (across, down) = ((picture.Width + tile - 1) / tile, (picture.Height + tile - 1) / tile);
        var means = new Bitmap(across, down);
        for (var y = 0; y < down; y++)
        {
            for (var x = 0; x < across; x++)
            {
                var (r, g, b, area) = (0, 0, 0, 0);
                for (var row = y * tile; row < Math.Min(picture.Height, (y + 1) * tile); row++)
                {
                    for (var column = x * tile; column < Math.Min(picture.Width, (x + 1) * tile); column++)
                    {
                        var color = picture[column, row];
                        (r, g, b, area) = (r + color.R, g + color.G, b + color.B, area + 1);
                    }
                }

                means[x, y] = new((byte)((r + area / 2) / area), (byte)((g + area / 2) / area), (byte)((b + area / 2) / area), byte.MaxValue);
            }
        }

        return means;
    }

    public static byte[] EncodeMeans(Bitmap means) => Raster.ToPng(means, opaque: true);

    /// <summary>
    /// The means picture of a reference: the tiles' exact means above, and below them, in grey, each tile's own spread,
    /// the root mean square of the blurred difference between the picture and its lossy file, in eighths of a level
    /// rounded up, so that the allowance is never below what the loss alone reaches.
    /// </summary>
    public static Bitmap MeansWithOwnSpread(Bitmap picture, Bitmap lossy, int tile)
    {
        var means = Means(picture, tile);
        var own = PictureComparison.Of(lossy, picture).Tiles;
        var both = new Bitmap(means.Width, means.Height * 2);
        means.Data.CopyTo(both.Data, 0);
        for (var i = 0; i < own.Length; i++)
        {
            var level = (byte)Math.Min(byte.MaxValue, Math.Ceiling(own[i].Spread * OwnSteps));
            both.Data[own.Length + i] = new(level, level, level, byte.MaxValue);
        }

        return both;
    }

    /// <summary>The picture as a window shows it: the renderer's alpha is no part of what a player sees.</summary>
    public static Bitmap Opaque(Bitmap picture)
    {
        var opaque = new Bitmap(picture.Width, picture.Height);
        for (var i = 0; i < picture.Data.Length; i++)
            opaque.Data[i] = picture.Data[i] with { A = byte.MaxValue };
        return opaque;
    }
}

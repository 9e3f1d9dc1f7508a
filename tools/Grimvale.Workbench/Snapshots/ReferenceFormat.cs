using System.Runtime.InteropServices;
using SkiaSharp;

namespace Grimvale.Workbench;

/// <summary>How a reference picture is kept: a JPEG file without chroma subsampling, small enough to keep dozens in the repository.</summary>
internal static class ReferenceFormat
{
    public const string Extension = ".jpg";

    // At 85 the blocks' means stay within a level and a blurred pixel within about ten, which the comparison allows
    // for; chroma at full resolution keeps amber text on dark from bleeding.
    private const int Quality = 88;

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

    /// <summary>The picture as a window shows it: the renderer's alpha is no part of what a player sees.</summary>
    public static Bitmap Opaque(Bitmap picture)
    {
        var opaque = new Bitmap(picture.Width, picture.Height);
        for (var i = 0; i < picture.Data.Length; i++)
            opaque.Data[i] = picture.Data[i] with { A = byte.MaxValue };
        return opaque;
    }
}

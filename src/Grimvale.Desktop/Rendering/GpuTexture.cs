using System.Runtime.InteropServices;
using PixelFormat = Raylib_cs.PixelFormat;

namespace Grimvale.Desktop;

/// <summary>A texture's copy on the graphics card: mipmapped, and premultiplied so that filtering leaves no dark fringes.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    // Pages are painted at twice their logical size; this keeps them on their sharpest level at any usual window size.
    private const int MipmapBiasPercent = -60;
    private const int Anisotropy = 4;

    private readonly uint id;

    public GpuTexture(Texture texture, bool fineFiltering)
    {
        id = Upload(texture.Pixels);
        var wrap = texture.Repeats ? Gl.Repeat : Gl.ClampToEdge;
        Rlgl.TextureParameters(id, Gl.WrapS, wrap);
        Rlgl.TextureParameters(id, Gl.WrapT, wrap);
        Rlgl.TextureParameters(id, Gl.MagFilter, Gl.Linear);
        Rlgl.TextureParameters(id, Gl.MinFilter, fineFiltering ? Gl.LinearMipmapLinear : Gl.LinearMipmapNearest);
        Rlgl.TextureParameters(id, Gl.MipmapBiasPercent, MipmapBiasPercent);
        if (fineFiltering && texture.Repeats)
            Rlgl.TextureParameters(id, Gl.Anisotropy, Anisotropy);
    }

    public void Bind() => Rlgl.EnableTexture(id);

    public void Dispose() => Rlgl.UnloadTexture(id);

    private static uint Upload(Bitmap bitmap)
    {
        // Every level is made here and sent at once: software GL takes many times longer to make the smaller levels itself.
        // Outside the managed heap, where a whole atlas would soon set off a full collection.
        var levels = Levels(bitmap.Width, bitmap.Height).ToList();
        var pixels = (Color32*)NativeMemory.Alloc((nuint)levels.Sum(level => level.Width * level.Height), (nuint)sizeof(Color32));
        var next = pixels;
        foreach (var pixel in bitmap.Data)
            *next++ = pixel.A switch { byte.MaxValue => pixel, 0 => default, _ => Premultiplied(pixel) };

        var level = pixels;
        for (var i = 1; i < levels.Count; i++)
        {
            var larger = level;
            level += levels[i - 1].Width * levels[i - 1].Height;
            Halve(larger, levels[i - 1], level, levels[i]);
        }

        var id = Rlgl.LoadTexture(pixels, bitmap.Width, bitmap.Height, Format, levels.Count);
        NativeMemory.Free(pixels);
        return id;
    }

    /// <summary>The sizes of the levels, from the picture itself down to a single pixel.</summary>
    private static IEnumerable<PixelSize> Levels(int width, int height)
    {
        yield return new(width, height);
        while (width > 1 || height > 1)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            yield return new(width, height);
        }
    }

    /// <summary>Each pixel of the smaller level is the mean of the two by two that it covers in the larger.</summary>
    private static void Halve(Color32* larger, PixelSize from, Color32* smaller, PixelSize to)
    {
        var next = smaller;
        for (var y = 0; y < to.Height; y++)
        {
            var above = larger + Math.Min(2 * y, from.Height - 1) * from.Width;
            var below = larger + Math.Min(2 * y + 1, from.Height - 1) * from.Width;
            for (var x = 0; x < to.Width; x++)
            {
                var (left, right) = (Math.Min(2 * x, from.Width - 1), Math.Min(2 * x + 1, from.Width - 1));
                *next++ = Mean(above[left], above[right], below[left], below[right]);
            }
        }
    }

    private static Color32 Mean(Color32 a, Color32 b, Color32 c, Color32 d) => new(
        (byte)((a.R + b.R + c.R + d.R + 2) >> 2),
        (byte)((a.G + b.G + c.G + d.G + 2) >> 2),
        (byte)((a.B + b.B + c.B + d.B + 2) >> 2),
        (byte)((a.A + b.A + c.A + d.A + 2) >> 2));

    private static Color32 Premultiplied(Color32 pixel) =>
        new(Scaled(pixel.R, pixel.A), Scaled(pixel.G, pixel.A), Scaled(pixel.B, pixel.A), pixel.A);

    private static byte Scaled(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);
}

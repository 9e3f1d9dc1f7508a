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
        var pixels = (uint*)NativeMemory.Alloc((nuint)levels.Sum(level => level.Width * level.Height), sizeof(uint));
        fixed (Color32* data = bitmap.Data)
            Premultiply((uint*)data, pixels, bitmap.Data.Length);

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

    // The loops below take a pixel as one number, the bytes red, green, blue and alpha from the lowest up, and touch no
    // other assembly's code: compiled ahead of time, that code could not be inlined into them.
    private static void Premultiply(uint* from, uint* to, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var pixel = from[i];
            var alpha = pixel >> 24;
            to[i] = alpha switch
            {
                byte.MaxValue => pixel,
                0 => 0,
                _ => Scaled(pixel, 0, alpha) | Scaled(pixel, 8, alpha) | Scaled(pixel, 16, alpha) | (alpha << 24),
            };
        }
    }

    private static uint Scaled(uint pixel, int shift, uint alpha) => (((pixel >> shift) & 0xFF) * alpha + 127) / 255 << shift;

    /// <summary>Each pixel of the smaller level is the mean of the two by two that it covers in the larger.</summary>
    private static void Halve(uint* larger, PixelSize from, uint* smaller, PixelSize to)
    {
        // A side of one pixel is not halved: its one row or column stands for both.
        var (across, down) = (from.Width > 1 ? 1 : 0, from.Height > 1 ? from.Width : 0);
        var next = smaller;
        for (var y = 0; y < to.Height; y++)
        {
            var above = larger + 2 * y * from.Width;
            var below = above + down;
            for (var x = 0; x < 2 * to.Width; x += 2)
                *next++ = Mean(above[x], above[x + across], below[x], below[x + across]);
        }
    }

    // Two channels at a time, each in a half of the number: four bytes add up to at most ten bits.
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Halves = 0x00FF00FF, Rounding = 0x00020002;
        var even = (a & Halves) + (b & Halves) + (c & Halves) + (d & Halves) + Rounding;
        var odd = ((a >> 8) & Halves) + ((b >> 8) & Halves) + ((c >> 8) & Halves) + ((d >> 8) & Halves) + Rounding;
        return ((even >> 2) & Halves) | (((odd >> 2) & Halves) << 8);
    }
}

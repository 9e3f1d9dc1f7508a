using System.Runtime.InteropServices;

namespace Grimvale.Desktop;

/// <summary>
/// A picture and all its smaller levels, premultiplied, one after another as the graphics card takes them. They are made
/// here because software GL takes many times longer to make the smaller levels itself.
/// </summary>
public static unsafe class MipChain
{
    /// <summary>The sizes of the levels, from the picture itself down to a single pixel.</summary>
    public static IReadOnlyList<PixelSize> Levels(int width, int height)
    {
        List<PixelSize> levels = [new(width, height)];
        while (width > 1 || height > 1)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            levels.Add(new(width, height));
        }

        return levels;
    }

    /// <summary>Fills <paramref name="chain"/>, as long as all the levels together, with each pixel as one number.</summary>
    public static void Fill(Bitmap picture, Span<uint> chain)
    {
        var levels = Levels(picture.Width, picture.Height);
        if (chain.Length != levels.Sum(level => level.Width * level.Height))
            throw new ArgumentException("The chain does not hold all the levels.", nameof(chain));

        fixed (uint* first = chain)
        {
            Premultiply(MemoryMarshal.Cast<Color32, uint>(picture.Data.AsSpan()), first);
            var level = first;
            for (var i = 1; i < levels.Count; i++)
            {
                var larger = level;
                level += levels[i - 1].Width * levels[i - 1].Height;
                Halve(larger, levels[i - 1], level, levels[i]);
            }
        }
    }

    // The loops below take a pixel as one number, the bytes red, green, blue and alpha from the lowest up, and touch no
    // other assembly's code: compiled ahead of time, that code could not be inlined into them.
    private static void Premultiply(ReadOnlySpan<uint> from, uint* to)
    {
        for (var i = 0; i < from.Length; i++)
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

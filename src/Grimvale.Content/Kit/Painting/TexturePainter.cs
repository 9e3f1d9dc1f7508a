using SkiaSharp;

namespace Grimvale.Content;

/// <summary>Makes textures from pictures. Nothing is painted until a renderer asks for the pixels.</summary>
public static class TexturePainter
{
    /// <summary>
    /// A texture with <paramref name="scale"/> pixels to each unit of the picture's canvas; with more than one, a picture for
    /// the screen, painted no finer than the window needs.
    /// </summary>
    public static Texture Paint(string name, int width, int height, Art art, int scale = 1)
    {
        var lettering = new Lettering();
        return new(name, width, height, scale, density => Raster.Render(art, width, height, density, lettering)) { Lettering = lettering };
    }

    /// <summary>
    /// A square texture that repeats; see <see cref="ArtExtensions.Wrapped"/> for what crosses its edges. One that
    /// <paramref name="shrinks"/> gets smaller copies for being drawn small.
    /// </summary>
    public static Texture Tile(string name, int size, Art art, bool shrinks = true)
    {
        var lettering = new Lettering();
        return new(name, size, size, () => Raster.Render(art, size, size, 1, lettering))
        {
            Repeats = true,
            Shrinks = shrinks,
            Lettering = lettering,
        };
    }

    /// <summary>A repeating texture whose colour is computed from u and v, usually with <see cref="TileNoise"/>.</summary>
    public static Texture Tile(string name, int size, Func<float, float, SKColor> color, bool shrinks = true) =>
        Tile(name, size, canvas => canvas.Shade(color), shrinks);
}

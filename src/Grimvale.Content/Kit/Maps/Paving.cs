using SkiaSharp;
using static Grimvale.Content.TileNoise;

namespace Grimvale.Content;

/// <summary>A kind of ground: a texture that repeats every <see cref="TileSize"/> units.</summary>
public sealed class Paving
{
    public const float TileSize = 4;

    private const int Pixels = 256;

    /// <param name="colour">The colour at (u, v), both from 0 to 1 across the tile.</param>
    /// <remarks>
    /// The battle camera shows the tile at about its own pixels' size below the middle of the view, where smaller copies
    /// would never be sampled, and at no less than a quarter of it at the far edge. So the tile has none: the nearer ground
    /// looks just as it would with them, the far edge a little crisper, and software GL samples the ground much faster.
    /// </remarks>
    public Paving(string name, Func<float, float, Pigment> colour) =>
        Material = Scenery.Lit(name, TexturePainter.Tile(name, Pixels, (u, v) => Dotted(colour(u, v), u, v), shrinks: false));

    internal Material Material { get; }

    public static Paving Asphalt(Pigment colour) => new(nameof(Asphalt), (u, v) =>
        Varied(colour, Fractal(u, v, 5), .16).Lighter(Hash((int)(u * 128), (int)(v * 128), 3) > .975f ? .09 : 0));

    public static Paving Grass(Pigment colour) => new(nameof(Grass), (u, v) =>
        Varied(colour.Mix(0x7C7A40, Fractal(u, v, 3, 7) * .4), Smooth(u, v, 56) * .6f + Smooth(u, v, 14, 2) * .4f, .5));

    public static Paving Dirt(Pigment colour) => new(nameof(Dirt), (u, v) =>
        Varied(colour, Fractal(u, v, 6, 4), .5).Lighter(Smooth(u, v, 48, 5) > .86f ? .1 : 0));

    /// <summary>Flagstones or bricks, so many across and along the tile; staggered rows are set off by half.</summary>
    public static Paving Slabs(Pigment colour, int across =
        3, int along = 3, bool staggered = false) => new(nameof(Slabs), (u, v) =>
    {
        float x = (u * across + (staggered ? (int)(v * along) % 2 * .5f : 0)) % across, y = v * along;
        Pigment stone = Varied(Varied(colour, Hash((int)x, (int)y), .2), Fractal(u, v, 6), .22);
        return Jointed(stone, x % 1 / across, y % 1 / along, .4);
    });

    /// <summary>A chequered floor.</summary>
    public static Paving Tiles(Pigment light, Pigment dark, int across = 4) => new(nameof(Tiles), (u, v) =>
    {
        var (x, y) = (u * across, v * across);
        Pigment tile = Varied(((int)x + (int)y) % 2 == 0 ? light : dark, Hash((int)x, (int)y), .08);
        return Jointed(Varied(tile, Fractal(u, v, 4), .2), x % 1 / across, y % 1 / across, .25);
    });

    public static Paving Cobbles(Pigment colour, int across = 8) => new(nameof(Cobbles), (u, v) =>
        Varied(colour, Smooth(u, v, across, 9), .25).Darker(.3 * Math.Max(0, 1 - Joints(u, v, across) * 5)));

    public static Paving Planks(Pigment colour) => new(nameof(Planks), (u, v) =>
    {
        const int Boards = 10;
        int board = (int)(v * Boards);
        Pigment wood = Varied(Varied(colour, Hash(board, 0), .3), Smooth(u, v * 12, 5, board), .25);
        return Jointed(wood, (u + Hash(board, 1)) % 1, v * Boards % 1 / Boards, .45);
    });

    /// <summary>Riveted steel sheets with a tread.</summary>
    public static Paving Plates(Pigment colour) => new(nameof(Plates), (u, v) =>
    {
        var (x, y) = (u * 2 % 1, v * 2 % 1);
        bool rivet = float.Hypot(MathF.Abs(x - .5f) - .42f, MathF.Abs(y - .5f) - .42f) < .025f;
        bool tread = MathF.Abs(x * 8 % 1 - .5f) + MathF.Abs(y * 8 % 1 - .5f) < .2f;
        Pigment steel = Varied(Varied(colour, Hash((int)(u * 2), (int)(v * 2)), .16), Fractal(u, v, 4), .3);
        return Jointed(steel.Lighter(rivet ? .22 : tread ? .06 : 0), x / 2, y / 2, .55);
    });

    /// <summary>Steel bars over a pit of the given colour.</summary>
    public static Paving Grating(Pigment bars, Pigment pit) => new(nameof(Grating), (u, v) =>
        u * 16 % 1 < .38f || v * 8 % 1 < .2f || u * 2 % 1 < .08f
            ? Varied(bars, Fractal(u, v, 4), .3)
            : Varied(pit, Smooth(u, v, 3), .9));

    /// <summary>Open water with light on its ripples.</summary>
    public static Paving Water(Pigment colour) => new(nameof(Water), (u, v) =>
        Varied(colour, Fractal(u, v, 3, 2), .35).Lighter(MathF.Abs(Smooth(u, v * 3, 4, 6) - .7f) < .03f ? .16 : 0));

    private static Pigment Varied(Pigment colour, float noise, double spread) => colour.Darker((.5 - noise) * spread);

    /// <summary>A dark joint and then a lit edge, given how far into its slab the point lies as shares of the tile.</summary>
    private static Pigment Jointed(Pigment colour, float x, float y, double depth) => (MathF.Min(x, y) * Pixels) switch
    {
        < 2.5f => colour.Darker(depth),
        < 4.5f => colour.Lighter(.07),
        _ => colour,
    };

    private static SKColor Dotted(Pigment colour, float u, float v) =>
        Varied(colour, Hash((int)(u * Pixels), (int)(v * Pixels), 11), .09).ToColor().ToInk();
}

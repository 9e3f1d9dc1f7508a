using System.Globalization;

namespace Grimvale.Workbench;

/// <summary>
/// How a picture differs from its reference, tile by tile: what a player would see fails a tile, while what two runs of
/// software GL and the reference's lossy file differ by does not.
/// </summary>
/// <remarks>
/// The difference is blurred over three pixels first, so that an edge that one run anti-aliases a little otherwise
/// counts for a fraction of itself. A tile then fails for any of three things: its mean colour moved (a light, a
/// shadow, a tint), its blurred difference is large on a few pixels (a shape or a word moved, a layer gone), or it is
/// middling over the whole tile (a texture turned or drawn at another detail).
/// </remarks>
internal sealed class PictureComparison
{
    /// <summary>The side of a tile, in pixels.</summary>
    public const int Tile = 16;

    /// <summary>Levels of a channel, 0 to 255, by which a tile's mean may move, each mean rounded to the level.</summary>
    public const double MeanLevels = 2.0;

    /// <summary>Levels by which a blurred pixel may differ without counting against its tile.</summary>
    public const int PixelLevels = 40;

    /// <summary>How many of a tile's pixels may differ by more than <see cref="PixelLevels"/>.</summary>
    public const int PixelsPerTile = 4;

    /// <summary>
    /// Levels that the root mean square of a tile's blurred difference may reach, beyond the reference's own spread: the
    /// two add in squares, so a real change of this much fails whatever the lossy file lost.
    /// </summary>
    public const double SpreadLevels = 8.0;

    private PictureComparison(int width, int height)
    {
        (Width, Height) = (width, height);
        (Across, Down) = ((width + Tile - 1) / Tile, (height + Tile - 1) / Tile);
        Blurred = new int[width * height];
        Tiles = new TileFigures[Across * Down];
    }

    /// <summary>The figures of one tile, in levels of a channel; Own is the spread of the reference's lossy file alone.</summary>
    public readonly record struct TileFigures(double Mean, int Pixels, int Largest, double Spread, double Own = 0)
    {
        /// <summary>The spread allowed: a real difference and the lossy file's own error add in squares.</summary>
        public double Allowed => Math.Sqrt(SpreadLevels * SpreadLevels + Own * Own);

        public bool Fails => Math.Abs(Mean) > MeanLevels || Pixels > PixelsPerTile || Spread > Allowed;
    }

    public int Width { get; }
    public int Height { get; }
    public int Across { get; }
    public int Down { get; }

    /// <summary>The largest blurred difference of a channel at each pixel, in levels.</summary>
    public int[] Blurred { get; }

    public TileFigures[] Tiles { get; }

    public bool Holds => !Tiles.Any(tile => tile.Fails);

    /// <summary>The tiles that fail, as a box of pixels from the top left: left, top, right and bottom (excluded).</summary>
    public (int Left, int Top, int Right, int Bottom)? Box
    {
        get
        {
            var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
            for (var i = 0; i < Tiles.Length; i++)
            {
                if (!Tiles[i].Fails)
                    continue;
                var (x, y) = (i % Across, i / Across);
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }

            return right < 0 ? null : (left * Tile, top * Tile, Math.Min(Width, (right + 1) * Tile), Math.Min(Height, (bottom + 1) * Tile));
        }
    }

    /// <summary>Compares two pictures of the same size; alpha does not count.</summary>
    /// <param name="referenceMeans">
    /// The reference's exact tile means, one pixel a tile, where the reference itself is lossy; and below them, if the
    /// picture is twice as tall, the tiles' own spread (see <see cref="ReferenceFormat.MeansWithOwnSpread"/>). Means
    /// alone allow no own spread, so an older file never loosens the check.
    /// </param>
    public static PictureComparison Of(Bitmap reference, Bitmap played, Bitmap? referenceMeans = null)
    {
        if (reference.Width != played.Width || reference.Height != played.Height)
            throw new ArgumentException("The pictures differ in size.", nameof(played));

        var comparison = new PictureComparison(played.Width, played.Height);
        if (referenceMeans is not null && (referenceMeans.Width != comparison.Across
            || (referenceMeans.Height != comparison.Down && referenceMeans.Height != 2 * comparison.Down)))
            throw new ArgumentException("The means are not of this picture's tiles.", nameof(referenceMeans));
        comparison.Measure(reference.Data, played.Data, referenceMeans?.Data, ReferenceFormat.Means(played, Tile).Data);
        return comparison;
    }

    /// <summary>What a failure says of the difference: its box, the tiles and the largest figures.</summary>
    public string Describe()
    {
        var failing = Tiles.Where(tile => tile.Fails).ToList();
        var over = failing.Count > 0 ? failing : Tiles.ToList();
        var box = Box is var (left, top, right, bottom) ? $"x {left}-{right}, y {top}-{bottom} from the top left ({right - left}x{bottom - top})" : "nowhere";
        return string.Create(CultureInfo.InvariantCulture,
            $"at {box}, {failing.Count} of {Tiles.Length} tiles of {Tile}: mean moved by up to {over.Max(tile => Math.Abs(tile.Mean)):0.0} levels (allowed {MeanLevels}), "
            + $"up to {over.Max(tile => tile.Pixels)} pixels of a tile off by more than {PixelLevels} (allowed {PixelsPerTile}), at most by {over.Max(tile => tile.Largest)}, "
            + $"spread up to {over.Max(tile => tile.Spread):0.0} (allowed {SpreadLevels} beyond the reference's own, which reaches {over.Max(tile => tile.Own):0.0})");
    }

    /// <summary>The largest figures over all tiles, failing or not, for measuring what runs differ by.</summary>
    public string Figures() => string.Create(CultureInfo.InvariantCulture,
        $"mean {Tiles.Max(tile => Math.Abs(tile.Mean)):0.00} pixels {Tiles.Max(tile => tile.Pixels)} largest {Tiles.Max(tile => tile.Largest)} spread {Tiles.Max(tile => tile.Spread):0.00} "
        + $"own {Tiles.Max(tile => tile.Own):0.00} room {Tiles.Min(tile => tile.Allowed - tile.Spread):0.00}");

    private void Measure(Color32[] reference, Color32[] played, Color32[]? referenceMeans, Color32[] playedMeans)
    {
        // The channels' differences, and their means per tile; then the blur, in sixteenths of a level to stay exact.
        var difference = new int[3][];
        var sums = new long[3][];
        for (var channel = 0; channel < 3; channel++)
        {
            (difference[channel], sums[channel]) = (new int[Width * Height], new long[Tiles.Length]);
            for (var i = 0; i < played.Length; i++)
            {
                var d = Channel(played[i], channel) - Channel(reference[i], channel);
                difference[channel][i] = d;
                sums[channel][TileOf(i)] += d;
            }

            var blurred = Blur(difference[channel]);
            for (var i = 0; i < blurred.Length; i++)
                Blurred[i] = Math.Max(Blurred[i], (Math.Abs(blurred[i]) + 8) / 16);
        }

        var squares = new long[Tiles.Length];
        var pixels = new int[Tiles.Length];
        var largest = new int[Tiles.Length];
        var areas = new int[Tiles.Length];
        for (var i = 0; i < Blurred.Length; i++)
        {
            var tile = TileOf(i);
            squares[tile] += (long)Blurred[i] * Blurred[i];
            areas[tile]++;
            largest[tile] = Math.Max(largest[tile], Blurred[i]);
            if (Blurred[i] > PixelLevels)
                pixels[tile]++;
        }

        for (var tile = 0; tile < Tiles.Length; tile++)
        {
            var mean = 0.0;
            for (var channel = 0; channel < 3; channel++)
            {
                var channelMean = referenceMeans is null
                    ? (double)sums[channel][tile] / areas[tile]
                    : Channel(playedMeans[tile], channel) - Channel(referenceMeans[tile], channel);
                if (Math.Abs(channelMean) > Math.Abs(mean))
                    mean = channelMean;
            }

            // The own spread, kept in eighths of a level below the means, where the means picture carries it.
            var own = referenceMeans is not null && referenceMeans.Length == 2 * Tiles.Length
                ? referenceMeans[Tiles.Length + tile].G / ReferenceFormat.OwnSteps
                : 0;
            Tiles[tile] = new(mean, pixels[tile], largest[tile], Math.Sqrt((double)squares[tile] / areas[tile]), own);
        }
    }

    private int TileOf(int pixel) => pixel / Width / Tile * Across + pixel % Width / Tile;

    private static int Channel(Color32 color, int channel) => channel switch { 0 => color.R, 1 => color.G, _ => color.B };

    /// <summary>A blur of 1-2-1 across and down, edges repeated, times sixteen.</summary>
    private int[] Blur(int[] values)
    {
        var across = new int[values.Length];
        for (var y = 0; y < Height; y++)
        {
            var row = y * Width;
            for (var x = 0; x < Width; x++)
                across[row + x] = values[row + Math.Max(x - 1, 0)] + 2 * values[row + x] + values[row + Math.Min(x + 1, Width - 1)];
        }

        var both = new int[values.Length];
        for (var y = 0; y < Height; y++)
        {
            var (above, below) = (Math.Max(y - 1, 0) * Width, Math.Min(y + 1, Height - 1) * Width);
            for (var x = 0; x < Width; x++)
                both[y * Width + x] = across[above + x] + 2 * across[y * Width + x] + across[below + x];
        }

        return both;
    }
}

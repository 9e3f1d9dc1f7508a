namespace Grimvale.Content;

/// <summary>Noise from 0 to 1 that repeats when u or v grows by 1, so that textures made of it tile.</summary>
public static class TileNoise
{
    /// <summary>An unrelated value for every whole point.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>Soft blobs, <paramref name="cells"/> of them across the tile.</summary>
    public static float Smooth(float u, float v, int cells, int seed = 0)
    {
        var (x, y) = ((int)MathF.Floor(u * cells), (int)MathF.Floor(v * cells));
        var (across, down) = (Ease(u * cells - x), Ease(v * cells - y));
        var top = float.Lerp(Corner(x, y, cells, seed), Corner(x + 1, y, cells, seed), across);
        var bottom = float.Lerp(Corner(x, y + 1, cells, seed), Corner(x + 1, y + 1, cells, seed), across);
        return float.Lerp(top, bottom, down);
    }

    /// <summary>Clouds: blobs with ever finer and fainter ones on top.</summary>
    public static float Fractal(float u, float v, int cells, int seed = 0, int octaves = 4)
    {
        var (sum, total) = (0f, 0f);
        for (var octave = 0; octave < octaves; octave++)
        {
            var weight = 1f / (1 << octave);
            sum += weight * Smooth(u, v, cells << octave, seed + octave);
            total += weight;
        }

        return sum / total;
    }

    /// <summary>Cobbles or cracked earth: 0 on the joints between irregular stones, rising towards their middles.</summary>
    public static float Joints(float u, float v, int cells, int seed = 0)
    {
        var point = new Vector2(u, v) * cells;
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)MathF.Floor(point.X) + i % 3 - 1, (int)MathF.Floor(point.Y) + i / 3 - 1);
            var distance = Vector2.Distance(point, new Vector2(x + Corner(x, y, cells, seed), y + Corner(x, y, cells, seed + 1)));
            second = MathF.Min(second, MathF.Max(nearest, distance));
            nearest = MathF.Min(nearest, distance);
        }

        return MathF.Min(1, second - nearest);
    }

    private static float Corner(int x, int y, int cells, int seed) =>
        Hash((x % cells + cells) % cells, (y % cells + cells) % cells, seed);

    private static float Ease(float t) => t * t * (3 - 2 * t);
}

using System.Collections.Concurrent;

namespace Grimvale.Workbench;

/// <summary>
/// What the pages paint, on a coarse grid of the screen: each sprite laid over what lies below in the order drawn, with
/// the average colour of the part of its texture that falls into each cell, times its colour and its material's tint,
/// over the share of the cell that it covers. Every material of the pages blends so. Each cell is written in a few
/// levels a channel, so that a shade's depth, a greyed picture, a highlight or a text's colour moves it, while the pages'
/// own motions of a pixel mostly do not.
/// </summary>
public sealed class PaintGrid
{
    /// <summary>The side of a cell, in the screen's units: 24 cells across and 16 down.</summary>
    public const int CellSize = 40;

    public const int Columns = Host.ScreenWidth / CellSize;
    public const int Rows = Host.ScreenHeight / CellSize;

    /// <summary>The highest level of a channel: four bits, one hexadecimal digit.</summary>
    public const int Levels = 15;

    /// <summary>
    /// What lies behind the pages: the world, which they do not paint, stands in as a grey in the middle of a level, so that
    /// a shade or a translucent panel over it shows as much as over a page.
    /// </summary>
    public static readonly Vector3 Behind = new(7f / Levels);

    // The averages of the texels of one rectangle of a texture, premultiplied, shared by all games of the process since
    // they share their textures. A texture gives the same pixels every time, so who asks first does not matter.
    private static readonly ConcurrentDictionary<(Texture Texture, int Left, int Top, int Right, int Bottom), Vector4> Averages = new();
    private const int MostAverages = 1 << 20;

    // The pixels that are read, at one to a logical texel: a quarter of those that a sharp sheet paints, which is as much
    // as a grid of this coarseness needs, and painted for this alone, so that what else has painted a texture does not matter.
    private static readonly ConcurrentDictionary<Texture, Lazy<Bitmap>> Coarse = new();

    private readonly Vector3[] cells = new Vector3[Columns * Rows];

    public PaintGrid()
        : this(Behind)
    {
    }

    /// <summary>A grid over another ground than the stand-in for the world.</summary>
    public PaintGrid(Vector3 ground) => Array.Fill(cells, ground);

    /// <summary>The colour of a cell, from 0 to 1 a channel; row 0 is the top one.</summary>
    public Vector3 this[int column, int row] => cells[row * Columns + column];

    /// <summary>A row as its cells' levels, one hexadecimal digit a channel, from the left: "1a2 1a2 fff ...".</summary>
    public string Row(int row) => string.Create(Columns * 4 - 1, (cells, row), static (text, state) =>
    {
        for (var column = 0; column < Columns; column++)
        {
            var colour = state.cells[state.row * Columns + column];
            var at = column * 4;
            text[at] = Digit(colour.X);
            text[at + 1] = Digit(colour.Y);
            text[at + 2] = Digit(colour.Z);
            if (column < Columns - 1)
                text[at + 3] = ' ';
        }
    });

    /// <summary>Lays the sprites in the order given, which is the order in which they are drawn.</summary>
    public PaintGrid Lay(IEnumerable<Sprite> sprites)
    {
        // Counting locks the whole table, so it is done once for all the sprites.
        if (Averages.Count > MostAverages)
            Averages.Clear();
        foreach (var sprite in sprites)
            Lay(sprite);
        return this;
    }

    /// <summary>Lays one sprite as it was drawn: its corners and texture coordinates as its mesh has them.</summary>
    public void Lay(Sprite sprite)
    {
        if (sprite.Material is not { } material)
            return;

        // The mesh carries the sprite's colour in bytes, and the surface clamps what it multiplies.
        var colour = ((Color32)sprite.Color).ToColor() * material.Tint;
        var tint = Vector4.Clamp(new Vector4(colour.R, colour.G, colour.B, colour.A), Vector4.Zero, Vector4.One);
        if (tint.W <= 0)
            return;

        var corners = sprite.Vertices;
        var uv = sprite.UV;
        var (left, right) = (Min(corners[0].X, corners[1].X, corners[2].X, corners[3].X), Max(corners[0].X, corners[1].X, corners[2].X, corners[3].X));
        var (bottom, top) = (Min(corners[0].Y, corners[1].Y, corners[2].Y, corners[3].Y), Max(corners[0].Y, corners[1].Y, corners[2].Y, corners[3].Y));
        if (right <= left || top <= bottom)
            return;

        // A quad turned by other than a right angle fills only a part of its bounds: it is laid over them, thinned so.
        var fill = MathF.Min(1, QuadArea(corners) / ((right - left) * (top - bottom)));
        var texture = new TextureMap(corners, uv);
        var (first, last) = (Math.Max(0, (int)MathF.Floor(left / CellSize)), Math.Min(Columns - 1, (int)MathF.Ceiling(right / CellSize) - 1));
        var (lowest, highest) = (Math.Max(0, (int)MathF.Floor(bottom / CellSize)), Math.Min(Rows - 1, (int)MathF.Ceiling(top / CellSize) - 1));
        for (var y = lowest; y <= highest; y++)
        {
            var (cellBottom, cellTop) = (MathF.Max(bottom, y * CellSize), MathF.Min(top, (y + 1) * CellSize));
            if (cellTop <= cellBottom)
                continue;

            for (var x = first; x <= last; x++)
            {
                var (cellLeft, cellRight) = (MathF.Max(left, x * CellSize), MathF.Min(right, (x + 1) * CellSize));
                if (cellRight <= cellLeft)
                    continue;

                var cover = (cellRight - cellLeft) * (cellTop - cellBottom) / (CellSize * CellSize) * fill;
                var (near, far) = texture.Span(cellLeft, cellBottom, cellRight, cellTop);
                Over(ref cells[(Rows - 1 - y) * Columns + x], Average(material.Texture, near, far), tint, cover);
            }
        }
    }

    /// <summary>Lays texels, premultiplied by their alpha, in a colour over a share of a cell.</summary>
    private static void Over(ref Vector3 cell, Vector4 texels, Vector4 tint, float cover)
    {
        var (colour, alpha) = (new Vector3(texels.X, texels.Y, texels.Z) * new Vector3(tint.X, tint.Y, tint.Z) * tint.W, texels.W * tint.W);
        cell += (colour - cell * alpha) * cover;
    }

    /// <summary>
    /// Where the points of the screen fall on a sprite's texture: the affine map that takes its corners to their texture
    /// coordinates, whichever way it is turned or flipped.
    /// </summary>
    private readonly struct TextureMap
    {
        private readonly Vector2 origin, across, up, originUv, acrossUv, upUv;
        private readonly float determinant;

        public TextureMap(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> uv)
        {
            // From the top left corner, along the top edge and down the left one.
            origin = new Vector2(corners[0].X, corners[0].Y);
            (across, up) = (new Vector2(corners[1].X, corners[1].Y) - origin, new Vector2(corners[3].X, corners[3].Y) - origin);
            (originUv, acrossUv, upUv) = (uv[0], uv[1] - uv[0], uv[3] - uv[0]);
            determinant = across.X * up.Y - across.Y * up.X;
        }

        /// <summary>The least and the most texture coordinates of a rectangle of the screen within the quad.</summary>
        public (Vector2 Least, Vector2 Most) Span(float left, float bottom, float right, float top)
        {
            var (a, b, c, d) = (At(left, bottom), At(right, bottom), At(right, top), At(left, top));
            return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }

        private Vector2 At(float x, float y)
        {
            if (determinant == 0)
                return originUv + (acrossUv + upUv) / 2;

            var from = new Vector2(x, y) - origin;
            var (s, t) = ((from.X * up.Y - from.Y * up.X) / determinant, (across.X * from.Y - across.Y * from.X) / determinant);
            return originUv + acrossUv * Math.Clamp(s, 0, 1) + upUv * Math.Clamp(t, 0, 1);
        }
    }

    /// <summary>
    /// The average of the texels between the least and the most texture coordinates, premultiplied by their alpha, so that
    /// a glyph's clear surround adds nothing of its colour; opaque white without a texture.
    /// </summary>
    private static Vector4 Average(Texture? texture, Vector2 least, Vector2 most)
    {
        if (texture is null)
            return Vector4.One;

        // Texture coordinates count up from the bottom, and the pixels' rows down from the top.
        var pixels = PixelsOf(texture);
        var (width, height) = (pixels.Width, pixels.Height);
        var (left, right) = Span(least.X, most.X, width);
        var (top, bottom) = Span(1 - most.Y, 1 - least.Y, height);
        return Averages.GetOrAdd((texture, left, top, right, bottom), static (key, pixels) => Sum(pixels, key.Left, key.Top, key.Right, key.Bottom), pixels);
    }

    private static Bitmap PixelsOf(Texture texture) => texture.Finest == 1
        ? texture.Pixels
        : Coarse.GetOrAdd(texture, static texture => new Lazy<Bitmap>(() => texture.PaintCopy(1))).Value;

    /// <summary>The whole pixels between two coordinates from 0 to 1, at least one, within the picture.</summary>
    private static (int From, int To) Span(float a, float b, int size)
    {
        var (from, to) = ((int)MathF.Round(MathF.Min(a, b) * size), (int)MathF.Round(MathF.Max(a, b) * size));
        from = Math.Clamp(from, 0, size - 1);
        return (from, Math.Clamp(Math.Max(to, from + 1), from + 1, size));
    }

    private static Vector4 Sum(Bitmap pixels, int left, int top, int right, int bottom)
    {
        long red = 0, green = 0, blue = 0, alpha = 0;
        for (var y = top; y < bottom; y++)
        {
            var row = pixels.Data.AsSpan(y * pixels.Width + left, right - left);
            foreach (var pixel in row)
            {
                red += pixel.R * pixel.A;
                green += pixel.G * pixel.A;
                blue += pixel.B * pixel.A;
                alpha += pixel.A;
            }
        }

        var count = (double)(right - left) * (bottom - top);
        return new Vector4((float)(red / (255.0 * 255 * count)), (float)(green / (255.0 * 255 * count)), (float)(blue / (255.0 * 255 * count)), (float)(alpha / (255 * count)));
    }

    private static float QuadArea(ReadOnlySpan<Vector3> corners)
    {
        var twice = 0f;
        for (var i = 0; i < 4; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % 4]);
            twice += a.X * b.Y - b.X * a.Y;
        }

        return MathF.Abs(twice) / 2;
    }

    private static float Min(float a, float b, float c, float d) => MathF.Min(MathF.Min(a, b), MathF.Min(c, d));

    private static float Max(float a, float b, float c, float d) => MathF.Max(MathF.Max(a, b), MathF.Max(c, d));

    private static char Digit(float channel) => "0123456789abcdef"[(int)MathF.Round(Math.Clamp(channel, 0, 1) * Levels)];
}

using System.Collections.Concurrent;

namespace Grimvale.Content;

/// <summary>Collects the picture of every cell of a sheet, and paints them all once the pixels are wanted.</summary>
public sealed class AtlasPainter
{
    /// <summary>Pixels to a logical texel, so that pages stay sharp in a large window.</summary>
    public const int Sharpness = 2;

    // Cropped and scrolled sprites compute their rectangles in floats.
    private const float Tolerance = 0.01f;

    private readonly List<(Cell Cell, Art Art)> paintings = [];

    public AtlasPainter(Sheet sheet)
    {
        Sheet = sheet;
        foreach (var cell in sheet.Solids.Keys)
        {
            paintings.Add((cell, Kit.Nothing));
        }
    }

    public Sheet Sheet { get; }

    public void Paint(Cell cell, Art art)
    {
        if (cell.Sheet != Sheet || cell.X < 0 || cell.Y < 0 || cell.Rect.XMax > Sheet.Width || cell.Rect.YMax > Sheet.Height)
        {
            throw new ArgumentException($"{cell} does not lie on {Sheet}.", nameof(cell));
        }

        if (paintings.FindIndex(other => other.Cell.Overlaps(cell)) is >= 0 and var taken)
        {
            throw new ArgumentException($"{cell} would paint over {paintings[taken].Cell}.", nameof(cell));
        }

        paintings.Add((cell, art));
    }

    /// <summary>Paints each state that has a cell of its own.</summary>
    public void Paint(ButtonCells cells, ButtonArt art)
    {
        (Cell Cell, Art Art)[] states = [(cells.Normal, art.Normal), (cells.Pressed, art.Pressed), (cells.Disabled, art.Disabled)];
        foreach (var state in states.DistinctBy(state => state.Cell).Where(state => !Sheet.Solids.ContainsKey(state.Cell)))
        {
            Paint(state.Cell, state.Art);
        }
    }

    /// <summary>Paints a series, asking for the picture of each index.</summary>
    public void Paint(IEnumerable<Cell> cells, Func<int, Art> art)
    {
        foreach (var (index, cell) in cells.Index())
        {
            Paint(cell, art(index));
        }
    }

    /// <summary>Whether the rectangle is empty or lies within one painted cell.</summary>
    public bool Covers(Rect area)
    {
        var (left, right) = (MathF.Min(area.X, area.XMax) + Tolerance, MathF.Max(area.X, area.XMax) - Tolerance);
        var (top, bottom) = (MathF.Min(area.Y, area.YMax) + Tolerance, MathF.Max(area.Y, area.YMax) - Tolerance);
        return left > right || top > bottom
            || paintings.Exists(each => each.Cell.Rect.Contains(new(left, top)) && each.Cell.Rect.Contains(new(right, bottom)));
    }

    /// <summary>The whole sheet, with <paramref name="scale"/> pixels to a logical texel.</summary>
    public Bitmap Render(int scale)
    {
        var largestFirst = paintings.OrderByDescending(painting => painting.Cell.Width * painting.Cell.Height).ToList();
        var painted = Partitioner.Create(largestFirst, loadBalance: true).AsParallel().AsOrdered()
            .Select(painting => (painting.Cell, Pixels: RenderCell(painting.Cell, painting.Art, scale))).ToList();

        // Every cell's edge is continued outwards first; where cells touch, the second pass gives each its own pixels back.
        var sheet = new Bitmap(Sheet.Width * scale, Sheet.Height * scale);
        foreach (var border in (int[])[Sheet.Padding * scale, 0])
        {
            painted.ForEach(cell => Copy(cell.Pixels, sheet, cell.Cell.X * scale, cell.Cell.Y * scale, border));
        }

        return sheet;
    }

    private static void Copy(Bitmap cell, Bitmap sheet, int left, int top, int border)
    {
        var (before, after) = (Math.Min(border, left), Math.Min(border, sheet.Width - left - cell.Width));
        for (var y = Math.Max(0, top - border); y < Math.Min(sheet.Height, top + cell.Height + border); y++)
        {
            var row = cell.Data.AsSpan(Math.Clamp(y - top, 0, cell.Height - 1) * cell.Width, cell.Width);
            var start = y * sheet.Width + left;
            row.CopyTo(sheet.Data.AsSpan(start));
            sheet.Data.AsSpan(start - before, before).Fill(row[0]);
            sheet.Data.AsSpan(start + cell.Width, after).Fill(row[^1]);
        }
    }

    private Bitmap RenderCell(Cell cell, Art art, int scale)
    {
        if (!Sheet.Solids.TryGetValue(cell, out var color))
        {
            return Raster.Render(art, cell.Width, cell.Height, scale);
        }

        var solid = new Bitmap(scale, scale);
        Array.Fill(solid.Data, color);
        return solid;
    }
}

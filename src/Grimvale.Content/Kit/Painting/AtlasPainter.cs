using System.Collections.Concurrent;

namespace Grimvale.Content;

/// <summary>Collects the picture of every cell of a sheet, and paints them all once the pixels are wanted.</summary>
public sealed class AtlasPainter
{
    /// <summary>Pixels to a logical texel, so that pages stay sharp in a large window.</summary>
    public const int Sharpness = 2;

    // Cropped and scrolled sprites compute their rectangles in floats.
    private const float Tolerance = 0.01f;

    private readonly List<(Cell Cell, Art Art, Lettering Lettering)> paintings = [];

    public AtlasPainter(Sheet sheet)
    {
        Sheet = sheet;
        foreach (var cell in sheet.Solids.Keys)
        {
            paintings.Add((cell, Kit.Nothing, new Lettering()));
        }
    }

    public Sheet Sheet { get; }

    /// <summary>Each cell with the texts that its picture lettered when the sheet was last painted.</summary>
    public IEnumerable<(Cell Cell, Lettering Texts)> Lettering => paintings.Select(painting => (painting.Cell, painting.Lettering));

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

        paintings.Add((cell, art, new Lettering()));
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
        var sheet = new Bitmap(Sheet.Width * scale, Sheet.Height * scale);

        // Each cell goes onto the sheet as soon as it is painted and its picture is let go, so that no more pictures are
        // held at once than there are cores painting them. Cells never overlap, so they can be copied side by side.
        var places = new (int Left, int Top, int Width, int Height)[largestFirst.Count];
        Parallel.ForEach(Partitioner.Create(Enumerable.Range(0, largestFirst.Count).ToList(), loadBalance: true), index =>
        {
            var (cell, art, lettering) = largestFirst[index];
            var pixels = RenderCell(cell, art, scale, lettering);
            places[index] = (cell.X * scale, cell.Y * scale, pixels.Width, pixels.Height);
            Copy(pixels, sheet, places[index].Left, places[index].Top);
        });

        // Then every cell's edge is continued outwards, over what no cell owns, the larger cells first.
        var owned = new bool[sheet.Data.Length];
        foreach (var (left, top, width, height) in places)
        {
            for (var y = top; y < top + height; y++)
            {
                owned.AsSpan(y * sheet.Width + left, width).Fill(true);
            }
        }

        foreach (var place in places)
        {
            Extend(sheet, owned, place, Sheet.Padding * scale);
        }

        return sheet;
    }

    private static void Copy(Bitmap cell, Bitmap sheet, int left, int top)
    {
        for (var y = 0; y < cell.Height; y++)
        {
            cell.Data.AsSpan(y * cell.Width, cell.Width).CopyTo(sheet.Data.AsSpan((top + y) * sheet.Width + left));
        }
    }

    private static void Extend(Bitmap sheet, bool[] owned, (int Left, int Top, int Width, int Height) place, int border)
    {
        var (left, top, width, height) = place;
        var (from, to) = (Math.Max(0, left - border), Math.Min(sheet.Width, left + width + border));
        for (var y = Math.Max(0, top - border); y < Math.Min(sheet.Height, top + height + border); y++)
        {
            var source = (top + Math.Clamp(y - top, 0, height - 1)) * sheet.Width + left;
            for (var x = from; x < to; x++)
            {
                var at = y * sheet.Width + x;
                if (!owned[at])
                {
                    sheet.Data[at] = sheet.Data[source + Math.Clamp(x - left, 0, width - 1)];
                }
            }
        }
    }

    private Bitmap RenderCell(Cell cell, Art art, int scale, Lettering lettering)
    {
        if (!Sheet.Solids.TryGetValue(cell, out var color))
        {
            return Raster.Render(art, cell.Width, cell.Height, scale, lettering);
        }

        var solid = new Bitmap(scale, scale);
        Array.Fill(solid.Data, color);
        return solid;
    }
}

/*
 * Keeps its values row by row in one array and turns map points into indices by origin and step.
 * Both indexers return a reference, so callers can write through them, and a write beyond the edge
 * lands on the nearest edge point. Change goes over an area by way of PointsIn, and the
 * constructor fills a new grid the same way.
 */
namespace Grimvale.Content;

/// <summary>A value at every point of a square lattice over part of a map.</summary>
internal sealed class Grid<T>
{
    private readonly T[] values;
    private readonly Vector2 origin;
    private readonly float step;

    public Grid(Area area, float step, Func<Vector2, T>? initial = null)
    {
        (origin, this.step) = (area.Min, step);
        (Columns, Rows) = ((int)(area.Size.X / step) + 1, (int)(area.Size.Y / step) + 1);
        values = new T[Columns * Rows];
        if (initial is not null)
            Change(area, (point, _) => initial(point));
    }

    /// <summary>
    /// Both edges have points: 10 units at a step of .5 make 21 columns.
    /// </summary>
    public int Columns { get; }
    public int Rows { get; }

    /// <summary>The value at a lattice point; beyond the edge, that of the nearest one.</summary>
    public ref T this[int column, int row] =>
        ref values[Math.Clamp(row, 0, Rows - 1) * Columns + Math.Clamp(column, 0, Columns - 1)];

    public ref T this[Vector2 point] =>
        ref this[(int)MathF.Round((point.X - origin.X) / step), (int)MathF.Round((point.Y - origin.Y) / step)];

    public IEnumerable<Vector2> PointsIn(Area area)
    {
        Vector2 first = Vector2.Max((area.Min - origin) / step, Vector2.Zero);
        Vector2 last = Vector2.Min((area.Max - origin) / step, new Vector2(Columns - 1, Rows - 1));
        // Rounding up keeps to points inside the area: limits of 27.6 and 29.2 give rows 28 and
        // 29, and an area that falls between two rows gives none.
        for (int row = (int)MathF.Ceiling(first.Y); row <= last.Y; row++)
        {
            for (int column = (int)MathF.Ceiling(first.X); column <= last.X; column++)
                yield return origin + new Vector2(column, row) * step;
        }
    }

    public void Change(Area area, Func<Vector2, T, T> change)
    {
        foreach (Vector2 point in PointsIn(area))
        {
            ref T value = ref this[point];
            value = change(point, value);
        }
    }
}

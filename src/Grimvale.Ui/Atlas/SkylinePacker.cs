namespace Grimvale.Ui;

/// <summary>Packs rectangles into a strip of fixed width, each as near the top as it fits.</summary>
internal sealed class SkylinePacker
{
    // For every column, the first row that is still free.
    private readonly int[] skyline;

    public SkylinePacker(int width, int firstFreeRow)
    {
        skyline = new int[width];
        Array.Fill(skyline, firstFreeRow);
        Height = firstFreeRow;
    }

    public int Height { get; private set; }

    public (int X, int Y) Place(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(width, skyline.Length);
        (int X, int Y) best = (0, int.MaxValue);
        for (var x = 0; x + width <= skyline.Length; x++)
        {
            if (x > 0 && skyline[x] == skyline[x - 1])
            {
                continue;
            }

            var y = FirstFreeRow(x, width);
            if (y < best.Y)
            {
                best = (x, y);
            }
        }

        skyline.AsSpan(best.X, width).Fill(best.Y + height);
        Height = Math.Max(Height, best.Y + height);
        return best;
    }

    private int FirstFreeRow(int x, int width)
    {
        var row = 0;
        foreach (var column in skyline.AsSpan(x, width))
        {
            row = Math.Max(row, column);
        }

        return row;
    }
}

using System.Globalization;

namespace Grimvale.Game;

/// <summary>One line of a fixed table: cells separated by tabs.</summary>
internal readonly struct TableRow(string[] cells)
{
    /// <summary>The rows of a table that are not blank and have at least <paramref name="cellCount"/> cells.</summary>
    public static IEnumerable<TableRow> Split(string text, int cellCount) => text
        .Split('\r', '\n')
        .Where(line => !string.IsNullOrWhiteSpace(line))
        .Select(line => line.Split('\t'))
        .Where(cells => cells.Length >= cellCount)
        .Select(cells => new TableRow(cells));

    public static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public string Untrimmed(int cell) => cells[cell];

    public string Text(int cell) => cells[cell].Trim();

    public int Int(int cell) => ParseInt(cells[cell]);

    public float Float(int cell) => float.Parse(cells[cell], CultureInfo.InvariantCulture);
}

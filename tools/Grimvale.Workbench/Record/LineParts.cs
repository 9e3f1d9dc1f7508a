using System.Globalization;
using System.Text.RegularExpressions;

namespace Grimvale.Workbench;

/// <summary>
/// Where a line that is written otherwise parts from its record: the words that differ, each side's own, by the fewest
/// words taken out and put in, so that a word that both lines have is never named; and for a row of the paint, the cells
/// that differ, by their columns.
/// </summary>
public static partial class LineParts
{
    /// <summary>The longest that a side's part of one difference is shown.</summary>
    public const int Longest = 120;

    /// <summary>How many differences of a line are named before the rest are only counted.</summary>
    public const int MostNamed = 4;

    // Lines whose words, multiplied, pass this are not matched word by word: all between the words that they begin and
    // end with in common is one difference.
    private const int MostMatched = 1 << 20;

    /// <summary>
    /// The words in which two lines differ, in order: "600 -> 650", "(nothing) -> , Reload", or several apart, as
    /// "12 -> 13; hp 90 -> (nothing)". Words part at spaces, and a comma that ends a word, as between the effects of an
    /// `fx` line, is a word of its own.
    /// </summary>
    public static string Words(string recorded, string played)
    {
        var (a, b) = (Tokens(recorded), Tokens(played));
        var parts = Differences(a, b);
        var named = parts.Take(MostNamed).Select(part =>
            $"{Side(recorded, a, part.Recorded)} -> {Side(played, b, part.Played)}");
        var rest = parts.Count - MostNamed;
        return string.Join("; ", named) + (rest > 0 ? $"; and {Number(rest)} more" : "");
    }

    /// <summary>
    /// Where two rows of the paint differ, if both lines are the same row with as many cells: the columns that differ,
    /// counted from 00 on the left as the rows are from the top, how many of all, and both values of the first, as
    /// "columns 04, 19 (2 of 24); column 04: 976 -> 986". Null for any other pair of lines.
    /// </summary>
    public static string? Cells(string recorded, string played)
    {
        if (PaintRow().Match(recorded) is not { Success: true } was || PaintRow().Match(played) is not { Success: true } now
            || was.Groups["row"].Value != now.Groups["row"].Value)
            return null;

        var (before, after) = (was.Groups["cells"].Value.Split(' '), now.Groups["cells"].Value.Split(' '));
        if (before.Length != after.Length)
            return null;

        var differing = Enumerable.Range(0, before.Length).Where(column => before[column] != after[column]).ToList();
        if (differing.Count == 0)
            return null;

        var first = differing[0];
        var columns = differing.Count == 1 ? $"column {Column(first)}" : $"columns {Columns(differing)}";
        return $"{columns} ({Number(differing.Count)} of {Number(before.Length)}); column {Column(first)}: {before[first]} -> {after[first]}";
    }

    /// <summary>What a paint row's line has before its cells: its frame, whose game it is and its row.</summary>
    public static string? HeadOfPaintRow(string line) => PaintRow().Match(line) is { Success: true } row ? row.Groups["head"].Value : null;

    [GeneratedRegex("^(?<head>(?:.* )?paint row (?<row>[0-9]+)) (?<cells>[0-9a-f]{3}(?: [0-9a-f]{3})*)$", RegexOptions.CultureInvariant)]
    private static partial Regex PaintRow();

    // Runs of three columns or more are written as their first and last.
    private static string Columns(List<int> columns)
    {
        List<string> runs = [];
        for (var i = 0; i < columns.Count;)
        {
            var last = i;
            while (last + 1 < columns.Count && columns[last + 1] == columns[last] + 1)
                last++;
            if (last - i >= 2)
                runs.Add($"{Column(columns[i])} to {Column(columns[last])}");
            else
                runs.AddRange(columns[i..(last + 1)].Select(Column));
            i = last + 1;
        }

        return string.Join(", ", runs);
    }

    private static string Column(int column) => column.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>A word of a line and where it stands in it.</summary>
    private readonly record struct Token(string Text, int Start)
    {
        public int End => Start + Text.Length;
    }

    private static List<Token> Tokens(string line)
    {
        List<Token> tokens = [];
        var at = 0;
        foreach (var word in line.Split(' '))
        {
            if (word.Length > 1 && word[^1] == ',')
            {
                tokens.Add(new(word[..^1], at));
                tokens.Add(new(",", at + word.Length - 1));
            }
            else if (word.Length > 0)
            {
                tokens.Add(new(word, at));
            }

            at += word.Length + 1;
        }

        return tokens;
    }

    /// <summary>The words of a side that one difference spans, as the line has them; "(nothing)" for none.</summary>
    private static string Side(string line, List<Token> tokens, Range span)
    {
        var (from, length) = span.GetOffsetAndLength(tokens.Count);
        if (length == 0)
            return "(nothing)";

        var part = line[tokens[from].Start..tokens[from + length - 1].End];
        return part.Length <= Longest ? part : part[..Longest] + "...";
    }

    /// <summary>
    /// The stretches in which the words differ, each as the words of the record and those played in its place, for the
    /// most words held in common.
    /// </summary>
    private static List<(Range Recorded, Range Played)> Differences(List<Token> a, List<Token> b)
    {
        var start = 0;
        while (start < a.Count && start < b.Count && a[start].Text == b[start].Text)
            start++;
        var (aEnd, bEnd) = (a.Count, b.Count);
        while (aEnd > start && bEnd > start && a[aEnd - 1].Text == b[bEnd - 1].Text)
            (aEnd, bEnd) = (aEnd - 1, bEnd - 1);

        var (n, m) = (aEnd - start, bEnd - start);
        if (n == 0 && m == 0)
            return [];
        if (n == 0 || m == 0 || (long)n * m > MostMatched)
            return [(start..aEnd, start..bEnd)];

        // The most words in common of what follows each pair of places.
        var common = new int[n + 1, m + 1];
        for (var i = n - 1; i >= 0; i--)
        {
            for (var j = m - 1; j >= 0; j--)
            {
                common[i, j] = a[start + i].Text == b[start + j].Text
                    ? common[i + 1, j + 1] + 1
                    : Math.Max(common[i + 1, j], common[i, j + 1]);
            }
        }

        List<(Range, Range)> parts = [];
        var (x, y) = (0, 0);
        var (fromX, fromY) = (-1, -1);
        while (x < n || y < m)
        {
            if (x < n && y < m && a[start + x].Text == b[start + y].Text && common[x, y] == common[x + 1, y + 1] + 1)
            {
                Close();
                (x, y) = (x + 1, y + 1);
                continue;
            }

            if (fromX < 0)
                (fromX, fromY) = (x, y);
            // A word taken out comes before one put in where either keeps as many in common.
            if (x < n && (y == m || common[x + 1, y] >= common[x, y + 1]))
                x++;
            else
                y++;
        }

        Close();
        return parts;

        void Close()
        {
            if (fromX < 0)
                return;

            parts.Add(((start + fromX)..(start + x), (start + fromY)..(start + y)));
            (fromX, fromY) = (-1, -1);
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

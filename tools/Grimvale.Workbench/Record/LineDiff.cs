namespace Grimvale.Workbench;

/// <summary>
/// The shortest way from the recorded lines to those played, by lines added and removed, so that one line put in is one
/// difference and not all that follow it. Past <see cref="MostEdits"/> lines it stops counting and says so.
/// </summary>
public sealed class LineDiff
{
    public const int MostEdits = 2000;

    private LineDiff(int prefix, List<Edit> edits, bool isCut) => (Prefix, Edits, IsCut) = (prefix, edits, isCut);

    /// <summary>A line of the record that the tour no longer writes, or one that it writes anew.</summary>
    /// <param name="Recorded">Its index in the record: where it was, or where it comes in.</param>
    /// <param name="Played">Its index in the lines played.</param>
    public readonly record struct Edit(bool IsAdded, int Recorded, int Played, string Line);

    /// <summary>The lines that both begin with.</summary>
    public int Prefix { get; }

    public IReadOnlyList<Edit> Edits { get; }

    /// <summary>Whether more lines differ than are counted: the edits are then only the first of them.</summary>
    public bool IsCut { get; }

    public bool IsSame => Edits.Count == 0;

    public int Added => Edits.Count(edit => edit.IsAdded);

    public int Removed => Edits.Count(edit => !edit.IsAdded);

    public static LineDiff Of(IReadOnlyList<string> recorded, IReadOnlyList<string> played)
    {
        var (n, m) = (recorded.Count, played.Count);
        var start = 0;
        while (start < n && start < m && recorded[start] == played[start])
            start++;
        var end = 0;
        while (end < n - start && end < m - start && recorded[n - 1 - end] == played[m - 1 - end])
            end++;

        var (a, b) = (n - start - end, m - start - end);
        if (a + b == 0)
            return new(start, [], isCut: false);
        if (a + b > MostEdits)
            return Rough(recorded, played, start, a, b);

        return new(start, Myers(recorded, played, start, a, b), isCut: false);
    }

    // The middle that differs is too long to be matched line by line: its lines are all counted as moved.
    private static LineDiff Rough(IReadOnlyList<string> recorded, IReadOnlyList<string> played, int start, int a, int b)
    {
        List<Edit> edits = [];
        for (var i = 0; i < Math.Min(a, MostEdits / 2); i++)
            edits.Add(new(false, start + i, start, recorded[start + i]));
        for (var j = 0; j < Math.Min(b, MostEdits / 2); j++)
            edits.Add(new(true, start + Math.Min(a, MostEdits / 2), start + j, played[start + j]));
        edits.Sort((x, y) => Math.Max(x.Recorded, x.Played).CompareTo(Math.Max(y.Recorded, y.Played)));
        return new(start, edits, isCut: true);
    }

    // Myers' greedy walk over the edit graph of the middle parts, keeping each round's reach (from -d to d) to trace the
    // path back.
    private static List<Edit> Myers(IReadOnlyList<string> recorded, IReadOnlyList<string> played, int start, int a, int b)
    {
        var max = a + b;
        var offset = max + 1;
        var reach = new int[2 * max + 3];
        List<int[]> rounds = [];
        var found = -1;
        for (var d = 0; d <= max && found < 0; d++)
        {
            for (var k = -d; k <= d; k += 2)
            {
                var x = k == -d || (k != d && reach[offset + k - 1] < reach[offset + k + 1])
                    ? reach[offset + k + 1]
                    : reach[offset + k - 1] + 1;
                var y = x - k;
                while (x < a && y < b && recorded[start + x] == played[start + y])
                    (x, y) = (x + 1, y + 1);
                reach[offset + k] = x;
                if (x >= a && y >= b)
                {
                    found = d;
                    break;
                }
            }

            rounds.Add(reach[(offset - d)..(offset + d + 1)]);
        }

        List<Edit> edits = [];
        var (cx, cy) = (a, b);
        for (var d = found; d > 0; d--)
        {
            var before = rounds[d - 1];
            var k = cx - cy;
            // The round before reached from k = 1 - d to d - 1.
            var down = k == -d || (k != d && before[k - 1 + d - 1] < before[k + 1 + d - 1]);
            var previousK = down ? k + 1 : k - 1;
            var px = before[previousK + d - 1];
            var py = px - previousK;
            // Down adds a played line; right removes a recorded one.
            edits.Add(down
                ? new(true, start + px, start + py, played[start + py])
                : new(false, start + px, start + py, recorded[start + px]));
            (cx, cy) = (px, py);
        }

        edits.Reverse();
        return edits;
    }
}

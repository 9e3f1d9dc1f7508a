namespace Grimvale.Workbench;

/// <summary>
/// The way from the recorded lines to those played by lines added and removed, so that one line put in is one difference
/// and not all that follow it. Lines that each side has once (and most lines of a record name their frame) hold the two
/// together in the order in which they come; the stretches between them are matched line by line, for the fewest edits.
/// </summary>
public sealed class LineDiff
{
    /// <summary>The longest stretch, of both sides together, that is matched line by line; a longer one with no line held in common is replaced whole.</summary>
    public const int LongestMatched = 2000;

    private LineDiff(List<Edit> edits) => Edits = edits;

    /// <summary>A line of the record that the tour no longer writes, or one that it writes anew.</summary>
    /// <param name="Recorded">Its index in the record: where it was, or before which recorded line it comes in.</param>
    /// <param name="Played">Its index in the lines played: where it is, or before which played line it went.</param>
    public readonly record struct Edit(bool IsAdded, int Recorded, int Played, string Line);

    /// <summary>The edits in the order of the lines.</summary>
    public IReadOnlyList<Edit> Edits { get; }

    public bool IsSame => Edits.Count == 0;

    public int Added => Edits.Count(edit => edit.IsAdded);

    public int Removed => Edits.Count(edit => !edit.IsAdded);

    public static LineDiff Of(IReadOnlyList<string> recorded, IReadOnlyList<string> played)
    {
        List<Edit> edits = [];
        Match(recorded, played, 0, recorded.Count, 0, played.Count, edits);
        return new(edits);
    }

    // Matches recorded[aFrom..aTo] with played[bFrom..bTo], adding the edits in order.
    private static void Match(IReadOnlyList<string> recorded, IReadOnlyList<string> played, int aFrom, int aTo, int bFrom, int bTo, List<Edit> edits)
    {
        while (aFrom < aTo && bFrom < bTo && recorded[aFrom] == played[bFrom])
            (aFrom, bFrom) = (aFrom + 1, bFrom + 1);
        var (aEnd, bEnd) = (aTo, bTo);
        while (aEnd > aFrom && bEnd > bFrom && recorded[aEnd - 1] == played[bEnd - 1])
            (aEnd, bEnd) = (aEnd - 1, bEnd - 1);

        var (a, b) = (aEnd - aFrom, bEnd - bFrom);
        if (a > 0 && b > 0 && a + b <= LongestMatched)
        {
            Myers(recorded, played, aFrom, a, bFrom, b, edits);
            return;
        }

        var anchors = a > 0 && b > 0 ? Anchors(recorded, played, aFrom, aEnd, bFrom, bEnd) : [];
        if (anchors.Count == 0)
        {
            for (var i = aFrom; i < aEnd; i++)
                edits.Add(new(false, i, bFrom, recorded[i]));
            for (var j = bFrom; j < bEnd; j++)
                edits.Add(new(true, aEnd, j, played[j]));
            return;
        }

        var (x, y) = (aFrom, bFrom);
        foreach (var (i, j) in anchors)
        {
            Match(recorded, played, x, i, y, j, edits);
            (x, y) = (i + 1, j + 1);
        }

        Match(recorded, played, x, aEnd, y, bEnd, edits);
    }

    /// <summary>The lines that each side has once in the stretch, the longest run of them that keeps its order on both.</summary>
    private static List<(int Recorded, int Played)> Anchors(
        IReadOnlyList<string> recorded, IReadOnlyList<string> played, int aFrom, int aTo, int bFrom, int bTo)
    {
        var counts = new Dictionary<string, (int InRecord, int Recorded, int InPlayed, int Played)>(StringComparer.Ordinal);
        for (var i = aFrom; i < aTo; i++)
        {
            var seen = counts.GetValueOrDefault(recorded[i]);
            counts[recorded[i]] = seen with { InRecord = seen.InRecord + 1, Recorded = i };
        }

        for (var j = bFrom; j < bTo; j++)
        {
            if (counts.TryGetValue(played[j], out var seen))
                counts[played[j]] = seen with { InPlayed = seen.InPlayed + 1, Played = j };
        }

        var pairs = counts.Values.Where(seen => seen is { InRecord: 1, InPlayed: 1 })
            .Select(seen => (seen.Recorded, seen.Played)).OrderBy(pair => pair.Played).ToList();

        // The longest run that rises in the record too, by patience sorting.
        List<int> tops = [];
        var back = new int[pairs.Count];
        for (var p = 0; p < pairs.Count; p++)
        {
            var (low, high) = (0, tops.Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (pairs[tops[middle]].Recorded < pairs[p].Recorded)
                    low = middle + 1;
                else
                    high = middle;
            }

            back[p] = low > 0 ? tops[low - 1] : -1;
            if (low == tops.Count)
                tops.Add(p);
            else
                tops[low] = p;
        }

        List<(int, int)> run = [];
        for (var p = tops.Count > 0 ? tops[^1] : -1; p >= 0; p = back[p])
            run.Add(pairs[p]);
        run.Reverse();
        return run;
    }

    // Myers' greedy walk over the edit graph, keeping each round's reach (from -d to d) to trace the path back.
    private static void Myers(IReadOnlyList<string> recorded, IReadOnlyList<string> played, int aFrom, int a, int bFrom, int b, List<Edit> edits)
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
                while (x < a && y < b && recorded[aFrom + x] == played[bFrom + y])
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

        List<Edit> path = [];
        var (cx, cy) = (a, b);
        for (var d = found; d > 0; d--)
        {
            // The round before reached from k = 1 - d to d - 1.
            var before = rounds[d - 1];
            var k = cx - cy;
            var down = k == -d || (k != d && before[k - 1 + d - 1] < before[k + 1 + d - 1]);
            var previousK = down ? k + 1 : k - 1;
            var px = before[previousK + d - 1];
            var py = px - previousK;
            // Down adds a played line; right removes a recorded one.
            path.Add(down
                ? new(true, aFrom + px, bFrom + py, played[bFrom + py])
                : new(false, aFrom + px, bFrom + py, recorded[aFrom + px]));
            (cx, cy) = (px, py);
        }

        path.Reverse();
        edits.AddRange(path);
    }
}

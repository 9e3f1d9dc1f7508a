using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Grimvale.Workbench;

/// <summary>
/// Plays tours side by side, each on a thread of its own, and holds each to its record, or writes the records anew. A tour
/// that throws, a tour without a record and a record without a tour fail; a record is written only after every tour
/// played has played to its end.
/// </summary>
public sealed class RecordCheck(string folder, Action<string> say)
{
    /// <summary>Plays each tour once more and fails where the second time writes other lines than the first.</summary>
    public bool PlaysTwice { get; init; }

    /// <summary>How many tours play at once; the machine's cores by default.</summary>
    public int Threads { get; init; } = Environment.ProcessorCount;

    /// <summary>The folder of the tours' reference pictures; the repository's by default.</summary>
    public string? ReferenceFolder { get; init; }

    /// <summary>Where the pictures of one that differs are written for a person to look at; the repository's artifacts by default.</summary>
    public string? PicturesOut { get; init; }

    /// <summary>A tour's lines as it played them, or what stopped it.</summary>
    public sealed record Played(IRecordedTour Tour, IReadOnlyList<string> Lines, string? Failure, TimeSpan Time)
    {
        /// <summary>The references of the tour's pictures, if it held any.</summary>
        public ReferencePictures? Pictures { get; init; }
    }

    /// <summary>Holds the tours to their records, or with <paramref name="write"/> writes theirs anew; true if all held.</summary>
    /// <param name="all">Whether these are all the tours, so that a record of none of them fails.</param>
    public bool Run(IReadOnlyList<IRecordedTour> tours, bool write, bool all)
    {
        if (!HasGoodNames(tours))
            return false;

        var played = PlayAll(tours, write);
        var isClean = true;
        foreach (var tour in played)
        {
            if (tour.Failure is not null)
            {
                say($"failed: {tour.Tour.Name}: {tour.Failure}");
                isClean = false;
            }
        }

        if (write)
            return isClean ? Write(played) : Refuse();

        var differing = 0;
        foreach (var tour in played.Where(tour => tour.Failure is null))
        {
            var recorded = RecordFile.Read(folder, tour.Tour.Name);
            if (recorded is null)
            {
                say($"failed: {tour.Tour.Name} has no record; write it with `record --only {tour.Tour.Name} --write`.");
                differing++;
                continue;
            }

            var diff = LineDiff.Of(recorded, tour.Lines);
            if (!diff.IsSame)
            {
                say(Difference(tour.Tour.Name, recorded, tour.Lines, diff));
                say("  moved: " + Moved(diff));
                differing++;
            }

            foreach (var orphan in tour.Pictures?.Unheld(OwnedBy(tour.Tour)) ?? [])
            {
                say($"failed: the reference picture {orphan} is of no picture of the tour {tour.Tour.Name}; write its pictures anew with `record --only {tour.Tour.Name} --write`.");
                differing++;
            }
        }

        if (all)
        {
            foreach (var orphan in RecordFile.Recorded(folder).Where(name => !tours.Any(tour => tour.Name == name)))
            {
                say($"failed: the record {orphan} is of no tour; remove it with the tour that it was of.");
                differing++;
            }
        }

        if (differing > 0)
            say("A change that is meant to move a record writes it anew with `record --only NAME --write`, and its commit says why.");
        say($"record {(isClean && differing == 0 ? "held" : "differs")}: tours {played.Count} failed {played.Count(tour => tour.Failure is not null)} "
            + $"differ {differing} lines {played.Sum(tour => tour.Lines.Count)}");
        return isClean && differing == 0;
    }

    /// <summary>Where a tour's lines first part from its record, with both lines, and how many more differ.</summary>
    public static string Difference(string tour, IReadOnlyList<string> recorded, IReadOnlyList<string> played, LineDiff diff)
    {
        var first = diff.Edits[0];
        // A line that is written otherwise is one removed and one added in its place; of several in a row, the first
        // removed stands against the first added.
        string? instead = null;
        for (var i = 1; !first.IsAdded && i < diff.Edits.Count && diff.Edits[i].Played == first.Played; i++)
        {
            if (diff.Edits[i].IsAdded)
            {
                instead = diff.Edits[i].Line;
                break;
            }
        }

        // A line that is gone shows what the tour played in its place, and one put in what the record had there.
        var (recordedLine, playedLine) = first.IsAdded
            ? (Nothing(recorded, first.Recorded), first.Line)
            : (first.Line, instead ?? Nothing(played, first.Played));
        var frame = FrameOf(first.Line) is { } number ? $", frame {number}" : "";
        var step = played.Take(first.Played).LastOrDefault(line => line.StartsWith("step ", StringComparison.Ordinal));
        var place = $"line {Number(first.Played + 1)}{frame}" + (step is null ? "" : $", after the {step}");
        var rest = diff.Edits.Count - (instead is null ? 1 : 2);
        var more = $"and {Number(rest)} more line{(rest == 1 ? "" : "s")} differ ({Number(diff.Added)} added, {Number(diff.Removed)} removed in all)";
        var parts = instead is null ? "" : Parts(first.Line, instead);
        return $"differs: {tour}, at {place}:\n  record: {recordedLine}\n  played: {playedLine}{parts}\n  {more}";
    }

    /// <summary>
    /// Where a line that is written otherwise parts from its record: the words that differ, and for a row of the paint
    /// the cells, with the words before them only where those differ too.
    /// </summary>
    internal static string Parts(string recorded, string played)
    {
        if (LineParts.Cells(recorded, played) is not { } cells)
            return $"\n  words:  {LineParts.Words(recorded, played)}";

        var (was, now) = (LineParts.HeadOfPaintRow(recorded)!, LineParts.HeadOfPaintRow(played)!);
        return (was == now ? "" : $"\n  words:  {LineParts.Words(was, now)}") + $"\n  cells:  {cells}";
    }

    private static string Nothing(IReadOnlyList<string> lines, int next) =>
        next < lines.Count ? $"(nothing; then {lines[next]})" : "(nothing; the end)";

    private static string? FrameOf(string line) =>
        line.Split(' ', 2)[0] is { Length: > 0 } word && word.All(char.IsAsciiDigit) ? word : null;

    /// <summary>What moved, per tour: lines added and removed, and of which kinds.</summary>
    public static string Summary(string tour, LineDiff diff)
    {
        if (diff.IsSame)
            return $"{tour}: unchanged";

        return $"{tour}: {Number(diff.Added)} added, {Number(diff.Removed)} removed: {Moved(diff)}";
    }

    /// <summary>The kinds of the lines added and removed, the most moved first: "actor 3+/3-, sound 1+/0-".</summary>
    public static string Moved(LineDiff diff) => string.Join(", ", diff.Edits.GroupBy(edit => KindOf(edit.Line))
        .OrderByDescending(group => group.Count()).ThenBy(group => group.Key, StringComparer.Ordinal)
        .Select(group => $"{group.Key} {Number(group.Count(edit => edit.IsAdded))}+/{Number(group.Count(edit => !edit.IsAdded))}-"));

    /// <summary>The kind of a line: the word after its frame and whose game it is, such as "sound" or "actor".</summary>
    public static string KindOf(string line) => Parse(line).Kind;

    /// <summary>
    /// A line's frame, whose game it is (the words between the frame and the kind, such as "P1" or "level 12"; empty for
    /// a tour's only game) and its kind; a line without a frame, such as a step, is of the kind of its first word.
    /// </summary>
    private static (long? Frame, string Who, string Kind) Parse(string line)
    {
        var words = line.Split(' ');
        if (words[0].Length == 0 || !long.TryParse(words[0], NumberStyles.None, CultureInfo.InvariantCulture, out var frame))
            return (null, "", words[0]);

        // The first known kind after the frame; the second word if none is known.
        var kind = Array.FindIndex(words, 1, Kinds.Contains);
        return kind < 0
            ? (frame, "", words.Length > 1 ? words[1] : "")
            : (frame, string.Join(" ", words[1..kind]), words[kind]);
    }

    private static readonly HashSet<string> Kinds =
        ["page", "texts", "paint", "dialog", "comic", "achievement", "sound", "music", "profile", "battle", "wave", "floor", "banner", "actor", "camera", "hud", "pictures", "fx", "device", "loop"];

    private bool Write(List<Played> played)
    {
        foreach (var tour in played)
        {
            var recorded = RecordFile.Read(folder, tour.Tour.Name);
            say(recorded is null ? $"{tour.Tour.Name}: new, {Number(tour.Lines.Count)} lines" : Summary(tour.Tour.Name, LineDiff.Of(recorded, tour.Lines)));
            RecordFile.Write(folder, tour.Tour.Name, tour.Lines);
            foreach (var line in tour.Pictures?.Commit(failed: false, OwnedBy(tour.Tour)) ?? [])
                say($"  {line}");
        }

        say($"records written: {Number(played.Count)} in {folder}");
        return true;
    }

    private bool Refuse()
    {
        say("No record is written, since a tour failed.");
        return false;
    }

    private bool HasGoodNames(IReadOnlyList<IRecordedTour> tours)
    {
        var isGood = true;
        foreach (var tour in tours)
        {
            if (tour.Name.Length == 0 || !tour.Name.All(letter => char.IsAsciiLetterLower(letter) || char.IsAsciiDigit(letter) || letter == '-'))
            {
                say($"failed: the tour name \"{tour.Name}\" is not in lower case with dashes.");
                isGood = false;
            }
        }

        foreach (var twice in tours.GroupBy(tour => tour.Name).Where(group => group.Count() > 1))
        {
            say($"failed: {twice.Count()} tours are named {twice.Key}.");
            isGood = false;
        }

        return isGood;
    }

    /// <summary>
    /// How many frames the games of a record stepped, all together: a tour's cost, since a frame costs about the same in
    /// any game. Each game's frames are counted from each of its starts, so a frame lower than its game's last begins anew.
    /// </summary>
    internal static long FramesOf(IReadOnlyList<string> lines)
    {
        var last = new Dictionary<string, long>(StringComparer.Ordinal);
        long done = 0;
        foreach (var line in lines)
        {
            if (Parse(line) is not { Frame: { } frame, Who: var who })
                continue;

            if (last.TryGetValue(who, out var before) && frame < before)
                done += before;
            last[who] = frame;
        }

        return done + last.Values.Sum();
    }

    // The longest tours (by the frames of their records and what a frame of each costs; a new one first) start first, so that the last to finish is a short one.
    /// <summary>The reference pictures of a tour: those named after it.</summary>
    private static Func<string, bool> OwnedBy(IRecordedTour tour) => name => name.StartsWith(tour.Name + "-", StringComparison.Ordinal);

    private List<Played> PlayAll(IReadOnlyList<IRecordedTour> tours, bool write)
    {
        var results = new ConcurrentDictionary<IRecordedTour, Played>();
        var order = tours.OrderByDescending(tour => RecordFile.Read(folder, tour.Name) is { } recorded ? FramesOf(recorded) * tour.FrameCost : double.MaxValue).ToList();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Threads) };
        Parallel.ForEach(Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering), options, tour =>
        {
            var first = Play(tour, write);
            if (PlaysTwice && first.Failure is null)
            {
                var second = Play(tour, write);
                var diff = LineDiff.Of(first.Lines, second.Lines);
                if (second.Failure is not null)
                    first = first with { Failure = "the second time: " + second.Failure };
                else if (!diff.IsSame)
                    first = first with { Failure = "it played otherwise the second time.\n" + Difference(tour.Name, first.Lines, second.Lines, diff) };
            }

            results[tour] = first;
            say($"played: {tour.Name} lines {Number(first.Lines.Count)} seconds {first.Time.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture)}");
        });
        return [.. tours.Select(tour => results[tour])];
    }

    private Played Play(IRecordedTour tour, bool write)
    {
        var clock = Stopwatch.StartNew();
        var chronicle = new Chronicle(tour.Name) { NewReferences = () => new ReferencePictures(write, PicturesOut, ReferenceFolder) };
        string? failure = null;
        try
        {
            try
            {
                tour.Play(chronicle);
            }
            finally
            {
                chronicle.Dispose();
            }
        }
        catch (Exception thrown)
        {
            failure = thrown is DriverException ? thrown.Message : thrown.ToString();
        }

        // A picture that differs fails the tour, after the tour has held all of them.
        if (failure is null && chronicle.PictureFailures.Count > 0)
            failure = string.Join("\n", chronicle.PictureFailures);
        return new(tour, [.. chronicle.Lines], failure, clock.Elapsed) { Pictures = chronicle.References };
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

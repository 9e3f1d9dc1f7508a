using System.Globalization;

namespace Grimvale.Workbench;

/// <summary>
/// The figures of every battle of the tour, as a line each in a text file kept beside this code. A tour that plays
/// otherwise fails, naming the battle, the figure and both values; a change that is meant to move them writes the record
/// anew.
/// </summary>
public sealed class TourRecord
{
    public const string FileName = "tour-record.txt";

    private const string Heading = """
        # What `autoplay --all` plays, a battle a line: its first scene and its figures. It fails where a battle plays
        # otherwise. A change that is meant to move them writes this anew with `autoplay --all --write-record`.
        """;

    private readonly Dictionary<string, IReadOnlyList<(string Name, string Value)>> battles;

    private TourRecord(Dictionary<string, IReadOnlyList<(string Name, string Value)>> battles) => this.battles = battles;

    /// <summary>The options of the tour that the record holds: the first seed in the fair style, with the levels' own guns.</summary>
    public static bool Holds(Sortie sortie) => sortie is { Seed: 1, Gun: null } && sortie.Style == FighterStyle.Fair;

    /// <summary>The record in the repository that holds the current folder, or the workbench itself.</summary>
    public static string InRepository()
    {
        foreach (var start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
        {
            for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Grimvale.slnx")))
                    return Path.Combine(folder.FullName, "tools", "Grimvale.Workbench", "Autoplay", FileName);
            }
        }

        throw new FileNotFoundException("No repository holds the current folder or the workbench; give the record with --record.");
    }

    /// <summary>A battle's figures, by name, in the order in which they are written.</summary>
    public static IReadOnlyList<(string Name, string Value)> Figures(BattleReport report) =>
    [
        ("result", report.Won ? "won" : "lost"),
        ("kills", Text(report.Kills, "0")),
        ("health", Text(report.Health * 100, "0.0")),
        ("seconds", Text(report.Seconds, "0.00")),
        ("takings", Text(report.Takings, "0.##")),
        ("waves", Text(report.Waves, "0")),
        ("stars", Text(report.Stars, "0")),
    ];

    /// <summary>Reads a record; a line that is not a battle and its figures, or a battle named twice, throws.</summary>
    public static TourRecord Read(string path)
    {
        var battles = new Dictionary<string, IReadOnlyList<(string Name, string Value)>>(StringComparer.Ordinal);
        var number = 0;
        foreach (var line in File.ReadLines(path))
        {
            number++;
            if (line.Length == 0 || line.StartsWith('#'))
                continue;

            var words = line.Split(' ');
            if (words.Length % 2 == 0 || words.Any(word => word.Length == 0))
                throw new InvalidDataException($"{path}, line {number}, is not a battle and pairs of a figure and its value: {line}");
            if (!battles.TryAdd(words[0], [.. words.Skip(1).Chunk(2).Select(pair => (pair[0], pair[1]))]))
                throw new InvalidDataException($"{path}, line {number}, names {words[0]} again.");
        }

        return new(battles);
    }

    /// <summary>Writes the record anew in one step, so that a run that dies leaves the old one whole.</summary>
    public static void Write(string path, IEnumerable<(string Battle, BattleReport Report)> played)
    {
        var lines = played.Select(battle =>
            string.Join(' ', Figures(battle.Report).SelectMany(figure => new[] { figure.Name, figure.Value }).Prepend(battle.Battle)));
        var draft = path + ".new";
        File.WriteAllLines(draft, [Heading, .. lines]);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Each way in which the battles played differ from the record; a battle without a report was not played to its end.</summary>
    public IEnumerable<string> Differences(IReadOnlyList<(string Battle, BattleReport? Report)> played)
    {
        foreach (var (battle, report) in played)
        {
            if (!battles.TryGetValue(battle, out var recorded))
            {
                yield return $"{battle} is not in the record";
                continue;
            }

            if (report is null)
                continue;

            var figures = Figures(report);
            foreach (var (name, value) in figures)
            {
                var kept = recorded.FirstOrDefault(figure => figure.Name == name).Value;
                if (kept is null)
                    yield return $"{battle} has no {name} in the record, and it is {value} now";
                else if (kept != value)
                    yield return $"{battle} {name} is {value}, and {kept} in the record";
            }

            foreach (var (name, _) in recorded.Where(figure => !figures.Any(known => known.Name == figure.Name)))
                yield return $"{battle} has a figure {name} in the record that the tour does not keep";
        }

        foreach (var battle in battles.Keys.Where(battle => !played.Any(known => known.Battle == battle)))
            yield return $"{battle} of the record was not played";
    }

    private static string Text(float value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
}

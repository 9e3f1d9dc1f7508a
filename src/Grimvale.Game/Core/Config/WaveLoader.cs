/*
 * Turns the tab-separated rows of one map into wave records for its points. Story, Endless or
 * Survival sets the map's shape, SplitRows cuts the text, and Load appends the result to the
 * caller's list. Load first parses the map's rows into templates, then has Scale copy them for
 * each point with the enemy counts multiplied by CountFactor. Only rows of point 1 serve as
 * templates; a ladder map also takes a third wave, unscaled, straight from its rows.
 */
using System.Globalization;
using static Grimvale.Game.FixedConfig;

namespace Grimvale.Game;

/// <summary>Expands one map's template rows of the wave table into the waves of all its points.</summary>
internal sealed record WaveLoader(int Map, int Points, int Waves, Func<int, float> CountFactor)
{
    private const int ThirdWave = 3;
    private const int SubWavesCell = 3;
    private const int ThirdWaveCell = 5;

    /// <summary>The rows form a ladder: point p plays steps p and p + 1, then the third wave written in row p.</summary>
    private bool IsLadder { get; init; }

    private bool ReportsPairs { get; init; }

    /// <summary>Begins the log line for a row with more or fewer times than sub-waves; null for no report.</summary>
    private string? TimesReport { get; init; }

    /// <summary>Whether <see cref="TimesReport"/> also covers the third wave's cells.</summary>
    private bool ReportsThirdWaveTimes { get; init; }

    /// <summary>
    /// The count factor grows by 0.024 a point, from 1 at point 1 to 1.264 at point 12.
    /// </summary>
    public static WaveLoader Story(int map, bool reportsPairs = false, string? timesReport = null, bool reportsThirdWaveTimes = false) =>
        new(map, Points: 12, Waves: 2, point => (point - 1) * 0.024f + 1f)
        {
            IsLadder = true,
            ReportsPairs = reportsPairs,
            TimesReport = timesReport,
            ReportsThirdWaveTimes = reportsThirdWaveTimes,
        };

    public static WaveLoader Endless(int map, int points, int waves = 50) => new(map, points, waves, _ => 1f);

    public static WaveLoader Survival(int map) => new(map, Points: 10, Waves: 50, _ => 1.1f);

    /// <summary>
    /// Each line is trimmed before it is cut, so leading tabs do not shift the columns and trailing
    /// empty cells do not count.
    /// </summary>
    public static List<TableRow> SplitRows(string text) =>
        [.. text.Split('\r', '\n').SelectMany(line => TableRow.Split(line.Trim(), cellCount: 2))];

    public void Load(List<TableRow> rows, List<NPCWaveCfg> waves)
    {
        var templates = new Dictionary<(int Point, int Wave), NPCWaveCfg>();
        // The first cell is parsed for rows of other maps too, so it must be a whole number in
        // each row.
        foreach (var row in rows.Where(row => row.Int(0) == Map))
        {
            var (point, wave) = (row.Int(1), row.Int(2));
            // The first row for a point and wave wins; a repeat is still parsed, so its numbers
            // must be valid as well.
            templates.TryAdd((point, wave), ReadWave(row, SubWavesCell, point, wave));
            // The row's wave number serves as the point here: step 4 holds wave 3 of point 4. Step
            // 13 lies past the last point and only supplies wave 2 of point 12.
            if (IsLadder && wave <= Points)
                waves.Add(ReadWave(row, ThirdWaveCell, point: wave, ThirdWave));
        }

        for (var point = 1; point <= Points; point++)
        {
            for (var wave = 1; wave <= Waves; wave++)
            {
                // On a ladder, point 4 plays steps 4 and 5, and step 5 returns as wave 1 of point
                // 5. A step without a row adds no wave.
                if (templates.TryGetValue((1, IsLadder ? point - 1 + wave : wave), out var template))
                    waves.Add(Scale(template, point, wave));
            }
        }
    }

    private NPCWaveCfg ReadWave(TableRow row, int cell, int point, int wave)
    {
        var subWaves = row.Text(cell).Split(';');
        var times = row.Text(cell + 1).Split(';');
        if (TimesReport != null && (cell == SubWavesCell || ReportsThirdWaveTimes) && times.Length != subWaves.Length)
            Log.Message($"{TimesReport}{Map}|{row.Int(1)}|{row.Int(2)}");

        // Times beyond the number of sub-waves are dropped; with too few, subWaveTimes stays
        // shorter than enemyInfo.
        return new NPCWaveCfg
        {
            mapIndex = Map,
            pointsIndex = point,
            waveIndex = wave,
            enemyInfo = [.. subWaves.Select(subWave => ReadSubWave(subWave, point, wave))],
            subWaveTimes = [.. times.Take(subWaves.Length).Select(TableRow.ParseInt)],
        };
    }

    /// <summary>
    /// Reads "a-3, b-5" as a with 3 and b with 5, in that order. A repeated type keeps its place
    /// but takes the later count, and a piece that does not split into exactly two parts is left
    /// out.
    /// </summary>
    private OrderedDictionary<string, string> ReadSubWave(string text, int point, int wave)
    {
        var enemies = new OrderedDictionary<string, string>();
        foreach (var pair in text.Split(','))
        {
            if (pair.Split('-', StringSplitOptions.TrimEntries) is [var type, var count])
            {
                enemies[type] = count;
            }
            else if (ReportsPairs)
            {
                Log.Error($"Config ERROE!!! - waves.txt, subwave enemy type and number not a pair! - {Map}-{point}-{wave}");
            }
        }

        return enemies;
    }

    /// <summary>
    /// Builds new lists and dictionaries, because one template can serve several points and they
    /// must not share them.
    /// </summary>
    private NPCWaveCfg Scale(NPCWaveCfg template, int point, int wave) => new()
    {
        mapIndex = Map,
        pointsIndex = point,
        waveIndex = wave,
        enemyInfo = template.enemyInfo.ConvertAll(enemies => ScaleCounts(enemies, CountFactor(point))),
        subWaveTimes = [.. template.subWaveTimes],
    };

    /// <summary>
    /// Rounds down after scaling: at factor 1.264, 4 enemies become 5 (5.056) and 3 stay 3 (3.792).
    /// </summary>
    private static OrderedDictionary<string, string> ScaleCounts(OrderedDictionary<string, string> enemies, float factor)
    {
        var scaled = new OrderedDictionary<string, string>(enemies.Count);
        foreach (var (type, count) in enemies)
            scaled[type] = ((int)MathF.Floor(factor * TableRow.ParseInt(count))).ToString(CultureInfo.InvariantCulture);

        return scaled;
    }
}

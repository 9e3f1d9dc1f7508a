/*
 * Holds the README's claims against the sources that can contradict them: the content counts
 * against the game's own tables, and the description of the test command against the text of the
 * `test` script. The test class searches `Readme.Text` with generated patterns, turns the captures
 * into values and compares those with what it gathers from the game or the script. `Readme` finds
 * the repository from the folder that the tests run in and reads the file there. Rewording a
 * matched README sentence therefore means changing its pattern too.
 */
using System.Text.RegularExpressions;

namespace Grimvale.Tests;

/// <summary>What the README promises a player of the game's content and of the test command, held to the game and the script.</summary>
public sealed partial class ReadmeTests : ProfileTest
{
    /// <summary>
    /// A word's index is its value, so the order matters and the list must start at zero; larger
    /// numbers have to be written in digits.
    /// </summary>
    private static readonly string[] NumberWords = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten"];

    [Fact]
    public void TheOpeningCountsWhatTheGameHolds()
    {
        var counted = Opening().Match(Readme.Text);
        Assert.True(counted.Success, "The README's opening no longer counts the maps, guns, suits, skills, enemies and bosses.");
        // Group 0 is the whole match and is skipped, which leaves the seven captures in the order
        // of the sentence.
        var said = counted.Groups.Values.Skip(1).Select(group => Number(group.Value)).ToArray();

        var tables = GameApp.Tables;
        var campaign = CampaignMap.All.Select(map => map.SceneNumber).ToList();
        // Scene numbers 0 to 999 are tried, and each survival number gives one list of scene
        // names, so the count is of maps and not of their scenes.
        var survival = Enumerable.Range(0, 1000).Where(MapKinds.IsSurvival).Select(GameScene.GetSurvivalModeSceneNames).ToList();
        var bodies = Bestiary.Types.ToList();
        // The order must follow the captures of `Opening`, since the two arrays are compared
        // position by position. Two entries of `avatarCfgs` count as one suit, and the closing
        // `SkillLast` value is not counted as a skill.
        int[] held =
        [
            campaign.Count,
            survival.Count,
            tables.weapons.Count,
            tables.avatarCfgs.Count / 2,
            Enum.GetValues<enSkillType>().Count(skill => skill != enSkillType.SkillLast),
            bodies.Count(kind => !IsBoss(kind)),
            bodies.Count(IsBoss),
        ];
        Assert.Equal(held, said);

        // Each map a place of its own: no two campaign maps share a scene, and a survival map's scenes are its own.
        var places = campaign.Select(SceneNames.Map).Concat(survival.SelectMany(scenes => scenes)).ToList();
        Assert.Equal(places.Count, places.Distinct().Count());
        // A survival map without scenes would add nothing to `places` and so pass the comparison
        // above unnoticed.
        Assert.All(survival, Assert.NotEmpty);

        static bool IsBoss(EnemyType kind) => kind.ToString().EndsWith("_Boss", StringComparison.Ordinal);
    }

    [Fact]
    public void TheTestSectionNamesTheChecksThatTheScriptCountsAndItsLastTwoLines()
    {
        var script = File.ReadAllText(Readme.PathOf("scripts", "test"));
        var checks = ScriptCheck().Matches(script).Select(check => check.Groups[1].Value).ToList();
        var counts = CountLines().Match(Readme.Text);
        Assert.True(counts.Success, "The README's Test section no longer gives the two count lines.");

        Assert.Equal(checks, counts.Groups["checks"].Value.Split(", "));
        string[] lastLines = ["echo \"checks: $checks_passed passed, $checks_failed failed\"", "echo \"$tests_passed passed, $tests_failed failed\""];
        // Only an `echo` at the very start of a line counts, so indented ones inside the script's
        // blocks are ignored.
        Assert.Equal(lastLines, script.Split('\n').Where(line => line.StartsWith("echo ", StringComparison.Ordinal)).TakeLast(2));
        Assert.Equal(["checks: N passed, N failed", "N passed, N failed"], [counts.Groups["first"].Value, counts.Groups["last"].Value]);
    }

    /// <summary>
    /// A word outside the list gives -1, which no count can equal, so the comparison fails instead
    /// of passing by chance.
    /// </summary>
    private static int Number(string said) =>
        int.TryParse(said, out var number) ? number : Array.IndexOf(NumberWords, said.ToLowerInvariant());

    [GeneratedRegex(
        @"(\w+) story and boss maps and (\w+) survival maps, each a place of its own; (\w+) guns, (\w+) suits, (\w+) skills, (\w+) kinds of enemy and (\w+) bosses;")]
    private static partial Regex Opening();

    [GeneratedRegex(@"^\s*(?:if )?check (\w+) ", RegexOptions.Multiline)]
    private static partial Regex ScriptCheck();

    [GeneratedRegex(@"the checks' \((?<checks>[a-z, ]+)\) as `(?<first>[^`]+)`, then the tests' as `(?<last>[^`]+)` on the last line, each failure counted once")]
    private static partial Regex CountLines();
}

/// <summary>The README of the repository that holds the tests, its lines joined as they read.</summary>
internal static class Readme
{
    /// <summary>
    /// Joining with single spaces lets a pattern match a sentence that is wrapped over several
    /// lines. An empty line leaves two spaces in a row, so a pattern written with single spaces
    /// does not match across paragraphs.
    /// </summary>
    private static readonly Lazy<string> Joined = new(() => string.Join(' ', File.ReadLines(PathOf("README.md")).Select(line => line.Trim())));

    public static string Text => Joined.Value;

    public static string PathOf(params string[] parts)
    {
        // Climbs from the folder of the test binaries until one holds the solution file; past the
        // root, `Parent` is null and the loop ends.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Grimvale.slnx")))
                return Path.Combine([folder.FullName, .. parts]);
        }

        throw new FileNotFoundException("No repository holds the tests.");
    }

    /// <summary>The rows of the README's table with these two headings, each as its two cells.</summary>
    public static List<(string Left, string Right)> Table(string left, string right)
    {
        var lines = File.ReadAllLines(PathOf("README.md"));
        var heading = Array.IndexOf(lines, $"| {left} | {right} |");
        Assert.True(heading >= 0, $"The README has no table of '{left}' and '{right}'.");
        // The heading and the separator row below it are skipped. Splitting "| a | b |" gives "",
        // "a", "b", "", which is why the cells are at 1 and 2.
        return [.. lines.Skip(heading + 2).TakeWhile(line => line.StartsWith('|'))
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries))
            .Select(cells => (cells[1], cells[2]))];
    }
}

using System.Globalization;
using SceneUI = Grimvale.Game.SceneUIManager.SceneUI;

namespace Grimvale.Tests;

public sealed class RecordCheckTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("records-").FullName;
    private readonly List<string> said = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A tour that writes the given steps, and then throws if it is told to.</summary>
    private sealed class Steps(string name, string[] steps, bool fails = false) : IRecordedTour
    {
        public string Name => name;

        public void Play(Chronicle chronicle)
        {
            foreach (var step in steps)
                chronicle.Note(step);
            if (fails)
                throw new DriverException("stuck on the shop page");
        }
    }

    private RecordCheck Check => new(folder, said.Add) { Threads = 2 };

    private string Said => string.Join("\n", said);

    [Theory]
    [InlineData("a b c", "a b c", 0, 0)]
    [InlineData("a b c d", "a x b c d", 1, 0)]
    [InlineData("a b c d", "a b d", 0, 1)]
    [InlineData("a b c d", "a B c d", 1, 1)]
    [InlineData("a b c", "", 0, 3)]
    [InlineData("a b a b a", "b a b", 0, 2)]
    [InlineData("x a b c y", "y a b c x", 2, 2)]
    public void ALineDiffCountsTheFewestLinesAddedAndRemoved(string recorded, string played, int added, int removed)
    {
        var (before, after) = (Split(recorded), Split(played));
        var diff = LineDiff.Of(before, after);

        Assert.Equal((added, removed), (diff.Added, diff.Removed));
        // Applying the edits to the record gives the lines played.
        var rebuilt = before.ToList();
        foreach (var edit in diff.Edits.Where(edit => !edit.IsAdded).OrderByDescending(edit => edit.Recorded))
        {
            Assert.Equal(before[edit.Recorded], edit.Line);
            rebuilt.RemoveAt(edit.Recorded);
        }

        foreach (var edit in diff.Edits.Where(edit => edit.IsAdded).OrderBy(edit => edit.Played))
            rebuilt.Insert(edit.Played, edit.Line);
        Assert.Equal(after, rebuilt);

        static string[] Split(string words) => words.Split(' ', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>
    /// Past the stretch that is matched line by line, the lines that each side has once hold the two together: a battle
    /// whose every second digest moved counts each line once, and one line put in among thousands is still one.
    /// </summary>
    [Fact]
    public void ALongRecordIsMatchedByTheLinesThatItHasOnce()
    {
        var recorded = Enumerable.Range(0, 6000).Select(i => $"{i} actor player hp {i % 7}").ToList();
        var moved = recorded.Select((line, i) => i % 3 == 0 ? line + "0" : line).ToList();
        var inserted = recorded.Take(4500).Append("4500 sound Click").Concat(recorded.Skip(4500)).ToList();

        Assert.Equal((2000, 2000), (LineDiff.Of(recorded, moved).Added, LineDiff.Of(recorded, moved).Removed));
        Assert.Equal([new LineDiff.Edit(true, 4500, 4500, "4500 sound Click")], LineDiff.Of(recorded, inserted).Edits);

        // Nothing in common: all of it was replaced.
        var other = Enumerable.Range(0, 3000).Select(i => $"other {i}").ToList();
        Assert.Equal((3000, 6000), (LineDiff.Of(recorded, other).Added, LineDiff.Of(recorded, other).Removed));
    }

    [Fact]
    public void ADifferenceNamesTheTourTheLineFrameAndStepBothValuesAndHowManyMoreDiffer()
    {
        string[] recorded = ["step enters map 1", "60 page BattleUI", "120 sound Click 0.3", "180 actor player hp 100/100", "240 wave 1 passed"];
        string[] played = ["step enters map 1", "60 page BattleUI", "120 sound Click 0.3", "180 actor player hp 90/100", "200 sound Hurt", "240 wave 1 passed"];

        Assert.Equal(
            """
            differs: scene-one, at line 4, frame 180, after the step enters map 1:
              record: 180 actor player hp 100/100
              played: 180 actor player hp 90/100
              words:  100/100 -> 90/100
              and 1 more line differ (2 added, 1 removed in all)
            """.ReplaceLineEndings("\n"),
            RecordCheck.Difference("scene-one", recorded, played, LineDiff.Of(recorded, played)));

        // Of two lines in a row written otherwise, the first stands against the first.
        string[] both = [.. recorded[..3], "180 actor player hp 90/100", "240 wave 2 passed"];
        Assert.StartsWith(
            """
            differs: scene-one, at line 4, frame 180, after the step enters map 1:
              record: 180 actor player hp 100/100
              played: 180 actor player hp 90/100
              words:  100/100 -> 90/100
              and 2 more lines differ (2 added, 2 removed in all)
            """.ReplaceLineEndings("\n"),
            RecordCheck.Difference("scene-one", recorded, both, LineDiff.Of(recorded, both)));

        // One line put in is one difference; what follows it is not.
        string[] inserted = [.. recorded[..2], "100 music Map01_01", .. recorded[2..]];
        Assert.Equal(
            """
            differs: scene-one, at line 3, frame 100, after the step enters map 1:
              record: (nothing; then 120 sound Click 0.3)
              played: 100 music Map01_01
              and 0 more lines differ (1 added, 0 removed in all)
            """.ReplaceLineEndings("\n"),
            RecordCheck.Difference("scene-one", recorded, inserted, LineDiff.Of(recorded, inserted)));
    }

    [Theory]
    [InlineData("12 texts +\"LV 1\" +\"600\" +\"DMG \"", "12 texts +\"LV 1\" +\"650\" +\"DMG \"", "+\"600\" -> +\"650\"")]
    [InlineData("12 sound Click 0.3", "12 sound Click 0.35", "0.3 -> 0.35")]
    [InlineData("12 sound Click", "12 sound Click, Reload", "Click -> Click, Reload")]
    [InlineData("12 music stops", "13 music stops", "12 -> 13")]
    public void ALineWrittenOtherwiseShowsTheWordsThatDiffer(string recorded, string played, string part) =>
        Assert.Equal(part, RecordCheck.Part(recorded, played));

    [Fact]
    public void ATourIsHeldToItsRecordAndOneThatPlaysOtherwiseFails()
    {
        Assert.True(Check.Run([new Steps("one", ["a", "b"]), new Steps("two", ["c"])], write: true, all: true));
        Assert.Equal(["step a", "step b"], RecordFile.Read(folder, "one"));
        Assert.StartsWith("# ", File.ReadLines(RecordFile.PathOf(folder, "one")).First());

        Assert.True(Check.Run([new Steps("one", ["a", "b"]), new Steps("two", ["c"])], write: false, all: true));
        Assert.False(Check.Run([new Steps("one", ["a", "x", "b"]), new Steps("two", ["c"])], write: false, all: true));
        Assert.Contains("differs: one, at line 2, after the step a:\n  record: (nothing; then step b)\n  played: step x\n  and 0 more lines differ (1 added, 0 removed in all)\n  moved: step 1+/0-\n", Said);
        Assert.EndsWith("record differs: tours 2 failed 0 differ 1 lines 4", Said);
    }

    [Fact]
    public void ATourWithoutARecordOrARecordWithoutATourFailsUnlessOnlySomeArePlayed()
    {
        RecordFile.Write(folder, "gone", ["step a"]);
        Assert.False(Check.Run([new Steps("new", ["a"])], write: false, all: true));
        Assert.Contains("failed: new has no record", Said);
        Assert.Contains("failed: the record gone is of no tour", Said);

        said.Clear();
        RecordFile.Write(folder, "new", ["step a"]);
        Assert.True(Check.Run([new Steps("new", ["a"])], write: false, all: false));
        Assert.DoesNotContain("gone", Said);
    }

    [Fact]
    public void NoRecordIsWrittenAfterATourFailsAndAWriteSaysWhatMoved()
    {
        RecordFile.Write(folder, "one", ["step a", "12 sound Click", "13 actor player hp 1"]);
        Assert.False(Check.Run([new Steps("one", ["b"]), new Steps("two", ["c"], fails: true)], write: true, all: true));
        Assert.Contains("failed: two: stuck on the shop page", Said);
        Assert.Contains("No record is written", Said);
        Assert.Equal(["step a", "12 sound Click", "13 actor player hp 1"], RecordFile.Read(folder, "one"));
        Assert.Null(RecordFile.Read(folder, "two"));

        said.Clear();
        Assert.True(Check.Run([new Steps("one", ["a"]), new Steps("two", ["c"])], write: true, all: true));
        Assert.Contains("one: 0 added, 2 removed: actor 0+/1-, sound 0+/1-", Said);
        Assert.Contains("two: new, 1 lines", Said);
        Assert.Empty(Directory.EnumerateFiles(folder, "*.new"));
    }

    [Theory]
    [InlineData("Scene-One")]
    [InlineData("scene one")]
    [InlineData("")]
    public void ATourNameMustBeInLowerCaseWithDashes(string name)
    {
        Assert.False(Check.Run([new Steps(name, ["a"])], write: true, all: true));
        Assert.Contains("is not in lower case with dashes", Said);
    }

    [Fact]
    public void TwoToursOfOneNameFail()
    {
        Assert.False(Check.Run([new Steps("one", ["a"]), new Steps("one", ["b"])], write: true, all: true));
        Assert.Contains("2 tours are named one", Said);
    }

    /// <summary>
    /// A tour's cost is the frames that its games stepped: each game's own (a frame lower than its last is a restart), all
    /// added. The costliest start first, a tour without a record before all, whatever the number of lines.
    /// </summary>
    [Fact]
    public void TheToursThatStepTheMostFramesStartFirst()
    {
        // Whose game it is may be more than a word.
        Assert.Equal(70 + 5 + 30 + 20 + 40 + 70 + 50, RecordCheck.FramesOf(
            ["step a", "10 page MapUI", "70 sound Click", "5 page MapUI", "30 P0 actor player", "40 P1 hud \"1/3\"", "20 P0 wave 1 begins", "# a heading",
                "60 level 2 texts none", "50 level 3 texts none", "70 level 2 sound Click"]));

        RecordFile.Write(folder, "short", ["1 sound A", "2 sound B", "3 sound C", "4 sound D"]);
        RecordFile.Write(folder, "long", ["9000 sound A"]);
        new RecordCheck(folder, said.Add) { Threads = 1 }.Run([new Steps("long", []), new Steps("new", []), new Steps("short", [])], write: false, all: true);
        Assert.Equal(["new", "long", "short"], said.Where(line => line.StartsWith("played: ", StringComparison.Ordinal)).Select(line => line.Split(' ')[1]));
    }

    [Theory]
    [InlineData("0;0;0;0;0", "0;1;0;0;1", "profile L #2 \"0\" -> \"1\"|profile L #5 \"0\" -> \"1\"")]
    [InlineData("0,2;5,1;3,1;4,4", "0,2;5,1;3,1;4,4;6,3", "profile L \"0,2;5,1;3,1;4,4\" -> \"0,2;5,1;3,1;4,4;6,3\"")]
    [InlineData("0,2;5,1;3,1;4,4", "0,2;5,1;3,1", "profile L \"0,2;5,1;3,1;4,4\" -> \"0,2;5,1;3,1\"")]
    [InlineData("1;2;3", "1;2;4", "profile L \"1;2;3\" -> \"1;2;4\"")]
    public void ASavedListThatKeepsItsLengthIsWrittenByTheEntriesThatMoved(string old, string value, string lines) =>
        Assert.Equal(lines.Split('|'), Chronicle.Changes("L", old, value));

    [Fact]
    public void KindsOfLineAreReadPastTheFrameAndWhoseGameItIs()
    {
        Assert.Equal(
            ["sound", "sound", "step", "profile", "texts", "fx", "other"],
            new[] { "12 sound Click", "12 ann sound Click", "step buys a gun", "3 bob profile Gold \"1\" -> \"2\"", "7 level 12 texts none", "9 P1 fx Hit_Volcano x7", "7 other" }
                .Select(RecordCheck.KindOf));
    }

    /// <summary>
    /// A short real start: the chronicle writes its page with the texts on it, the music, the profile's changes with both
    /// values and the purple crystals, a dialog as it opens and closes, an achievement by its number and name and only
    /// the slot of the achievements' list that moved, with the game's frame first, and the same lines in another culture.
    /// </summary>
    [Fact]
    public void TheChronicleWritesWhatAGameShowsPlaysAndSavesAlikeInAnyCulture()
    {
        var lines = Play(CultureInfo.InvariantCulture);

        Assert.Contains(lines, line => line.EndsWith(" page ChoosePointsUI", StringComparison.Ordinal));
        Assert.Contains("125 texts \"1,000\" \"0\" \"0\" \"MORE\" \"LV 1\"", lines);
        Assert.Contains(lines, line => line.Contains(" music ", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.EndsWith(" profile Gold \"1000\" -> \"1010\"", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.EndsWith(" profile dark \"\" -> \"7\"", StringComparison.Ordinal));
        Assert.Contains("step gets 10 cash and 7 purple crystals", lines);
        Assert.Equal(
            ["step is short of crystals", "dialog Panel Later Bank", "texts +\"Insufficient crystals! Visit the bank now to get more.\"",
                "step closes it", "dialog closes", "texts -\"Insufficient crystals! Visit the bank now to get more.\""],
            lines.SkipWhile(line => line != "step is short of crystals").Where(line => !line.Contains(" sound ", StringComparison.Ordinal))
                .Select(line => line.StartsWith("step ", StringComparison.Ordinal) ? line : line.Split(' ', 2)[1]).Take(6));
        Assert.Contains(lines, line => line.EndsWith(" profile GCUnlockList #1 \"0\" -> \"1\"", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.EndsWith(" achievement 1 \"Not a Scratch\"", StringComparison.Ordinal));
        Assert.All(lines.Where(line => !line.StartsWith("step ", StringComparison.Ordinal)), line => Assert.True(char.IsAsciiDigit(line[0]), line));
        Assert.Equal(lines, Play(CultureInfo.GetCultureInfo("de-DE")));
    }

    private static List<string> Play(CultureInfo culture)
    {
        var (before, beforeUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        try
        {
            using var chronicle = new Chronicle("start");
            var game = chronicle.Start(profile => profile.gold = 1000);
            game.WaitForPage(SceneUI.ChoosePointsUI, seconds: 60);
            chronicle.Note("gets 10 cash and 7 purple crystals");
            game.Profile.gold += 10;
            game.Host.Preferences.SetInt("dark", 7);
            game.Profile.UnlockOnce(Achievement.FirstPerfectWave);
            game.Step(2);
            var map = game.Host.Find<SceneUIManager>()!.GetPage<ChoosePointsUIScript>()!;
            chronicle.Note("is short of crystals");
            map.SetupNotHaveEnoughCrystalDialog(true);
            game.Step(2);
            chronicle.Note("closes it");
            map.SetupNotHaveEnoughCrystalDialog(false);
            game.Step(2);
            return [.. chronicle.Lines];
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (before, beforeUi);
        }
    }
}

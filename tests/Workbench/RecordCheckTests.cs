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

    /// <summary>A tour that holds one picture of a single colour, as the window tour holds what its window shows.</summary>
    private sealed class Picture(string name, Color32 colour) : IRecordedTour
    {
        public string Name => "window";

        public void Play(Chronicle chronicle)
        {
            var picture = new Bitmap(64, 48);
            Array.Fill(picture.Data, colour);
            chronicle.Hold(name, picture);
        }
    }

    private RecordCheck Check => new(folder, said.Add) { Threads = 2, ReferenceFolder = Path.Combine(folder, "pictures"), PicturesOut = Path.Combine(folder, "out") };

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

    /// <summary>
    /// Only the words that differ are named, each side's own, in order: never a word that both lines have, whether it
    /// stands before, after or between the words that differ, nor one that only moved along the line.
    /// </summary>
    [Theory]
    [InlineData("180 actor player hp 100/100", "180 actor player hp 90/100", "100/100 -> 90/100")]
    [InlineData("12 texts +\"LV 1\" +\"600\" +\"DMG \"", "12 texts +\"LV 1\" +\"650\" +\"DMG \"", "+\"600\" -> +\"650\"")]
    [InlineData("12 music stops", "13 music stops", "12 -> 13")]
    [InlineData("7 actor player at 1,2,3 hp 5", "7 actor player at 1,2,4 hp 5", "1,2,3 -> 1,2,4")]
    // A shared word after what was put in or taken out.
    [InlineData("12 sound Click", "12 sound Click, Reload", "(nothing) -> , Reload")]
    [InlineData("9 fx A x4, B x2", "9 fx A x4", ", B x2 -> (nothing)")]
    // Before it.
    [InlineData("9 fx A x2, B x3", "9 fx A x2, C at 1,2,3, B x3", "(nothing) -> C at 1,2,3,")]
    [InlineData("5 sound Hurt 0.3, Click 0.3", "5 sound Click 0.3", "Hurt 0.3, -> (nothing)")]
    // Between two that differ.
    [InlineData("40 hud 3 kills 40 left", "40 hud 4 kills 41 left", "3 -> 4; 40 -> 41")]
    // A word that moved is taken out where it was and put in where it is.
    [InlineData("9 fx A, B, C", "9 fx B, C, A", "A, -> (nothing); (nothing) -> , A")]
    // Past four differences the rest are counted.
    [InlineData("1 a b c d e f g h i j", "1 A b C d E f G h I j", "a -> A; c -> C; e -> E; g -> G; and 1 more")]
    public void ALineWrittenOtherwiseShowsOnlyTheWordsThatDiffer(string recorded, string played, string part) =>
        Assert.Equal(part, LineParts.Words(recorded, played));

    /// <summary>
    /// A row of the paint names its cells that differ by their columns, counted from 00 as the rows are, how many of the
    /// row's differ, and both values of the first; the words before the cells only where they differ too.
    /// </summary>
    [Theory]
    [InlineData("131 P0", "\n  cells:  column 04 (1 of 24); column 04: 000 -> 9af", 4)]
    [InlineData("131 P0", "\n  cells:  columns 04, 19 (2 of 24); column 04: 000 -> 9af", 4, 19)]
    [InlineData("131 P0", "\n  cells:  columns 00, 23 (2 of 24); column 00: 000 -> 9af", 0, 23)]
    [InlineData("131 P0", "\n  cells:  columns 03 to 06, 09, 10 (6 of 24); column 03: 000 -> 9af", 3, 4, 5, 6, 9, 10)]
    [InlineData("132 P1", "\n  words:  131 P0 -> 132 P1\n  cells:  column 12 (1 of 24); column 12: 000 -> 9af", 12)]
    public void APaintRowWrittenOtherwiseNamesTheCellsThatDiffer(string head, string parts, params int[] changed)
    {
        var dark = string.Join(" ", Enumerable.Repeat("000", PaintGrid.Columns));
        var lit = string.Join(" ", Enumerable.Range(0, PaintGrid.Columns).Select(column => changed.Contains(column) ? "9af" : "000"));

        Assert.Equal(parts, RecordCheck.Parts($"131 P0 paint row 07 {dark}", $"{head} paint row 07 {lit}"));
    }

    [Theory]
    [InlineData("131 paint row 07 000 111", "131 paint row 08 000 112", "07 -> 08; 111 -> 112")]
    [InlineData("131 paint row 07 000 111", "131 paint row 07 000 111 222", "(nothing) -> 222")]
    [InlineData("131 paint row 07 000 111", "131 paint none", "row 07 000 111 -> none")]
    public void LinesThatAreNotTheSameRowOfThePaintShowTheirWords(string recorded, string played, string words)
    {
        Assert.Null(LineParts.Cells(recorded, played));
        Assert.Equal("\n  words:  " + words, RecordCheck.Parts(recorded, played));
    }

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
            ["sound", "sound", "step", "profile", "texts", "paint", "fx", "pictures", "pictures", "other"],
            new[] { "12 sound Click", "12 ann sound Click", "step buys a gun", "3 bob profile Gold \"1\" -> \"2\"", "7 level 12 texts none", "7 P1 paint row 03 777 fff", "9 P1 fx Hit_Volcano x7",
                "300 level 2 pictures none", "9 P1 pictures TeamBar 97,545, TeamBarFill 119,534 90%", "7 other" }
                .Select(RecordCheck.KindOf));
    }

    /// <summary>
    /// A short real start: the chronicle writes its page with the texts on it and all that it paints, the music, the
    /// profile's changes with both values and the purple crystals, a dialog as it opens and closes and the paint that it
    /// dims and gives back, a greyed button apart from its picture at rest, an achievement by its number and name and only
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
            lines.SkipWhile(line => line != "step is short of crystals").Where(line => !line.Contains(" sound ", StringComparison.Ordinal) && !IsPaint(line))
                .Select(line => line.StartsWith("step ", StringComparison.Ordinal) ? line : line.Split(' ', 2)[1]).Take(6));

        // The page's paint, all of it once it held still; the shade over the whole page dims every row, and once the
        // dialog is gone the rows are as they were. A revive that can be paid for with neither is offered greyed.
        Assert.Equal(Enumerable.Range(0, PaintGrid.Rows), PaintAfter(lines, "page ChoosePointsUI").Keys);
        var (page, dimmed, back) = (PaintUntil(lines, "step is short of crystals"), PaintUntil(lines, "step closes it"), PaintUntil(lines, "step is offered a revive it cannot pay for"));
        Assert.Equal(Enumerable.Range(0, PaintGrid.Rows), PaintAfter(lines, "dialog Panel Later Bank").Keys);
        Assert.All(page.Keys, row => Assert.NotEqual(page[row], dimmed[row]));
        Assert.Equal(page, back);
        Assert.Contains(lines, line => line.EndsWith(" dialog DeathPanel Yes~off GiveUp", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.EndsWith(" profile GCUnlockList #1 \"0\" -> \"1\"", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.EndsWith(" achievement 1 \"Not a Scratch\"", StringComparison.Ordinal));
        Assert.All(lines.Where(line => !line.StartsWith("step ", StringComparison.Ordinal)), line => Assert.True(char.IsAsciiDigit(line[0]), line));
        Assert.Equal(lines, Play(CultureInfo.GetCultureInfo("de-DE")));
    }

    private static bool IsPaint(string line) => line.Contains(" paint row ", StringComparison.Ordinal);

    /// <summary>The rows of the paint written in the run of paint lines that first follows a line ending so, by their number.</summary>
    private static Dictionary<int, string> PaintAfter(List<string> lines, string ending) => Rows(lines
        .SkipWhile(line => !line.EndsWith(ending, StringComparison.Ordinal)).SkipWhile(line => !IsPaint(line)).TakeWhile(IsPaint));

    /// <summary>Every row of the paint as it stood by the given line, each as last written.</summary>
    private static Dictionary<int, string> PaintUntil(List<string> lines, string until) => Rows(lines.TakeWhile(line => line != until).Where(IsPaint));

    private static Dictionary<int, string> Rows(IEnumerable<string> paint)
    {
        Dictionary<int, string> rows = [];
        foreach (var line in paint)
        {
            var row = line[(line.IndexOf(" paint row ", StringComparison.Ordinal) + " paint row ".Length)..];
            rows[int.Parse(row[..2], CultureInfo.InvariantCulture)] = row[3..];
        }

        return rows;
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
            game.Step(10);
            var map = game.Host.Find<SceneUIManager>()!.GetPage<ChoosePointsUIScript>()!;
            chronicle.Note("is short of crystals");
            map.SetupNotHaveEnoughCrystalDialog(true);
            game.Step(10);
            chronicle.Note("closes it");
            map.SetupNotHaveEnoughCrystalDialog(false);
            game.Step(10);
            game.Profile.UnlockOnce(Achievement.FirstPerfectWave);
            chronicle.Note("is offered a revive it cannot pay for");
            new ReviveDialog(map.Object.GetComponent<UIManager>()!, withEpinephrine: 1, withCrystal: 2, giveUp: 3)
                .ShowWithStakes(epinephrine: 0, gold: 10, exp: 5);
            game.Step(2);
            return [.. chronicle.Lines];
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (before, beforeUi);
        }
    }
    /// <summary>
    /// A tour's pictures are written with its record and held to their references afterwards: one that a player would
    /// see as another colour fails the tour, naming it, and a reference named after the tour that no picture was held to
    /// fails the record.
    /// </summary>
    [Fact]
    public void ATourHoldsItsPicturesToTheReferencesThatItsRecordWrites()
    {
        var amber = new Color32(209, 135, 10, 255);
        Assert.True(Check.Run([new Picture("window-map", amber)], write: true, all: true), Said);
        Assert.True(Check.Run([new Picture("window-map", amber)], write: false, all: true), Said);

        said.Clear();
        Assert.False(Check.Run([new Picture("window-map", new Color32(10, 135, 209, 255))], write: false, all: true));
        Assert.Contains("failed: window: window-map differs", Said);
        Assert.True(File.Exists(Path.Combine(folder, "out", "window-map.difference.png")));

        said.Clear();
        Assert.True(Check.Run([new Picture("window-shop", amber)], write: true, all: true), Said);
        Assert.DoesNotContain("window-map", Directory.GetFiles(Path.Combine(folder, "pictures")).Select(Path.GetFileName).OfType<string>().Select(file => file.Split('.')[0]));
        File.Copy(Path.Combine(folder, "pictures", "window-shop.jpg"), Path.Combine(folder, "pictures", "window-map.jpg"));
        said.Clear();
        Assert.False(Check.Run([new Picture("window-shop", amber)], write: false, all: true));
        Assert.Contains("failed: the reference picture window-map is of no picture of the tour window", Said);
    }
}

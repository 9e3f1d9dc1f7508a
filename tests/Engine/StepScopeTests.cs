namespace Grimvale.Tests;

/// <summary>
/// A step that throws part way leaves nothing of itself: not its files, nor the preferences, nor the state it changed,
/// which is put back in place, so that whoever holds a part of it sees it as it was.
/// </summary>
public sealed class StepScopeTests : EngineTest
{
    [Fact]
    public void AStepThatThrowsLeavesItsFilesItsPreferencesAndItsStateAsTheyWere()
    {
        var (a, b) = (Path.Combine(Folder, "a"), Path.Combine(Folder, "b"));
        Host.Preferences.SetString("dark", "5");
        var record = new Record();
        var (owned, worn, sword, stars) = (record.Owned, record.Worn, record.Items["sword"], record.Stars);
        var marks = record.Pair.Marks;

        // A file that waits from before the step, inside a frame, waits as it was.
        Host.Files.Begin();
        Host.Files.Write(a, "a before"u8);
        Exception? told = null;
        var done = Host.Steps.Run(
            () =>
            {
                Host.Files.Write(a, "a of the step"u8);
                Host.Files.Write(b, "b of the step"u8);
                Host.Preferences.SetString("dark", "9");
                (record.Cash, record.Worn.Level, sword.Level, record.Stars[1], record.Name) = (99, 9, 9, 3, "changed");
                owned.Add(2);
                record.Items["shield"] = new Item();
                record.Items = [];
                marks.Add(1);
                record.Pair = (9, []);
                throw new InvalidOperationException("A fault of the step.");
            },
            () => StateShot.Take([record], type => type.DeclaringType == typeof(StepScopeTests)),
            exception => told = exception);
        Host.Files.End();

        Assert.Equal((false, "A fault of the step."), (done, told?.Message));
        Assert.Equal(("a before", false, "5"), (File.ReadAllText(a), File.Exists(b), Host.Preferences.GetString("dark")));
        Assert.False(Host.Files.IsWaiting);
        Assert.Equal((0, "first", (1, 0)), (record.Cash, record.Name, (record.Pair.Level, record.Pair.Marks.Count)));
        Assert.Same(owned, record.Owned);
        Assert.Equal([1], owned);
        Assert.Same(worn, record.Worn);
        Assert.Same(sword, record.Items["sword"]);
        Assert.Equal((1, 1, "sword"), (worn.Level, sword.Level, string.Join(' ', record.Items.Keys)));
        Assert.Same(stars, record.Stars);
        Assert.Equal([1, 1, 1], stars);
        Assert.Same(marks, record.Pair.Marks);
        Assert.Empty(marks);
    }

    /// <summary>A step inside another is a part of it: its fault undoes the outer step whole, and is told once.</summary>
    [Fact]
    public void AFaultOfAStepWithinAStepUndoesTheWholeAndAWholeStepLandsTogether()
    {
        var path = Path.Combine(Folder, "a");
        var record = new Record();
        var told = new List<Exception>();
        var reachedTheEnd = false;
        StateShot State() => StateShot.Take([record], type => type == typeof(Record));

        var done = Host.Steps.Run(
            () =>
            {
                record.Cash = 5;
                Host.Files.Write(path, "a"u8);
                Assert.True(Host.Steps.Run(() => throw new InvalidOperationException("Within."), State, told.Add));
                reachedTheEnd = true;
            },
            State,
            told.Add);

        Assert.Equal((false, false, 0, false), (done, reachedTheEnd, record.Cash, File.Exists(path)));
        Assert.Equal("Within.", Assert.Single(told).Message);

        // Outside a frame, a whole step lands as it ends, and not before.
        Assert.True(Host.Steps.Run(
            () =>
            {
                Host.Files.Write(path, "a"u8);
                Host.Files.Write(path + "b", "b"u8);
                Assert.Equal((true, false), (Host.Steps.IsOpen, File.Exists(path)));
            },
            State,
            told.Add));
        Assert.Equal((true, true, false), (File.Exists(path), File.Exists(path + "b"), Host.Steps.IsOpen));
    }

    private sealed class Record
    {
        public readonly List<int> Owned = [1];
        public readonly int[] Stars = [1, 1, 1];
        public readonly Item Worn = new();
        public int Cash;
        public string Name = "first";
        public Dictionary<string, Item> Items = new() { ["sword"] = new Item() };
        public (int Level, List<int> Marks) Pair = (1, []);
    }

    private sealed class Item
    {
        public int Level = 1;
    }
}

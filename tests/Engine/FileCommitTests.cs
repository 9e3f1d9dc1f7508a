namespace Grimvale.Tests;

/// <summary>
/// A start that finds a commit record finishes what it lists and nothing else: a record that is not whole, or that names
/// a file outside the data folder (it is read from the disk, so it may hold anything), commits nothing.
/// </summary>
public sealed class FileCommitTests : EngineTest
{
    private const string Outside = "OUTSIDE";

    [Theory]
    // Whole: the rename of "b" had happened before the stop, "a" still waits for its own, and "c" goes.
    [InlineData("W\tDocuments/a\nW\tDocuments/b\nD\tDocuments/c\nend\n", "new a", "new b", false)]
    [InlineData("W\tDocuments/a\nW\tDocuments/b\nD\tDocuments/c\nend", "new a", "new b", false)]
    // Cut short before its end, or garbled: nothing of it lands.
    [InlineData("W\tDocuments/a\nW\tDocuments/b\nD\tDocuments/c\n", "old a", "new b", true)]
    [InlineData("W\tDocuments/a\nX\tDocuments/c\nend\n", "old a", "new b", true)]
    [InlineData("W\tDocuments/a\nD\tDocuments/c\tmore\nend\n", "old a", "new b", true)]
    // A file outside the data folder, by a relative or a full path: nothing of it lands, and that file is left alone.
    [InlineData("W\tDocuments/a\nD\t../victim\nend\n", "old a", "new b", true)]
    [InlineData("D\tDocuments/c\nW\t../victim\nend\n", "old a", "new b", true)]
    [InlineData("W\tDocuments/a\nD\tOUTSIDE\nend\n", "old a", "new b", true)]
    [InlineData("W\tDocuments/../../victim\nend\n", "old a", "new b", true)]
    [InlineData("W\tDocuments/a\nD\t.\nend\n", "old a", "new b", true)]
    public void AStartFinishesAWholeRecordOfItsOwnFilesAndNoOther(string record, string a, string b, bool cStays)
    {
        // The victim sits beside the data folder, where "../victim" leads.
        var victim = Folder + "-victim";
        try
        {
            var documents = Directory.CreateDirectory(Path.Combine(Folder, "Documents")).FullName;
            File.WriteAllText(Path.Combine(documents, "a"), "old a");
            File.WriteAllText(Path.Combine(documents, "a.tmp"), "new a");
            File.WriteAllText(Path.Combine(documents, "b"), "new b");
            File.WriteAllText(Path.Combine(documents, "c"), "c");
            File.WriteAllText(victim, "victim");
            File.WriteAllText(victim + ".tmp", "not the victim");
            var text = record.Replace("../victim", "../" + Path.GetFileName(victim), StringComparison.Ordinal)
                .Replace(Outside, victim, StringComparison.Ordinal);
            File.WriteAllText(Path.Combine(Folder, FileCommit.RecordName), text);

            using (new Host(new HostOptions(Folder, Catalog)))
            {
                Assert.Equal(
                    (a, b, cStays, "victim", true),
                    (File.ReadAllText(Path.Combine(documents, "a")), File.ReadAllText(Path.Combine(documents, "b")),
                        File.Exists(Path.Combine(documents, "c")), File.ReadAllText(victim), File.Exists(victim + ".tmp")));
                Assert.False(File.Exists(Path.Combine(Folder, FileCommit.RecordName)));
                Assert.Empty(Directory.GetFiles(Folder, "*" + FileCommit.TemporarySuffix, SearchOption.AllDirectories));
            }
        }
        finally
        {
            File.Delete(victim);
            File.Delete(victim + ".tmp");
            Host.MakeCurrent();
        }
    }

    /// <summary>
    /// The preferences, which the host reads before anything else, are read as they were when a write of them was stopped
    /// on a full disk: its half-written new file beside them is cleared first.
    /// </summary>
    [Fact]
    public void AStartClearsTheNewPreferencesThatAStoppedWriteLeftBeforeReadingThem()
    {
        var path = Path.Combine(Folder, "preferences.json");
        File.WriteAllText(path, """{"dark":"250"}""");
        File.WriteAllText(path + FileCommit.TemporarySuffix, """{"dark":"2""");
        try
        {
            using var again = new Host(new HostOptions(Folder, Catalog));
            Assert.Equal(("250", null, false), (again.Preferences.GetString("dark"), again.Preferences.Damage, File.Exists(path + FileCommit.TemporarySuffix)));
            Assert.Equal("""{"dark":"250"}""", File.ReadAllText(path));
        }
        finally
        {
            Host.MakeCurrent();
        }
    }

    /// <summary>While a full disk holds a step back, the names in a folder are as it is to become: a file to be written is there, one to be deleted is not.</summary>
    [Fact]
    public void AFoldersNamesAreAsItIsToBecome()
    {
        var documents = Directory.CreateDirectory(Path.Combine(Folder, "Documents")).FullName;
        File.WriteAllText(Path.Combine(documents, "a"), "a");
        File.WriteAllText(Path.Combine(documents, "c"), "c");
        Host.Files.Ops = new FaultyDisk(StepCommitTests.Fault.FullDisk, at: 1);

        Host.Files.Begin();
        Host.Files.Write(Path.Combine(documents, "b"), "b"u8);
        Host.Files.Delete(Path.Combine(documents, "a"));
        Host.Files.End();

        Assert.True(Host.Files.IsWaiting);
        Assert.Equal(["b", "c"], SafeFile.NamesIn(documents).Order());
    }

    [Fact]
    public void AFileOutsideTheDataFolderIsNoPartOfACommit()
    {
        Host.Files.Begin();
        Assert.Throws<ArgumentException>(() => Host.Files.Write(Path.Combine(Folder, "..", "elsewhere"), "x"u8));
        Assert.Throws<ArgumentException>(() => Host.Files.Delete(Path.Combine(Folder, FileCommit.RecordName)));
        Host.Files.End();
        Assert.False(Host.Files.IsWaiting);
    }
}

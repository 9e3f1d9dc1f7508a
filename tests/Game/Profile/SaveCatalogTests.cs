namespace Grimvale.Tests;

/// <summary>Each notice says what its file holds for the player, what was kept and what was not, why where known, then the file.</summary>
public class SaveCatalogTests : ProfileTest
{
    [Theory]
    [InlineData("MyGameData", "Your progress (level, guns, suits and stars)")]
    [InlineData("739978", "Today's statistics")]
    [InlineData("ExchangeInfoN", "The takings of your last battle")]
    [InlineData("pLAYERsTATE", "The takings of your last battle")]
    [InlineData("merc-1", "Your hired friend")]
    [InlineData("passdatas", "The maps you have finished")]
    [InlineData("coopdatas", "Your co-op unlocks")]
    [InlineData("Misc", "Today's counts toward your daily reward")]
    [InlineData("LevelUpReward", "Your level-up reward")]
    [InlineData("Grify", "The looks of your suits")]
    [InlineData("Marlow/UserData.txt", "Your play record (battles won and lost)")]
    [InlineData("Options.dat", "Your sound and control options")]
    [InlineData("Version", "The news of this version")]
    [InlineData("../preferences.json", "Your purple crystals and settings")]
    [InlineData("Avatar", "A file of the game")]
    public void AFailedWriteSaysWhatIsAtStakeWhatIsKeptAndTheFile(string name, string stake)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(path + ".tmp");

        // Said by the write itself, as every failed write is.
        Assert.False(SafeFile.TryWrite(path, "x"));

        var shown = Path.GetRelativePath(Host.DataFolder, path);
        Assert.Equal(
            $"{stake} could not be saved, as a folder stands where the file should be. The last save is kept; what changed since is not, until a save succeeds. File: {shown}",
            Assert.Single(SaveNotices.Current.Waiting));
    }

    [Fact]
    public void TheReasonIsSaidWhereItIsKnown()
    {
        var blocked = PathOf("Blocked/MyGameData");
        File.WriteAllText(PathOf("Blocked"), "");
        var free = PathOf("MyGameData");

        Assert.Equal(
            ["a file named Blocked stands where a folder should be", "the disk is full", "the disk is read-only", "the game may not write there", "unknown"],
            new string[]
            {
                SaveCatalog.ReasonOf(new IOException("Not a directory", 20), blocked) ?? "unknown",
                SaveCatalog.ReasonOf(new IOException("No space left on device", 28), free) ?? "unknown",
                SaveCatalog.ReasonOf(new IOException("Read-only file system", 30), free) ?? "unknown",
                SaveCatalog.ReasonOf(new UnauthorizedAccessException(), free) ?? "unknown",
                SaveCatalog.ReasonOf(new IOException("Input/output error", 5), free) ?? "unknown",
            });
    }

    [Fact]
    public void AFileThatCannotBeReadIsSaidWithWhatBecomesOfIt()
    {
        var day = PathOf("739978");
        Assert.Equal(
            [
                "Your progress (level, guns, suits and stars) could not be read, so the game begins afresh. The file is kept as it was: {1}",
                "Part of today's statistics could not be read; the game goes on with the rest. The file as it was is kept: {1}",
                "Part of the takings of your last battle could not be read, and no copy could be kept, as the disk is full. The game goes on with what it read and saves over it: {0}",
                "Part of your progress could not be read: the cash and the stars of the stages. No copy could be kept, as the disk is full. The game goes on with what it read and saves over it: {0}",
                "Your hired friend could not be read, and no copy could be kept. Nothing is saved over it until the next start: {0}",
                "Your co-op unlocks could not be read, so they are locked again, and no copy could be kept, as the disk is full. The game may save over it: {0}",
            ],
            [
                SaveCatalog.SetAside(PathOf("MyGameData")),
                SaveCatalog.CopiedAside(day),
                SaveCatalog.CouldNotSetAside(PathOf("ExchangeInfoN"), whole: false, overwritten: true, "the disk is full"),
                SaveCatalog.CouldNotSetAside(PathOf("MyGameData"), whole: false, overwritten: true, "the disk is full", ReadDamage.OfLines(["Gold", "Nothing", "MapPointBattleStar"])),
                SaveCatalog.CouldNotSetAside(PathOf("merc-7"), whole: true, overwritten: false, reason: null),
                SaveCatalog.CouldNotSetAside(PathOf("coopdatas"), whole: true, overwritten: true, "the disk is full"),
            ]);
    }

    /// <summary>Every line of the files read by key, and every field of the takings, has words, so that its loss can be named.</summary>
    [Fact]
    public void EveryKeyOfAFileReadByKeyHasWords() => Assert.Empty(SaveCatalog.Unworded);

    /// <summary>
    /// A step's notice names the profile, and says where a folder stands in the place of another of its files; a full disk
    /// holds for the whole step, and a folder in the profile's own place is said as before.
    /// </summary>
    [Theory]
    [InlineData("739978", true, "as a folder stands where the file Documents/739978 should be")]
    [InlineData("739978", false, "as the disk is full")]
    [InlineData("MyGameData", true, "as a folder stands where the file should be")]
    public void AStepThatCouldNotBeWrittenGivesTheReasonOfTheFileItNames(string failed, bool isFolder, string reason)
    {
        var profile = PathOf("MyGameData");
        var day = PathOf("739978");
        if (isFolder)
            Directory.CreateDirectory(PathOf(failed + ".tmp"));

        SaveNotices.Current.CouldNotWrite([day, profile], PathOf(failed), new IOException("No space left on device", 28));

        Assert.Equal(
            $"Your progress (level, guns, suits and stars) could not be saved, {reason}. The last save is kept; what changed since is not, until a save succeeds. File: Documents/MyGameData",
            Assert.Single(SaveNotices.Current.Waiting));
    }

    /// <summary>
    /// The file of notices not yet shown keeps its room, so that a notice can be written over it on a full disk, and a
    /// line that a stopped write cut short is not read back.
    /// </summary>
    [Fact]
    public void TheUnseenNoticesKeepTheirRoomAndOnlyWholeLinesAreReadBack()
    {
        var unseen = Path.Combine(Host.DataFolder, SaveNotices.UnseenFile);
        SaveNotices.Current.Tell("Your hired friend could not be saved. File: {0}", PathOf("merc-1"));
        SaveNotices.Current.ShowIn(null);
        Assert.True(new FileInfo(unseen).Length >= 8192);

        File.WriteAllText(unseen, "First whole\u2022\nSecond cut sh");
        Restart();

        Assert.Equal([SaveNotices.FromLastTime + "First whole"], SaveNotices.Current.Waiting);
        Assert.True(new FileInfo(unseen).Length >= 8192);
        Assert.Contains("First whole", File.ReadAllText(unseen), StringComparison.Ordinal);
    }
}

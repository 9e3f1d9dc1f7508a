/*
 * Checks how the save helpers, settings, options, user data and journal treat text on disk. A test
 * writes a file itself or lets the game write it, then compares the text on disk or the values
 * loaded back. The common rule is tolerance: a locked, absent or malformed file must leave usable
 * values behind and throw nothing.
 */
namespace Grimvale.Tests;

public sealed class FileHelperTests : ProfileTest
{
    [Fact]
    public void FilesAreAppendedOrReplacedAndFailuresStayInside()
    {
        // A leading slash names the same file, so the second call appends to the first.
        // FileSaveString then replaces the whole, in UTF-8 without a byte order mark: é alone
        // gives two bytes.
        Utils.FileWriteSaveString("notes", "long ");
        Utils.FileWriteSaveString("/notes", "text");
        Assert.Equal("long text", Read("notes"));
        Utils.FileSaveString("notes", "é");
        Assert.Equal("é"u8.ToArray(), File.ReadAllBytes(PathOf("notes")));

        var content = "kept";
        // The write is dropped while the file is locked. Neither the locked file nor the deleted
        // one changes content, which goes in by ref and so keeps the caller's value.
        using (Lock("notes"))
        {
            Utils.FileWriteSaveString("notes", "lost");
            Utils.FileGetString("notes", ref content);
        }

        Utils.DeleteFile("notes");
        Utils.FileGetString("notes", ref content);
        Assert.Equal("kept", content);
    }

    [Theory]
    [InlineData("""{ "fileServer": "http://127.0.0.1:9934", /* mine */ "unknown": 1, }""", "http://127.0.0.1:9934")]
    [InlineData("""{ "fileServer": null }""", "")]
    [InlineData("""{ "fileServer": 5 """, "")]
    [InlineData("null", "")]
    public void FaultySettingsLeaveTheGameOffline(string json, string fileServer)
    {
        File.WriteAllText(Path.Combine(Host.DataFolder, GameSettings.FileName), json);

        Assert.Equal(new GameSettings { FileServer = fileServer }, GameSettings.Load(Host.DataFolder));
    }

    [Fact]
    public void OptionsAreReadUpToTheFirstBadNumberAndWrittenWhole()
    {
        // Keys are case-sensitive, so Music:0 is passed over and music stays on. sound:2 counts as
        // off, the blank before the 1 does no harm, and music:x ends the reading, so the last
        // Yaris:0 has no effect.
        Write("Options.dat", "Music:0\r\nsound:2\r\nYaris: 1\r\nmusic:x\r\nYaris:0\r\n");
        OptionsInterface.Load();
        Assert.True(OptionsInterface.IsOpenMusic());

        OptionsInterface.SetMusic(false);

        Assert.Equal("music:0\nsound:0\nYaris:1\n", Read("Options.dat"));
    }

    [Fact]
    public void UserConfigKeepsWholeNumbers()
    {
        // Fractions are cut off, not rounded: 12.7 is stored as 12 and 1.5 as 1, so a loaded value
        // can differ from the saved one.
        new UserConfig { m_Proficiency = 12.7f, m_AchievementWinCount = 3, m_OldProficiencyArray = [1.5f, -2f] }.Save();
        Assert.Equal("Proficiency\t12\nAchievement\t3;0\nProficiencyArray\t1;-2", Read("Marlow/UserData.txt"));

        var loaded = new UserConfig();
        loaded.LoadUserConfig();

        Assert.Equal((12f, 3), (loaded.m_Proficiency, loaded.m_AchievementWinCount));
        Assert.Equal([1f, -2f], loaded.m_OldProficiencyArray);
    }

    [Fact]
    public void TheJournalWritesEveryEntryAndTheOverlayShowsTheNewestMarkedOnes()
    {
        var overlay = Scene.Create("Overlay").AddComponent<ScreenInfoMsg>();
        // Entry 8 is kept off the screen, and the overlay has room for six labels, newest first:
        // 9, 7, 6, 5, 4, 3.
        for (var entry = 1; entry <= 9; entry++)
            LogMgr.AddLog($"{entry}", showOnScreen: entry != 8);
        Host.Step();

        Assert.StartsWith("2026-03-02 12:00:00:\t1\r\n", Read("[Log]12-00-00.txt"));
        var labels = overlay.GetComponent<UIManager>()!.Controls.OfType<UIText>();
        Assert.Equal("976543", string.Concat(labels.Select(text => text.GetText())));
    }
}

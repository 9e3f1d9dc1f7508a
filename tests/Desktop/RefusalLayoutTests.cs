using Grimvale.Content;
using Grimvale.Desktop;

namespace Grimvale.Tests;

/// <summary>
/// The notice of a refused start, as its window shows it: every word of each refusal that the data folder's claim
/// makes, the longest with a deep folder, lettered whole inside the text's box and above the OK button; a path whose
/// folders fit a line each is broken only after a slash.
/// </summary>
public sealed class RefusalLayoutTests : EngineTest
{
    [Theory]
    [InlineData("Grimvale", 1, 1, true)]
    [InlineData("saves-of-a-second-player", 1, 5, true)]
    [InlineData("averylongfoldername", 12, 5, false)]
    public void EveryWordOfARefusalIsShownWithinItsBox(string name, int repeats, int depth, bool inUsualSize)
    {
        var folder = Path.Combine([Folder, .. Enumerable.Repeat(string.Concat(Enumerable.Repeat(name, repeats)), depth)]);
        var file = Path.Combine(Folder, "file");
        File.WriteAllText(file, "");
        using var claim = DataFolderLock.Acquire(folder);
        string[] refusals =
        [
            Assert.Throws<StartupException>(() => DataFolderLock.Acquire(folder)).Message,
            Assert.Throws<StartupException>(() => DataFolderLock.Acquire(Path.Combine(file, folder[(Folder.Length + 1)..]))).Message,
        ];

        foreach (var refusal in refusals)
        {
            var layout = RefusalLayout.Of(refusal);
            var (text, button) = (layout.TextBox, layout.Button);
            Assert.All(layout.Lines, line => Assert.InRange(RefusalLayout.LineWidth(line, layout.TextSize), 1, text.Width));
            Assert.InRange(RefusalLayout.TextHeight(layout.Lines.Count, layout.TextSize), 0, text.Height);
            Assert.Equal(refusal.Replace(" ", ""), string.Concat(layout.Lines).Replace(" ", ""));
            Assert.All(layout.Lines, line => Assert.Equal(line.Trim(), line));
            Assert.All(BrokenInsideAWord(refusal, layout.Lines), line => Assert.True(!inUsualSize || line.EndsWith(Path.DirectorySeparatorChar), $"'{line}' breaks a path elsewhere than after a slash"));
            Assert.Equal(inUsualSize, layout.TextSize == RefusalLayout.UsualTextSize);
            Assert.InRange(button.Y, text.Y + text.Height, layout.Size.Height - button.Height);
            Assert.True(layout.IsOnButton(new(button.X + button.Width / 2, button.Y + button.Height / 2)));
            Assert.False(layout.IsOnButton(new(text.X + text.Width / 2, text.Y + text.Height / 2)));
        }
    }

    /// <summary>The OK button takes a press anywhere on it, to its very edges and corners, and nowhere beside it.</summary>
    [Theory]
    [InlineData(0, 0, 0, 0, true)]
    [InlineData(1, 0, -0.5f, 0, true)]
    [InlineData(0, 1, 0, -0.5f, true)]
    [InlineData(1, 1, -0.5f, -0.5f, true)]
    [InlineData(0.5f, 0.5f, 0, 0, true)]
    [InlineData(0, 0.5f, -0.5f, 0, false)]
    [InlineData(1, 0.5f, 0, 0, false)]
    [InlineData(0.5f, 0, 0, -0.5f, false)]
    [InlineData(0.5f, 1, 0, 0, false)]
    public void TheButtonTakesAPressToItsEdges(float across, float down, float nudgeX, float nudgeY, bool onButton)
    {
        var layout = RefusalLayout.Of("The graphics driver can't compile the game's shaders.");
        var button = layout.Button;
        Assert.Equal(onButton, layout.IsOnButton(new(button.X + across * button.Width + nudgeX, button.Y + down * button.Height + nudgeY)));
    }

    /// <summary>The lines after which the words go on without a space, where a word was broken.</summary>
    private static IEnumerable<string> BrokenInsideAWord(string words, IReadOnlyList<string> lines)
    {
        var at = 0;
        foreach (var line in lines.SkipLast(1))
        {
            at = words.IndexOf(line, at, StringComparison.Ordinal) + line.Length;
            if (words[at] != ' ')
                yield return line;
        }
    }

    [Fact]
    public void ThePictureLettersTheLinesAndTheButton()
    {
        const string Refusal = "The graphics driver can't compile the game's shaders.";
        var layout = RefusalLayout.Of(Refusal);
        Assert.Equal(Refusal, string.Join(' ', layout.Lines));
        foreach (var pressed in (bool[])[false, true])
        {
            var lettering = new Lettering();
            Raster.Render(layout.Picture(pressed), layout.Size.Width, layout.Size.Height, 1, lettering);
            Assert.Equal([string.Join('\n', layout.Lines), "OK"], lettering);
        }
    }
}

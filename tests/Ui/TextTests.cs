/*
 * Covers text from its description to the glyphs on the page: wrapping and alignment of page text,
 * font lookup and measuring, the upward-running label, and the Configure format that describes the
 * label's font. Layout is judged by the sprites drawn after a step, so the expected positions are
 * glyph centres.
 */
namespace Grimvale.Tests;

public class TextTests : PageTest
{
    /// <summary>
    /// Shared by the label and the save test. It holds a value before any section, a repeated key,
    /// a second equals sign and uneven spacing on purpose, so changing a line changes the expected
    /// save below.
    /// </summary>
    private const string Description = """
        dropped = 1
        # fonts

        [Title] # the big one
        height = 20 # units
        height = 99
        sum = a = b
        none = ()
        sizes = ( 1   2	3 )
        # one row each
        chars = (
            (65 A 0 0 7.6 20)
            (66 B 14 0 13 20)
        )
        """;

    /// <summary>
    /// A glyph advances 11 in a box 100 wide, so nine fit. A longer word stays whole on a line of
    /// its own, and each line ends in an added space.
    /// </summary>
    [Theory]
    [InlineData("aaaa bbbb cccc", "aaaa bbbb |cccc ")]
    [InlineData("a bbbbbbbbbbbbbbb c", "a |bbbbbbbbbbbbbbb |c ")]
    [InlineData("bbbbbbbbbbbbbbb", "bbbbbbbbbbbbbbb ")]
    [InlineData("  3", "  3 ")]
    [InlineData("a\r\n\nb", "a | |b ")]
    [InlineData("x\tЖ漢", "x??? ")]
    [InlineData("", "")]
    public void TextWrapsAtSpacesAndShowsUnknownCharactersAsQuestionMarks(string text, string lines)
    {
        // The longer first text shows that SetText leaves no old glyphs behind.
        Page.Text("a longer text that was there before", TestFont, Color.White, at: (0, 0, 100, 100)).SetText(text);
        Step();
        var drawn = Drawn.GroupBy(glyph => glyph.Position.Y).Select(line => string.Concat(line.Select(Character)));
        Assert.Equal(lines, string.Join('|', drawn));

        // Reads the character back from its texture cell, 16 wide and 20 high, sixteen to a row
        // from the space on: X 240, Y 20 gives 32 + 16 + 15 = 63, the question mark.
        static char Character(Sprite glyph) => (char)(32 + glyph.TextureRect.Y / 20 * 16 + glyph.TextureRect.X / 16);
    }

    /// <summary>
    /// Three glyphs of 10 with gaps of 1 take 32, leaving 68 to the right and 34 when centred.
    /// Without wrapping no space is added, so two glyphs take 21 and leave 79.
    /// </summary>
    [Theory]
    [InlineData(UIText.enAlignStyle.left, true, 0)]
    [InlineData(UIText.enAlignStyle.center, true, 34)]
    [InlineData(UIText.enAlignStyle.right, true, 68)]
    [InlineData(UIText.enAlignStyle.right, false, 79)]
    public void LinesRunDownFromTheTopAndAlignWithTheirTrailingSpace(UIText.enAlignStyle align, bool wrap, float indent)
    {
        var text = Page.Text("", TestFont, Color.White, at: (200, 0, 100, 100), align);
        text.AutoLine = wrap;
        text.SetText("ab\ncd");
        Step();
        Assert.Equal(new Vector2(208 + indent, 89), Drawn[0].Position);
        // The glyph is the d, which the first line's trailing space pushes from index 3 to 4.
        Assert.Equal(new Vector2(219 + indent, 68), Drawn[wrap ? 4 : 3].Position);
    }

    [Fact]
    public void FontsAreCachedSubstitutedOnSmallScreensAndNeverFailToMeasure()
    {
        AddFont(Fonts.Family + "7");
        UIScreen.Current.Size = new Vector2(480, 320);
        AutoUI.Init();
        var font = mgrFont.Instance().getFont(Fonts.Size10)!;
        Assert.Same(font, mgrFont.Instance().getFont(Fonts.Size15));
        // With spacing 3, AA is 10 + 3 + 10. The carriage return counts for nothing, and the
        // unknown character adds 6 and its gap.
        Assert.Equal([0f, 23f, 23f, 19f], new[] { "", "AA", "A\rA", "A\uFFFF" }.Select(text => font.GetTextWidth(text, 3)));
        Assert.Throws<FormatException>(() => new Font(font.getTexture(), "256 256 16 20\n8"));
    }

    [Fact]
    public void AMissingFontIsReportedAndDrawsNothing()
    {
        Page.Text("Hello", "Fonts/Absent", Color.White, at: (0, 0, 100, 30));
        Step();
        Assert.Empty(Drawn);
        Assert.Contains("Fonts/Absent", Assert.Single(Host.Log.TakeDefects()));
    }

    [Fact]
    public void ALabelRunsUpwardsAndStopsAtTheFirstCharacterThatDoesNotFit()
    {
        var label = Page.With(new UILabel { Rect = new Rect(0, 0, 30, 100) });
        label.SetFont(new UIFontInfo("Title", Picture.Material, Description));
        label.SetText("B\nBBB\nA");
        Step();
        // The first line is the lowest. A third B would end at 39 in a box 30 wide, which also
        // ends the text, so the A is never drawn.
        Assert.Equal([new Vector2(6.5f, 10), new Vector2(6.5f, 30), new Vector2(19.5f, 30)], Drawn.Select(glyph => glyph.Position));
        // Each width of 7.6 is cut to 7 before adding, and the unknown character adds 0.
        Assert.Equal(14, label.GetTextWidth("AA漢"));
    }

    [Fact]
    public void ADescriptionKeepsItsValuesAndCommentsThroughASave()
    {
        var first = new Configure();
        Assert.True(first.Load(Description));
        // A list cannot be overwritten by a single value, whereas the empty brackets of none can.
        Assert.False(first.SetSingle("Title", "sizes", "another type"));
        Assert.True(first.SetSingle("Title", "none", "some"));
        var saved = first.Save();
        Assert.Equal(
            "#fonts\n[Title]\t#the big one\nheight = 20\t#units\nsum = a = b\nnone = some\nsizes = (1 2 3)\n"
            + "#one row each\nchars = (\n\t(65 A 0 0 7.6 20)\n\t(66 B 14 0 13 20)\n)\n\n\n", saved);

        var second = new Configure();
        // Bare carriage returns must separate lines just as line feeds do.
        Assert.True(second.Load(saved.Replace('\n', '\r')));
        Assert.Equal(saved, second.Save());
        // The count is -1 for a value that is not a list.
        Assert.Equal(
            (3, -1, 6), (second.CountArray("Title", "sizes"), second.CountArray("Title", "sum"), second.CountArray2("Title", "chars", 1)));
        Assert.Null(second.GetArray("Title", "sizes", -1));
    }

    [Theory]
    [InlineData("()")]
    [InlineData("1 2")]
    public void AMalformedRowStopsTheLoadAndKeepsWhatCameBefore(string row)
    {
        var description = new Configure();
        Assert.False(description.Load($"[a]\nfirst = 1\nrows = (\n{row}\n)\nlast = 2"));
        Assert.Equal("[a]\nfirst = 1\n\n\n", description.Save());
    }
}

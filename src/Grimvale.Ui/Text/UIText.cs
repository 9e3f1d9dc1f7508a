/*
 * Turns a text into placed glyphs whenever UpdateText runs, which the setters of text, font,
 * colour, rectangle and clip all cause. LayOut splits the text into paragraphs, AddWrapped breaks
 * these into lines, and AddLine aligns each line and places its characters through AddCharacter.
 * LineCount serves as the running line number during a layout, so it must start from zero each
 * time.
 */
namespace Grimvale.Ui;

/// <summary>A text in a bitmap font, wrapped at spaces and running down from the top of its rectangle.</summary>
/// <remarks>Nothing is cut at the rectangle's edges. The plain properties show from the next layout on.</remarks>
public class UIText : UIGlyphControl
{
    public enum enAlignStyle
    {
        left,
        center,
        right,
    }

    public UIText() => m_Color = Color.Black;

    public Font? Font { get; set; }
    public float LineSpacing { get; set; } = 1;
    public float CharacterSpacing { get; set; } = 1;
    public bool AutoLine { get; set; } = true;
    public enAlignStyle AlignStyle { get; set; }

    /// <summary>The number of lines in the last layout.</summary>
    public int LineCount { get => GetText().Length > 0 ? field : 0; private set; }

    public override Rect Rect
    {
        get => m_Rect;
        set
        {
            m_Rect = value;
            UpdateText();
        }
    }

    public void Set(string font, string? text, Color color)
    {
        (m_Text, m_Color) = (text, color);
        // SetFont lays out once, with the new text and colour already in place.
        SetFont(font);
    }

    public void SetFont(string name)
    {
        // A font that cannot be found is null, and the text then has no glyphs and no lines.
        Font = mgrFont.Instance().getFont(name);
        UpdateText();
    }

    public void SetColor(Color clr)
    {
        m_Color = clr;
        UpdateText();
    }

    public override void SetClip(Rect clip_rect)
    {
        base.SetClip(clip_rect);
        UpdateText();
    }

    protected override void LayOut(string text)
    {
        LineCount = 0;
        if (Font is null)
            return;

        foreach (var paragraph in text.AsSpan().Split('\n'))
        {
            if (AutoLine)
                AddWrapped(Font, text.AsSpan(paragraph));
            else
                AddLine(Font, text.AsSpan(paragraph), trailingSpace: false);
        }
    }

    private void AddWrapped(Font font, ReadOnlySpan<char> paragraph)
    {
        var (lineStart, width) = (0, 0f);
        foreach (var word in paragraph.Split(' '))
        {
            var wordStart = word.Start.Value;
            var wordWidth = font.GetTextWidth(paragraph[word], CharacterSpacing);
            // The paragraph's first word does not wrap, however wide, as there is no line before
            // it to end. With a width of 26 so far and a word of 21, a rectangle 40 wide wraps,
            // since 47 is more.
            if (width + wordWidth > m_Rect.Width && wordStart > 0)
            {
                // The range leaves out the separating space at wordStart - 1, which AddLine adds
                // back.
                AddLine(font, paragraph[lineStart..(wordStart - 1)], trailingSpace: true);
                (lineStart, width) = (wordStart, 0);
            }

            width += wordWidth + CharacterSpacing + font.getCharWidth(' ');
        }

        AddLine(font, paragraph[lineStart..], trailingSpace: true);
    }

    // A wrapped line ends in a space, which counts when the line is aligned.
    private void AddLine(Font font, ReadOnlySpan<char> line, bool trailingSpace)
    {
        var width = font.GetTextWidth(line, CharacterSpacing) + (trailingSpace ? CharacterSpacing + font.getCharWidth(' ') : 0);
        // With 100 of room and a width of 60, the indent is 0, 20 or 40 for left, center and
        // right.
        var indent = (m_Rect.Width - width) * AlignStyle switch
        {
            enAlignStyle.center => 0.5f,
            enAlignStyle.right => 1,
            _ => 0,
        };

        LineCount++;
        // The pen marks a line's bottom, hence the count is raised first: with a top of 100, cells
        // 20 high and a spacing of 1, the lines sit at 79 and 58.
        var pen = new Vector2(m_Rect.X + indent, m_Rect.YMax - (font.CellHeight + LineSpacing) * LineCount);
        foreach (var c in line)
            AddCharacter(font, c, ref pen);
        if (trailingSpace)
            AddCharacter(font, ' ', ref pen);
    }

    private void AddCharacter(Font font, char c, ref Vector2 pen)
    {
        if (Font.IsSkipped(c))
            return;

        var cell = font.GetCell(c);
        AddGlyph(font.getTexture(), cell, pen + new Vector2(font.CellWidth / 2, font.CellHeight / 2), cell.Size);
        pen.X += font.getCharWidth(c) + CharacterSpacing;
    }
}

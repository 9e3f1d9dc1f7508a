namespace Grimvale.Ui;

/// <summary>A text in a proportional font, running up from the bottom of its rectangle and cut where it stops fitting.</summary>
public class UILabel : UIGlyphControl
{
    private UIFontInfo? m_Font;
    private float m_CharacterSpacing;
    private float m_LineSpacing;

    public UILabel() => m_Color = Color.White;

    /// <summary>Also lays the text out, which a write through a <see cref="UIControl"/> reference does not.</summary>
    public new Rect Rect
    {
        get => m_Rect;
        set => SetAndLayOut(ref m_Rect, value);
    }

    public void SetFont(UIFontInfo? font) => SetAndLayOut(ref m_Font, font);

    public void SetCharacterSpacing(float character_spacing) => SetAndLayOut(ref m_CharacterSpacing, character_spacing);

    public void SetLineSpacing(float line_spacing) => SetAndLayOut(ref m_LineSpacing, line_spacing);

    public void SetColor(Color color)
    {
        m_Color = color;
        foreach (var glyph in m_Sprite)
            glyph.Color = color;
    }

    public int GetTextWidth(string text) => m_Font?.GetTextWidth(text) ?? 0;

    protected override void LayOut(string text)
    {
        if (m_Font is null)
            return;

        var pen = Vector2.Zero;
        foreach (var c in text)
        {
            if (c is '\r' or '\n')
            {
                pen = new Vector2(0, pen.Y + m_Font.GetHeight() + m_LineSpacing);
                continue;
            }

            var size = new Vector2(m_Font.GetWidth(c), m_Font.GetHeight());
            if (pen.X + size.X > m_Rect.Width || pen.Y + size.Y > m_Rect.Height)
                return;

            AddGlyph(m_Font.GetMaterial(), m_Font.GetUVRect(c), m_Rect.Position + pen + size / 2, size);
            pen.X += size.X + m_CharacterSpacing;
        }
    }

    private void SetAndLayOut<T>(ref T part, T value)
    {
        part = value;
        UpdateText();
    }
}

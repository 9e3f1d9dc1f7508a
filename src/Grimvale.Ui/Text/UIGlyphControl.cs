/*
 * Rebuilds a text's glyphs on each UpdateText. The count returns to zero, LayOut in the subclass
 * calls AddGlyph for each glyph, and Draw passes the count to DrawSprites. Sprites past the count
 * stay in m_Sprite for reuse by a longer text.
 */
namespace Grimvale.Ui;

/// <summary>A control drawn as one sprite per character. Sprites are reused, so a new layout allocates nothing.</summary>
public abstract class UIGlyphControl : UIControlVisible
{
    protected string? m_Text;
    protected Color m_Color;
    private int glyphCount;

    public string GetText() => m_Text ?? "";

    public void SetText(string? text)
    {
        m_Text = text;
        UpdateText();
    }

    public void UpdateText()
    {
        glyphCount = 0;
        if (!string.IsNullOrEmpty(m_Text))
            LayOut(m_Text);
    }

    public override void Draw() => DrawSprites(glyphCount);

    protected abstract void LayOut(string text);

    protected void AddGlyph(Material? material, Rect cell, Vector2 center, Vector2 size)
    {
        if (glyphCount == m_Sprite.Count)
            m_Sprite.Add(new UISprite());

        PlaceSprite(glyphCount, material, cell, center, size);
        var glyph = m_Sprite[glyphCount++];
        // A reused sprite still has its former colour and clip, so both are set each time.
        glyph.Color = m_Color;
        if (m_Clip)
            glyph.SetClip(m_ClipRect);
        else
            glyph.ClearClip();
    }
}

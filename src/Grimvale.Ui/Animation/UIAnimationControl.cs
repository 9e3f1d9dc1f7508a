namespace Grimvale.Ui;

public delegate void UIAnimationEnd_CallBackEvent(UIAnimationControl control);

/// <summary>Plays a series of pictures for a number of loops, then calls back. It advances only while it is drawn.</summary>
public class UIAnimationControl : UIControlVisible
{
    private float m_Interval = 1;
    private float m_timer;
    private int m_PageNail;
    private int m_LoopCount = 1;
    private bool m_bEnd;

    /// <summary>Whether a rectangle given to the control is first centred on a wide screen.</summary>
    public bool m_bNeedShiftToRight { get; set; } = true;

    public UIAnimationEnd_CallBackEvent? m_AnimationEndCallback { get; set; }

    /// <summary>Centres and sizes the pages that exist, so set the page count first and the textures afterwards.</summary>
    public override Rect Rect
    {
        get => m_Rect;
        set
        {
            m_Rect = m_bNeedShiftToRight ? AutoUIResolution.ToShiftToRight(value, AutoUIResolution.Centered) : value;
            foreach (var page in m_Sprite)
                (page.Position, page.Size) = (m_Rect.Center, m_Rect.Size);
        }
    }

    public void SetAnimationsPageCount(int count) => CreateSprite(count);

    public void SetTexture(int page, Material? material, Rect texture_rect) => SetSpriteTexture(page, material, texture_rect);

    public void SetTexture(int page, Material? material, Rect texture_rect, Vector2 size) =>
        SetSpriteTexture(page, material, texture_rect, size);

    public void SetColor(int page, Color color) => SetSpriteColor(page, color);

    public void SetRotation(int page, float rotation) => SetSpriteRotation(page, rotation);

    public void SetRotation(float rotation) => RotateSprites(rotation);

    public void SetTimeInterval(float seconds) => m_Interval = seconds;

    public void SetLoopCount(int count) => m_LoopCount = count;

    public void RestartTimer() => m_timer = 0;

    public override void Draw()
    {
        if (m_LoopCount >= 1)
        {
            Advance();
            if (m_LoopCount >= 1 && m_Sprite.Count > 0)
                DrawSprite(m_PageNail % m_Sprite.Count);
        }
        else if (!m_bEnd)
        {
            m_bEnd = true;
            m_AnimationEndCallback?.Invoke(this);
        }
    }

    private void Advance()
    {
        m_timer += Clock.Delta;
        if (m_timer < m_Interval)
            return;

        m_timer = 0;
        if (++m_PageNail < m_Sprite.Count)
            return;

        m_PageNail = 0;
        m_LoopCount--;
    }
}

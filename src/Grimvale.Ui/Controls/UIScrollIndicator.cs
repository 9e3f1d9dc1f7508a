namespace Grimvale.Ui;

/// <summary>What the scroll bar and the page dots share: a track picture, a marker picture and a direction.</summary>
public abstract class UIScrollIndicator : UIControlVisible, IScrollBar
{
    public enum ScrollOrientation
    {
        Horizontal = 1,
        Vertical = 2,
    }

    protected Material? m_MatScrollBar;
    protected Rect m_ScrollBarTextureRect;
    protected Material? m_MatSlider;
    protected Rect m_SliderTextureRect;

    public ScrollOrientation ScrollOri { get; set; } = ScrollOrientation.Horizontal;

    /// <summary>
    /// Centres the rectangle on a wide screen, which a write through a <see cref="UIControl"/> reference does not.
    /// </summary>
    public new Rect Rect
    {
        get => m_Rect;
        set => m_Rect = AutoUIResolution.ToShiftToRight(value, AutoUIResolution.Centered);
    }

    /// <summary>The pictures show from the next <see cref="SetScrollPercent"/> on.</summary>
    public void SetScrollBarTexture(Material? matScrollBar, Rect rcScrollBarTexture, Material? matSlider, Rect rcSliderTexture)
    {
        (m_MatScrollBar, m_ScrollBarTextureRect) = (matScrollBar, rcScrollBarTexture);
        (m_MatSlider, m_SliderTextureRect) = (matSlider, rcSliderTexture);
    }

    public abstract void SetScrollPercent(float percent);

    public override void Draw() => DrawSprites(m_Sprite.Count);
}

/*
 * Lays out track and slider afresh on each SetScrollPercent, so a new rectangle, slider size or
 * texture shows only after the next call.
 */
namespace Grimvale.Ui;

/// <summary>A track with a slider that runs from its left or top end to the other.</summary>
public class UIScrollBar : UIScrollIndicator
{
    private Vector2 m_SliderSize;

    public UIScrollBar() => CreateSprite(2);

    public void SetSliderSize(Vector2 slider_size) => m_SliderSize = slider_size;

    public override void SetScrollPercent(float percent)
    {
        if (ScrollOri is not (ScrollOrientation.Horizontal or ScrollOrientation.Vertical))
            return;

        var travel = m_Rect.Size - m_SliderSize;
        // With y up, vertical 0 is the top: a track 100 high and a slider 20 high leave 80 of
        // travel, so 0.25 lifts the slider by 60.
        var offset = ScrollOri == ScrollOrientation.Vertical
            ? new Vector2(0, travel.Y * (1 - percent))
            : new Vector2(travel.X * percent, 0);
        PlaceSprite(0, m_MatScrollBar, m_ScrollBarTextureRect, m_Rect.Center, m_Rect.Size);
        PlaceSprite(1, m_MatSlider, m_SliderTextureRect, m_Rect.Position + m_SliderSize / 2 + offset, m_SliderSize);
    }
}

/*
 * Draws one sprite per page and a last one, at index m_PageCount, as the highlight. SetPageCount
 * has to come first, since SetScrollPercent does nothing without pages.
 */
namespace Grimvale.Ui;

/// <summary>A row of page dots with a highlight on the current page.</summary>
public class UIDotScrollBar : UIScrollIndicator
{
    private int m_PageCount;
    private float m_ScrollPercent = -1;

    /// <summary>The distance between the centres of neighbouring dots.</summary>
    public float DotPageWidth { get; set; }

    public void SetPageCount(int page_count)
    {
        m_PageCount = page_count;
        CreateSprite(page_count + 1);
    }

    public override void SetScrollPercent(float percent)
    {
        // Calls that stay on the same page are skipped, unless the highlight has no material yet
        // and the dots still need placing.
        if (m_PageCount < 1 || (m_Sprite[m_PageCount].Material is not null && PageAt(percent) == PageAt(m_ScrollPercent)))
            return;

        m_ScrollPercent = Math.Clamp(percent, 0, 1);
        if (ScrollOri != ScrollOrientation.Horizontal)
            return;

        for (var page = 0; page < m_PageCount; page++)
            PlaceSprite(page, m_MatScrollBar, m_ScrollBarTextureRect, DotCenter(page), m_ScrollBarTextureRect.Size);
        PlaceSprite(m_PageCount, m_MatSlider, m_SliderTextureRect, DotCenter(PageAt(m_ScrollPercent)), m_SliderTextureRect.Size);
    }

    /// <summary>
    /// Rounds to the nearest page: of 5 pages, 0.3 gives 1.2 and so page 1. Ties go to the even
    /// page, so 0.5 of 2 pages is page 0.
    /// </summary>
    private int PageAt(float percent) => (int)MathF.Round((m_PageCount - 1) * percent, MidpointRounding.ToEven);

    private Vector2 DotCenter(int page) => new(m_Rect.X + (page + 0.5f) * DotPageWidth, m_Rect.Center.Y);
}

/*
 * Keeps one resting position per page in m_posList, and in m_posIndex the page to glide to. Adding
 * an item rebuilds the positions through MeasureContent, so ViewSize has to be set first. A drag
 * moves the axis freely, Release chooses the page, and Coast then pulls the axis there frame by
 * frame while PositionItems lays out the items.
 */
namespace Grimvale.Ui;

/// <summary>A list that glides to the nearest page on release, or one further after a flick.</summary>
/// <remarks>Items outside the clip rectangle are hidden and disabled, so a view without one shows nothing.</remarks>
public class UIScrollPageView : UIScrollList
{
    private const float FlickSpeed = 0.001f;
    private const float RestTolerance = 0.001f;

    private readonly List<float> m_posList = [];
    private int m_posIndex;
    private WheelNotches wheelNotches;

    /// <summary>The size of one page; set it before adding items.</summary>
    public Vector2 ViewSize { get; set; }

    public int PageCount => m_posList.Count;

    /// <summary>Writing jumps to the page without a glide.</summary>
    public int PageIndex
    {
        get => m_posIndex;
        set
        {
            // A page asked for while the list is empty is dropped, not remembered for later.
            if (PageCount == 0)
                return;

            m_posIndex = Math.Clamp(value, 0, PageCount - 1);
            Axis.MoveTo(m_posList[m_posIndex], Along(Range));
            PositionItems();
        }
    }

    private ScrollAxis Axis => IsVertical ? AxisV : AxisH;

    public override void ScrollListToH(float pos)
    {
        base.ScrollListToH(pos);
        PositionItems();
    }

    public override void ScrollListToV(float pos)
    {
        base.ScrollListToV(pos);
        PositionItems();
    }

    protected override void MeasureContent()
    {
        var (pageSize, range) = (Along(ViewSize), Along(Range));
        // A page size of zero would keep the loop below from ever advancing.
        if (pageSize <= 0)
            throw new InvalidOperationException("A paged list needs its ViewSize before it is given items.");

        m_posList.Clear();
        var start = 0f;
        // Positions count in units of Range, so the last may pass 1. With pages and bounds of 100
        // and content of 250, Range is 150 and the starts 0, 100 and 200 become 0, 0.67 and 1.33.
        for (; start < Along(ContentExtent); start += pageSize)
            m_posList.Add(range == 0 ? 0 : start / range);
        Axis.AllowOverscroll(Along(Bounds.Size), start);
    }

    protected override void Drag(Vector2 travel)
    {
        if (PageCount > 0)
            Axis.Drag(Along(travel), Along(Range), end: m_posList[^1]);
    }

    protected override void Release()
    {
        if (PageCount == 0)
            return;

        m_posIndex = NearestPage(Axis.Position);
        if (MathF.Abs(Axis.Inertia) <= FlickSpeed)
            return;

        // The flick counts from the nearest page, not from where the drag began. With pages at 0,
        // 0.5 and 1, a release at 0.3 is nearest to page 1, and a forward flick goes on to page 2.
        m_posIndex = Math.Clamp(m_posIndex + MathF.Sign(Axis.Inertia), 0, PageCount - 1);
        Axis.Fling();
    }

    // A notch drags the list by a whole page, so that the release lands on the next one.
    protected override Vector2 WheelTravel(Vector2 notches)
    {
        var pages = wheelNotches.Take(IsVertical ? notches.Y : notches.X + notches.Y);
        return IsVertical ? new Vector2(0, pages * ViewSize.Y) : new Vector2(pages * ViewSize.X, 0);
    }

    protected override bool Coast(float seconds)
    {
        if (PageCount == 0)
            return false;

        var target = m_posList[m_posIndex];
        // With equal limits the spring works from both sides of the page. A frame of 0.0166 s
        // covers a tenth of the remaining distance, before momentum is added.
        Axis.Coast(seconds, Along(Range), target, target);
        return Axis.Delta != 0 || MathF.Abs(Axis.Position - target) > RestTolerance;
    }

    protected override void ShowPosition(IScrollBar bar) => bar.SetScrollPercent(PageCount < 2 ? 0 : m_posIndex / (PageCount - 1f));

    protected override void PositionItems()
    {
        for (var i = 0; i < m_Controls.Count; i++)
        {
            var (item, slot) = (m_Controls[i], SlotOf(i));
            var inView = slot.Overlaps(m_ClipRect);
            // A hidden item keeps an outdated position, which does no harm because SlotOf reads
            // just its size.
            if (inView)
                item.Rect = slot;
            item.Visible = inView;
            item.Enable = inView;
        }
    }

    private float Along(Vector2 vector) => IsVertical ? vector.Y : vector.X;

    private int NearestPage(float position)
    {
        if (position <= m_posList[0])
            return 0;

        var page = 0;
        // A position exactly halfway between two pages belongs to the later one.
        while (page + 1 < PageCount && position >= (m_posList[page] + m_posList[page + 1]) / 2)
            page++;
        return page;
    }
}

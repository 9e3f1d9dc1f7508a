namespace Grimvale.Ui;

/// <summary>Sets up scrolling lists and their indicators in the order that they need, from design measures.</summary>
public static class ListBuilding
{
    private const float DragThreshold = 20;

    /// <summary>An empty horizontal paged list that shows, clips and is dragged in one area.</summary>
    public static UIScrollPageView PagedList(this IControlList page, Placement at, float pageWidth, float spacing = 0)
    {
        var area = at.Around();
        var list = new UIScrollPageView
        {
            ViewSize = AutoUI.AutoSize(new Vector2(pageWidth, area.Height)),
            ItemSpacingH = AutoUI.AutoDistance(spacing),
        };
        return page.With(Confine(list, area));
    }

    /// <summary>An empty vertical list that shows, clips and is dragged in one area.</summary>
    public static UIScrollView ScrollList(this IControlList page, Placement at, float spacing = 0)
    {
        var list = new UIScrollView
        {
            ScrollOri = UIScrollView.ScrollOrientation.Vertical,
            ListOri = UIScrollList.ListOrientation.Vertical,
            ItemSpacingV = AutoUI.AutoDistance(spacing),
        };
        return page.With(Confine(list, at.Around()));
    }

    /// <summary>Page dots for a list that already has its items; they start at the left of <paramref name="at"/>.</summary>
    public static UIDotScrollBar PageDots(
        this IControlList page, UIScrollPageView list, Cell dot, Cell current, Placement at, float pitch)
    {
        var dots = new UIDotScrollBar { Rect = AutoUI.AutoRect(at.Around(dot.Size)), DotPageWidth = AutoUI.AutoDistance(pitch) };
        dots.SetPageCount(list.PageCount);
        return page.With(Attach(dots, list, dot, current));
    }

    /// <summary>A vertical scroll bar for a list.</summary>
    public static UIScrollBar ScrollBar(
        this IControlList page, UIScrollView list, Cell track, Cell slider, Placement at, Vector2? sliderSize = null)
    {
        var bar = new UIScrollBar
        {
            Rect = AutoUI.AutoRect(at.Around(track.Size)),
            ScrollOri = UIScrollIndicator.ScrollOrientation.Vertical,
        };
        bar.SetSliderSize(AutoUI.AutoSize(sliderSize ?? slider.Size));
        return page.With(Attach(bar, list, track, slider));
    }

    /// <summary>Lets a drag start anywhere in another area than the list's own.</summary>
    public static T DraggedIn<T>(this T list, Rect designArea)
        where T : UIScrollList
    {
        var threshold = AutoUI.AutoDistance(DragThreshold);
        list.SetMoveParam(AutoUI.AutoRect(designArea), threshold, threshold);
        return list;
    }

    private static T Confine<T>(T list, Rect designArea)
        where T : UIScrollList
    {
        var area = AutoUI.AutoRect(designArea);
        list.DraggedIn(designArea);
        list.Rect = area;
        list.Bounds = area;
        list.SetClip(area);
        return list;
    }

    private static T Attach<T>(T indicator, UIScrollList list, Cell track, Cell marker)
        where T : UIScrollIndicator
    {
        indicator.SetScrollBarTexture(track.Material, AutoUI.AutoRect(track.Rect), marker.Material, AutoUI.AutoRect(marker.Rect));
        indicator.SetScrollPercent(0);
        list.ScrollBar = indicator;
        return indicator;
    }
}

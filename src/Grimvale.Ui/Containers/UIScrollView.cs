/*
 * Scrolls along the axes named in ScrollOri, while ListOri separately decides which way the items
 * are stacked. Drag, Release and Coast change the position and momentum of each axis, and
 * PositionItems turns the result into rectangles for items and thumbs. The thumbs are parented to
 * the list but are not among its members, so they take no part in layout, clipping or touches.
 */
namespace Grimvale.Ui;

/// <summary>A list that follows the finger, coasts after release and springs back from beyond its ends.</summary>
public class UIScrollView : UIScrollList
{
    [Flags]
    public enum ScrollOrientation
    {
        Horizontal = 1,
        Vertical = 2,
        Horizontal_Vertical = Horizontal | Vertical,
    }

    /// <summary>
    /// The spring nears the end in shrinking steps and may stop just short of it, so a little slack
    /// past 1 counts as rest. Position 0 needs none, because Coast snaps to its minimum once it is
    /// close.
    /// </summary>
    private const float LastRestingPosition = 1.001f;

    public ScrollOrientation ScrollOri { get; set; } = ScrollOrientation.Horizontal;

    public UIControl? ThumbH
    {
        get;
        set => (field = value)?.SetParent(this);
    }

    public UIControl? ThumbV
    {
        get;
        set => (field = value)?.SetParent(this);
    }

    public float ScrollPosH
    {
        get => AxisH.Position;
        set
        {
            // Momentum is kept, unlike in ScrollListToH, so a coasting list carries on from the
            // new position.
            AxisH.MoveTo(value, Range.X);
            PositionItems();
        }
    }

    public float ScrollPosV
    {
        get => AxisV.Position;
        set
        {
            AxisV.MoveTo(value, Range.Y);
            PositionItems();
        }
    }

    private bool ScrollsH => (ScrollOri & ScrollOrientation.Horizontal) != 0;
    private bool ScrollsV => (ScrollOri & ScrollOrientation.Vertical) != 0;

    public int GetControlsCount() => m_Controls.Count;

    public override void Draw()
    {
        base.Draw();
        // The base draws members, and the thumbs are not among them.
        ThumbH?.UpdateAndDraw();
        ThumbV?.UpdateAndDraw();
    }

    protected override void MeasureContent()
    {
        // Range is the length of one whole position. With bounds of 400 and a range of 200 the
        // allowance is 1 position, or 200 units, which is half the view.
        AxisH.AllowOverscroll(Bounds.Width, Range.X);
        AxisV.AllowOverscroll(Bounds.Height, Range.Y);
    }

    // Content that does not fill the bounds never moves, so it gets no travel and its scroll bar stays put as well.
    protected override void Drag(Vector2 travel)
    {
        if (ScrollsH)
            AxisH.Drag(travel.X, MathF.Max(Range.X, 0), end: 1);
        if (ScrollsV)
            AxisV.Drag(travel.Y, MathF.Max(Range.Y, 0), end: 1);
    }

    protected override void Release()
    {
        AxisH.Fling();
        AxisV.Fling();
    }

    // A notch moves the list by a row; a wheel that only turns one way scrolls a list that only runs across.
    protected override Vector2 WheelTravel(Vector2 notches)
    {
        var across = ScrollsV ? notches.X : notches.X + notches.Y;
        // With items 90 high and a spacing of 10, one notch gives 100 units, which HandleWheel
        // feeds to Drag in ten steps of 10.
        return new Vector2(ScrollsH ? across : 0, ScrollsV ? notches.Y : 0) * ItemPitch;
    }

    protected override bool Coast(float seconds)
    {
        if (ScrollsH)
            AxisH.Coast(seconds, Range.X, min: 0, max: 1);
        if (ScrollsV)
            AxisV.Coast(seconds, Range.Y, min: 0, max: 1);
        return !(IsResting(AxisH) && IsResting(AxisV));
    }

    protected override void ShowPosition(IScrollBar bar)
    {
        if (ScrollsH)
            bar.SetScrollPercent(Fraction(AxisH));
        if (ScrollsV)
            bar.SetScrollPercent(Fraction(AxisV));
    }

    protected override void PositionItems()
    {
        for (var i = 0; i < m_Controls.Count; i++)
            m_Controls[i].Rect = SlotOf(i);

        // The thumb runs over the bounds less its own width and the spacing: with 400, 50 and 10
        // it has 340 to travel and stands 170 in at the middle.
        if (ScrollsH && ThumbH is { Rect: var across })
            ThumbH.Rect = across with { X = Bounds.X + (Bounds.Width - across.Width - ItemSpacingH) * Fraction(AxisH) };
        // Y grows upwards, so the thumb hangs from YMax at the start and sinks as the fraction
        // grows.
        if (ScrollsV && ThumbV is { Rect: var down })
            ThumbV.Rect =
                down with { Y = Bounds.YMax - down.Height - (Bounds.Height - down.Height - ItemSpacingV) * Fraction(AxisV) };
    }

    /// <summary>
    /// Clamped, so that thumbs and scroll bar stay at their ends while the content is pulled beyond
    /// them.
    /// </summary>
    private static float Fraction(ScrollAxis axis) => Math.Clamp(axis.Position, 0, 1);

    private static bool IsResting(ScrollAxis axis) => axis is { Position: >= 0 and <= LastRestingPosition, Delta: 0 };
}

namespace Grimvale.Ui;

/// <summary>What the free and the paged list share: equal items stacked in a row or column, moved by a drag area.</summary>
/// <remarks>Set the bounds, orientation and spacing before adding items.</remarks>
public abstract class UIScrollList : UICompositeControl
{
    public enum ListOrientation
    {
        Horizontal,
        Vertical,
    }

    private const float WheelDragStep = 10;

    private UIMoveOuter? m_Move;
    private Vector2 m_contentExtent;
    private bool m_isScrolling;
    private bool m_noTouch = true;
    private float m_lastTime;

    public ListOrientation ListOri { get; set; }
    public float ItemSpacingH { get; set; }
    public float ItemSpacingV { get; set; }
    public IScrollBar? ScrollBar { get; set; }

    /// <summary>The area that the items are laid out in.</summary>
    public Rect Bounds
    {
        get;
        set => field = Centered(value);
    }

    /// <summary>Writing moves and scales the items with it; it plays no part in their layout.</summary>
    public override Rect Rect
    {
        get => m_Rect;
        set
        {
            var scale = m_Rect.Width == 0 || m_Rect.Height == 0 ? Vector2.One : value.Size / m_Rect.Size;
            foreach (var item in m_Controls)
                item.Rect = new Rect(value.Position + (item.Rect.Position - m_Rect.Position), item.Rect.Size * scale);
            m_Rect = Centered(value);
        }
    }

    private protected ScrollAxis AxisH { get; } = new();
    private protected ScrollAxis AxisV { get; } = new();

    protected bool IsVertical => ListOri == ListOrientation.Vertical;
    protected Vector2 ContentExtent => m_contentExtent;

    /// <summary>How much larger the content is than the bounds; negative when it does not fill them.</summary>
    protected Vector2 Range => m_contentExtent - Bounds.Size;

    /// <summary>Sets where a drag may start and how far the finger must travel first.</summary>
    public void SetMoveParam(Rect rcMove, float moveMinX, float moveMinY)
    {
        m_Move = new UIMoveOuter { Rect = Centered(rcMove), MinX = moveMinX, MinY = moveMinY };
        m_Move.SetParent(this);
    }

    public override void Add(UIControl control)
    {
        base.Add(control);
        var room = control.Rect.Size + new Vector2(ItemSpacingH, ItemSpacingV);
        m_contentExtent = IsVertical
            ? new Vector2(MathF.Max(m_contentExtent.X, room.X), m_contentExtent.Y + room.Y)
            : new Vector2(m_contentExtent.X + room.X, MathF.Max(m_contentExtent.Y, room.Y));
        MeasureContent();
        PositionItems();
    }

    public override void SetClip(Rect clip_rect) => base.SetClip(Centered(clip_rect));

    public virtual void ScrollListToH(float pos)
    {
        AxisH.Stop();
        AxisH.MoveTo(pos, Range.X);
    }

    public virtual void ScrollListToV(float pos)
    {
        AxisV.Stop();
        AxisV.MoveTo(pos, Range.Y);
    }

    public void PointerReleased()
    {
        m_noTouch = true;
        Release();
    }

    public override bool HandleInput(UITouchInner touch)
    {
        if (m_Move?.HandleInput(touch) != true)
            return m_Enable && base.HandleInput(touch);

        if (m_Enable)
            CancelPresses();
        return true;
    }

    /// <summary>
    /// Over the drag area, the wheel moves the list as a finger would that drags as far, rests and lifts: within the same
    /// bounds, with no fling, and springing back or gliding to a page as a release does. A finger that drags it keeps it.
    /// </summary>
    public override bool HandleWheel(Vector2 point, Vector2 notches)
    {
        if (m_Move is null || !m_Move.PtInRect(point))
            return false;

        if (m_Move.IsMoving())
            return true;

        // In short steps, as a finger's frames come, so that the pull beyond an end meets its resistance as it grows.
        var travel = WheelTravel(notches);
        var steps = MathF.Ceiling(MathF.Max(MathF.Abs(travel.X), MathF.Abs(travel.Y)) / WheelDragStep);
        if (steps == 0)
            return true;

        for (var step = 0; step < steps; step++)
            Drag(travel / steps);
        PositionItems();
        AxisH.Stop();
        AxisV.Stop();
        m_isScrolling = true;
        PointerReleased();
        return true;
    }

    public override void SendEvent(UIControl control, int command, float wparam, float lparam)
    {
        if (control != m_Move)
        {
            base.SendEvent(control, command, wparam, lparam);
        }
        else if (command == (int)UIMove.Command.Move)
        {
            Drag(new Vector2(-wparam, lparam));
            PositionItems();
            (m_isScrolling, m_noTouch) = (true, false);
        }
        else if (command == (int)UIMove.Command.End)
        {
            PointerReleased();
        }
    }

    public override void Update()
    {
        // Real time, so that a list still glides while the game is paused.
        var seconds = Clock.RealTime - m_lastTime;
        m_lastTime = Clock.RealTime;
        if (m_isScrolling && m_noTouch)
        {
            m_isScrolling = Coast(seconds);
            PositionItems();
        }
        else
        {
            AxisH.SmoothInertia();
            AxisV.SmoothInertia();
        }

        if (ScrollBar is not null)
            ShowPosition(ScrollBar);
    }

    protected abstract void MeasureContent();

    /// <param name="travel">The finger's move, positive towards the end of the list on each axis.</param>
    protected abstract void Drag(Vector2 travel);

    protected abstract void Release();

    /// <summary>How far the wheel's turn drags the list, positive towards the end of the list on each axis.</summary>
    protected abstract Vector2 WheelTravel(Vector2 notches);

    /// <summary>Returns whether the list is still in motion.</summary>
    protected abstract bool Coast(float seconds);

    protected abstract void ShowPosition(IScrollBar bar);

    protected abstract void PositionItems();

    /// <summary>The room that one item takes along each axis, or nothing without items.</summary>
    protected Vector2 ItemPitch => m_Controls.Count == 0 ? Vector2.Zero
        : m_Controls[0].Rect.Size + new Vector2(ItemSpacingH, ItemSpacingV);

    protected Rect SlotOf(int index)
    {
        var size = m_Controls[index].Rect.Size;
        var first = new Vector2(Bounds.X - AxisH.Offset, Bounds.YMax + AxisV.Offset - size.Y);
        var step = IsVertical ? new Vector2(0, -(size.Y + ItemSpacingV)) : new Vector2(size.X + ItemSpacingH, 0);
        return new Rect(first + step * index, size);
    }

    private static Rect Centered(Rect rect) => AutoUIResolution.ToShiftToRight(rect, AutoUIResolution.Centered);

    private static void CancelPress(UIControl control)
    {
        if (!control.Enable)
            return;

        if (control.GetType() == typeof(UIClickButton))
            ((UIClickButton)control).Reset();
        else if (control.GetType() == typeof(UISelectButton))
            ((UISelectButton)control).Reset();
    }

    private void CancelPresses()
    {
        foreach (var item in m_Controls)
        {
            CancelPress(item);
            if (item.GetType() != typeof(UIGroupControl))
                continue;

            var members = ((UIGroupControl)item).Controls;
            for (var i = 0; i < members.Count; i++)
                CancelPress(members[i]);
        }
    }
}

/*
 * Moves its rectangle and its members by one shared offset, limited so that no edge of the content
 * comes inside the design area. A touch goes to m_Move first, which reports a drag back through
 * SendEvent to HandleDrag and on to MovePosition; the wheel enters at HandleDrag. Touches that do
 * not drag are offered to the members, whose own events are held back while a drag runs.
 */
namespace Grimvale.Ui;

/// <summary>Content larger than the screen that is dragged about as a whole, always covering the design area.</summary>
public class UIViewMoveable : UICompositeControl
{
    public enum ViewMoveDirection
    {
        Horizontal,
        Vertical,
        Horizontal_Vertical,
    }

    /// <summary>How far a notch of the wheel drags the content.</summary>
    public const float WheelStep = 80;

    private static readonly Rect MoveBound = new(0, 0, UIManager.DesignWidth, UIManager.DesignHeight);

    private readonly UIMoveOuter m_Move;
    /// <summary>
    /// The finger that last went down in the drag area; a second one going down there takes over
    /// from the first.
    /// </summary>
    private int m_FingerId = NoFinger;

    public UIViewMoveable(Rect rcMove, float moveMinX, float moveMinY)
    {
        m_Move = new UIMoveOuter { Rect = rcMove, MinX = moveMinX, MinY = moveMinY };
        m_Move.SetParent(this);
    }

    public ViewMoveDirection m_MoveDirection { get; set; } = ViewMoveDirection.Horizontal_Vertical;

    public void MovePosition(Vector2 delta_pos)
    {
        // The move goes ahead even after this error. Max is applied last below, so content that is
        // too small ends up flush with the far edge.
        if (m_Rect.Width < MoveBound.Width || m_Rect.Height < MoveBound.Height)
            Log.Error("UIViewMoveable : Rect must Larger than MoveBound !!!");

        var untilNearEdge = MoveBound.Position - m_Rect.Position;
        var untilFarEdge = untilNearEdge + MoveBound.Size - m_Rect.Size;
        // With a bound 1000 wide and content 1500 wide at X -200, the offset may run from -300 to
        // 200. A drag of 250 is cut to 200, which leaves the content at X 0.
        var offset = Vector2.Max(Vector2.Min(delta_pos, untilNearEdge), untilFarEdge);
        this.MoveTo(m_Rect.Position + offset);
        // The members hold positions of their own, so they need the limited offset too, not
        // delta_pos, to keep their places in the content.
        m_Controls.MoveBy(offset);
    }

    public override bool HandleInput(UITouchInner touch)
    {
        var began = touch.phase == TouchPhase.Began;
        // A new touch is judged by where it lands, a later one by its finger, so a drag may leave
        // the area and still be followed.
        if (began ? !m_Move.PtInRect(touch.position) : touch.fingerId != m_FingerId)
            return false;

        if (touch.phase is TouchPhase.Stationary or TouchPhase.Canceled)
            return true;

        m_FingerId = touch.phase == TouchPhase.Ended ? NoFinger : touch.fingerId;
        // The lift that ends a drag is not itself dragging, so the members receive it. Click
        // buttons reset during the drag have let go of the finger by then and do not click.
        var dragging = m_Move.HandleInput(touch) && touch.phase == TouchPhase.Moved;
        if (m_Enable && dragging)
            CancelPresses();
        else if (m_Enable)
            m_Controls.Offer(touch);
        return true;
    }

    /// <summary>
    /// Over the drag area, the wheel drags the content as a finger would, showing what lies below, or to the side for a
    /// view that only moves across. A finger that drags the view keeps it.
    /// </summary>
    public override bool HandleWheel(Vector2 point, Vector2 notches)
    {
        if (!m_Move.PtInRect(point))
            return false;

        if (m_Move.IsMoving())
            return true;

        var across = m_MoveDirection == ViewMoveDirection.Horizontal ? notches.X + notches.Y : notches.X;
        // Begin and End enclose the move so that overrides of the two hooks see a wheel turn as a
        // complete drag.
        HandleDrag(UIMove.Command.Begin, 0, 0);
        // Content moves against the turn across: one notch to the positive side shifts it 80 units
        // left.
        HandleDrag(UIMove.Command.Move, -across * WheelStep, notches.Y * WheelStep);
        HandleDrag(UIMove.Command.End, 0, 0);
        return true;
    }

    public override void SendEvent(UIControl control, int command, float wparam, float lparam)
    {
        if (control == m_Move)
            HandleDrag((UIMove.Command)command, wparam, lparam);
        else if (!m_Move.IsMoving())
            base.SendEvent(control, command, wparam, lparam);
    }

    protected virtual void HandleMoveBegin()
    {
    }

    protected virtual void HandleMoveEnd()
    {
    }

    private void HandleDrag(UIMove.Command command, float dx, float dy)
    {
        switch (command)
        {
            case UIMove.Command.Begin:
                HandleMoveBegin();
                break;
            case UIMove.Command.Move:
                MovePosition(m_MoveDirection switch
                {
                    ViewMoveDirection.Horizontal => new Vector2(dx, 0),
                    ViewMoveDirection.Vertical => new Vector2(0, dy),
                    ViewMoveDirection.Horizontal_Vertical => new Vector2(dx, dy),
                    _ => Vector2.Zero,
                });
                break;
            case UIMove.Command.End:
                HandleMoveEnd();
                break;
        }
    }

    private void CancelPresses()
    {
        foreach (var member in m_Controls)
        {
            // The exact type is compared, so a class derived from UIClickButton keeps its press.
            if (member.Enable && member.GetType() == typeof(UIClickButton))
                ((UIClickButton)member).Reset();
        }
    }
}

namespace Grimvale.Ui;

public partial class UIImageScroller
{
    // Speeds are in units per hundredth of a second.
    private const float SpeedScale = 100;
    private const float MaxSpeed = 30;
    private const float CrawlSpeed = 5;
    private const float BrakingPerSecond = 60;
    private const float SettleUnitsPerSecond = 1000;
    private const float SnapDistance = 20;
    private const float LongPressSeconds = 1;

    private float m_Velocity;
    private float m_LastMove;
    private bool m_fingerOn;
    private bool m_EnableLongPress;
    private bool longPressReported;
    private float? m_lastBeginPressTime;
    private WheelNotches wheelNotches;

    /// <summary>How the position changes from one icon to the next: later icons lie below, or to the right.</summary>
    private float Pitch => isVertical ? m_Spacing.Y : -m_Spacing.X;

    public void EnableLongPress() => m_EnableLongPress = true;

    public override bool HandleInput(UITouchInner touch)
    {
        // The drag area ignores a finger outside it; without this, a lift there would leave the icons between two stops.
        if (m_fingerOn && m_UIMove.Holds(touch.fingerId) && touch.phase is TouchPhase.Ended or TouchPhase.Canceled)
            return m_UIMove.HandleInput(touch with { position = m_UIMove.Rect.Center, phase = TouchPhase.Ended });

        return base.HandleInput(touch);
    }

    /// <summary>
    /// Over the drag area, a notch of the wheel drags the carousel on by one icon and lets go without a fling, so that the
    /// next icon settles in the middle and is announced. A finger that drags the carousel keeps it.
    /// </summary>
    public override bool HandleWheel(Vector2 point, Vector2 notches)
    {
        if (IconCount == m_Controls.Count || !m_UIMove.PtInRect(point))
            return false;

        var icons = wheelNotches.Take(isVertical ? notches.Y : notches.X + notches.Y);
        if (m_fingerOn || icons == 0)
            return true;

        var travel = icons * Pitch;
        HandleEvent(m_UIMove, (int)UIMove.Command.Move, isVertical ? 0 : travel, isVertical ? travel : 0);
        m_LastMove = 0;
        HandleEvent(m_UIMove, (int)UIMove.Command.End, 0, 0);
        return true;
    }

    public void HandleEvent(UIControl control, int command, float wparam, float lparam)
    {
        if (control != m_UIMove)
            return;

        var parameters = new Vector2(wparam, lparam);
        switch ((UIMove.Command)command)
        {
            case UIMove.Command.Begin when m_EnableLongPress && GetCenterRect().Contains(parameters):
                m_lastBeginPressTime ??= Clock.Time;
                break;
            case UIMove.Command.Move when !longPressReported:
                (m_lastBeginPressTime, m_LastMove, m_fingerOn) = (null, Along(parameters), true);
                m_ScrollerPos += m_LastMove;
                break;
            case UIMove.Command.End:
                Release();
                break;
        }
    }

    /// <summary>Moves the carousel on by one frame and lays its icons out.</summary>
    public void UpdateImage()
    {
        ReportLongPress();
        Coast(Clock.Delta);
        SelectCenteredIcon();
        Settle(Clock.Delta);
        for (var i = 0; i < IconCount; i++)
            PlaceIcon(i);
    }

    private float PositionOf(int index) => m_CenterPos + index * Pitch;

    private void Release()
    {
        m_Velocity = Math.Clamp(m_LastMove, -MaxSpeed, MaxSpeed);
        (m_LastMove, m_fingerOn) = (0, false);
        if (!m_EnableLongPress)
            return;

        (longPressReported, m_lastBeginPressTime) = (false, null);
        Raise((int)Command.Release);
    }

    private void ReportLongPress()
    {
        if (longPressReported || !(Clock.Time - m_lastBeginPressTime > LongPressSeconds))
            return;

        longPressReported = true;
        Raise((int)Command.LongPress, m_SelectionIndex);
    }

    // Braking ends at a crawl: only an icon that reaches the middle stops the carousel.
    private void Coast(float seconds)
    {
        if (MathF.Abs(m_Velocity) >= CrawlSpeed)
            m_Velocity -= BrakingPerSecond * seconds * MathF.Sign(m_Velocity);
        else if (!m_fingerOn)
            m_Velocity = CrawlSpeed * MathF.Sign(m_Velocity);

        var step = m_Velocity * seconds * SpeedScale;
        var (first, last) = (PositionOf(0), PositionOf(Math.Max(IconCount - 1, 0)));
        m_ScrollerPos += isVertical ? step : MathF.Truncate(step);
        m_ScrollerPos = Math.Clamp(m_ScrollerPos, MathF.Min(first, last), MathF.Max(first, last));
    }

    private void SelectCenteredIcon()
    {
        for (var i = 0; i < IconCount; i++)
        {
            if (MathF.Abs(m_ScrollerPos - i * Pitch - Along(CenteredCorner)) >= Along(m_Spacing) / 2)
                continue;

            m_Velocity = 0;
            if (i != m_SelectionIndex)
                Raise((int)Command.Select, i);
            m_SelectionIndex = i;
        }
    }

    private void Settle(float seconds)
    {
        if (m_fingerOn || MathF.Abs(m_Velocity) > CrawlSpeed)
            return;

        var gap = PositionOf(m_SelectionIndex) - m_ScrollerPos;
        m_ScrollerPos += MathF.Abs(gap) > SnapDistance ? MathF.Sign(gap) * SettleUnitsPerSecond * seconds : gap;
    }
}
